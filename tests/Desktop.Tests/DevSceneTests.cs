/*
 * Plays the revive demo scene without a window and taps its buttons. The constructor prepares the
 * game on a temporary folder, opens the scene and lets it run for a second, so each test starts
 * with the popup ready. Dispose undoes the static state of game, preferences and platform, which
 * would otherwise leak into later tests.
 */
using System.Numerics;
using Desktop.Demos;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Game.Shell;
using Platform.Common;

namespace Desktop.Tests;

public sealed class DevSceneTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-dev-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host = new(0.05f);

    public DevSceneTests()
    {
        GameBoot.Prepare(folder, new PlatformSettings { adFillRate = 0 }, null, DemoScenes.Table);
        Assert.True(GameBoot.Open("EndGameRevive"));
        Assert.True(host.LoadScene("EndGameRevive"));
        host.StepSeconds(1f);
    }

    public void Dispose()
    {
        host.Dispose();
        GameBoot.ResetStatics();
        Preferences.Close();
        PlatformServices.Reset();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    private void Tap(string name)
    {
        // Aims at the centre of the button found under the named object, as a finger would.
        var rect = SceneManager.ins!.popup_Revive!.Transform.FindDeep(name)!.GameObject.GetComponentInChildren<Button>()!.GetComponent<RectTransform>()!.ScreenRect;
        host.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        host.Step(3);
    }

    [Fact]
    public void TheReviveSceneAnswersNoThanksWithTheEndOfGamePopup()
    {
        Assert.True(SceneManager.ins!.popup_Revive!.isOpened);
        Tap("BtnLoseIt");
        Assert.False(SceneManager.ins.popup_Revive.isOpened);
        Assert.True(SceneManager.ins.popup_EndGame is { isOpened: true });
    }

    [Fact]
    public void TheReviveSceneAnswersReviveWithAnAdOrItsNotReadyNotice()
    {
        Tap("BtnRevive");
        // Either outcome passes, since the test asks only that the tap is answered; the fill rate
        // of 0 set above keeps ad loads from filling.
        Assert.True(SceneManager.ins!.popup_AdsNotReady is { isOpened: true } || Platform.Ads.AdOverlay.Current != null);
    }
}

/*
 * Takes the end-of-game popup from opening to leaving: a seeded profile, a win or a loss, time for
 * the counters to roll, a real tap on a button's face, and a wait for the active scene to change.
 * Both results are crossed with both buttons, so home and replay have to work from either panel.
 */
using Engine.Scenes;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class FlowTests
{
    [Theory]
    [InlineData(true, "BtnHome", nameof(FormUI.Form_Home))]
    [InlineData(true, "BtnReplay", nameof(FormUI.Form_Loading2))]
    [InlineData(false, "BtnHome", nameof(FormUI.Form_Home))]
    [InlineData(false, "BtnReplay", nameof(FormUI.Form_Loading2))]
    public void APlaceholderGameEndsPaysRollsTheCountersAndLeavesByATap(bool win, string button, string next)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Save.gold = 300;
        EndGameWorld.Save.cup = 5;
        EndGameWorld.Save.starRate = 4;
        EndGameWorld.Save.countWin = 4;
        EndGameWorld.Save.offeringProcess = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(win, false);
        var popup = EndGameWorld.EndGame;
        // A win opens on the old 300 and rolls to 400, while a loss already reads 310. The cup
        // text holds "5 " with a trailing space until rolling rewrites it as "6".
        Assert.Equal(win ? "300" : "310", popup.txt_Gold!.Value);
        Assert.Equal("5 ", popup.txt_Cup!.Value);
        world.Host.StepSeconds(3f);
        Assert.Equal(win ? "400" : "310", popup.txt_Gold.Value);
        Assert.Equal(win ? "6" : "5 ", popup.txt_Cup.Value);
        var panel = win ? popup.obj_WinPanel! : popup.obj_LosePanel!;
        var face = panel.Transform.Find(button + "/Face")!;
        world.Host.Tap(face.GetComponent<RectTransform>()!.ScreenRect.Center);
        world.Host.RunUntil(() => SceneLoader.ActiveScene.Name != EndGameWorld.Scene, 3f);
        Assert.Equal(next, SceneLoader.ActiveScene.Name);
    }
}

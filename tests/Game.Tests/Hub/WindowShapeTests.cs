/*
 * Resizes the window around an open home screen and checks the resulting screen rectangles in
 * wide, tall and square shapes, then taps a button to see that input follows the new layout. The
 * screen size is global, so each case restores it.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public sealed class WindowShapeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per case, so this captures the size before the test body changes
    /// it and Dispose can put it back.
    /// </summary>
    private readonly (int, int) size = (Screen.Width, Screen.Height);

    public void Dispose() => Screen.SetSize(size.Item1, size.Item2);

    private static Rect RectOf(Form_Home home, string name) => home.Transform.FindDeep(name)!.GetComponent<RectTransform>()!.ScreenRect;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    public void EveryHomeButtonStaysOnScreenAndTheCardsKeepClearOfTheHeader(int width, int height)
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting();
        var home = HubWorld.ArriveHome(world);
        Screen.SetSize(width, height);
        // The resize comes after the home screen is built; stepping lets the layout follow before
        // rectangles are read.
        world.Host.Step(2);
        var screen = new Rect(0f, 0f, width, height);
        foreach (var button in home.GameObject.GetComponentsInChildren<Button>())
        {
            // Buttons inside minigame cards are exempt; the card list is checked as a whole below.
            if (button.GetComponentInParent<Card_Minigame>() != null) continue;
            var r = button.GetComponent<RectTransform>()!.ScreenRect;
            Assert.True(screen.Contains(r.Min) && screen.Contains(r.Max), button.GameObject.Name + " at " + r + " is off a " + width + "x" + height + " window");
        }
        Assert.False(RectOf(home, "Header").Overlaps(RectOf(home, "CardList")));
        Assert.False(RectOf(home, "CardList").Overlaps(RectOf(home, "BtnPlay")));

        HubWorld.Tap(world, home.Transform.FindDeep("BtnSettings")!.GetComponent<Button>()!);
        world.Host.StepSeconds(0.3f);
        Assert.True(SceneManager.ins!.popup_Settings!.isOpened);
    }
}

/*
 * Checks that opening a popup shrinks the listed home widgets to nothing and closing it restores
 * them. The settings popup stands for the case, opened by a real tap and closed by the back key.
 */
using Engine.UI;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class HomeWidgetTests
{
    private static bool AllAtScale(Form_Home home, float scale) =>
        home.twn_Pos.TrueForAll(w => MathF.Abs(w.Transform.LocalScale.X - scale) < 1e-3f);

    [Fact]
    public void APopupSendsTheHomeWidgetsAwayAndItsCloseBringsThemBack()
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting();
        var home = HubWorld.ArriveHome(world);
        string[] widgets = ["Header", "LeftButtons", "RightButtons", "CardList", "BtnPlay", "BtnRandom"];
        // Pins both the members and their order, and also keeps AllAtScale meaningful, since
        // TrueForAll is true on an empty list.
        Assert.Equal(widgets, home.twn_Pos.Select(w => w.GameObject.Name));
        Assert.True(AllAtScale(home, 1f));

        HubWorld.Tap(world, home.Transform.FindDeep("BtnSettings")!.GetComponent<Button>()!);
        // Leaves time for the scaling to finish, as it is spread over frames.
        world.Host.StepSeconds(0.6f);
        Assert.True(SceneManager.ins!.popup_Settings!.isOpened);
        Assert.True(AllAtScale(home, 0f));

        world.Host.PressKey(Engine.Input.KeyCode.Escape);
        world.Host.StepSeconds(0.6f);
        Assert.False(SceneManager.ins.popup_Settings.isOpened);
        Assert.True(AllAtScale(home, 1f));
    }
}

/*
 * Checks that the reward icons and the cup offer move visibly and then come back to rest. Each
 * test starts one animation and hands the moving child to Watch, which steps the world and
 * measures the distance from where the child stood at the call.
 */
using System.Numerics;
using Game.Popups.Endgame;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Hub;

public class PulseTests
{
    /// <summary>The furthest the child moved from its rest place over <paramref name="seconds"/>, and where it ended.</summary>
    private static (float Furthest, float End) Watch(ShellWorld world, Engine.Objects.Transform child, float seconds)
    {
        var rest = child.LocalPosition;
        var furthest = 0f;
        // The increment matches the 0.05 given to the worlds here, so 1.5 seconds is about thirty
        // frames.
        for (var t = 0f; t < seconds; t += 0.05f)
        {
            world.Host.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(rest, child.LocalPosition));
        }
        return (furthest, Vector3.Distance(rest, child.LocalPosition));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHomeCountersPulseOnceWhenARewardArrives(bool cup)
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting();
        var home = HubWorld.ArriveHome(world);
        var scene = SceneManager.ins!;
        var icon = (cup ? home.obj_Cup : home.obj_Gold)!.Transform.Find("Icon")!;
        if (cup) scene.CupAnimPlay();
        else scene.GoldAnimPlay();
        var (furthest, end) = Watch(world, icon, 1.5f);
        // Both bounds are needed: the first proves that the icon moved at all, the second that the
        // pulse ended at its rest place and did not repeat or drift.
        Assert.True(furthest > 5f);
        Assert.True(end < 0.5f);
    }

    [Fact]
    public void TheCupOfferFloatsWhenTheCupsAreShort()
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting();
        HubWorld.ArriveHome(world);
        var scene = SceneManager.ins!;
        scene.ShowPopup_GetMoney();
        world.Host.Step();
        var popup = Assert.IsType<Popup_GetMoney>(scene.popup_GetMoney);
        popup.ShowWhenNotEnoughCup();
        // Watched for longer than the counters, as the float has to go out past 10 units and
        // return within the time.
        var (furthest, end) = Watch(world, popup.btnCup!.Transform.Find("BtnWatch")!, 2.5f);
        Assert.True(furthest > 10f);
        Assert.True(end < 0.5f);
    }
}

/*
 * Checks that the home screen's still firework picture and its burst effect are separate objects
 * with separate switches: opening the shop hides the picture alone, closing it brings the picture
 * back, and the burst runs out on its own timer.
 */
using Engine.Input;
using Game.Tests.EndGame;
using Game.Tests.Shop;

namespace Game.Tests.Hub;

public class FireworkTests
{
    [Fact]
    public void TheShopHidesAndReshowsOnlyTheStillPictureAndTheBurstEndsAfterTenSeconds()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world);
        Assert.NotSame(home.firewordIMG, home.firewordVFX);
        Assert.True(home.firewordIMG!.ActiveSelf);
        Assert.False(home.firewordVFX!.ActiveSelf);

        ShopHome.OpenShop(world);
        world.Host.Step();
        Assert.False(home.firewordIMG.ActiveSelf);
        world.Host.PressKey(KeyCode.Escape);
        Assert.True(home.firewordIMG.ActiveSelf);
        Assert.False(home.firewordVFX.ActiveSelf);

        home.ShowFireworkVFX();
        // The two waits bracket the ten-second end: 9.5 s must fall before it and 10.5 s after it.
        world.Host.StepSeconds(9.5f);
        Assert.True(home.firewordVFX.ActiveSelf);
        world.Host.StepSeconds(1f);
        Assert.False(home.firewordVFX.ActiveSelf);
        Assert.True(home.firewordIMG.ActiveSelf);
    }
}

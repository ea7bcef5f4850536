/*
 * Follows the hint through the first presses of a round, counting them by amountRelease. The steps
 * build on each other: a press under the start block, one that starts the round, one made before
 * passing StartZone, and one that removes the tutorial.
 */
using System.Numerics;
using Engine.Objects;
using Game.Minigames.Redlight;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightTutorialTests
{
    private static readonly Vector2 Touch = new(540f, 600f);

    [Fact]
    public void TheFirstPressAfterTheBlockStartsTheRoundOnceAndTheThirdRemovesTheHint()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        var form = ShellWorld.Scene.form_GamePlay!;
        var tutorial = EngineObject.FindObjectOfType<Tutorial>()!;
        var hint = tutorial.obj_All!;

        // Too early: the start block is still up, so this tap neither counts nor starts the round.
        world.Host.Tap(Touch);
        Assert.Equal(0, tutorial.amountRelease);
        Assert.False(form.isStartGame);

        world.Host.StepSeconds(0.6f);
        world.Host.PointerDown(Touch);
        world.Host.Step();
        Assert.True(form.isStartGame);
        Assert.Equal(1, tutorial.amountRelease);
        Assert.False(hint.ActiveSelf);
        world.Host.PointerUp(Touch);
        world.Host.Step();
        Assert.True(hint.ActiveSelf);

        world.Host.PointerDown(Touch);
        world.Host.Step();
        Assert.Equal(2, tutorial.amountRelease);
        Assert.False(hint.ActiveSelf);
        // Past StartZone the release below no longer brings the hint back, unlike the first
        // release.
        RedLightScene.Place(round.myPlayer!, 0f, Tutorial.StartZone + 1f);
        world.Host.PointerUp(Touch);
        world.Host.Step();
        Assert.False(hint.ActiveSelf);
        world.Host.StepSeconds(2f);
        // Exactly two seconds are gone, so the second press did not start the clock again.
        Assert.Equal(RedLightGreenLight.RoundSeconds - 2, form.timeCountdown);

        world.Host.Tap(Touch);
        Assert.Equal(3, tutorial.amountRelease);
        Assert.False(tutorial.GameObject.ActiveSelf);
    }
}

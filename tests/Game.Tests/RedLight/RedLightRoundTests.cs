/*
 * Plays whole rounds through the pointer, as a user would: press to start, hold to run, drag to
 * steer, release to stand. Begin starts the round and leaves the finger down, so each test goes on
 * from a held press. RunOnGreen then lifts and presses the finger to follow the doll, while other
 * tests hold on into red, let go for good or drag. Checks read the runner, the clock form and the
 * popups of the shared ShellWorld scene.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Redlight;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightRoundTests
{
    private static readonly Vector2 Touch = new(540f, 600f);

    /// <summary>
    /// A fixed seed of its own makes the random draws of these rounds repeat from run to run.
    /// </summary>
    private static RedLightGreenLight Enter(ShellWorld world, int level = 0) => RedLightScene.Enter(world, level, seed: 11);

    /// <summary>Presses to start the round once the start block is down.</summary>
    private static void Begin(ShellWorld world)
    {
        // A press while the start block is up does not count, so the wait must come first.
        world.Host.StepSeconds(0.6f);
        world.Host.PointerDown(Touch);
        world.Host.Step();
        Assert.True(ShellWorld.Scene.form_GamePlay!.isStartGame);
    }

    /// <summary>Holds the screen only while the doll looks away, until the condition holds.</summary>
    private static bool RunOnGreen(ShellWorld world, RedLightGreenLight round, Func<bool> until, float seconds)
    {
        // Begin leaves the finger down, so held starts as true and no press is sent until a red
        // has lifted it.
        var held = true;
        for (var t = 0f; t < seconds; t += world.Host.Delta)
        {
            if (until()) return true;
            var green = round.doll!.state == Doll_State.TurnOff;
            if (green && !held) world.Host.PointerDown(Touch);
            // Released in the first frame that sees red, well before the doll starts checking
            // about half a second later.
            if (!green && held) world.Host.PointerUp(Touch);
            held = green;
            world.Host.Step();
        }
        // The loop tests the condition before each step, so the result of the last step is checked
        // here.
        return until();
    }

    [Fact]
    public void MovingOnlyOnGreenCrossesTheLineAndAsksForTheEndPopupOnce()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        // Level 0 has its finish at 60, a 30 s clock and ten runners, the user included.
        Assert.Equal(60, round.zMax);
        Assert.Equal(60f, round.tran_Finish!.LocalPosition.Z);
        Assert.Equal("00:30", ShellWorld.Scene.form_GamePlay!.txt_Time!.Value);
        Assert.Equal(10, round.listAllPlayer.Count);
        Begin(world);
        var me = round.myPlayer!;
        Assert.True(RunOnGreen(world, round, () => ShellWorld.Scene.popup_EndGame != null, 30f));
        Assert.True(me.isWin);
        Assert.NotEqual(Ani_State.Dead, me.ani_Apply);
        var popup = ShellWorld.Scene.popup_EndGame!;
        Assert.True(popup.isWin);
        Assert.InRange(ShellWorld.Scene.form_GamePlay!.top, 1, 10);
        Assert.True(me.isWinShown);
    }

    [Fact]
    public void MovingOnRedIsShotTakesTheReviveAndFinishes()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        Begin(world);
        var me = round.myPlayer!;
        // Getting past -80 shows that the held press really moves the runner before the death is
        // awaited.
        Assert.True(world.Host.RunUntil(() => me.Transform.LocalPosition.Z > -80f, 6f));
        // The finger stays down through the red, which is what gets the runner shot.
        Assert.True(world.Host.RunUntil(() => me.ani_Apply == Ani_State.Dead, 8f));
        var diedAt = Engine.Timing.Time.TimeSinceStart;
        world.Host.PointerUp(Touch);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive is { isOpened: true }, 3f));
        // The revive offer follows the death by about 1.5 s, and no end popup may come before it.
        Assert.InRange(Engine.Timing.Time.TimeSinceStart - diedAt, 1.5f, 1.62f);
        Assert.Null(ShellWorld.Scene.popup_EndGame);
        // Calls the reward callback directly, so this test needs no ad; the next one goes through
        // the ad itself.
        ShellWorld.Scene.popup_Revive!.OnShowReviveAdsSuccessCallback();
        Assert.True(me.isCanControl);
        Assert.Equal(RedLightLayers.Character, me.GameObject.Layer);
        Assert.True(RunOnGreen(world, round, () => ShellWorld.Scene.popup_EndGame != null, 30f));
        Assert.True(ShellWorld.Scene.popup_EndGame!.isWin);
        Assert.True(me.isWin);
    }

    [Fact]
    public void NothingMovesUnderTheReviveAdAndThePressThatClosesItNeverRunsTheRevivedRunner()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        Begin(world);
        var me = round.myPlayer!;
        Assert.True(world.Host.RunUntil(() => me.ani_Apply == Ani_State.Dead, 14f));
        world.Host.PointerUp(Touch);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive is { isOpened: true }, 3f));
        OnScreenAd.Ready();
        ShellWorld.Scene.popup_Revive!.Btn_ReviveByAds();
        var form = ShellWorld.Scene.form_GamePlay!;
        var doll = round.doll!;
        var bots = round.listAllPlayer.ConvertAll(p => p.Transform.Position);
        // Clock, doll and check window are captured together, so a timer that kept running under
        // the ad would show up as a difference.
        var still = (form.timeCountdown, form.txt_Time!.Value, doll.state, doll.turn, doll.isCheckAndKill);
        world.Host.StepSeconds(4f);
        Assert.Equal(still, (form.timeCountdown, form.txt_Time.Value, doll.state, doll.turn, doll.isCheckAndKill));
        Assert.Equal(bots, round.listAllPlayer.ConvertAll(p => p.Transform.Position));
        Assert.False(me.isCanControl);

        // The press that closes the ad stays down, and it must not count as a press to run.
        OnScreenAd.PressClose(world.Host);
        Assert.True(me.isCanControl);
        var z = me.Transform.Position.Z;
        // Two seconds with the finger still held: the runner can be controlled but stands in its
        // pose.
        world.Host.StepSeconds(2f);
        Assert.Equal(Ani_State.Pose_InGame, me.ani_Apply);
        Assert.Equal(z, me.Transform.Position.Z, 2);
        Assert.True(me.isCanControl);

        // Only a release followed by a new press makes the runner move again.
        world.Host.PointerUp(OnScreenAd.CloseButton());
        world.Host.Step();
        world.Host.PointerDown(Touch);
        world.Host.StepSeconds(0.1f);
        Assert.Equal(Ani_State.Run, me.ani_Apply);
    }

    [Fact]
    public void ANewPressSteersFromItsOwnPointWhenItAndTheReleaseFallBetweenPhysicsSteps()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        Begin(world);
        var rotate = round.myPlayer!.tran_Rotate!;
        for (var i = 1; i <= 10; i++)
        {
            world.Host.PointerMove(Touch + new Vector2(30f * i, 0f));
            world.Host.Step();
        }
        // A drag of 300 to the right asks for 90 degrees, and the yaw limit makes it 80.
        Assert.Equal(80f, rotate.LocalEulerAngles.Y, 1);

        // A release and a new press, each in a frame too short for a physics step.
        world.Host.Delta = 0.005f;
        world.Host.PointerUp(Touch + new Vector2(300f, 0f));
        world.Host.Step();
        // The new press lies far left of the first one. Measured from the old point it would turn
        // the runner left, so a yaw that stays at 80 shows that the starting point was replaced.
        var again = Touch + new Vector2(-300f, 100f);
        world.Host.PointerDown(again);
        world.Host.Step();
        world.Host.Delta = 0.02f;
        world.Host.Step(5);
        Assert.Equal(80f, rotate.LocalEulerAngles.Y, 1);

        for (var i = 1; i <= 10; i++)
        {
            world.Host.PointerMove(again + new Vector2(0f, 20f * i));
            world.Host.Step();
        }
        // The finger is now 200 above its own press point, which means straight ahead. Measured
        // from the first touch it would be 300 left and 300 up, a turn of 45 degrees.
        Assert.InRange(rotate.Forward.Z, 0.999f, 1f);
    }

    [Fact]
    public void TheCameraKeepsTheRunnerInViewAfterSteeringHardRight()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        Begin(world);
        for (var i = 1; i <= 10; i++)
        {
            world.Host.PointerMove(Touch + new Vector2(40f * i, 5f));
            world.Host.Step();
        }
        // With the steering this makes 2.7 s of running, inside the first green of about 4 s, so
        // the runner is not shot on the way.
        world.Host.StepSeconds(2.5f);
        var me = round.myPlayer!;
        // Guards the test itself: without a long way to the right, the view checks would prove
        // little.
        Assert.True(me.Transform.Position.X > 12f);
        var camera = Engine.Objects.EngineObject.FindObjectOfType<RedLightCamera>()!.GetComponent<Engine.Rendering.Camera>()!;
        var seen = camera.WorldToScreenPoint(me.Transform.Position + new Vector3(0f, 1f, 0f));
        Assert.InRange(seen.X, 0f, camera.PixelWidth);
        Assert.InRange(seen.Y, 0f, camera.PixelHeight);
        // A point behind the camera can still project inside the screen, so the depth is checked
        // as well.
        Assert.True(seen.Z > 0f);
    }

    [Fact]
    public void StandingStillRunsOutOfTimeAndLoses()
    {
        using var world = new ShellWorld(0.02f);
        var round = Enter(world);
        Begin(world);
        world.Host.PointerUp(Touch);
        var form = ShellWorld.Scene.form_GamePlay!;
        // Nine is the first value with one digit, and the text must be red by then.
        Assert.True(world.Host.RunUntil(() => form.timeCountdown == 9, 25f));
        Assert.Equal("00:09", form.txt_Time!.Value);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), form.txt_Time.Color);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame != null, 15f));
        Assert.False(ShellWorld.Scene.popup_EndGame!.isWin);
        // Running out of time ends the round as lost without offering a revive.
        Assert.Null(ShellWorld.Scene.popup_Revive);
        Assert.Equal(Ani_State.Dead, round.myPlayer!.ani_Apply);
        Assert.True(world.Host.RunUntil(() => form.isEndGame, 2f));
    }
}

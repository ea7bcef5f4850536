/*
 * Drives complete rounds through RoundDriver and the shared BurnStilePlay helpers, so the intro,
 * stick, bars, clock, revive and popup run together. A test opens the game, starts the round with
 * a push of the stick, then either jumps the bar or stands still to be swept. Rng is seeded before
 * the scene opens, which keeps the random draws repeatable. The managers are reached through
 * static instances, so a round must be played out inside its own GameWorld.
 */
using Engine.Mathematics;
using Game.Minigames.BurnStile;
using Game.Shell;
using static Game.Tests.BurnStile.BurnStilePlay;

namespace Game.Tests.BurnStile;

/// <summary>Whole sweeper-bar rounds from the home card to the end-of-game popup, played with the stick and taps.</summary>
public sealed class BurnStileRoundTests
{
    [Fact]
    public void UserWhoJumpsTheBarOutlastsTheClockAndWins()
    {
        using var world = new GameWorld();
        Rng.Seed(5);
        var driver = Open(world);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        StartRound(world);
        Assert.Equal("0:30", Manager.countdownRunGameText!.Value);
        // Counting the taps guards against a hollow win in which the bar hardly came round.
        var jumps = 0;
        var popup = driver.PlayUntilEnd(() =>
        {
            if (JumpTheBar(world)) jumps++;
        }, 45f);
        Assert.True(popup.isWin);
        Assert.True(Manager.playerAlive);
        Assert.False(Manager.isRevived);
        Assert.True(jumps >= 5, "the bar came round only " + jumps + " times");
        driver.GoHome();
    }

    [Fact]
    public void UserSweptTwiceIsRevivedOnceThenLoses()
    {
        using var world = new GameWorld();
        Rng.Seed(9);
        var driver = Open(world);
        StartRound(world);
        // No taps are made while waiting, so the bar sweeps the user and the revive offer opens.
        driver.WaitForRevive(12f);
        Assert.False(Manager.playerAlive);
        var clock = Manager.countdownRunGameText!.Value;
        // The step count is kept beside the text: the text shows that the clock stands still
        // during the offer, and the count later shows that it runs on from there.
        var stopped = Manager.clockStep;
        world.Host.StepSeconds(2f);
        Assert.Equal(clock, Manager.countdownRunGameText.Value);
        driver.TakeRevive(pausedAfter: true);
        var revived = BurnStile_Player.ins!;
        Assert.Equal(BurnStile_GameManager.RevivePosition.Z, revived.Transform.Position.Z, 3);
        Assert.True(Manager.revivePanel!.ActiveSelf);
        Assert.Equal("3", Manager.countdownReviveText!.Value);
        // Taking the revive leaves the game paused behind a countdown from 3; play resumes when
        // the panel closes.
        Assert.True(SceneManager.ins!.isPause);
        Assert.True(world.Host.RunUntil(() => !Manager.revivePanel.ActiveSelf, 4f), "the revive countdown did not end");
        Assert.False(SceneManager.ins.isPause);
        Assert.False(Manager.isEndGame);
        Assert.True(revived.isJustRevive);
        Assert.True(world.Host.RunUntil(() => Manager.clockStep > stopped, 2f), "the clock did not go on after the revive");
        // The empty action leaves the user standing in the bar's way for a second sweep, which
        // must end the round without another revive offer.
        var popup = driver.PlayUntilEnd(() => { }, 20f);
        Assert.False(popup.isWin);
        Assert.False(Manager.playerAlive);
        Assert.False(SceneManager.ins.popup_Revive is { isOpened: true });
        driver.GoHome();
    }

    /// <summary>
    /// Plays a round at <paramref name="fps"/>; returns how far the bar's turn after ten seconds of play is from the turn
    /// its speed ramp gives in that time, the result and the clock's last step.
    /// </summary>
    private static (float Off, bool Win, int Steps) Play(int fps)
    {
        using var world = new GameWorld(1f / fps);
        Rng.Seed(5);
        var driver = Open(world);
        StartRound(world);
        var bar = BurnStile_Spinner.ins!;
        var start = bar.Transform.Rotation;
        var v0 = bar.angularSpeed;
        var t0 = Engine.Timing.Time.TimeSinceStart;
        Assert.True(world.Host.RunUntil(() =>
        {
            JumpTheBar(world);
            return Engine.Timing.Time.TimeSinceStart - t0 >= 10f;
        }, 11f));
        // The run stops on the first frame at or past ten seconds, so the real elapsed time is
        // used; it differs between frame rates.
        var e = Engine.Timing.Time.TimeSinceStart - t0;
        var ramp = (bar.endSpeed - BurnStileRules.StartSpeed) / BurnStileRules.RampSeconds;
        // Angle under constant acceleration. At level 1 the speed climbs from 82.8 to 117 degrees
        // a second in 30 seconds, a ramp of 1.14, so ten seconds from the start speed give 828 +
        // 57 = 885 degrees.
        var expected = v0 * e + 0.5f * ramp * e * e;
        var turned = bar.Transform.Rotation * System.Numerics.Quaternion.Conjugate(start);
        var yaw = MathF.Atan2(2f * (turned.W * turned.Y + turned.X * turned.Z), 1f - 2f * (turned.Y * turned.Y + turned.X * turned.X)) * 180f / MathF.PI;
        // The yaw is known only within one turn while the expected angle spans several, so whole
        // turns are dropped here and the shorter way round is taken on return. A turn of 885
        // degrees reads as a yaw of 165, a gap of 0.
        var gap = MathF.Abs(yaw - expected) % 360f;
        var popup = driver.PlayUntilEnd(() => JumpTheBar(world), 40f);
        return (MathF.Min(gap, 360f - gap), popup.isWin, Manager.clockStep);
    }

    [Fact]
    public void TheSameRoundAtSixtyAndAHundredAndFortyFourFramesASecondPlaysAlike()
    {
        var slow = Play(60);
        var fast = Play(144);
        Assert.True(slow.Win);
        Assert.Equal(slow.Win, fast.Win);
        Assert.Equal(slow.Steps, fast.Steps);
        Assert.True(slow.Off < 1f, "at 60 fps the bar is " + slow.Off + "° off its ramp");
        Assert.True(fast.Off < 1f, "at 144 fps the bar is " + fast.Off + "° off its ramp");
    }
}

/*
 * Checks how queued runners are shot and how bots decide to run. BlindDoll comes first in the
 * scene tests, so the doll's own cones add nobody and the queue or the timers hold just what the
 * test wrote. The round is then stepped in 0.02 s frames and read after each step.
 */
using Engine.Timing;
using Game.Minigames.Redlight;
using Game.Popups.Skins;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightQueueTests
{
    [Fact]
    public void TheQueueFiresOneShotPerIntervalInOrderAndSkipsAWinnerWithoutShooting()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        RedLightScene.BlindDoll(round);
        ShellWorld.Scene.form_GamePlay!.isStartGame = true;
        var first = round.listAllPlayer[2];
        var winner = round.listAllPlayer[5];
        var last = round.listAllPlayer[3];
        RedLightScene.Place(winner, winner.Transform.Position.X, round.zMax + 2f);
        // Entries are runner ids, which match the indexes used above; the winner sits in the
        // middle so that a skip in mid-queue is covered.
        round.listPlayer_WillBeKill.AddRange([2, 5, 3]);
        round.timeDelayKill = 0f;

        var left = new List<float>();
        var count = round.listPlayer_WillBeKill.Count;
        for (var frame = 0; frame < 40 && round.listPlayer_WillBeKill.Count > 0; frame++)
        {
            world.Host.Step();
            // Only a frame in which the queue shrank is timed, so left holds one time per entry
            // taken out.
            if (round.listPlayer_WillBeKill.Count == count) continue;
            count = round.listPlayer_WillBeKill.Count;
            left.Add(Time.TimeSinceStart);
            if (left.Count == 1)
            {
                Assert.Equal(Ani_State.Dead, first.ani_Apply);
                Assert.False(last.isWillBeKill);
            }
        }

        Assert.Equal(3, left.Count);
        // The winner's entry uses up an interval too, though no shot is fired; the 0.041 s of
        // slack is two frames.
        for (var i = 1; i < left.Count; i++) Assert.InRange(left[i] - left[i - 1], RedLightRules.ShotInterval, RedLightRules.ShotInterval + 0.041f);
        Assert.True(winner.isWin);
        Assert.False(winner.isWillBeKill);
        Assert.NotEqual(Ani_State.Dead, winner.ani_Apply);
        Assert.Equal(Ani_State.Dead, last.ani_Apply);
    }

    /// <summary>
    /// On green a bot runs only when its idle timer has run out and its run timer has not. On red
    /// it runs while the run timer lasts, or once the idle timer has run out: 0.3 and 2 run, 0 and
    /// 2 freeze.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.5f, false)]
    [InlineData(true, 1f, 0f, true)]
    [InlineData(true, 0f, 0f, false)]
    [InlineData(true, 0f, -1f, false)]
    [InlineData(false, 0.3f, 2f, true)]
    [InlineData(false, 0f, 2f, false)]
    [InlineData(false, 0f, 0f, true)]
    [InlineData(false, -0.5f, -0.1f, true)]
    public void BotsRunOrFreezeByTheirTimersAndTheDollsState(bool green, float timeRun, float timeIdle, bool runs) =>
        Assert.Equal(runs, RedLightRules.BotRuns(green, timeRun, timeIdle));

    [Fact]
    public void ABotRunsOnIntoRedWhileItsRunTimerLastsThenFreezes()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        RedLightScene.BlindDoll(round);
        ShellWorld.Scene.form_GamePlay!.isStartGame = true;
        round.doll!.state = Doll_State.TurnOn;
        var bot = round.listAllPlayer[4].AIPlayer!;
        // 0.2 s of running is left on red, so the bot still runs after one step and stands after
        // another 0.25 s.
        bot.timeRun_AI = 0.2f;
        bot.timeIdle_AI = 3f;
        world.Host.Step();
        Assert.Equal(Ani_State.Run, bot.ani_Apply);
        var startZ = bot.Transform.Position.Z;
        world.Host.StepSeconds(0.25f);
        Assert.Equal(Ani_State.Pose_InGame, bot.ani_Apply);
        Assert.True(bot.Transform.Position.Z > startZ);

        round.doll.state = Doll_State.TurnOff;
        bot.timeRun_AI = 1f;
        // On green the 0.1 s of waiting must run out first, although the run timer is already
        // above zero.
        bot.timeIdle_AI = 0.1f;
        world.Host.Step();
        Assert.Equal(Ani_State.Pose_InGame, bot.ani_Apply);
        world.Host.StepSeconds(0.15f);
        Assert.Equal(Ani_State.Run, bot.ani_Apply);
    }
}

/*
 * Checks the rule for the length of the doll's greens, then the doll's timers in a live scene. The
 * scene tests step a ShellWorld in 0.02 s frames, wait 0.6 s for the start block, call StartGame
 * and read the doll between frames. Their time ranges leave a few frames of slack, because a
 * change is seen only after the step that made it.
 */
using Engine.Timing;
using Game.Minigames.Redlight;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

public sealed class RedLightDollTests
{
    /// <summary>
    /// Without deaths a green loses 0.35 s down to a floor of 2.3: 2.4 would give 2.05 and is
    /// raised to 2.3. At 70 deaths the length holds, and at 100 it grows by 0.15, so 3.9 would give
    /// 4.05 and is capped at 4.
    /// </summary>
    [Theory]
    [InlineData(3.8f, 0, 3.45f)]
    [InlineData(2.75f, 0, 2.4f)]
    [InlineData(2.4f, 0, 2.3f)]
    [InlineData(2.3f, 0, 2.3f)]
    [InlineData(3.1f, 70, 3.1f)]
    [InlineData(2.3f, 69, 2.3f)]
    [InlineData(3.9f, 100, 4f)]
    public void EachGreenIsShorterUntilTheFloorAndRecordedDeathsStopTheShortening(float green, int deaths, float next) =>
        Assert.Equal(next, RedLightRules.NextGreen(green, deaths), 3);

    [Theory]
    [InlineData(0, 3.45f)]
    [InlineData(70, 3.8f)]
    public void TheWindowOpensHalfASecondIntoRedEmptiesTheQueueAndClosesAtGreen(int deaths, float secondGreen)
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        ShellWorld.Save.dieCount_levelCur = deaths;
        var doll = round.doll!;
        var hidden = round.listAllPlayer[4];
        hidden.GameObject.Layer = RedLightLayers.NoPlay;
        world.Host.StepSeconds(0.6f);
        round.StartGame();
        var start = Time.TimeSinceStart;
        Assert.Equal(Doll_State.TurnOff, doll.state);

        Assert.True(world.Host.RunUntil(() => doll.state == Doll_State.TurnOn, 5f));
        // The first green is 3.8 s and the turn to red comes 0.2 s later, so about 4.0 s in all.
        Assert.InRange(Time.TimeSinceStart - start, 3.98f, 4.04f);
        Assert.False(doll.isCheckAndKill);
        // Queued by hand before the window opens, with a delay that is not FirstShotDelay, so the
        // asserts below can tell that opening resets both.
        round.listPlayer_WillBeKill.Add(hidden.idChar);
        round.timeDelayKill = 1f;
        var red = Time.TimeSinceStart;

        Assert.True(world.Host.RunUntil(() => doll.isCheckAndKill, 1f));
        Assert.InRange(Time.TimeSinceStart - red, 0.48f, 0.54f);
        Assert.DoesNotContain(hidden.idChar, round.listPlayer_WillBeKill);
        Assert.Equal(RedLightRules.FirstShotDelay, round.timeDelayKill, 3);
        var open = Time.TimeSinceStart;
        world.Host.StepSeconds(0.5f);
        Assert.False(hidden.isWillBeKill);

        Assert.True(world.Host.RunUntil(() => !doll.isCheckAndKill, 4f));
        Assert.InRange(Time.TimeSinceStart - open, 2.58f, 3.34f);
        Assert.Equal(Doll_State.TurnOff, doll.state);
        Assert.Equal(1, doll.turn);
        Assert.Equal(secondGreen, doll.timeTurnOff, 3);
    }

    [Fact]
    public void TheDollsTimersLetABotRunOnOrStopBeforeRed()
    {
        using var world = new ShellWorld(0.02f);
        var round = RedLightScene.Enter(world);
        world.Host.StepSeconds(0.6f);
        round.StartGame();
        var bots = round.listAllPlayer.Skip(1).Select(p => p.AIPlayer!).ToList();
        foreach (var bot in bots)
        {
            var green = round.doll!.timeTurnOff + 0.2f;
            // A run timer is green plus 0.2 s, shifted by -15 to 16 percent of the 3.8 s green, so
            // it ends between 0.57 s early and 0.608 s late.
            Assert.InRange(bot.timeRun_AI, green - 0.15f * 3.8f - 0.01f, green + 0.16f * 3.8f + 0.01f);
        }
        Assert.True(world.Host.RunUntil(() => round.doll!.state == Doll_State.TurnOn, 5f));
        foreach (var bot in bots)
            Assert.InRange(bot.timeIdle_AI, round.doll!.timeTurnOn * 1.02f + 0.5f - 0.03f, round.doll.timeTurnOn * 1.35f + 0.5f);
    }
}

/*
 * Plays short whack-a-mole rounds in the real scene and checks when a swing counts and what it
 * earns. A grid lists the user's turns first and the bot's second, as start and end times in
 * seconds; the mole pops up at the end of its turn. A test starts the round, runs it to a chosen
 * time, window or pop, presses, and then reads the lane's state. Scores depend on the time since
 * the window opened, so assertions allow for the length of a frame.
 */
using Game.Core;
using Game.Minigames.Dapchuot;

namespace Game.Tests.DapChuot;

/// <summary>The user's hammer and the bots' swings over small level grids, in the real scene entered from its card.</summary>
public sealed class DapChuotLaneTests
{
    /// <summary>
    /// A turn that begins after these tests have finished, which keeps the lane that is not under
    /// test idle.
    /// </summary>
    private static readonly (float, float)[] Late = [(20f, 21f)];

    private static DapChuot_Bot OnlyBot => DapChuotWorld.Round.bots[0];

    [Fact]
    public void APressWithNoWindowOpenIsAMissThatLocksTheHammerForFourTenths()
    {
        using var game = new DapChuotWorld();
        game.Start(DapChuotWorld.Grid([(5f, 6f)], Late));
        var user = DapChuotWorld.User;
        // The first turn begins at 5 s, so no window is open and the swing misses. The lock runs
        // from 0.5 to 0.9 s, and the checks at 0.85 and 0.95 lie on either side of its end.
        game.PressAt(0.5f);
        Assert.True(user.waitToDapChuot);
        Assert.Same(GameSounds.Whoosh, user.playerSound!.audioSource!.Clip);
        Assert.True(user.playerSound.audioSource.IsPlaying);
        game.PressAt(0.75f);
        game.Until(0.85f);
        Assert.True(user.waitToDapChuot);
        // The second press fell inside the lock: no swing of its own keeps the hammer locked past the first one's 0.4 s.
        game.Until(0.95f);
        Assert.False(user.waitToDapChuot);
        Assert.Equal(0, user.score);
        Assert.Equal("0", user.scoreText!.Value);
    }

    [Fact]
    public void AHitScoresByTheTimeSinceTheWindowOpenedASixthOfASecondBeforeThePop()
    {
        using var game = new DapChuotWorld();
        game.Start(DapChuotWorld.Grid([(1f, 2f), (4f, 5f), (7f, 8f)], Late));
        var user = DapChuotWorld.User;

        var opened = game.UntilWindow();
        var popped = game.UntilPop(user);
        // A sixth of a second is about 0.167; the range leaves room for whole frames.
        Assert.InRange(popped - opened, 0.15f, 0.21f);
        // 0.167 + 0.08 is roughly a quarter of a second since opening, which earns 4 points.
        game.World.Host.StepSeconds(0.08f);
        game.Press();
        Assert.InRange(user.timeAtFight, 0.25f, 0.29f);
        Assert.Equal(4, user.score);
        Assert.Contains("+4", DapChuotWorld.FloatingTexts());
        Assert.False(user.canFight);
        // Longer than the 0.4 s lock, so the hammer is free again for the next mole.
        game.World.Host.StepSeconds(0.5f);
        Assert.Equal("4", user.scoreText!.Value);
        Assert.True(user.conChuot!.Transform.GetChild(0).GameObject.ActiveSelf);

        game.UntilPop(user);
        // Pressed right at the pop, under 0.2 s after the opening, which earns 5 and brings the
        // total to 9.
        game.Press();
        Assert.InRange(user.timeAtFight, 0.15f, 0.199f);
        Assert.Equal(9, user.score);

        // The third mole is left alone: its window shuts a second after the pop.
        popped = game.UntilPop(user);
        game.Until(popped + 1.1f);
        Assert.False(user.canFight);
        game.Press();
        Assert.Equal(9, user.score);
    }

    [Fact]
    public void APressWhileTheGameIsPausedIsNoSwing()
    {
        using var game = new DapChuotWorld();
        game.Start(DapChuotWorld.Grid([(1f, 2f)], Late));
        var user = DapChuotWorld.User;
        game.UntilWindow();
        Game.Shell.SceneManager.ins!.isPause = true;
        // A press during the pause neither locks the hammer nor uses up the window, so the same
        // window can still be scored once the pause is lifted.
        game.Press();
        Assert.False(user.waitToDapChuot);
        Assert.Equal(0, user.score);
        Assert.True(user.canFight);
        Game.Shell.SceneManager.ins.isPause = false;
        game.Press();
        Assert.True(user.score > 0);
    }

    [Fact]
    public void OnATurnThatOverlapsTheNextTheWindowStaysOpenAndALateHitShowsPlusZero()
    {
        using var game = new DapChuotWorld();
        // The second turn starts at 1.5 s, before the first ends at 2 s. The first window would
        // normally shut a second after its pop, at about 3 s, but is still open at 3.05 s.
        game.Start(DapChuotWorld.Grid([(1f, 2f), (1.5f, 4f)], Late));
        var user = DapChuotWorld.User;
        game.Until(3.05f);
        Assert.True(user.canFight);
        game.PressAt(3.1f);
        // The window opened shortly before 2 s, so a press at 3.1 s comes more than a second
        // later: it still counts as a hit but is worth nothing.
        Assert.True(user.timeAtFight >= 1f);
        Assert.Equal(0, user.score);
        Assert.Contains("+0", DapChuotWorld.FloatingTexts());
    }

    [Fact]
    public void LampsLightOneAfterAnotherInQuarterStepsThenTheMolePopsUp()
    {
        using var game = new DapChuotWorld();
        game.Start(DapChuotWorld.Grid([(1f, 3f)], Late));
        var user = DapChuotWorld.User;
        var rest = user.conChuot!.Transform.LocalPosition.Y;
        Assert.Equal(DapChuot_LaneTemplates.MoleRestY, rest);
        for (var j = 0; j < DapChuot_Lane.Lamps; j++)
        {
            // The two-second turn gives each lamp half a second, so 1.25, 1.75 and so on fall in
            // the middle of a lamp's share, away from the switching moments.
            game.Until(1.25f + 0.5f * j);
            for (var k = 0; k < DapChuot_Lane.Lamps; k++)
                Assert.Equal(k == j ? user.lightMaterial : user.defaultMaterial, user.bongDen[k]!.SharedMaterial);
        }
        // Just past the turn's end at 3 s the lamps are out and the mole is up; by 4.25 s its
        // second above ground is over and it is back at rest.
        game.Until(3.15f);
        Assert.All(user.bongDen, lamp => Assert.Same(user.defaultMaterial, lamp!.SharedMaterial));
        Assert.Equal(DapChuot_Lane.PopY, user.conChuot.Transform.LocalPosition.Y, 3);
        game.Until(4.25f);
        Assert.Equal(rest, user.conChuot.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ABotWhoseDrawComesToASecondLandsNoSwing()
    {
        using var game = new DapChuotWorld();
        // The preset comes first because the next line replaces its time range; with both ends at
        // 0.95 the draw is no longer random.
        OnlyBot.SetUpIntelligence(intelligence.superEasy);
        (OnlyBot.timeSta, OnlyBot.timeEnd) = (0.95f, 0.95f);
        game.Start(DapChuotWorld.Grid([(20f, 21f)], [(1f, 2f), (4f, 5f)]));
        // Late enough for the first mole's window to have passed, and before the second turn
        // begins at 4 s.
        game.Until(3.5f);
        // The draw of 0.95 ends up as 1.05, past the one-second mark, so the bot neither scores
        // nor shows a hit.
        Assert.Equal(1.05f, OnlyBot.ranTime, 3);
        Assert.Equal(0, OnlyBot.score);
        Assert.False(OnlyBot.conChuot!.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.False(OnlyBot.isFirstFight);
    }

    [Fact]
    public void AHardBotAlwaysSwingsOnOverlappingTurnsForFourOrFivePoints()
    {
        using var game = new DapChuotWorld();
        OnlyBot.SetUpIntelligence(intelligence.hard);
        (float, float)[] overlapping = [(1f, 2f), (1.8f, 3f), (2.8f, 4f), (3.8f, 5f), (4.8f, 6f), (5.8f, 7f)];
        game.Start(DapChuotWorld.Grid(Late, overlapping));
        var before = 0;
        // Each turn but the first starts 0.2 s before the previous one ends. The last turn is left
        // out because no later turn overlaps it.
        for (var r = 0; r < overlapping.Length - 1; r++)
        {
            // Reads the score 0.3 s after the turn's end, for example at 2.3 s, and compares it
            // with the previous reading to get the points of this turn alone.
            game.Until(overlapping[r].Item2 + 0.3f);
            var gained = OnlyBot.score - before;
            Assert.InRange(gained, 4, 5);
            before = OnlyBot.score;
        }
    }
}

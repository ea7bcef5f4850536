/*
 * Pins the rules in LuonLachRules that need no scene: clock, wall spawning, movement limits, hole
 * search, level choice, bot skill and hints. Each call takes plain values and returns its answer
 * directly. The random rules are seeded through Rng and drawn many times, then judged by the set
 * of values or the share seen.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Luonlach;

namespace Game.Tests.LuonLach;

public sealed class LuonLachRulesTests
{
    /// <summary>
    /// Only a player without wins gets the short clock. The tick count is two above the seconds
    /// shown: 27 gives "0:25" and 32 gives "0:30".
    /// </summary>
    [Theory]
    [InlineData(0, 27, "0:25")]
    [InlineData(1, 32, "0:30")]
    [InlineData(7, 32, "0:30")]
    public void FirstRoundPlaysAShorterClock(int wins, int ticks, string first)
    {
        Assert.Equal(ticks, LuonLachRules.Ticks(wins));
        Assert.Equal(first, LuonLachRules.FirstText(wins));
    }

    /// <summary>
    /// The seconds shown are the tick count less two less the ticks gone: 27 - 2 - 16 is 9, written
    /// "0:09".
    /// </summary>
    [Theory]
    [InlineData(27, 0, "0:25")]
    [InlineData(27, 15, "0:10")]
    [InlineData(27, 16, "0:09")]
    [InlineData(27, 25, "0:00")]
    [InlineData(32, 0, "0:30")]
    [InlineData(32, 30, "0:00")]
    public void ClockTicksDownWithALeadingZeroBelowTen(int cout, int k, string text) => Assert.Equal(text, LuonLachRules.TickText(cout, k));

    /// <summary>
    /// A longer turn needs more ticks left. With a turn of 6, 11 remaining ticks still allow a wall
    /// and 10 do not; with a turn of 4 the last allowed count is 9. An ended game stops walls
    /// regardless.
    /// </summary>
    [Theory]
    [InlineData(false, 6f, 27, 0, true)]
    [InlineData(false, 6f, 27, 16, true)]
    [InlineData(false, 6f, 27, 17, false)]
    [InlineData(false, 4f, 32, 23, true)]
    [InlineData(false, 4f, 32, 24, false)]
    [InlineData(true, 6f, 32, 0, false)]
    public void WallsStopComingWhenTooFewTicksRemainForATurn(bool ended, float turn, int cout, int countTime, bool spawns) =>
        Assert.Equal(spawns, LuonLachRules.KeepsSpawning(ended, turn, cout, countTime));

    /// <summary>
    /// Only the part of the step that points outwards is dropped. At x = 5 the step (0.6, 0.8)
    /// keeps 0.8 along z, while a step back inwards is untouched. The z limits are uneven, with
    /// borders tested at 3.5 and -7.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0.6f, 0.8f, 0f, 0.8f)]
    [InlineData(5f, 0f, -1f, 0f, -1f, 0f)]
    [InlineData(-5f, 0f, -0.6f, 0.8f, 0f, 0.8f)]
    [InlineData(0f, 3.5f, 0.6f, 0.8f, 0.6f, 0f)]
    [InlineData(0f, -7f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 0f, 0.6f, -0.8f, 0.6f, -0.8f)]
    public void StepsLeavingTheBoxSlideAlongTheBorder(float x, float z, float dx, float dz, float sx, float sz)
    {
        var step = LuonLachRules.BoxStep(new Vector3(x, 0f, z), new Vector3(dx, 0f, dz), 1f);
        Assert.Equal(sx, step.X, 4);
        Assert.Equal(sz, step.Z, 4);
    }

    [Fact]
    public void StepLengthIsCappedAtOneUnit() =>
        Assert.Equal(1f, LuonLachRules.BoxStep(Vector3.Zero, Vector3.UnitX, 7f).Length(), 4);

    /// <summary>
    /// Indexes 20 to 24 are the last row and do not count, so hiding 22 still gives -1. Piece 13 is
    /// hidden before 7, yet 7 is returned, because position decides and not the order of hiding.
    /// </summary>
    [Fact]
    public void FirstHoleIsTheLowestHiddenUpperPiece()
    {
        var solid = Enumerable.Repeat(true, 25).ToArray();
        Assert.Equal(-1, LuonLachRules.FirstHole(solid));
        solid[22] = false;
        Assert.Equal(-1, LuonLachRules.FirstHole(solid));
        solid[13] = false;
        solid[7] = false;
        Assert.Equal(7, LuonLachRules.FirstHole(solid));
    }

    [Theory]
    [InlineData(3, 10, 3)]
    [InlineData(9, 10, 9)]
    public void SavedLevelIsPlayedWhileItHasAnAsset(int saved, int levels, int played) =>
        Assert.Equal(played, LuonLachRules.LevelIndex(saved, levels));

    [Fact]
    public void LevelPastTheLastIsDrawnAtRandom()
    {
        Rng.Seed(5);
        var seen = new HashSet<int>();
        // Level 40 does not exist among 4, so each call draws one; 200 draws are plenty to meet
        // all four.
        for (var i = 0; i < 200; i++) seen.Add(LuonLachRules.LevelIndex(40, 4));
        Assert.Equal([0, 1, 2, 3], seen.Order());
    }

    /// <summary>
    /// These calls ask about a solid spot: hard bots refuse it, easy ones accept one in ten and
    /// medium ones one in seventeen. Over 20000 draws the spread is about 0.002, well inside the
    /// 0.01 margin.
    /// </summary>
    [Theory]
    [InlineData(LuonLachBotIntelligence.hard, 0.0)]
    [InlineData(LuonLachBotIntelligence.easy, 0.1)]
    [InlineData(LuonLachBotIntelligence.medium, 1.0 / 17)]
    public void SolidSpotsAreTakenNowAndThenBySkill(LuonLachBotIntelligence skill, double share)
    {
        Rng.Seed(11);
        const int draws = 20000;
        var taken = 0;
        for (var i = 0; i < draws; i++)
            if (LuonLachRules.TakesSpot(skill, true, 0f)) taken++;
        Assert.InRange(taken / (double)draws, share - 0.01, share + 0.01);
    }

    /// <summary>
    /// The distance is squared, so a hard bot's limit of 7 is about 2.6 units, and exactly 7 is
    /// already too far.
    /// </summary>
    [Theory]
    [InlineData(LuonLachBotIntelligence.hard, 6.9f, true)]
    [InlineData(LuonLachBotIntelligence.hard, 7f, false)]
    [InlineData(LuonLachBotIntelligence.easy, 90f, true)]
    [InlineData(LuonLachBotIntelligence.medium, 90f, true)]
    public void HolesAreTakenByReach(LuonLachBotIntelligence skill, float distanceSq, bool taken) =>
        Assert.Equal(taken, LuonLachRules.TakesSpot(skill, false, distanceSq));

    /// <summary>
    /// This is the number of draws, not of holes; a rendered wall may end up with fewer.
    /// </summary>
    [Fact]
    public void RandomWallsDrawFiveToEightHoles()
    {
        Rng.Seed(3);
        var seen = new HashSet<int>();
        for (var i = 0; i < 400; i++) seen.Add(LuonLachRules.RandomHoleDraws());
        Assert.Equal([5, 6, 7, 8], seen.Order());
    }

    /// <summary>
    /// Levels count from zero, so index 9 is the tenth and the last with hints.
    /// </summary>
    [Fact]
    public void HintsShowOnTheFirstTenLevels()
    {
        Assert.True(LuonLachRules.ShowsHints(0));
        Assert.True(LuonLachRules.ShowsHints(9));
        Assert.False(LuonLachRules.ShowsHints(10));
    }
}

/*
 * Checks the pure rule functions by table, without loading a scene; only the reaction range test
 * also creates a bot, to see that it takes over the range it is given. Most rows sit on a limit or
 * just beside it, so a changed comparison shows up at once. The round manager, lanes and bots
 * depend on these same numbers, so a rule change has to be made here too.
 */
using Game.Minigames.Dapchuot;

namespace Game.Tests.DapChuot;

/// <summary>The whack-a-mole tables: level grid by saved level, countdown texts, points, bot ranges, step-down and ranking.</summary>
public sealed class DapChuotRulesTests
{
    /// <summary>
    /// Saved levels 0 to 3 map to themselves; from 4 on even values give grid 2 and odd ones grid
    /// 3, so 1999 gives 3. Negative values are held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 2)]
    [InlineData(1999, 3)]
    [InlineData(-3, 0)]
    public void SavedLevelPicksTheFirstFourGridsThenAlternatesTheLastTwo(int saved, int entry) =>
        Assert.Equal(entry, DapChuot_Rules.LevelEntry(saved));

    /// <summary>
    /// The text runs one behind the seconds left: 4 shows "3" and 1 shows "Go". Outside 1 to 4 the
    /// result is null, meaning no text.
    /// </summary>
    [Theory]
    [InlineData(5, null)]
    [InlineData(4, "3")]
    [InlineData(3, "2")]
    [InlineData(2, "1")]
    [InlineData(1, "Go")]
    [InlineData(0, null)]
    public void StartCountdownShowsThreeTwoOneGo(int secondsLeft, string? text) =>
        Assert.Equal(text, DapChuot_Rules.CountdownText(secondsLeft));

    /// <summary>
    /// The clock also shows one second less than is left, so 31 reads 0:30 and the last second
    /// reads 0:00.
    /// </summary>
    [Theory]
    [InlineData(31, "0:30")]
    [InlineData(11, "0:10")]
    [InlineData(10, "0:09")]
    [InlineData(1, "0:00")]
    public void RoundClockCountsFromHalfAMinuteToZero(int secondsLeft, string text) =>
        Assert.Equal(text, DapChuot_Rules.ClockText(secondsLeft));

    /// <summary>
    /// One point is lost per full 0.2 s: 0.27 s contains one such step and scores 4. A value
    /// exactly on a limit takes the lower score, and from 1 s on nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(0f, 5)]
    [InlineData(0.17f, 5)]
    [InlineData(0.199f, 5)]
    [InlineData(0.2f, 4)]
    [InlineData(0.27f, 4)]
    [InlineData(0.4f, 3)]
    [InlineData(0.6f, 2)]
    [InlineData(0.8f, 1)]
    [InlineData(0.99f, 1)]
    [InlineData(1f, 0)]
    [InlineData(1.05f, 0)]
    public void PointsFallByTheFifthOfASecond(float reaction, int points) =>
        Assert.Equal(points, DapChuot_Rules.Points(reaction));

    [Theory]
    [InlineData(intelligence.superEasy, 0.6f, 1.1f)]
    [InlineData(intelligence.easy, 0.4f, 0.95f)]
    [InlineData(intelligence.medium, 0.2f, 0.8f)]
    [InlineData(intelligence.hard, 0.05f, 0.6f)]
    [InlineData(intelligence.superHard, 0.05f, 0.4f)]
    [InlineData(intelligence.none, 0.05f, 0.95f)]
    public void EachIntelligenceReactsWithinItsRange(intelligence v, float sta, float end)
    {
        Assert.Equal((sta, end), DapChuot_Rules.ReactionRange(v));
        var bot = new Engine.Objects.GameObject("Bot").AddComponent<DapChuot_Bot>();
        bot.SetUpIntelligence(v);
        // The table has a wide range for `none`, but a bot given `none` keeps its untouched 0 to 0
        // range.
        if (v == intelligence.none)
        {
            Assert.Equal((0f, 0f), (bot.timeSta, bot.timeEnd));
            return;
        }
        Assert.Equal(v, bot.botintelligence);
        Assert.Equal((sta, end), (bot.timeSta, bot.timeEnd));
    }

    /// <summary>
    /// Easing needs two losses and moves one step however many more follow. The lowest step and
    /// `none` stay as they are.
    /// </summary>
    [Theory]
    [InlineData(intelligence.medium, 2, intelligence.easy)]
    [InlineData(intelligence.superHard, 5, intelligence.hard)]
    [InlineData(intelligence.easy, 2, intelligence.superEasy)]
    [InlineData(intelligence.superEasy, 2, intelligence.superEasy)]
    [InlineData(intelligence.medium, 1, intelligence.medium)]
    [InlineData(intelligence.none, 2, intelligence.none)]
    public void TwoLossesMakeEveryBotOneStepEasier(intelligence placed, int fails, intelligence played) =>
        Assert.Equal(played, DapChuot_Rules.Eased(placed, fails));

    /// <summary>
    /// Rank is one plus the number of bots strictly ahead: 10 against 3, 11, 11 gives 3, and the
    /// first 11, index 1, leads. No bots, or bots that all have zero, give no leader (-1).
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 5 }, 1, 0)]
    [InlineData(10, new[] { 3, 11, 11 }, 3, 1)]
    [InlineData(0, new[] { 0, 0 }, 1, -1)]
    [InlineData(4, new[] { 7 }, 2, 0)]
    [InlineData(12, new int[0], 1, -1)]
    public void RankCountsOnlyBotsStrictlyAheadAndTheFirstBestBotLeads(int user, int[] bots, int rank, int best)
    {
        Assert.Equal(rank, DapChuot_Rules.Rank(user, bots));
        Assert.Equal(best, DapChuot_Rules.BestBot(bots));
    }

    [Fact]
    public void ATurnOverlapsWhenItEndsAfterTheNextOneStarts()
    {
        // The first index is the column, the second the turn. Turn 0 ends at 2.5 after turn 1
        // starts at 2, so they overlap; turn 1 ends at 3 before 3.5. The last turn has no
        // successor and never overlaps.
        var level = new DapChuot_Level
        {
            level_design = new float[,] { { 0f, 2f, 3.5f }, { 2.5f, 3f, 4f } },
        };
        Assert.True(DapChuot_Rules.Overlaps(level, 0, 0));
        Assert.False(DapChuot_Rules.Overlaps(level, 0, 1));
        Assert.False(DapChuot_Rules.Overlaps(level, 0, 2));
    }
}

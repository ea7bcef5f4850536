/*
 * Covers the CSV reader with small texts built in the tests, then the shipped grids and bot rows
 * with rules that they must all satisfy. The reader works on a component: `Read` sets its text,
 * runs it and hands it back for inspection. Log lines are captured where a skipped line or the row
 * count must be reported. Anyone editing the designer data should expect the later tests to reject
 * turns that are too short, too late or out of order.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Game.Minigames.Dapchuot;
using Game.Tests.Core;

namespace Game.Tests.DapChuot;

/// <summary>The level table reader and the designer data it reads: the level grids and the bot set-up rows.</summary>
public sealed class DapChuotTableTests
{
    /// <summary>
    /// Stands for the first line, which is skipped whatever it says; its ten names match the ten
    /// fields a row needs.
    /// </summary>
    private const string Header = "a,b,c,d,e,f,g,h,i,j";

    private static DapChuot_ReadFileLevel Read(string text)
    {
        var reader = new GameObject("Reader").AddComponent<DapChuot_ReadFileLevel>();
        reader.textAsset = text;
        reader.ReadCSV();
        return reader;
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void HeaderIsSkippedAndATrailingLineFeedAddsNoRow(string newline)
    {
        // The newline at the end would give an empty fourth row if the reader did not drop it.
        var text = string.Join(newline, Header, "1,2,3,4,5,6,7,8,9,10", "1.5,2.5,3,4,5,6,7,8,9,10.25", "0,0,0,0,0,0,0,0,0,0") + newline;
        using var log = new LogLines();
        var reader = Read(text);
        Assert.Equal(3, reader.tableSize);
        Assert.Equal(3, reader.levelList.levels.Length);
        var second = reader.levelList.levels[1];
        // Fields come in start and end pairs with the player as the third pair, so `player_start`
        // is the fifth field and `bot5_end` the tenth.
        Assert.Equal((1.5f, 2.5f, 5f, 10.25f), (second.bot1_start, second.bot1_end, second.player_start, second.bot5_end));
        Assert.True(log.Has(LogLevel.Debug, "Đây là độ dài danh sách: 3"));
    }

    /// <summary>
    /// A line is dropped as a whole when a field is empty, not a number or NaN, or when the count
    /// is not ten. NaN needs its own row because a float parse accepts it.
    /// </summary>
    [Theory]
    [InlineData("1,2,x,4,5,6,7,8,9,10", "'x' is not a number")]
    [InlineData("1,2,,4,5,6,7,8,9,10", "'' is not a number")]
    [InlineData("1,2,NaN,4,5,6,7,8,9,10", "'NaN' is not a number")]
    [InlineData("1,2,3,4,5,6,7,8,9", "has 9 fields")]
    [InlineData("1,2,3,4,5,6,7,8,9,10,11", "has 11 fields")]
    public void ADamagedLineIsSkippedWithALogLineAndTheOthersKeepTheirPlace(string bad, string why)
    {
        using var log = new LogLines();
        var reader = Read(string.Join("\n", Header, "1,1,1,1,1,1,1,1,1,1", bad, "3,3,3,3,3,3,3,3,3,3"));
        Assert.Equal(2, reader.tableSize);
        Assert.Equal(1f, reader.levelList.levels[0].bot5_end);
        Assert.Equal(3f, reader.levelList.levels[1].bot1_start);
        Assert.True(log.Has(LogLevel.Warning, "line 3"));
        Assert.True(log.Has(LogLevel.Warning, why));
    }

    [Fact]
    public void NumbersAreReadTheSameUnderACommaDecimalCulture()
    {
        // Read under the normal culture first, to compare with the same grids read under the
        // changed one.
        var grids = DapChuot_Tables.Levels();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CommaDecimal();
        try
        {
            var reader = Read(Header + "\n0.25,1.5,2,3,4,5,6,7,8,1000.75\n");
            Assert.Equal(1, reader.tableSize);
            Assert.Equal(0.25f, reader.levelList.levels[0].bot1_start);
            Assert.Equal(1000.75f, reader.levelList.levels[0].bot5_end);
            var local = DapChuot_Tables.Levels();
            for (var i = 0; i < grids.Length; i++) Assert.Equal(grids[i].level_design, local[i].level_design);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails;
            // otherwise it could leak into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>A culture that writes 1.000,75 for a thousand and three quarters.</summary>
    private static CultureInfo CommaDecimal()
    {
        // The invariant culture is read-only; its clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        // Proves that the culture really misreads 0.25. Without this the test could pass while
        // checking nothing.
        Assert.NotEqual(0.25f, float.Parse("0.25", culture));
        return culture;
    }

    [Fact]
    public void AnEmptyTableHasNoRows()
    {
        Assert.Equal(0, Read("").tableSize);
        Assert.Equal(0, Read(Header).tableSize);
    }

    [Fact]
    public void EveryLevelGridGivesFourLanesTurnsInOrderThatEndWithinTheRound()
    {
        var levels = DapChuot_Tables.Levels();
        Assert.Equal(4, levels.Length);
        foreach (var level in levels)
        {
            Assert.True(level.Rows >= 6, level.name);
            for (var id = 0; id < 4; id++)
            {
                Assert.True(level.HasLane(id));
                for (var r = 0; r < level.Rows; r++)
                {
                    // Lane `id` keeps its starts in column 2 * id and its ends in the next one, so
                    // lane 3 uses columns 6 and 7.
                    var start = level.Cell(2 * id, r);
                    var end = level.Cell(2 * id + 1, r);
                    Assert.True(start > 0f && end - start >= 0.8f, level.name + " lane " + id + " row " + r);
                    // Only the starts have to rise; a turn may still overlap the next one, as the
                    // hardest grid does.
                    if (r > 0) Assert.True(start > level.Cell(2 * id, r - 1), level.name + " lane " + id + " row " + r + " starts out of order");
                    // The pop, the last bot's reaction and the turn's end all fall inside the 31-second clock.
                    Assert.True(end + DapChuot_Bot.TurnEnd < 31f, level.name + " lane " + id + " row " + r + " ends too late");
                }
            }
        }
    }

    [Fact]
    public void LaterGridsAreHarderWithShorterTurns()
    {
        var levels = DapChuot_Tables.Levels();
        // Difficulty is compared by the mean turn length, which must shrink strictly from each
        // grid to the next.
        for (var i = 1; i < levels.Length; i++)
            Assert.True(MeanTurn(levels[i]) < MeanTurn(levels[i - 1]), levels[i].name);
        // The last row is left out because it has no following turn to overlap.
        Assert.Contains(Enumerable.Range(0, levels[3].Rows - 1), r => DapChuot_Rules.Overlaps(levels[3], 1, r));
    }

    /// <summary>
    /// Measures lane 0 only, taking its end column minus its start column.
    /// </summary>
    private static float MeanTurn(DapChuot_Level level)
    {
        var sum = 0f;
        for (var r = 0; r < level.Rows; r++) sum += level.Cell(1, r) - level.Cell(0, r);
        return sum / level.Rows;
    }

    [Fact]
    public void BotSetUpRowsNameEachLevelOnceWithOneToThreeBots()
    {
        var rows = DapChuot_Tables.BotSetup();
        Assert.NotEmpty(rows);
        for (var i = 0; i < rows.Length; i++)
        {
            // Level names are plain counting numbers from 1 in row order, so a gap, a duplicate or
            // a swapped row fails here.
            Assert.Equal((i + 1).ToString(CultureInfo.InvariantCulture), rows[i].level);
            Assert.InRange(rows[i].numOfBot.Length, 1, 3);
            Assert.All(rows[i].numOfBot, b => Assert.NotEqual(intelligence.none, b.botIntelligence));
        }
        Assert.Equal([intelligence.superEasy], rows[0].numOfBot.Select(b => b.botIntelligence));
    }
}

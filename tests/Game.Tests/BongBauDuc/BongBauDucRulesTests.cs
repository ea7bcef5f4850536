/*
 * Checks the pure rules of the gate-charge game without a scene: clock text, the mapping from grid
 * columns to gates and spots, level wrap-around and charger placement. It also feeds small texts
 * to the CSV reader, checks the authored level grids against the limits of a round, and looks up
 * bot intelligence by level.
 */
using System.Globalization;
using System.Numerics;
using Game.Minigames.BongBauDuc;

namespace Game.Tests.BongBauDuc;

public sealed class BongBauDucRulesTests
{
    /// <summary>
    /// Fifteen names, one for each gate column, in the order in which a record's index runs.
    /// </summary>
    private const string Header = "a1,a2,a3,a4,a5,b1,b2,b3,b4,b5,c1,c2,c3,c4,c5";

    [Theory]
    [InlineData(0, "0:30")]
    [InlineData(1, "0:29")]
    [InlineData(20, "0:10")]
    [InlineData(21, "0:09")]
    [InlineData(30, "0:00")]
    public void ClockCountsDownFromThirty(int step, string text) => Assert.Equal(text, BongBauDucRules.ClockText(step));

    /// <summary>
    /// Columns fall into three blocks of five, up, left and right, and the place within the block
    /// is the gate: 9 is left gate 4.
    /// </summary>
    [Theory]
    [InlineData(0, FishDirection.up, 0)]
    [InlineData(4, FishDirection.up, 4)]
    [InlineData(5, FishDirection.left, 0)]
    [InlineData(9, FishDirection.left, 4)]
    [InlineData(10, FishDirection.right, 0)]
    [InlineData(14, FishDirection.right, 4)]
    public void GridColumnsMapToTheFifteenGates(int column, FishDirection direction, int k) =>
        Assert.Equal((direction, k), BongBauDucRules.GateOf(column));

    /// <summary>
    /// The saved level is taken modulo the number of grids, so 9 of 8 gives 1; with no grids the
    /// answer is -1, as there is nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 0)]
    [InlineData(7, 8, 7)]
    [InlineData(8, 8, 0)]
    [InlineData(9, 8, 1)]
    [InlineData(3, 0, -1)]
    public void SavedLevelsPastTheGridsWrapAround(int saved, int grids, int used) => Assert.Equal(used, BongBauDucRules.GridIndex(saved, grids));

    /// <summary>
    /// Spots are numbered row by row, five to a row. Direction 0 steps by five from the index (2,
    /// 7, 12), direction 1 steps by one from five times the index (15, 16, 17).
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 2, 7, 12, 17, 22 })]
    [InlineData(1, 3, new[] { 15, 16, 17, 18, 19 })]
    public void ChargedLineIsAColumnOrARow(int direction, int index, int[] spots)
    {
        for (var n = 0; n < 5; n++) Assert.Equal(spots[n], BongBauDucRules.LineSpot(direction, index, n));
    }

    /// <summary>
    /// The waiting side and the run direction are opposite vectors, so the charger crosses the
    /// field from its own gate.
    /// </summary>
    [Theory]
    [InlineData(FishDirection.up, 0f, 0f, 1f, -90f, 180f, 0f, 0f, 0f, -1f, 1.3f)]
    [InlineData(FishDirection.left, -1f, 0f, 0f, -90f, 90f, 0f, 1f, 0f, 0f, 1.5f)]
    [InlineData(FishDirection.right, 1f, 0f, 0f, -90f, -90f, 0f, -1f, 0f, 0f, 1.5f)]
    public void ChargerWaitsOutsideItsGateFacingInAndRunsAcross(FishDirection d, float ox, float oy, float oz, float ex, float ey, float ez, float rx, float ry, float rz, float linger)
    {
        Assert.Equal(new Vector3(ox, oy, oz), BongBauDucRules.Outside(d));
        Assert.Equal(new Vector3(ex, ey, ez), BongBauDucRules.Euler(d));
        Assert.Equal(new Vector3(rx, ry, rz), BongBauDucRules.RunDirection(d));
        Assert.Equal(linger, BongBauDucRules.Linger(d));
    }

    [Fact]
    public void ReaderKeepsEmptyCellsAsNoCharge()
    {
        var records = BongBauDuc_ReadFile.Parse(Header + "\n2,,,,,,,,,,,,,,\n", "test");
        var record = Assert.Single(records);
        Assert.Equal(2f, record.a1);
        // Starts at 1 because a1 holds the only filled cell; -1 stands for no charge.
        for (var k = 1; k < 15; k++) Assert.Equal(-1f, record[k]);
    }

    /// <summary>
    /// A header alone gives no records, and a last line without a line break still counts. In the
    /// case with the letter x one record is left, not two, so an unreadable cell costs more than
    /// its own record.
    /// </summary>
    [Theory]
    [InlineData(Header, 0)]
    [InlineData(Header + "\n", 0)]
    [InlineData(Header + "\n1,2,3,4,5,6,7,8,9,10,11,12,13,14,15", 1)]
    [InlineData(Header + "\r\n1, 2 ,3,4,5,6,7,8,9,10,11,12,13,14,15\r\n", 1)]
    [InlineData(Header + "\n1,,,,,,,,,,,,,,\n,2,,,,,,,,,,,,,\n", 2)]
    [InlineData(Header + "\n1,,,,,,,,,,,,,,\n,x,,,,,,,,,,,,,\n,3,,,,,,,,,,,,,\n", 1)]
    [InlineData("", 0)]
    public void ReaderCountsOnlyWholeReadableRecords(string text, int count)
    {
        var records = BongBauDuc_ReadFile.Parse(text, "test");
        Assert.Equal(count, records.Length);
        Assert.All(records, Assert.NotNull);
    }

    [Fact]
    public void ReaderTrimsBlankCellsAndReadsDecimalsTheSameInAnyCulture()
    {
        var before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. With a dot as group
        // separator, a reader that followed the current culture would take 2.5 as 25.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            var record = Assert.Single(BongBauDuc_ReadFile.Parse(Header + "\r\n2.5,  ,\t,,,,,,,,,,,,7\r\n", "test"));
            Assert.Equal(2.5f, record.a1);
            Assert.Equal(-1f, record.a2);
            Assert.Equal(-1f, record.a3);
            Assert.Equal(7f, record.c5);
        }
        finally
        {
            // Put back even when an assertion fails, so that later tests on this thread do not
            // inherit the comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AuthoredTablesGiveAGridPerLevelWithinTheRound()
    {
        var grids = BongBauDucLevels.All;
        Assert.Equal(BongBauDucLevels.Count, grids.Length);
        foreach (var grid in grids)
        {
            Assert.Equal(15, grid.Columns);
            Assert.True(grid.Rows >= 5);
            // Below zero means no charge; a real time must fall before the 30 s clock runs out.
            foreach (var v in grid.level_design) Assert.True(v < 0f || v is >= 0.3f and < 30f);
        }
    }

    [Fact]
    public void IntelligenceTableIsLookedUpByTheOneBasedLevelText()
    {
        var table = new BongBauDuc_LevelBotIntel[]
        {
            new() { bbd_level = "1", botIntell = BongBauDuc_BotThongMinh.easy },
            new() { bbd_level = "4", botIntell = BongBauDuc_BotThongMinh.normal },
        };
        var go = new Engine.Objects.GameObject("t");
        var intel = go.AddComponent<BongBauDuc_BotIntell>();
        intel.levelIntells = table;
        // The argument counts from zero and the text from one: 3 finds the entry "4", while 1
        // looks for "2", which is missing, and gives null.
        Assert.Same(table[0], intel.GetLevelIntell(0));
        Assert.Same(table[1], intel.GetLevelIntell(3));
        Assert.Null(intel.GetLevelIntell(1));
    }
}

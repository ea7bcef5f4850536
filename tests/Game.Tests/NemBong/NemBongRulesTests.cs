/*
 * Checks the ball-throw rules and the wave table reader as plain calculations, with no world or
 * scene opened. The rule tests compare results with fixed numbers for given wins, seconds and
 * positions. The reader tests feed short texts to Parse, and the last one runs the game's authored
 * table through the same reader to check its ranges.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.NemBong;

namespace Game.Tests.NemBong;

public sealed class NemBongRulesTests
{
    /// <summary>
    /// Nine columns: a start and an end for each of four boxes, then the bonus. The texts below put
    /// -1 in the pairs a row leaves unused.
    /// </summary>
    private const string Header = "start_1,end_1,start_2,end_2,start_3,end_3,start_4,end_4,bonus";

    /// <summary>
    /// Zero and one win both give two throwers; each further win adds one up to four, where nine
    /// wins still stay.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(9, 4)]
    public void ThrowersFollowTheWins(int wins, int throwers) => Assert.Equal(throwers, NemBongRules.Throwers(wins));

    [Theory]
    [InlineData(26, "0:26")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void ClockShowsTwoDigits(int t, string text) => Assert.Equal(text, NemBongRules.ClockText(t));

    [Theory]
    [InlineData(0, 1f, 50, 50)]
    [InlineData(1, 1.5f, 60, 50)]
    [InlineData(2, 1.75f, 60, 50)]
    [InlineData(3, 2f, 70, 70)]
    [InlineData(4, 2.5f, 90, 50)]
    public void BotTableFollowsTheWins(int wins, float react, int aim, int bonus) =>
        Assert.Equal((react, aim, bonus), NemBongRules.BotTable(wins));

    /// <summary>
    /// Null stands for "no row for this many wins", so a caller has to handle it rather than read
    /// values from it.
    /// </summary>
    [Fact]
    public void BotsKeepTheirValuesFromFiveWins() => Assert.Null(NemBongRules.BotTable(5));

    [Fact]
    public void ThrowArcRisesFiveUnitsTwelveShortOfTheLanding()
    {
        // Along z the throw runs from -10 to 6, so twelve short of the landing is -6; the height
        // is 1 + 5 = 6.
        var p1 = NemBongRules.ArcPoint(new Vector3(0f, 1f, -10f), new Vector3(0f, 1f, 6f), 12f, 5f);
        Assert.Equal(new Vector3(0f, 6f, -6f), p1);
    }

    [Fact]
    public void ScoringBallBouncesMirroredOffTheBoxToTheLedge()
    {
        // The throw goes from x -2 to x 2, so a mirrored bounce carries on past 2, while z turns
        // back from 6 to 2.51.
        var to = NemBongRules.BounceTo(new Vector3(-2f, 0f, -10f), new Vector3(2f, 1f, 6f));
        Assert.Equal(0.51f, to.Y);
        Assert.Equal(2.51f, to.Z);
        Assert.True(to.X > 2f);
    }

    [Fact]
    public void ReaderReadsRowsOfNineAfterTheHeader()
    {
        // The first row has blanks around 3.5 and both end in a carriage return, so this also
        // checks that such characters do not spoil a number.
        var rows = NemBong_ReadFileCSV.Parse(Header + "\r\n1.5, 3.5 ,-1,-1,-1,-1,-1,-1,1\r\n-1,-1,2,4,-1,-1,-1,-1,0\r\n", "test");
        Assert.Equal(2, rows.Length);
        Assert.Equal((1.5f, 3.5f, 1), (rows[0].start_1, rows[0].end_1, rows[0].bonus));
        Assert.Equal((2f, 4f), (rows[1].start_2, rows[1].end_2));
    }

    /// <summary>
    /// A value that is no number, in a time or in the bonus, drops its own row only: the fourth
    /// case has three rows and keeps two. A tail of fewer than nine values is dropped, so the last
    /// case keeps one.
    /// </summary>
    [Theory]
    [InlineData(Header, 0)]
    [InlineData(Header + "\n", 0)]
    [InlineData("a,b,c", 0)]
    [InlineData(Header + "\n1,2,-1,-1,-1,-1,-1,-1,0\n1,2,x,-1,-1,-1,-1,-1,0\n3,4,-1,-1,-1,-1,-1,-1,2", 2)]
    [InlineData(Header + "\n1,2,-1,-1,-1,-1,-1,-1,oops", 0)]
    [InlineData(Header + "\n1,2,-1,-1,-1,-1,-1,-1,0\n5,6,7", 1)]
    public void ReaderSkipsBadRowsAndShortTails(string text, int count) => Assert.Equal(count, NemBong_ReadFileCSV.Parse(text, "test").Length);

    [Fact]
    public void ReaderReadsPointDecimalsUnderACommaCulture()
    {
        var before = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With comma and point swapped, a parse that followed the current culture would take the
        // point for a group separator and read 2.5 as 25.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            var row = Assert.Single(NemBong_ReadFileCSV.Parse(Header + "\n2.5,4.25,-1,-1,-1,-1,-1,-1,0", "test"));
            Assert.Equal(2.5f, row.start_1);
            Assert.Equal(4.25f, row.end_1);
        }
        finally
        {
            // Restored even when an assertion throws, so the swapped culture does not reach other
            // code run on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AuthoredTableFitsTheRound()
    {
        var rows = NemBong_ReadFileCSV.Parse(NemBongLevels.Table, NemBongLevels.File);
        Assert.True(rows.Length >= 6);
        foreach (var row in rows)
        {
            Assert.InRange(row.bonus, 0, 4);
            for (var k = 1; k <= 4; k++)
            {
                // A start of -1 marks a box the row does not use, so its times are not held to the
                // range.
                if (row.Start(k) == -1f) continue;
                Assert.InRange(row.Start(k), 0f, 27f);
                Assert.True(row.End(k) > row.Start(k));
            }
        }
    }
}

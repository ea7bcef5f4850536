/*
 * Checks the arithmetic that sets the round's difficulty, without opening a scene. ApplyLevel
 * shapes the starting values, SpeedUp shortens them during play, and ManipulateSnowballPros
 * lengthens them again up to the level's values. The fields named max hold the smallest allowed
 * values, since a shorter time means a faster game. The pool size and the clock text are checked
 * at the end.
 */
using Game.Minigames.SutDat;

namespace Game.Tests.SutDat;

public sealed class Sut_Dat_PaceTests
{
    private static Sut_Dat_Pace Pace() => new()
    {
        SeasonIncrease = 10,
        interval = 2f,
        max_interval = 1f,
        interval_SpawnPl = 3f,
        maxInterval_SpawnPl = 1.5f,
        timeMove = 2f,
        max_timeMove = 1f,
        minX = -10f,
        maxX = 10f,
        minZ = -8f,
        maxZ = 6f,
    };

    /// <summary>
    /// Level 2 keeps the base values and -1 behaves like it. Earlier levels widen X and slow the
    /// fall; later ones shorten fall and interval, and 9 gives the same as 4. The other intervals
    /// follow from the first: at level 3, 1.8 gives 0.9 and 2.7.
    /// </summary>
    [Theory]
    [InlineData(0, -13f, 13f, 2.5f, 2f)]
    [InlineData(1, -11.5f, 11.5f, 2.3f, 2f)]
    [InlineData(2, -10f, 10f, 2f, 2f)]
    [InlineData(-1, -10f, 10f, 2f, 2f)]
    [InlineData(3, -10f, 10f, 1.9f, 1.8f)]
    [InlineData(4, -10f, 10f, 1.8f, 1.6f)]
    [InlineData(9, -10f, 10f, 1.8f, 1.6f)]
    public void LevelReshapesBoundsFallTimeAndIntervals(int level, float minX, float maxX, float timeMove, float interval)
    {
        var pace = Pace();
        pace.ApplyLevel(level);
        Assert.Equal(minX, pace.minX, 4);
        Assert.Equal(maxX, pace.maxX, 4);
        Assert.Equal(timeMove, pace.timeMove, 4);
        Assert.Equal(interval, pace.interval, 4);
        Assert.Equal(interval / 2f, pace.max_interval, 4);
        Assert.Equal(interval * 1.5f, pace.interval_SpawnPl, 4);
        Assert.Equal(pace.interval, pace.temp_interval);
        Assert.Equal(pace.timeMove, pace.temp_timeMove);
        Assert.Equal(pace.interval_SpawnPl, pace.temp_intervalSpawnToPl);
    }

    [Fact]
    public void SpeedUpStepsTenPercentAndStopsAtEachFloor()
    {
        var pace = Pace();
        pace.SpeedUp();
        Assert.Equal(1.8f, pace.timeMove, 4);
        Assert.Equal(1.8f, pace.interval, 4);
        Assert.Equal(2.7f, pace.interval_SpawnPl, 4);

        // With the interval at its floor of 1, the aimed interval stays at 2.7 too, though its own
        // floor is 1.5; the fall time still drops from 1.8 to 1.62.
        pace.interval = 1f;
        pace.SpeedUp();
        Assert.Equal(1.62f, pace.timeMove, 4);
        Assert.Equal(1f, pace.interval);
        Assert.Equal(2.7f, pace.interval_SpawnPl, 4);
    }

    [Fact]
    public void OnceTheFallTimeIsAtItsFloorNothingShrinks()
    {
        var pace = Pace();
        for (var i = 0; i < 50; i++) pace.SpeedUp();
        // The floor is tested before a step, not after, so the last step may pass it: 1.063
        // becomes 0.957, and then everything stops.
        Assert.InRange(pace.timeMove, 0.9f, 1f);
        var (interval, aimed) = (pace.interval, pace.interval_SpawnPl);
        pace.SpeedUp();
        Assert.Equal(interval, pace.interval);
        Assert.Equal(aimed, pace.interval_SpawnPl);

        var stuck = Pace();
        stuck.timeMove = 1f;
        stuck.SpeedUp();
        Assert.Equal(2f, stuck.interval);
    }

    [Theory]
    [InlineData(2f, 3f)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(2.5f, 3f)]
    public void ReviveSlowDownIsCappedAtTheLevelValue(float aimed, float expected)
    {
        var pace = Pace();
        pace.ApplyLevel(2);
        pace.interval_SpawnPl = aimed;
        pace.interval = 1f;
        pace.timeMove = 1.5f;
        // Minus 50 lengthens each value by half. An aimed interval of 1.5 becomes 2.25, while 2.5
        // would become 3.75 and is held at 3; the fall time would reach 2.25 and is held at 2.
        pace.ManipulateSnowballPros(-50f);
        Assert.Equal(expected, pace.interval_SpawnPl, 4);
        Assert.Equal(1.5f, pace.interval, 4);
        Assert.Equal(2f, pace.timeMove, 4);
    }

    [Fact]
    public void PoolsHoldEverySnowballInTheAirAtTheQuickestPace()
    {
        var pace = Pace();
        pace.ApplyLevel(0);
        var size = pace.BallsInFlight();
        // Balls in the air are the fall time divided by the spawn period, with two balls per
        // spawn. At level 0 the random period is 1.4, so 2.5 seconds of fall gives about 3.6
        // random balls; the aimed period is at least 1, adding at most 5.
        var randomPeriod = 0.5f + pace.max_interval * 0.9f;
        var aimedPeriod = MathF.Max(1f, pace.maxInterval_SpawnPl * 0.9f);
        var inAir = pace.timeMove * (2f / randomPeriod + 2f / aimedPeriod);
        Assert.True(size > inAir);
    }

    [Theory]
    [InlineData(30, true, "00:30")]
    [InlineData(9, true, "00:09")]
    [InlineData(65, true, "01:05")]
    [InlineData(0, true, "00:00")]
    [InlineData(42, false, "42")]
    public void ClockText(int seconds, bool isTime, string text) =>
        Assert.Equal(text, Sut_Dat_ClockText.Format(seconds, isTime));
}

namespace Game.Minigames.SutDat;

/// <summary>
/// The snowball round's tunable numbers: the floor area, the spawn intervals and the fall time, with the
/// level adjustment, the periodic speed-up and the revive's slow-down.
/// </summary>
public sealed class Sut_Dat_Pace
{
    public int SeasonIncrease = 10;
    public float interval = 1.6f;
    public float max_interval = 0.7f;
    public float interval_SpawnPl = 3f;
    public float maxInterval_SpawnPl = 1.6f;
    public float interval_Increase = 6f;
    public float timeMove = 2f;
    public float max_timeMove = 1.1f;
    public float minX = -7f, maxX = 7f, minZ = -7f, maxZ = 7f;
    public float temp_interval, temp_intervalSpawnToPl, temp_timeMove;

    /// <summary>Reshapes the numbers for level <paramref name="level"/> and keeps the results as the revive's caps.</summary>
    public void ApplyLevel(int level)
    {
        if (level == 0)
        {
            increaseSizeMap(30);
            timeMove += timeMove * 25 / 100f;
        }
        else if (level == 1)
        {
            increaseSizeMap(15);
            timeMove += timeMove * 15 / 100f;
        }
        var m = level < 3 ? 0 : level < 5 ? level - 2 : 2;
        var cut = SeasonIncrease * m / 100f;
        interval -= interval * cut;
        max_interval -= max_interval * cut;
        interval_SpawnPl -= interval_SpawnPl * cut;
        maxInterval_SpawnPl -= maxInterval_SpawnPl * cut;
        timeMove -= timeMove * cut * 0.5f;
        temp_interval = interval;
        temp_intervalSpawnToPl = interval_SpawnPl;
        temp_timeMove = timeMove;
    }

    /// <summary>Each bound grows by itself times <paramref name="percent"/> / 100.</summary>
    public void increaseSizeMap(float percent)
    {
        minX += minX * percent / 100f;
        maxX += maxX * percent / 100f;
        minZ += minZ * percent / 100f;
        maxZ += maxZ * percent / 100f;
    }

    /// <summary>One speed-up step: 10% off the fall time, then the intervals, each only while above its floor.</summary>
    public void SpeedUp()
    {
        if (timeMove <= max_timeMove) return;
        timeMove = timeMove * 90 / 100f;
        if (interval <= max_interval) return;
        interval = interval * 90 / 100f;
        if (interval_SpawnPl <= maxInterval_SpawnPl) return;
        interval_SpawnPl = interval_SpawnPl * 90 / 100f;
    }

    /// <summary>Slows down (negative) or speeds up (positive) by <paramref name="v"/> percent, capped at the level's values.</summary>
    public void ManipulateSnowballPros(float v)
    {
        interval -= interval * v / 100f;
        timeMove -= timeMove * v / 100f;
        interval_SpawnPl -= interval_SpawnPl * v / 100f;
        if (interval > temp_interval) interval = temp_interval;
        if (timeMove > temp_timeMove) timeMove = temp_timeMove;
        if (interval_SpawnPl > temp_intervalSpawnToPl) interval_SpawnPl = temp_intervalSpawnToPl;
    }

    /// <summary>
    /// Snowballs that can be in the air at once at the quickest pace (each interval down to 10% under its floor,
    /// the level's fall time), plus a spare: the size of the snowball and shadow pools.
    /// </summary>
    public int BallsInFlight()
    {
        var randomPeriod = 0.5f + MathF.Max(0f, max_interval * 0.9f);
        var aimedPeriod = MathF.Max(1f, maxInterval_SpawnPl * 0.9f);
        var perSecond = 2f / randomPeriod + 2f / aimedPeriod;
        return (int)MathF.Ceiling(MathF.Max(timeMove, temp_timeMove) * perSecond) + 2;
    }
}

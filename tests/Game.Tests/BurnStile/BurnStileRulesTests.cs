/*
 * Checks the game's arithmetic without opening a scene, calling the static rules with plain
 * numbers and comparing the results. The cases cover level keys and drop waits, the clock text,
 * the speed ramp, movement limits, bot jump timing, target choice, the speed table and the jump
 * curve. Speeds in the table are per frame and become degrees per second through a factor of 90,
 * which several expected values rely on. Most cases sit just either side of a boundary, so a
 * shifted limit shows up at once.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.BurnStile;

namespace Game.Tests.BurnStile;

/// <summary>The sweeper-bar game's numbers: drop waits, the clock, speeds, the ramp, the limits, the bots' timing and targets.</summary>
public sealed class BurnStileRulesTests
{
    [Theory]
    [InlineData(0, 0, "1", 5.1f)]
    [InlineData(2, 2, "3", 5.1f)]
    [InlineData(7, 7, "8", 5.1f)]
    [InlineData(8, 0, "1", 3.1f)]
    [InlineData(10, 2, "3", 3.1f)]
    [InlineData(15, 7, "8", 3.1f)]
    [InlineData(16, 0, "1", 2.6f)]
    [InlineData(18, 2, "3", 2.6f)]
    [InlineData(1999, 7, "8", 2.6f)]
    public void LevelsMapToKeysAndDropIntervals(int saved, int key, string text, float timeXut)
    {
        // The key is the remainder after dividing by 8, so 1999 = 8 × 249 + 7 gives key 7, shown
        // as "8". The drop interval follows the saved level itself and shortens from 5.1 to 3.1 at
        // level 8 and to 2.6 at level 16.
        Assert.Equal(key, BurnStileRules.LevelKey(saved));
        Assert.Equal(text, BurnStileRules.KeyText(key));
        Assert.Equal(timeXut, BurnStileRules.TimeXut(saved));
    }

    [Theory]
    [InlineData(2, 4.59f)]
    [InlineData(10, 2.79f)]
    [InlineData(18, 2.34f)]
    public void APartFallsAfterShakingForItsLevelsWait(int saved, float wait)
    {
        // The wait is nine tenths of the level's interval: 5.1 gives 4.59, 3.1 gives 2.79 and 2.6
        // gives 2.34. With false as the first argument it is 2.7 at each of these levels.
        Assert.Equal(wait, BurnStileRules.DropWait(true, BurnStileRules.TimeXut(saved)), 4);
        Assert.Equal(2.7f, BurnStileRules.DropWait(false, BurnStileRules.TimeXut(saved)), 4);
    }

    [Theory]
    [InlineData(30, "0:30")]
    [InlineData(29, "0:29")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    public void ClockShowsTwoDigitSeconds(int left, string text) => Assert.Equal(text, BurnStileRules.ClockText(left));

    [Fact]
    public void RampReachesTheEndSpeedAfterThirtySecondsAtAnyFrameRate()
    {
        var end = BurnStileRules.PerSecond(1.6f);
        foreach (var fps in new[] { 30, 60, 90, 144 })
        {
            var speed = BurnStileRules.StartSpeed;
            var dt = 1f / fps;
            var frames = 0;
            // The frame cap keeps a ramp that stalls below the end speed from hanging the test;
            // the range check on the time then fails instead.
            while (speed < end && frames < 10000)
            {
                speed = BurnStileRules.Ramp(speed, end, dt);
                frames++;
            }
            Assert.InRange(frames * dt, 29.9f, 30.1f);
            // The last step may overshoot by at most one frame's gain. From 82.8 to 144 the ramp
            // is 2.04 a second, so at 30 frames a second that is 0.068.
            Assert.InRange(speed - end, 0f, (end - BurnStileRules.StartSpeed) / BurnStileRules.RampSeconds * dt + 1e-3f);
        }
    }

    [Theory]
    [InlineData(0.92f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void AnEndSpeedAtOrBelowTheStartKeepsTheStartSpeed(float perFrame)
    {
        var speed = BurnStileRules.StartSpeed;
        // Twelve seconds of frames with an end speed of 82.8, 45 or 0 must leave 82.8 unchanged:
        // the ramp speeds the bar up but does not brake it.
        for (var i = 0; i < 600; i++) speed = BurnStileRules.Ramp(speed, BurnStileRules.PerSecond(perFrame), 0.02f);
        Assert.Equal(0.92f * 90f, speed, 3);
    }

    /// <summary>
    /// A push that would carry the user further past a limit becomes zero, while the opposite push
    /// at the same place passes unchanged, so the user cannot get stuck at an edge. The limits lie
    /// between -8.8 and -8.6 on one side and between -3.5 and -3.4 on the other. Inside them a
    /// partial push such as 0.5 keeps its strength.
    /// </summary>
    [Theory]
    [InlineData(-1f, -8.8f, 0f)]
    [InlineData(-1f, -8.6f, -1f)]
    [InlineData(1f, -8.8f, 1f)]
    [InlineData(1f, -3.4f, 0f)]
    [InlineData(1f, -3.5f, 1f)]
    [InlineData(-1f, -3.4f, -1f)]
    [InlineData(0.5f, -5f, 0.5f)]
    public void TheUserMovesInAndOutOnlyBetweenTheLimits(float dz, float z, float moved) => Assert.Equal(moved, BurnStileRules.InOut(dz, z));

    [Theory]
    [InlineData(Burnstile_BotIntell.easy, 0.05f, 0.798f)]
    [InlineData(Burnstile_BotIntell.normal, 0.05f, 0.778f)]
    [InlineData(Burnstile_BotIntell.hard, 0.05f, 0.65f)]
    [InlineData(Burnstile_BotIntell.hard, 0f, 0.6f)]
    public void BotsJumpWhenTheBarIsWithinTheirLeadTime(Burnstile_BotIntell intell, float own, float lead)
    {
        // The lead is a base of 0.6 seconds plus an extra from the bot's skill and its own offset.
        // For hard the extra is the offset alone, 0.6 + 0.05 = 0.65; with the same offset, easy
        // gets 0.198 and normal 0.178.
        var total = 0.6f + BurnStileRules.Extra(intell, own);
        Assert.Equal(lead, total, 4);
        var speed = 100f;
        // At 100 degrees a second a lead of 0.65 covers 65 degrees, so 64 ahead triggers the jump
        // and 66 does not. A bar level with the bot or already past it gives zero or less and must
        // not trigger one.
        Assert.True(BurnStileRules.ShouldJump((lead - 0.01f) * speed, speed, total));
        Assert.False(BurnStileRules.ShouldJump((lead + 0.01f) * speed, speed, total));
        Assert.False(BurnStileRules.ShouldJump(-5f, speed, total));
        Assert.False(BurnStileRules.ShouldJump(0f, speed, total));
    }

    [Theory]
    [InlineData(1, 30f, 30f)]
    [InlineData(1, -30f, -30f)]
    [InlineData(-1, 30f, -30f)]
    [InlineData(-1, -30f, 30f)]
    [InlineData(1, 170f, 170f)]
    public void AngleAheadFollowsTheTurningDirection(int dir, float bodyDegrees, float ahead)
    {
        // Arm and body differ in height and in distance from the centre, so the result can depend
        // on their headings alone.
        var arm = new Vector3(5f, 0.4f, 0f);
        var (s, c) = MathF.SinCos(bodyDegrees * MathF.PI / 180f);
        // The minus on Z makes a positive angle match a positive turn about Y; the next test
        // confirms this with real rotations.
        var body = new Vector3(4f * c, 0f, -4f * s);
        Assert.Equal(ahead, BurnStileRules.AngleAhead(arm, body, dir), 2);
    }

    [Fact]
    public void AngleAheadMatchesTheWayTheBarTurns()
    {
        // A bar turned 20 degrees towards a body 30 degrees ahead must have 10 left. If the sign
        // disagreed with the engine's rotation, the angle would grow to 50 and bots would time
        // their jumps on the wrong side.
        var turn = Mathx.Euler(0f, 20f, 0f);
        var arm = new Vector3(5f, 0f, 0f);
        var body = Vector3.Transform(arm, Mathx.Euler(0f, 30f, 0f));
        var before = BurnStileRules.AngleAhead(arm, body, 1);
        var after = BurnStileRules.AngleAhead(Vector3.Transform(arm, turn), body, 1);
        Assert.Equal(30f, before, 2);
        Assert.Equal(10f, after, 2);
    }

    /// <summary>
    /// The window is half open: the start is included and the end is not. Last index 15 gives 6 to
    /// 24, so 6 to 23 can be drawn. Near the ends it is cut to the array, as 29 of 30 gives 20 to
    /// 30, and -1, for no earlier target, opens the whole array.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, 0, 30)]
    [InlineData(0, 30, 0, 9)]
    [InlineData(15, 30, 6, 24)]
    [InlineData(29, 30, 20, 30)]
    public void TargetWindowIsNineEitherSide(int last, int count, int from, int to) =>
        Assert.Equal((from, to), BurnStileRules.Window(last, count));

    [Fact]
    public void TargetDrawStaysInTheWindowAmongPointsLeft()
    {
        Rng.Seed(3);
        var points = new Vector3?[30];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector3(i, 0f, 0f);
        // A null marks a point that is gone; this one lies inside the window, so the draws would
        // hit it sooner or later if nulls were not skipped.
        points[12] = null;
        for (var n = 0; n < 200; n++)
        {
            var pick = BurnStileRules.DrawTarget(points, 15, Vector3.Zero);
            Assert.InRange(pick, 6, 23);
            Assert.NotEqual(12, pick);
        }
    }

    [Fact]
    public void WithNoPointInTheWindowABotTakesTheNearestLeftOrStands()
    {
        // From index 2 the window ends at 11, so the two remaining points lie outside it and
        // distance decides: from x = 2, point 27 is 1 away and point 28 is 8 away. With no points
        // left, or an empty array, the answer is -1.
        var points = new Vector3?[30];
        points[28] = new Vector3(10f, 0f, 0f);
        points[27] = new Vector3(3f, 0f, 0f);
        Assert.Equal(27, BurnStileRules.DrawTarget(points, 2, new Vector3(2f, 0f, 0f)));
        Assert.Equal(-1, BurnStileRules.DrawTarget(new Vector3?[30], 2, Vector3.Zero));
        Assert.Equal(-1, BurnStileRules.DrawTarget([], -1, Vector3.Zero));
    }

    [Fact]
    public void SpeedTableHasARowPerKeyAndADamagedRowIsSkipped()
    {
        var rows = BurnStile_speedSetup.Table;
        for (var k = 0; k < BurnStileRules.Keys; k++) Assert.NotNull(BurnStile_speedSetup.Find(rows, BurnStileRules.KeyText(k)));
        // The second row has a speed that is not a number and the fourth an unknown skill, so two
        // rows survive. Both have index "1" and the later one wins, hence 1.5 and hard. Text that
        // is not JSON yields an empty table, not an exception.
        var parsed = BurnStile_speedSetup.Parse("""
            [ { "levelIndex": "1", "speedOfTopSaw": 1, "speedOfBottomSaw": 1.2, "botIntell": "easy" },
              { "levelIndex": "1", "speedOfTopSaw": "x", "speedOfBottomSaw": 1.2, "botIntell": "easy" },
              { "levelIndex": "1", "speedOfTopSaw": 1.1, "speedOfBottomSaw": 1.5, "botIntell": "hard" },
              { "levelIndex": "2", "speedOfTopSaw": 1, "speedOfBottomSaw": 1, "botIntell": "clever" } ]
            """, "test");
        Assert.Equal(2, parsed.Length);
        var last = BurnStile_speedSetup.Find(parsed, "1")!;
        Assert.Equal(1.5f, last.speedOfBottomSaw);
        Assert.Equal(Burnstile_BotIntell.hard, last.botIntell);
        Assert.Null(BurnStile_speedSetup.Find(parsed, "2"));
        Assert.Empty(BurnStile_speedSetup.Parse("{ not json", "test"));
    }

    [Theory]
    [InlineData(0.1f, 0.8f, 0.1f / 0.8f)]
    [InlineData(0.4f, 0.8f, 0.5f)]
    public void JumpRisesAndComesBackDown(float t, float duration, float u)
    {
        // The height is a parabola that peaks halfway: 0.4 of 0.8 seconds gives the full apex, and
        // 0.1 gives 4 × 0.125 × 0.875 = 0.4375 of it. Both ends are compared with exact zero, so a
        // landing leaves no residue in the height.
        Assert.Equal(BurnStileBody.JumpApex * 4f * u * (1f - u), BurnStileBody.JumpHeight(t, duration), 4);
        Assert.Equal(0f, BurnStileBody.JumpHeight(duration, duration));
        Assert.Equal(0f, BurnStileBody.JumpHeight(0f, duration));
    }
}

/*
 * Pins the numbers behind the sailing race by calling static SailingRules functions directly, with
 * no scene or physics world. The functions that pick at random take Rng.Range as an argument, and
 * Rng keeps shared state, so a test seeds it before each pick it wants to repeat. The step
 * functions return new values instead of storing them, so the tests feed results back in by hand
 * to imitate successive frames. Speeds, rates and strengths come from KayakController constants
 * where the race has them, which ties these expectations to that class.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Sailing;

namespace Game.Tests.Sailing;

/// <summary>The race's pure steps: course set-up picks, the movement model, bounces, buoyancy and the bots' side choice.</summary>
public sealed class SailingRulesTests
{
    /// <summary>
    /// The trap count is held between one and length - 1: asking for 0 of 6 still gives 1, and
    /// asking for 9 gives 5. A course of one candidate or none gives an empty pick, because the
    /// last candidate is never eligible.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 3)]
    [InlineData(6, 0, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(6, 9, 5)]
    [InlineData(2, 4, 1)]
    [InlineData(1, 3, 0)]
    [InlineData(0, 3, 0)]
    public void FlagTrapsAreDistinctNeverTheLastAndClampedToTheCandidates(int length, int numFlagTrap, int expected)
    {
        // Forty seeds stand in for chance, since a single seed could miss a duplicate or the
        // forbidden last index by luck. For an empty pick the range check passes with nothing to
        // test.
        for (var seed = 1; seed <= 40; seed++)
        {
            Rng.Seed(seed);
            var picked = SailingRules.PickFlagTraps(length, numFlagTrap, Rng.Range);
            Assert.Equal(expected, picked.Length);
            Assert.Equal(picked.Length, picked.Distinct().Count());
            Assert.All(picked, i => Assert.InRange(i, 0, length - 2));
        }
    }

    [Fact]
    public void ASeededSourcePicksTheSameTrapsEveryTime()
    {
        Rng.Seed(17);
        var first = SailingRules.PickFlagTraps(6, 3, Rng.Range);
        // The first pick advanced the shared generator, so it has to be seeded again before the
        // same picks can come out.
        Rng.Seed(17);
        Assert.Equal(first, SailingRules.PickFlagTraps(6, 3, Rng.Range));
    }

    /// <summary>
    /// With several spots the last index is excluded, so 4 spots give 0 to 2 and 2 spots give only
    /// 0. A single spot is still used, and an empty list gives -1, which a caller must not use as
    /// an index.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 2)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, -1)]
    public void TheBombSpotIsNeverTheLastOfSeveral(int length, int min, int max)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            Rng.Seed(seed);
            Assert.InRange(SailingRules.PickFishPos(length, Rng.Range), min, max);
        }
    }

    [Fact]
    public void TheRevivePointIsTenUnitsBeforeTheBombAtTheLeft() =>
        Assert.Equal(new Vector3(-3.9f, 0.32f, 82f), SailingRules.RevivePosition(new Vector3(1.5f, 0f, 92f)));

    [Fact]
    public void AStrokeDemandDecaysToZeroIn0375SecondsAndSteeringIn5()
    {
        // The demand falls evenly by 0.02 / 0.75 a step, so 0.5 needs 18.75 steps. The nineteenth
        // step lands on zero at 0.38 s, inside the range checked below.
        var (movement, steering) = (SailingRules.StrokeInput, 1f);
        var steps = 0;
        while (movement > 0f)
        {
            (movement, steering) = SailingRules.Decay(movement, steering, 0.02f);
            steps++;
        }
        Assert.InRange(steps * 0.02f, 0.36f, 0.39f);
        steps = 0;
        (movement, steering) = (0f, 1f);
        // Steering loses 0.004 a step, so 1 takes 250 steps. The small threshold keeps rounding
        // residue from adding steps, and the range checked allows one step either way.
        while (steering > 0.0001f)
        {
            (movement, steering) = SailingRules.Decay(movement, steering, 0.02f);
            steps++;
        }
        Assert.InRange(steps * 0.02f, 4.98f, 5.02f);
        // Movement started this loop at zero, so about 250 further decays must not have driven it
        // negative.
        Assert.Equal(0f, movement);
    }

    [Fact]
    public void TheForwardFactorRisesToItsCapAndTheStepFollowsTheFrameTime()
    {
        var factor = 0f;
        // The factor closes on the demand of 0.5 but is held at the lower maximum speed, so the
        // loop ends exactly on the cap and the equality needs no tolerance.
        for (var i = 0; i < 200; i++) factor = SailingRules.MovementFactor(factor, 0.5f, 1f / 90f, 1f, KayakController.maximumSpeed);
        Assert.Equal(KayakController.maximumSpeed, factor);
        Assert.Equal(0.1f, SailingRules.ForwardStep(factor, 1f, 1f / 90f), 4);
        Assert.Equal(SailingRules.ForwardStep(factor, 1f, 1f / 30f), 3 * SailingRules.ForwardStep(factor, 1f, 1f / 90f), 4);
        // With no demand, a step of 0.8 at rate 1 closes 0.8 of the gap from 0.1 to 0, which
        // leaves 0.02.
        Assert.Equal(0.02f, SailingRules.MovementFactor(0.1f, 0f, 0.8f, 1f, 0.1f), 4);
    }

    /// <summary>
    /// The yaw is read as signed, so 312 means -48, and a turn of -2 would reach -50 and is
    /// refused, while 313 ends at -49 and passes. The check is on where the turn ends: from 60,
    /// turning back by 5 still ends at 55 and is refused. A NaN turn is refused too.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 50f, true)]
    [InlineData(48f, 2f, 50f, false)]
    [InlineData(47f, 2f, 50f, true)]
    [InlineData(312f, -2f, 50f, false)]
    [InlineData(313f, -2f, 50f, true)]
    [InlineData(355f, 10f, 50f, true)]
    [InlineData(60f, -5f, 50f, false)]
    [InlineData(0f, float.NaN, 50f, false)]
    public void ATurnReachingTheYawLimitIsRefusedReadingTheYawAcrossTheWrap(float yaw, float turn, float limit, bool allowed) =>
        Assert.Equal(allowed, SailingRules.CanTurn(yaw, turn, limit));

    /// <summary>
    /// The comparison is strict and signed: 309 is -51 and capsizes, 311 is -49 and does not, and
    /// exactly 50 stays upright.
    /// </summary>
    [Theory]
    [InlineData(51f, true)]
    [InlineData(309f, true)]
    [InlineData(50f, false)]
    [InlineData(311f, false)]
    public void AnObstacleCapsizesTheKayakOnlyPastTheLimit(float yaw, bool capsizes) => Assert.Equal(capsizes, SailingRules.Capsizes(yaw, 50f));

    [Fact]
    public void SteeringBoostsMultiplyByFourAndStopAtSixteenTimesTheRestRate()
    {
        // The rest rate is 1.25, so two boosts give 5 and then 20, and 20 is the ceiling. Even an
        // infinite rate comes back as 20, which keeps the steering below finite.
        var t = KayakController.RestSteeringLerpTime;
        t = SailingRules.Boost(t, KayakController.RestSteeringLerpTime);
        Assert.Equal(5f, t);
        t = SailingRules.Boost(t, KayakController.RestSteeringLerpTime);
        Assert.Equal(20f, t);
        for (var i = 0; i < 200; i++) t = SailingRules.Boost(t, KayakController.RestSteeringLerpTime);
        Assert.Equal(20f, t);
        Assert.Equal(20f, SailingRules.Boost(float.PositiveInfinity, KayakController.RestSteeringLerpTime));
        var steer = SailingRules.SteerFactor(0.3f, 1f, 0.5f, 0.02f, t);
        Assert.True(float.IsFinite(steer));
        Assert.InRange(steer, 0.3f, 0.5f);
    }

    /// <summary>
    /// The normal is mirrored in the plane that faces along forward, so its forward part changes
    /// sign and its sideways part stays. For (-0.6, 0, -0.8) that gives (-0.6, 0, 0.8), times 80 at
    /// full speed. Half the speed halves the force, and a zero normal or zero speed gives none.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 0.1f, 0f, 0f, 80f)]
    [InlineData(0f, 0f, -1f, 0.05f, 0f, 0f, 40f)]
    [InlineData(-0.6f, 0f, -0.8f, 0.1f, -48f, 0f, 64f)]
    [InlineData(0f, 0f, 0f, 0.1f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -1f, 0.0f, 0f, 0f, 0f)]
    public void AnObstacleBounceReflectsTheNormalInTheForwardPlaneScaledBySpeed(float nx, float ny, float nz, float factor, float fx, float fy, float fz)
    {
        var force = SailingRules.BounceForce(new Vector3(nx, ny, nz), Vector3.UnitZ, KayakController.ellasticForce, factor, KayakController.maximumSpeed);
        Assert.Equal(new Vector3(fx, fy, fz), force, new Vector3Near(0.01f));
    }

    [Fact]
    public void AnEdgeBounceReflectsInTheSidePlaneWithStrength100() =>
        Assert.Equal(new Vector3(100f, 0f, 0f), SailingRules.BounceForce(-Vector3.UnitX, Vector3.UnitX, 100f, 0.1f, 0.1f), new Vector3Near(0.01f));

    /// <summary>
    /// Lift is 9.81 times a depth share, minus 4. The share is 1 at the surface and grows by a half
    /// for each unit of depth, so y = -1 gives 1.5. Upward speed 2 takes off 2 × 0.125. At -38.5
    /// the share would be 20.25 and is held at 20. Above 2 units there is no force at all, not even
    /// the -4.
    /// </summary>
    [Theory]
    [InlineData(2.1f, 0f, 0f)]
    [InlineData(5f, 0f, 0f)]
    [InlineData(0f, 0f, 9.81f * 1f - 4f)]
    [InlineData(-1f, 0f, 9.81f * 1.5f - 4f)]
    [InlineData(0f, 2f, 9.81f * (1f - 0.25f) - 4f)]
    [InlineData(-38.5f, 0f, 9.81f * 20f - 4f)]
    [InlineData(-1000f, 0f, 9.81f * 20f - 4f)]
    public void EachFloaterLiftsByItsDepthDampedAndHeldAtTwentyTimes(float y, float vy, float expected) =>
        Assert.Equal(expected, SailingRules.FloatForce(y, 0f, 2f, vy, 1f, -9.81f, 0.125f, 4f), 3);

    /// <summary>
    /// Here 9.81 × 20 × 50 is 9810, far over the limit. The 4 comes off before the cap is applied,
    /// or the result would be 996.
    /// </summary>
    [Fact]
    public void AHeavyDeepFloaterIsClampedTo1000() =>
        Assert.Equal(1000f, SailingRules.FloatForce(-40f, 0f, 2f, 0f, 50f, -9.81f, 0.125f, 4f));

    /// <summary>
    /// An obstacle on the right calls for the right row, and one 25 units to the side calls for
    /// neither. The boost comes only when the side flips and changeDir is not already set, as the
    /// third and fourth rows show. With the obstacle dead ahead, a yaw of 35 picks the left, while
    /// a bot already on the right at a yaw of 10 stays there.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f, false, false, false, false, true, false)]
    [InlineData(-3f, 0f, 0f, false, false, false, true, false, false)]
    [InlineData(3f, 0f, 0f, true, false, false, false, true, true)]
    [InlineData(3f, 0f, 0f, true, false, true, false, true, false)]
    [InlineData(-3f, 0f, 0f, false, true, false, true, false, true)]
    [InlineData(25f, 0f, 0f, true, false, false, false, false, false)]
    [InlineData(0f, 0f, 35f, false, false, false, true, false, false)]
    [InlineData(0f, 0f, 10f, false, true, false, false, true, false)]
    public void BotsStrokeAwayFromTheNearestObstacle(float nearestX, float botX, float yaw, bool isLeft, bool isRight, bool changeDir,
        bool left, bool right, bool boost) =>
        Assert.Equal(new SailingRules.Sides(left, right, boost), SailingRules.ChooseSide(nearestX, botX, yaw, 40f, isLeft, isRight, changeDir));

    /// <summary>
    /// A missing obstacle gives the same answer as one too far aside, and the side held before is
    /// dropped.
    /// </summary>
    [Fact]
    public void ABotWithNoObstacleKnownStrokesBothRows() =>
        Assert.Equal(new SailingRules.Sides(false, false, false), SailingRules.ChooseSide(null, 0f, 0f, 40f, true, false, false));

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash code. One
        /// computed from the components would differ between near neighbours.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

/*
 * Tests SmoothDamping.Step in the plane and in space. Each test feeds the returned position and
 * the ref velocity back into the next call, because the step keeps its motion in that velocity and
 * not in itself. Two tests run until the value settles, and the last compares a single step with
 * the formula worked out by hand.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Core;

public class SmoothDampingTests
{
    [Theory]
    [InlineData(0.1f, 1f / 60f)]
    [InlineData(0.5f, 1f / 30f)]
    [InlineData(0f, 1f / 60f)]
    public void SettlesOnTheTargetWithoutOvershooting(float smoothTime, float dt)
    {
        var p = Vector2.Zero;
        var v = Vector2.Zero;
        var target = new Vector2(100f, -50f);
        for (var i = 0; i < 600; i++)
        {
            var next = SmoothDamping.Step(p, target, ref v, smoothTime, dt);
            // X climbs to 100 while Y falls to -50, so overshooting means above the target on X
            // but below it on Y.
            Assert.True(next.X <= target.X + 1e-3f && next.Y >= target.Y - 1e-3f, "overshot at " + next);
            Assert.True(next.X >= p.X - 1e-3f, "went back at " + next);
            p = next;
        }
        Assert.Equal(target.X, p.X, 2);
        Assert.Equal(target.Y, p.Y, 2);
        Assert.False(float.IsNaN(v.X) || float.IsNaN(v.Y));
    }

    [Fact]
    public void StepInSpaceSettlesOnTheTargetWithoutOvershootingOnAnyAxis()
    {
        var p = new Vector3(0f, 5f, -3f);
        var v = Vector3.Zero;
        var target = new Vector3(4f, -2f, 6f);
        var start = p;
        for (var i = 0; i < 300; i++)
        {
            p = SmoothDamping.Step(p, target, ref v, 0.3f, 1f / 60f);
            for (var axis = 0; axis < 3; axis++)
            {
                var from = axis == 0 ? start.X : axis == 1 ? start.Y : start.Z;
                var to = axis == 0 ? target.X : axis == 1 ? target.Y : target.Z;
                var now = axis == 0 ? p.X : axis == 1 ? p.Y : p.Z;
                // Both differences have the same sign while the value is still on its starting
                // side, so a negative product means it passed the target, whichever way that axis
                // runs.
                Assert.True((now - to) * (from - to) >= -1e-4f, "overshot on axis " + axis + " at " + p);
            }
        }
        Assert.True(Vector3.Distance(p, target) < 1e-3f, "stopped at " + p);
    }

    [Fact]
    public void FollowsTheCriticallyDampedStepAndStandsStillForNoTime()
    {
        var v = Vector2.Zero;
        // omega 20, x 1/3: the position keeps (1 + x) e of its distance.
        var x = 1f / 3f;
        var e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var p = SmoothDamping.Step(new Vector2(10f, 0f), Vector2.Zero, ref v, 0.1f, 1f / 60f);
        Assert.Equal(10f * (1f + x) * e, p.X, 4);
        // With x = 1/3, e is about 0.7167, so the position becomes about 9.555 and the velocity
        // about -47.78.
        Assert.Equal(-200f / 60f * 20f * e, v.X, 3);

        // A zero time step must return the very same position, even though the velocity carried in
        // is not zero.
        var still = SmoothDamping.Step(p, Vector2.Zero, ref v, 0.1f, 0f);
        Assert.Equal(p, still);
    }
}

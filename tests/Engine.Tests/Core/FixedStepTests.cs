/*
 * Checks how many fixed steps a HeadlessHost runs for a given frame length, using a behaviour that
 * counts them and notes the delta it sees.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests.Core;

public class FixedStepTests
{
    private sealed class Counter : Behaviour
    {
        public int Steps;
        public float SeenDelta;
        protected internal override void FixedUpdate()
        {
            Steps++;
            // Within FixedUpdate, DeltaTime must read as the 0.02 s step whatever the frame lasts.
            SeenDelta = Time.DeltaTime;
        }
    }

    /// <summary>
    /// Time left over is carried on: frames of 0.05 s hold 2.5 steps each, yet 20 of them give
    /// exactly 50.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 100, 25)]
    [InlineData(0.01f, 100, 50)]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.02f, 50, 50)]
    [InlineData(0.05f, 20, 50)]
    [InlineData(0.1f, 10, 50)]
    public void FixedStepsFollowTheAccumulatedTime(float delta, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost(delta);
        var c = new GameObject("f").AddComponent<Counter>();
        host.Step(frames);
        Assert.Equal(expectedSteps, c.Steps);
        Assert.Equal(0.02f, c.SeenDelta, 5);
    }

    [Fact]
    public void NoFixedStepsAtTimeScaleZeroAndLongFramesAreCut()
    {
        using var host = new HeadlessHost(1f);
        var c = new GameObject("f").AddComponent<Counter>();
        Time.TimeScale = 0f;
        host.Step(5);
        Assert.Equal(0, c.Steps);
        Time.TimeScale = 1f;
        // The 1 s frame is cut to 1/3 s, which holds 16 whole steps of 0.02 s. Time spent at scale
        // 0 adds none.
        host.Step();
        Assert.Equal(16, c.Steps);
        Assert.Equal(1f / 3f, Time.UnscaledDeltaTime, 5);
    }
}

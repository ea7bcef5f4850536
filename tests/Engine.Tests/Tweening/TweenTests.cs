/*
 * Tests single tweens from creation to removal: the kinds of target, easing, loops, delay, time
 * scale, and control such as pausing, killing and replaying. Each test that runs tweens first
 * creates a HeadlessHost, then starts them and advances time by steps of 1/60 second. Waits often
 * run 0.05 s past the end so that rounding can't leave a tween one frame short. Values read
 * between start and end are compared with a margin or few decimals, since a step rarely lands on
 * the exact moment.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenTests
{
    /// <summary>
    /// Absorbs float rounding in positions, scales and plain values; angles have their own margin
    /// in degrees.
    /// </summary>
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Each name selects a case in Make. An unknown name would run the light tween, as "light"
    /// itself does through the default case, so a misspelling would not be noticed.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "move", "localMove", "moveY", "rotate", "scale", "jump", "path", "color", "fade", "float", "int", "light" };

    /// <summary>Starts a one-second tween of the given kind and returns a probe that reads whether it reached its end.</summary>
    private static (Tween Tween, Func<bool> AtEnd) Make(string kind)
    {
        var go = new GameObject("t");
        var t = go.Transform;
        var r = go.AddComponent<MeshRenderer>();
        var light = go.AddComponent<Light>();
        // The lambdas below capture f and n, which keeps them alive after Make returns and lets
        // the probe read what the tween wrote.
        var f = 0f;
        var n = 0;
        switch (kind)
        {
            case "move": return (t.MoveTo(new Vector3(1, 2, 3), 1f), () => Near(t.Position, new Vector3(1, 2, 3)));
            case "localMove": return (t.LocalMoveTo(new Vector3(-1, 0, 5), 1f), () => Near(t.LocalPosition, new Vector3(-1, 0, 5)));
            case "moveY": return (t.MoveYTo(4f, 1f), () => Near(t.Position, new Vector3(0, 4, 0)));
            // Measures the angle between the rotations, because a quaternion and its negative
            // stand for the same rotation and would differ by component.
            case "rotate": return (t.RotateTo(new Vector3(0, 90, 0), 1f), () => Mathx.Angle(t.Rotation, Mathx.Euler(0, 90, 0)) < 0.1f);
            case "scale": return (t.ScaleTo(2f, 1f), () => Near(t.LocalScale, new Vector3(2)));
            // The end point has height 0 like the start, so the probe also requires the jump to
            // have come down again.
            case "jump": return (t.JumpTo(new Vector3(4, 0, 0), 2f, 2, 1f), () => Near(t.Position, new Vector3(4, 0, 0)));
            case "path": return (t.PathTo([new(1, 0, 0), new(1, 0, 1)], 1f, PathType.CatmullRom), () => Near(t.Position, new Vector3(1, 0, 1)));
            case "color": return (r.ColorTo(Color.Red, 1f), () => r.Material.Color == Color.Red);
            case "fade": return (r.FadeTo(0.25f, 1f), () => MathF.Abs(r.Material.Color.A - 0.25f) < Tolerance);
            case "float": return (Tweens.To(() => f, v => f = v, 10f, 1f), () => MathF.Abs(f - 10f) < Tolerance);
            // Unlike Tweens.To above, Value takes a start value in place of a getter and works
            // here on whole numbers, so the end can be compared exactly.
            case "int": return (Tweens.Value(0, 7, 1f, v => n = v), () => n == 7);
            default: return (light.IntensityTo(3f, 1f), () => MathF.Abs(light.Intensity - 3f) < Tolerance);
        }
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindReachesItsEndAndCallsBackInOrder(string kind)
    {
        // Has to exist before Make starts the tween, as the host's steps are what move it on.
        using var host = new HeadlessHost();
        var (tween, atEnd) = Make(kind);
        var calls = new List<string>();
        var updates = 0;
        tween.OnStart(() => calls.Add("start")).OnUpdate(() => updates++)
            .OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        // Thirty steps take the tween to its middle: OnStart has run once, and the end must not be
        // reached yet.
        host.StepSeconds(0.5f);
        Assert.False(atEnd());
        Assert.Equal(["start"], calls);
        host.StepSeconds(0.55f);
        Assert.True(atEnd());
        // The kill comes by itself after completion, since a tween that finishes is removed unless
        // SetAutoKill(false) was called.
        Assert.Equal(["start", "complete", "kill"], calls);
        Assert.False(tween.IsActive);
        // The host made about 63 steps in all, but the tween needs 60 for its second, so the range
        // shows that updates stop at the end.
        Assert.InRange(updates, 59, 61);
    }

    /// <summary>
    /// Each number is the curve's value at half time. InQuad gives 0.5 * 0.5 = 0.25 and OutQuad
    /// mirrors it as 1 - 0.25 = 0.75; InExpo gives 2^-5 = 0.03125. The InOut forms meet at 0.5.
    /// Back and Elastic leave the range from 0 to 1, hence the negative values and those above 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.13397f)]
    [InlineData(Ease.OutCirc, 0.86603f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InElastic, -0.015625f)]
    [InlineData(Ease.OutElastic, 1.015625f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.InBounce, 0.23438f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    public void EasesStartAtZeroEndAtOneAndPassTheirMiddle(Ease ease, float middle)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        Assert.Equal(middle, Easing.Evaluate(ease, 0.5f), 3);
    }

    [Fact]
    public void CurveEaseFollowsItsKeys()
    {
        using var host = new HeadlessHost();
        var v = 0f;
        // The curve already reaches 1 at half time and stays there, so v must be 10 after 0.5 s,
        // where a linear ease would give 5.
        var curve = new Engine.Animation.AnimationCurve(new Engine.Animation.Keyframe(0, 0), new Engine.Animation.Keyframe(0.5f, 1), new Engine.Animation.Keyframe(1, 1));
        Tweens.To(() => v, x => v = x, 10f, 1f).SetEase(curve);
        host.StepSeconds(0.5f);
        Assert.Equal(10f, v, 2);
    }

    [Fact]
    public void YoyoGoesThereAndBackPerLoop()
    {
        using var host = new HeadlessHost();
        var v = 0f;
        var steps = 0;
        // Each direction counts as one loop of 1 s, so the two loops take 2 s: v is 1 at 1 s, 0.5
        // on the way back at 1.5 s and 0 at the end. OnStepComplete runs once per loop, hence two
        // steps.
        var t = Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => steps++);
        host.StepSeconds(1f);
        Assert.Equal(1f, v, 2);
        host.StepSeconds(0.5f);
        Assert.Equal(0.5f, v, 2);
        host.StepSeconds(0.55f);
        Assert.Equal(0f, v, 3);
        Assert.Equal(2, steps);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void IncrementalLoopsGoOnFromEachEnd()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("inc");
        // Each loop starts where the last one ended: 0 to 2, 2 to 4, 4 to 6. After 1.5 s the
        // second loop is half done, so X is 3.
        go.Transform.MoveXTo(2f, 1f).SetEase(Ease.Linear).SetLoops(3, LoopType.Incremental);
        host.StepSeconds(1.5f);
        Assert.Equal(3f, go.Transform.Position.X, 2);
        host.StepSeconds(1.6f);
        Assert.Equal(6f, go.Transform.Position.X, 3);
    }

    [Fact]
    public void RestartLoopsJumpBackToTheStart()
    {
        using var host = new HeadlessHost();
        var v = 0f;
        // A count of -1 repeats without end, and with no loop type given each loop starts over:
        // 1.25 s is a quarter into the second loop, so v is 0.25.
        Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(-1);
        host.StepSeconds(1.25f);
        Assert.Equal(0.25f, v, 2);
    }

    [Fact]
    public void ScaledTweenStandsStillAtTimeScaleZeroWhileUnscaledMoves()
    {
        using var host = new HeadlessHost();
        var scaled = 0f;
        var real = 0f;
        Tweens.To(() => scaled, x => scaled = x, 1f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => real, x => real = x, 1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        // Gets both tweens started while time still runs, so the frozen value is that of a tween
        // in progress.
        host.Step();
        Time.TimeScale = 0f;
        var frozen = scaled;
        host.StepSeconds(0.5f);
        Assert.Equal(frozen, scaled);
        // One step before the freeze and 0.5 s after it make about 0.517 s, all of which the
        // unscaled tween has counted.
        Assert.InRange(real, 0.5f, 0.55f);
    }

    [Fact]
    public void DelayHoldsTheStartBack()
    {
        using var host = new HeadlessHost();
        var started = false;
        var v = 0f;
        // The delay comes on top of the duration: nothing may happen at 0.4 s, and at 1.0 s the
        // tween is 0.5 s into its run, so v is near 0.5.
        Tweens.To(() => v, x => v = x, 1f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => started = true);
        host.StepSeconds(0.4f);
        Assert.False(started);
        Assert.Equal(0f, v);
        host.StepSeconds(0.6f);
        Assert.True(started);
        Assert.InRange(v, 0.45f, 0.55f);
    }

    [Fact]
    public void KillByTargetStopsOnlyThatTargetsTweens()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.Transform.MoveTo(Vector3.One, 1f);
        a.Transform.ScaleTo(3f, 1f);
        b.Transform.MoveTo(Vector3.One, 1f);
        host.Step();
        // The tweens were started on the transform, yet killing by its GameObject finds them. The
        // result is the number of tweens killed, here the move and the scaling but not b's move.
        Assert.Equal(2, Tweens.Kill(a));
        var stopped = a.Transform.Position;
        host.StepSeconds(1f);
        // An exact comparison fits here, because a killed tween stays where it was and must not
        // write again.
        Assert.Equal(stopped, a.Transform.Position);
        Assert.True(Near(b.Transform.Position, Vector3.One));
        Assert.False(Tweens.IsTweening(a.Transform));
    }

    [Fact]
    public void TweenDiesWithItsDestroyedTarget()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("doomed");
        var killed = false;
        go.Transform.MoveTo(Vector3.One, 1f).OnKill(() => killed = true);
        host.Step();
        EngineObject.Destroy(go);
        // Destruction and the removal of the tween must both be done within these two steps.
        host.Step(2);
        Assert.True(killed);
        // The tween has to leave the system as well; a dead one left in the list would be counted
        // here.
        Assert.Equal(0, Runtime.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void PauseRewindRestartAndComplete()
    {
        using var host = new HeadlessHost();
        var v = 0f;
        // Without SetAutoKill(false) the tween would be gone once it completes, and the
        // PlayBackwards call at the end would have nothing to run.
        var t = Tweens.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetAutoKill(false);
        host.StepSeconds(0.5f);
        t.Pause();
        var held = v;
        host.StepSeconds(0.3f);
        Assert.Equal(held, v);
        t.Rewind();
        // Rewind writes the start value at once, without waiting for a step.
        Assert.Equal(0f, v);
        t.Restart();
        host.StepSeconds(0.25f);
        Assert.InRange(v, 0.2f, 0.3f);
        var completes = 0;
        // Added in mid-run, so it counts just the completion forced by the next line, which writes
        // the end value and calls back immediately.
        t.OnComplete(() => completes++);
        t.Complete();
        Assert.Equal(1f, v);
        Assert.Equal(1, completes);
        Assert.True(t.IsActive);
        t.PlayBackwards();
        // Running back from the end takes the full second again, plus the margin.
        host.StepSeconds(1.05f);
        Assert.Equal(0f, v);
    }

    [Fact]
    public void ChangedEndValueRestartsFromTheCurrentValue()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("head");
        var t = go.Transform.LocalRotateTo(new Vector3(0, 90, 0), 1f).SetEase(Ease.Linear).SetAutoKill(false);
        host.StepSeconds(1.05f);
        // The new run starts from the present 90 degrees and takes 0.5 s. Halfway it is therefore
        // at 135; had it kept the old start of 0, it would be at 90.
        t.ChangeEndValue(new Vector3(0, 180, 0), 0.5f);
        t.Play();
        host.StepSeconds(0.25f);
        Assert.Equal(135f, go.Transform.LocalEulerAngles.Y, 0);
        host.StepSeconds(0.3f);
        Assert.Equal(180f, go.Transform.LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void AKeptTweenPlayedAgainMovesAsANewTweenWould()
    {
        using var host = new HeadlessHost();
        var kept = new GameObject("kept").Transform;
        var fresh = new GameObject("fresh").Transform;
        // Its 0.2 s are over before the 0.3 s wait ends, so PlayAgain below is called on a tween
        // that has finished once.
        var again = kept.MoveTo(new Vector3(1f, 0f, 0f), 0.2f).SetAutoKill(false);
        host.StepSeconds(0.3f);
        var completions = 0;
        // The callback is added after the first completion, so the expected count of 1 belongs to
        // the second run alone.
        again.OnComplete(() => completions++).PlayAgain(new Vector3(0f, 2f, 0f), 0.5f);
        Tween? made = null;
        for (var f = 0; f < 40; f++)
        {
            // Moved after the call and before the first step: both read their start only when they first step.
            if (f == 0)
            {
                // If PlayAgain had stored the start when it was called, kept would set out from
                // (1, 0, 0) and differ from fresh on the first step.
                kept.Position = fresh.Position = new Vector3(3f, 0f, 0f);
                made = fresh.MoveTo(new Vector3(0f, 2f, 0f), 0.5f);
            }
            host.Step();
            // The two are compared exactly on each step, not just at the end, so a different ease,
            // start or timing would show at once. The 40 steps cover the 0.5 s and some frames
            // after it.
            Assert.Equal(fresh.Position, kept.Position);
        }
        Assert.Equal(new Vector3(0f, 2f, 0f), kept.Position);
        Assert.Equal(1, completions);
        // The new tween was removed on completing, while the kept one can still be played again.
        Assert.False(made!.IsActive);
        Assert.True(again.IsActive);
    }

    [Fact]
    public void FullTurnsSpinEveryTurnWhileShortestTakesTheShortWay()
    {
        using var host = new HeadlessHost();
        var wheel = new GameObject("wheel");
        var turned = 0f;
        var last = 0f;
        // Sixteen turns are 5760 degrees in 60 steps, or 96 per step. That must stay below 180 for
        // DeltaAngle to measure it rightly, and the linear ease keeps it even; a curve with double
        // speed at its peak would reach 192 and be miscounted.
        wheel.Transform.LocalRotateTo(new Vector3(0, 0, -16 * 360f), 1f, RotateMode.FullTurns).SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                var z = wheel.Transform.LocalEulerAngles.Z;
                // Adds up the sizes of the steps, because the angle itself ends where it began and
                // could not tell sixteen turns from none.
                turned += MathF.Abs(Mathx.DeltaAngle(last, z));
                last = z;
            });
        var other = new GameObject("short");
        // From 350 to 10 the short way is 20 degrees through 0, so the middle is at 0; the long
        // way would pass 180 there.
        other.Transform.LocalEulerAngles = new Vector3(0, 0, 350);
        other.Transform.LocalRotateTo(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, other.Transform.LocalEulerAngles.Z, 0);
        host.StepSeconds(0.55f);
        Assert.InRange(turned, 16 * 360f - 5f, 16 * 360f + 5f);
    }

    [Fact]
    public void ShakeReturnsHome()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("cam");
        go.Transform.Position = new Vector3(1, 2, 3);
        var moved = false;
        // Gathers over all updates whether the position ever left home, as a single look could
        // meet it at its resting place.
        go.Transform.ShakePosition(0.2f, 0.23f, 30, 90f).OnUpdate(() => moved |= go.Transform.Position != new Vector3(1, 2, 3));
        host.StepSeconds(0.25f);
        Assert.True(moved);
        // Compared exactly: once the shake is over, the original position must be restored without
        // a remainder.
        Assert.Equal(new Vector3(1, 2, 3), go.Transform.Position);
    }
}

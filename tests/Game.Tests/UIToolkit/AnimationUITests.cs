/*
 * Exercises the UI animation classes by advancing a HeadlessHost frame by frame and reading what
 * each animation has applied. Playing animations hang on the updateEvent of the shared
 * AnimationUIManager.Instance, so several tests read that event to see whether an animation is
 * still registered; null means none is left. Animations built with new are started with Play,
 * while those made through DOMove, DOScale and the other extension calls run without it. Each test
 * creates its host first and keeps it until the test ends, because the objects and steps depend on
 * it.
 */
using System.Globalization;
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using UIHelper.UI.Animation;

namespace Game.Tests.UIToolkit;

public sealed class AnimationUITests
{
    private static string Invariant(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Per frame: the values handed over ("-" for none), and "done" on completion.</summary>
    private static List<string> Frames(HeadlessHost host, AnimationUIBase anim, Func<string> applied, int frames)
    {
        // A counter rather than a flag, so that the loop below can tell in which frame the
        // callback ran.
        var done = 0;
        anim.onComplete(() => done++);
        anim.Play();
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            // Taken before the step: if the count rises during it, the frame is recorded as "done"
            // and a value applied in that same frame is dropped from the list.
            var before = done;
            host.Step();
            var value = applied();
            seen.Add(done > before ? "done" : value);
        }
        return seen;
    }

    [Fact]
    public void DelayThenThreeRunsThenCompletionOneFrameAfterTheLastValue()
    {
        using var host = new HeadlessHost(0.125f);
        string last = "-";
        // A frame lasts 0.125 s and a run 0.5 s, so each frame covers a quarter of the range from
        // 10 to 20, which is 2.5. The first value is due on the fourth frame.
        var anim = new AnimationUIFloat(1f, 0.5f, PresetCurves.Linear, 10f, 20f).onUpdate(v => last = Invariant(v));
        anim.SetLoop(2);
        // Reading also resets the value to "-", so a frame without an update shows up as a gap
        // instead of repeating the previous number.
        var seen = Frames(host, anim, () => { var v = last; last = "-"; return v; }, 20);
        // SetLoop(2) means two repeats after the first run, three runs in all. A repeat opens with
        // one empty frame and goes on at 12.5, so the start value 10 is handed over in the first
        // run only. Completion takes a frame of its own after the last 20.
        Assert.Equal(
        [
            "-", "-", "-", "10", "12.5", "15", "17.5", "20",
            "-", "12.5", "15", "17.5", "20",
            "-", "12.5", "15", "17.5", "20",
            "done", "-",
        ], seen);
        Assert.True(anim.isCompleted);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void EndlessLoopRunsUntilStopped()
    {
        using var host = new HeadlessHost(0.125f);
        var completed = false;
        var anim = new AnimationUIFloat(0f, 0.25f, PresetCurves.Linear, 0f, 1f).onComplete(() => completed = true);
        // A negative count repeats without end. The 200 frames below cover 25 s against a run of
        // 0.25 s, so a loop that ended by itself would have completed long before the check.
        anim.SetLoop(-1);
        anim.Play();
        host.Step(200);
        Assert.False(completed);
        Assert.True(anim.IsPlaying);
        // Stop takes the animation off the update event without running onComplete; the five
        // further steps would expose a late callback.
        anim.Stop();
        host.Step(5);
        Assert.False(completed);
        Assert.Null(AnimationUIManager.Instance.updateEvent);
    }

    [Fact]
    public void PlayingAgainRestartsInsteadOfSteppingTwiceAndStopLeavesNoRegistration()
    {
        using var host = new HeadlessHost(0.125f);
        var calls = 0;
        var anim = new AnimationUIUpdate(0f, 1f, PresetCurves.Linear).onUpdate(_ => calls++).Play();
        host.Step(4);
        // Play on a running animation has to replace its registration. A second handler would give
        // six calls in the three steps below and advance the time twice as fast, instead of 3
        // calls and 3 × 0.125 = 0.375 s.
        anim.Play();
        Assert.Equal(0f, anim.elapsedTime);
        Assert.Single(AnimationUIManager.Instance.updateEvent!.GetInvocationList());
        calls = 0;
        host.Step(3);
        Assert.Equal(3, calls);
        Assert.Equal(0.375f, anim.elapsedTime);

        anim.Stop();
        // Stopping an already stopped animation changes nothing, and Play can still register it
        // again afterwards.
        anim.Stop();
        Assert.Null(AnimationUIManager.Instance.updateEvent);
        anim.Play();
        Assert.Single(AnimationUIManager.Instance.updateEvent!.GetInvocationList());
    }

    /// <summary>
    /// With a frame time of 0 and a duration of 0, progress worked out as elapsed over duration
    /// would be 0/0. The end scale must be applied all the same, and the callback must run once.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f / 60f)]
    public void ZeroDurationAppliesTheEndAndCompletesInTheFirstStep(float delta)
    {
        using var host = new HeadlessHost(delta);
        var target = UiObject.Create("t");
        var completed = 0;
        target.DOScale(PresetCurves.InOutEase, 0f, Vector3.Zero, new Vector3(2f, 3f, 1f)).onComplete(() => completed++);
        host.Step();
        Assert.Equal(new Vector3(2f, 3f, 1f), target.Transform.LocalScale);
        Assert.Equal(1, completed);
        host.Step(3);
        Assert.Equal(1, completed);
        Assert.Null(AnimationUIManager.Instance.updateEvent);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("scale")]
    [InlineData("rotate")]
    [InlineData("path")]
    public void DestroyedTargetStopsWithoutCompleting(string kind)
    {
        using var host = new HeadlessHost();
        var target = UiObject.Create("t", UiObject.CreateCanvas("c").Transform);
        var anim = kind switch
        {
            "move" => target.DOMove(PresetCurves.Linear, 1f, Vector2.Zero, new Vector2(100f, 0f)),
            "scale" => target.DOScale(PresetCurves.Linear, 1f, Vector3.Zero, Vector3.One),
            "rotate" => target.DORotate(PresetCurves.Linear, 1f, new Vector3(0f, 0f, 90f)),
            _ => target.DOMovePath(PresetCurves.Linear, 1f, 0f, [Vector2.Zero, new Vector2(50f, 80f), new Vector2(100f, 0f)]),
        };
        var completed = false;
        anim.onComplete(() => completed = true);
        host.Step(10);
        // The animation is 10 frames in when its target goes. It has to notice this and end
        // itself, since nothing here calls Stop.
        EngineObject.Destroy(target.GameObject);
        host.Step(80);
        Assert.False(completed);
        // isCompleted says that the animation has ended, not that onComplete ran: here it is true
        // although the callback was skipped.
        Assert.True(anim.isCompleted);
        Assert.False(anim.IsPlaying);
    }

    [Fact]
    public void UnscaledTimeKeepsAnimationsPlayingWhileTheGameIsPaused()
    {
        using var host = new HeadlessHost(0.1f);
        var target = UiObject.Create("t");
        var completed = false;
        target.DOMove(PresetCurves.Linear, 1f, Vector2.Zero, new Vector2(0f, 100f)).onComplete(() => completed = true);
        // Scaled time stands still from here on, so the move can finish only on unscaled time.
        // Twelve steps of 0.1 s leave a little room beyond its 1 s.
        Time.TimeScale = 0f;
        host.Step(12);
        Assert.True(completed);
        Assert.Equal(100f, target.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void CurvesShapeTheKinds()
    {
        using var host = new HeadlessHost(0.1f);
        var canvas = UiObject.CreateCanvas("c");
        var squash = UiObject.Create("squash", canvas.Transform);
        var elastic = UiObject.Create("elastic", canvas.Transform);
        var fade = UiObject.Create("fade", canvas.Transform);
        var turn = UiObject.Create("turn", canvas.Transform);

        var xy = squash.DOScaleXY(PresetCurves.Linear, 1f);
        // UpdateManual applies a point of the animation directly, with no host step: X grows from
        // 0 to 1 while Y shrinks from 2 to 1.
        xy.UpdateManual(0f);
        Assert.Equal(new Vector3(0f, 2f, 1f), squash.Transform.LocalScale);
        xy.UpdateManual(1f);
        Assert.Equal(Vector3.One, squash.Transform.LocalScale);

        elastic.DOScale(PresetCurves.InOutElastic, 1f, Vector3.One, new Vector3(3f, 3f, 1f));
        // InOutElastic is 1 at half time and 0 at the end, so the scale reaches 3 after 0.5 s and
        // then returns to where it began.
        host.Step(5);
        Assert.Equal(3f, elastic.Transform.LocalScale.X, 3);
        host.Step(7);
        Assert.Equal(Vector3.One, elastic.Transform.LocalScale);

        fade.DOCrossAlpha(PresetCurves.Linear, 1f, 1f, 0f);
        turn.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        // 30 and -330 degrees are the same orientation, so a shortest-path rotation would not
        // move. The angles are blended as plain numbers: halfway is (30 - 330) / 2 = -150, read
        // back as 210.
        turn.DORotate(PresetCurves.Linear, 1f, new Vector3(0f, 0f, -330f));
        host.Step(5);
        Assert.Equal(0.5f, fade.GameObject.GetComponent<CanvasGroup>()!.Alpha, 3);
        Assert.Equal(210f, turn.Transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void TheDriverIsMadeOnceAndKeptAcrossScenes()
    {
        using var host = new HeadlessHost();
        var driver = AnimationUIManager.Instance;
        Assert.Same(driver, AnimationUIManager.Instance);
        Assert.Equal("AnimationUIManager", driver.GameObject.Name);
        Assert.True(driver.GameObject.IsPersistent);

        // Once the driver has been destroyed and a step has passed, Instance must build a new
        // persistent one rather than hand out the dead reference.
        EngineObject.Destroy(driver.GameObject);
        host.Step();
        var next = AnimationUIManager.Instance;
        Assert.NotSame(driver, next);
        Assert.True(next.GameObject.IsPersistent);
    }
}

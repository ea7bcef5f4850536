using System.Collections;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests.Core;

public class CoroutineTests
{
    private sealed class Host : Behaviour
    {
        public readonly List<string> Log = new();
    }

    private static Host Make() => new GameObject("c").AddComponent<Host>();

    /// <summary>
    /// Yields the same wait object on each pass, so a WaitForSeconds given here is reused. A count
    /// of n gives n step entries and one end entry, the end coming only after the last wait is
    /// over.
    /// </summary>
    private static IEnumerator Steps(Host h, object? wait, int count = 3)
    {
        for (var i = 0; i < count; i++)
        {
            h.Log.Add("step" + i + "@" + Time.FrameCount);
            yield return wait;
        }
        h.Log.Add("end@" + Time.FrameCount);
    }

    [Fact]
    public void StartRunsToFirstWaitAtOnceThenOncePerFrame()
    {
        using var host = new HeadlessHost();
        var h = Make();
        // StartCoroutine runs the body up to its first yield before it returns, hence the entry at
        // frame 0 without any Step.
        h.StartCoroutine(Steps(h, null));
        Assert.Equal(new[] { "step0@0" }, h.Log);
        host.Step(3);
        Assert.Equal(new[] { "step0@0", "step1@1", "step2@2", "end@3" }, h.Log);
    }

    /// <summary>
    /// At 1/60 s a frame, 0.5 s takes 30 frames, or 15 when time runs twice as fast. A zero or
    /// negative wait still costs one frame, as it never continues within the frame that yielded it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(2f, 0.5f, 15)]
    [InlineData(1f, 0f, 1)]
    [InlineData(1f, -1f, 1)]
    public void ScaledWaitTakesItsSeconds(float timeScale, float seconds, int expectedFrames)
    {
        using var host = new HeadlessHost(1f / 60f);
        Time.TimeScale = timeScale;
        var h = Make();
        var done = -1;
        IEnumerator Run()
        {
            var start = Time.FrameCount;
            yield return new WaitForSeconds(seconds);
            done = Time.FrameCount - start;
        }
        h.StartCoroutine(Run());
        host.Step(100);
        Assert.Equal(expectedFrames, done);
    }

    [Fact]
    public void ScaledWaitStandsStillAtTimeScaleZeroAndRealtimeWaitDoesNot()
    {
        // Twenty frames of 0.1 s make 2 s of real waiting but no scaled time, so only the realtime
        // wait can end. Six more frames at scale 1 give 0.6 s, one frame more than the 0.5 s
        // needed.
        using var host = new HeadlessHost(0.1f);
        Time.TimeScale = 0f;
        var h = Make();
        var scaledDone = false;
        var realDone = false;
        IEnumerator Scaled() { yield return new WaitForSeconds(0.5f); scaledDone = true; }
        IEnumerator Real() { yield return new WaitForSecondsRealtime(0.5f); realDone = true; }
        h.StartCoroutine(Scaled());
        h.StartCoroutine(Real());
        host.Step(20);
        Assert.False(scaledDone);
        Assert.True(realDone);
        Time.TimeScale = 1f;
        host.Step(6);
        Assert.True(scaledDone);
    }

    /// <summary>
    /// Awake runs inside AddComponent, so the first tick is counted before any Step; two frames
    /// then bring the count to 3.
    /// </summary>
    private sealed class StartsInAwake : Behaviour
    {
        public int Ticks;
        protected internal override void Awake() => StartCoroutine(Tick());
        private IEnumerator Tick() { while (true) { Ticks++; yield return null; } }
    }

    [Fact]
    public void AwakeCanStartARoutineButAnInactiveObjectCannot()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("a").AddComponent<StartsInAwake>();
        host.Step(2);
        Assert.Equal(3, b.Ticks);
        var idle = new GameObject("idle").AddComponent<Host>();
        idle.GameObject.SetActive(false);
        // On an inactive object the body is not even run to its first yield: the handle comes back
        // already finished and the log stays empty.
        var c = idle.StartCoroutine(Steps(idle, null));
        Assert.True(c.IsFinished);
        Assert.Empty(idle.Log);
    }

    [Fact]
    public void DeactivationStopsRoutinesForGood()
    {
        using var host = new HeadlessHost();
        var h = Make();
        h.StartCoroutine(Steps(h, null, 10));
        host.Step();
        h.GameObject.SetActive(false);
        host.Step(3);
        // Ten steps were asked for, so plenty are left. Activating the object again must not
        // resume them, because deactivation ended the routine instead of pausing it.
        h.GameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(new[] { "step0@0", "step1@1" }, h.Log);
    }

    [Fact]
    public void DisablingTheBehaviourStopsItsRoutines()
    {
        using var host = new HeadlessHost();
        var h = Make();
        h.StartCoroutine(Steps(h, null, 10));
        // Disabled and enabled again with no frame between, so the routine has to be stopped by
        // the change itself and not by a check made during Step.
        h.Enabled = false;
        h.Enabled = true;
        host.Step(3);
        Assert.Equal(new[] { "step0@0" }, h.Log);
    }

    [Fact]
    public void StoppedRoutineStartedAgainGoesOnAfterItsWait()
    {
        using var host = new HeadlessHost();
        var h = Make();
        // The enumerator is kept because it remembers its place in the body. Stopping drops the
        // pending 10 s wait but not that place, so the second start moves straight past the yield
        // and logs step1 at frame 1.
        var routine = Steps(h, new WaitForSeconds(10f), 3);
        var c = h.StartCoroutine(routine);
        h.StopCoroutine(c);
        host.Step();
        h.StartCoroutine(routine);
        Assert.Equal(new[] { "step0@0", "step1@1" }, h.Log);
    }

    /// <summary>
    /// A yielded enumerator hands control back in the frame it ends: inner is done at frame 1 and
    /// other starts at frame 1. A yielded coroutine that was started on its own costs the parent
    /// one more frame: other is done at frame 2 and the parent goes on at frame 3.
    /// </summary>
    [Fact]
    public void NestedRoutinesAndAwaitedCoroutinesFinishBeforeTheParentGoesOn()
    {
        using var host = new HeadlessHost();
        var h = Make();
        IEnumerator Child(string name) { h.Log.Add(name + "@" + Time.FrameCount); yield return null; h.Log.Add(name + "-done@" + Time.FrameCount); }
        IEnumerator Parent()
        {
            yield return Child("inner");
            yield return h.StartCoroutine(Child("other"));
            h.Log.Add("parent@" + Time.FrameCount);
        }
        h.StartCoroutine(Parent());
        host.Step(4);
        Assert.Equal(new[] { "inner@0", "inner-done@1", "other@1", "other-done@2", "parent@3" }, h.Log);
    }

    [Fact]
    public void WaitUntilWhileAndEndOfFrame()
    {
        using var host = new HeadlessHost();
        var h = Make();
        var flag = false;
        IEnumerator Run()
        {
            yield return new WaitUntil(() => flag);
            h.Log.Add("until@" + Time.FrameCount);
            yield return new WaitWhile(() => flag);
            h.Log.Add("while@" + Time.FrameCount);
            yield return WaitForEndOfFrame.Instance;
            h.Log.Add("eof@" + Time.FrameCount);
        }
        h.StartCoroutine(Run());
        // The flag is false for frames 1 and 2, true for frame 3 and false again for frame 4, so
        // each condition ends in the first frame that sees the change. The end-of-frame wait
        // finishes within frame 4 and does not spill into the next.
        host.Step(2);
        flag = true;
        host.Step();
        flag = false;
        host.Step();
        Assert.Equal(new[] { "until@3", "while@4", "eof@4" }, h.Log);
    }

    [Fact]
    public void ThrowingRoutineIsLoggedAndEnds()
    {
        using var host = new HeadlessHost();
        var h = Make();
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("bad routine"); }
        // The sink is static, so it is put back in the finally block; otherwise later tests would
        // write into this list.
        var old = Logging.Log.Sink;
        var lines = new List<string>();
        Logging.Log.Sink = (_, m) => lines.Add(m);
        try
        {
            var c = h.StartCoroutine(Bad());
            host.Step(2);
            Assert.True(c.IsFinished);
        }
        finally { Logging.Log.Sink = old; }
        Assert.Contains(lines, l => l.Contains("bad routine"));
    }

    private sealed class Invoked : Behaviour
    {
        public int Calls;
        /// <summary>
        /// Private and reached only through its name, so renaming it breaks the test without a
        /// compile error.
        /// </summary>
        private void Ping() => Calls++;
    }

    [Fact]
    public void InvokeByNameRepeatsAndCancels()
    {
        using var host = new HeadlessHost(0.1f);
        var b = new GameObject("i").AddComponent<Invoked>();
        // Frames end at 0.1, 0.2 and 0.3 s, so a delay of 0.25 s is due in the third.
        b.Invoke("Ping", 0.25f);
        Assert.True(b.IsInvoking("Ping"));
        host.Step(2);
        Assert.Equal(0, b.Calls);
        host.Step();
        Assert.Equal(1, b.Calls);
        Assert.False(b.IsInvoking());
        // Calls due at 0, 0.2 and 0.4 s all fall within four frames of 0.1 s: three more on top of
        // the first makes 4.
        b.InvokeRepeating("Ping", 0f, 0.2f);
        host.Step(4);
        Assert.Equal(4, b.Calls);
        b.CancelInvoke("Ping");
        host.Step(4);
        Assert.Equal(4, b.Calls);
    }

    /// <summary>
    /// Gets the behaviour as an argument instead of capturing it, so one static delegate serves any
    /// Host.
    /// </summary>
    private static readonly Action<object> Note = static h => ((Host)h).Log.Add("call@" + Time.FrameCount);

    [Fact]
    public void DelayedCallWaitsItsSecondsAndStopsWithItsOwnersRoutines()
    {
        using var host = new HeadlessHost(0.1f);
        var h = Make();
        var stopped = Make();
        h.StartDelayedCall(0.25f, h, Note);
        stopped.StartDelayedCall(0.25f, stopped, Note);
        // Delayed calls are dropped together with the owner's coroutines, so the second log stays
        // empty while the first call arrives in frame 3.
        stopped.StopAllCoroutines();
        host.Step(5);
        Assert.Equal(new[] { "call@3" }, h.Log);
        Assert.Empty(stopped.Log);
    }

    /// <summary>
    /// The first call has run by frame 1, before the second is made. If its object is taken up
    /// again for the new owner, stopping or deactivating the old owner must not cancel it, so the
    /// second call still arrives in frame 3.
    /// </summary>
    [Fact]
    public void ADelayedCallUsedAgainBelongsOnlyToItsNewOwner()
    {
        using var host = new HeadlessHost();
        var first = Make();
        var second = Make();
        first.StartDelayedCall(0f, first, Note);
        host.Step(2);
        second.StartDelayedCall(0f, second, Note);
        first.StopAllCoroutines();
        first.GameObject.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "call@1" }, first.Log);
        Assert.Equal(new[] { "call@3" }, second.Log);
    }

    private sealed class Counter : Behaviour
    {
        public int Calls;
    }

    [Fact]
    public void WarmDelayedCallsAllocateNothing()
    {
        using var host = new HeadlessHost();
        var c = new GameObject("c").AddComponent<Counter>();
        Action<object> count = static o => ((Counter)o).Calls++;
        // Starts eight calls with delays from 0 to 0.014 s and runs two frames, in which all of
        // them finish.
        void Round()
        {
            for (var i = 0; i < 8; i++) c.StartDelayedCall(i * 0.002f, c, count);
            host.Step(2);
        }
        // The first round may allocate while things are set up. Only the second is measured, and
        // the total of 16 calls shows that both rounds really ran.
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(16, c.Calls);
    }
}

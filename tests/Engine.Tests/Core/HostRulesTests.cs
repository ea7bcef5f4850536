/*
 * Tests HostRules directly and through HeadlessHost, with a Listener noting the pause and quit
 * callbacks it gets. The pause state lives in the static Application and Runtime, so a change made
 * through one object shows everywhere. For the same reason a test creates its host before acting,
 * and puts back any static hook it replaces.
 */
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Tests.Core;

/// <summary>The rules the window keeps, run by the headless host too: the first frame's delta, pause on focus loss, one quit.</summary>
public sealed class HostRulesTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        protected internal override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected internal override void OnApplicationQuit() => Heard.Add("quit");
    }

    /// <summary>
    /// With a measured clock the first value is ignored, be it 0.5 or 0; a fixed clock passes its
    /// own through. From the second call on both return what they are given.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, HostRules.FirstFrameDelta)]
    [InlineData(false, 0f, HostRules.FirstFrameDelta)]
    [InlineData(true, 0.05f, 0.05f)]
    public void FirstFrameOfAMeasuredClockLastsASixtiethThenFramesLastWhatWasMeasured(bool fixedClock, float measured, float first)
    {
        var rules = new HostRules(fixedClock);
        Assert.Equal(first, rules.NextDelta(measured));
        Assert.Equal(0.25f, rules.NextDelta(0.25f));
    }

    [Fact]
    public void LosingFocusPausesOnceAndRegainingItResumes()
    {
        using var host = new HeadlessHost();
        var listener = new GameObject("l").AddComponent<Listener>();
        host.Step();
        host.SetFocus(false);
        // Losing focus again while already paused must not send a second pause callback.
        host.SetFocus(false);
        Assert.True(Application.IsPaused);
        var time = Engine.Timing.Time.TimeSinceStart;
        // Frames still run while paused, but TimeSinceStart must not move.
        host.Step(5);
        Assert.Equal(time, Engine.Timing.Time.TimeSinceStart);
        host.SetFocus(true);
        Assert.False(Application.IsPaused);
        Assert.Equal(new[] { "pause", "resume" }, listener.Heard);
    }

    [Fact]
    public void AWindowThatNeverHadFocusIsNotSentToTheBackground()
    {
        using var host = new HeadlessHost();
        // A fresh set of rules, apart from the host's own. Its first loss of focus is ignored
        // because no focus came before it; after a gain, the same call pauses.
        var rules = new HostRules();
        rules.Focus(false);
        Assert.False(Application.IsPaused);
        rules.Focus(true);
        rules.Focus(false);
        Assert.True(Application.IsPaused);
    }

    [Fact]
    public void HeldPauseOutlastsTheFocusComingBack()
    {
        // While HoldPause returns true, regaining focus leaves the pause in place. Once it returns
        // false, the same loss and return of focus ends in a running application.
        var held = true;
        var previous = Application.HoldPause;
        Application.HoldPause = () => held;
        try
        {
            using var host = new HeadlessHost();
            Runtime.SetPaused(true);
            host.SetFocus(false);
            host.SetFocus(true);
            Assert.True(Application.IsPaused);
            held = false;
            Runtime.SetPaused(false);
            host.SetFocus(false);
            host.SetFocus(true);
            Assert.False(Application.IsPaused);
        }
        finally
        {
            Application.HoldPause = previous;
        }
    }

    [Fact]
    public void QuitCallbacksRunOnceWhicheverWayTheProgramEnds()
    {
        var host = new HeadlessHost();
        var listener = new GameObject("l").AddComponent<Listener>();
        host.Step();
        Application.Quit();
        Application.Quit();
        // Keeps the list itself, so a quit sent by Dispose after the two Quit calls would show up
        // as a second entry.
        var heard = listener.Heard;
        host.Dispose();
        Assert.Equal(new[] { "quit" }, heard);

        using var second = new HeadlessHost();
        var other = new GameObject("l2").AddComponent<Listener>();
        second.Step();
        // Here nobody calls Quit, so Dispose must send the callback. The using declaration
        // disposes the host again at the end, which must do no harm.
        second.Dispose();
        Assert.Equal(new[] { "quit" }, other.Heard);
    }
}

/*
 * Checks that a paused application runs frames without moving game time, and that a pointer press
 * can be hidden until it is released. The first test lets updates, waits, tweens and a delayed
 * destroy run, pauses, and compares a snapshot taken before the pause with the state after it. The
 * second plays scripted button events frame by frame and writes down what Input reports.
 */
using System.Collections;
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Core;

/// <summary>The paused application (in the background, or under a full-screen ad) and the press that ends a pause.</summary>
public class PauseTests
{
    private sealed class Ticker : Behaviour
    {
        public int Updates, FixedUpdates, ScaledWaits, RealWaits;

        protected internal override void Start()
        {
            StartCoroutine(Every(() => new WaitForSeconds(0.5f), () => ScaledWaits++));
            StartCoroutine(Every(() => new WaitForSecondsRealtime(0.5f), () => RealWaits++));
        }

        /// <summary>
        /// Takes a function rather than a wait object, so each round begins with a fresh wait. The
        /// tick comes after the wait, so nothing is counted at the start.
        /// </summary>
        private static IEnumerator Every(Func<object> wait, Action tick)
        {
            while (true)
            {
                yield return wait();
                tick();
            }
        }

        protected internal override void Update() => Updates++;

        protected internal override void FixedUpdate() => FixedUpdates++;
    }

    [Fact]
    public void NoGameTimePassesWhileThePausedApplicationRunsFrames()
    {
        using var host = new HeadlessHost(0.02f);
        var ticker = new GameObject("ticker").AddComponent<Ticker>();
        var scaled = new GameObject("scaled").Transform;
        var unscaled = new GameObject("unscaled").Transform;
        // Both tweens move one unit a second, so a position on X equals the unpaused seconds that
        // have passed.
        scaled.MoveTo(new Vector3(10f, 0f, 0f), 10f).SetEase(Ease.Linear);
        unscaled.MoveTo(new Vector3(10f, 0f, 0f), 10f).SetEase(Ease.Linear).SetUnscaled();
        var doomed = new GameObject("doomed");
        // Due at 1.5 s: after the first second, and within the second one that follows the pause.
        // Were the 3 s pause counted, the object would be gone too early.
        EngineObject.Destroy(doomed, 1.5f);
        host.StepSeconds(1f);
        // Includes the realtime waits, the unscaled tween and UnscaledTime: a pause stops these
        // too, although a time scale of 0 would not. Only RealtimeSinceStartup runs on.
        var before = (ticker.Updates, ticker.FixedUpdates, ticker.ScaledWaits, ticker.RealWaits, scaled.Position, unscaled.Position, Time.TimeSinceStart, Time.UnscaledTime);
        var real = Time.RealtimeSinceStartup;

        host.SetPaused(true);
        host.StepSeconds(3f);
        Assert.Equal(before, (ticker.Updates, ticker.FixedUpdates, ticker.ScaledWaits, ticker.RealWaits, scaled.Position, unscaled.Position, Time.TimeSinceStart, Time.UnscaledTime));
        Assert.False(doomed.IsDestroyed);
        Assert.Equal(real + 3f, Time.RealtimeSinceStartup, 2);

        host.SetPaused(false);
        host.StepSeconds(1f);
        Assert.Equal(before.ScaledWaits + 2, ticker.ScaledWaits);
        Assert.Equal(before.RealWaits + 2, ticker.RealWaits);
        // One second before the pause and one after make 2; with the pause counted it would be 5.
        Assert.Equal(2f, scaled.Position.X, 1);
        Assert.True(doomed.IsDestroyed);
    }

    /// <summary>Frames of the primary button: d = pressed before the frame, u = released, ud = released and pressed again.</summary>
    [Theory]
    [InlineData("- - u -", "- - - -")]
    [InlineData("- u d -", "- - D H")]
    [InlineData("- ud - u", "- D H U")]
    [InlineData("u d u", "- D U")]
    public void ASwallowedPressAndItsReleaseAreUnseenAndTheNextPressIsSeen(string script, string seen)
    {
        using var host = new HeadlessHost();
        // The press is taken in by a full frame first, so the button is already held when the
        // swallowing begins.
        host.PointerDown(Vector2.One);
        host.Step();
        Input.Input.SwallowPointerUntilReleased();
        var frames = script.Split(' ');
        var got = new List<string>();
        foreach (var frame in frames)
        {
            // All letters of one entry are injected before a single Step, so "ud" puts a release
            // and a new press into the same frame.
            foreach (var c in frame)
                if (c != '-') Input.Input.InjectMouseButton(0, c == 'd');
            host.Step();
            // Down is asked first, so a frame with both a release and a press reads as "D". In "-
            // ud - u" the release belongs to the swallowed press and the new press is seen at
            // once, giving "- D H U".
            got.Add(Input.Input.GetMouseButtonDown(0) ? "D" : Input.Input.GetMouseButtonUp(0) ? "U" : Input.Input.GetMouseButton(0) ? "H" : "-");
        }
        Assert.Equal(seen, string.Join(' ', got));
    }
}

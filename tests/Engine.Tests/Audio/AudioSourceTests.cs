/*
 * Tests audio sources against a backend that records events instead of making sound. xUnit builds
 * a new instance for each test, so each gets its own host and recording, and `Dispose` puts a
 * silent backend in the static `AudioOutput` again. A test plays a source, steps the host 0.1 s at
 * a time, then checks the source's own state and the started, changed and stopped events sent to
 * the backend. Step counts are chosen to fall clearly before or after a clip's end.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost host = new(0.1f);
    private readonly RecordingAudioBackend backend = new();
    /// <summary>
    /// 11025 samples at 22050 a second last 0.5 s, or five steps.
    /// </summary>
    private readonly AudioClip halfSecond = new("half", new float[11025], 22050);
    /// <summary>
    /// 2205 samples last 0.1 s, a single step.
    /// </summary>
    private readonly AudioClip blip = new("blip", new float[2205], 22050);

    public AudioSourceTests() => AudioOutput.Backend = backend;

    public void Dispose()
    {
        host.Dispose();
        AudioOutput.Backend = new SilentAudioBackend();
    }

    private AudioSource NewSource(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip ?? halfSecond;
        return source;
    }

    [Fact]
    public void PlaysUntilTheClipEndsOnRealTime()
    {
        var source = NewSource();
        // With the time scale at 0 game time stands still, yet the sound must still advance and
        // end: 0.4 s is within the clip, 0.6 s is past it.
        Time.TimeScale = 0f;
        source.Play();
        Assert.True(source.IsPlaying);
        host.Step(4);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.4f, source.Time, 3);
        host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal([AudioEventKind.Started, AudioEventKind.Stopped], backend.Events.Select(e => e.Kind));
    }

    [Fact]
    public void SeekJumpsWithinThePlayingClipAndSetsWhereTheNextPlayStarts()
    {
        var source = NewSource();
        source.Play();
        host.Step();
        // A seek while playing reaches the backend as a new start at that position.
        source.Time = 0.3f;
        Assert.Equal(0.3f, source.Time, 3);
        Assert.Equal(0.3f, backend.Started.Last().Position, 3);
        host.Step();
        Assert.Equal(0.4f, source.Time, 3);
        host.Step(2);
        Assert.False(source.IsPlaying);

        // On a stopped source a seek only stores where the next `Play` begins. From 0.25 two steps
        // reach 0.45, still playing, and the third passes 0.5.
        source.Time = 0.25f;
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.Equal(0.25f, backend.Started.Last().Position, 3);
        host.Step(2);
        Assert.True(source.IsPlaying);
        host.Step();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Beyond the end gives the clip's length, below zero gives 0, and NaN, which passes ordinary
    /// range comparisons unnoticed, also gives 0.
    /// </summary>
    [Theory]
    [InlineData(5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void SeekIsHeldWithinTheClip(float asked, float expected)
    {
        var source = NewSource();
        source.Play();
        source.Time = asked;
        Assert.Equal(expected, source.Time, 3);
    }

    /// <summary>
    /// The running voice stops at once, not when the delay is over, and the new one starts with the
    /// delay passed to the backend. The delay of 1 s plus the 0.5 s clip ends at 1.5 s, between the
    /// checks at 1.4 s and 1.6 s.
    /// </summary>
    [Fact]
    public void DelayedPlayWaitsThenPlaysAndReplacesTheCurrentClip()
    {
        var source = NewSource();
        source.Play();
        host.Step();
        source.PlayDelayed(1f);
        Assert.Equal(
            [(AudioEventKind.Started, 0f), (AudioEventKind.Stopped, 0f), (AudioEventKind.Started, 1f)],
            backend.Events.Select(e => (e.Kind, e.Delay)));
        host.Step(14);
        Assert.True(source.IsPlaying);
        host.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopKeepsPlayingUntilSwitchedOff()
    {
        var source = NewSource();
        source.Loop = true;
        source.Play();
        host.Step(30);
        Assert.True(source.IsPlaying);
        // After 3 s the time is still the place within the clip, not the total played.
        Assert.InRange(source.Time, 0f, 0.5f);
        // Switching the loop off lets the current pass finish; at most 0.5 s is left, so six steps
        // are enough.
        source.Loop = false;
        host.Step(6);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Pitch divides the length: at 2 the clip lasts 0.25 s and is over after three steps, at 0.5
    /// it lasts 1 s and still plays after nine. At 0 it makes no headway, so it does not end.
    /// </summary>
    [Theory]
    [InlineData(2f, 3, false)]
    [InlineData(0.5f, 9, true)]
    [InlineData(0f, 100, true)]
    public void PitchSetsHowFastTheClipRuns(float pitch, int frames, bool stillPlaying)
    {
        var source = NewSource();
        source.Pitch = pitch;
        source.Play();
        host.Step(frames);
        Assert.Equal(stillPlaying, source.IsPlaying);
        Assert.Equal(pitch, backend.Events[0].Pitch);
    }

    [Fact]
    public void PauseHoldsThePlaceAndUnPauseGoesOn()
    {
        var source = NewSource();
        source.Play();
        host.Step(2);
        source.Pause();
        Assert.False(source.IsPlaying);
        host.Step(20);
        // The 2 s spent paused do not count, so 0.2 s is kept and the remaining 0.3 s end within
        // four more steps.
        Assert.Equal(0.2f, source.Time, 3);
        source.UnPause();
        Assert.True(source.IsPlaying);
        host.Step(4);
        Assert.False(source.IsPlaying);
        // Left after dropping the stops: the start, the change to paused and the change back.
        Assert.Equal([false, true, false], backend.Events.Where(e => e.Kind != AudioEventKind.Stopped).Select(e => e.Paused));
    }

    [Fact]
    public void OneShotsOverlapAndFollowTheSourceVolume()
    {
        var source = NewSource();
        source.Volume = 0.8f;
        source.Play();
        source.PlayOneShot(blip, 0.5f);
        source.PlayOneShot(blip);
        source.Play();
        var started = backend.Started.ToList();
        Assert.Equal(["half", "blip", "blip", "half"], started.Select(e => e.Clip));
        // A one-shot's own scale multiplies the source volume: 0.8 × 0.5 = 0.4.
        Assert.Equal([0.8f, 0.4f, 0.8f, 0.8f], started.Select(e => e.Volume));
        // The second `Play` replaces only the main voice; both one-shots sound on.
        Assert.Single(backend.Events, e => e.Kind == AudioEventKind.Stopped);

        source.Volume = 0.5f;
        // The volume change reaches the three live voices, one event for each.
        Assert.Equal(3, backend.Events.Count(e => e.Kind == AudioEventKind.Changed));
        source.Stop();
        // `Stop` ends the one-shots as well: three stops on top of the earlier one.
        Assert.Equal(4, backend.Events.Count(e => e.Kind == AudioEventKind.Stopped));
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The listener's pause reaches each source's voice, so neither moves on for ten steps. Once it
    /// is lifted, 0.6 s finish the 0.5 s clip while the looping one goes on.
    /// </summary>
    [Fact]
    public void ListenerPauseHoldsEveryVoice()
    {
        var a = NewSource();
        var b = NewSource(blip);
        a.Play();
        b.Loop = true;
        b.Play();
        AudioListener.Pause = true;
        host.Step(10);
        Assert.Equal(0f, a.Time);
        Assert.Equal(2, backend.Events.Count(e => e.Kind == AudioEventKind.Changed && e.Paused));
        AudioListener.Pause = false;
        host.Step(6);
        Assert.False(a.IsPlaying);
        Assert.True(b.IsPlaying);
    }

    [Fact]
    public void DisablingOrDestroyingTheSourceStopsIt()
    {
        var a = NewSource();
        var b = NewSource();
        a.Play();
        b.Play();
        a.Enabled = false;
        EngineObject.Destroy(b.GameObject);
        // The step lets the destroyed object go, so its stop is recorded too.
        host.Step();
        Assert.Equal(2, backend.Events.Count(e => e.Kind == AudioEventKind.Stopped));
        Assert.False(a.IsPlaying);
        // A disabled source ignores `Play`.
        a.Play();
        Assert.False(a.IsPlaying);
    }

    [Fact]
    public void PlayOnAwakeStartsWhenTheBuiltObjectWakes()
    {
        var prefab = new Prefab("speaker", () =>
        {
            var go = new GameObject("speaker");
            var s = go.AddComponent<AudioSource>();
            s.Clip = halfSecond;
            // Clip and flag are set only after `AddComponent`, so waking has to wait until the
            // builder has returned; waking earlier would find no clip to play.
            s.PlayOnAwake = true;
            return go;
        });
        var made = EngineObject.Instantiate(prefab, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity, null);
        Assert.True(made.GetComponent<AudioSource>()!.IsPlaying);
    }

    /// <summary>
    /// The source loops and no step is run, so the stop recorded last can come only from the reset.
    /// </summary>
    [Fact]
    public void ResetStopsWhatStillSounds()
    {
        var source = NewSource();
        source.Loop = true;
        source.Play();
        Runtime.Reset();
        Assert.Equal(AudioEventKind.Stopped, backend.Events[^1].Kind);
    }
}

using Engine.Hosting;
using Engine.Objects;

namespace Engine.Audio;

/// <summary>
/// Plays clips on its object: one main voice (play, delayed play, loop, pause, stop) and any number of
/// overlapping one-shots. Volume and pitch changes reach voices already sounding; pitch is 0 to 3.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private AudioVoice? main;
    private bool paused;
    private float startAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Starts <see cref="Clip"/> when the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            Refresh();
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? Math.Clamp(value, 0f, 3f) : 1f;
            Refresh();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            Refresh();
        }
    }

    /// <summary>True from a play request until the main clip ends or is stopped, except while paused.</summary>
    public bool IsPlaying => main != null && !paused;

    /// <summary>
    /// Seconds into the main clip. Setting it jumps there (held within the clip): at once when playing, else the next
    /// play starts there.
    /// </summary>
    public float Time
    {
        get => main?.Position ?? startAt;
        set
        {
            var clip = main?.Clip ?? Clip;
            var length = clip?.Length ?? 0f;
            var at = float.IsFinite(value) && length > 0f ? Math.Clamp(value, 0f, length) : 0f;
            if (main == null || clip == null)
            {
                startAt = at;
                return;
            }
            var system = Runtime.GetSystem<AudioSystem>();
            system.StopOwned(this, main: true, oneShots: false);
            main = system.Start(this, clip, oneShot: false, 1f, 0f, at);
            if (paused) system.SetPausedOwned(this, true);
        }
    }

    public void Play() => PlayDelayed(0f);

    /// <summary>Replaces whatever the main voice was playing with <see cref="Clip"/>, sounding after the delay (real seconds).</summary>
    public void PlayDelayed(float delay)
    {
        if (!IsActiveAndEnabled || Clip is null) return;
        var system = Runtime.GetSystem<AudioSystem>();
        system.StopOwned(this, main: true, oneShots: false);
        paused = false;
        system.SetPausedOwned(this, false);
        main = system.Start(this, Clip, oneShot: false, 1f, delay, startAt < Clip.Length ? startAt : 0f);
        startAt = 0f;
    }

    /// <summary>Plays a clip over whatever sounds, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || clip is null) return;
        var scale = float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f;
        Runtime.GetSystem<AudioSystem>().Start(this, clip, oneShot: true, scale, 0f);
    }

    /// <summary>Stops the main clip and the one-shots.</summary>
    public void Stop()
    {
        paused = false;
        startAt = 0f;
        Runtime.FindSystem<AudioSystem>()?.StopOwned(this, main: true, oneShots: true);
        main = null;
    }

    public void Pause()
    {
        if (main == null) return;
        paused = true;
        Runtime.GetSystem<AudioSystem>().SetPausedOwned(this, true);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        Runtime.GetSystem<AudioSystem>().SetPausedOwned(this, false);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    internal void VoiceEnded(AudioVoice voice)
    {
        if (voice != main) return;
        main = null;
        paused = false;
    }

    private void Refresh()
    {
        if (IsLive) Runtime.FindSystem<AudioSystem>()?.Refresh(this);
    }
}

/*
 * Holds the list of sounding voices and mirrors it to the audio backend. AudioSource starts,
 * pauses and stops voices here, and EarlyUpdate advances them until they loop or end. Each voice
 * remembers the volume, pitch and pause state last sent, so Send calls the backend only when one
 * differs. Voices that finish go through Release, which notifies the owner and keeps the object
 * for reuse by Start.
 */
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// Runs the voices on real (unscaled) time: counts down start delays, moves play positions by pitch,
/// ends clips that reach their end, and tells the backend of every start, change and stop.
/// Every voice holds still while the application is paused.
/// </summary>
internal sealed class AudioSystem : EngineSystem
{
    private readonly List<AudioVoice> voices = new(32);
    private readonly Stack<AudioVoice> spare = new();
    private int nextId = 1;
    private bool applicationPaused;

    public override int Order => 900;

    public bool ListenerPaused { get; private set; }

    public float ListenerVolume { get; private set; } = 1f;

    public int VoiceCount => voices.Count;

    public AudioVoice Start(AudioSource owner, AudioClip clip, bool oneShot, float volumeScale, float delay, float position = 0f)
    {
        var v = spare.Count > 0 ? spare.Pop() : new AudioVoice();
        // A reused voice object still gets a new id, so the backend can tell it from the sound it
        // carried before.
        v.Id = nextId++;
        v.Owner = owner;
        v.Clip = clip;
        v.OneShot = oneShot;
        v.VolumeScale = volumeScale;
        // One-shots never loop, whatever the source's switch says; Refresh keeps to the same rule.
        v.Loop = !oneShot && owner.Loop;
        v.Delay = Math.Max(0f, delay);
        v.Position = position;
        v.Paused = false;
        voices.Add(v);
        v.SentVolume = Volume(v);
        v.SentPitch = owner.Pitch;
        v.SentPaused = Paused(v);
        AudioOutput.Backend.VoiceStarted(new VoiceStart(v.Id, clip, v.SentVolume, v.SentPitch, v.Loop, v.Delay, position));
        // VoiceStart is given no pause state, so a voice born paused needs this second call.
        if (v.SentPaused) AudioOutput.Backend.VoiceChanged(v.Id, v.SentVolume, v.SentPitch, true);
        return v;
    }

    public void Stop(AudioVoice v)
    {
        var i = voices.IndexOf(v);
        // A voice already released is no longer listed; returning here keeps it from entering the
        // spare stack twice.
        if (i < 0) return;
        voices.RemoveAt(i);
        Release(v);
    }

    /// <summary>Stops the voices of one source: its main voice, its one-shots, or both.</summary>
    public void StopOwned(AudioSource owner, bool main, bool oneShots)
    {
        // Runs backwards so that RemoveAt does not shift voices still to be visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Owner != owner || (v.OneShot ? !oneShots : !main)) continue;
            voices.RemoveAt(i);
            Release(v);
        }
    }

    public void SetPausedOwned(AudioSource owner, bool paused)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Owner != owner) continue;
            v.Paused = paused;
            Send(v);
        }
    }

    /// <summary>Sends the source's current volume, pitch and loop switch to its voices.</summary>
    public void Refresh(AudioSource owner)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.Owner != owner) continue;
            if (!v.OneShot) v.Loop = owner.Loop;
            Send(v);
        }
    }

    public void SetListener(bool paused, float volume)
    {
        ListenerPaused = paused;
        // A volume that is not finite falls back to full, while others are held to 0 to 1.
        ListenerVolume = float.IsFinite(volume) ? Math.Clamp(volume, 0f, 1f) : 1f;
        for (var i = 0; i < voices.Count; i++) Send(voices[i]);
    }

    public override void ApplicationPause(bool paused)
    {
        applicationPaused = paused;
        for (var i = 0; i < voices.Count; i++) Send(voices[i]);
    }

    public override void EarlyUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            // Skipped before the delay is touched, so a paused voice's countdown stands still too.
            if (Paused(v)) continue;
            var left = dt;
            if (v.Delay > 0f)
            {
                // The delay uses up the frame's time first and only the rest moves the clip: with
                // 0.02 s of delay left and a 0.05 s frame, the position advances by 0.03 s times
                // pitch.
                var wait = Math.Min(v.Delay, left);
                v.Delay -= wait;
                left -= wait;
            }
            if (left <= 0f) continue;
            v.Position += left * v.Owner!.Pitch;
            var length = v.Clip.Length;
            if (v.Position < length) continue;
            if (v.Loop && length > 0f)
            {
                // Keeps the overshoot so the loop stays in time: position 2.3 in a 2 s clip
                // becomes 0.3. A clip of zero length ends even when looping.
                v.Position %= length;
                continue;
            }
            voices.RemoveAt(i);
            Release(v);
        }
    }

    public override void Shutdown()
    {
        for (var i = voices.Count - 1; i >= 0; i--) Release(voices[i]);
        voices.Clear();
    }

    private bool Paused(AudioVoice v) => v.Paused || ListenerPaused || applicationPaused;

    private float Volume(AudioVoice v) => v.Owner!.Volume * v.VolumeScale * ListenerVolume;

    /// <summary>
    /// Volume, pitch and pause state are compared exactly with the last sent values. A change of
    /// loop switch alone is therefore stored on the voice but makes no backend call.
    /// </summary>
    private void Send(AudioVoice v)
    {
        var volume = Volume(v);
        var pitch = v.Owner!.Pitch;
        var paused = Paused(v);
        if (volume == v.SentVolume && pitch == v.SentPitch && paused == v.SentPaused) return;
        v.SentVolume = volume;
        v.SentPitch = pitch;
        v.SentPaused = paused;
        AudioOutput.Backend.VoiceChanged(v.Id, volume, pitch, paused);
    }

    private void Release(AudioVoice v)
    {
        AudioOutput.Backend.VoiceStopped(v.Id);
        // The owner must hear of the end before the voice is cleared and pushed: it drops its main
        // reference if this is that voice, and so does not hold an object that Start may hand to
        // another source. Callers take the voice out of the list themselves.
        v.Owner?.VoiceEnded(v);
        v.Owner = null;
        v.Clip = null!;
        spare.Push(v);
    }
}

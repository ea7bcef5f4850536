/*
 * Turns each backend call into an AudioEvent appended to one list, stamped with the current frame
 * count. Starting a voice also stores its clip name by id, because later change and stop calls
 * carry only the id.
 */
using Engine.Timing;

namespace Engine.Audio;

/// <summary>Keeps every backend call, for tests.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, string> clips = new();

    public List<AudioEvent> Events { get; } = new();

    public bool IsAvailable => true;

    public IEnumerable<AudioEvent> Started => Events.Where(static e => e.Kind == AudioEventKind.Started);

    public void VoiceStarted(in VoiceStart voice)
    {
        clips[voice.Id] = voice.Clip.Name;
        Events.Add(new AudioEvent(AudioEventKind.Started, voice.Id, voice.Clip.Name, voice.Volume, voice.Pitch, voice.Loop, voice.Delay, false, Time.FrameCount, voice.Position));
    }

    public void VoiceChanged(int id, float volume, float pitch, bool paused) =>
        Events.Add(new AudioEvent(AudioEventKind.Changed, id, clips.GetValueOrDefault(id, ""), volume, pitch, false, 0f, paused, Time.FrameCount));

    public void VoiceStopped(int id) =>
        Events.Add(new AudioEvent(AudioEventKind.Stopped, id, clips.GetValueOrDefault(id, ""), 0f, 0f, false, 0f, false, Time.FrameCount));

    /// <summary>
    /// Empties the events only; the id-to-name map stays, so a voice started before the clear still
    /// reports its clip name afterwards.
    /// </summary>
    public void Clear() => Events.Clear();
}

namespace Engine.Audio;

/// <summary>
/// Where the engine's voices sound. The engine keeps the timeline (what plays, where, until when);
/// a backend is told when a voice starts, changes (volume, pitch, pause) and stops. Main thread only.
/// </summary>
public interface IAudioBackend
{
    /// <summary>False when there is no device: voices still run on the engine's timeline, silently.</summary>
    bool IsAvailable { get; }

    void VoiceStarted(in VoiceStart voice);

    void VoiceChanged(int id, float volume, float pitch, bool paused);

    void VoiceStopped(int id);
}

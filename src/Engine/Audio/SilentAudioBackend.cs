namespace Engine.Audio;

/// <summary>No output at all: the headless default and the fallback when there is no audio device.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public void VoiceStarted(in VoiceStart voice) { }

    public void VoiceChanged(int id, float volume, float pitch, bool paused) { }

    public void VoiceStopped(int id) { }
}

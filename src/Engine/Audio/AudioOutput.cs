namespace Engine.Audio;

/// <summary>The backend voices go to; silent until a host sets one. Kept across runtime resets.</summary>
public static class AudioOutput
{
    private static IAudioBackend backend = new SilentAudioBackend();

    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new SilentAudioBackend();
    }
}

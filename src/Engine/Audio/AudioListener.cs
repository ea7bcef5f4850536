using Engine.Hosting;

namespace Engine.Audio;

/// <summary>The global ear: pausing it pauses every voice; its volume scales them all.</summary>
public static class AudioListener
{
    public static bool Pause
    {
        get => Runtime.FindSystem<AudioSystem>()?.ListenerPaused ?? false;
        set => Runtime.GetSystem<AudioSystem>().SetListener(value, Volume);
    }

    public static float Volume
    {
        get => Runtime.FindSystem<AudioSystem>()?.ListenerVolume ?? 1f;
        set => Runtime.GetSystem<AudioSystem>().SetListener(Pause, value);
    }
}

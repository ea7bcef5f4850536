using Engine.Audio;

namespace Game.Core;

/// <summary>A sound asset: clip with its volume, start delay, pitch and loop flag.</summary>
public sealed class Data_Sound
{
    public AudioClip? clip;
    public float volume = 1f;
    public float delay;
    public float pitch = 1f;
    public bool isLoop;
}

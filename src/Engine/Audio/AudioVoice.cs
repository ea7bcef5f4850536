/*
 * Plain mutable state for one voice, with no logic of its own: playback settings beside a separate
 * set of Sent values.
 */
namespace Engine.Audio;

/// <summary>One sounding clip on the engine's timeline.</summary>
internal sealed class AudioVoice
{
    public int Id;
    public AudioSource? Owner;
    public AudioClip Clip = null!;
    public bool OneShot;
    public float VolumeScale = 1f;
    public bool Loop;
    public float Delay;
    public float Position;
    public bool Paused;
    public float SentVolume = -1f, SentPitch = -1f;
    public bool SentPaused;
}

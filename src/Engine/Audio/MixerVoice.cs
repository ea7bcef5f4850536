namespace Engine.Audio;

/// <summary>A voice as the software mixer plays it: its own read cursor in clip samples.</summary>
internal sealed class MixerVoice
{
    public int Id;
    public AudioClip Clip = null!;
    public float Volume, Pitch;
    public bool Loop, Paused;
    public double Cursor;
    public long DelaySamples;
}

namespace Engine.Audio;

/// <summary>A sound as mono PCM samples in [-1, 1] at a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public int SampleCount => Samples.Length;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    public override string ToString() => Name;
}

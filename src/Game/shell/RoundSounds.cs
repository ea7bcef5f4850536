using Engine.Audio;

namespace Game.Shell;

/// <summary>The characters' own sounds, made once: cries when they are hit, footsteps, and the thud of a hit.</summary>
public static class RoundSounds
{
    private static readonly float[] CryPitch = [660f, 720f, 600f];
    private static readonly float[] StepPitch = [180f, 200f, 165f];
    private static readonly float[] ThudPitch = [140f, 115f];
    private static readonly AudioClip?[] Cries = new AudioClip?[CryPitch.Length];
    private static readonly AudioClip?[] Steps = new AudioClip?[StepPitch.Length];
    private static readonly AudioClip?[] Thuds = new AudioClip?[ThudPitch.Length];

    /// <summary>Cry <paramref name="i"/> (0 to 2).</summary>
    public static AudioClip Cry(int i) => Cries[i] ??= new SynthTrack(0.45f)
        .Tone(0f, 0.4f, CryPitch[i], CryPitch[i] * 0.5f, Waveform.Square, 0.3f, 0.005f, 0.25f).ToClip("Cry" + i);

    /// <summary>Footstep <paramref name="i"/> (0 to 2).</summary>
    public static AudioClip Step(int i) => Steps[i] ??= new SynthTrack(0.09f)
        .Noise(0f, 0.06f, 0.25f, 0.85f, 0.001f, 0.05f).Tone(0f, 0.05f, StepPitch[i], StepPitch[i] * 0.6f, Waveform.Sine, 0.3f, 0.001f, 0.04f).ToClip("Step" + i);

    /// <summary>Hit <paramref name="i"/> (0 or 1): a heavy thud.</summary>
    public static AudioClip Thud(int i) => Thuds[i] ??= new SynthTrack(0.35f)
        .Tone(0f, 0.3f, ThudPitch[i], ThudPitch[i] * 0.4f, Waveform.Sine, 0.7f, 0.0005f, 0.25f).Noise(0f, 0.08f, 0.5f, 0.6f, 0.0005f, 0.06f).ToClip("Thud" + i);
}

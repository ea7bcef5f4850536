using Engine.Audio;
using Game.Core;

namespace Game.Minigames.Luonlach;

/// <summary>A character's sounds: three cries when a wall hits it (0 to 2), three footsteps (3 to 5).</summary>
public static class LuonLachSounds
{
    private static Data_Sound[]? character;

    public static Data_Sound[] Character() => character ??= SoundObjects.Of(
        Cry(660f, 330f), Cry(720f, 300f), Cry(600f, 280f),
        Step(180f), Step(200f), Step(165f));

    private static AudioClip Cry(float from, float to) =>
        new SynthTrack(0.45f).Tone(0f, 0.4f, from, to, Waveform.Square, 0.3f, 0.005f, 0.25f).ToClip("Cry" + from);

    private static AudioClip Step(float hz) =>
        new SynthTrack(0.09f).Noise(0f, 0.06f, 0.25f, 0.85f, 0.001f, 0.05f).Tone(0f, 0.05f, hz, hz * 0.6f, Waveform.Sine, 0.3f, 0.001f, 0.04f).ToClip("Step" + hz);
}

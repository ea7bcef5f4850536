using Engine.Audio;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>The whale-mouth sounds: the whale's voice and snap, the suction, the crates' knock, the characters' cries.</summary>
public static class CavoiSounds
{
    private static AudioClip? voice;
    private static AudioClip? snap;
    private static AudioClip? vacuum;

    /// <summary>The whale's long low call (entry 0).</summary>
    public static AudioClip Voice => voice ??= new SynthTrack(1.4f)
        .Tone(0f, 1.3f, 110f, 70f, Waveform.Sine, 0.6f, 0.15f, 0.6f).Tone(0.1f, 1.1f, 220f, 150f, Waveform.Triangle, 0.2f, 0.2f, 0.5f).ToClip("WhaleVoice");

    /// <summary>The jaws snapping shut (entry 1).</summary>
    public static AudioClip Snap => snap ??= new SynthTrack(0.4f)
        .Tone(0f, 0.3f, 90f, 45f, Waveform.Sine, 0.7f, 0.002f, 0.25f).Noise(0f, 0.12f, 0.5f, 0.5f, 0.001f, 0.1f).ToClip("WhaleSnap");

    /// <summary>The suction's rushing air.</summary>
    public static AudioClip Vacuum => vacuum ??= new SynthTrack(8f)
        .Noise(0f, 8f, 0.45f, 0.92f, 0.4f, 0.6f).ToClip("WhaleVacuum");

    public static Data_Sound[] Whale() => SoundObjects.Of(Voice, Snap);

    public static Data_Sound[] Cries() => SoundObjects.Of(RoundSounds.Cry(0), RoundSounds.Cry(1), RoundSounds.Cry(2));

    public static Data_Sound[] Knock() => SoundObjects.Of(RoundSounds.Thud(0));

    public static Data_Sound[] Thunder() => SoundObjects.Of(GameSounds.Thunder);
}

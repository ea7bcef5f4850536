namespace Engine.Audio;

/// <summary>A buffer that tones, sweeps and noise bursts are added into, then made a clip.</summary>
public sealed class SynthTrack
{
    public const int SampleRate = 22050;

    private readonly float[] samples;
    private uint noiseState = 0x9E3779B9u;

    public SynthTrack(float seconds) => samples = new float[Math.Max(1, (int)(seconds * SampleRate))];

    public float Seconds => (float)samples.Length / SampleRate;

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="duration"/> seconds, its frequency sliding
    /// from <paramref name="fromHz"/> to <paramref name="toHz"/>, with a linear attack and an exponential-like release.
    /// </summary>
    public SynthTrack Tone(float start, float duration, float fromHz, float toHz, Waveform wave, float volume,
        float attack = 0.005f, float release = 0.05f)
    {
        var first = (int)(start * SampleRate);
        var n = (int)(duration * SampleRate);
        var phase = 0.0;
        for (var i = 0; i < n && first + i < samples.Length; i++)
        {
            if (first + i < 0) continue;
            var t = (float)i / SampleRate;
            var hz = fromHz + (toHz - fromHz) * (i / (float)n);
            phase += hz / SampleRate;
            samples[first + i] += Wave(wave, phase) * volume * Envelope(t, duration, attack, release);
        }
        return this;
    }

    /// <summary>Adds a noise burst, smoothed by <paramref name="smoothing"/> (0 bright .. 0.99 dull), fading out.</summary>
    public SynthTrack Noise(float start, float duration, float volume, float smoothing = 0f, float attack = 0.002f, float release = 0.1f)
    {
        var first = (int)(start * SampleRate);
        var n = (int)(duration * SampleRate);
        var held = 0f;
        for (var i = 0; i < n && first + i < samples.Length; i++)
        {
            if (first + i < 0) continue;
            held = held * smoothing + NextNoise() * (1f - smoothing);
            var t = (float)i / SampleRate;
            samples[first + i] += held * volume * Envelope(t, duration, attack, release) * (smoothing > 0.5f ? 2.5f : 1f);
        }
        return this;
    }

    /// <summary>Plays notes one after another (MIDI numbers; 0 is a rest), each <paramref name="step"/> seconds long.</summary>
    public SynthTrack Melody(float start, float step, int[] notes, Waveform wave, float volume, float hold = 0.9f)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            if (notes[i] <= 0) continue;
            var hz = NoteHz(notes[i]);
            Tone(start + i * step, step * hold, hz, hz, wave, volume, 0.01f, step * 0.4f);
        }
        return this;
    }

    /// <summary>Four bars of the lead's steps: the lead line over a bass note per bar, with a soft hat on the off-beats.</summary>
    public static SynthTrack Loop(float step, int[] lead, int[] bass)
    {
        const int bars = 4;
        var track = new SynthTrack(step * lead.Length * bars);
        for (var bar = 0; bar < bars; bar++)
        {
            var at = bar * step * lead.Length;
            track.Melody(at, step, lead, Waveform.Square, 0.12f, 0.7f);
            var bassHz = NoteHz(bass[bar % bass.Length]);
            for (var beat = 0; beat < lead.Length; beat += 2)
                track.Tone(at + beat * step, step * 1.8f, bassHz, bassHz, Waveform.Triangle, 0.3f, 0.01f, step);
            for (var beat = 1; beat < lead.Length; beat += 2)
                track.Noise(at + beat * step, 0.04f, 0.08f, 0f, 0.001f, 0.03f);
        }
        return track;
    }

    public AudioClip ToClip(string name)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        if (peak > 0.95f)
            for (var i = 0; i < samples.Length; i++) samples[i] *= 0.95f / peak;
        return new AudioClip(name, samples, SampleRate);
    }

    public static float NoteHz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static float Envelope(float t, float duration, float attack, float release)
    {
        if (attack > 0f && t < attack) return t / attack;
        var untilEnd = duration - t;
        if (release > 0f && untilEnd < release) return Math.Max(0f, untilEnd / release) * (untilEnd / release);
        return 1f;
    }

    private float Wave(Waveform wave, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(p * MathF.Tau),
            Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
            Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Waveform.Saw => (2f * p - 1f) * 0.7f,
            _ => NextNoise(),
        };
    }

    /// <summary>A fixed-seed noise sequence, so every run makes the same clip.</summary>
    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}

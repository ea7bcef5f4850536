/*
 * Keeps a list of active voices that the start, change and stop calls edit and that Render
 * advances and sums into the caller's buffer. A voice leaves the list when it is stopped by id or
 * when MixVoice reports its end. Its MixerVoice object then goes onto a spare stack for a later
 * start to reuse.
 */
namespace Engine.Audio;

/// <summary>
/// A backend that mixes its voices into mono float PCM on demand, for device backends that pull samples.
/// Resamples each clip by its rate and pitch with linear interpolation; the sum is clamped to [-1, 1].
/// </summary>
public sealed class SoftwareMixer : IAudioBackend
{
    private readonly List<MixerVoice> voices = new(32);
    private readonly Stack<MixerVoice> spare = new();

    public SoftwareMixer(int outputRate) => OutputRate = outputRate;

    public int OutputRate { get; }

    public bool IsAvailable => true;

    public int VoiceCount => voices.Count;

    public void VoiceStarted(in VoiceStart voice)
    {
        // A reused object still holds its last voice's values, so every field is set again below.
        var v = spare.Count > 0 ? spare.Pop() : new MixerVoice();
        v.Id = voice.Id;
        v.Clip = voice.Clip;
        v.Volume = voice.Volume;
        v.Pitch = voice.Pitch;
        v.Loop = voice.Loop;
        v.Paused = false;
        v.Cursor = voice.Position * voice.Clip.SampleRate;
        // Counted in output samples, unlike the cursor, which counts clip samples.
        v.DelaySamples = (long)(voice.Delay * OutputRate);
        voices.Add(v);
    }

    public void VoiceChanged(int id, float volume, float pitch, bool paused)
    {
        var v = Find(id);
        if (v == null) return;
        v.Volume = volume;
        v.Pitch = pitch;
        v.Paused = paused;
    }

    public void VoiceStopped(int id)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Id != id) continue;
            spare.Push(voices[i]);
            voices.RemoveAt(i);
            return;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of every voice.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        // Runs backwards so that removing a finished voice does not shift those still to be mixed.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            // Skipping a paused voice freezes both its cursor and its remaining delay.
            if (v.Paused) continue;
            if (!MixVoice(v, output))
            {
                spare.Push(v);
                voices.RemoveAt(i);
            }
        }
        for (var i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>False once a one-time voice has played to its end.</summary>
    private bool MixVoice(MixerVoice v, Span<float> output)
    {
        var samples = v.Clip.Samples;
        var count = samples.Length;
        // An empty clip has nothing to read or wrap around: a looping voice stays listed in
        // silence, any other ends at once.
        if (count == 0) return v.Loop;
        // Clip samples to advance per output sample: a 22050 Hz clip at pitch 1 into 44100 Hz
        // output gives 0.5.
        var step = v.Pitch * v.Clip.SampleRate / (double)OutputRate;
        var start = 0;
        if (v.DelaySamples > 0)
        {
            var wait = (int)Math.Min(v.DelaySamples, output.Length);
            v.DelaySamples -= wait;
            start = wait;
        }
        for (var i = start; i < output.Length; i++)
        {
            if (v.Cursor >= count)
            {
                if (!v.Loop) return false;
                v.Cursor %= count;
            }
            var index = (int)v.Cursor;
            var frac = (float)(v.Cursor - index);
            var a = samples[index];
            // Past the last sample a loop blends into its first sample, while a one-time clip
            // blends towards silence.
            var b = index + 1 < count ? samples[index + 1] : v.Loop ? samples[0] : 0f;
            output[i] += (a + (b - a) * frac) * v.Volume;
            v.Cursor += step;
        }
        // Tested again here so a voice that ends exactly with the buffer is dropped now, not on
        // the next render.
        return v.Cursor < count || v.Loop;
    }

    private MixerVoice? Find(int id)
    {
        for (var i = 0; i < voices.Count; i++)
            if (voices[i].Id == id) return voices[i];
        return null;
    }
}

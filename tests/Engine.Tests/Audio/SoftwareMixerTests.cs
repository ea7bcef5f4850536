/*
 * Feeds SoftwareMixer voice events by hand and compares the rendered buffers sample by sample. At
 * a rate of 100 one output sample lasts 0.01 s, so the expected values can be worked out on paper.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class SoftwareMixerTests
{
    private static AudioClip Constant(float value, int count, int rate = 100) => new("c", Enumerable.Repeat(value, count).ToArray(), rate);

    /// <summary>
    /// Voice 1 gives 0.5 * 0.5 = 0.25 for four samples. Voice 2 waits 0.03 s, which is three
    /// samples, then adds 0.2 at indexes 3 and 4, so the two overlap only at index 3 (0.45).
    /// </summary>
    [Fact]
    public void MixesVoicesWithVolumeDelayAndEnd()
    {
        var mixer = new SoftwareMixer(100);
        mixer.VoiceStarted(new VoiceStart(1, Constant(0.5f, 4), 0.5f, 1f, false, 0f, 0f));
        mixer.VoiceStarted(new VoiceStart(2, Constant(0.2f, 2), 1f, 1f, false, 0.03f, 0f));
        var output = new float[8];
        mixer.Render(output);
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.45f, 0.2f, 0f, 0f, 0f], output.Select(x => MathF.Round(x, 4)));
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void PitchResamplesAndPauseSilences()
    {
        var mixer = new SoftwareMixer(100);
        var ramp = new AudioClip("ramp", [0f, 0.2f, 0.4f, 0.6f, 0.8f], 100);
        mixer.VoiceStarted(new VoiceStart(1, ramp, 1f, 0.5f, false, 0f, 0f));
        var output = new float[4];
        mixer.Render(output);
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f], output.Select(x => MathF.Round(x, 4)));
        // The buffer still holds the ramp, so the zeros below also prove that Render overwrites
        // old samples.
        mixer.VoiceChanged(1, 1f, 0.5f, paused: true);
        mixer.Render(output);
        Assert.All(output, x => Assert.Equal(0f, x));
        Assert.Equal(1, mixer.VoiceCount);
    }

    [Fact]
    public void LoudSumsAreClampedAndLoopsWrap()
    {
        var mixer = new SoftwareMixer(100);
        mixer.VoiceStarted(new VoiceStart(1, Constant(0.9f, 3), 1f, 1f, true, 0f, 0f));
        mixer.VoiceStarted(new VoiceStart(2, Constant(0.9f, 3), 1f, 1f, true, 0f, 0f));
        var output = new float[10];
        // Ten samples from a three-sample clip need several wraps, and 0.9 + 0.9 = 1.8 must be cut
        // to 1.
        mixer.Render(output);
        Assert.All(output, x => Assert.Equal(1f, x));
        mixer.VoiceStopped(1);
        mixer.VoiceStopped(2);
        mixer.Render(output);
        Assert.All(output, x => Assert.Equal(0f, x));
    }
}

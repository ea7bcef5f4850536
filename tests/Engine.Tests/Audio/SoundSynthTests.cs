/*
 * Holds each sound listed in SoundSynth.Names to limits on length and peak level, and checks that
 * Find answers an unknown or null name with null and a warning.
 */
using Engine.Audio;
using Engine.Logging;
using Engine.Tests.Storage;

namespace Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    [Fact]
    public void EveryNamedSoundIsAudibleAndInRange()
    {
        foreach (var name in SoundSynth.Names)
        {
            var clip = SoundSynth.Find(name)!;
            Assert.Equal(name, clip.Name);
            Assert.InRange(clip.Length, 0.04f, 20f);
            var peak = clip.Samples.Max(MathF.Abs);
            Assert.True(peak is > 0.05f and <= 1f, name + " peak " + peak);
            // Same rather than Equal: the lower-case lookup must return the very same clip
            // instance.
            Assert.Same(clip, SoundSynth.Find(name.ToLowerInvariant()));
        }
    }

    [Fact]
    public void UnknownNameGivesNullAndALogLine()
    {
        using var log = new LogCapture();
        Assert.Null(SoundSynth.Find("Kazoo"));
        Assert.Null(SoundSynth.Find(null));
        Assert.Equal(2, log.Count(LogLevel.Warning));
    }
}

/*
 * Checks the lookup of sounds in GameSounds: every listed name must give a clip that can be heard,
 * and an unknown one must give null with a warning instead of an exception.
 */
using Engine.Logging;
using Game.Core;

namespace Game.Tests.Core;

public sealed class SoundSynthTests
{
    [Fact]
    public void EveryNamedSoundIsAudibleAndInRange()
    {
        foreach (var name in GameSounds.Names)
        {
            var clip = GameSounds.Find(name)!;
            Assert.Equal(name, clip.Name);
            Assert.InRange(clip.Length, 0.04f, 20f);
            // Absolute values are used so that a strong negative swing counts as well; a peak
            // above 1 would clip.
            var peak = clip.Samples.Max(MathF.Abs);
            Assert.True(peak is > 0.05f and <= 1f, name + " peak " + peak);
            // Lookup ignores case and returns the same clip object again rather than building
            // another.
            Assert.Same(clip, GameSounds.Find(name.ToLowerInvariant()));
        }
    }

    [Fact]
    public void UnknownNameGivesNullAndALogLine()
    {
        using var log = new LogLines();
        Assert.Null(GameSounds.Find("Kazoo"));
        Assert.Null(GameSounds.Find(null));
        Assert.Equal(2, log.Lines.Count(l => l.Level == LogLevel.Warning));
    }
}

/*
 * Checks the sprite registry: the built-in pictures can be seen, an unknown name falls back to the
 * white sprite with a log line, and the pixel array must match the given size.
 */
using Engine.Logging;
using Engine.UI;

namespace Engine.Tests.UI;

public class SpriteTests
{
    [Fact]
    public void EveryBuiltinSpriteHasAVisiblePart()
    {
        foreach (var name in BuiltinSprites.Names)
        {
            var s = SpriteRegistry.Find(name);
            Assert.NotNull(s);
            var opaque = false;
            // Pixels are four bytes each with alpha last, so the scan starts at 3 and stops at the
            // first alpha of 128 or more.
            for (var i = 3; i < s!.Pixels.Length && !opaque; i += 4) opaque = s.Pixels[i] >= 128;
            Assert.True(opaque, name);
        }
    }

    [Fact]
    public void UnknownNamesLogAndFallBackToAPlainSquare()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        // The sink is static and shared, so it is put back in the finally block even when an
        // assertion throws.
        Log.Sink = (_, m) => lines.Add(m);
        try
        {
            var s = SpriteRegistry.Get("no_such_picture");
            Assert.Equal(BuiltinSprites.White, s.Name);
            Assert.Contains(lines, l => l.Contains("no_such_picture"));
        }
        finally { Log.Sink = sink; }
    }

    [Fact]
    public void RegisteredSpritesComeFromRgbaPixelsOfTheRightLength()
    {
        var px = new byte[2 * 3 * 4];
        SpriteRegistry.Register(new Sprite("test_tiny", 2, 3, px));
        Assert.Equal(3, SpriteRegistry.Get("test_tiny").Height);
        // The array holds 24 bytes for 2×3 pixels, while 2×2 needs 16, so surplus data is refused
        // too.
        Assert.Throws<ArgumentException>(() => new Sprite("bad", 2, 2, px));
    }
}

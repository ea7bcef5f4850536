/*
 * Paints a 64 by 64 picture in two colours by asking IsMark about each pixel. The patterns repeat
 * every 16 or 32 pixels, which divides 64, so the picture tiles without a seam.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>Small tiling pictures for shirts: stripes, dots, checks and zigzags in two colours.</summary>
public static class PatternTexture
{
    private const int Size = 64;

    public static Texture2D Make(ShirtPattern pattern, Color baseColor, Color mark)
    {
        var t = new Texture2D(Size, Size, pattern + " pattern") { Filter = TextureFilter.Bilinear };
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                t.SetPixel(x, y, IsMark(pattern, x, y) ? mark : baseColor);
        t.Apply();
        return t;
    }

    private static bool IsMark(ShirtPattern pattern, int x, int y)
    {
        switch (pattern)
        {
            case ShirtPattern.Stripes: return y / 8 % 2 == 0;
            case ShirtPattern.Checks: return (x / 16 + y / 16) % 2 == 0;
            case ShirtPattern.Dots:
            {
                // Offsets from the middle of a 16 pixel cell; 14 is a squared radius, so 3 pixels
                // out (9) is marked and 4 (16) is not.
                var cx = x % 16 - 8;
                var cy = y % 16 - 8;
                return cx * cx + cy * cy < 14;
            }
            case ShirtPattern.Zigzag:
            {
                var phase = x % 16;
                // Folds x into a rise and fall, so x 12 gives 4.
                var tooth = phase < 8 ? phase : 16 - phase;
                var row = (y + tooth) % 16;
                return row < 5;
            }
            default: return false;
        }
    }
}

/*
 * Draws the tile pictures in code, so the game needs no image files for them. All walks the table
 * of sets and has Draw paint one texture per entry, and Draw asks Inside, pixel by pixel, whether
 * to use white or the card colour. The outer index of the result is the set number that
 * PerfectMatchWave.DrawSet returns, so the order of the sets matters.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.Minigames.PerfectMatch;

/// <summary>The tiles' pictures: four sets of six, each a bold white shape on a coloured card.</summary>
public static class PerfectMatchPictures
{
    public const int Size = 64;

    public enum Shape
    {
        Circle,
        Square,
        Triangle,
        Diamond,
        Ring,
        Cross,
        Heart,
        Star,
    }

    /// <summary>Card colours and shapes of each set: fruit, sea, sweets and gems.</summary>
    private static readonly (string Back, Shape Shape)[][] Sets =
    [
        [("#e63946", Shape.Circle), ("#ffb703", Shape.Star), ("#8ac926", Shape.Triangle), ("#ff7f11", Shape.Heart), ("#9b5de5", Shape.Diamond), ("#f15bb5", Shape.Square)],
        [("#00b4d8", Shape.Ring), ("#0077b6", Shape.Cross), ("#2ec4b6", Shape.Star), ("#3a86ff", Shape.Circle), ("#023e8a", Shape.Heart), ("#48cae4", Shape.Triangle)],
        [("#ff5d8f", Shape.Heart), ("#f9c74f", Shape.Ring), ("#90be6d", Shape.Square), ("#f3722c", Shape.Cross), ("#b5179e", Shape.Circle), ("#43aa8b", Shape.Diamond)],
        [("#06d6a0", Shape.Diamond), ("#118ab2", Shape.Star), ("#ef476f", Shape.Ring), ("#ffd166", Shape.Triangle), ("#073b4c", Shape.Square), ("#8338ec", Shape.Cross)],
    ];

    /// <summary>The four picture sets as materials, in set order.</summary>
    public static Material[][] All()
    {
        // Each call creates new materials and textures, 24 of each; nothing is cached here.
        var all = new Material[Sets.Length][];
        for (var s = 0; s < Sets.Length; s++)
        {
            all[s] = new Material[Sets[s].Length];
            for (var p = 0; p < Sets[s].Length; p++)
            {
                var (back, shape) = Sets[s][p];
                var name = "Picture" + s + "_" + p;
                all[s][p] = new Material(name, Color.White) { Texture = Draw(Color.FromHex(back), shape, name) };
            }
        }
        return all;
    }

    /// <summary>A card of colour <paramref name="back"/> with a white <paramref name="shape"/> in the middle.</summary>
    public static Texture2D Draw(Color back, Shape shape, string name)
    {
        var t = new Texture2D(Size, Size, name);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // Samples the pixel's centre, mapped to −1..1: x = 0 gives −0.984 and x = 63 gives
                // 0.984, so shapes stay symmetric on the card.
                var u = (x + 0.5f) / Size * 2f - 1f;
                var v = (y + 0.5f) / Size * 2f - 1f;
                t.SetPixel(x, y, Inside(shape, u, v) ? Color.White : back);
            }
        t.Apply();
        return t;
    }

    /// <summary>Whether the point (u, v) in −1..1 lies inside the shape.</summary>
    public static bool Inside(Shape shape, float u, float v)
    {
        // Distance from the centre, shared by circle, ring and star. A Shape value without its own
        // case below is drawn as a star.
        var r = MathF.Sqrt(u * u + v * v);
        return shape switch
        {
            Shape.Circle => r < 0.6f,
            Shape.Square => MathF.Abs(u) < 0.5f && MathF.Abs(v) < 0.5f,
            Shape.Triangle => v > -0.5f && v < 0.6f && MathF.Abs(u) < (0.6f - v) * 0.6f,
            Shape.Diamond => MathF.Abs(u) + MathF.Abs(v) < 0.7f,
            Shape.Ring => r < 0.65f && r > 0.38f,
            Shape.Cross => (MathF.Abs(u) < 0.18f || MathF.Abs(v) < 0.18f) && MathF.Abs(u) < 0.6f && MathF.Abs(v) < 0.6f,
            Shape.Heart => Heart(u, v),
            _ => Star(u, v, r),
        };
    }

    /// <summary>
    /// Tests the implicit heart curve (x² + y² − 0.6)³ &lt; x²y³. The factor 1.4 shrinks the heart
    /// and the 0.2 moves it towards −v. At u = 0 the right side is 0, so v = 0.5 (y = 0.9, a =
    /// 0.21) lies outside: that is the notch between the lobes.
    /// </summary>
    private static bool Heart(float u, float v)
    {
        var x = u * 1.4f;
        var y = v * 1.4f + 0.2f;
        var a = x * x + y * y - 0.6f;
        return a * a * a - x * x * y * y * y < 0f;
    }

    /// <summary>
    /// The edge radius swings between 0.3 and 0.65 five times per turn. Squaring k narrows the
    /// points: halfway, at k = 0.5, the radius is 0.39 and not 0.475.
    /// </summary>
    private static bool Star(float u, float v, float r)
    {
        var angle = MathF.Atan2(v, u) + MathF.PI / 2f;
        var k = MathF.Cos(5f * angle) * 0.5f + 0.5f;
        return r < 0.3f + 0.35f * k * k;
    }
}

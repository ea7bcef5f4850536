/*
 * Draws each named sprite from signed distance functions, which are negative inside a shape.
 * Create picks the recipe and draws anew on each call; icons go through Paint on a square canvas,
 * while panels set their own size and slice borders. Shapes combine by arithmetic: the minimum of
 * two distances joins them, the maximum keeps the overlap, and adding or subtracting a number
 * shrinks or grows the outline. Y runs downwards.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>The plain icons and panel shapes drawn in code, by name. Panels carry slice borders.</summary>
public static class BuiltinSprites
{
    public const string White = "white";
    public const string Rounded = "rounded";
    public const string RoundedSmall = "rounded_small";
    public const string Shadow = "shadow";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Lock = "lock";
    public const string Star = "star";
    public const string Play = "play";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string ArrowUp = "arrow_up";
    public const string ArrowDown = "arrow_down";
    public const string Check = "check";
    public const string Gear = "gear";
    public const string Close = "close";

    /// <summary>
    /// The icon coordinates and the centre C are written for 128 pixels, so changing this alone
    /// would not scale the drawings.
    /// </summary>
    private const int Icon = 128;
    private const float Stroke = 11f;

    /// <summary>
    /// Keep in step with the switch in Create: IsBuiltin looks only here, and Create returns null
    /// for a name it has no case for.
    /// </summary>
    public static readonly string[] Names =
    {
        White, Rounded, RoundedSmall, Shadow, Circle, Ring, Lock, Star, Play,
        ArrowLeft, ArrowRight, ArrowUp, ArrowDown, Check, Gear, Close,
    };

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    public static bool IsBuiltin(string name) => Array.IndexOf(Names, name) >= 0;

    internal static Sprite? Create(string name) => name switch
    {
        White => Solid(),
        Rounded => RoundedPanel(Rounded, 96, 36f),
        RoundedSmall => RoundedPanel(RoundedSmall, 48, 16f),
        Shadow => SoftShadow(),
        Circle => Paint(name, p => p.Fill(q => Sdf.Circle(q, C, 62f), Color.White)),
        Ring => Paint(name, p => p.Fill(q => Sdf.Ring(q, C, 56f, 6f), Color.White)),
        Lock => Paint(name, DrawLock),
        Star => Paint(name, DrawStar),
        Play => Paint(name, p => p.Fill(q => Sdf.Polygon(q, new[] { V(36, 24), V(36, 104), V(104, 64) }) - 2f, Color.White)),
        ArrowLeft => Paint(name, p => Chevron(p, V(80, 22), V(38, 64), V(80, 106))),
        ArrowRight => Paint(name, p => Chevron(p, V(48, 22), V(90, 64), V(48, 106))),
        ArrowUp => Paint(name, p => Chevron(p, V(22, 82), V(64, 40), V(106, 82))),
        ArrowDown => Paint(name, p => Chevron(p, V(22, 46), V(64, 88), V(106, 46))),
        Check => Paint(name, p => Chevron(p, V(22, 66), V(52, 96), V(106, 34))),
        Gear => Paint(name, DrawGear),
        Close => Paint(name, p =>
            p.Fill(q => MathF.Min(Sdf.Segment(q, V(32, 32), V(96, 96), Stroke), Sdf.Segment(q, V(96, 32), V(32, 96), Stroke)), Color.White)),
        _ => null,
    };

    private static readonly Vector2 C = new(64f, 64f);

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Paint(string name, Action<SpritePainter> draw)
    {
        var p = new SpritePainter(Icon, Icon);
        draw(p);
        return p.ToSprite(name);
    }

    private static Sprite Solid()
    {
        // 4 by 4 pixels of 4 bytes each, all 255, gives opaque white.
        var px = new byte[4 * 4 * 4];
        Array.Fill(px, (byte)255);
        return new Sprite(White, 4, 4, px);
    }

    private static Sprite RoundedPanel(string name, int size, float radius)
    {
        var p = new SpritePainter(size, size);
        var half = size / 2f;
        // The box stops one pixel short of each edge, leaving room for the outline.
        p.Fill(q => Sdf.Box(q, new Vector2(half), new Vector2(half - 1f), radius), Color.White);
        // The border reaches past the rounded corner so that slicing does not stretch the curve.
        // For size 96 and radius 36 it is 40, leaving a middle of 16.
        var b = radius + 4f;
        return p.ToSprite(name, new Vector4(b, b, b, b));
    }

    private static Sprite SoftShadow()
    {
        const int size = 96;
        var p = new SpritePainter(size, size);
        // The 14 pixel inset equals the last argument given to Fill. Inset plus radius is 42, so
        // the 44 border clears the corner and leaves a middle of 8.
        p.Fill(q => Sdf.Box(q, new Vector2(size / 2f), new Vector2(size / 2f - 14f), 28f), new Color(0f, 0f, 0f, 0.55f), 14f);
        return p.ToSprite(Shadow, new Vector4(44f, 44f, 44f, 44f));
    }

    /// <summary>
    /// Both strokes share point b, so their union has no gap at the tip.
    /// </summary>
    private static void Chevron(SpritePainter p, Vector2 a, Vector2 b, Vector2 c) =>
        p.Fill(q => MathF.Min(Sdf.Segment(q, a, b, Stroke), Sdf.Segment(q, b, c, Stroke)), Color.White);

    private static void DrawLock(SpritePainter p)
    {
        // The maximum with q.Y - 62 cuts the ring off below y 62, leaving the shackle. The body is
        // filled next and starts at y 54, so it covers the cut ends.
        p.Fill(q => MathF.Max(Sdf.Ring(q, V(64, 50), 26f, 8f), q.Y - 62f), Color.FromHex("#A7B3C7"));
        p.Fill(q => Sdf.Box(q, V(64, 88), V(44, 34), 14f), Color.FromHex("#FFB21E"));
        p.Fill(q => Sdf.Box(q, V(64, 62), V(44, 6), 4f), Color.FromHex("#FFD25E"));
        p.Fill(q => MathF.Min(Sdf.Circle(q, V(64, 84), 10f), Sdf.Box(q, V(64, 98), V(4.5f, 11f), 2f)), Color.FromHex("#8A4B00"));
    }

    private static void DrawStar(SpritePainter p)
    {
        // Computed once outside the lambdas, so the points are not rebuilt at each evaluation.
        var star = Sdf.StarPoints(C + V(0, 6), 58f, 27f);
        p.Fill(q => Sdf.Polygon(q, star) - 3f, Color.FromHex("#F29F05"));
        // The same star, shrunk by 4 over one grown by 3, leaves a darker rim about 7 pixels wide.
        p.Fill(q => Sdf.Polygon(q, star) + 4f, Color.FromHex("#FFD93F"));
    }

    private static void DrawGear(SpritePainter p)
    {
        float Body(Vector2 q)
        {
            var d = Sdf.Circle(q, C, 40f);
            for (var i = 0; i < 8; i++)
            {
                // Turns the point back by i times 45 degrees instead of turning the tooth, so one
                // box at the top serves all eight. It spans 36 to 60 from the centre, overlapping
                // the body of radius 40.
                var local = Sdf.Rotate(q - C, -i * MathF.PI / 4f);
                d = MathF.Min(d, Sdf.Box(local, V(0, -48), V(11, 12), 3f));
            }
            // The negated circle is positive inside radius 17, so the maximum cuts the hole, last,
            // after the teeth have joined the body.
            return MathF.Max(d, -Sdf.Circle(q, C, 17f));
        }
        p.Fill(Body, Color.White);
    }
}

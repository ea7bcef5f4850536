using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>The icons and panel shapes drawn in code, by name. Panels carry slice borders.</summary>
public static class BuiltinSprites
{
    public const string White = "white";
    public const string Rounded = "rounded";
    public const string RoundedSmall = "rounded_small";
    public const string Shadow = "shadow";
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Coin = "coin";
    public const string Cup = "cup";
    public const string Lock = "lock";
    public const string Star = "star";
    public const string AdBadge = "ad";
    public const string Play = "play";
    public const string ArrowLeft = "arrow_left";
    public const string ArrowRight = "arrow_right";
    public const string ArrowUp = "arrow_up";
    public const string ArrowDown = "arrow_down";
    public const string Check = "check";
    public const string Gear = "gear";
    public const string Close = "close";

    private const int Icon = 128;
    private const float Stroke = 11f;

    public static readonly string[] Names =
    {
        White, Rounded, RoundedSmall, Shadow, Circle, Ring, Coin, Cup, Lock, Star, AdBadge, Play,
        ArrowLeft, ArrowRight, ArrowUp, ArrowDown, Check, Gear, Close,
    };

    public static bool IsBuiltin(string name) => Array.IndexOf(Names, name) >= 0;

    internal static Sprite? Create(string name) => name switch
    {
        White => Solid(),
        Rounded => RoundedPanel(Rounded, 96, 36f),
        RoundedSmall => RoundedPanel(RoundedSmall, 48, 16f),
        Shadow => SoftShadow(),
        Circle => Paint(name, p => p.Fill(q => Sdf.Circle(q, C, 62f), Color.White)),
        Ring => Paint(name, p => p.Fill(q => Sdf.Ring(q, C, 56f, 6f), Color.White)),
        Coin => Paint(name, DrawCoin),
        Cup => Paint(name, DrawCup),
        Lock => Paint(name, DrawLock),
        Star => Paint(name, DrawStar),
        AdBadge => Paint(name, DrawAdBadge),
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
        var px = new byte[4 * 4 * 4];
        Array.Fill(px, (byte)255);
        return new Sprite(White, 4, 4, px);
    }

    private static Sprite RoundedPanel(string name, int size, float radius)
    {
        var p = new SpritePainter(size, size);
        var half = size / 2f;
        p.Fill(q => Sdf.Box(q, new Vector2(half), new Vector2(half - 1f), radius), Color.White);
        var b = radius + 4f;
        return p.ToSprite(name, new Vector4(b, b, b, b));
    }

    private static Sprite SoftShadow()
    {
        const int size = 96;
        var p = new SpritePainter(size, size);
        p.Fill(q => Sdf.Box(q, new Vector2(size / 2f), new Vector2(size / 2f - 14f), 28f), new Color(0f, 0f, 0f, 0.55f), 14f);
        return p.ToSprite(Shadow, new Vector4(44f, 44f, 44f, 44f));
    }

    private static void Chevron(SpritePainter p, Vector2 a, Vector2 b, Vector2 c) =>
        p.Fill(q => MathF.Min(Sdf.Segment(q, a, b, Stroke), Sdf.Segment(q, b, c, Stroke)), Color.White);

    private static void DrawCoin(SpritePainter p)
    {
        var rim = Color.FromHex("#E8900C");
        p.Fill(q => Sdf.Circle(q, C + V(0, 3), 60f), Color.FromHex("#C26A00"));
        p.Fill(q => Sdf.Circle(q, C, 60f), rim);
        p.Fill(q => Sdf.Circle(q, C, 50f), Color.FromHex("#FFC93C"));
        p.Fill(q => Sdf.Ring(q, C, 41f, 3f), rim);
        var star = Sdf.StarPoints(C + V(0, 2), 27f, 12f);
        p.Fill(q => Sdf.Polygon(q, star) - 1.5f, rim);
        p.Fill(q => Sdf.Segment(q, V(36, 40), V(46, 30), 4f), new Color(1f, 1f, 1f, 0.7f));
    }

    private static void DrawCup(SpritePainter p)
    {
        var gold = Color.FromHex("#FFC83D");
        var dark = Color.FromHex("#E08E0B");
        p.Fill(q => MathF.Min(Sdf.Ring(q, V(30, 44), 17f, 6f), Sdf.Ring(q, V(98, 44), 17f, 6f)), dark);
        p.Fill(q => MathF.Min(Sdf.Box(q, V(64, 29), V(36, 11)), MathF.Max(Sdf.Circle(q, V(64, 42), 36f), 18f - q.Y)), gold);
        p.Fill(q => Sdf.Box(q, V(64, 86), V(8, 12)), dark);
        p.Fill(q => Sdf.Box(q, V(64, 103), V(26, 8), 4f), gold);
        p.Fill(q => Sdf.Box(q, V(64, 115), V(36, 6), 3f), dark);
        p.Fill(q => Sdf.Segment(q, V(46, 28), V(48, 52), 4.5f), new Color(1f, 1f, 1f, 0.65f));
    }

    private static void DrawLock(SpritePainter p)
    {
        p.Fill(q => MathF.Max(Sdf.Ring(q, V(64, 50), 26f, 8f), q.Y - 62f), Color.FromHex("#A7B3C7"));
        p.Fill(q => Sdf.Box(q, V(64, 88), V(44, 34), 14f), Color.FromHex("#FFB21E"));
        p.Fill(q => Sdf.Box(q, V(64, 62), V(44, 6), 4f), Color.FromHex("#FFD25E"));
        p.Fill(q => MathF.Min(Sdf.Circle(q, V(64, 84), 10f), Sdf.Box(q, V(64, 98), V(4.5f, 11f), 2f)), Color.FromHex("#8A4B00"));
    }

    private static void DrawStar(SpritePainter p)
    {
        var star = Sdf.StarPoints(C + V(0, 6), 58f, 27f);
        p.Fill(q => Sdf.Polygon(q, star) - 3f, Color.FromHex("#F29F05"));
        p.Fill(q => Sdf.Polygon(q, star) + 4f, Color.FromHex("#FFD93F"));
    }

    private static void DrawAdBadge(SpritePainter p)
    {
        p.Fill(q => Sdf.Box(q, V(64, 66), V(60, 38), 18f), Color.FromHex("#B8326B"));
        p.Fill(q => Sdf.Box(q, V(64, 62), V(60, 38), 18f), Color.FromHex("#FF4F8B"));
        p.Fill(q => Sdf.Polygon(q, new[] { V(16, 44), V(16, 80), V(44, 62) }) - 2f, Color.White);
        p.Fill(q => MathF.Min(MathF.Min(Sdf.Segment(q, V(56, 84), V(68, 40), 5f), Sdf.Segment(q, V(68, 40), V(80, 84), 5f)),
            Sdf.Segment(q, V(61, 70), V(75, 70), 4.5f)), Color.White);
        p.Fill(q => MathF.Min(Sdf.Segment(q, V(90, 40), V(90, 84), 5f), MathF.Max(Sdf.Ring(q, V(90, 62), 21f, 5f), 90f - q.X)), Color.White);
    }

    private static void DrawGear(SpritePainter p)
    {
        float Body(Vector2 q)
        {
            var d = Sdf.Circle(q, C, 40f);
            for (var i = 0; i < 8; i++)
            {
                var local = Sdf.Rotate(q - C, -i * MathF.PI / 4f);
                d = MathF.Min(d, Sdf.Box(local, V(0, -48), V(11, 12), 3f));
            }
            return MathF.Max(d, -Sdf.Circle(q, C, 17f));
        }
        p.Fill(Body, Color.White);
    }
}

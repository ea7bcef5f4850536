/*
 * Draws the coin, cup, ad badge, unlit star and wheel in code. Register has Paint set up a fresh
 * canvas for each, pass it to one Draw method and turn the result into a named sprite. The Draw
 * methods fill shapes from back to front by signed distance: below zero is inside, so Min joins
 * shapes, Max keeps their overlap, subtracting grows a shape and adding shrinks it. Y grows
 * downward.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Game.Core;

/// <summary>The game's own icons, painted with the engine's sprite painter and registered by name.</summary>
public static class GameIcons
{
    public const string Coin = "coin";
    public const string Cup = "cup";
    public const string AdBadge = "ad";

    /// <summary>The lucky wheel: eight coloured slices in a gold rim.</summary>
    public const string Wheel = "wheel";

    /// <summary>An unlit star: grey, so it never reads as a given one.</summary>
    public const string StarOff = "star_off";

    /// <summary>
    /// The Draw methods use fixed coordinates on a 128 by 128 canvas with its centre at 64, so
    /// changing this alone does not scale the drawings.
    /// </summary>
    private const int Size = 128;
    private static readonly Vector2 C = new(64f, 64f);

    /// <summary>Paints and registers the icons once; later calls do nothing.</summary>
    public static void Register()
    {
        // The coin stands for the whole set, so it must stay among the icons registered below.
        if (SpriteRegistry.Contains(Coin)) return;
        SpriteRegistry.Register(Paint(Coin, DrawCoin));
        SpriteRegistry.Register(Paint(Cup, DrawCup));
        SpriteRegistry.Register(Paint(AdBadge, DrawAdBadge));
        SpriteRegistry.Register(Paint(StarOff, DrawStarOff));
        SpriteRegistry.Register(Paint(Wheel, DrawWheel));
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Paint(string name, Action<SpritePainter> draw)
    {
        var p = new SpritePainter(Size, Size);
        draw(p);
        return p.ToSprite(name);
    }

    private static void DrawCoin(SpritePainter p)
    {
        var rim = Color.FromHex("#E8900C");
        // The shadow lies 3 lower than the coin and reaches 64 + 3 + 60 = 127, just inside the
        // canvas.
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
        // The handles go first so that the bowl, painted next, covers their inner halves.
        p.Fill(q => MathF.Min(Sdf.Ring(q, V(30, 44), 17f, 6f), Sdf.Ring(q, V(98, 44), 17f, 6f)), dark);
        // A rim box from y 18 to 40 is joined to a circle around y 42, whose top is cut off at y
        // 18 by the Max.
        p.Fill(q => MathF.Min(Sdf.Box(q, V(64, 29), V(36, 11)), MathF.Max(Sdf.Circle(q, V(64, 42), 36f), 18f - q.Y)), gold);
        p.Fill(q => Sdf.Box(q, V(64, 86), V(8, 12)), dark);
        p.Fill(q => Sdf.Box(q, V(64, 103), V(26, 8), 4f), gold);
        p.Fill(q => Sdf.Box(q, V(64, 115), V(36, 6), 3f), dark);
        p.Fill(q => Sdf.Segment(q, V(46, 28), V(48, 52), 4.5f), new Color(1f, 1f, 1f, 0.65f));
    }

    private static void DrawWheel(SpritePainter p)
    {
        string[] slices = ["#FF4F8B", "#FFD93F", "#3A86FF", "#7ED957", "#FF4F8B", "#FFD93F", "#3A86FF", "#7ED957"];
        p.Fill(q => Sdf.Circle(q, C, 60f), Color.FromHex("#E8900C"));
        for (var k = 0; k < slices.Length; k++)
        {
            var from = k * MathF.Tau / slices.Length;
            var to = from + MathF.Tau / slices.Length;
            p.Fill(q =>
            {
                var d = q - C;
                var a = MathF.Atan2(d.Y, d.X);
                // Atan2 gives -180 to 180 degrees but the slices run from 0 to 360: a point at -30
                // becomes 330 and falls in the last slice, 315 to 360.
                if (a < 0f) a += MathF.Tau;
                // A point beyond this slice's angles gets a positive distance, which leaves it
                // unpainted.
                return a >= from && a < to ? Sdf.Circle(q, C, 51f) : 1f;
            }, Color.FromHex(slices[k]));
        }
        p.Fill(q => Sdf.Circle(q, C, 14f), Color.White);
        p.Fill(q => Sdf.Polygon(q, new[] { V(54, 2), V(74, 2), V(64, 22) }) - 1f, Color.White);
    }

    private static void DrawStarOff(SpritePainter p)
    {
        var star = Sdf.StarPoints(C + V(0, 6), 58f, 27f);
        p.Fill(q => Sdf.Polygon(q, star) - 3f, Color.FromHex("#b7bfd1"));
        // The same star, shrunk by 4 over one grown by 3, leaves a darker edge about 7 wide.
        p.Fill(q => Sdf.Polygon(q, star) + 4f, Color.FromHex("#e4e8f1"));
    }

    private static void DrawAdBadge(SpritePainter p)
    {
        p.Fill(q => Sdf.Box(q, V(64, 66), V(60, 38), 18f), Color.FromHex("#B8326B"));
        p.Fill(q => Sdf.Box(q, V(64, 62), V(60, 38), 18f), Color.FromHex("#FF4F8B"));
        p.Fill(q => Sdf.Polygon(q, new[] { V(16, 44), V(16, 80), V(44, 62) }) - 2f, Color.White);
        p.Fill(q => MathF.Min(MathF.Min(Sdf.Segment(q, V(56, 84), V(68, 40), 5f), Sdf.Segment(q, V(68, 40), V(80, 84), 5f)),
            Sdf.Segment(q, V(61, 70), V(75, 70), 4.5f)), Color.White);
        // For the D, the Max keeps the ring's half right of x 90, beside the upright.
        p.Fill(q => MathF.Min(Sdf.Segment(q, V(90, 40), V(90, 84), 5f), MathF.Max(Sdf.Ring(q, V(90, 62), 21f, 5f), 90f - q.X)), Color.White);
    }
}

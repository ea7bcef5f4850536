/*
 * Register pairs each banner name with a draw method, and Add paints it on a fresh BannerPainter
 * and registers the resulting sprite. Every draw method starts with Gradient, which fills the
 * whole picture and would hide anything painted earlier, then layers shapes from back to front.
 * Coordinates are pixels on the 320 by 160 canvas, so changing the size means reworking the
 * drawings.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Game.Shell;

/// <summary>The mini-game card pictures, one per catalogue entry, drawn in code and registered under the catalogue's banner names.</summary>
public static class CardBanners
{
    public const int Width = 320;
    public const int Height = 160;

    private static readonly Color White = Color.White;
    private static readonly Color Dark = Color.FromHex("#2b2f55");

    /// <summary>Draws and registers the pictures not registered yet.</summary>
    public static void Register()
    {
        Add("banner_Scene_DapChuot", Mole);
        Add("banner_Scene_burnstile", Lava);
        Add("banner_Scene_Cavoi", Whale);
        Add("banner_Tumblerun_GamePlay", Tiles);
        Add("banner_Scene_LuonLach", Wall);
        Add("banner_Scene_PerfectMatch", Match);
        Add("banner_Scene_BongBauDuc", Lawn);
        Add("banner_GlassGameAddAsset", Glass);
        Add("banner_Scene_BatGa", Chicken);
    }

    private static void Add(string name, Action<BannerPainter> draw)
    {
        // Tested before painting, so a repeated Register costs one lookup per name and keeps the
        // existing pictures.
        if (SpriteRegistry.Contains(name)) return;
        var painter = new BannerPainter(Width, Height);
        draw(painter);
        SpriteRegistry.Register(painter.ToSprite(name));
    }

    private static Color Hex(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Eye positions and sizes scale with r, the radius of the head centred on x, y. The pupils sit
    /// 0.02 r right of and below the whites, and must be drawn after them.
    /// </summary>
    private static void Face(BannerPainter p, float x, float y, float r)
    {
        p.Circle(x - r * 0.35f, y - r * 0.15f, r * 0.16f, White);
        p.Circle(x + r * 0.35f, y - r * 0.15f, r * 0.16f, White);
        p.Circle(x - r * 0.33f, y - r * 0.13f, r * 0.08f, Dark);
        p.Circle(x + r * 0.37f, y - r * 0.13f, r * 0.08f, Dark);
    }

    private static void Mole(BannerPainter p)
    {
        p.Gradient(Hex("#8be37a"), Hex("#3fae4a"));
        // Holes at x = 60, 160 and 260; the body below is centred on the middle one and drawn over
        // it.
        for (var i = 0; i < 3; i++) p.Ellipse(60 + i * 100, 128, 42, 16, Hex("#5b3a1e"));
        p.Box(138, 70, 182, 128, 22, Hex("#8d5a34"));
        p.Circle(160, 72, 26, Hex("#8d5a34"));
        Face(p, 160, 72, 26);
        p.Circle(160, 84, 6, Hex("#ff7aa8"));
        p.Box(228, 30, 300, 62, 10, Hex("#ff4f4f"));
        p.Polygon([new Vector2(258, 60), new Vector2(270, 60), new Vector2(250, 118), new Vector2(238, 118)], Hex("#c98a4a"));
    }

    private static void Lava(BannerPainter p)
    {
        p.Gradient(Hex("#ffd23f"), Hex("#ff4e1c"));
        // The remainder alternates the height: circles at x = 30, 160 and 290 sit at y = 140,
        // those between them at 132.
        for (var i = 0; i < 5; i++) p.Circle(30 + i * 65, 140 - (i % 2) * 8, 14, Hex("#ffe28a"));
        p.Ellipse(160, 108, 120, 26, Hex("#4a4e69"));
        // A slanted bar whose centre lies near (159, 90), so the circle drawn next covers its
        // middle like a hub.
        p.Polygon([new Vector2(40, 70), new Vector2(280, 96), new Vector2(278, 110), new Vector2(38, 84)], Hex("#ff2e63"));
        p.Circle(160, 90, 14, Hex("#22223b"));
        p.Box(200, 36, 226, 86, 12, Hex("#3a86ff"));
        p.Circle(213, 28, 14, Hex("#ffd6a5"));
    }

    private static void Whale(BannerPainter p)
    {
        p.Gradient(Hex("#7fd6ff"), Hex("#1d6fd1"));
        p.Ellipse(110, 96, 100, 56, Hex("#274690"));
        // Painted in the gradient's top colour over the body, whose right end reaches x = 210, so
        // it looks like a wedge cut out of it.
        p.Polygon([new Vector2(160, 96), new Vector2(214, 60), new Vector2(214, 132)], Hex("#7fd6ff"));
        p.Ellipse(110, 118, 70, 22, Hex("#9fb8ff"));
        p.Circle(80, 74, 10, White);
        p.Circle(82, 74, 5, Dark);
        p.Box(240, 96, 300, 110, 6, Hex("#c8a27a"));
        p.Box(258, 56, 280, 96, 10, Hex("#ff4f8b"));
        p.Circle(269, 46, 12, Hex("#ffd6a5"));
        p.Ellipse(60, 30, 8, 18, White);
    }

    private static void Tiles(BannerPainter p)
    {
        p.Gradient(Hex("#c1f0ff"), Hex("#8ec5ff"));
        Color[] colors = [Hex("#ff6b6b"), Hex("#ffd93d"), Hex("#6bcb77"), Hex("#4d96ff")];
        for (var row = 0; row < 2; row++)
            for (var i = 0; i < 5; i++)
            {
                // Tiles are 60 wide and 60 apart, so neighbours touch at their corners. The second
                // row is shifted by half a tile; its last one is centred at x = 310 and is clipped
                // at the picture's edge.
                var cx = 40 + i * 60 + row * 30;
                var cy = 88 + row * 44;
                var hex = new Vector2[6];
                for (var k = 0; k < 6; k++)
                {
                    var a = MathF.PI / 3f * k;
                    // Six corners 60 degrees apart, squeezed from 30 across to 16 down, which
                    // makes the hexagon look tilted away.
                    hex[k] = new Vector2(cx + MathF.Cos(a) * 30, cy + MathF.Sin(a) * 16);
                }
                // Adding the row shifts the colours by one, so the second row starts with the
                // second colour.
                p.Polygon(hex, colors[(i + row) % colors.Length]);
            }
        p.Box(146, 30, 174, 80, 12, Hex("#8a5cff"));
        p.Circle(160, 24, 14, Hex("#ffd6a5"));
    }

    private static void Wall(BannerPainter p)
    {
        p.Gradient(Hex("#ffe5b4"), Hex("#ffb347"));
        p.Box(40, 16, 280, 150, 14, Hex("#6c5ce7"));
        // This box and the circle above it reuse the gradient's top colour, so they read as an
        // opening through the slab. The figure must come after them to stand inside it.
        p.Box(130, 50, 190, 150, 26, Hex("#ffe5b4"));
        p.Circle(160, 40, 20, Hex("#ffe5b4"));
        p.Box(148, 76, 172, 132, 10, Hex("#3ecf5a"));
        p.Circle(160, 66, 12, Hex("#ffd6a5"));
    }

    private static void Match(BannerPainter p)
    {
        p.Gradient(Hex("#f9f871"), Hex("#ffc75f"));
        Color[] colors = [Hex("#ff6f91"), Hex("#845ec2"), Hex("#00c9a7"), Hex("#4d96ff")];
        // Cards are 42 by 40 with gaps of 6. The first row takes colours 0, 3, 2, 1, 0, 3 and the
        // second 1, 0, 3, 2, 1, 0, so cards next to each other, across or down, always differ.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 6; i++)
                p.Box(22 + i * 48, 14 + row * 46, 64 + i * 48, 54 + row * 46, 8, colors[(i * 3 + row) % colors.Length]);
        p.Circle(160, 80, 30, White);
        p.Polygon([new Vector2(160, 58), new Vector2(182, 98), new Vector2(138, 98)], Hex("#ff6f91"));
    }

    private static void Lawn(BannerPainter p)
    {
        p.Gradient(Hex("#b8f2a0"), Hex("#4caf50"));
        // Four blocks 40 wide, starting at x = 20, 100, 180 and 260.
        for (var i = 0; i < 4; i++) p.Box(20 + i * 80, 20, 60 + i * 80, 60, 6, Hex("#8d6e63"));
        p.Ellipse(100, 110, 46, 26, Hex("#5d4037"));
        p.Polygon([new Vector2(70, 92), new Vector2(60, 74), new Vector2(82, 90)], White);
        p.Circle(66, 110, 5, Hex("#ff1744"));
        p.Box(222, 86, 246, 136, 12, Hex("#ff9f1c"));
        p.Circle(234, 78, 14, Hex("#ffd6a5"));
    }

    private static void Glass(BannerPainter p)
    {
        p.Gradient(Hex("#2b2f55"), Hex("#6a5acd"));
        // Each step up moves the pair 26 pixels higher and narrows it, mirrored about x = 160, to
        // suggest distance: the left pane spans 70 to 150 at the bottom and 124 to 139.2 at the
        // top. Alpha 0.8 lets a fifth of the background through.
        for (var i = 0; i < 4; i++)
        {
            var y0 = 120 - i * 26;
            var inset = i * 18;
            p.Box(70 + inset, y0, 150 - inset * 0.2f, y0 + 20, 4, Hex("#a0e7ff").WithAlpha(0.8f));
            p.Box(170 + inset * 0.2f, y0, 250 - inset, y0 + 20, 4, Hex("#a0e7ff").WithAlpha(0.8f));
        }
        p.Box(196, 60, 218, 100, 10, Hex("#3ecf5a"));
        p.Circle(207, 52, 12, Hex("#ffd6a5"));
        // Dots 56 pixels apart, with heights cycling through 20, 30 and 40.
        for (var i = 0; i < 6; i++) p.Circle(20 + i * 56, 20 + (i % 3) * 10, 2, White);
    }

    private static void Chicken(BannerPainter p)
    {
        p.Gradient(Hex("#ffe9a0"), Hex("#f4a259"));
        // The ground comes before the body, whose lower edge reaches y = 140 and so overlaps it by
        // 20 pixels.
        p.Box(10, 120, 310, 160, 0, Hex("#a3d977"));
        p.Ellipse(150, 96, 56, 44, White);
        p.Circle(190, 60, 28, White);
        p.Circle(186, 30, 10, Hex("#ff1744"));
        p.Circle(198, 34, 9, Hex("#ff1744"));
        p.Polygon([new Vector2(214, 58), new Vector2(236, 66), new Vector2(214, 72)], Hex("#ffb300"));
        p.Circle(198, 54, 5, Dark);
        // A slightly darker white, since a pure white shape would vanish against the body.
        p.Ellipse(134, 96, 26, 16, Hex("#f0f0f0"));
        p.Box(250, 70, 272, 120, 10, Hex("#3a86ff"));
        p.Circle(261, 62, 12, Hex("#ffd6a5"));
    }
}

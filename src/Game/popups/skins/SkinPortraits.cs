/*
 * Draws a small picture of a skin from the colours and styles in SkinTable and puts it in
 * SpriteRegistry. Register paints an id once and hands back the sprite name in either case, so a
 * caller needs no check of its own. Shapes are painted from back to front, with x growing to the
 * right and y downwards, and Hat adds the headwear last, over the finished head.
 */
using Engine.Characters;
using Engine.Mathematics;
using Engine.UI;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>Pictures of the humanoid in a skin's colours, drawn in code, registered as "skin_portrait_ID".</summary>
public static class SkinPortraits
{
    public const int Size = 160;

    public static string Name(int id) => "skin_portrait_" + id;

    public static string Register(int id)
    {
        var name = Name(id);
        // A registered picture is reused as it is, so a look changed afterwards does not reach it.
        if (SpriteRegistry.Contains(name)) return name;
        // An id outside the table is drawn with look 0 but stored under its own name: 40 gives
        // "skin_portrait_40" in the colours of skin 0. Testing the id first keeps Get from logging
        // a warning.
        var look = SkinTable.Get(SkinTable.IsValid(id) ? id : 0);
        var p = new BannerPainter(Size, Size);
        p.Box(58, 112, 76, 150, 8, look.Pants);
        p.Box(84, 112, 102, 150, 8, look.Pants);
        p.Ellipse(67, 152, 13, 6, look.Shoes);
        p.Ellipse(93, 152, 13, 6, look.Shoes);
        p.Box(34, 76, 50, 118, 8, look.Shirt);
        p.Box(110, 76, 126, 118, 8, look.Shirt);
        p.Circle(42, 122, 8, look.Hands);
        p.Circle(118, 122, 8, look.Hands);
        // The body is painted after the arms and legs to hide their inner ends: the sleeves reach
        // in to x 50 and 110, while the body spans 48 to 112.
        p.Box(48, 68, 112, 122, 22, look.Shirt);
        // Every pattern except Plain becomes the same band across the chest, so only its colour
        // tells two patterns apart here.
        if (look.Pattern != ShirtPattern.Plain) p.Box(48, 88, 112, 100, 4, look.PatternColor);
        p.Circle(80, 44, 30, look.Skin);
        p.Box(66, 38, 73, 50, 3, Color.FromHex("#1d1d2b"));
        p.Box(87, 38, 94, 50, 3, Color.FromHex("#1d1d2b"));
        p.Ellipse(62, 54, 6, 3, Color.FromHex("#ff9fb0"));
        p.Ellipse(98, 54, 6, 3, Color.FromHex("#ff9fb0"));
        Hat(p, look);
        SpriteRegistry.Register(p.ToSprite(name));
        return name;
    }

    /// <summary>The headwear of the look, one shape per style, so the picture matches the figure in the shop.</summary>
    private static void Hat(BannerPainter p, SkinLook look)
    {
        var c = look.HatColor;
        switch (look.Hat)
        {
            case HatStyle.None:
                return;
            case HatStyle.Mask:
            case HatStyle.Goggles:
                p.Box(54, 36, 106, 50, 6, c);
                return;
            case HatStyle.TopHat:
                p.Box(62, 0, 98, 20, 3, c);
                p.Box(48, 18, 112, 24, 3, c);
                return;
            case HatStyle.BearEars:
            case HatStyle.BunnyEars:
            case HatStyle.Horns:
                // Bunny ears reach 16 up from their centre at y 16 and so end right at the top
                // edge; bear ears and horns stop at y 3.
                p.Ellipse(58, 16, 9, look.Hat == HatStyle.BunnyEars ? 16 : 13, c);
                p.Ellipse(102, 16, 9, look.Hat == HatStyle.BunnyEars ? 16 : 13, c);
                return;
            case HatStyle.Beanie:
                p.Ellipse(80, 22, 31, 18, c);
                p.Box(49, 26, 111, 34, 4, c);
                return;
            case HatStyle.WideBrim:
                p.Box(58, 4, 102, 22, 6, c);
                p.Box(34, 18, 126, 27, 4, c);
                return;
            case HatStyle.PeakedCap:
                p.Box(52, 8, 108, 26, 6, c);
                p.Ellipse(80, 28, 32, 5, c);
                return;
            case HatStyle.Fedora:
                p.Box(58, 6, 102, 22, 8, c);
                p.Box(44, 19, 116, 26, 3, c);
                return;
            case HatStyle.Wizard:
                p.Polygon([new(80f, 0f), new(104f, 22f), new(56f, 22f)], c);
                p.Box(46, 18, 114, 26, 3, c);
                return;
            case HatStyle.Crown:
                p.Box(56, 14, 104, 26, 2, c);
                // Three spikes, each 16 wide, fill the band from 56 to 104: the last one stands on
                // 88 to 104 with its tip at 96.
                for (var k = 0; k < 3; k++) p.Polygon([new(56f + 16f * k, 16f), new(64f + 16f * k, 0f), new(72f + 16f * k, 16f)], c);
                return;
            case HatStyle.Helmet:
                // The alpha of 0.4 lets the face painted before it show through, and the radius of
                // 38 leaves a rim of 8 around the head's 30.
                p.Circle(80, 44, 38, new Color(c.R, c.G, c.B, 0.4f));
                return;
            case HatStyle.Antenna:
                p.Box(66, 2, 70, 18, 2, c);
                p.Box(90, 2, 94, 18, 2, c);
                p.Circle(68, 4, 5, c);
                p.Circle(92, 4, 5, c);
                return;
            case HatStyle.Bow:
                p.Ellipse(95, 16, 10, 7, c);
                p.Ellipse(113, 16, 10, 7, c);
                p.Circle(104, 16, 4, c);
                return;
            case HatStyle.Comb:
                p.Circle(70, 12, 7, c);
                p.Circle(80, 8, 8, c);
                p.Circle(90, 12, 7, c);
                return;
            case HatStyle.Buns:
                p.Circle(53, 20, 11, c);
                p.Circle(107, 20, 11, c);
                return;
            case HatStyle.Jester:
                p.Polygon([new(50f, 24f), new(38f, 2f), new(80f, 18f)], c);
                p.Polygon([new(110f, 24f), new(80f, 18f), new(122f, 2f)], c);
                p.Circle(38, 4, 5, Color.FromHex("#ffd23f"));
                p.Circle(122, 4, 5, Color.FromHex("#ffd23f"));
                return;
            case HatStyle.Fin:
                p.Polygon([new(70f, 16f), new(86f, 0f), new(94f, 16f)], c);
                return;
            case HatStyle.Leaves:
                p.Ellipse(72, 12, 7, 12, c);
                p.Ellipse(88, 10, 7, 12, c);
                return;
            default:
                // Styles without a case of their own, Cap among them, get a low dome on a flat
                // strip.
                p.Ellipse(80, 22, 32, 14, c);
                p.Box(50, 22, 110, 28, 3, c);
                return;
        }
    }
}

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
        if (SpriteRegistry.Contains(name)) return name;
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
        p.Box(48, 68, 112, 122, 22, look.Shirt);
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
                p.Ellipse(58, 16, 9, 13, c);
                p.Ellipse(102, 16, 9, 13, c);
                return;
            default:
                p.Ellipse(80, 22, 32, 14, c);
                p.Box(50, 22, 110, 28, 3, c);
                return;
        }
    }
}

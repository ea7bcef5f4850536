using Engine.Mathematics;
using Engine.UI;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>Pictures of a figure in a skin's colours, drawn in code, registered as "skin_portrait_ID".</summary>
public static class SkinPortraits
{
    public const int Size = 160;

    public static string Name(int id) => "skin_portrait_" + id;

    public static string Register(int id)
    {
        var name = Name(id);
        if (SpriteRegistry.Contains(name)) return name;
        var (shirt, hat) = HumanFigure.Colours(id);
        var p = new BannerPainter(Size, Size);
        var skin = Color.FromHex("#ffd1a6");
        var trousers = Color.FromHex("#3b4163");
        p.Box(58, 118, 76, 156, 8, trousers);
        p.Box(84, 118, 102, 156, 8, trousers);
        p.Box(36, 78, 52, 126, 8, skin);
        p.Box(108, 78, 124, 126, 8, skin);
        p.Box(50, 70, 110, 128, 22, shirt);
        p.Circle(80, 50, 28, skin);
        p.Circle(70, 48, 4, Color.FromHex("#2b2f55"));
        p.Circle(90, 48, 4, Color.FromHex("#2b2f55"));
        switch (id % 4)
        {
            case 0:
                p.Box(52, 20, 108, 34, 6, hat);
                p.Box(80, 28, 122, 36, 4, hat);
                break;
            case 1:
                p.Ellipse(80, 36, 32, 22, hat);
                break;
            case 2:
                p.Box(58, 54, 102, 66, 5, hat);
                break;
            default:
                p.Box(60, 2, 100, 26, 3, hat);
                p.Box(46, 24, 114, 30, 3, hat);
                break;
        }
        SpriteRegistry.Register(p.ToSprite(name));
        return name;
    }
}

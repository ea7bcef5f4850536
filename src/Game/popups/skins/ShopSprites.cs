/*
 * Paints the shop's three card backgrounds and registers them under fixed names, by which the
 * popup and the cards refer to them.
 */
using Engine.Mathematics;
using Engine.UI;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>The card backgrounds of the shop, painted in code: unlocked, locked for gold, locked for ads.</summary>
public static class ShopSprites
{
    public const string Unlock = "shop_card_unlock";
    public const string Lock = "shop_card_lock";
    public const string LockOrange = "shop_card_lock_orange";

    public static void Register()
    {
        Paint(Unlock, Color.FromHex("#e3f6ff"), Color.FromHex("#9fdcff"));
        Paint(Lock, Color.FromHex("#c9b8ff"), Color.FromHex("#8a5cff"));
        Paint(LockOrange, Color.FromHex("#ffd59a"), Color.FromHex("#ff9f1c"));
    }

    private static void Paint(string name, Color top, Color bottom)
    {
        // Building the shop calls Register, so a name already present is skipped, not painted
        // again.
        if (SpriteRegistry.Contains(name)) return;
        var p = new BannerPainter(200, 180);
        p.Box(0, 0, 200, 180, 30, bottom);
        // The plate leaves 6 pixels of the bottom colour at the top and sides and 12 below, like a
        // raised edge.
        p.Box(6, 6, 194, 168, 26, top);
        SpriteRegistry.Register(p.ToSprite(name));
    }
}

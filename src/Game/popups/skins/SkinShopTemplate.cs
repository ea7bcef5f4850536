/*
 * Assembles the skins shop in code as a tree of UI objects and wires it to its controllers. Build
 * creates the popup component first, because Header, Panel and Buttons store what they make in its
 * fields and bind its handlers to their buttons. Panel also adds the ShopControll that moves the
 * scrollbar, and Pager gives it the arrows and dots. BuildCard makes a single card, which the
 * popup receives as a prefab. Many positions are plain numbers that agree with three pages and
 * with CardSize, so those have to change together.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>Builds the skins shop: counters and close button on top, the figure's floor, and the card panel with its three snapping pages.</summary>
public static class SkinShopTemplate
{
    public static readonly Vector2 CardSize = new(200f, 180f);

    public static readonly Prefab Shop = new(nameof(Popup_Skin), Build);

    public static readonly Prefab Card = new(nameof(Card_Skin), BuildCard);

    /// <summary>
    /// Ties the popup id to the prefab; Build writes the same id into idPopup, and the two must
    /// stay equal.
    /// </summary>
    public static void Register() => PopupTemplates.Register(PopupUI.Popup_Skin, Shop);

    public static GameObject Build()
    {
        // The card backgrounds are registered before their names are handed to the popup below. A
        // second build finds them present and paints nothing.
        ShopSprites.Register();
        var root = UiObject.Create(nameof(Popup_Skin));
        root.Stretch();
        var popup = root.GameObject.AddComponent<Popup_Skin>();
        popup.idPopup = PopupUI.Popup_Skin;
        popup.isCloseByEscape = true;
        popup.card_SkinBase = Card;
        popup.sprite_Unlock = ShopSprites.Unlock;
        popup.sprite_Lock = ShopSprites.Lock;
        popup.sprite_Lock_Orange = ShopSprites.LockOrange;

        var bg = UiObject.Create("Background", root.Transform);
        bg.AnchorMin = Vector2.Zero;
        // With all offsets at zero the background covers the lower 42 percent of the root at any
        // screen size. The popup keeps the rectangle, not the image, so its offsets can be
        // adjusted later.
        bg.AnchorMax = new Vector2(1f, 0.42f);
        bg.OffsetMin = Vector2.Zero;
        bg.OffsetMax = Vector2.Zero;
        var bgImage = bg.GameObject.AddComponent<Image>();
        bgImage.SetSprite(BuiltinSprites.White);
        bgImage.Color = new Color(0.23f, 0.48f, 1f, 0.55f);
        bgImage.RaycastTarget = true;
        popup.img_bg = bg;

        var shadow = HubStyle.Box(root.Transform, "Shadow", HubStyle.Top, new Vector2(0f, -770f), new Vector2(260f, 44f), new Color(0.1f, 0.1f, 0.3f, 0.22f), BuiltinSprites.Circle);
        shadow.RaycastTarget = false;
        popup.img_shadow = shadow.GameObject;

        Header(popup, root.Transform);
        Panel(popup, root.Transform);

        // The effect layers are created after the header and the panel, so their flying icons are
        // drawn above both.
        var gems = UiObject.Create("Effects", root.Transform);
        gems.Stretch();
        popup.effectGem = gems.GameObject.AddComponent<EffectGem>();
        popup.effectGem.gemBase = EndGameTemplate.FlyIcon(GameIcons.Coin);
        var cups = UiObject.Create("CupEffects", root.Transform);
        cups.Stretch();
        popup.effectCup = cups.GameObject.AddComponent<EffectCup>();
        popup.effectCup.gemBase = EndGameTemplate.FlyIcon(GameIcons.Cup);
        // The finished tree is handed over inactive, so the shop stays hidden until it is
        // activated.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void Header(Popup_Skin popup, Transform root)
    {
        var bar = HubStyle.Box(root, "Header", HubStyle.Top, new Vector2(0f, -130f), new Vector2(1040f, 140f), new Color(0.17f, 0.18f, 0.33f, 0.45f));
        bar.RaycastTarget = false;
        EndGameUi.Round(bar.Transform, "BtnClose", new Vector2(0f, 0.5f), new Vector2(75f, 0f), 110f, HubStyle.Pink, BuiltinSprites.Close, popup.Btn_Close);
        var (gold, goldText) = EndGameUi.CounterPill(bar.Transform, "Gold", HubStyle.Middle, new Vector2(-190f, 0f), GameIcons.Coin);
        var (cup, cupText) = EndGameUi.CounterPill(bar.Transform, "Cup", HubStyle.Middle, new Vector2(140f, 0f), GameIcons.Cup);
        // These widths replace the ones CounterPill gave, to fit both counters between the close
        // button and the ad button.
        gold.GetComponent<RectTransform>()!.SizeDelta = new Vector2(300f, 100f);
        cup.GetComponent<RectTransform>()!.SizeDelta = new Vector2(250f, 100f);
        popup.obj_gold = gold;
        popup.obj_cup = cup;
        popup.txt_Gold = goldText;
        popup.txt_cup = cupText;
        // The ad pays gold and a cup: the badge, then both amounts, each with its icon.
        var more = EndGameUi.Button(bar.Transform, "BtnGetCash", new Vector2(1f, 0.5f), new Vector2(-125f, 0f), new Vector2(230f, 100f), HubStyle.Green, "", 0f, popup.Btn_GetCashFromAds);
        EndGameUi.Icon(more.Transform, "Ad", GameIcons.AdBadge, HubStyle.Middle, new Vector2(-80f, 0f), 56f);
        // Both labels are built from the popup's constants, so they follow a change of the amounts
        // there.
        Pays(more.Transform, 20f, "+" + Popup_Skin.AdGold, GameIcons.Coin);
        Pays(more.Transform, -22f, "+" + Popup_Skin.AdCup, GameIcons.Cup);
        var title = HubStyle.Label(root, "Title", HubStyle.Top, new Vector2(0f, -260f), new Vector2(600f, 100f), "SKINS", 80f, Color.White, TextAnchor.MiddleCenter, true);
        title.RaycastTarget = false;
    }

    private static void Panel(Popup_Skin popup, Transform root)
    {
        var panel = EndGameUi.PanelWithShadow(root, "CardPanel", Vector2.Zero, new Vector2(1040f, 900f));
        var rect = panel.GetComponent<RectTransform>()!;
        // Anchoring to the bottom edge keeps the panel at a fixed height above it however tall the
        // screen is. The position is set after the anchors because it is measured from them.
        rect.AnchorMin = rect.AnchorMax = HubStyle.Bottom;
        rect.AnchoredPosition = new Vector2(0f, 620f);
        // The shadow is a sibling found by name, not a child, so it does not follow the panel and
        // needs the same anchors. At 606 against 620 it lies 14 lower; if the name did not match,
        // this line would throw.
        var shadowRect = root.Find("CardPanelShadow")!.GetComponent<RectTransform>()!;
        shadowRect.AnchorMin = shadowRect.AnchorMax = HubStyle.Bottom;
        shadowRect.AnchoredPosition = new Vector2(0f, 606f);
        var p = panel.Transform;

        var cards = UiObject.Create("Cards", p, HubStyle.Middle, Vector2.Zero, new Vector2(1040f, 900f));
        popup.obj_ListCardSkins = cards.GameObject;
        var view = UiObject.Create("PageView", cards.Transform, HubStyle.Middle, new Vector2(0f, 70f), new Vector2(1000f, 630f));
        // The image gives the mask its rectangle, while the zero alpha and the hidden mask graphic
        // keep it out of sight.
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = UiObject.Create("Content", view.Transform);
        content.AnchorMin = new Vector2(0f, 0f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Three pages of 1000 in a view 1000 wide leave 2000 to scroll, so the stops 0, 0.5 and 1
        // of ShopControll stand for shifts of 0, 1000 and 2000. Another page count needs another
        // width here.
        content.SizeDelta = new Vector2(3000f, 0f);
        content.AnchoredPosition = Vector2.Zero;
        for (var page = 0; page < Popup_Skin.PageCount; page++)
        {
            // Pages are placed by their centres, measured from the left edge of the content: 500,
            // 1500 and 2500.
            var holder = UiObject.Create("Page" + page, content.Transform, new Vector2(0f, 0.5f), new Vector2(500f + page * 1000f, 0f), new Vector2(1000f, 630f));
            var grid = holder.GameObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = CardSize;
            // Three cards of 200 with two gaps of 60 take 720 of the 1000 width, and three rows of
            // 180 with two gaps of 30 take 600 of the 630 height, so nine cards fit on a page.
            grid.Spacing = new Vector2(60f, 30f);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 3;
            grid.ChildAlignment = TextAnchor.MiddleCenter;
            popup.tran_ListCardSkins[page] = holder.Transform;
        }
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Viewport = view;
        scroll.Content = content;
        // Without inertia the view does not glide on after a release, which leaves the movement to
        // the snap in ShopControll.
        scroll.Inertia = false;

        // The page dots show where the view is; the bar only carries the scroll value.
        var track = UiObject.Create("ScrollBar", cards.Transform, HubStyle.Middle, new Vector2(0f, -258f), new Vector2(600f, 12f));
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.Direction = SliderDirection.LeftToRight;
        // The size is the share of the content in view, one page out of all of them.
        bar.Size = 1f / Popup_Skin.PageCount;
        scroll.HorizontalScrollbar = bar;

        var control = panel.GameObject.AddComponent<ShopControll>();
        // The pager does nothing while scrollBar is null. The popup is set before it, so the first
        // page report already reaches the shop.
        control.popup = popup;
        control.scrollBar = bar;
        Pager(control, p);
        Buttons(popup, p);
    }

    private static void Pager(ShopControll control, Transform panel)
    {
        control.leftBtn = EndGameUi.Group(EndGameUi.Round(panel, "BtnLeft", HubStyle.Top, new Vector2(-300f, -55f), 80f, HubStyle.Purple, BuiltinSprites.ArrowLeft, control.Btn_LeftShop));
        control.rightBtn = EndGameUi.Group(EndGameUi.Round(panel, "BtnRight", HubStyle.Top, new Vector2(300f, -55f), 80f, HubStyle.Purple, BuiltinSprites.ArrowRight, control.Btn_RightShop));
        var dots = new GameObject[Popup_Skin.PageCount];
        for (var i = 0; i < dots.Length; i++)
        {
            // Subtracting 1 centres three dots around the middle, at -60, 0 and 60.
            var spot = new Vector2((i - 1) * 60f, -55f);
            HubStyle.Box(panel, "Dot" + i, HubStyle.Top, spot, new Vector2(30f, 30f), HubStyle.Locked, BuiltinSprites.Circle).RaycastTarget = false;
            // The lit dot is larger, 40 against 30, and lies over the grey one, so CalculatePoint
            // only has to hide it to show the grey dot again.
            var lit = HubStyle.Box(panel, "DotOn" + i, HubStyle.Top, spot, new Vector2(40f, 40f), HubStyle.Orange, BuiltinSprites.Circle);
            lit.RaycastTarget = false;
            dots[i] = lit.GameObject;
        }
        control.point1 = dots[0];
        control.point2 = dots[1];
        control.point3 = dots[2];
    }

    private static void Buttons(Popup_Skin popup, Transform panel)
    {
        // The hint shares its place, 85 above the panel's bottom, with both buttons made below. It
        // is created first and so lies under them, and the popup switches the buttons through
        // obj_BtnAds and obj_BtnCash.
        HubStyle.Label(panel, "Hint", HubStyle.Bottom, new Vector2(0f, 85f), new Vector2(900f, 80f), "Tap a skin to try it on!", 38f, HubStyle.Locked).RaycastTarget = false;
        var ads = UiObject.Create("AdProgress", panel, HubStyle.Bottom, new Vector2(0f, 175f), new Vector2(600f, 50f));
        HubStyle.Box(ads.Transform, "Track", HubStyle.Middle, new Vector2(-60f, 0f), new Vector2(420f, 36f), HubStyle.PanelShade).RaycastTarget = false;
        var fill = HubStyle.Box(ads.Transform, "Fill", HubStyle.Middle, new Vector2(-60f, 0f), new Vector2(420f, 36f), HubStyle.Green, BuiltinSprites.White);
        // A filled image is cut to a fraction of its width instead of being resized. It has the
        // place and size of the track, so a full bar covers the track exactly.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        popup.processAds = fill;
        popup.numAds_txt = HubStyle.Label(ads.Transform, "Count", HubStyle.Middle, new Vector2(220f, 0f), new Vector2(140f, 50f), "0/0", 40f, HubStyle.Ink);
        popup.obj_ads = ads.GameObject;
        popup.obj_BtnAds = EndGameUi.Group(EndGameUi.AdButton(panel, "BtnWatchAds", HubStyle.Bottom, new Vector2(0f, 85f), new Vector2(480f, 120f), HubStyle.Green, "UNLOCK", 54f, popup.Btn_WatchAds));
        var cash = EndGameUi.Button(panel, "BtnRandom", HubStyle.Bottom, new Vector2(0f, 85f), new Vector2(480f, 120f), HubStyle.Orange, "RANDOM  1000", 50f, popup.Btn_RandomSkin);
        var text = cash.Transform.Find("Text")?.GetComponent<RectTransform>();
        // Shifts the caption 30 to the left to make room for the coin at the right edge; a button
        // without a "Text" child is left as it is.
        if (text != null) text.AnchoredPosition = new Vector2(-30f, 0f);
        EndGameUi.Icon(cash.Transform, "Coin", GameIcons.Coin, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), 70f);
        popup.obj_BtnCash = EndGameUi.Group(cash);
    }

    private static GameObject BuildCard()
    {
        var root = UiObject.Create(nameof(Card_Skin));
        root.SizeDelta = CardSize;
        var card = root.GameObject.AddComponent<Card_Skin>();
        // The frame is 22 larger than the card and lies behind it, so a border of 11 shows on each
        // side while it is active.
        var selecting = HubStyle.Box(root.Transform, "Selecting", HubStyle.Middle, Vector2.Zero, CardSize + new Vector2(22f, 22f), HubStyle.Gold);
        selecting.RaycastTarget = false;
        card.obj_Selecting = selecting.GameObject;
        var bg = HubStyle.Box(root.Transform, "BG", HubStyle.Middle, Vector2.Zero, CardSize, Color.White, ShopSprites.Unlock);
        // The background takes the taps for the card; the frame and the wearing badge are set to
        // ignore them.
        bg.RaycastTarget = true;
        card.image_BG = bg;
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(card.Btn_Select);
        // The 160 equals SkinPortraits.Size and leaves 10 above and below in a card 180 high.
        card.image_Avatar = EndGameUi.Icon(root.Transform, "Avatar", BuiltinSprites.White, HubStyle.Middle, new Vector2(0f, 0f), 160f);
        var lockIcon = EndGameUi.Icon(root.Transform, "Lock", BuiltinSprites.Lock, HubStyle.TopRight, new Vector2(-30f, -30f), 52f);
        lockIcon.Color = HubStyle.Ink;
        card.obj_LockIcon = lockIcon.GameObject;
        var wearing = HubStyle.Box(root.Transform, "Wearing", HubStyle.TopLeft, new Vector2(30f, -30f), new Vector2(50f, 50f), HubStyle.Green, BuiltinSprites.Circle);
        wearing.RaycastTarget = false;
        EndGameUi.Icon(wearing.Transform, "Check", BuiltinSprites.Check, HubStyle.Middle, Vector2.Zero, 36f);
        card.obj_Wearing = wearing.GameObject;
        return root.GameObject;
    }

    /// <summary>
    /// Adds one row of the ad button: the amount, then its icon. The icon name becomes part of both
    /// object names, which keeps the gold and cup rows apart.
    /// </summary>
    private static void Pays(Transform button, float y, string amount, string icon)
    {
        // The right-aligned text ends at 10 + 55 = 65 and the icon starts at 86 - 18 = 68, so the
        // number stays next to its icon whatever its length.
        HubStyle.Label(button, "Amount" + icon, HubStyle.Middle, new Vector2(10f, y), new Vector2(110f, 44f), amount, 34f, Color.White, TextAnchor.MiddleRight, true).RaycastTarget = false;
        EndGameUi.Icon(button, "Icon" + icon, icon, HubStyle.Middle, new Vector2(86f, y), 36f);
    }
}

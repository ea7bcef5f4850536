/*
 * Builds three hub popups in code and registers each under its PopupUI id. Register must run
 * before one of these ids is looked up in PopupTemplates. Every build method starts from Frame,
 * which gives the shade, panel and title ribbon, then adds the popup component, links its fields
 * to the widgets and returns the root switched off. The list and reel popups also receive a card
 * prefab from HubCardTemplates to make their cards from, and share CloseButton. Scroll is public,
 * so other screens can use the same scrolling column.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>The hub's popups built here: the mini-game list, the new-game announcement and the random reel.</summary>
public static class HubPopupTemplates
{
    /// <summary>
    /// Ties each popup id to its builder. The id used here must match the idPopup set inside that
    /// builder, or the popup would be registered under one id and report another.
    /// </summary>
    public static void Register()
    {
        PopupTemplates.Register(PopupUI.Popup_Minigame, new Prefab(nameof(Popup_Minigame), BuildList));
        PopupTemplates.Register(PopupUI.Popup_NewGameUnlocked, new Prefab(nameof(Popup_NewGameUnlocked), BuildNewGame));
        PopupTemplates.Register(PopupUI.Popup_RandomMiniGame, new Prefab(nameof(Popup_RandomMiniGame), BuildReel));
    }

    /// <summary>A full-screen shade with a white panel and a title ribbon; returns the panel.</summary>
    private static (RectTransform Root, Image Panel) Frame(string name, Vector2 size, string title)
    {
        // The root is returned along with the panel because the popup component goes on the root,
        // while the content goes on the panel. Switching the root off therefore hides the shade
        // too.
        var root = UiObject.Create(name);
        root.Stretch();
        var shade = HubStyle.Fill(root.Transform, "Shade", HubStyle.Shade);
        // Fill turns raycasts off. They are turned on again here so that the shade catches taps
        // meant for the screen behind the popup.
        shade.RaycastTarget = true;
        var panel = HubStyle.Box(root.Transform, "Panel", HubStyle.Middle, new Vector2(0f, 40f), size, HubStyle.Panel);
        // The ribbon takes 70 percent of the panel's width, so a panel 960 wide gets a ribbon of
        // 672. The title box has the same width, so a longer title needs a wider panel or smaller
        // letters.
        var ribbon = HubStyle.Box(panel.Transform, "Ribbon", HubStyle.Top, new Vector2(0f, 0f), new Vector2(size.X * 0.7f, 120f), HubStyle.Purple);
        HubStyle.Label(ribbon.Transform, "Title", HubStyle.Middle, Vector2.Zero, new Vector2(size.X * 0.7f, 120f), title, 60f, Color.White, TextAnchor.MiddleCenter, true);
        return (root, panel);
    }

    /// <summary>
    /// Adds the round close button to the panel's top right corner; the close action is the popup's
    /// own handler.
    /// </summary>
    private static void CloseButton(Transform panel, Action close)
    {
        // The empty caption means no text is made, so the font size of 0 is never used. The button
        // comes with a sliced rounded sprite; both sprite and type are replaced to get a plain
        // circle. The cast holds because HubStyle.Button makes an Image its target graphic.
        var button = HubStyle.Button(panel, "BtnClose", HubStyle.TopRight, new Vector2(-30f, -30f), new Vector2(110f, 110f), HubStyle.Pink, "", 0f, close);
        ((Image)button.TargetGraphic!).SetSprite(BuiltinSprites.Circle);
        ((Image)button.TargetGraphic!).Type = ImageType.Simple;
        HubStyle.Box(button.Transform, "X", HubStyle.Middle, Vector2.Zero, new Vector2(60f, 60f), Color.White, BuiltinSprites.Close).RaycastTarget = false;
    }

    /// <summary>
    /// Builds the list popup with an empty scrolling column. The rows are not made here; the popup
    /// gets the card prefab and the scroll view to fill.
    /// </summary>
    private static GameObject BuildList()
    {
        var (root, panel) = Frame("Popup_Minigame", new Vector2(960f, 1380f), "ALL GAMES");
        var popup = root.GameObject.AddComponent<Popup_Minigame>();
        popup.idPopup = PopupUI.Popup_Minigame;
        popup.isCloseByEscape = true;
        popup.cardMinigameBase = HubCardTemplates.List;
        var view = UiObject.Create("Scroll", panel.Transform, HubStyle.Middle, new Vector2(0f, -30f), new Vector2(900f, 1180f));
        // The mask needs a graphic to clip against, so the view gets an image, fully transparent
        // and not drawn by the mask. Rows are cut off at the edges of the view without a visible
        // box around them.
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        popup.scroll = Scroll(view, 20f);
        CloseButton(panel.Transform, popup.Btn_Close);
        // Starts hidden, so the popup does not appear until its root is switched on.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>A vertical scroll view over <paramref name="view"/> with a content column.</summary>
    public static ScrollRect Scroll(RectTransform view, float spacing)
    {
        // Scrolling is vertical only, and the view itself is the viewport, so the caller's
        // rectangle decides what is visible.
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Viewport = view;
        var content = UiObject.Create("Content", view.Transform);
        // Anchored along the top edge with the pivot at the top, the content is as wide as the
        // view and grows downwards, so the first row stays at the top when rows are added.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = new RectOffset(0, 0, 10, 10);
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The fitter takes the height from the column, which is what gives the view something to
        // scroll. Six rows of 200 with a spacing of 20 need 1200 + 100 + 20 of padding = 1320
        // units, 140 more than the 1180 of the list popup's view.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return scroll;
    }

    /// <summary>
    /// Builds the announcement. It has no corner button: the large button at the bottom runs the
    /// same close handler. The picture and name start empty for the popup to fill.
    /// </summary>
    private static GameObject BuildNewGame()
    {
        var (root, panel) = Frame("Popup_NewGameUnlocked", new Vector2(900f, 900f), "NEW GAME!");
        var popup = root.GameObject.AddComponent<Popup_NewGameUnlocked>();
        popup.idPopup = PopupUI.Popup_NewGameUnlocked;
        popup.isCloseByEscape = true;
        // Made before the picture and 60 units larger each way around the same centre, so it shows
        // as a 30 unit gold border.
        HubStyle.Box(panel.Transform, "Glow", HubStyle.Middle, new Vector2(0f, 90f), new Vector2(700f, 380f), HubStyle.Gold).RaycastTarget = false;
        popup.imageView = HubStyle.Box(panel.Transform, "Picture", HubStyle.Middle, new Vector2(0f, 90f), new Vector2(640f, 320f), Color.White, BuiltinSprites.White);
        popup.nameView = HubStyle.Label(panel.Transform, "GameName", HubStyle.Middle, new Vector2(0f, -170f), new Vector2(820f, 140f), "", 50f, HubStyle.Ink);
        // Lets a long game name run over more than one line in its 140 unit high box.
        popup.nameView.Wrap = true;
        HubStyle.Button(panel.Transform, "BtnOk", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(420f, 130f), HubStyle.Green, "GREAT!", 56f, popup.Btn_Close);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Builds the reel popup: counters on top, a banner, the reel window with its pointers, and a
    /// hint. The spin itself is left to Popup_RandomMiniGame.
    /// </summary>
    private static GameObject BuildReel()
    {
        var (root, panel) = Frame("Popup_RandomMiniGame", new Vector2(1000f, 1000f), "RANDOM GAME");
        var popup = root.GameObject.AddComponent<Popup_RandomMiniGame>();
        popup.idPopup = PopupUI.Popup_RandomMiniGame;
        popup.isCloseByEscape = true;
        popup.cardMinigameBase = HubCardTemplates.Reel;
        popup.txt_Gold = Counter(panel.Transform, "Gold", new Vector2(-220f, -190f), GameIcons.Coin);
        popup.txt_Cup = Counter(panel.Transform, "Cup", new Vector2(130f, -190f), GameIcons.Cup);
        HubStyle.Button(panel.Transform, "BtnGetMoney", HubStyle.Top, new Vector2(390f, -190f), new Vector2(90f, 90f), HubStyle.Green, "+", 60f, popup.Btn_GetMoney);
        popup.bannerImage = HubStyle.Box(panel.Transform, "Banner", HubStyle.Middle, new Vector2(0f, 150f), new Vector2(300f, 150f), Color.White, BuiltinSprites.White);
        // The window of 500 by 330 is larger than a reel card of 420 by 290, so a card resting at
        // the centre is seen whole, while the mask cuts off what moves past the edges.
        var window = HubStyle.Box(panel.Transform, "Window", HubStyle.Middle, new Vector2(0f, -180f), new Vector2(500f, 330f), HubStyle.SkyDeep);
        window.GameObject.AddComponent<Mask>();
        var content = UiObject.Create("Content", window.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(480f, 310f));
        popup.Content = content.Transform;
        // The pointers belong to the panel, not the window, because the mask would clip them: they
        // stand 300 units from the centre and the window ends at 250. They share the window's
        // height of -180, so both must move together.
        HubStyle.Box(panel.Transform, "PointerLeft", HubStyle.Middle, new Vector2(-300f, -180f), new Vector2(80f, 80f), HubStyle.Pink, BuiltinSprites.ArrowRight).RaycastTarget = false;
        HubStyle.Box(panel.Transform, "PointerRight", HubStyle.Middle, new Vector2(300f, -180f), new Vector2(80f, 80f), HubStyle.Pink, BuiltinSprites.ArrowLeft).RaycastTarget = false;
        HubStyle.Label(panel.Transform, "Hint", HubStyle.Bottom, new Vector2(0f, 80f), new Vector2(900f, 80f), "Spinning for your next game...", 40f, HubStyle.Locked);
        CloseButton(panel.Transform, popup.Btn_Close);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Makes a dark pill with an icon at its left and returns only the number's text, the part that
    /// changes. The number is shifted 30 units right to leave room for the icon.
    /// </summary>
    private static Text Counter(Transform parent, string name, Vector2 position, string icon)
    {
        var pill = HubStyle.Box(parent, name, HubStyle.Top, position, new Vector2(260f, 80f), HubStyle.Ink);
        HubStyle.Box(pill.Transform, "Icon", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(70f, 70f), HubStyle.Gold, icon).RaycastTarget = false;
        return HubStyle.Label(pill.Transform, "Value", HubStyle.Middle, new Vector2(30f, 0f), new Vector2(180f, 80f), "0", 44f, Color.White);
    }
}

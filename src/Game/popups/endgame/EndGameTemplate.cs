/*
 * Assembles the popup's object tree in code and stores the parts that change later in fields of
 * Popup_EndGame. Build creates the root and that component first, because the panel helpers fill
 * its fields and bind buttons to its methods. WinPanel, LosePanel and Gauge each hang their part
 * under the shared panel, and the fly-in layers follow on the root. Siblings created later are
 * drawn over earlier ones, so the order of the calls is also the order of the layers.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the end-of-game popup: counters, win and lose panels, the offer-skin bar and the multiplier gauge.</summary>
public static class EndGameTemplate
{
    public static readonly Vector2 PanelSize = new(960f, 1440f);
    public static readonly Vector2 PanelPosition = new(0f, 20f);
    /// <summary>
    /// Distance from the needle's pivot to the centre of each segment.
    /// </summary>
    public const float GaugeRadius = 230f;

    /// <summary>The needle is drawn turned this far from the arrow's own angle, so the swing reads as a fan centred on up.</summary>
    public const float NeedleTurn = 25f;

    /// <summary>The gauge's segments: caption, the needle's drawn angle at the segment's centre (counter-clockwise from up) and colour.</summary>
    private static readonly (string Caption, float Angle, string Color)[] Segments =
    [
        ("x5", 66f, "#ff4f8b"),
        ("x2", 29f, "#3ecf5a"),
        ("x3", -21f, "#3a7bff"),
        ("x4", -62f, "#8a5cff"),
    ];

    public static GameObject Build()
    {
        var root = UiObject.Create(nameof(Popup_EndGame));
        root.Stretch();
        // First child of the root, so it lies behind everything else. As a raycast target it
        // catches touches that miss the popup's controls and keeps them from the screen below.
        HubStyle.Fill(root.Transform, "Shade", HubStyle.Shade).RaycastTarget = true;
        var popup = root.GameObject.AddComponent<Popup_EndGame>();
        popup.idPopup = PopupUI.Popup_EndGame;
        var panel = EndGameUi.PanelWithShadow(root.Transform, "Panel", PanelPosition, PanelSize);

        // The counters hang on the root rather than on the panel, so they do not depend on which
        // panel is showing.
        var (gold, goldText) = EndGameUi.CounterPill(root.Transform, "Gold", HubStyle.Top, new Vector2(-200f, -90f), GameIcons.Coin);
        var (cup, cupText) = EndGameUi.CounterPill(root.Transform, "Cup", HubStyle.Top, new Vector2(200f, -90f), GameIcons.Cup);
        popup.GoldAnim = HubPulse.Add(gold, SceneManager.GemEffect, HubPulse.Pop("Icon"));
        popup.CupAnim = HubPulse.Add(cup, SceneManager.GemEffect, HubPulse.Pop("Icon"));
        popup.obj_Gold = gold;
        popup.obj_Cup = cup;
        popup.txt_Gold = goldText;
        popup.txt_Cup = cupText;

        // The gauge is a child of the panel, not of the win or lose part. Switching those two
        // leaves it as it is, and it has to be shown or hidden separately.
        WinPanel(popup, panel.Transform);
        LosePanel(popup, panel.Transform);
        Gauge(popup, panel.Transform);

        // Created after the panel and the counters so that the flying icons pass in front of them.
        // Gold and cups get a layer each, and gemEffect keeps both in that order.
        var effects = UiObject.Create("Effects", root.Transform);
        effects.Stretch();
        popup.effectGem = effects.GameObject.AddComponent<EffectGem>();
        popup.effectGem.gemBase = FlyIcon(GameIcons.Coin);
        var cupEffects = UiObject.Create("CupEffects", root.Transform);
        cupEffects.Stretch();
        popup.effectCup = cupEffects.GameObject.AddComponent<EffectCup>();
        popup.effectCup.gemBase = FlyIcon(GameIcons.Cup);
        popup.gemEffect = [effects.GameObject, cupEffects.GameObject];
        // Switched off once everything is wired; whoever shows the popup has to activate the root.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>One flying icon.</summary>
    public static Prefab FlyIcon(string sprite) => new("FlyIcon_" + sprite, () =>
    {
        // This body runs when the prefab is instantiated, not when FlyIcon is called, so each icon
        // is a new object with the captured sprite.
        var rect = UiObject.Create("Icon");
        rect.SizeDelta = new Vector2(90f, 90f);
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(sprite);
        image.PreserveAspect = true;
        // Icons crossing the buttons must not swallow touches meant for them.
        image.RaycastTarget = false;
        return rect.GameObject;
    });

    /// <summary>
    /// Stays active after building, whereas LosePanel switches itself off, so the two never start
    /// out on top of each other.
    /// </summary>
    private static void WinPanel(Popup_EndGame popup, Transform panel)
    {
        var win = UiObject.Create("WinPanel", panel);
        win.Stretch();
        popup.obj_WinPanel = win.GameObject;
        EndGameUi.RibbonTitle(win.Transform, "Ribbon", 700f, "YOU WIN!", EndGameUi.Ribbon);
        EndGameUi.Icon(win.Transform, "CoinIcon", GameIcons.Coin, HubStyle.Top, new Vector2(-250f, -230f), 110f);
        popup.txt_GoldReward = HubStyle.Label(win.Transform, "GoldReward", HubStyle.Top, new Vector2(-110f, -230f), new Vector2(180f, 100f), "+100", 64f, HubStyle.Ink);
        EndGameUi.Icon(win.Transform, "CupIcon", GameIcons.Cup, HubStyle.Top, new Vector2(110f, -230f), 110f);
        popup.txt_CupReward = HubStyle.Label(win.Transform, "CupReward", HubStyle.Top, new Vector2(240f, -230f), new Vector2(160f, 100f), "+1", 64f, HubStyle.Ink);
        OfferBar(popup, win.Transform);
        // The three buttons share one row: half of 380 plus a gap of 30 plus half of 220 makes the
        // 330 between centres. Widening one means moving its neighbours.
        EndGameUi.Button(win.Transform, "BtnContinue", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(380f, 130f), HubStyle.Green, "CONTINUE", 52f, popup.Btn_ContinueNextDay);
        // HOME is the only button of this row kept in a popup field, so the popup can reach it
        // later.
        popup.btn_Menu = EndGameUi.Group(EndGameUi.Button(win.Transform, "BtnHome", HubStyle.Bottom, new Vector2(-330f, 110f), new Vector2(220f, 130f), HubStyle.SkyDeep, "HOME", 46f, popup.Btn_Home));
        EndGameUi.Button(win.Transform, "BtnReplay", HubStyle.Bottom, new Vector2(330f, 110f), new Vector2(220f, 130f), HubStyle.Orange, "REPLAY", 46f, popup.Btn_Restart);
    }

    private static void OfferBar(Popup_EndGame popup, Transform win)
    {
        var bar = HubStyle.Box(win, "OfferBar", HubStyle.Top, new Vector2(0f, -440f), new Vector2(820f, 250f), HubStyle.PanelShade);
        bar.RaycastTarget = false;
        var frame = HubStyle.Box(bar.Transform, "SkinFrame", new Vector2(0f, 0.5f), new Vector2(130f, 0f), new Vector2(210f, 210f), Color.White);
        frame.RaycastTarget = false;
        // Two pictures of the same size lie on each other: this dim one shows the whole skin, and
        // the one added next covers it from the bottom up as progress grows.
        popup.img_UnlockingSkinBG = EndGameUi.Icon(frame.Transform, "SkinBG", BuiltinSprites.White, HubStyle.Middle, Vector2.Zero, 190f);
        popup.img_UnlockingSkinBG.Color = new Color(0.25f, 0.27f, 0.4f, 0.35f);
        popup.img_UnlockingSkin = EndGameUi.Icon(frame.Transform, "Skin", BuiltinSprites.White, HubStyle.Middle, Vector2.Zero, 190f);
        // A filled image draws only the FillAmount share of itself. From the bottom, 0.4 shows the
        // lower 40 percent, and the starting 0 leaves just the dim picture visible.
        popup.img_UnlockingSkin.Type = ImageType.Filled;
        popup.img_UnlockingSkin.FillMethod = FillMethod.Vertical;
        popup.img_UnlockingSkin.FillOrigin = FillOrigin.Bottom;
        popup.img_UnlockingSkin.PreserveAspect = false;
        popup.img_UnlockingSkin.FillAmount = 0f;
        HubStyle.Label(bar.Transform, "Caption", HubStyle.Middle, new Vector2(120f, 50f), new Vector2(520f, 70f), "UNLOCKING NEW SKIN", 40f, HubStyle.Purple);
        popup.txt_UnlockingProgress = HubStyle.Label(bar.Transform, "Progress", HubStyle.Middle, new Vector2(120f, -40f), new Vector2(520f, 100f), "0%", 76f, HubStyle.Orange, TextAnchor.MiddleCenter, true);
        // Sits at the same anchor and offset as the skin frame and is created after it, so it
        // covers the frame's middle when shown. It starts hidden.
        var cash = EndGameUi.Icon(bar.Transform, "Cash", GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(130f, 0f), 170f);
        cash.GameObject.SetActive(false);
        popup.img_Cash = cash.GameObject;
        // A child of the frame, set 10 units in from its lower right corner, so it disappears
        // together with the frame.
        var lockBadge = EndGameUi.Icon(frame.Transform, "AdsLock", BuiltinSprites.Lock, new Vector2(1f, 0f), new Vector2(-10f, 10f), 64f);
        lockBadge.Color = HubStyle.Ink;
        popup.btn_Ads_Lock = lockBadge.GameObject;
    }

    private static void LosePanel(Popup_EndGame popup, Transform panel)
    {
        var lose = UiObject.Create("LosePanel", panel);
        lose.Stretch();
        popup.obj_LosePanel = lose.GameObject;
        EndGameUi.RibbonTitle(lose.Transform, "Ribbon", 700f, "YOU LOSE", EndGameUi.LoseRibbon);
        HubStyle.Label(lose.Transform, "Cheer", HubStyle.Top, new Vector2(0f, -200f), new Vector2(820f, 80f), "So close! Try again?", 52f, HubStyle.Ink);
        EndGameUi.Icon(lose.Transform, "CoinIcon", GameIcons.Coin, HubStyle.Top, new Vector2(-90f, -340f), 130f);
        popup.txt_GoldLose = HubStyle.Label(lose.Transform, "GoldLose", HubStyle.Top, new Vector2(80f, -340f), new Vector2(220f, 120f), "+10", 80f, HubStyle.Ink);
        EndGameUi.AdButton(lose.Transform, "BtnSkip", HubStyle.Top, new Vector2(0f, -500f), new Vector2(520f, 130f), HubStyle.Purple, "SKIP LEVEL", 50f, popup.Btn_SkipLevel);
        EndGameUi.Button(lose.Transform, "BtnHome", HubStyle.Bottom, new Vector2(-200f, 110f), new Vector2(320f, 130f), HubStyle.SkyDeep, "HOME", 50f, popup.Btn_Home);
        EndGameUi.Button(lose.Transform, "BtnReplay", HubStyle.Bottom, new Vector2(200f, 110f), new Vector2(320f, 130f), HubStyle.Orange, "REPLAY", 50f, popup.Btn_Restart);
        // Hidden at build time, since it fills the same area as the win panel.
        lose.GameObject.SetActive(false);
    }

    /// <summary>The multiplier gauge with its swinging arrow, the amount it pays and the claim button.</summary>
    private static void Gauge(Popup_EndGame popup, Transform panel)
    {
        var strip = UiObject.Create("Multiplier", panel, HubStyle.Middle, new Vector2(0f, -170f), new Vector2(860f, 420f));
        // The component sits on the strip itself, so deactivating the strip also stops its
        // updates.
        var reward = strip.GameObject.AddComponent<RewardEndgame>();
        HubStyle.Label(strip.Transform, "Caption", HubStyle.Middle, new Vector2(0f, 170f), new Vector2(820f, 70f), "BONUS MULTIPLIER", 44f, HubStyle.Purple);
        // Segments, hub and arrow are all placed from this one point; moving it shifts the gauge
        // as a whole.
        var pivot = new Vector2(-150f, -150f);
        var images = new List<Image>();
        foreach (var (caption, angle, color) in Segments)
        {
            // Angles run counter-clockwise from up, hence minus sine for x and cosine for y. For
            // x5 at 66 degrees the offset is about (-210, 94), which puts the chip at (-360, -56).
            // Its left edge is then near -425, just inside the strip's -430, so a larger radius
            // would push it out.
            var a = angle * MathF.PI / 180f;
            var at = pivot + GaugeRadius * new Vector2(-MathF.Sin(a), MathF.Cos(a));
            var chip = HubStyle.Box(strip.Transform, "Zone" + caption, HubStyle.Middle, at, new Vector2(130f, 92f), Color.FromHex(color));
            chip.RaycastTarget = false;
            // Collects the parts that change colour together. Hub, needle and captions are left
            // out and keep theirs.
            images.Add(chip);
            HubStyle.Label(chip.Transform, "Caption", HubStyle.Middle, Vector2.Zero, new Vector2(130f, 92f), caption, 50f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        }
        var hub = EndGameUi.Icon(strip.Transform, "Hub", BuiltinSprites.Circle, HubStyle.Middle, pivot, 60f);
        hub.Color = HubStyle.Ink;
        // The arm is an empty object that turns about the pivot, while the visible needle hangs in
        // a child turned by NeedleTurn. An arm angle of 4 therefore draws the needle at 29, the
        // centre of x2, and -46 draws it at -21, the centre of x3.
        var arm = UiObject.Create("Arrow", strip.Transform, HubStyle.Middle, pivot, new Vector2(10f, 10f));
        var drawn = UiObject.Create("Drawn", arm.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(10f, 10f));
        drawn.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, NeedleTurn);
        // At 160 long and centred at 80, the needle begins exactly at the pivot, so it swings
        // around its foot.
        HubStyle.Box(drawn.Transform, "Needle", HubStyle.Middle, new Vector2(0f, 80f), new Vector2(22f, 160f), HubStyle.Ink, BuiltinSprites.RoundedSmall).RaycastTarget = false;
        EndGameUi.Icon(drawn.Transform, "Tip", BuiltinSprites.ArrowUp, HubStyle.Middle, new Vector2(0f, 165f), 60f).Color = HubStyle.Ink;
        // The hub was created before the arm and would lie under it; moving it to the end covers
        // the needle's foot.
        hub.Transform.SetAsLastSibling();
        // Gets the outer arm, not the drawn child, so angles read from or written to it do not
        // include NeedleTurn.
        reward.arrow = arm.Transform;

        var payBox = HubStyle.Box(strip.Transform, "Pays", HubStyle.Middle, new Vector2(280f, 60f), new Vector2(280f, 110f), HubStyle.PanelShade);
        payBox.RaycastTarget = false;
        images.Add(payBox);
        EndGameUi.Icon(payBox.Transform, "Coin", GameIcons.Coin, new Vector2(0f, 0.5f), new Vector2(50f, 0f), 70f);
        reward.moneyTxt = HubStyle.Label(payBox.Transform, "Amount", HubStyle.Middle, new Vector2(30f, 0f), new Vector2(190f, 100f), "200", 60f, HubStyle.Ink);
        // The gauge component and the popup hold the same label, so a text written by either
        // replaces the other's.
        popup.textMo = reward.moneyTxt;
        popup.btn_reward = EndGameUi.AdButton(strip.Transform, "BtnClaim", HubStyle.Middle, new Vector2(280f, -100f), new Vector2(300f, 120f), HubStyle.Green, "CLAIM", 46f, popup.Btn_MultiReward);
        // The claim button greys with the strip once the multiplier is taken.
        images.Add((Image)popup.btn_reward.TargetGraphic!);
        // The lip is looked up beside the button, under its parent. If none is found the list
        // simply goes without it: four segments, the amount box and the button make six images,
        // and the lip a seventh.
        if (popup.btn_reward.Transform.Parent?.Find("Lip")?.GetComponent<Image>() is { } lip) images.Add(lip);
        popup.rewardImgs = images.ToArray();
    }
}

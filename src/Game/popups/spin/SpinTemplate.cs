/*
 * Constructs the lucky-spin popup and wires it to a Popup_Spin component, which receives the
 * wheel, the buttons, the timer texts and the prize panels as fields. Build adds that component
 * before calling the helpers, since they fill its fields and bind its methods as click handlers.
 * Wheel prepares a PickerWheel with prize data, colours, parents and the Piece and Line prefabs,
 * but places no pieces itself. BuildPiece and BuildLine make those two templates, drawn to fit the
 * same wheel diameter. The root is returned inactive.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Shell;
using Gyrelle.PickerWheelUI;

namespace Game.Popups.Spin;

/// <summary>Builds the lucky spin: the wheel with its pieces and pointer, the spin buttons and timer, and the two prize panels.</summary>
public static class SpinTemplate
{
    /// <summary>
    /// Rim, face, sectors, divider lines and bulbs take their size from this, but PieceReach does
    /// not and must be adjusted by hand. At 740 the radius is 370, so contents centred at 245 sit
    /// about two thirds of the way out.
    /// </summary>
    public const float WheelDiameter = 740f;

    /// <summary>Where the piece contents sit, from the wheel centre towards the rim.</summary>
    public const float PieceReach = 245f;

    public static readonly Prefab Spin = new(nameof(Popup_Spin), Build);

    public static readonly Prefab Piece = new("WheelPiece", BuildPiece);

    public static readonly Prefab Line = new("WheelLine", BuildLine);

    /// <summary>
    /// Four colours serve the eight entries of Pieces(), so a piece index above 3 has to wrap
    /// around before it can pick one.
    /// </summary>
    public static readonly Color[] SectorColors =
    [
        Color.FromHex("#ff4f8b"), Color.FromHex("#ffc83d"), Color.FromHex("#3a7bff"), Color.FromHex("#3ecf5a"),
    ];

    /// <summary>Gold, cups, the skin (third piece), gold, cups, gold, cups, gold.</summary>
    public static WheelPiece[] Pieces() =>
    [
        new() { Icon = GameIcons.Coin, Amount = 100 },
        new() { Icon = GameIcons.Cup, Amount = 2, IsCup = true },
        new() { Icon = SkinPortraits.Register(9), Amount = 1, isSkin = true, Chance = 30f },
        new() { Icon = GameIcons.Coin, Amount = 300 },
        new() { Icon = GameIcons.Cup, Amount = 3, IsCup = true, Chance = 60f },
        new() { Icon = GameIcons.Coin, Amount = 500, Chance = 50f },
        new() { Icon = GameIcons.Cup, Amount = 1, IsCup = true },
        new() { Icon = GameIcons.Coin, Amount = 200 },
    ];

    public static void Register() => PopupTemplates.Register(PopupUI.Popup_Spin, Spin);

    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_Spin), new Vector2(980f, 1380f), new Vector2(0f, 60f), "LUCKY SPIN", HubStyle.Pink);
        var popup = root.GameObject.AddComponent<Popup_Spin>();
        popup.idPopup = PopupUI.Popup_Spin;
        popup.isCloseByEscape = true;
        var p = panel.Transform;
        var wheel = Wheel(p);
        popup.pickerWheel = wheel;
        // Popup_Spin has two fields for the same wheel; replace both together or its methods may
        // work on different wheels.
        popup._pickerWheel = wheel;
        Buttons(popup, p);
        EndGameUi.Round(p, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.Btn_Close);
        // The prize panels join the root after the main panel so that their shades cover the wheel
        // and buttons; the effect holders come later still, so flying icons pass in front of the
        // prizes.
        RewardPanel(popup, root.Transform);
        SkinPanel(popup, root.Transform);

        var gems = UiObject.Create("Effects", root.Transform, HubStyle.Middle, new Vector2(0f, 120f), new Vector2(10f, 10f));
        popup.effectGem = gems.GameObject.AddComponent<EffectGem>();
        popup.effectGem.gemBase = EndGameTemplate.FlyIcon(GameIcons.Coin);
        var cups = UiObject.Create("CupEffects", root.Transform, HubStyle.Middle, new Vector2(0f, 120f), new Vector2(10f, 10f));
        popup.effectCup = cups.GameObject.AddComponent<EffectCup>();
        popup.effectCup.gemBase = EndGameTemplate.FlyIcon(GameIcons.Cup);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Parts are added from back to front. Face, pieces and lines hang under WheelCircle, while
    /// rim, bulbs, hub and pointer hang under the holder, so turning the circle leaves the pointer
    /// still.
    /// </summary>
    private static PickerWheel Wheel(Transform panel)
    {
        var holder = UiObject.Create("PickerWheel", panel, HubStyle.Middle, new Vector2(0f, 150f), new Vector2(WheelDiameter, WheelDiameter));
        var wheel = holder.GameObject.AddComponent<PickerWheel>();
        wheel.PickerWheelTransform = holder.Transform;
        // This 800-wide disc sits 10 lower than the 790-wide ring in front of it. At the bottom it
        // reaches 410 from the centre against the ring's 395, showing a dark lip of 15; at the top
        // its 390 stays hidden.
        HubStyle.Box(holder.Transform, "Rim", HubStyle.Middle, new Vector2(0f, -10f), new Vector2(WheelDiameter + 60f, WheelDiameter + 60f), EndGameUi.Dark(HubStyle.Purple), BuiltinSprites.Circle).RaycastTarget = false;
        HubStyle.Box(holder.Transform, "Ring", HubStyle.Middle, Vector2.Zero, new Vector2(WheelDiameter + 50f, WheelDiameter + 50f), HubStyle.Purple, BuiltinSprites.Circle).RaycastTarget = false;
        var circle = UiObject.Create("WheelCircle", holder.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(WheelDiameter, WheelDiameter));
        HubStyle.Box(circle.Transform, "Face", HubStyle.Middle, Vector2.Zero, new Vector2(WheelDiameter, WheelDiameter), Color.White, BuiltinSprites.Circle).RaycastTarget = false;
        var pieces = UiObject.Create("Pieces", circle.Transform, HubStyle.Middle, Vector2.Zero, Vector2.Zero);
        var lines = UiObject.Create("Lines", circle.Transform, HubStyle.Middle, Vector2.Zero, Vector2.Zero);
        wheel.wheelCircle = circle.Transform;
        wheel.wheelPiecesParent = pieces.Transform;
        wheel.linesParent = lines.Transform;
        wheel.wheelPiecePrefab = Piece;
        wheel.linePrefab = Line;
        // Chance defaults to 100 where an entry sets none, so the weights are 100, 100, 30, 100,
        // 60, 50, 100 and 100, together 640. As relative weights they give the skin 30 / 640,
        // about 4.7%; changing one entry shifts the odds of all the others.
        wheel.wheelPieces = Pieces();
        wheel.pieceColors = SectorColors;
        for (var i = 0; i < 12; i++)
        {
            // Twelve bulbs stand 30 degrees apart. Sine for x and cosine for y start at the top
            // and go clockwise: i = 0 gives (0, 382) and i = 3 gives (382, 0). The radius 370 + 12
            // keeps each 22-wide bulb between the face's edge at 370 and the ring's at 395.
            var a = i * MathF.PI / 6f;
            var spot = new Vector2(MathF.Sin(a), MathF.Cos(a)) * (WheelDiameter / 2f + 12f);
            HubStyle.Box(holder.Transform, "Bulb" + i, HubStyle.Middle, spot, new Vector2(22f, 22f), HubStyle.Gold, BuiltinSprites.Circle).RaycastTarget = false;
        }
        HubStyle.Box(holder.Transform, "Hub", HubStyle.Middle, Vector2.Zero, new Vector2(120f, 120f), HubStyle.Purple, BuiltinSprites.Circle).RaycastTarget = false;
        EndGameUi.Icon(holder.Transform, "HubStar", BuiltinSprites.Star, HubStyle.Middle, Vector2.Zero, 70f).Color = HubStyle.Gold;
        var pointer = EndGameUi.Icon(holder.Transform, "Pointer", BuiltinSprites.ArrowDown, HubStyle.Top, new Vector2(0f, 10f), 110f);
        pointer.Color = HubStyle.Pink;
        return wheel;
    }

    /// <summary>A piece: its contents (icon, spacer, amount) out towards the rim, then its coloured sector.</summary>
    private static GameObject BuildPiece()
    {
        var root = UiObject.Create("Piece");
        // The root is a point without size, so rotating it at the wheel centre swings the contents
        // along a circle of radius PieceReach.
        root.SizeDelta = Vector2.Zero;
        var content = UiObject.Create("Content", root.Transform, HubStyle.Middle, new Vector2(0f, PieceReach), new Vector2(106f, 173f));
        EndGameUi.Icon(content.Transform, "Icon", GameIcons.Coin, HubStyle.Middle, new Vector2(0f, 25f), 80f);
        // Draws nothing but takes the second child slot, between Icon and Amount; removing it
        // would shift Amount's child index.
        UiObject.Create("Spacer", content.Transform, HubStyle.Middle, Vector2.Zero, Vector2.Zero);
        var amount = HubStyle.Label(content.Transform, "Amount", HubStyle.Middle, new Vector2(0f, -55f), new Vector2(150f, 60f), "", 46f, Color.White, TextAnchor.MiddleCenter, true);
        amount.RaycastTarget = false;
        var sector = HubStyle.Box(root.Transform, "Sector", HubStyle.Middle, Vector2.Zero, new Vector2(WheelDiameter - 16f, WheelDiameter - 16f), Color.White, BuiltinSprites.Circle);
        // The fill starts at the top and runs clockwise, but its amount is not set here. Each of
        // eight equal pieces needs one eighth, or 45 degrees.
        sector.Type = ImageType.Filled;
        sector.FillMethod = FillMethod.Radial360;
        sector.FillOrigin = FillOrigin.Top;
        sector.FillClockwise = true;
        sector.RaycastTarget = false;
        return root.GameObject;
    }

    private static GameObject BuildLine()
    {
        var line = UiObject.Create("Line");
        // With the pivot at the bottom centre, the line turns about the wheel centre when placed
        // there. Its length, 370 - 8 = 362, equals the sector's radius, (740 - 16) / 2, so both
        // end at the same circle.
        line.Pivot = new Vector2(0.5f, 0f);
        line.SizeDelta = new Vector2(8f, WheelDiameter / 2f - 8f);
        var image = line.GameObject.AddComponent<Image>();
        image.SetSprite(BuiltinSprites.White);
        image.Color = Color.White;
        image.RaycastTarget = false;
        return line.GameObject;
    }

    /// <summary>
    /// The free and ad buttons share one place and size, as do the ready text and the countdown, so
    /// each pair must be shown one at a time. Of the two texts, the countdown starts hidden.
    /// </summary>
    private static void Buttons(Popup_Spin popup, Transform panel)
    {
        var free = EndGameUi.Button(panel, "BtnFree", HubStyle.Bottom, new Vector2(0f, 150f), new Vector2(500f, 140f), HubStyle.Green, "FREE SPIN", 60f, popup.StartFreeSpinning);
        popup.freeBtn = EndGameUi.Group(free);
        // The cast needs the button's target graphic to be an Image; another graphic type would
        // throw here while the popup is being built.
        popup.spinButton = (Image)free.TargetGraphic!;
        popup.enableButton = BuiltinSprites.Rounded;
        popup.disableButton = BuiltinSprites.Rounded;
        popup.adsBtn = EndGameUi.Group(EndGameUi.AdButton(panel, "BtnAds", HubStyle.Bottom, new Vector2(0f, 150f), new Vector2(500f, 140f), HubStyle.Orange, "SPIN", 60f, popup.StartAdsSpinning));
        var ready = HubStyle.Label(panel, "Ready", HubStyle.Bottom, new Vector2(0f, 285f), new Vector2(800f, 70f), "Your free spin is ready!", 44f, HubStyle.Ink);
        popup.obj_Ready = ready.GameObject;
        var timing = UiObject.Create("Timing", panel, HubStyle.Bottom, new Vector2(0f, 285f), new Vector2(800f, 70f));
        HubStyle.Label(timing.Transform, "Caption", HubStyle.Middle, new Vector2(-110f, 0f), new Vector2(400f, 70f), "Free spin in", 44f, HubStyle.Locked, TextAnchor.MiddleRight);
        popup.spinTimerTxt = HubStyle.Label(timing.Transform, "Time", HubStyle.Middle, new Vector2(235f, 0f), new Vector2(250f, 70f), "00:00:00", 48f, HubStyle.Pink, TextAnchor.MiddleLeft);
        popup.obj_Timing = timing.GameObject;
        timing.GameObject.SetActive(false);
    }

    private static void RewardPanel(Popup_Spin popup, Transform root)
    {
        var layer = UiObject.Create("RewardPanel", root);
        layer.Stretch();
        // As a raycast target the shade stops touches from reaching the wheel and buttons behind
        // the prize.
        HubStyle.Fill(layer.Transform, "Shade", HubStyle.Shade).RaycastTarget = true;
        var panel = EndGameUi.PanelWithShadow(layer.Transform, "Panel", new Vector2(0f, 60f), new Vector2(820f, 760f));
        EndGameUi.RibbonTitle(panel.Transform, "Ribbon", 600f, "YOU WON!", HubStyle.Orange);
        HubStyle.Box(panel.Transform, "Glow", HubStyle.Middle, new Vector2(0f, 130f), new Vector2(280f, 280f), HubStyle.Gold, BuiltinSprites.Circle).RaycastTarget = false;
        popup.imageReward = EndGameUi.Icon(panel.Transform, "Icon", GameIcons.Coin, HubStyle.Middle, new Vector2(0f, 130f), 200f);
        popup.moneyTxt = HubStyle.Label(panel.Transform, "Amount", HubStyle.Middle, new Vector2(0f, -70f), new Vector2(600f, 110f), "+0", 90f, HubStyle.Ink);
        popup.btn_x2Cup_Gold = EndGameUi.Group(EndGameUi.AdButton(panel.Transform, "BtnX2", HubStyle.Bottom, new Vector2(0f, 180f), new Vector2(480f, 130f), HubStyle.Green, "x2", 64f, popup.Btn_MultiReward));
        var no = HubStyle.Button(panel.Transform, "BtnNoThanks", HubStyle.Bottom, new Vector2(0f, 70f), new Vector2(400f, 90f), new Color(1f, 1f, 1f, 0f), "", 0f, popup.Btn_CloseReward);
        popup.txt_noThanks = HubStyle.Label(no.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(400f, 90f), "No, thanks", 46f, HubStyle.Locked);
        popup.txt_noThanks.RaycastTarget = false;
        // Despite its name this is the whole button object; the text is txt_noThanks, its child,
        // so deactivating this hides both.
        popup.noThanksTxt = no.GameObject;
        popup.rewardPanel = layer.GameObject;
    }

    private static void SkinPanel(Popup_Spin popup, Transform root)
    {
        var layer = UiObject.Create("RewardPanelSkin", root);
        layer.Stretch();
        HubStyle.Fill(layer.Transform, "Shade", HubStyle.Shade).RaycastTarget = true;
        var panel = EndGameUi.PanelWithShadow(layer.Transform, "Panel", new Vector2(0f, 60f), new Vector2(820f, 960f));
        EndGameUi.RibbonTitle(panel.Transform, "Ribbon", 600f, "NEW SKIN!", HubStyle.Purple);
        var stage = HubStyle.Box(panel.Transform, "Stage", HubStyle.Middle, new Vector2(0f, 80f), new Vector2(560f, 560f), Color.FromHex("#ffe7f1"));
        stage.RaycastTarget = false;
        var picture = UiObject.Create("Preview", stage.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(440f, 550f)).GameObject.AddComponent<RawImage>();
        // This is the coloured backdrop, not the picture of the skin, which is the RawImage passed
        // to SkinPreview.
        popup.skinImage = stage;
        // 352 by 440 has the same 4:5 proportion as the 440 by 550 picture; change them together
        // to keep the skin undistorted.
        popup.newSkin = SkinPreview.Build(root, picture, 352, 440);
        // The handler is the one behind the x2 button of the other prize panel, so an edit to
        // Btn_MultiReward affects both.
        EndGameUi.Button(panel.Transform, "BtnOk", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(420f, 130f), HubStyle.Green, "GREAT!", 60f, popup.Btn_MultiReward);
        popup.rewardPanelSkin = layer.GameObject;
        layer.GameObject.SetActive(false);
    }
}

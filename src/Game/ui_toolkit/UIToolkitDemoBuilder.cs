/*
 * Assembles the whole scene in code, from one call of Build. Build makes the form and a
 * ToolkitDemo component first, then lays out one panel per feature; the interactive sections store
 * their controls in that component and bind their buttons to its methods. The looping animations
 * are started here and run without it. The bouncing panel and the reward effects get canvases of
 * their own, apart from the form. Colours and number texts come from shared static tables that
 * several sections index directly, so shortening a table can break a distant section.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Game.Core;
using Game.Shell;
using UIHelper.UI;
using UIHelper.UI.Animation;
using UIHelper.UI.LuckyWheel;
using Transform = Engine.Objects.Transform;

namespace Game.UiToolkit;

/// <summary>
/// The toolkit's development scene: the twelve curves moving a dot each, the animation kinds on six tiles,
/// a snap carousel of cards, a gauge with its track marker and needle, the eight-sector wheel, the reward
/// effects flying onto counters and a bouncing panel.
/// </summary>
public static class UIToolkitDemoBuilder
{
    public const string SceneName = "UIToolkitDemo";
    private const float WheelSize = 380f;

    /// <summary>
    /// The position in this table sets the lane, from the top down, and the dot's colour.
    /// </summary>
    private static readonly (string Name, AnimationCurve Curve)[] Curves =
    [
        ("Linear", PresetCurves.Linear), ("InOutEase", PresetCurves.InOutEase), ("InEase", PresetCurves.InEase),
        ("InOutClimb", PresetCurves.InOutClimb), ("InClimb", PresetCurves.InClimb), ("InOutBounce", PresetCurves.InOutBounce),
        ("InMiddleBounce", PresetCurves.InMiddleBounce), ("OutMiddleBounce", PresetCurves.OutMiddleBounce), ("InBounce", PresetCurves.InBounce),
        ("OutBounce", PresetCurves.OutBounce), ("InOutElastic", PresetCurves.InOutElastic), ("Bobble", PresetCurves.Bobble),
    ];

    /// <summary>
    /// The wheel reads entries 0 to 7 without wrapping and the reward buttons read 3 to 6, so at
    /// least eight colours are needed; the lanes and cards wrap with a remainder.
    /// </summary>
    private static readonly Color[] Bright = [HubStyle.Pink, HubStyle.Orange, HubStyle.Green, HubStyle.SkyDeep, HubStyle.Purple, HubStyle.Gold, Color.FromHex("#26c6da"), Color.FromHex("#ff7043")];

    /// <summary>
    /// Texts for 0 to 200 made once, so the running counter looks its text up instead of building a
    /// new string on each update. Cards and wheel sectors use entry i + 1 to number from 1.
    /// </summary>
    private static readonly string[] Numbers = Enumerable.Range(0, 201).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    public static void Build(Scene scene)
    {
        // Comes before the sections, since the Path tile and the rewards use GameIcons.Coin as
        // their sprite.
        GameIcons.Register();
        scene.BackgroundColor = HubStyle.Sky;
        var form = SceneShell.Build<FormBase>(FormUI.None);
        var root = form.Transform;
        // Must exist before the sections are built: they write into its fields and hand its
        // methods to their buttons.
        var demo = new GameObject("ToolkitDemo").AddComponent<ToolkitDemo>();
        CurveLanes(Section(root, "Curves", new Vector2(0f, -260f), new Vector2(1040f, 470f)));
        KindTiles(Section(root, "Kinds", new Vector2(0f, -620f), new Vector2(1040f, 200f)), demo);
        Carousel(Section(root, "Carousel", new Vector2(0f, -930f), new Vector2(1040f, 380f)), demo);
        Gauge(Section(root, "Gauge", new Vector2(0f, -1235f), new Vector2(1040f, 200f)));
        Wheel(Section(root, "LuckyWheel", new Vector2(-265f, -1610f), new Vector2(510f, 520f)), demo);
        Rewards(Section(root, "Rewards", new Vector2(265f, -1610f), new Vector2(510f, 520f)), demo);
        demo.panel = BouncingPanel(demo);
    }

    /// <summary>
    /// Makes the backing box of one feature and returns its transform as the parent for the
    /// contents. The box takes no raycasts, so only controls placed on it react to the pointer.
    /// </summary>
    private static Transform Section(Transform root, string name, Vector2 position, Vector2 size)
    {
        var panel = HubStyle.Box(root, name, HubStyle.Top, position, size, HubStyle.Panel);
        panel.RaycastTarget = false;
        return panel.Transform;
    }

    /// <summary>
    /// Square, decorative image placed from the parent's middle; it ignores raycasts so that it
    /// can't cover a button. The image is returned for callers that animate it, fill it or use it
    /// as a handle.
    /// </summary>
    private static Image Dot(Transform parent, string name, Vector2 position, float size, Color color, string sprite = BuiltinSprites.Circle)
    {
        var image = HubStyle.Box(parent, name, HubStyle.Middle, position, new Vector2(size, size), color, sprite);
        image.RaycastTarget = false;
        return image;
    }

    private static Text Caption(Transform parent, Vector2 position, Vector2 size, string value, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        HubStyle.Label(parent, "Caption", HubStyle.Middle, position, size, value, fontSize, HubStyle.Ink, alignment);

    /// <summary>
    /// One lane a curve: a dot going from the left to the right end in 1.6 s, over and over, with room for the
    /// overshoots. Names, tracks and dots are made in three runs so that each run draws with one picture.
    /// </summary>
    private static void CurveLanes(Transform panel)
    {
        for (var i = 0; i < Curves.Length; i++)
            Caption(panel, new Vector2(-392f, LaneY(i)), new Vector2(226f, 34f), Curves[i].Name, 22f, TextAnchor.MiddleRight);
        for (var i = 0; i < Curves.Length; i++)
            HubStyle.Box(panel, "Track", HubStyle.Middle, new Vector2(110f, LaneY(i)), new Vector2(560f, 6f), HubStyle.PanelShade, BuiltinSprites.White).RaycastTarget = false;
        for (var i = 0; i < Curves.Length; i++)
        {
            var y = LaneY(i);
            var dot = Dot(panel, "Dot", new Vector2(-170f, y), 26f, Bright[i % Bright.Length]);
            // The ends match the track, which is centred on 110 and 560 wide: 110 − 280 = −170 and
            // 110 + 280 = 390.
            dot.RectTransform.DOMove(Curves[i].Curve, 1.6f, new Vector2(-170f, y), new Vector2(390f, y)).SetLoop(-1);
        }
    }

    /// <summary>
    /// Twelve lanes 36 apart lie evenly around the panel's middle: lane 0 at 198, lane 11 at 198 −
    /// 396 = −198.
    /// </summary>
    private static float LaneY(int lane) => 198f - lane * 36f;

    /// <summary>Fade, scale, squash, turn, path and count, each looping on a tile, and a tile that opens the bouncing panel.</summary>
    private static void KindTiles(Transform panel, ToolkitDemo demo)
    {
        // The order matters: the index picks the tile's place, its colour and the animation in the
        // switch below, and index 5 is the text counter.
        string[] names = ["Fade", "Scale", "Squash", "Turn", "Path", "Count"];
        for (var k = 0; k < names.Length; k++)
        {
            var tile = Tile(panel, names[k], k);
            // The count tile shows a number instead of an image, so it leaves before an item is
            // created.
            if (k == 5)
            {
                CountLoop(tile.Transform);
                continue;
            }
            var item = Dot(tile.Transform, "Item", new Vector2(0f, 18f), 80f, Bright[k], k == 4 ? GameIcons.Coin : BuiltinSprites.Star);
            switch (k)
            {
                // InOutElastic returns to 0, so alpha goes from 1 to 0.1 and back to 1, and the
                // loop restarts without a jump.
                case 0: item.DOCrossAlpha(PresetCurves.InOutElastic, 1.4f, 1f, 0.1f).SetLoop(-1); break;
                // Bobble starts and ends at 1, so the star has its full size at both ends of each
                // round and the repeat doesn't show.
                case 1: item.DOScale(PresetCurves.Bobble, 1.2f, new Vector3(0.3f), Vector3.One).SetLoop(-1); break;
                case 2: item.DOScaleXY(PresetCurves.Bobble, 1.2f).SetLoop(-1); break;
                // A whole turn ends in the pose it began with, which hides the restart of the
                // loop.
                case 3: item.DORotate(PresetCurves.InOutEase, 1.5f, new Vector3(0f, 0f, -360f)).SetLoop(-1); break;
                default: PathLoop(item, tile.RectTransform); break;
            }
        }
        // Uses the seventh place, index 6, right after the animated tiles.
        var open = Tile(panel, "Panel", names.Length);
        Dot(open.Transform, "Item", new Vector2(0f, 18f), 80f, HubStyle.SkyDeep, BuiltinSprites.ArrowUp);
        // Tile switches raycasts off; without switching them on again here the button's graphic
        // would not receive the press.
        open.RaycastTarget = true;
        var button = open.GameObject.AddComponent<Button>();
        button.TargetGraphic = open;
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(demo.OpenPanel);
    }

    private static Image Tile(Transform panel, string name, int k)
    {
        // Tiles are 136 wide at a pitch of 146, leaving gaps of 10; index 0 sits at −438 and index
        // 6 at −438 + 876 = 438, so seven tiles are centred.
        var tile = HubStyle.Box(panel, name, HubStyle.Middle, new Vector2(-438f + k * 146f, 0f), new Vector2(136f, 170f), HubStyle.PanelShade);
        tile.RaycastTarget = false;
        Caption(tile.Transform, new Vector2(0f, -62f), new Vector2(136f, 36f), name, 26f);
        return tile;
    }

    /// <summary>A card on a layer of its own that bounces in from below when opened and drops out at its close button.</summary>
    private static ToolkitDemoPanel BouncingPanel(ToolkitDemo demo)
    {
        // The order is one below that of the reward effects' canvas, which uses FormOrder + 5.
        var layer = UiObject.CreateCanvas("PanelCanvas", SceneShell.FormOrder + 4);
        var card = HubStyle.Box(layer.Transform, "BouncePanel", HubStyle.Middle, Vector2.Zero, new Vector2(640f, 420f), HubStyle.Panel);
        HubStyle.Box(card.Transform, "Band", HubStyle.Top, new Vector2(0f, -70f), new Vector2(600f, 100f), HubStyle.Purple).RaycastTarget = false;
        HubStyle.Label(card.Transform, "Title", HubStyle.Top, new Vector2(0f, -70f), new Vector2(560f, 90f), "Bouncing panel", 50f, Color.White, TextAnchor.MiddleCenter, true);
        Caption(card.Transform, new Vector2(0f, 0f), new Vector2(560f, 80f), "In from below, out with a drop", 32f);
        HubStyle.Button(card.Transform, "ClosePanel", HubStyle.Bottom, new Vector2(0f, 80f), new Vector2(260f, 80f), HubStyle.Green, "Close", 38f, demo.ClosePanel);
        // Starts hidden to agree with the panel's IsShown, which begins as false; the first
        // SetActive then shows the card and plays its entrance.
        card.GameObject.SetActive(false);
        return new ToolkitDemoPanel(card.Transform);
    }

    private static void PathLoop(Image item, RectTransform tile)
    {
        item.RectTransform.SizeDelta = new Vector2(50f, 50f);
        // The path is given in world positions, so the tile's centre is read and the points are
        // offsets from it. It is read once: moving the tile later would not move the path.
        var c = tile.Transform.Position;
        // An S-shaped pull: the curve starts at the lower left and ends at the upper right, while
        // the two middle points only draw it up and then down without being touched.
        Vector2[] path = [new(c.X - 55f, c.Y - 20f), new(c.X - 40f, c.Y + 120f), new(c.X + 40f, c.Y - 60f), new(c.X + 55f, c.Y + 60f)];
        item.RectTransform.DOMovePath(PresetCurves.InOutEase, 1.4f, 0f, path).SetLoop(-1);
    }

    private static void CountLoop(Transform tile)
    {
        var number = Caption(tile, new Vector2(0f, 18f), new Vector2(136f, 90f), "0", 60f);
        number.Color = HubStyle.Purple;
        // The cast drops the fraction, so 63.7 shows "63", and the clamp keeps the index within 0
        // to 100 should the animated value leave that range.
        var count = number.DOFloatOnCreate(PresetCurves.InOutEase).onUpdate(v => number.Value = Numbers[Math.Clamp((int)v, 0, 100)]);
        count.SetLoop(-1);
        // Counts from 0 to 100 in 2 seconds; looping is set before the run is started.
        count.Restart(0f, 100f, 2f);
    }

    private static void Carousel(Transform panel, ToolkitDemo demo)
    {
        // The mask crops cards at the viewport's edge. With cards 220 wide and 30 apart, one step
        // is 250, so the width of 1000 has room for about four.
        var viewport = HubStyle.Box(panel, "Viewport", HubStyle.Middle, new Vector2(0f, 45f), new Vector2(1000f, 270f), HubStyle.PanelShade);
        viewport.GameObject.AddComponent<Mask>();
        var content = UiObject.Create("Content", viewport.Transform, HubStyle.Middle, Vector2.Zero, Vector2.Zero);
        var view = viewport.GameObject.AddComponent<MyScrollView>();
        demo.carouselEffect = viewport.GameObject.AddComponent<MyScrollViewEffect>();
        view.content = content;
        view.IsSnap = true;
        view.spacing = 30f;
        view.smoothTime = 0.02f;
        // Builds the card's fixed structure. The root must carry the Image and a child the Text,
        // because OnFill looks for them there; the number stays empty until then.
        view.prefabItem = new Prefab("Card", () =>
        {
            var rect = UiObject.Create("Card");
            rect.SizeDelta = new Vector2(220f, 250f);
            var card = rect.GameObject.AddComponent<Image>();
            card.SetSprite(BuiltinSprites.Rounded);
            card.Type = ImageType.Sliced;
            rect.GameObject.AddComponent<Button>().TargetGraphic = card;
            rect.GameObject.AddComponent<ToolkitDemoCard>();
            Dot(rect.Transform, "Glyph", new Vector2(0f, 40f), 100f, Color.White, BuiltinSprites.Star);
            HubStyle.Label(rect.Transform, "Number", HubStyle.Middle, new Vector2(0f, -70f), new Vector2(200f, 70f), "", 56f, Color.White, TextAnchor.MiddleCenter, true);
            return rect.GameObject;
        });
        // The index starts at 0 while the shown number starts at 1, so card 0 reads "1". Colours
        // repeat after eight cards.
        view.OnFill = (i, copy) =>
        {
            copy.GetComponent<Image>()!.Color = Bright[i % Bright.Length];
            copy.GetComponentInChildren<Text>(true)!.Value = Numbers[i + 1];
        };
        // Called only once the content, spacing, template and fill callback are all set. Seven
        // cards are fewer than the eight colours, so each gets its own.
        view.Init(7);
        demo.carousel = view;
        // The buttons hang on the panel and not on the viewport, whose mask would cut them off:
        // its lower edge is at 45 − 135 = −90, and they are centred at −140.
        HubStyle.Button(panel, "Previous", HubStyle.Middle, new Vector2(-330f, -140f), new Vector2(200f, 70f), HubStyle.SkyDeep, "<", 44f, view.PreviousStage);
        HubStyle.Button(panel, "Remove", HubStyle.Middle, new Vector2(0f, -140f), new Vector2(260f, 70f), HubStyle.Orange, "Remove", 38f, demo.RemoveCard);
        HubStyle.Button(panel, "Next", HubStyle.Middle, new Vector2(330f, -140f), new Vector2(200f, 70f), HubStyle.SkyDeep, ">", 44f, view.NextStage);
    }

    /// <summary>Two gauges on one value: a bar with a marker riding a curved track, and a dial with a needle; the value swings from empty to full and back.</summary>
    private static void Gauge(Transform panel)
    {
        var groove = HubStyle.Box(panel, "Bar", HubStyle.Middle, new Vector2(-170f, -55f), new Vector2(620f, 40f), HubStyle.PanelShade, BuiltinSprites.White);
        groove.RaycastTarget = false;
        // Exactly as large as the groove, so the filled share of this image is the share of the
        // bar that is covered.
        var fill = HubStyle.Box(groove.Transform, "Fill", HubStyle.Middle, Vector2.Zero, new Vector2(620f, 40f), HubStyle.Green, BuiltinSprites.White);
        fill.RaycastTarget = false;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;

        // The outer marks stand above the bar's ends, −480 and 140. The inner two only pull the
        // curve: halfway it is at x −170, the bar's middle, and y (−15 + 3·85 + 3·85 − 15) ÷ 8 =
        // 60, not 85.
        Vector2[] marks = [new(-480f, -15f), new(-330f, 85f), new(-10f, 85f), new(140f, -15f)];
        var track = panel.GameObject.AddComponent<SliderHandleBackground>();
        track.paths = new Transform[marks.Length];
        for (var i = 0; i < marks.Length; i++) track.paths[i] = UiObject.Create("Mark" + i, panel, HubStyle.Middle, marks[i], Vector2.Zero).Transform;
        // World positions are needed because the dots below are placed by world position, just as
        // SliderHandleBackground places its marker.
        var world = new Vector2[marks.Length];
        for (var i = 0; i < marks.Length; i++) world[i] = new Vector2(track.paths[i].Position.X, track.paths[i].Position.Y);
        // Thirteen dots at parameters 0, 1/12 and so on up to 1. They use the same evaluator as
        // the marker, so it passes over them.
        for (var i = 0; i <= 12; i++)
        {
            var dot = Dot(panel, "TrackDot", Vector2.Zero, 10f, HubStyle.Locked);
            dot.Transform.Position = new Vector3(PresetCurves.GetBrizerRecusive(i / 12f, world), 0f);
        }
        track.handle = Dot(panel, "Marker", Vector2.Zero, 56f, HubStyle.Pink, BuiltinSprites.ArrowRight).Transform;

        var dial = Dot(panel, "Dial", new Vector2(360f, -10f), 150f, HubStyle.PanelShade);
        // Later children cover earlier ones here: the face of 118 over the arc of 150 leaves a
        // ring (150 − 118) ÷ 2 = 16 wide, and the cap hides the needle's root.
        var arc = Dot(dial.Transform, "Arc", Vector2.Zero, 150f, HubStyle.Gold);
        arc.Type = ImageType.Filled;
        arc.FillMethod = FillMethod.Radial360;
        arc.FillOrigin = FillOrigin.Top;
        Dot(dial.Transform, "Face", Vector2.Zero, 118f, HubStyle.PanelShade);
        var needleRect = UiObject.Create("Needle", dial.Transform);
        // The pivot at the bottom centre makes the needle turn about its lower end instead of its
        // middle.
        needleRect.Pivot = new Vector2(0.5f, 0f);
        needleRect.SizeDelta = new Vector2(10f, 62f);
        var needle = needleRect.GameObject.AddComponent<Image>();
        needle.Color = HubStyle.Pink;
        needle.RaycastTarget = false;
        Dot(dial.Transform, "Cap", Vector2.Zero, 26f, HubStyle.Ink);
        var piggy = dial.GameObject.AddComponent<SliderHandlePiggy>();
        piggy.handle = needleRect.Transform;

        var bar = Slider(panel.GameObject, fill, track);
        var meter = Slider(dial.GameObject, arc, piggy);
        // One animation drives both gauges, so they can't drift apart. Each write to Value refills
        // the image and moves the handle: 100 of 200 gives a share of 0.5, half an arc and a
        // needle at −93 degrees.
        var swing = bar.DOFloatOnCreate(PresetCurves.InOutElastic).onUpdate(v =>
        {
            bar.Value = v;
            meter.Value = v;
        });
        swing.SetLoop(-1);
        // The curve rises to 1 and falls back to 0, so one run of 2.4 seconds goes from 0 to 200
        // and back again.
        swing.Restart(0f, 200f, 2.4f);
    }

    /// <summary>
    /// Both gauges get the maximum of 200 that the swing runs up to; a different maximum would clip
    /// the display or never fill it.
    /// </summary>
    private static MySlider Slider(GameObject holder, Image fill, BaseSliderHandle handle)
    {
        var slider = holder.AddComponent<MySlider>();
        slider.maxValue = 200f;
        slider.imgFill = fill;
        slider.handle = handle;
        return slider;
    }

    private static void Wheel(Transform panel, ToolkitDemo demo)
    {
        var center = new Vector2(0f, 40f);
        // The lights are a separate object beside the wheel, so their steady rotation is
        // independent of the spin.
        var ring = UiObject.Create("LightRing", panel, HubStyle.Middle, center, new Vector2(WheelSize + 40f, WheelSize + 40f));
        Dot(ring.Transform, "Rim", Vector2.Zero, WheelSize + 40f, HubStyle.Purple);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen bulbs, 22.5 degrees apart, at radius 190 + 10 = 200, inside the rim's 210.
            // The even number lets the two colours alternate all the way round.
            var a = i * MathF.PI / 8f;
            Dot(ring.Transform, "Bulb", new Vector2(MathF.Cos(a), MathF.Sin(a)) * (WheelSize / 2f + 10f), 14f, i % 2 == 0 ? HubStyle.Gold : Color.White);
        }
        ring.GameObject.AddComponent<AutoRotate>().angle = 0.4f;

        var wheel = UiObject.Create("Wheel", panel, HubStyle.Middle, center, new Vector2(WheelSize, WheelSize));
        for (var i = 0; i < 8; i++)
        {
            // Sector i sits under the pointer for wheel angles 45i to 45i + 45: local angles 45 − 45i to 90 − 45i.
            var sector = Dot(wheel.Transform, "Sector" + i, Vector2.Zero, WheelSize, Bright[i]);
            sector.Type = ImageType.Filled;
            sector.FillMethod = FillMethod.Radial360;
            sector.FillOrigin = FillOrigin.Top;
            sector.FillClockwise = true;
            // One eighth of the circle is 45 degrees; the image's own rotation then carries the
            // slice to its place.
            sector.FillAmount = 0.125f;
            sector.Transform.LocalEulerAngles = new Vector3(0f, 0f, -45f * i);
            // The middle of the slice: 67.5 degrees for sector 0, so its number sits at about (48,
            // 115); sector 2 is at −22.5 degrees, about (115, −48).
            var mid = (67.5f - 45f * i) * MathF.PI / 180f;
            var label = HubStyle.Label(wheel.Transform, "Prize" + i, HubStyle.Middle, new Vector2(MathF.Cos(mid), MathF.Sin(mid)) * 125f, new Vector2(80f, 60f), Numbers[i + 1], 48f, Color.White, TextAnchor.MiddleCenter, true);
            label.RaycastTarget = false;
            // The border where the slice begins: straight up for sector 0, then 45 degrees
            // clockwise per sector, so one peg stands on each border.
            var edge = (90f - 45f * i) * MathF.PI / 180f;
            Dot(wheel.Transform, "Peg" + i, new Vector2(MathF.Cos(edge), MathF.Sin(edge)) * (WheelSize / 2f - 12f), 16f, Color.White);
        }
        Dot(wheel.Transform, "Hub", Vector2.Zero, 70f, HubStyle.Gold);

        var arrowRect = UiObject.Create("Arrow", panel);
        // A child of the panel, so it stays put while the wheel turns. Its pivot is at the top
        // centre, which makes it swing from there.
        arrowRect.Pivot = new Vector2(0.5f, 1f);
        arrowRect.SizeDelta = new Vector2(56f, 76f);
        // The top is at 40 + 230 = 270 and the tip 76 lower at 194, so it reaches 36 into the
        // wheel, whose upper edge is at 230.
        arrowRect.AnchoredPosition = center + new Vector2(0f, WheelSize / 2f + 40f);
        var arrow = arrowRect.GameObject.AddComponent<Image>();
        arrow.SetSprite(BuiltinSprites.ArrowDown);
        arrow.Color = HubStyle.Ink;
        arrow.RaycastTarget = false;

        var controller = panel.GameObject.AddComponent<LuckyWheelController>();
        controller.Wheel = wheel.Transform;
        controller.Arrow = arrowRect.Transform;
        demo.wheel = controller;
        var spin = HubStyle.Button(panel, "Spin", HubStyle.Middle, new Vector2(0f, -215f), new Vector2(300f, 64f), HubStyle.Green, "Spin", 34f, demo.SpinWheel);
        // The caption is the Spin button's own label, so the demo's spinning and stopped messages
        // replace the word on the button.
        demo.wheelCaption = spin.GetComponentInChildren<Text>();
    }

    private static void Rewards(Transform panel, ToolkitDemo demo)
    {
        // Names, icons and tints follow the kind numbers of ToolkitDemo: Coins 0, Stars 1, Tickets
        // 2, Fuel 3.
        string[] names = ["Coins", "Stars", "Tickets", "Fuel"];
        string[] icons = [GameIcons.Coin, BuiltinSprites.Star, BuiltinSprites.RoundedSmall, BuiltinSprites.RoundedSmall];
        Color[] tints = [Color.White, HubStyle.Gold, HubStyle.Orange, HubStyle.Green];
        demo.counters = new Text[4];
        demo.counterIcons = new RectTransform[4];
        demo.launchers = new RectTransform[4];
        for (var k = 0; k < 4; k++)
        {
            var y = 180f - k * 120f;
            // A copy for the click handler: the loop variable is shared by all four lambdas and
            // would be 4 by the time of a click, which Launch rejects as out of range.
            var kind = k;
            demo.launchers[k] = HubStyle.Button(panel, names[k], HubStyle.Middle, new Vector2(-120f, y), new Vector2(220f, 84f), Bright[k + 3], names[k], 34f, () => demo.Launch(kind)).GetComponent<RectTransform>()!;
            var pill = HubStyle.Box(panel, "Counter" + k, HubStyle.Middle, new Vector2(130f, y), new Vector2(220f, 70f), HubStyle.Ink);
            pill.RaycastTarget = false;
            // The icon is also the flight's target and the place where the gained amount pops up.
            demo.counterIcons[k] = Dot(pill.Transform, "Icon", new Vector2(-75f, 0f), 54f, tints[k], icons[k]).RectTransform;
            demo.counters[k] = HubStyle.Label(pill.Transform, "Count", HubStyle.Middle, new Vector2(25f, 0f), new Vector2(140f, 60f), "0", 40f, Color.White);
        }

        var effects = UiObject.CreateCanvas("EffectCanvas", SceneShell.FormOrder + 5);
        // The controller sits on a child of the canvas because it moves itself to each launch
        // point; the amount texts are parented to the canvas and so stay where they are.
        var rewards = UiObject.Create("RewardEffects", effects.Transform).GameObject.AddComponent<RewardEffectController>();
        rewards.prefabCoin = Item("Coin", GameIcons.Coin, Color.White, new Vector2(56f, 56f));
        rewards.prefabStar = Item("Star", BuiltinSprites.Star, HubStyle.Gold, new Vector2(60f, 60f));
        rewards.prefabGoldenTicket = Item("GoldenTicket", BuiltinSprites.RoundedSmall, HubStyle.Orange, new Vector2(70f, 44f));
        rewards.prefabFuel = Item("Fuel", BuiltinSprites.RoundedSmall, HubStyle.Green, new Vector2(48f, 64f));
        // The text sits on a child, where the controller looks for it, while the root is what gets
        // scaled and moved. It is empty until the amount is written.
        rewards.prefabText = new Prefab("Amount", () =>
        {
            var rect = UiObject.Create("Amount");
            rect.SizeDelta = new Vector2(200f, 80f);
            var text = HubStyle.Label(rect.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(200f, 80f), "", 52f, HubStyle.Gold, TextAnchor.MiddleCenter, true);
            text.RaycastTarget = false;
            return rect.GameObject;
        });
        // This curve passes 1.15 at half time, so the amount swells beyond its full size after
        // 0.75 of its 1.5 seconds and then settles at 1.
        rewards.curveText = PresetCurves.OutMiddleBounce;
        demo.rewards = rewards;
    }

    /// <summary>
    /// Wraps the construction of one flying item in a template. Raycasts are off so that items
    /// crossing the buttons don't catch presses.
    /// </summary>
    private static Prefab Item(string name, string sprite, Color color, Vector2 size) => new(name, () =>
    {
        var rect = UiObject.Create(name);
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(sprite);
        image.Color = color;
        image.RaycastTarget = false;
        return rect.GameObject;
    });
}

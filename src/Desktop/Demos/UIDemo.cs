/*
 * Lays out a small 3D scene and, over it, a canvas with header counters, a popup, a timer and a
 * joystick. Build passes the pieces between the helpers: the gold text made by Header goes to
 * Popup, whose ADD button changes it, and the joystick from Stick goes to the mover on the player
 * capsule. Cards supplies both the scroll list and the dropdown's options. The helpers mostly
 * place widgets through DemoUi with fixed offsets, so sizes and positions in neighbouring calls
 * depend on each other.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Core;

namespace Desktop.Demos;

/// <summary>
/// The UI toolkit on show: a popup with a header of counters, a scroll view of cards, buttons, toggles,
/// a dropdown, an input field, a radial timer and a joystick that walks a cube in the 3D view behind.
/// </summary>
internal static class UIDemo
{
    public const string Name = "UIDemo";

    /// <summary>
    /// Locked decides which fields a card uses: locked cards read Price and open ones read Wins.
    /// Price is a divisor for the progress bar, so a locked entry needs one above zero. The order
    /// here is also the order of the dropdown's options.
    /// </summary>
    private static readonly (string Title, string Icon, bool Locked, int Wins, int Price, string Tint)[] Cards =
    {
        ("Glass Bridge", BuiltinSprites.Star, false, 12, 0, "#FFF3D1"),
        ("Red Light", GameIcons.Cup, false, 7, 0, "#E1F3FF"),
        ("Tug of War", BuiltinSprites.Lock, true, 0, 12, "#FFE3EC"),
        ("Marbles", BuiltinSprites.Lock, true, 0, 20, "#E7F8E5"),
        ("Sweeper", BuiltinSprites.Lock, true, 0, 30, "#EEE6FF"),
    };

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd3ff");
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 6, -10);
        cam.Transform.LookAt(new Vector3(0, 0, 0));
        new GameObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, 30, 0);
        var floor = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Floor");
        floor.Transform.LocalScale = new Vector3(14, 0.4f, 14);
        // Half the 0.4 thickness below zero, which puts the floor's top at y 0 and the capsule at
        // y 1 standing on it.
        floor.Transform.Position = new Vector3(0, -0.2f, 0);
        floor.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#7ed957");
        var player = GameObject.CreatePrimitive(PrimitiveShape.Capsule, "Player");
        player.Transform.Position = new Vector3(0, 1, -3);
        player.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#ff5e7e");

        var canvas = UiObject.CreateCanvas("Canvas");
        var root = canvas.Transform;
        var gold = Header(root);
        var popup = Popup(root, gold);
        Timer(root);
        var stick = Stick(root);
        player.AddComponent<UiDemoMover>().Stick = stick;
        // The popup was created before the timer and the joystick, so it has to be moved to the
        // end of the canvas to draw over them.
        popup.SetAsLastSibling();
    }

    private static Text Header(Transform root)
    {
        var bar = DemoUi.Place("Header", root, new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(1040, 130), new Vector2(0.5f, 1));
        // Of the two counters, just this text is returned, since the ADD button needs to change
        // it.
        var gold = Counter(bar.Transform, new Vector2(0, 0.5f), new Vector2(170, 0), GameIcons.Coin, "12450");
        Counter(bar.Transform, new Vector2(0, 0.5f), new Vector2(520, 0), GameIcons.Cup, "37");
        var gear = DemoUi.Place("Settings", bar.Transform, new Vector2(1, 0.5f), new Vector2(-60, 0), new Vector2(110, 110));
        DemoUi.Panel(gear, "#5B6CFF");
        gear.GameObject.AddComponent<Button>().PressedScale = 0.92f;
        DemoUi.Icon("Gear", gear.Transform, BuiltinSprites.Gear, new Vector2(0.5f, 0.5f), Vector2.Zero, 76);
        return gold;
    }

    private static Text Counter(Transform parent, Vector2 anchor, Vector2 pos, string icon, string value)
    {
        var pill = DemoUi.Place("Counter", parent, anchor, pos, new Vector2(300, 90));
        // The second colour replaces the hex one to make the pill partly transparent.
        DemoUi.Panel(pill, "#2A2F5B").Color = new Color(0.16f, 0.18f, 0.36f, 0.75f);
        // Centred 10 units inside the pill's left edge and 110 wide, so it reaches from -45 to 65
        // and also stands out above and below the 90 high pill.
        DemoUi.Icon("Icon", pill.Transform, icon, new Vector2(0, 0.5f), new Vector2(10, 0), 110);
        var text = DemoUi.Label("Value", pill.Transform, value, 50, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Moves the left edge of the text area past most of the icon, so the number is centred in
        // what is left.
        text.RectTransform.OffsetMin = new Vector2(60, 0);
        return text;
    }

    private static Transform Popup(Transform root, Text gold)
    {
        var size = new Vector2(980, 1400);
        var anchor = new Vector2(0.5f, 0.5f);
        var at = new Vector2(0, 20);
        // An empty holder keeps shadow and panel together as siblings, so reordering the returned
        // transform moves both. The shadow is made first in order to lie behind the panel.
        var holder = DemoUi.Place("Popup", root, anchor, at, size);
        DemoUi.Shadow(holder.Transform, anchor, Vector2.Zero, size);
        var panel = DemoUi.Place("Panel", holder.Transform, anchor, Vector2.Zero, size);
        DemoUi.Panel(panel, "#FFFFFF");
        var p = panel.Transform;

        // Centred 20 units above the panel's top edge, so 85 of its 130 units stick out and 45
        // overlap.
        var ribbon = DemoUi.Place("Ribbon", p, new Vector2(0.5f, 1), new Vector2(0, 20), new Vector2(700, 130));
        DemoUi.Panel(ribbon, "#FF8A3D");
        var title = DemoUi.Label("Title", ribbon.Transform, "MINI-GAMES", 64, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        title.Effect = TextEffect.Outline;
        title.EffectColor = Color.FromHex("#C2541A");
        title.EffectDistance = new Vector2(4, 4);
        var close = DemoUi.Place("Close", p, new Vector2(1, 1), new Vector2(-10, -10), new Vector2(100, 100));
        DemoUi.Panel(close, "#FF5E7E");
        close.GameObject.AddComponent<Button>().PressedScale = 0.9f;
        DemoUi.Icon("X", close.Transform, BuiltinSprites.Close, new Vector2(0.5f, 0.5f), Vector2.Zero, 64);

        CardList(p);

        // At 290 wide and 310 apart, the three toggles cover 45 to 335, 355 to 645 and 665 to 955,
        // leaving gaps of 20 within the 980 wide panel.
        DemoUi.Toggle("Music", p, "Music", new Vector2(0, 0), new Vector2(190, 470), true);
        DemoUi.Toggle("Sound", p, "Sound", new Vector2(0, 0), new Vector2(500, 470), true);
        DemoUi.Toggle("Vibrate", p, "Vibrate", new Vector2(0, 0), new Vector2(810, 470), false);

        var dropdown = Dropdown(p);
        var field = Field(p);
        var add = DemoUi.Button("Add", p, "ADD", "#5B6CFF", "#3A46B8", new Vector2(1, 0), new Vector2(-110, 340), new Vector2(170, 110), 44);
        add.OnClick.AddListener(() =>
        {
            // Empty or unreadable input ends the click here, leaving both the counter and the
            // field as they were.
            if (!int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)) return;
            // A counter that does not parse counts as 0, so the sum starts afresh.
            var now = int.TryParse(gold.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var g) ? g : 0;
            // The sum is made in long so it cannot overflow int before the clamp. 12450 plus 500
            // gives 12950, while 12450 plus -20000 stops at 0. The upper bound fits in int, so the
            // next click can parse the result.
            gold.Value = Math.Clamp((long)now + amount, 0, 99999999).ToString(CultureInfo.InvariantCulture);
            field.Text = "";
        });
        // Attached after the options were added, so the title keeps its first text until a later
        // change. Choosing index 1 turns it into RED LIGHT.
        dropdown.OnValueChanged.AddListener(i => title.Value = dropdown.Options[i].ToUpperInvariant());

        var claim = DemoUi.Button("Claim", p, "CLAIM x2", "#FF4F8B", "#B8326B", new Vector2(0, 0), new Vector2(255, 130), new Vector2(400, 140));
        // Parented to the button's face, at its top left corner, so it belongs to the part that is
        // pressed and not to the lip.
        DemoUi.Icon("Ad", claim.Transform, GameIcons.AdBadge, new Vector2(0, 1), new Vector2(30, -10), 90);
        DemoUi.Button("Continue", p, "CONTINUE", "#3DDC84", "#239B59", new Vector2(1, 0), new Vector2(-255, 130), new Vector2(400, 140));
        return holder.Transform;
    }

    private static void CardList(Transform panel)
    {
        // Covers x 30 to 910 of the panel, which leaves room on the right for the scrollbar at 919
        // to 941. Both hang from 140 below the top and are 660 high, so change them together.
        var view = DemoUi.Place("Scroll View", panel, new Vector2(0.5f, 1), new Vector2(-20, -140), new Vector2(880, 660), new Vector2(0.5f, 1));
        var viewImg = DemoUi.Panel(view, "#F1F3FA", BuiltinSprites.RoundedSmall);
        // Gives the gaps between the cards a surface that takes pointer input, so a drag can begin
        // there too.
        viewImg.RaycastTarget = true;
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = UiObject.Create("Content", view.Transform);
        // Anchored along the view's top edge with its pivot at the top, the content spans the full
        // width and grows downwards from there.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        // The height of 100 is a starting value that the size fitter replaces. Five cards of 190,
        // four gaps of 16 and 32 of padding need 1046, which is 386 more than the view shows.
        content.SizeDelta = new Vector2(0, 100);
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new RectOffset(16, 16, 16, 16);
        layout.Spacing = 16;
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        foreach (var c in Cards) Card(content.Transform, c);

        var track = DemoUi.Place("Scrollbar", panel, new Vector2(1, 1), new Vector2(-50, -140), new Vector2(22, 660), new Vector2(0.5f, 1));
        DemoUi.Panel(track, "#E1E5F0", BuiltinSprites.RoundedSmall);
        var handle = UiObject.Create("Handle", track.Transform);
        // With no size of its own the handle is exactly as large as its anchors span.
        handle.SizeDelta = Vector2.Zero;
        DemoUi.Panel(handle, "#9AA5C8", BuiltinSprites.RoundedSmall).RaycastTarget = false;
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        scroll.VerticalScrollbar = bar;
    }

    private static void Card(Transform content, (string Title, string Icon, bool Locked, int Wins, int Price, string Tint) c)
    {
        var card = UiObject.Create(c.Title, content);
        // The width of 0 is filled in by the layout group, which controls child widths; the height
        // of 190 is the card's own.
        card.SizeDelta = new Vector2(0, 190);
        DemoUi.Panel(card, c.Tint);
        var t = card.Transform;
        var badge = DemoUi.Place("Badge", t, new Vector2(0, 0.5f), new Vector2(100, 0), new Vector2(150, 150));
        DemoUi.Panel(badge, "#FFFFFF", BuiltinSprites.RoundedSmall).RaycastTarget = false;
        DemoUi.Icon("Icon", badge.Transform, c.Icon, new Vector2(0.5f, 0.5f), Vector2.Zero, 110);
        var name = DemoUi.Label("Name", t, c.Title, 50, DemoUi.Ink, TextAnchor.UpperLeft, FontStyle.Bold);
        name.RectTransform.OffsetMin = new Vector2(200, 0);
        // The 230 kept free on the right holds the button, which covers 25 to 215 from that edge.
        // Locked cards start the name 12 units higher to make room for the tip and the bar.
        name.RectTransform.OffsetMax = new Vector2(-230, c.Locked ? -18 : -30);
        if (c.Locked)
        {
            // The count of 7 is fixed for the demo, so a price of 12 fills about 0.58 of the bar
            // and a price of 30 about 0.23.
            DemoUi.Progress(t, new Vector2(0, 0), new Vector2(200, 40), new Vector2(380, 50), 7f / c.Price, "7/" + c.Price);
            var tip = DemoUi.Label("Tip", t, "Unlock with <color=#E08E0B><b>" + c.Price + "</b></color> cups", 32, DemoUi.Ink, TextAnchor.UpperLeft);
            tip.RectTransform.OffsetMin = new Vector2(200, 0);
            tip.RectTransform.OffsetMax = new Vector2(-230, -80);
            // The label is empty because the badge icon takes its place on the face.
            var unlock = DemoUi.Button("Unlock", t, "", "#FF4F8B", "#B8326B", new Vector2(1, 0.5f), new Vector2(-120, 5), new Vector2(190, 120));
            DemoUi.Icon("Ad", unlock.Transform, GameIcons.AdBadge, new Vector2(0.5f, 0.5f), Vector2.Zero, 110);
        }
        else
        {
            // Wins comes from the entry, while the losses are a fixed 3. The colour tags are part
            // of the string, so the label has to read them as rich text.
            var stats = DemoUi.Label("Stats", t, "<color=#2E9E5B>Wins " + c.Wins + "</color>   <color=#D9456B>Losses 3</color>", 36, DemoUi.Ink, TextAnchor.UpperLeft);
            stats.RectTransform.OffsetMin = new Vector2(200, 0);
            stats.RectTransform.OffsetMax = new Vector2(-230, -100);
            DemoUi.Button("Play", t, "PLAY", "#3DDC84", "#239B59", new Vector2(1, 0.5f), new Vector2(-120, 5), new Vector2(190, 120), 46);
        }
    }

    private static Dropdown Dropdown(Transform panel)
    {
        var rt = DemoUi.Place("Dropdown", panel, new Vector2(0, 0), new Vector2(230, 340), new Vector2(400, 110));
        DemoUi.Panel(rt, "#E8ECF6", BuiltinSprites.RoundedSmall);
        var dd = rt.GameObject.AddComponent<Dropdown>();
        var caption = DemoUi.Label("Caption", rt.Transform, "", 40, DemoUi.Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
        caption.RectTransform.OffsetMin = new Vector2(30, 0);
        // Stops the caption 80 units short of the right edge; the arrow covers 20 to 70 from
        // there.
        caption.RectTransform.OffsetMax = new Vector2(-80, 0);
        var arrow = DemoUi.Icon("Arrow", rt.Transform, BuiltinSprites.ArrowDown, new Vector2(1, 0.5f), new Vector2(-45, 0), 50);
        arrow.Color = DemoUi.Ink;
        dd.CaptionText = caption;
        var names = new List<string>();
        // Added in the order of Cards, so an option's index is also the index of its card.
        foreach (var c in Cards) names.Add(c.Title);
        dd.AddOptions(names);
        return dd;
    }

    private static InputField Field(Transform panel)
    {
        var rt = DemoUi.Place("Gold Field", panel, new Vector2(0, 0), new Vector2(600, 340), new Vector2(300, 110));
        DemoUi.Panel(rt, "#E8ECF6", BuiltinSprites.RoundedSmall);
        var field = rt.GameObject.AddComponent<InputField>();
        field.ContentType = ContentType.IntegerNumber;
        // Six characters allow at most 999999 per entry, and a minus sign uses up one of them.
        field.CharacterLimit = 6;
        var text = DemoUi.Label("Text", rt.Transform, "", 44, DemoUi.Ink, TextAnchor.MiddleCenter, FontStyle.Bold);
        var hint = DemoUi.Label("Placeholder", rt.Transform, "Gold +", 40, new Color(0.23f, 0.23f, 0.35f, 0.45f), TextAnchor.MiddleCenter, FontStyle.Italic);
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }

    private static void Timer(Transform root)
    {
        var holder = DemoUi.Place("Timer", root, new Vector2(1, 0), new Vector2(-150, 150), new Vector2(200, 200));
        var back = DemoUi.Icon("Back", holder.Transform, BuiltinSprites.Circle, new Vector2(0.5f, 0.5f), Vector2.Zero, 200);
        back.Color = new Color(0.16f, 0.18f, 0.36f, 0.75f);
        // Discs of 200, 176 and 130 are stacked in order of creation, so the fill shows as a ring
        // 23 units wide inside a dark rim of 12.
        var fill = DemoUi.Icon("Fill", holder.Transform, BuiltinSprites.Circle, new Vector2(0.5f, 0.5f), Vector2.Zero, 176);
        fill.Color = Color.FromHex("#FFC83D");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        var face = DemoUi.Icon("Face", holder.Transform, BuiltinSprites.Circle, new Vector2(0.5f, 0.5f), Vector2.Zero, 130);
        face.Color = Color.FromHex("#2A2F5B");
        var label = DemoUi.Label("Seconds", holder.Transform, "10", 64, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The timer component gets the ring and the number as references, so both must exist
        // before this point.
        var timer = holder.GameObject.AddComponent<UiDemoTimer>();
        timer.Fill = fill;
        timer.Label = label;
    }

    private static Joystick Stick(Transform root)
    {
        var bg = DemoUi.Place("Joystick", root, new Vector2(0, 0), new Vector2(170, 150), new Vector2(230, 230));
        // This image leaves its raycast setting alone, while the ring and the handle turn theirs
        // off, so a touch on them reaches the object that carries the joystick.
        var img = bg.GameObject.AddComponent<Image>();
        img.Sprite = SpriteRegistry.Get(BuiltinSprites.Circle);
        img.Color = new Color(0.16f, 0.18f, 0.36f, 0.55f);
        var ring = DemoUi.Icon("Ring", bg.Transform, BuiltinSprites.Ring, new Vector2(0.5f, 0.5f), Vector2.Zero, 230);
        ring.Color = new Color(1f, 1f, 1f, 0.8f);
        var handle = DemoUi.Place("Handle", bg.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 110));
        var h = handle.GameObject.AddComponent<Image>();
        h.Sprite = SpriteRegistry.Get(BuiltinSprites.Circle);
        h.Color = Color.White;
        h.RaycastTarget = false;
        var stick = bg.GameObject.AddComponent<FixedJoystick>();
        stick.Background = bg;
        stick.Handle = handle;
        stick.HandleRange = 0.7f;
        stick.DeadZone = 0.1f;
        return stick;
    }
}

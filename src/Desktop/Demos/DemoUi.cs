/*
 * Builds ready-styled UI pieces for the demo screens as objects under a parent transform. Place
 * fixes a rect at one anchor point, Panel puts a coloured sliced image on a rect, and Icon and
 * Label add pictures and text; Button, Toggle and Progress are assembled from these. Siblings are
 * created back to front, so the order of calls inside a builder is also its drawing order. No
 * state is kept between calls, and each builder returns the component that a caller may want to
 * adjust or listen to.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;

namespace Desktop.Demos;

/// <summary>Builders for the UI demo's widgets in the game's bright, rounded look.</summary>
internal static class DemoUi
{
    public static readonly Color Ink = Color.FromHex("#3B3B58");

    /// <summary>
    /// Both anchors are the same point, so SizeDelta is the real size and pos is the distance from
    /// that point to the pivot. With anchor and pivot (0.5, 1) and pos (0, -20), the top edge lies
    /// 20 units below the parent's top. A null pivot means the centre.
    /// </summary>
    public static RectTransform Place(string name, Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, Vector2? pivot = null)
    {
        var rt = UiObject.Create(name, parent);
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        return rt;
    }

    /// <summary>
    /// Adds a new Image to the rect's object, so call it once per rect. The image comes back so
    /// that callers can replace the colour or turn its raycasts off.
    /// </summary>
    public static Image Panel(RectTransform rt, string color, string sprite = BuiltinSprites.Rounded)
    {
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = SpriteRegistry.Get(sprite);
        img.Type = ImageType.Sliced;
        img.Color = Color.FromHex(color);
        return img;
    }

    public static Image Shadow(Transform parent, Vector2 anchor, Vector2 pos, Vector2 size)
    {
        // Growing by 40 in each direction shows 20 units on every side, and the drop of 12 makes
        // that 8 above and 32 below.
        var rt = Place("Shadow", parent, anchor, pos + new Vector2(0, -12), size + new Vector2(40, 40));
        var img = Panel(rt, "#000000", BuiltinSprites.Shadow);
        // Replaces the opaque black given to Panel, because the hex string there carries no alpha.
        img.Color = new Color(0.1f, 0.1f, 0.3f, 0.6f);
        img.RaycastTarget = false;
        return img;
    }

    public static Image Icon(string name, Transform parent, string sprite, Vector2 anchor, Vector2 pos, float size)
    {
        var rt = Place(name, parent, anchor, pos, new Vector2(size, size));
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = SpriteRegistry.Get(sprite);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }

    public static Text Label(string name, Transform parent, string text, float size, Color color, TextAnchor align, FontStyle style = FontStyle.Normal)
    {
        var rt = UiObject.Create(name, parent);
        // The text fills its parent, so callers make room for icons and boxes by changing
        // OffsetMin and OffsetMax afterwards.
        rt.Stretch();
        var t = rt.GameObject.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = align;
        t.Style = style;
        return t;
    }

    /// <summary>A rounded button with a darker lip underneath and a bold white outlined label.</summary>
    public static Button Button(string name, Transform parent, string label, string color, string lip, Vector2 anchor, Vector2 pos, Vector2 size, float fontSize = 48f)
    {
        var holder = Place(name, parent, anchor, pos, size);
        var lipRt = UiObject.Create("Lip", holder.Transform);
        lipRt.Stretch();
        // Equal offsets at both corners move the lip down 10 units without resizing it. It is
        // created before the face, so just that strip shows below.
        lipRt.OffsetMin = new Vector2(0, -10);
        lipRt.OffsetMax = new Vector2(0, -10);
        Panel(lipRt, lip).RaycastTarget = false;
        var face = UiObject.Create("Face", holder.Transform);
        face.Stretch();
        var img = Panel(face, color);
        // The component sits on the face, not the holder, so anything parented to the returned
        // button's Transform belongs to the face and draws over its label.
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.94f;
        button.TargetGraphic = img;
        var text = Label("Label", face.Transform, label, fontSize, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.Effect = TextEffect.Outline;
        text.EffectColor = Color.FromHex(lip);
        text.EffectDistance = new Vector2(3, 3);
        return button;
    }

    /// <summary>A check box with its label to the right.</summary>
    public static Toggle Toggle(string name, Transform parent, string label, Vector2 anchor, Vector2 pos, bool on)
    {
        var holder = Place(name, parent, anchor, pos, new Vector2(290, 100));
        var hit = holder.GameObject.AddComponent<Image>();
        // A transparent image gives the whole 290 by 100 holder a surface to press, since the box,
        // its fill and the check mark all turn their raycasts off.
        hit.Color = Color.Clear;
        var box = Place("Box", holder.Transform, new Vector2(0, 0.5f), new Vector2(45, 0), new Vector2(84, 84));
        var boxImg = Panel(box, "#FFFFFF", BuiltinSprites.RoundedSmall);
        boxImg.RaycastTarget = false;
        // 70 inside 84 leaves a white rim 7 units wide.
        var border = Place("Fill", box.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 70));
        Panel(border, "#E8ECF6", BuiltinSprites.RoundedSmall).RaycastTarget = false;
        var check = Icon("Check", box.Transform, BuiltinSprites.Check, new Vector2(0.5f, 0.5f), new Vector2(0, 4), 64);
        check.Color = Color.FromHex("#3DBE6E");
        var text = Label("Label", holder.Transform, label, 40, Ink, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The box is centred at 45 and is 84 wide, so it ends at 87; starting the text at 104
        // leaves a gap of 17.
        text.RectTransform.OffsetMin = new Vector2(104, 0);
        var toggle = holder.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = boxImg;
        toggle.Graphic = check;
        // Applied after Graphic is assigned, and without raising the change event for the starting
        // value.
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }

    /// <summary>A horizontal bar filled by an image's fill amount, with a count on it.</summary>
    public static Image Progress(Transform parent, Vector2 anchor, Vector2 pos, Vector2 size, float amount, string count)
    {
        // The pivot is the middle of the left edge, so pos says where the bar begins: x 200 with
        // width 380 covers 200 to 580.
        var back = Place("Progress", parent, anchor, pos, size, new Vector2(0, 0.5f));
        Panel(back, "#D9DEEC", BuiltinSprites.RoundedSmall).RaycastTarget = false;
        var fillRt = UiObject.Create("Fill", back.Transform);
        fillRt.Stretch();
        var fill = fillRt.GameObject.AddComponent<Image>();
        fill.Sprite = SpriteRegistry.Get(BuiltinSprites.White);
        fill.Color = Color.FromHex("#FFB72B");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // A fraction from 0 to 1. The count text is separate, so changing the returned image's
        // FillAmount later leaves the text as it was.
        fill.FillAmount = amount;
        fill.RaycastTarget = false;
        fillRt.OffsetMin = new Vector2(6, 6);
        fillRt.OffsetMax = new Vector2(-6, -6);
        var text = Label("Count", back.Transform, count, 30, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.Effect = TextEffect.Outline;
        text.EffectColor = Color.FromHex("#B36B00");
        text.EffectDistance = new Vector2(2, 2);
        return fill;
    }
}

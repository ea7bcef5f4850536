/*
 * Holds the shared colours and anchor points of the hub and the helpers that create its widgets.
 * Each creating helper makes a child object under the given parent, adds its components and
 * returns the main one, so a caller can adjust it further. Box is the base: Button builds on Box
 * and Label, and IconButton builds on Button. ShrinkToFit instead changes a label that already
 * exists.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Game.Shell;

/// <summary>The hub's palette and the small builders its screens are made of: rounded panels, labels and buttons.</summary>
public static class HubStyle
{
    public static readonly Color Sky = Color.FromHex("#5ec8ff");
    public static readonly Color SkyDeep = Color.FromHex("#3a7bff");
    public static readonly Color Panel = Color.FromHex("#ffffff");
    public static readonly Color PanelShade = Color.FromHex("#e8f1ff");
    public static readonly Color Ink = Color.FromHex("#2b2f55");
    public static readonly Color Green = Color.FromHex("#3ecf5a");
    public static readonly Color Orange = Color.FromHex("#ff9f1c");
    public static readonly Color Pink = Color.FromHex("#ff4f8b");
    public static readonly Color Purple = Color.FromHex("#8a5cff");
    public static readonly Color Gold = Color.FromHex("#ffc83d");
    public static readonly Color Locked = Color.FromHex("#9aa3b8");
    /// <summary>
    /// Black at 55 percent, so the screen behind a popup stays dimly visible.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// Anchors are fractions of the parent's size, with x running from left to right and y from
    /// bottom to top. An offset below the top edge is therefore negative, and one above the bottom
    /// edge positive.
    /// </summary>
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A rounded panel.</summary>
    public static Image Box(Engine.Objects.Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string sprite = BuiltinSprites.Rounded)
    {
        var rect = UiObject.Create(name, parent, anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(sprite);
        // The two rounded sprites are sliced so that their corners keep their shape at any size;
        // other sprites, such as icons and pictures, are stretched whole. A new rounded sprite has
        // to be added to this test, and its name must be a compile-time constant to be used in the
        // pattern.
        image.Type = sprite is BuiltinSprites.Rounded or BuiltinSprites.RoundedSmall ? ImageType.Sliced : ImageType.Simple;
        image.Color = color;
        return image;
    }

    /// <summary>A full-size backdrop of one colour.</summary>
    public static Image Fill(Engine.Objects.Transform parent, string name, Color color)
    {
        var rect = UiObject.Create(name, parent);
        rect.Stretch();
        var image = rect.GameObject.AddComponent<Image>();
        image.SetSprite(BuiltinSprites.White);
        image.Color = color;
        // A backdrop lets taps through by default. A caller that wants it to block them, as the
        // popup shade does, turns this on afterwards.
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Makes a bold text. Its raycast setting is left as the component has it, so a caller placing
    /// a label over something tappable turns it off, as Button does.
    /// </summary>
    public static Text Label(Engine.Objects.Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string value, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = false)
    {
        var rect = UiObject.Create(name, parent, anchor, position, size);
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Style = FontStyle.Bold;
        text.Alignment = alignment;
        if (outline)
        {
            // A dark, slightly transparent edge keeps white letters readable on bright colours.
            text.Effect = TextEffect.Outline;
            text.EffectColor = new Color(0.1f, 0.12f, 0.3f, 0.8f);
            text.EffectDistance = new Vector2(3f, -3f);
        }
        return text;
    }

    /// <summary>A rounded button with a white bold caption; <paramref name="onClick"/> runs on a tap.</summary>
    public static Button Button(Engine.Objects.Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, Action onClick)
    {
        var image = Box(parent, name, anchor, position, size, color);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.PressedScale = 0.94f;
        button.OnClick.AddListener(onClick);
        // An empty caption creates no text object, which is how icon-only buttons are made; the
        // font size is then ignored. A null caption fails here, after the box and button have been
        // created.
        if (caption.Length > 0)
        {
            var text = Label(image.Transform, "Text", Middle, Vector2.Zero, size, caption, fontSize, Color.White, TextAnchor.MiddleCenter, true);
            // The caption covers the whole button, so it must not take the tap from the image
            // below it.
            text.RaycastTarget = false;
        }
        return button;
    }

    /// <summary>A round icon button with a caption under it.</summary>
    public static Button IconButton(Engine.Objects.Transform parent, string name, Vector2 anchor, Vector2 position, Color color, string icon, string caption, Action onClick)
    {
        // Goes through Button with an empty caption, because the caption here needs its own place
        // at the bottom edge. Button's rounded sprite and sliced type are then swapped for a plain
        // circle.
        var button = Button(parent, name, anchor, position, new Vector2(150f, 150f), color, "", 0f, onClick);
        ((Image)button.TargetGraphic!).SetSprite(BuiltinSprites.Circle);
        ((Image)button.TargetGraphic!).Type = ImageType.Simple;
        var glyph = Box(button.Transform, "Icon", Middle, new Vector2(0f, 8f), new Vector2(86f, 86f), Color.White, icon);
        glyph.RaycastTarget = false;
        // The caption box is 220 wide against the button's 150, so a longer word may stick out at
        // both sides.
        var text = Label(button.Transform, "Caption", Bottom, new Vector2(0f, 4f), new Vector2(220f, 50f), caption, 34f, Color.White, TextAnchor.MiddleCenter, true);
        text.RaycastTarget = false;
        return button;
    }

    /// <summary>A one-line label that shrinks its letters rather than run past its box (a long number over an icon).</summary>
    public static void ShrinkToFit(Text label)
    {
        // The current font size becomes the upper limit, so call this after the size is set, and
        // again if it changes. The lower limit is 40 percent: a label of 44 shrinks no further
        // than 17.6.
        label.MaxSize = label.FontSize;
        label.MinSize = label.FontSize * 0.4f;
        label.BestFit = true;
    }
}

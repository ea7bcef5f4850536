using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>The small builders the end-of-game popups are made of, in the hub's look.</summary>
public static class EndGameUi
{
    public static readonly Color Lip = Color.FromHex("#1f2a6b");
    public static readonly Color Ribbon = Color.FromHex("#ff8a1c");
    public static readonly Color LoseRibbon = Color.FromHex("#7b84a6");
    public static readonly Color Counter = new(0.12f, 0.16f, 0.4f, 0.85f);

    /// <summary>A full-screen shade, a rounded panel with a drop shadow and a title ribbon; returns the root and the panel.</summary>
    public static (RectTransform Root, Image Panel) Frame(string name, Vector2 size, Vector2 position, string title, Color ribbon)
    {
        var root = UiObject.Create(name);
        root.Stretch();
        HubStyle.Fill(root.Transform, "Shade", HubStyle.Shade).RaycastTarget = true;
        var panel = PanelWithShadow(root.Transform, "Panel", position, size);
        RibbonTitle(panel.Transform, "Ribbon", size.X * 0.74f, title, ribbon);
        return (root, panel);
    }

    public static Image PanelWithShadow(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var shadow = HubStyle.Box(parent, name + "Shadow", HubStyle.Middle, position + new Vector2(0f, -14f), size + new Vector2(40f, 40f), new Color(0.05f, 0.05f, 0.2f, 0.55f), BuiltinSprites.Shadow);
        shadow.RaycastTarget = false;
        var panel = HubStyle.Box(parent, name, HubStyle.Middle, position, size, HubStyle.Panel);
        panel.RaycastTarget = true;
        return panel;
    }

    /// <summary>A title ribbon sitting on the top edge of a panel.</summary>
    public static Text RibbonTitle(Transform panel, string name, float width, string title, Color color)
    {
        var ribbon = HubStyle.Box(panel, name, HubStyle.Top, new Vector2(0f, 10f), new Vector2(width, 140f), color);
        ribbon.RaycastTarget = false;
        return HubStyle.Label(ribbon.Transform, "Title", HubStyle.Middle, Vector2.Zero, new Vector2(width, 140f), title, 68f, Color.White, TextAnchor.MiddleCenter, true);
    }

    /// <summary>A pill counter: its first child is the icon (the fly-in target), then the amount.</summary>
    public static (GameObject Group, Text Amount) CounterPill(Transform parent, string name, Vector2 anchor, Vector2 position, string icon)
    {
        var pill = HubStyle.Box(parent, name, anchor, position, new Vector2(330f, 100f), Counter);
        pill.RaycastTarget = false;
        Icon(pill.Transform, "Icon", icon, new Vector2(0f, 0.5f), new Vector2(50f, 0f), 96f);
        var amount = HubStyle.Label(pill.Transform, "Amount", HubStyle.Middle, new Vector2(40f, 0f), new Vector2(220f, 90f), "0", 54f, Color.White, TextAnchor.MiddleCenter, true);
        HubStyle.ShrinkToFit(amount);
        return (pill.GameObject, amount);
    }

    public static Image Icon(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, float size)
    {
        var image = HubStyle.Box(parent, name, anchor, position, new Vector2(size, size), Color.White, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded button with a darker lip under it and an outlined caption, both in one holder.</summary>
    public static Button Button(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, Action onClick)
    {
        var holder = UiObject.Create(name, parent, anchor, position, size);
        HubStyle.Box(holder.Transform, "Lip", HubStyle.Middle, new Vector2(0f, -12f), size, Dark(color)).RaycastTarget = false;
        return HubStyle.Button(holder.Transform, "Face", HubStyle.Middle, Vector2.Zero, size, color, caption, fontSize, onClick);
    }

    /// <summary>A button with an ad badge at its left, for rewarded offers.</summary>
    public static Button AdButton(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, Action onClick)
    {
        var button = Button(parent, name, anchor, position, size, color, caption, fontSize, onClick);
        var badge = Icon(button.Transform, "Ad", GameIcons.AdBadge, new Vector2(0f, 0.5f), new Vector2(62f, 0f), 78f);
        badge.Color = Color.White;
        var text = button.Transform.Find("Text");
        if (text?.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = new Vector2(36f, 0f);
        return button;
    }

    /// <summary>A round icon button (home, replay, close).</summary>
    public static Button Round(Transform parent, string name, Vector2 anchor, Vector2 position, float size, Color color, string icon, Action onClick)
    {
        var holder = UiObject.Create(name, parent, anchor, position, new Vector2(size, size));
        HubStyle.Box(holder.Transform, "Lip", HubStyle.Middle, new Vector2(0f, -10f), new Vector2(size, size), Dark(color), BuiltinSprites.Circle).RaycastTarget = false;
        var button = HubStyle.Button(holder.Transform, "Face", HubStyle.Middle, Vector2.Zero, new Vector2(size, size), color, "", 0f, onClick);
        ((Image)button.TargetGraphic!).SetSprite(BuiltinSprites.Circle);
        ((Image)button.TargetGraphic!).Type = ImageType.Simple;
        Icon(button.Transform, "Icon", icon, HubStyle.Middle, Vector2.Zero, size * 0.55f);
        return button;
    }

    /// <summary>The object holding a button and its lip, the one to show and hide.</summary>
    public static GameObject Group(Button button) => button.Transform.Parent?.GameObject ?? button.GameObject;

    public static Color Dark(Color c) => new(c.R * 0.7f, c.G * 0.7f, c.B * 0.7f, c.A);
}

using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Shortcuts for building UI objects in code.</summary>
public static class UiObject
{
    /// <summary>A new object with a rect transform, placed under <paramref name="parent"/> in its local space.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        if (parent != null) go.Transform.SetParent(parent, false);
        rt.Place();
        return rt;
    }

    /// <summary>A new object placed at a fixed spot: anchored at <paramref name="anchor"/> with the given pivot offset and size.</summary>
    public static RectTransform Create(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = Create(name, parent);
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }

    /// <summary>A screen-space canvas at the reference resolution.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var rt = Create(name);
        var canvas = rt.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.FitToScreen();
        rt.Place();
        return canvas;
    }
}

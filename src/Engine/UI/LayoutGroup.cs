using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Places the active children of its object; run by the UI system before input and drawing.</summary>
public abstract class LayoutGroup : Behaviour
{
    protected readonly List<RectTransform> Items = new();

    public RectOffset Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>The size that holds all children with the padding.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Sets the children's anchors, sizes and positions.</summary>
    public abstract void Arrange();

    /// <summary>Collects the children that take part (active, not ignoring layout).</summary>
    protected void Collect()
    {
        Items.Clear();
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!go.ActiveSelf) continue;
            var rt = go.GetComponent<RectTransform>();
            if (rt == null) continue;
            var le = go.GetComponent<LayoutElement>();
            if (le != null && le.IsActiveAndEnabled && le.IgnoreLayout) continue;
            Items.Add(rt);
        }
    }

    /// <summary>
    /// A child's preferred size: its layout element's, else its text's or nested group's, else 0
    /// (so controlled children share the room instead of keeping what an earlier pass gave them).
    /// </summary>
    protected static Vector2 PreferredOf(RectTransform rt)
    {
        var size = Vector2.Zero;
        var go = rt.GameObject;
        var g = go.GetComponent<LayoutGroup>();
        if (g != null && g.IsActiveAndEnabled) size = g.PreferredSize;
        else if (go.GetComponent<Text>() is { IsActiveAndEnabled: true } t) size = t.PreferredSize;
        var le = go.GetComponent<LayoutElement>();
        if (le != null && le.IsActiveAndEnabled)
        {
            if (le.PreferredWidth >= 0f) size.X = le.PreferredWidth;
            if (le.PreferredHeight >= 0f) size.Y = le.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child's top-left corner at <paramref name="topLeft"/> (x right, y down from the top-left inner corner) with a size.</summary>
    protected static void SetChild(RectTransform rt, Vector2 topLeft, Vector2 size)
    {
        var corner = new Vector2(0f, 1f);
        if (rt.AnchorMin != corner) rt.AnchorMin = corner;
        if (rt.AnchorMax != corner) rt.AnchorMax = corner;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var p = rt.Pivot;
        var pos = new Vector2(topLeft.X + size.X * p.X, -(topLeft.Y + size.Y * (1f - p.Y)));
        if (rt.AnchoredPosition != pos) rt.AnchoredPosition = pos;
    }

    /// <summary>0, 0.5 or 1: where the alignment puts the content horizontally (column) or vertically (row, from the top).</summary>
    protected float AlignX => (int)ChildAlignment % 3 * 0.5f;

    protected float AlignY => (int)ChildAlignment / 3 * 0.5f;
}

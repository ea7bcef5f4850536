/*
 * Lays out children along a main axis, with the other axis called cross; Main and Cross pick the
 * right component, so one algorithm serves rows and columns. Both PreferredSize and Arrange call
 * Collect first to refresh Items, and both measure through Size, so the size asked for agrees with
 * the one laid out.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Children in one row (horizontal) or one column (vertical), with spacing, padding and alignment.</summary>
public abstract class AxisLayoutGroup : LayoutGroup
{
    private readonly bool vertical;

    protected AxisLayoutGroup(bool vertical) => this.vertical = vertical;

    public float Spacing { get; set; }

    /// <summary>Sizes children along the row or column to their preferred size.</summary>
    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    /// <summary>Shares spare room among controlled children (along the axis) or stretches them to the inner size (across it).</summary>
    public bool ChildForceExpandWidth { get; set; }

    public bool ChildForceExpandHeight { get; set; }

    public override Vector2 PreferredSize
    {
        get
        {
            Collect();
            var main = 0f;
            var cross = 0f;
            for (var i = 0; i < Items.Count; i++)
            {
                var s = Size(Items[i]);
                main += Main(s);
                cross = MathF.Max(cross, Cross(s));
            }
            // Three children have two gaps; the check keeps an empty group from subtracting one.
            if (Items.Count > 1) main += Spacing * (Items.Count - 1);
            return vertical
                ? new Vector2(cross + Padding.Horizontal, main + Padding.Vertical)
                : new Vector2(main + Padding.Horizontal, cross + Padding.Vertical);
        }
    }

    public override void Arrange()
    {
        Collect();
        if (Items.Count == 0) return;
        var size = RectTransform.Size;
        var inner = new Vector2(size.X - Padding.Horizontal, size.Y - Padding.Vertical);
        var controlMain = vertical ? ChildControlHeight : ChildControlWidth;
        var expandMain = vertical ? ChildForceExpandHeight : ChildForceExpandWidth;
        var controlCross = vertical ? ChildControlWidth : ChildControlHeight;
        var expandCross = vertical ? ChildForceExpandWidth : ChildForceExpandHeight;
        var total = Spacing * (Items.Count - 1);
        for (var i = 0; i < Items.Count; i++) total += Main(Size(Items[i]));
        // Spare room is split equally, and never negative, so children that overflow are not
        // shrunk. With an inner length of 300, three children of 60 and spacing 10, total is 200
        // and each child gets about 33.3 more.
        var extra = controlMain && expandMain ? MathF.Max(0f, (Main(inner) - total) / Items.Count) : 0f;
        if (extra > 0f) total += extra * Items.Count;
        var align = vertical ? AlignY : AlignX;
        var crossAlign = vertical ? AlignX : AlignY;
        // After expansion total fills the inner length and alignment has nothing left to shift.
        // Otherwise, 100 spare at an align of 0.5 starts the first child 50 in; when children
        // overflow, the shift turns negative.
        var pen = (vertical ? Padding.Top : Padding.Left) + (Main(inner) - total) * align;
        for (var i = 0; i < Items.Count; i++)
        {
            var rt = Items[i];
            var s = Size(rt);
            var m = Main(s) + extra;
            // Stretching across needs both control and expand; expand alone leaves the child's
            // size as it is.
            var c = controlCross && expandCross ? Cross(inner) : Cross(s);
            var crossPos = (vertical ? Padding.Left : Padding.Top) + (Cross(inner) - c) * crossAlign;
            if (vertical) SetChild(rt, new Vector2(crossPos, pen), new Vector2(c, m));
            else SetChild(rt, new Vector2(pen, crossPos), new Vector2(m, c));
            pen += m + Spacing;
        }
    }

    private Vector2 Size(RectTransform rt)
    {
        // With neither axis controlled, the child's preferred size is not needed, so it is not
        // asked for.
        if (!ChildControlWidth && !ChildControlHeight) return rt.Size;
        // Only controlled axes take the preferred size; the others keep the child's own size.
        var preferred = PreferredOf(rt);
        var current = rt.Size;
        return new Vector2(ChildControlWidth ? preferred.X : current.X, ChildControlHeight ? preferred.Y : current.Y);
    }

    private float Main(Vector2 v) => vertical ? v.Y : v.X;

    private float Cross(Vector2 v) => vertical ? v.X : v.Y;
}

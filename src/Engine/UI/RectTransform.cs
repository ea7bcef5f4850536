using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed by anchors in its parent's rectangle. It drives the object's
/// Transform: the local position is the pivot's place in the parent (origin at the parent's pivot), so
/// moving the Transform moves the rectangle too. Scale and z rotation come from the Transform.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    private Vector2 anchoredPosition, sizeDelta = new(100f, 100f);
    private Vector2 lastWritten, lastAnchorRef;
    private bool placed;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Place(); } }

    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Place(); } }

    public Vector2 Pivot { get => pivot; set { pivot = value; Place(); } }

    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Place(); } }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            SyncFromTransform();
            return anchoredPosition;
        }
        set
        {
            SyncFromTransform();
            anchoredPosition = value;
            Place();
        }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            SyncFromTransform();
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
            Place();
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            SyncFromTransform();
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
            Place();
        }
    }

    public RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            return parent == null ? sizeDelta : parent.Size * (anchorMax - anchorMin) + sizeDelta;
        }
    }

    /// <summary>The rectangle in the object's local space (origin at the pivot).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size on one axis, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parent = ParentRect;
        SizeDelta = parent == null ? size : size - parent.Size * (anchorMax - anchorMin);
    }

    /// <summary>Stretches over the whole parent with no margin.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        SyncFromTransform();
        anchoredPosition = Vector2.Zero;
        Place();
    }

    /// <summary>Corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.XMin, r.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.XMin, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.YMin, 0f), m);
    }

    /// <summary>Bounds in canvas units (origin at the canvas's lower-left corner).</summary>
    public Rect CanvasRect
    {
        get
        {
            var canvas = GetComponentInParent<Canvas>();
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            if (canvas == null) return Bounds(c);
            var root = canvas.RectTransform;
            var inv = root.Transform.WorldToLocal;
            var min = root.Rect.Min;
            for (var i = 0; i < 4; i++)
            {
                var p = Vector3.Transform(c[i], inv);
                c[i] = new Vector3(p.X - min.X, p.Y - min.Y, 0f);
            }
            return Bounds(c);
        }
    }

    /// <summary>Bounds in window pixels from the bottom-left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var canvas = GetComponentInParent<Canvas>();
            if (canvas == null) return CanvasRect;
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            for (var i = 0; i < 4; i++)
            {
                var s = canvas.WorldToScreen(c[i]);
                c[i] = new Vector3(s.X, s.Y, 0f);
            }
            return Bounds(c);
        }
    }

    /// <summary>The point under a screen pixel in this object's local space (origin at the pivot).</summary>
    public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = GetComponentInParent<Canvas>();
        if (canvas == null || !canvas.ScreenToWorld(screen, out var world)) return false;
        var p = Vector3.Transform(world, Transform.WorldToLocal);
        local = new Vector2(p.X, p.Y);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocal(screen, out var local) && Rect.Contains(local);

    private static Rect Bounds(ReadOnlySpan<Vector3> c)
    {
        var min = new Vector2(c[0].X, c[0].Y);
        var max = min;
        for (var i = 1; i < c.Length; i++)
        {
            min = Vector2.Min(min, new Vector2(c[i].X, c[i].Y));
            max = Vector2.Max(max, new Vector2(c[i].X, c[i].Y));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>Picks up a move made through the Transform since the rectangle last placed it.</summary>
    private void SyncFromTransform()
    {
        if (!placed) return;
        var lp = Transform.LocalPosition;
        var now = new Vector2(lp.X, lp.Y);
        if (now != lastWritten) anchoredPosition = now - lastAnchorRef;
    }

    /// <summary>Writes the pivot's place into the Transform from the anchors and the parent's current rectangle.</summary>
    internal void Place()
    {
        SyncFromTransform();
        var parent = ParentRect;
        var anchorRef = Vector2.Zero;
        if (parent != null)
        {
            var pr = parent.Rect;
            anchorRef = pr.Min + pr.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        }
        var target = anchorRef + anchoredPosition;
        lastAnchorRef = anchorRef;
        placed = true;
        var lp = Transform.LocalPosition;
        if (lp.X != target.X || lp.Y != target.Y) Transform.LocalPosition = new Vector3(target, lp.Z);
        lastWritten = target;
    }

    /// <summary>Places this rectangle and every UI child below it.</summary>
    internal void PlaceTree()
    {
        Place();
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var rt = children[i].GameObject.GetComponent<RectTransform>();
            rt?.PlaceTree();
        }
    }
}

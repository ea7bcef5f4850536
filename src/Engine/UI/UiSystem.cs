using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Keeps the live canvases in drawing order, lays them out (before input and again after LateUpdate,
/// so what is drawn is current) and routes the pointer to the top-most raycast target.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly PointerRouter router;
    private int enableCount;

    public UiSystem() => router = new PointerRouter(this);

    public override int Order => -100;

    /// <summary>The system of the running world (created on first use).</summary>
    public static UiSystem Instance => Runtime.GetSystem<UiSystem>();

    /// <summary>Live root canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>The selectable last pressed (the focused input field, for example).</summary>
    public Selectable? Selected { get; private set; }

    /// <summary>Pixels the pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    internal void Register(Canvas canvas)
    {
        if (!canvas.IsRoot || canvases.Contains(canvas)) return;
        canvas.EnableIndex = enableCount++;
        canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Sorting order, then enable order; an insertion sort, as the list is short, nearly sorted, and must not allocate.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], c))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : a.EnableIndex > b.EnableIndex;

    public override void EarlyUpdate()
    {
        Layout();
        router.Process();
    }

    public override void PostLateUpdate() => Layout();

    public override void Shutdown()
    {
        canvases.Clear();
        Selected = null;
    }

    /// <summary>Brings every canvas's rectangles and layout groups up to date.</summary>
    public void Layout()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            c.FitToScreen();
            Fit(c.RectTransform);
            Arrange(c.RectTransform);
        }
    }

    private static void Fit(RectTransform rt)
    {
        var children = rt.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!go.ActiveSelf) continue;
            var child = go.GetComponent<RectTransform>();
            if (child != null) Fit(child);
        }
        var fitter = rt.GameObject.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.IsActiveAndEnabled) fitter.Fit();
    }

    private static void Arrange(RectTransform rt)
    {
        rt.Place();
        var group = rt.GameObject.GetComponent<LayoutGroup>();
        if (group != null && group.IsActiveAndEnabled) group.Arrange();
        var children = rt.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!go.ActiveSelf) continue;
            var child = go.GetComponent<RectTransform>();
            if (child != null) Arrange(child);
        }
    }

    /// <summary>The top-most raycast target under a window pixel, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.ScreenToWorld(screen, out var world)) continue;
            Graphic? hit = null;
            Visit(c.Transform, world, ref hit);
            if (hit != null) return hit;
        }
        return null;
    }

    private static void Visit(Transform t, Vector3 world, ref Graphic? hit)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.IsActiveAndEnabled && !group.BlocksRaycasts) return;
        var g = go.GetComponent<Graphic>();
        if (g != null && g.IsActiveAndEnabled && g.RaycastTarget && g.Hits(world)) hit = g;
        var mask = go.GetComponent<Mask>();
        if (mask != null && mask.IsActiveAndEnabled)
        {
            var rt = go.GetComponent<RectTransform>();
            if (rt != null)
            {
                var p = Vector3.Transform(world, t.WorldToLocal);
                if (!rt.Rect.Contains(new Vector2(p.X, p.Y))) return;
            }
        }
        var children = t.ChildList;
        for (var i = 0; i < children.Count; i++) Visit(children[i], world, ref hit);
    }

    internal void Select(Selectable? s)
    {
        if (s == Selected) return;
        var old = Selected;
        Selected = s;
        old?.OnDeselect();
        s?.OnSelect();
    }

    /// <summary>Drops the selection when the selected object goes away.</summary>
    internal void Forget(Selectable s)
    {
        if (Selected == s) Selected = null;
    }
}

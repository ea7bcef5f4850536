using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree. A screen-space canvas covers the window: its units are those of the reference
/// resolution, scaled to the window by blending the width and height ratios (<see cref="MatchWidthOrHeight"/>).
/// Its world space is canvas units with the origin at the lower-left corner.
/// A world-space canvas is a flat rectangle placed by its Transform and seen through a camera.
/// </summary>
public sealed class Canvas : Behaviour
{
    private RectTransform? rect;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Higher draws on top and is hit first.</summary>
    public int SortingOrder { get; set; }

    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>0 scales by width, 1 by height, between blends the two (in log space).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// Keeps the whole reference rectangle in view: scales by the tighter of the width and height ratios, so the
    /// canvas only grows past the reference (wider in a landscape window, taller in a narrow one). Overrides the match.
    /// </summary>
    public bool Expand { get; set; }

    /// <summary>The camera a world-space canvas is seen through; the main camera when unset.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Order in which canvases were enabled; breaks ties of <see cref="SortingOrder"/>.</summary>
    internal int EnableIndex { get; set; }

    public RectTransform RectTransform => rect ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Window pixels per canvas unit (screen space); 1 in world space.</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode == RenderMode.WorldSpace) return 1f;
            var rw = MathF.Max(1f, ReferenceResolution.X);
            var rh = MathF.Max(1f, ReferenceResolution.Y);
            if (Expand) return MathF.Max(1e-4f, MathF.Min(Screen.Width / rw, Screen.Height / rh));
            var lw = MathF.Log2(Screen.Width / rw);
            var lh = MathF.Log2(Screen.Height / rh);
            var m = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, lw + (lh - lw) * m);
        }
    }

    /// <summary>The canvas's size in its own units.</summary>
    public Vector2 Size => RenderMode == RenderMode.WorldSpace
        ? RectTransform.SizeDelta
        : new Vector2(Screen.Width, Screen.Height) / ScaleFactor;

    /// <summary>False for a canvas inside another canvas: it is drawn and hit as part of the outer one.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() == null;

    private Camera? ViewCamera => WorldCamera ?? Camera.Main;

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnEnable() => Runtime.GetSystem<UiSystem>().Register(this);

    protected internal override void OnDisable() => Runtime.FindSystem<UiSystem>()?.Unregister(this);

    /// <summary>Fits a screen-space canvas's rectangle to the window.</summary>
    internal void FitToScreen()
    {
        if (RenderMode == RenderMode.WorldSpace || !IsRoot) return;
        var rt = RectTransform;
        var size = Size;
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        if (Transform.Parent != null) return;
        var center = new Vector3(rt.Pivot * size, 0f);
        if (Transform.LocalPosition != center) Transform.LocalPosition = center;
        if (Transform.LocalRotation != Quaternion.Identity) Transform.LocalRotation = Quaternion.Identity;
        if (Transform.LocalScale != Vector3.One) Transform.LocalScale = Vector3.One;
    }

    /// <summary>Window pixel (from the bottom-left) of a world point of this canvas; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        if (RenderMode == RenderMode.WorldSpace)
        {
            var cam = ViewCamera;
            return cam == null ? world : cam.WorldToScreenPoint(world);
        }
        var s = ScaleFactor;
        return new Vector3(world.X * s, world.Y * s, 0f);
    }

    /// <summary>The point of the canvas's plane under a window pixel.</summary>
    public bool ScreenToWorld(Vector2 screen, out Vector3 world)
    {
        if (RenderMode != RenderMode.WorldSpace)
        {
            var s = ScaleFactor;
            world = new Vector3(screen.X / s, screen.Y / s, 0f);
            return true;
        }
        world = default;
        var cam = ViewCamera;
        if (cam == null) return false;
        var ray = cam.ScreenPointToRay(screen);
        var normal = Transform.Forward;
        var denom = Vector3.Dot(ray.Direction, normal);
        if (MathF.Abs(denom) < 1e-6f) return false;
        var t = Vector3.Dot(Transform.Position - ray.Origin, normal) / denom;
        if (t < 0f) return false;
        world = ray.GetPoint(t);
        return true;
    }
}

/// <summary>Where a canvas is drawn: over the whole window, or as a flat panel in the 3D world.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    WorldSpace,
}

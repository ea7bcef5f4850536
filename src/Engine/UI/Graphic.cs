using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Something drawn on a canvas: a colour, a raycast-target switch and a rect transform.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The tint of a selectable that drives this graphic (white when none).</summary>
    public Color TintColor { get; set; } = Color.White;

    public RectTransform RectTransform => rect ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>The colour to draw with before the canvas groups' alpha.</summary>
    public Color DrawColor => Color * TintColor;

    /// <summary>Whether a world point of the canvas falls on this graphic.</summary>
    public virtual bool Hits(Vector3 world)
    {
        var p = Vector3.Transform(world, Transform.WorldToLocal);
        return RectTransform.Rect.Contains(new Vector2(p.X, p.Y));
    }

    /// <summary>The size the graphic would like, for layouts and size fitters.</summary>
    public virtual Vector2 PreferredSize => RectTransform.Size;

    protected internal override void Awake() => _ = RectTransform;
}

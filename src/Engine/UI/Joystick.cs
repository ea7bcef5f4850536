using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// An on-screen stick. The object carrying it is the touch area; <see cref="Background"/> is the base
/// and <see cref="Handle"/> (a child of the base) follows the pointer within <see cref="HandleRange"/> radii.
/// Outputs run from -1 to 1; inside the dead zone they are 0. Game joysticks derive from the variants
/// and override the pointer handlers to add their own behaviour.
/// </summary>
public class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2 input;

    public RectTransform? Background { get; set; }

    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels, in base radii.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Share of the radius (0 to 1) inside which the stick reads 0.</summary>
    public float DeadZone { get; set; }

    public AxisOptions AxisOptions { get; set; } = AxisOptions.Both;

    /// <summary>Snap the horizontal output to -1, 0 or 1 (by eighths of the circle when both axes are used).</summary>
    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public bool IsHeld { get; private set; }

    public float Horizontal => SnapX ? Snap(input.X, 0) : input.X;

    public float Vertical => SnapY ? Snap(input.Y, 1) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        OnDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (Background == null || !Background.ScreenPointToLocal(eventData.Position, out var local)) return;
        var radius = Background.Size * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f) return;
        input = Axis(local / radius);
        HandleInput(input.Length(), radius);
        if (Handle != null) Handle.AnchoredPosition = input * radius * HandleRange;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => ResetInput();

    /// <summary>Centres the handle and zeroes the outputs.</summary>
    public void ResetInput()
    {
        IsHeld = false;
        input = Vector2.Zero;
        if (Handle != null) Handle.AnchoredPosition = Vector2.Zero;
    }

    public virtual void Show()
    {
        Background?.GameObject.SetActive(true);
    }

    public virtual void Hide()
    {
        ResetInput();
        Background?.GameObject.SetActive(false);
    }

    protected internal override void OnDisable() => ResetInput();

    /// <summary>Applies the dead zone and keeps the input inside the unit circle; variants also move the base here.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 radius)
    {
        if (magnitude <= DeadZone || magnitude <= 0f) input = Vector2.Zero;
        else if (magnitude > 1f) input /= magnitude;
    }

    /// <summary>The current raw input (after the dead zone), for variants.</summary>
    protected Vector2 RawInput => input;

    private Vector2 Axis(Vector2 v) => AxisOptions switch
    {
        AxisOptions.Horizontal => new Vector2(v.X, 0f),
        AxisOptions.Vertical => new Vector2(0f, v.Y),
        _ => v,
    };

    private float Snap(float value, int axis)
    {
        if (value == 0f) return 0f;
        if (AxisOptions != AxisOptions.Both) return MathF.Sign(value);
        // Angle from straight up, 0 to 180 degrees.
        var angle = MathF.Acos(Math.Clamp(input.Y / input.Length(), -1f, 1f)) * 180f / MathF.PI;
        if (axis == 0) return angle is < 22.5f or > 157.5f ? 0f : MathF.Sign(value);
        return angle is > 67.5f and < 112.5f ? 0f : MathF.Sign(value);
    }
}

/// <summary>Which axes a joystick reports.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/*
 * Maps a value from 0 to 1 onto a handle that slides along a track, and pointer positions back
 * onto that value. A press stores in grabOffset where the handle was caught, and later drags
 * subtract it, so the press must come first. Pointer input ends in Set, which clamps, redraws and
 * then notifies.
 */
namespace Engine.UI;

/// <summary>A track with a handle whose length is <see cref="Size"/> and whose place is <see cref="Value"/> (0 to 1).</summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler
{
    private float value;
    private float size = 0.2f;
    private float grabOffset;

    public SliderDirection Direction { get; set; } = SliderDirection.BottomToTop;

    /// <summary>The handle; its parent is the track.</summary>
    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float Size
    {
        get => size;
        // Resizing keeps the value and raises no event; only the anchors move.
        set
        {
            size = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        grabOffset = 0f;
        if (!IsInteractable() || !Track(eventData, out var t)) return;
        var start = Start01();
        // A press on the handle keeps the grab point; a press on the track jumps there.
        if (t >= start && t <= start + size) grabOffset = t - (start + size * 0.5f);
        else Follow(t);
    }

    public virtual void OnBeginDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable() && Track(eventData, out var t)) Follow(t - grabOffset);
    }

    /// <summary>
    /// Setting HandleRect or Direction moves nothing by itself, so the first placement happens
    /// here.
    /// </summary>
    protected internal override void Start() => UpdateVisuals();

    /// <summary>
    /// The handle's lower edge can travel only 1 - size, which keeps the handle inside the track at
    /// both ends.
    /// </summary>
    private float Start01() => SliderMath.Reversed(Direction) ? (1f - value) * (1f - size) : value * (1f - size);

    private bool Track(PointerEventData e, out float t)
    {
        t = 0f;
        var track = HandleRect?.ParentRect ?? RectTransform;
        return SliderMath.Fraction(track, e.Position, SliderMath.Axis(Direction), out t);
    }

    private void Follow(float center)
    {
        var room = 1f - size;
        // A handle as long as the track has nowhere to go; returning keeps the value and avoids
        // dividing by zero.
        if (room <= 0f) return;
        var v = (center - size * 0.5f) / room;
        Value = SliderMath.Reversed(Direction) ? 1f - v : v;
    }

    private void Set(float v, bool notify)
    {
        var next = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        var changed = next != value;
        value = next;
        UpdateVisuals();
        // Raised last, so handlers already see the new value and the moved handle.
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        if (HandleRect == null) return;
        var start = Start01();
        SliderMath.Span(HandleRect, SliderMath.Axis(Direction), start, start + size);
    }
}

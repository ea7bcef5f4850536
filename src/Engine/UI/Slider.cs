namespace Engine.UI;

/// <summary>A value between a minimum and a maximum, set by dragging along its track; a fill and a handle show it.</summary>
public class Slider : Selectable, IDragHandler
{
    private float value;
    private float minValue;
    private float maxValue = 1f;

    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }

    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start of the track to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value; its parent is the track the pointer is measured against.</summary>
    public RectTransform? HandleRect { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        Follow(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData) => Follow(eventData);

    protected internal override void Start() => UpdateVisuals();

    private void Follow(PointerEventData e)
    {
        if (!IsInteractable()) return;
        var axis = SliderMath.Axis(Direction);
        var area = HandleRect?.ParentRect ?? FillRect?.ParentRect ?? RectTransform;
        if (!SliderMath.Fraction(area, e.Position, axis, out var t)) return;
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = SliderMath.Reversed(Direction) ? 1f - t : t;
    }

    private void Set(float v, bool notify)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        var next = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        if (WholeNumbers) next = MathF.Round(next);
        var changed = next != value;
        value = next;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var axis = SliderMath.Axis(Direction);
        var t = NormalizedValue;
        var reversed = SliderMath.Reversed(Direction);
        if (FillRect != null)
        {
            if (reversed) SliderMath.Span(FillRect, axis, 1f - t, 1f);
            else SliderMath.Span(FillRect, axis, 0f, t);
        }
        if (HandleRect != null)
        {
            var at = reversed ? 1f - t : t;
            SliderMath.Span(HandleRect, axis, at, at);
        }
    }
}

/// <summary>Which way the value of a slider or scroll bar grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

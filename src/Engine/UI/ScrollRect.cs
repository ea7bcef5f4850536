/*
 * Moves a content rectangle behind a view by changing its anchored position. Drag events place the
 * content directly, while LateUpdate handles the wheel, the spring and the glide, measures the
 * drag speed, and then refreshes the bars and raises OnValueChanged if the content has moved.
 * Bounds supplies both rectangles in the view's space, and Offset and the normalised positions are
 * worked out from them. The dragging flag and the velocity link the two paths: a drag suspends
 * spring and glide, and the speed gathered during it drives the glide after release.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A view that scrolls its content by dragging, with inertia and elastic or clamped ends, and optional scroll bars.
/// The content is a child of the viewport; normalised position 0 is the left / bottom end, 1 the right / top.
/// </summary>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
{
    /// <summary>
    /// pointerStart is in the view's local space and contentStart is an anchored position, both
    /// taken when the drag begins. previousPosition is the anchored position LateUpdate last
    /// reported, and velocity is in units per second.
    /// </summary>
    private Vector2 pointerStart, contentStart, velocity, previousPosition;
    private bool dragging;
    private Scrollbar? horizontalBar, verticalBar;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the content takes to spring back after being pulled past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Share of the speed left after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per step of the mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public Scrollbar? HorizontalScrollbar
    {
        get => horizontalBar;
        set => Bind(ref horizontalBar, value, v => HorizontalNormalizedPosition = v);
    }

    public Scrollbar? VerticalScrollbar
    {
        get => verticalBar;
        set => Bind(ref verticalBar, value, v => VerticalNormalizedPosition = v);
    }

    private RectTransform View => Viewport ?? GetComponent<RectTransform>()!;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public virtual void OnPointerDown(PointerEventData eventData) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        // The point is taken in the view's space because the content itself moves during the drag.
        // If the conversion fails, dragging is not set and OnDrag ignores the moves that follow.
        if (Content == null || !View.ScreenPointToLocal(eventData.Position, out pointerStart)) return;
        contentStart = Content.AnchoredPosition;
        // Needed besides OnPointerDown, because a child with its own press handler takes the press
        // and this object then hears only of the drag.
        velocity = Vector2.Zero;
        dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content == null || !View.ScreenPointToLocal(eventData.Position, out var local)) return;
        // Worked out from the start of the drag rather than added up move by move, so rounding and
        // end corrections do not build up.
        var position = contentStart + (local - pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        // This puts the content exactly at its end; elastic mode then gives back part of the
        // overshoot, so the pull meets growing resistance.
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = View.Rect.Size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => dragging = false;

    protected internal override void OnDisable()
    {
        // The pointer router sends no OnEndDrag to a disabled handler, so the drag has to be ended
        // here or the view would still count as dragged when enabled again.
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        if (!dragging && Input.Input.MouseScrollDelta != 0f && View.ContainsScreenPoint(Input.Input.MousePosition))
            Scroll(Input.Input.MouseScrollDelta);
        var offset = Offset(Vector2.Zero);
        var position = Content.AnchoredPosition;
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero) && dt > 0f)
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var off = SliderMath.Get(offset, axis);
                var p = SliderMath.Get(position, axis);
                var v = SliderMath.Get(velocity, axis);
                // The spring works even with Inertia off; it carries the velocity on, so a glide
                // past the end turns into the return.
                if (MovementType == MovementType.Elastic && off != 0f)
                {
                    p = SmoothDamping.Step(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else if (Inertia)
                {
                    // The power of dt makes the slowdown independent of the frame rate: at 0.135,
                    // a speed of 1000 is 135 after one second and about 18 after two. Below 1 it
                    // is set to 0 so that the glide ends.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else v = 0f;
                position = SliderMath.With(position, axis, p);
                velocity = SliderMath.With(velocity, axis, v);
            }
            // Checked after the step, so a glide cannot leave the ends. It also pulls in content
            // that already lies outside them, for example after a change of size.
            if (MovementType == MovementType.Clamped)
            {
                offset = Offset(position - Content.AnchoredPosition);
                position += offset;
            }
            SetContentPosition(position);
        }
        if (dragging && Inertia && dt > 0f)
        {
            // Must run before previousPosition is updated below. Holding still gives a speed of 0,
            // so the average fades: at 60 frames per second each still frame keeps five sixths,
            // about 16% after ten, and a late release hardly throws the content.
            var now = (Content.AnchoredPosition - previousPosition) / dt;
            velocity = Vector2.Lerp(velocity, now, Math.Clamp(dt * 10f, 0f, 1f));
        }
        var current = Content.AnchoredPosition;
        // Comparing positions catches a move from whatever source and gives at most one event per
        // frame. The field is updated before the event, so a listener that moves the content
        // causes another event in the next frame.
        if (current != previousPosition)
        {
            previousPosition = current;
            UpdateBars();
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void Scroll(float steps)
    {
        if (Content == null) return;
        // The wheel drives the vertical axis whenever that is enabled, and the horizontal one
        // otherwise. A positive step moves the content down, which shows what lies nearer its top.
        var delta = Vertical ? new Vector2(0f, -steps * ScrollSensitivity) : new Vector2(steps * ScrollSensitivity, 0f);
        var position = Content.AnchoredPosition + delta;
        // Elastic content is stopped at its ends here too, so the wheel does not start a spring
        // back.
        if (MovementType != MovementType.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>Content and view bounds in the viewport's local space.</summary>
    private void Bounds(out Rect view, out Rect content)
    {
        var v = View;
        view = v.Rect;
        // With no content both rectangles are equal, which leaves no offset and a normalised
        // position of 0.
        content = view;
        if (Content == null) return;
        Span<Vector3> c = stackalloc Vector3[4];
        Content.GetWorldCorners(c);
        var inv = v.Transform.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(c[i], inv);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        // Content smaller than the view is kept where its pivot says.
        var size = max - min;
        var pivot = Content.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            // Pads small content to the view's size, split by the pivot. A view 300 high with
            // content 100 high and pivot Y 1 has 200 extra, all added below, so the content rests
            // at the top.
            var extra = SliderMath.Get(view.Size, axis) - SliderMath.Get(size, axis);
            if (extra <= 0f) continue;
            min = SliderMath.With(min, axis, SliderMath.Get(min, axis) - extra * SliderMath.Get(pivot, axis));
            max = SliderMath.With(max, axis, SliderMath.Get(max, axis) + extra * (1f - SliderMath.Get(pivot, axis)));
        }
        content = Rect.FromMinMax(min, max);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must move back to sit inside its ends.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        Bounds(out var view, out var content);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            // Bounds makes the content at least as large as the view, so it cannot leave a gap at
            // both ends. With a view from 0 to 200, content from 0 to 500 and a delta of 30, the
            // left edge lands at 30 and the offset is -30.
            var min = content.XMin + delta.X;
            var max = content.XMax + delta.X;
            if (min > view.XMin + 0.001f) offset.X = view.XMin - min;
            else if (max < view.XMax - 0.001f) offset.X = view.XMax - max;
        }
        if (Vertical)
        {
            var min = content.YMin + delta.Y;
            var max = content.YMax + delta.Y;
            if (max < view.YMax - 0.001f) offset.Y = view.YMax - max;
            else if (min > view.YMin + 0.001f) offset.Y = view.YMin - min;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        Bounds(out var view, out var content);
        var room = SliderMath.Get(content.Size, axis) - SliderMath.Get(view.Size, axis);
        var gap = SliderMath.Get(view.Min, axis) - SliderMath.Get(content.Min, axis);
        if (room <= 0.001f) return gap > 0.001f ? 1f : 0f;
        // With a view of 200 and content of 500 the room is 300, so content starting 150 left of
        // the view gives 0.5. The result is not clamped and leaves 0 to 1 while elastic content is
        // pulled past an end.
        return gap / room;
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content == null || float.IsNaN(value)) return;
        Bounds(out var view, out var content);
        var room = SliderMath.Get(content.Size, axis) - SliderMath.Get(view.Size, axis);
        // The inverse of GetNormalized: 0.5 with a room of 300 puts the content's lower edge 150
        // before the view's. Horizontal and Vertical are not consulted, so a locked axis can still
        // be set from code.
        var wantedMin = SliderMath.Get(view.Min, axis) - value * room;
        var delta = wantedMin - SliderMath.Get(content.Min, axis);
        if (MathF.Abs(delta) < 0.001f) return;
        var p = Content.AnchoredPosition;
        Content.AnchoredPosition = SliderMath.With(p, axis, SliderMath.Get(p, axis) + delta);
        // Stops a running glide on this axis from carrying the content away again. OnValueChanged
        // follows from LateUpdate.
        velocity = SliderMath.With(velocity, axis, 0f);
        UpdateBars();
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null) return;
        var current = Content.AnchoredPosition;
        // An axis that is switched off keeps its present place, whatever the drag, wheel or glide
        // worked out for it.
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        if (position != current) Content.AnchoredPosition = position;
    }

    private void UpdateBars()
    {
        if (horizontalBar == null && verticalBar == null) return;
        Bounds(out var view, out var content);
        if (horizontalBar != null)
        {
            horizontalBar.Size = content.Width > 0f ? Math.Clamp(view.Width / content.Width, 0f, 1f) : 1f;
            // Set without notifying, since the listener added in Bind would otherwise write the
            // value back into the content.
            horizontalBar.SetValueWithoutNotify(GetNormalized(0));
        }
        if (verticalBar != null)
        {
            verticalBar.Size = content.Height > 0f ? Math.Clamp(view.Height / content.Height, 0f, 1f) : 1f;
            verticalBar.SetValueWithoutNotify(GetNormalized(1));
        }
    }

    private void Bind(ref Scrollbar? field, Scrollbar? bar, Action<float> onChange)
    {
        field = bar;
        bar?.OnValueChanged.AddListener(onChange);
        UpdateBars();
    }

    /// <summary>
    /// The result grows with the pull but stays below the view size: 100 past the end of a 200 wide
    /// view gives about 43. The Max avoids a division by zero for an empty view.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1f) + 1f)) * viewSize * MathF.Sign(overStretching);
}

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType
{
    /// <summary>The content can leave the view.</summary>
    Unrestricted,
    /// <summary>The content can be pulled past the ends and springs back.</summary>
    Elastic,
    /// <summary>The content stops at the ends.</summary>
    Clamped,
}

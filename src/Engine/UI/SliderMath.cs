using System.Numerics;

namespace Engine.UI;

/// <summary>Axis helpers shared by sliders and scroll bars.</summary>
internal static class SliderMath
{
    public static int Axis(SliderDirection d) => d is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? 1 : 0;

    public static bool Reversed(SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    /// <summary>Sets a child's anchors to span <paramref name="min"/>..<paramref name="max"/> along the axis and the whole parent across it.</summary>
    public static void Span(RectTransform rt, int axis, float min, float max)
    {
        var aMin = With(Vector2.Zero, axis, min);
        var aMax = With(Vector2.One, axis, max);
        if (rt.AnchorMin != aMin) rt.AnchorMin = aMin;
        if (rt.AnchorMax != aMax) rt.AnchorMax = aMax;
    }

    /// <summary>Where a window pixel falls along the axis of a rectangle, 0 to 1 (unclamped).</summary>
    public static bool Fraction(RectTransform area, Vector2 screen, int axis, out float t)
    {
        t = 0f;
        if (!area.ScreenPointToLocal(screen, out var local)) return false;
        var r = area.Rect;
        var len = Get(r.Size, axis);
        if (len <= 0f) return false;
        t = (Get(local, axis) - Get(r.Min, axis)) / len;
        return true;
    }
}

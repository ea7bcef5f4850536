/*
 * Supplies tweens with colour arithmetic, channel by channel and alpha included, through one
 * shared instance without state.
 */
using Engine.Mathematics;

namespace Engine.Tweening;

internal sealed class ColorOps : ITweenOps<Color>
{
    public static readonly ColorOps Instance = new();

    public Color Change(Color start, Color end) => new(end.R - start.R, end.G - start.G, end.B - start.B, end.A - start.A);
    /// <summary>
    /// t is not clamped, so an easing above 1 goes past the end colour.
    /// </summary>
    public Color Evaluate(Color start, Color change, float t) =>
        new(start.R + change.R * t, start.G + change.G * t, start.B + change.B * t, start.A + change.A * t);
    public Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public Color Repeat(Color change, int times) => change * times;
}

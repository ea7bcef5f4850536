/*
 * Stateless Vector2 arithmetic for Tweener, so one shared Instance serves every tween.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector2Ops : ITweenOps<Vector2>
{
    public static readonly Vector2Ops Instance = new();

    public Vector2 Change(Vector2 start, Vector2 end) => end - start;
    /// <summary>
    /// t is not clamped, so an ease beyond 1 overshoots the end.
    /// </summary>
    public Vector2 Evaluate(Vector2 start, Vector2 change, float t) => start + change * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public Vector2 Repeat(Vector2 change, int times) => change * times;
}

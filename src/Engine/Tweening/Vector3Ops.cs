/*
 * Stateless Vector3 arithmetic for Tweener, shared through Instance.
 */
using System.Numerics;

namespace Engine.Tweening;

internal sealed class Vector3Ops : ITweenOps<Vector3>
{
    public static readonly Vector3Ops Instance = new();

    public Vector3 Change(Vector3 start, Vector3 end) => end - start;
    public Vector3 Evaluate(Vector3 start, Vector3 change, float t) => start + change * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    /// <summary>
    /// Offset of the loops already done: change (2, 0, 0) with times 3 gives (6, 0, 0).
    /// </summary>
    public Vector3 Repeat(Vector3 change, int times) => change * times;
}

/*
 * Does per-axis tween arithmetic on Euler angles in degrees.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Euler angles that turn each axis the short way round.</summary>
internal sealed class ShortEulerOps : ITweenOps<Vector3>
{
    public static readonly ShortEulerOps Instance = new();

    /// <summary>
    /// From 350 to 10 the change is 20, not -340, so the tween ends on 370, which is the same angle
    /// as 10.
    /// </summary>
    public Vector3 Change(Vector3 start, Vector3 end) =>
        new(Mathx.DeltaAngle(start.X, end.X), Mathx.DeltaAngle(start.Y, end.Y), Mathx.DeltaAngle(start.Z, end.Z));

    public Vector3 Evaluate(Vector3 start, Vector3 change, float t) => start + change * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;
    public Vector3 Repeat(Vector3 change, int times) => change * times;
}

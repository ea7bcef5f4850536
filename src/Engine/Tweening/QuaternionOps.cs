/*
 * Does tween arithmetic on rotations: a change is a rotation multiplied on the right of the start,
 * and results are normalised so rounding does not build up.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Rotations, turned the short way by spherical interpolation.</summary>
internal sealed class QuaternionOps : ITweenOps<Quaternion>
{
    public static readonly QuaternionOps Instance = new();

    /// <summary>
    /// The inverse cancels the start, so start * change gives end again; swapping the factors would
    /// break Evaluate.
    /// </summary>
    public Quaternion Change(Quaternion start, Quaternion end) => Quaternion.Normalize(Quaternion.Inverse(start) * end);

    public Quaternion Evaluate(Quaternion start, Quaternion change, float t) =>
        Quaternion.Normalize(start * Quaternion.Slerp(Quaternion.Identity, change, t));

    public Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(a * b);

    public Quaternion Repeat(Quaternion change, int times)
    {
        var r = Quaternion.Identity;
        // Zero times leaves the identity, which means no change.
        for (var i = 0; i < times; i++) r *= change;
        return Quaternion.Normalize(r);
    }
}

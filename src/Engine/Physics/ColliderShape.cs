using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>Builds the solver's shape of a collider, placed in the frame of the body that carries it.</summary>
internal static class ColliderShape
{
    private const float Thin = 1e-3f;

    /// <summary>
    /// The collider's shape in the body frame: the body frame sits at <paramref name="framePosition"/> turned by
    /// <paramref name="frameRotation"/> in the world.
    /// </summary>
    public static RigidBodyShape Build(Collider c, Vector3 framePosition, Quaternion frameRotation)
    {
        var t = c.Transform;
        var scale = Collider.AbsScale(t);
        var local = c.CreateLocalShape(scale, out var offset, out var turn);
        var inv = Quaternion.Conjugate(frameRotation);
        var at = Vector3.Transform(t.TransformPoint(offset) - framePosition, inv);
        var rot = Quaternion.Normalize(inv * t.Rotation * turn);
        if (at.LengthSquared() < 1e-12f && MathF.Abs(rot.W) > 1f - 1e-7f) return local;
        return new TransformedShape(local, at.ToJ(), rot.ToMatrix());
    }

    public static RigidBodyShape Box(Vector3 size) =>
        new BoxShape(MathF.Max(size.X, Thin), MathF.Max(size.Y, Thin), MathF.Max(size.Z, Thin));

    public static RigidBodyShape Capsule(float radius, float halfLength) =>
        halfLength > Thin ? new CapsuleShape(MathF.Max(radius, Thin), halfLength * 2f) : new SphereShape(MathF.Max(radius, Thin));
}

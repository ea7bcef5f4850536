/*
 * Keeps a local centre and radius and calls Changed whenever either is set; BuildShape turns them
 * into the world-space Shape, and CreateLocalShape into a shape for the physics library.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A sphere; scaled by the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set { center = value; Changed(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; Changed(); }
    }

    internal override void BuildShape()
    {
        var t = Transform;
        var s = AbsScale(t);
        // With radius 0.5 and scale (1, 2, 3) the world radius is 1.5.
        Shape.SetSphere(t.TransformPoint(center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }

    internal override RigidBodyShape CreateLocalShape(Vector3 scale, out Vector3 offset, out Quaternion turn)
    {
        // The offset is handed back unscaled, unlike the radius.
        offset = center;
        turn = Quaternion.Identity;
        return ColliderShape.Capsule(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0f);
    }
}

/*
 * Describes one box twice from its centre and size, in world space and for the solver; the setters
 * call Changed so the world shape is rebuilt.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An oriented box; a zero size along an axis makes a flat plate.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set { center = value; Changed(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; Changed(); }
    }

    internal override void BuildShape()
    {
        var t = Transform;
        // SetBox gets half sizes, while CreateLocalShape passes full ones.
        Shape.SetBox(t.TransformPoint(center), t.Rotation, size * AbsScale(t) * 0.5f);
    }

    internal override RigidBodyShape CreateLocalShape(Vector3 scale, out Vector3 offset, out Quaternion turn)
    {
        // The offset stays unscaled, unlike the size below.
        offset = center;
        turn = Quaternion.Identity;
        return ColliderShape.Box(size * scale);
    }
}

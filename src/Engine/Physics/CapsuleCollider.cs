using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A capsule: <see cref="Height"/> end to end (caps included) along a local axis (0 X, 1 Y, 2 Z).</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private int direction = 1;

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

    public float Height
    {
        get => height;
        set { height = value; Changed(); }
    }

    /// <summary>The local axis the capsule runs along: 0 X, 1 Y, 2 Z (others are taken as Y).</summary>
    public int Direction
    {
        get => direction;
        set { direction = value is 0 or 2 ? value : 1; Changed(); }
    }

    internal override void BuildShape()
    {
        var t = Transform;
        var axis = direction == 0 ? Vector3.UnitX : direction == 2 ? Vector3.UnitZ : Vector3.UnitY;
        var (r, half) = Measure(AbsScale(t));
        var c = t.TransformPoint(center);
        var d = Vector3.Transform(axis, t.Rotation) * half;
        Shape.SetCapsule(c - d, c + d, r);
    }

    internal override RigidBodyShape CreateLocalShape(Vector3 scale, out Vector3 offset, out Quaternion turn)
    {
        offset = center;
        // The solver's capsules run along Y.
        turn = direction == 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f)
            : direction == 2 ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f) : Quaternion.Identity;
        var (r, half) = Measure(scale);
        return ColliderShape.Capsule(r, half);
    }

    /// <summary>Radius and half the length of the middle part, scaled.</summary>
    private (float radius, float half) Measure(Vector3 s)
    {
        var along = direction == 0 ? s.X : direction == 2 ? s.Z : s.Y;
        var across = direction == 0 ? MathF.Max(s.Y, s.Z) : direction == 2 ? MathF.Max(s.X, s.Y) : MathF.Max(s.X, s.Z);
        var r = radius * across;
        return (r, MathF.Max(0f, height * along * 0.5f - r));
    }
}

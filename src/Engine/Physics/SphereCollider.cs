using System.Numerics;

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
        Shape.SetSphere(t.TransformPoint(center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}

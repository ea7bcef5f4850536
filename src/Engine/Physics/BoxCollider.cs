using System.Numerics;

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
        Shape.SetBox(t.TransformPoint(center), t.Rotation, size * AbsScale(t) * 0.5f);
    }
}

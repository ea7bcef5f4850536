using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>What a ray or cast met: the collider, the point, the surface normal there and the distance travelled.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider Collider { get; }

    public Vector3 Point { get; }

    public Vector3 Normal { get; }

    public float Distance { get; }

    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    public Transform Transform => Collider.Transform;
}

using System.Numerics;

namespace Engine.Physics;

/// <summary>What a 2D ray met; empty (no collider) when it met nothing.</summary>
public readonly struct RaycastHit2D
{
    public RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider2D? Collider { get; }

    public Vector2 Point { get; }

    public Vector2 Normal { get; }

    public float Distance { get; }

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}

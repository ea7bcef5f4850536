using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle in the XY plane, scaled by the larger of its object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override bool Raycast(Vector2 origin, Vector2 dir, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = Vector2.Zero;
        var s = Transform.LossyScale;
        var r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        var c = WorldCenter;
        var m = origin - c;
        var b = Vector2.Dot(m, dir);
        var cc = m.LengthSquared() - r * r;
        if (cc <= 0f || b > 0f) return false;
        var disc = b * b - cc;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        normal = Vector2.Normalize(origin + dir * distance - c);
        return true;
    }
}

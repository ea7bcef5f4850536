/*
 * Casts a ray against a turned rectangle by expressing the ray in the rectangle's own axes, then
 * intersecting the distance spans in which it lies between each pair of opposite sides.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A rectangle in the XY plane, turned with its object about Z.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override bool Raycast(Vector2 origin, Vector2 dir, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = Vector2.Zero;
        var s = Transform.LossyScale;
        var half = Vector2.Abs(Size * new Vector2(s.X, s.Y)) * 0.5f;
        var a = TurnRadians;
        var ax = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var ay = new Vector2(-ax.Y, ax.X);
        var rel = origin - WorldCenter;
        var o = new Vector2(Vector2.Dot(rel, ax), Vector2.Dot(rel, ay));
        var d = new Vector2(Vector2.Dot(dir, ax), Vector2.Dot(dir, ay));
        // A ray starting inside or on the edge reports no hit.
        if (MathF.Abs(o.X) <= half.X && MathF.Abs(o.Y) <= half.Y) return false;
        var tMin = float.MinValue;
        var tMax = float.MaxValue;
        var n = Vector2.Zero;
        for (var i = 0; i < 2; i++)
        {
            var oi = i == 0 ? o.X : o.Y;
            var di = i == 0 ? d.X : d.Y;
            var hi = i == 0 ? half.X : half.Y;
            // Parallel to this pair of sides, the ray misses unless it starts between them; this
            // also avoids dividing by zero.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            // With half size 1, start -3 and direction 1, t1 is 2 and t2 is 4: the ray enters at 2
            // and the normal is minus the axis.
            var sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                n = (i == 0 ? ax : ay) * sign;
            }
            tMax = MathF.Min(tMax, t2);
            // Leaving one pair before entering the other is a miss.
            if (tMin > tMax) return false;
        }
        // The rectangle lies behind the origin.
        if (tMin < 0f) return false;
        distance = tMin;
        normal = n;
        return true;
    }
}

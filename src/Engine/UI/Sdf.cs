/*
 * Computes distances from a point to simple shapes, with helpers that build star outlines and
 * rotate points. Each distance is negative inside, zero on the edge and positive outside, the form
 * SpritePainter turns into pixel coverage. Nothing is stored between calls.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Signed distances (negative inside) of the shapes the built-in icons are drawn from, in pixels.</summary>
public static class Sdf
{
    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float halfWidth) => MathF.Abs(Vector2.Distance(p, c) - r) - halfWidth;

    /// <summary>A box of half size <paramref name="half"/> with corners rounded by <paramref name="radius"/>.</summary>
    public static float Box(Vector2 p, Vector2 c, Vector2 half, float radius = 0f)
    {
        // The radius is taken off the box here and given back below, so rounding doesn't enlarge
        // it. For half (4, 3), radius 1 and a point 6 right of the centre, q is (3, -2) and the
        // distance 3 + 0 - 1 = 2.
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var pa = p - a;
        var ba = b - a;
        var h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - halfWidth;
    }

    public static float Polygon(Vector2 p, Vector2[] v)
    {
        // Distances stay squared until the end, so one square root is enough.
        var d = Vector2.DistanceSquared(p, v[0]);
        var s = 1f;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            d = MathF.Min(d, Vector2.Dot(b, b));
            var c1 = p.Y >= v[i].Y;
            var c2 = p.Y < v[j].Y;
            var c3 = e.X * w.Y > e.Y * w.X;
            // The sign flips at each edge crossed level with the point, and an odd count means
            // inside. The >= and < tests above count a shared corner once.
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) s = -s;
        }
        return s * MathF.Sqrt(d);
    }

    /// <summary>Points of a star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static Vector2[] StarPoints(Vector2 c, float outer, float inner, int points = 5)
    {
        var v = new Vector2[points * 2];
        for (var i = 0; i < v.Length; i++)
        {
            // Y grows downwards, so -90 degrees points up; five tips give ten corners 36 degrees
            // apart.
            var a = -MathF.PI / 2f + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            v[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return v;
    }

    /// <summary>
    /// Turns about the origin: a quarter turn takes (1, 0) to (0, 1), clockwise when y points down.
    /// </summary>
    public static Vector2 Rotate(Vector2 p, float radians)
    {
        var (s, c) = MathF.SinCos(radians);
        return new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
    }
}

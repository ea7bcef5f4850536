/*
 * Stateless vector maths used by the contact code: Narrowphase takes its closest points from here
 * and ContactSolver its friction axes. RayCapsule combines a cylinder test with RaySphere for the
 * two ends and uses ClosestOnSegment for the inside test and the normal. Ray directions must have
 * unit length, since RaySphere's quadratic leaves out that factor. Segments of almost no length
 * are treated as points, which also keeps divisions away from zero.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest-point helpers on points, segments and rays.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments have no single closest pair, so the middle of the first is
                // taken as a start.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0.5f;
                // t follows from s; if it leaves 0..1 it is clamped and s is solved again for that
                // end, otherwise the pair would not be the closest.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Ray against a sphere; the entry distance, or false when missed or starting inside.</summary>
    public static bool RaySphere(Vector3 o, Vector3 d, Vector3 c, float r, out float t)
    {
        t = 0f;
        var m = o - c;
        var b = Vector3.Dot(m, d);
        var cc = m.LengthSquared() - r * r;
        // cc is negative when the origin is inside; b is positive when the ray heads away from the
        // centre.
        if (cc <= 0f) return false;
        if (b > 0f) return false;
        var disc = b * b - cc;
        if (disc < 0f) return false;
        // The smaller root is the entry: 5 away from the centre, radius 1, aimed straight at it,
        // gives b = -5, cc = 24, disc = 1 and t = 4.
        t = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>Ray against a capsule (segment a-b, radius r); false when missed or starting inside.</summary>
    public static bool RayCapsule(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r, out float t, out Vector3 normal)
    {
        t = 0f;
        normal = Vector3.UnitY;
        if ((ClosestOnSegment(o, a, b) - o).LengthSquared() <= r * r) return false;
        var best = float.MaxValue;
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 > 1e-12f)
        {
            // Side of the cylinder.
            var axis = ab / MathF.Sqrt(len2);
            var ao = o - a;
            // Removing the part along the axis reduces the side test to a ray against a circle.
            var dPerp = d - axis * Vector3.Dot(d, axis);
            var oPerp = ao - axis * Vector3.Dot(ao, axis);
            var qa = dPerp.LengthSquared();
            // A ray parallel to the axis cannot enter through the side, so only the end spheres
            // can be hit.
            if (qa > 1e-12f)
            {
                var qb = 2f * Vector3.Dot(dPerp, oPerp);
                var qc = oPerp.LengthSquared() - r * r;
                var disc = qb * qb - 4f * qa * qc;
                if (disc >= 0f)
                {
                    var tt = (-qb - MathF.Sqrt(disc)) / (2f * qa);
                    if (tt >= 0f)
                    {
                        var along = Vector3.Dot(ao + d * tt, axis);
                        // The cylinder in this test is endless, so hits beyond either end of the
                        // segment are dropped.
                        if (along >= 0f && along * along <= len2) best = tt;
                    }
                }
            }
        }
        if (RaySphere(o, d, a, r, out var ta) && ta < best) best = ta;
        if (RaySphere(o, d, b, r, out var tb) && tb < best) best = tb;
        if (best == float.MaxValue) return false;
        t = best;
        var p = o + d * t;
        normal = Vector3.Normalize(p - ClosestOnSegment(p, a, b));
        return true;
    }

    /// <summary>Any unit vector perpendicular to n, and a second one completing the frame.</summary>
    public static void Tangents(Vector3 n, out Vector3 t1, out Vector3 t2)
    {
        // For a unit n, the helper is an axis well away from n, so the cross product cannot shrink
        // to zero: if |X| is at least 0.57, |Y| is at most about 0.82.
        var helper = MathF.Abs(n.X) < 0.57f ? Vector3.UnitX : Vector3.UnitY;
        t1 = Vector3.Normalize(Vector3.Cross(n, helper));
        t2 = Vector3.Cross(n, t1);
    }
}

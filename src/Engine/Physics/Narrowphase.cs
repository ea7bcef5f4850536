/*
 * Collide clears the manifold and picks a test by shape type: round shapes are a segment with a
 * radius, the others are convex hulls with faces and edges. Round pairs need one closest-point
 * query, while round against hull probes both ends and then the inside of the segment. Two hulls
 * are first checked for a separating axis, and then one face is clipped against another to get the
 * points. Separation is positive for a gap and negative for overlap, and pairs further apart than
 * the margin yield no points.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Contact points between two shapes that are closer than a margin.</summary>
internal static class Narrowphase
{
    /// <summary>
    /// Shared by all calls, so only one hull test may run at a time. Clipping swaps the two as
    /// source and target, and a face must fit in 64 vertices.
    /// </summary>
    private static readonly Vector3[] ClipA = new Vector3[64];
    private static readonly Vector3[] ClipB = new Vector3[64];

    /// <summary>Fills <paramref name="m"/> with the contacts of a and b (normals from a to b); returns the count.</summary>
    public static int Collide(Shape a, Shape b, float margin, Manifold m)
    {
        m.Clear();
        if (a.IsRound && b.IsRound) RoundRound(a, b, margin, m);
        else if (a.IsRound) RoundHull(a, b, margin, m);
        else if (b.IsRound)
        {
            // RoundHull wants the round shape first, so its normals run from b to a and have to be
            // flipped back.
            RoundHull(b, a, margin, m);
            m.Flip();
        }
        else HullHull(a, b, margin, m);
        return m.Count;
    }

    private static void RoundRound(Shape a, Shape b, float margin, Manifold m)
    {
        Geometry.ClosestSegmentSegment(a.A, a.B, b.A, b.B, out var pa, out var pb);
        var d = pb - pa;
        var dist = d.Length();
        var sep = dist - a.Radius - b.Radius;
        if (sep > margin) return;
        // With the centre lines touching there is no direction to divide out, so the shape centres
        // decide, and then straight up.
        var n = dist > 1e-6f ? d / dist : FallbackNormal(a.Center, b.Center);
        var pointA = pa + n * a.Radius;
        var pointB = pb - n * b.Radius;
        // The contact sits midway between the two surfaces: distance 3 with radii 1 and 1.5 gives
        // separation 0.5, and the point lies 0.25 from each.
        m.Add((pointA + pointB) * 0.5f, n, sep);
    }

    private static Vector3 FallbackNormal(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Vector3.UnitY;
    }

    /// <summary>Round shape r against hull h; normals point from r to h.</summary>
    private static void RoundHull(Shape r, Shape h, float margin, Manifold m)
    {
        // Testing both ends gives a capsule lying on a face two contacts to rest on.
        AddRoundPoint(r.A, r.Radius, h, margin, m);
        if (r.Kind == ShapeKind.Sphere) return;
        AddRoundPoint(r.B, r.Radius, h, margin, m);
        // Alternate projections to find the closest pair along the segment's inside.
        var s = (r.A + r.B) * 0.5f;
        for (var i = 0; i < 6; i++)
        {
            var c = h.ClosestPoint(s, out var inside);
            // Once s is inside the hull, a projection gives no better point, so s is kept and
            // handled as a deep contact.
            if (inside) break;
            s = Geometry.ClosestOnSegment(c, r.A, r.B);
        }
        var ends = MathF.Min((s - r.A).LengthSquared(), (s - r.B).LengthSquared());
        // Within 0.001 of an end, the point repeats a contact already tried.
        if (ends < 1e-6f) return;
        var before = m.Count;
        var best = m.Count > 0 ? m.MinSeparation : float.MaxValue;
        AddRoundPoint(s, r.Radius, h, margin, m);
        // The inner point stays only if it is more than 0.001 deeper than the ends. It was added
        // last, so lowering Count removes it.
        if (m.Count > before && m.Separations[m.Count - 1] > best - 1e-3f) m.Count--;
    }

    private static void AddRoundPoint(Vector3 s, float radius, Shape h, float margin, Manifold m)
    {
        var c = h.ClosestPoint(s, out var inside);
        if (!inside)
        {
            var v = c - s;
            var dist = v.Length();
            var sep = dist - radius;
            if (sep > margin) return;
            var n = dist > 1e-6f ? v / dist : FallbackNormal(s, h.Center);
            m.Add((s + n * radius + c) * 0.5f, n, sep);
            return;
        }
        // With the centre inside, the way out is through the shallowest face, and the whole radius
        // counts as overlap too: depth 0.2 and radius 0.5 give -0.7.
        var f = h.ShallowestFace(s, out var depth);
        var nf = h.FaceNormals[f];
        m.Add(s + nf * depth, -nf, -depth - radius);
    }

    private static void HullHull(Shape a, Shape b, float margin, Manifold m)
    {
        var faceA = BestFace(a, b, out var sepA);
        if (sepA > margin) return;
        var faceB = BestFace(b, a, out var sepB);
        if (sepB > margin) return;
        var edgeSep = EdgeSeparation(a, b);
        if (edgeSep > margin) return;
        // When an edge axis shows a wider gap than the faces do, distances to the face plane
        // understate it. Face separations of 0.01 with an edge separation of 0.03 raise reported
        // values to at least 0.03.
        var floor = edgeSep > MathF.Max(sepA, sepB) + 1e-3f && edgeSep > 0f ? edgeSep : float.MinValue;
        // Near ties go to a, so tiny differences do not switch the reference face.
        if (sepA >= sepB - 1e-3f) ClipFaces(a, faceA, b, margin, floor, false, m);
        else ClipFaces(b, faceB, a, margin, floor, true, m);
    }

    /// <summary>The face of h whose plane separates o the most.</summary>
    private static int BestFace(Shape h, Shape o, out float separation)
    {
        separation = float.MinValue;
        var best = 0;
        for (var f = 0; f < h.FaceTotal; f++)
        {
            o.Project(h.FaceNormals[f], out var min, out _);
            // Positive when all of o lies in front of this face's plane; the largest value over
            // the faces is the best separation.
            var s = min - h.FaceOffsets[f];
            if (s > separation)
            {
                separation = s;
                best = f;
            }
        }
        return best;
    }

    private static float EdgeSeparation(Shape a, Shape b)
    {
        var best = float.MinValue;
        var towards = b.Center - a.Center;
        for (var i = 0; i < a.EdgeCount; i++)
        {
            for (var j = 0; j < b.EdgeCount; j++)
            {
                var axis = Vector3.Cross(a.EdgeDirections[i], b.EdgeDirections[j]);
                var len2 = axis.LengthSquared();
                // Parallel edges span no axis. If all pairs are parallel, the result stays at
                // float.MinValue and rejects nothing.
                if (len2 < 1e-6f) continue;
                axis /= MathF.Sqrt(len2);
                // The axis must point from a to b for minB - maxA to measure the gap.
                if (Vector3.Dot(axis, towards) < 0f) axis = -axis;
                a.Project(axis, out _, out var maxA);
                b.Project(axis, out var minB, out _);
                var s = minB - maxA;
                if (s > best) best = s;
            }
        }
        return best;
    }

    /// <summary>Clips the other hull's most opposed face against reference face f of hull r.</summary>
    private static void ClipFaces(Shape r, int f, Shape o, float margin, float floor, bool flipped, Manifold m)
    {
        var n = r.FaceNormals[f];
        var d = r.FaceOffsets[f];
        var inc = 0;
        var minDot = float.MaxValue;
        for (var g = 0; g < o.FaceTotal; g++)
        {
            var dot = Vector3.Dot(o.FaceNormals[g], n);
            if (dot < minDot)
            {
                minDot = dot;
                inc = g;
            }
        }
        var count = o.FaceCount[inc];
        var start = o.FaceStart[inc];
        for (var i = 0; i < count; i++) ClipA[i] = o.Vertices[o.FaceIndices[start + i]];

        var refStart = r.FaceStart[f];
        var refCount = r.FaceCount[f];
        var centroid = Vector3.Zero;
        for (var i = 0; i < refCount; i++) centroid += r.Vertices[r.FaceIndices[refStart + i]];
        centroid /= refCount;

        var src = ClipA;
        var dst = ClipB;
        for (var e = 0; e < refCount && count > 0; e++)
        {
            var p0 = r.Vertices[r.FaceIndices[refStart + e]];
            var p1 = r.Vertices[r.FaceIndices[refStart + (e + 1) % refCount]];
            var side = Vector3.Cross(p1 - p0, n);
            if (side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side);
            // Turned away from the face's centroid, so the clip keeps the inner side whichever way
            // the vertices wind.
            if (Vector3.Dot(side, centroid - p0) > 0f) side = -side;
            var off = Vector3.Dot(side, p0);
            count = ClipPolygon(src, count, dst, side, off);
            (src, dst) = (dst, src);
        }
        var normal = flipped ? -n : n;
        for (var i = 0; i < count; i++)
        {
            var p = src[i];
            // Measured along the reference normal even when flipped; only the reported normal
            // changes sign, so it still runs from Collide's first shape to its second.
            var sep = Vector3.Dot(n, p) - d;
            if (sep > margin) continue;
            m.Add(p - n * (sep * 0.5f), normal, MathF.Max(sep, floor));
        }
    }

    private static int ClipPolygon(Vector3[] src, int count, Vector3[] dst, Vector3 planeN, float planeD)
    {
        var outCount = 0;
        for (var i = 0; i < count; i++)
        {
            var p = src[i];
            var q = src[(i + 1) % count];
            var dp = Vector3.Dot(planeN, p) - planeD;
            var dq = Vector3.Dot(planeN, q) - planeD;
            if (dp <= 0f && outCount < dst.Length) dst[outCount++] = p;
            // Strict signs keep a vertex lying on the plane from being written twice. With dp = -1
            // and dq = 3 the crossing is a quarter of the way from p to q.
            if ((dp < 0f && dq > 0f) || (dp > 0f && dq < 0f))
            {
                if (outCount < dst.Length) dst[outCount++] = p + (q - p) * (dp / (dp - dq));
            }
        }
        return outCount;
    }
}

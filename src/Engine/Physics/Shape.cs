/*
 * Holds one collider's world-space geometry and answers closest-point, depth, projection and ray
 * queries on it. One of the four setters must run first: it writes Kind, the fields that kind uses
 * and Bounds, and the queries then branch on Kind. Spheres and capsules are read from A, B and
 * Radius, hulls from the vertex, face and edge arrays. Those arrays are reused between calls and
 * can be longer than needed, so loops must stop at VertexCount, FaceTotal, EdgeCount or
 * PolygonCount. A setter leaves fields it does not use as they were, so check Kind before reading
 * them.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A collider's shape in world space: a round shape (a segment with a radius; a sphere when the ends meet)
/// or a convex hull (box or prism) with its vertices, faces and edge directions.
/// </summary>
internal sealed class Shape
{
    /// <summary>
    /// Four vertex indices per face, in the order +X, -X, +Y, -Y, +Z, -Z that SetBox gives its
    /// faces. Bits 0, 1 and 2 of an index mean the positive X, Y and Z side, so the first loop (1,
    /// 3, 7, 5) holds the four corners with bit 0 set.
    /// </summary>
    private static readonly int[] BoxFaceLoops = [1, 3, 7, 5, 0, 4, 6, 2, 2, 6, 7, 3, 0, 1, 5, 4, 4, 5, 7, 6, 0, 2, 3, 1];

    public ShapeKind Kind;
    public Bounds Bounds;

    // Round shapes.
    public Vector3 A, B;
    public float Radius;

    // Hulls.
    public Vector3 Center;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 AxisX = Vector3.UnitX, AxisY = Vector3.UnitY, AxisZ = Vector3.UnitZ;
    /// <summary>
    /// Half extents along the three axes, not negative. A prism uses Y alone and leaves X and Z at
    /// zero.
    /// </summary>
    public Vector3 Half;
    /// <summary>
    /// The prism's outline in local XZ, where a Vector2's Y holds the local Z. Its length also
    /// serves as the capacity that Reserve checks.
    /// </summary>
    public Vector2[] Polygon = [];
    public Vector2[] EdgeNormals2D = [];
    public int PolygonCount;
    public Vector3[] Vertices = new Vector3[8];
    public int VertexCount;
    public Vector3[] FaceNormals = new Vector3[6];
    /// <summary>
    /// Plane offsets: a point p lies on face f when Dot(FaceNormals[f], p) equals FaceOffsets[f],
    /// and outside it when the dot product is greater.
    /// </summary>
    public float[] FaceOffsets = new float[6];
    /// <summary>
    /// Face f's vertex loop is the FaceCount[f] entries of FaceIndices that begin at FaceStart[f].
    /// </summary>
    public int[] FaceStart = new int[6];
    public int[] FaceCount = new int[6];
    public int[] FaceIndices = new int[24];
    public int FaceTotal;
    /// <summary>
    /// Parallel edges share one entry, so a box needs three and a prism one per polygon side plus
    /// its axis.
    /// </summary>
    public Vector3[] EdgeDirections = new Vector3[3];
    public int EdgeCount;

    public bool IsRound => Kind is ShapeKind.Sphere or ShapeKind.Capsule;

    public void SetSphere(Vector3 center, float radius)
    {
        Kind = ShapeKind.Sphere;
        // Equal ends make the sphere a capsule of no length, which lets ClosestPoint and Project
        // treat both alike.
        A = B = Center = center;
        Radius = MathF.Max(0f, radius);
        Bounds = new Bounds(center, new Vector3(Radius * 2f));
    }

    public void SetCapsule(Vector3 a, Vector3 b, float radius)
    {
        Kind = ShapeKind.Capsule;
        A = a;
        B = b;
        Center = (a + b) * 0.5f;
        Radius = MathF.Max(0f, radius);
        // A and B are the ends of the inner segment, so the box around them has to grow by the
        // radius on each side.
        Bounds = Bounds.FromMinMax(Vector3.Min(a, b) - new Vector3(Radius), Vector3.Max(a, b) + new Vector3(Radius));
    }

    public void SetBox(Vector3 center, Quaternion rotation, Vector3 half)
    {
        Kind = ShapeKind.Box;
        SetFrame(center, rotation);
        // Negative extents are folded to positive, because Math.Clamp in ClosestPoint throws when
        // its minimum exceeds its maximum.
        Half = Vector3.Abs(half);
        VertexCount = 8;
        for (var i = 0; i < 8; i++)
        {
            // The bits of i choose the signs and must agree with BoxFaceLoops: corner 5 (binary
            // 101) is +X, -Y, +Z.
            var sx = (i & 1) != 0 ? Half.X : -Half.X;
            var sy = (i & 2) != 0 ? Half.Y : -Half.Y;
            var sz = (i & 4) != 0 ? Half.Z : -Half.Z;
            Vertices[i] = center + AxisX * sx + AxisY * sy + AxisZ * sz;
        }
        FaceTotal = 6;
        Array.Copy(BoxFaceLoops, FaceIndices, 24);
        SetFace(0, 0, 4, AxisX, center + AxisX * Half.X);
        SetFace(1, 4, 4, -AxisX, center - AxisX * Half.X);
        SetFace(2, 8, 4, AxisY, center + AxisY * Half.Y);
        SetFace(3, 12, 4, -AxisY, center - AxisY * Half.Y);
        SetFace(4, 16, 4, AxisZ, center + AxisZ * Half.Z);
        SetFace(5, 20, 4, -AxisZ, center - AxisZ * Half.Z);
        EdgeCount = 3;
        EdgeDirections[0] = AxisX;
        EdgeDirections[1] = AxisY;
        EdgeDirections[2] = AxisZ;
        FinishHullBounds();
    }

    /// <summary>A prism: a convex polygon in local XZ (already scaled, counter-clockwise seen from above) extruded ±halfHeight along local Y.</summary>
    public void SetPrism(Vector3 center, Quaternion rotation, ReadOnlySpan<Vector2> polygon, float halfHeight)
    {
        Kind = ShapeKind.Prism;
        SetFrame(center, rotation);
        var n = polygon.Length;
        // Must come before any array is filled, since growing replaces the arrays and drops their
        // contents.
        Reserve(n);
        PolygonCount = n;
        polygon.CopyTo(Polygon);
        Half = new Vector3(0f, MathF.Abs(halfHeight), 0f);
        var h = Half.Y;
        VertexCount = 2 * n;
        for (var i = 0; i < n; i++)
        {
            var p = polygon[i];
            // The bottom ring takes indices 0 to n-1 and the top ring n to 2n-1, so n + i is
            // straight above i.
            Vertices[i] = center + AxisX * p.X - AxisY * h + AxisZ * p.Y;
            Vertices[n + i] = center + AxisX * p.X + AxisY * h + AxisZ * p.Y;
        }
        var k = 0;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var e = polygon[j] - polygon[i];
            // Turning the edge by a quarter gives the outward normal of a counter-clockwise
            // polygon: edge (1, 0) gives (0, -1), away from the interior on its +Y side.
            // Neighbouring points must differ, as normalising a zero edge yields NaN.
            var n2 = Vector2.Normalize(new Vector2(e.Y, -e.X));
            EdgeNormals2D[i] = n2;
            FaceIndices[k] = i; FaceIndices[k + 1] = j; FaceIndices[k + 2] = n + j; FaceIndices[k + 3] = n + i;
            SetFace(i, k, 4, AxisX * n2.X + AxisZ * n2.Y, Vertices[i]);
            k += 4;
            EdgeDirections[i] = Vector3.Normalize(AxisX * e.X + AxisZ * e.Y);
        }
        for (var i = 0; i < n; i++) FaceIndices[k + i] = n + i;
        SetFace(n, k, n, AxisY, Vertices[n]);
        k += n;
        // The bottom cap runs backwards (3, 2, 1, 0 for n = 4), so it winds opposite to the top
        // cap, as its normal is opposite too.
        for (var i = 0; i < n; i++) FaceIndices[k + i] = n - 1 - i;
        SetFace(n + 1, k, n, -AxisY, Vertices[0]);
        FaceTotal = n + 2;
        EdgeDirections[n] = AxisY;
        EdgeCount = n + 1;
        FinishHullBounds();
    }

    /// <summary>
    /// Needs a unit quaternion: the axes are used as face normals and for projections without being
    /// normalised again.
    /// </summary>
    private void SetFrame(Vector3 center, Quaternion rotation)
    {
        Center = center;
        Rotation = rotation;
        AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    /// <summary>
    /// Sizes for n sides: n + 2 faces with the caps, and 4n side indices plus n for each cap, 6n in
    /// all. A triangle takes 6 vertices, 5 faces and 18 indices.
    /// </summary>
    private void Reserve(int n)
    {
        if (Polygon.Length >= n) return;
        Polygon = new Vector2[n];
        EdgeNormals2D = new Vector2[n];
        Vertices = new Vector3[2 * n];
        FaceNormals = new Vector3[n + 2];
        FaceOffsets = new float[n + 2];
        FaceStart = new int[n + 2];
        FaceCount = new int[n + 2];
        FaceIndices = new int[6 * n];
        EdgeDirections = new Vector3[n + 1];
    }

    private void SetFace(int f, int start, int count, Vector3 normal, Vector3 onFace)
    {
        FaceStart[f] = start;
        FaceCount[f] = count;
        FaceNormals[f] = normal;
        FaceOffsets[f] = Vector3.Dot(normal, onFace);
    }

    /// <summary>
    /// Runs last in the hull setters, as it reads the finished vertices and VertexCount.
    /// </summary>
    private void FinishHullBounds()
    {
        var min = Vertices[0];
        var max = Vertices[0];
        for (var i = 1; i < VertexCount; i++)
        {
            min = Vector3.Min(min, Vertices[i]);
            max = Vector3.Max(max, Vertices[i]);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>The nearest point of the solid to p; p itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 p, out bool inside)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
            {
                var s = Geometry.ClosestOnSegment(p, A, B);
                var d = p - s;
                var len2 = d.LengthSquared();
                inside = len2 <= Radius * Radius;
                // Past the inside test len2 is greater than the squared radius, hence above zero,
                // and the division is defined.
                return inside ? p : s + d * (Radius / MathF.Sqrt(len2));
            }
            case ShapeKind.Box:
            {
                var rel = p - Center;
                var x = Vector3.Dot(rel, AxisX);
                var y = Vector3.Dot(rel, AxisY);
                var z = Vector3.Dot(rel, AxisZ);
                inside = MathF.Abs(x) <= Half.X && MathF.Abs(y) <= Half.Y && MathF.Abs(z) <= Half.Z;
                if (inside) return p;
                // Clamping each local coordinate gives the nearest point: with half extents of 1,
                // local (3, 0.5, -2) becomes (1, 0.5, -1).
                return Center + AxisX * Math.Clamp(x, -Half.X, Half.X) + AxisY * Math.Clamp(y, -Half.Y, Half.Y) + AxisZ * Math.Clamp(z, -Half.Z, Half.Z);
            }
            default:
            {
                var rel = p - Center;
                var q = new Vector2(Vector3.Dot(rel, AxisX), Vector3.Dot(rel, AxisZ));
                var y = Vector3.Dot(rel, AxisY);
                var inPolygon = true;
                for (var i = 0; i < PolygonCount; i++)
                {
                    // The polygon is convex, so being in front of a single edge is enough to be
                    // outside. A point on an edge counts as inside.
                    if (Vector2.Dot(EdgeNormals2D[i], q - Polygon[i]) > 0f)
                    {
                        inPolygon = false;
                        break;
                    }
                }
                inside = inPolygon && MathF.Abs(y) <= Half.Y;
                if (inside) return p;
                // The outline and the height are handled separately. A point straight above the
                // cap keeps its q and has just y clamped; one beside the prism moves to the
                // nearest edge.
                if (!inPolygon) q = ClosestOnPolygonEdge(q);
                y = Math.Clamp(y, -Half.Y, Half.Y);
                return Center + AxisX * q.X + AxisY * y + AxisZ * q.Y;
            }
        }
    }

    private Vector2 ClosestOnPolygonEdge(Vector2 q)
    {
        var best = Polygon[0];
        var bestD = float.MaxValue;
        for (var i = 0; i < PolygonCount; i++)
        {
            var a = Polygon[i];
            var e = Polygon[(i + 1) % PolygonCount] - a;
            var len2 = e.LengthSquared();
            // An edge of almost no length is treated as its start point, which avoids dividing by
            // zero.
            var t = len2 > 1e-12f ? Math.Clamp(Vector2.Dot(q - a, e) / len2, 0f, 1f) : 0f;
            var c = a + e * t;
            var d = (q - c).LengthSquared();
            if (d < bestD)
            {
                bestD = d;
                best = c;
            }
        }
        return best;
    }

    /// <summary>For a point inside a hull: the face it is nearest to leave through and how deep it is.</summary>
    public int ShallowestFace(Vector3 p, out float depth)
    {
        var best = 0;
        var bestS = float.MinValue;
        for (var f = 0; f < FaceTotal; f++)
        {
            // Signed distance to the face plane, negative inside, so the largest value marks the
            // nearest face. In a box of half extent 1 at the origin, (0.9, 0, 0) gives -0.1 for +X
            // and -1.9 for -X: face 0, depth 0.1. On a tie the lower index wins.
            var s = Vector3.Dot(FaceNormals[f], p) - FaceOffsets[f];
            if (s > bestS)
            {
                bestS = s;
                best = f;
            }
        }
        depth = -bestS;
        return best;
    }

    /// <summary>Smallest and largest projection of the shape onto an axis.</summary>
    public void Project(Vector3 axis, out float min, out float max)
    {
        // The axis must have unit length here, because Radius is added without scaling by the
        // axis.
        if (IsRound)
        {
            var a = Vector3.Dot(A, axis);
            var b = Vector3.Dot(B, axis);
            min = MathF.Min(a, b) - Radius;
            max = MathF.Max(a, b) + Radius;
            return;
        }
        min = max = Vector3.Dot(Vertices[0], axis);
        for (var i = 1; i < VertexCount; i++)
        {
            var d = Vector3.Dot(Vertices[i], axis);
            if (d < min) min = d;
            else if (d > max) max = d;
        }
    }

    /// <summary>Ray entry into the solid within maxDistance; rays starting inside do not hit.</summary>
    public bool Raycast(Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.UnitY;
        bool hit;
        switch (Kind)
        {
            case ShapeKind.Sphere:
                hit = Geometry.RaySphere(origin, dir, A, Radius, out distance);
                if (hit) normal = Vector3.Normalize(origin + dir * distance - A);
                break;
            case ShapeKind.Capsule:
                hit = Geometry.RayCapsule(origin, dir, A, B, Radius, out distance, out normal);
                break;
            default:
                hit = RayHull(origin, dir, out distance, out normal);
                break;
        }
        // The range is checked after the hit, so distance and normal can be filled in although the
        // result is false. A hull's distance counts in lengths of dir, which must be a unit vector
        // for maxDistance to be in world units.
        return hit && distance <= maxDistance;
    }

    /// <summary>
    /// Clips the ray against each face plane, keeping the latest entry and the earliest exit. For a
    /// box of half extent 1 at the origin, a ray from (-3, 0, 0) along +X leaves through +X at 4
    /// and enters through -X at 2, so it hits at 2 with normal -X.
    /// </summary>
    private bool RayHull(Vector3 o, Vector3 d, out float distance, out Vector3 normal)
    {
        var tEnter = float.MinValue;
        var tExit = float.MaxValue;
        var enterFace = -1;
        distance = 0f;
        normal = Vector3.UnitY;
        for (var f = 0; f < FaceTotal; f++)
        {
            var n = FaceNormals[f];
            var denom = Vector3.Dot(n, d);
            var dist = FaceOffsets[f] - Vector3.Dot(n, o);
            if (MathF.Abs(denom) < 1e-9f)
            {
                // A ray parallel to a face cannot cross its plane: starting outside means a miss,
                // otherwise this face sets no limit.
                if (dist < 0f) return false;
                continue;
            }
            var t = dist / denom;
            if (denom < 0f)
            {
                if (t > tEnter)
                {
                    tEnter = t;
                    enterFace = f;
                }
            }
            else if (t < tExit) tExit = t;
            // Entering one plane after leaving another means the ray passes the hull by.
            if (tEnter > tExit) return false;
        }
        // A negative entry means the ray starts inside or the hull lies behind it. A start exactly
        // on the entry face gives 0 and counts as a hit.
        if (enterFace < 0 || tEnter < 0f) return false;
        distance = tEnter;
        normal = FaceNormals[enterFace];
        return true;
    }
}

/*
 * Builds one floor piece as a closed slab with hard edges. Corners gives the outline in the ground
 * plane, and Wedge extrudes it downward into a Mesh through Face, which stores three fresh
 * vertices per triangle so that neighbouring faces never share a normal.
 */
using System.Numerics;
using Engine.Rendering;

namespace Game.Minigames.BurnStile;

/// <summary>The flat-shaded wedge of a floor part: a ring sector between two radii, top face at height 0, centred on +X.</summary>
public static class BurnStileShapes
{
    public const float Thickness = 0.5f;

    /// <summary>The four corners (x, z) of the wedge, counter-clockwise seen from above.</summary>
    public static Vector2[] Corners(float inner, float outer, float halfDegrees)
    {
        // With inner 2, outer 4 and halfDegrees 30 the corners are about (1.73, -1), (3.46, -2),
        // (3.46, 2) and (1.73, 1); the arcs become straight chords.
        var h = halfDegrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(h);
        return [new(inner * c, -inner * s), new(outer * c, -outer * s), new(outer * c, outer * s), new(inner * c, inner * s)];
    }

    public static Mesh Wedge(string name, Vector2[] corners)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        var down = new Vector3(0f, -Thickness, 0f);
        var ring = new Vector3[corners.Length];
        for (var k = 0; k < corners.Length; k++) ring[k] = new Vector3(corners[k].X, 0f, corners[k].Y);
        // Both faces are fans from corner 0, which suits a convex outline; the bottom reverses the
        // order to face down.
        for (var k = 1; k < ring.Length - 1; k++)
        {
            Face(v, n, t, Vector3.UnitY, ring[0], ring[k + 1], ring[k]);
            Face(v, n, t, -Vector3.UnitY, ring[0] + down, ring[k] + down, ring[k + 1] + down);
        }
        for (var k = 0; k < ring.Length; k++)
        {
            var p = ring[k];
            var q = ring[(k + 1) % ring.Length];
            // The edge turned a quarter outward, which relies on the order Corners gives; two
            // equal neighbouring corners would make it NaN.
            var normal = Vector3.Normalize(new Vector3(q.Z - p.Z, 0f, p.X - q.X));
            Face(v, n, t, normal, p + down, q, q + down);
            Face(v, n, t, normal, p + down, p, q);
        }
        var mesh = new Mesh(name);
        mesh.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray());
        return mesh;
    }

    private static void Face(List<Vector3> v, List<Vector3> n, List<int> t, Vector3 normal, Vector3 a, Vector3 b, Vector3 c)
    {
        t.Add(v.Count); v.Add(a); n.Add(normal);
        t.Add(v.Count); v.Add(b); n.Add(normal);
        t.Add(v.Count); v.Add(c); n.Add(normal);
    }
}

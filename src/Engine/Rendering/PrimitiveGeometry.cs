/*
 * Generates vertices, normals, UVs and triangle indices for a Mesh. Fill picks a builder by shape,
 * handing round ones to FillRound, which can also be called directly for another level of detail.
 * The builders append to four lists in which entry i of the positions, normals and UVs describes
 * the same vertex. The finished arrays then go to Mesh.SetGeometry, which checks the indices and
 * raises the mesh's Version. Triangles must wind clockwise seen from outside, and the stored
 * normals must agree with that.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Builds the triangles of the built-in shapes, centred on the origin.</summary>
internal static class PrimitiveGeometry
{
    /// <summary>Sides around the round primitives.</summary>
    public const int Segments = 20;

    public static void Fill(Mesh mesh, PrimitiveShape shape)
    {
        switch (shape)
        {
            case PrimitiveShape.Sphere: FillRound(mesh, RoundKind.Ball, Segments); return;
            case PrimitiveShape.Capsule: FillRound(mesh, RoundKind.Pill, Segments); return;
            case PrimitiveShape.Cylinder: FillRound(mesh, RoundKind.Tube, Segments); return;
        }
        // Flat-sided shapes only from here. Plane is 10 by 10 facing up; any value other than Cube
        // or Plane ends as a 1 by 1 quad facing -Z.
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var t = new List<int>();
        if (shape == PrimitiveShape.Cube) Box(v, n, uv, t);
        else if (shape == PrimitiveShape.Plane) Quad(v, n, uv, t, 10f, Vector3.UnitY);
        else Quad(v, n, uv, t, 1f, -Vector3.UnitZ);
        mesh.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray(), uv.ToArray());
    }

    /// <summary>A round shape with the given sides around (and fewer rings of latitude).</summary>
    public static void FillRound(Mesh mesh, RoundKind kind, int segments)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var t = new List<int>();
        // Fewer sides get fewer rings: 20 gives 12, 12 gives 8, 8 gives 6, and below that 4. Keep
        // these even, because Capsule takes ring Rings / 2 as the exact equator. A tube does not
        // use them.
        var rings = segments >= 20 ? 12 : segments >= 12 ? 8 : segments >= 8 ? 6 : 4;
        if (kind == RoundKind.Tube) Cylinder(v, n, uv, t, segments);
        else Capsule(v, n, uv, t, 0.5f, kind == RoundKind.Pill ? 0.5f : 0f, segments, rings);
        mesh.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray(), uv.ToArray());
    }

    /// <summary>
    /// Adds four vertices of its own per face, so neighbouring faces share none and edges stay
    /// sharp. The normal is taken as given, not worked out: corners must run a, b, c, d so that (c
    /// - a) × (b - a) points along it, or the face will wind the wrong way.
    /// </summary>
    private static void Face(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> t, Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var i = v.Count;
        v.Add(a); v.Add(b); v.Add(c); v.Add(d);
        for (var k = 0; k < 4; k++) n.Add(normal);
        uv.Add(new Vector2(0, 0)); uv.Add(new Vector2(1, 0)); uv.Add(new Vector2(1, 1)); uv.Add(new Vector2(0, 1));
        // Clockwise seen from outside, in the left-handed convention.
        t.Add(i); t.Add(i + 2); t.Add(i + 1);
        t.Add(i); t.Add(i + 3); t.Add(i + 2);
    }

    /// <summary>
    /// Six faces of four vertices give 24 vertices and 36 indices for a cube of side 1.
    /// </summary>
    private static void Box(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> t)
    {
        const float h = 0.5f;
        Face(v, n, uv, t, Vector3.UnitX, new(h, -h, -h), new(h, -h, h), new(h, h, h), new(h, h, -h));
        Face(v, n, uv, t, -Vector3.UnitX, new(-h, -h, h), new(-h, -h, -h), new(-h, h, -h), new(-h, h, h));
        Face(v, n, uv, t, Vector3.UnitY, new(-h, h, -h), new(h, h, -h), new(h, h, h), new(-h, h, h));
        Face(v, n, uv, t, -Vector3.UnitY, new(-h, -h, h), new(h, -h, h), new(h, -h, -h), new(-h, -h, -h));
        Face(v, n, uv, t, Vector3.UnitZ, new(h, -h, h), new(-h, -h, h), new(-h, h, h), new(h, h, h));
        Face(v, n, uv, t, -Vector3.UnitZ, new(-h, -h, -h), new(h, -h, -h), new(h, h, -h), new(-h, h, -h));
    }

    /// <summary>
    /// Only the sign of normal.Y picks the layout: upward lies flat in XZ, anything else stands in
    /// XY wound to face -Z. Pass just UnitY or -UnitZ, so that normal and winding match.
    /// </summary>
    private static void Quad(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> t, float size, Vector3 normal)
    {
        var h = size * 0.5f;
        if (normal.Y > 0) Face(v, n, uv, t, normal, new(-h, 0, -h), new(h, 0, -h), new(h, 0, h), new(-h, 0, h));
        else Face(v, n, uv, t, normal, new(-h, -h, 0), new(h, -h, 0), new(h, h, 0), new(-h, h, 0));
    }

    /// <summary>A sphere of the radius split at the equator by a cylinder of the given half height.</summary>
    private static void Capsule(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> t, float r, float halfHeight, int Segments, int Rings)
    {
        // One column more than there are sides: the last sits where the first does but carries U =
        // 1, so the texture does not run backwards across the seam.
        var cols = Segments + 1;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var phi = MathF.PI * ring / Rings;
            var y = MathF.Cos(phi);
            var s = MathF.Sin(phi);
            // Rings down to the equator move up and the rest move down. The normal below ignores
            // this shift, so shading stays that of a sphere.
            var offset = ring <= Rings / 2 ? halfHeight : -halfHeight;
            for (var seg = 0; seg <= Segments; seg++)
            {
                var theta = 2f * MathF.PI * seg / Segments;
                var dir = new Vector3(s * MathF.Cos(theta), y, s * MathF.Sin(theta));
                v.Add(dir * r + new Vector3(0, offset, 0));
                n.Add(dir);
                uv.Add(new Vector2((float)seg / Segments, (float)ring / Rings));
            }
            if (ring == Rings / 2 && halfHeight > 0f)
            {
                // Repeat the equator lower down to make the straight side.
                for (var seg = 0; seg <= Segments; seg++)
                {
                    var theta = 2f * MathF.PI * seg / Segments;
                    var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
                    v.Add(dir * r - new Vector3(0, halfHeight, 0));
                    n.Add(dir);
                    uv.Add(new Vector2((float)seg / Segments, 0.5f));
                }
            }
        }
        // Counted from the list because a pill has one extra row. With 20 sides and 12 rings, a
        // ball has 273 / 21 - 1 = 12 bands and a pill 294 / 21 - 1 = 13. This, and indexing from
        // 0, needs the lists to be empty on entry.
        var rows = v.Count / cols - 1;
        for (var row = 0; row < rows; row++)
            for (var seg = 0; seg < Segments; seg++)
            {
                var a = row * cols + seg;
                var b = a + cols;
                // In the bands touching a pole, one triangle of each pair has two corners at the
                // same point and covers practically no area.
                t.Add(a); t.Add(a + 1); t.Add(b);
                t.Add(a + 1); t.Add(b + 1); t.Add(b);
            }
    }

    private static void Cylinder(List<Vector3> v, List<Vector3> n, List<Vector2> uv, List<int> t, int Segments)
    {
        // Here h is half the height, so the cylinder is 2 units tall, like the pill.
        const float r = 0.5f, h = 1f;
        for (var seg = 0; seg <= Segments; seg++)
        {
            var theta = 2f * MathF.PI * seg / Segments;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            v.Add(dir * r + new Vector3(0, h, 0)); n.Add(dir); uv.Add(new Vector2((float)seg / Segments, 1));
            v.Add(dir * r - new Vector3(0, h, 0)); n.Add(dir); uv.Add(new Vector2((float)seg / Segments, 0));
        }
        for (var seg = 0; seg < Segments; seg++)
        {
            // Side vertices alternate top and bottom: a is the top, a + 1 below it, a + 2 the next
            // top. Indices start at 0, so the lists must come in empty.
            var a = seg * 2;
            t.Add(a); t.Add(a + 2); t.Add(a + 1);
            t.Add(a + 2); t.Add(a + 3); t.Add(a + 1);
        }
        // The caps repeat the rim with vertical normals; sharing the side's vertices would round
        // off the edge in shading.
        foreach (var sign in new[] { 1f, -1f })
        {
            var centre = v.Count;
            v.Add(new Vector3(0, sign * h, 0)); n.Add(new Vector3(0, sign, 0)); uv.Add(new Vector2(0.5f, 0.5f));
            for (var seg = 0; seg <= Segments; seg++)
            {
                var theta = 2f * MathF.PI * seg / Segments;
                v.Add(new Vector3(MathF.Cos(theta) * r, sign * h, MathF.Sin(theta) * r));
                n.Add(new Vector3(0, sign, 0));
                uv.Add(new Vector2(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
            }
            for (var seg = 0; seg < Segments; seg++)
            {
                // Rim vertices start at centre + 1, so the last side reaches centre + Segments +
                // 1, the repeated seam vertex. The bottom cap swaps the order because it is seen
                // from below.
                if (sign > 0) { t.Add(centre); t.Add(centre + seg + 2); t.Add(centre + seg + 1); }
                else { t.Add(centre); t.Add(centre + seg + 1); t.Add(centre + seg + 2); }
            }
        }
    }
}

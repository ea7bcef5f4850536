using System.Numerics;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>
/// Generated shapes for characters: a cone (base of diameter 1 at y 0, tip at y 1), and lighter ball and pill shapes
/// (the size of the sphere and capsule primitives) so crowds stay cheap to draw.
/// </summary>
public static class ShapeMeshes
{
    private const int Segments = 12;
    private const int Rings = 8;
    private static Mesh? cone, ball, pill;

    public static Mesh Cone => cone ??= MakeCone();

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Ball => ball ??= MakeRounded("Ball", 0f);

    /// <summary>A capsule 2 tall and 1 wide.</summary>
    public static Mesh Pill => pill ??= MakeRounded("Pill", 0.5f);

    private static Mesh MakeCone()
    {
        var v = new List<Vector3>();
        var t = new List<int>();
        for (var i = 0; i < Segments; i++)
        {
            var a0 = MathF.PI * 2f * i / Segments;
            var a1 = MathF.PI * 2f * (i + 1) / Segments;
            var p0 = new Vector3(MathF.Cos(a0) * 0.5f, 0, MathF.Sin(a0) * 0.5f);
            var p1 = new Vector3(MathF.Cos(a1) * 0.5f, 0, MathF.Sin(a1) * 0.5f);
            var k = v.Count;
            v.Add(p0); v.Add(new Vector3(0, 1, 0)); v.Add(p1);
            t.Add(k); t.Add(k + 1); t.Add(k + 2);
            k = v.Count;
            v.Add(p0); v.Add(p1); v.Add(Vector3.Zero);
            t.Add(k); t.Add(k + 1); t.Add(k + 2);
        }
        var m = new Mesh("Cone");
        m.SetGeometry(v.ToArray(), t.ToArray());
        return m;
    }

    /// <summary>A ball of radius 0.5 split at the equator by a straight side of the given half height.</summary>
    private static Mesh MakeRounded(string name, float halfHeight)
    {
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var uv = new List<Vector2>();
        var cols = Segments + 1;
        var rows = 0;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var phi = MathF.PI * ring / Rings;
            var copies = ring == Rings / 2 && halfHeight > 0f ? 2 : 1;
            for (var c = 0; c < copies; c++)
            {
                var offset = ring < Rings / 2 || (ring == Rings / 2 && c == 0) ? halfHeight : -halfHeight;
                for (var seg = 0; seg <= Segments; seg++)
                {
                    var theta = 2f * MathF.PI * seg / Segments;
                    var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                    v.Add(dir * 0.5f + new Vector3(0, offset, 0));
                    n.Add(dir);
                    uv.Add(new Vector2((float)seg / Segments, (float)(rows) / (Rings + copies - 1)));
                }
                rows++;
            }
        }
        var t = new List<int>();
        for (var row = 0; row < rows - 1; row++)
            for (var seg = 0; seg < Segments; seg++)
            {
                var a = row * cols + seg;
                var b = a + cols;
                t.Add(a); t.Add(a + 1); t.Add(b);
                t.Add(a + 1); t.Add(b + 1); t.Add(b);
            }
        var m = new Mesh(name);
        m.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray(), uv.ToArray());
        return m;
    }
}

using System.Numerics;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>
/// Generated shapes for characters: a cone (base of diameter 1 at y 0, tip at y 1), and lighter ball and pill shapes
/// so crowds stay cheap to draw; both have lighter versions for when they are drawn small.
/// </summary>
public static class ShapeMeshes
{
    private const int Segments = 12;
    private static Mesh? cone;

    public static Mesh Cone => cone ??= MakeCone();

    /// <summary>A sphere of diameter 1.</summary>
    public static Mesh Ball => RoundShapes.Get(RoundKind.Ball, Segments);

    /// <summary>A capsule 2 tall and 1 wide.</summary>
    public static Mesh Pill => RoundShapes.Get(RoundKind.Pill, Segments);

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
}

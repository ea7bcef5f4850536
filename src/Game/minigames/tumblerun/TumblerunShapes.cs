using System.Numerics;
using Engine.Rendering;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Minigames.Tumblerun;

/// <summary>The tiles' flat-shaded prisms, top face at height 0, one mesh per floor so a floor's tiles batch on their own.</summary>
public static class TumblerunShapes
{
    public const float Thickness = 0.5f;

    /// <summary>The prism of <paramref name="type"/>, sized to its default spacing with a small gap.</summary>
    public static Mesh Make(BrickType type, string name) => type switch
    {
        BrickType.Hexagon => Prism(name, 6, 0.98f, 90f, 1f),
        BrickType.Square => Prism(name, 4, 1.02f, 45f, 1f),
        BrickType.Rectangle => Prism(name, 4, 1.04f, 45f, 1.98f),
        _ => Prism(name, 3, 1.12f, 90f, 1f),
    };

    /// <summary>A prism of <paramref name="sides"/> corners at <paramref name="radius"/>, the first at <paramref name="startDegrees"/>, stretched along x.</summary>
    public static Mesh Prism(string name, int sides, float radius, float startDegrees, float stretchX)
    {
        var ring = new Vector3[sides];
        for (var k = 0; k < sides; k++)
        {
            var a = (startDegrees + 360f * k / sides) * MathF.PI / 180f;
            ring[k] = new Vector3(MathF.Cos(a) * radius * stretchX, 0f, MathF.Sin(a) * radius);
        }
        var v = new List<Vector3>();
        var n = new List<Vector3>();
        var t = new List<int>();
        var down = new Vector3(0f, -Thickness, 0f);
        Cap(v, n, t, ring, Vector3.Zero, Vector3.UnitY);
        Cap(v, n, t, ring, down, -Vector3.UnitY);
        for (var k = 0; k < sides; k++)
        {
            var p = ring[k];
            var q = ring[(k + 1) % sides];
            var normal = Vector3.Normalize(new Vector3(q.Z - p.Z, 0f, p.X - q.X));
            var i = v.Count;
            v.Add(p + down); v.Add(q + down); v.Add(q); v.Add(p);
            for (var c = 0; c < 4; c++) n.Add(normal);
            t.Add(i); t.Add(i + 2); t.Add(i + 1);
            t.Add(i); t.Add(i + 3); t.Add(i + 2);
        }
        var mesh = new Mesh(name);
        mesh.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray());
        return mesh;
    }

    /// <summary>A flat face over the ring at <paramref name="offset"/>, its corners shared, facing <paramref name="normal"/> (up or down).</summary>
    private static void Cap(List<Vector3> v, List<Vector3> n, List<int> t, Vector3[] ring, Vector3 offset, Vector3 normal)
    {
        var i = v.Count;
        foreach (var corner in ring)
        {
            v.Add(corner + offset);
            n.Add(normal);
        }
        var up = normal.Y > 0f;
        for (var k = 1; k < ring.Length - 1; k++)
        {
            t.Add(i);
            t.Add(i + (up ? k + 1 : k));
            t.Add(i + (up ? k : k + 1));
        }
    }
}

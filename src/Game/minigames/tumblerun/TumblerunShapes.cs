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
        for (var k = 1; k < sides - 1; k++)
        {
            Triangle(v, n, t, Vector3.UnitY, ring[0], ring[k + 1], ring[k]);
            Triangle(v, n, t, -Vector3.UnitY, ring[0] + down, ring[k] + down, ring[k + 1] + down);
        }
        for (var k = 0; k < sides; k++)
        {
            var p = ring[k];
            var q = ring[(k + 1) % sides];
            var normal = Vector3.Normalize(new Vector3(q.Z - p.Z, 0f, p.X - q.X));
            Triangle(v, n, t, normal, p + down, q, q + down);
            Triangle(v, n, t, normal, p + down, p, q);
        }
        var mesh = new Mesh(name);
        mesh.SetGeometry(v.ToArray(), t.ToArray(), n.ToArray());
        return mesh;
    }

    private static void Triangle(List<Vector3> v, List<Vector3> n, List<int> t, Vector3 normal, Vector3 a, Vector3 b, Vector3 c)
    {
        t.Add(v.Count); v.Add(a); n.Add(normal);
        t.Add(v.Count); v.Add(b); n.Add(normal);
        t.Add(v.Count); v.Add(c); n.Add(normal);
    }
}

using System.Numerics;
using Engine.Rendering;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>
/// A mesh's bounding sphere in its own space, whether it is a closed shape whose back faces never show, and whether its
/// faces are shaded flat.
/// </summary>
internal struct MeshBounds
{
    public Vector3 Centre;
    public float Radius;
    public bool Closed;
    public bool Flat;

    public static MeshBounds Measure(EngineMesh src)
    {
        var closed = src.Shape is PrimitiveShape.Cube or PrimitiveShape.Sphere or PrimitiveShape.Capsule or PrimitiveShape.Cylinder
            || ClosedSurface.Check(src);
        var flat = FlatFaces.Check(src);
        var v = src.Vertices;
        if (v.Length == 0) return new MeshBounds { Closed = closed, Flat = flat };
        var min = v[0];
        var max = v[0];
        for (var i = 1; i < v.Length; i++)
        {
            min = Vector3.Min(min, v[i]);
            max = Vector3.Max(max, v[i]);
        }
        var centre = (min + max) * 0.5f;
        var r2 = 0f;
        for (var i = 0; i < v.Length; i++) r2 = MathF.Max(r2, Vector3.DistanceSquared(v[i], centre));
        return new MeshBounds { Centre = centre, Radius = MathF.Sqrt(r2), Closed = closed, Flat = flat };
    }

    /// <summary>The sphere around the mesh placed by <paramref name="world"/>, in the window's mirrored GL space.</summary>
    public readonly (Vector3 Centre, float Radius) Placed(in Matrix4x4 world)
    {
        var c = Vector3.Transform(Centre, world);
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (new Vector3(c.X, c.Y, -c.Z), Radius * scale);
    }
}

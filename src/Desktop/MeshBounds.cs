using System.Numerics;
using Engine.Rendering;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>
/// A mesh's bounding sphere and box in its own space, whether it is a closed shape whose back faces never show, and whether its
/// faces are shaded flat.
/// </summary>
internal struct MeshBounds
{
    public Vector3 Centre;
    public float Radius;
    public Vector3 Min, Max;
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
        return new MeshBounds { Centre = centre, Radius = MathF.Sqrt(r2), Min = min, Max = max, Closed = closed, Flat = flat };
    }

    /// <summary>The sphere around the mesh placed by <paramref name="world"/>, in the window's mirrored GL space.</summary>
    public readonly (Vector3 Centre, float Radius) Placed(in Matrix4x4 world)
    {
        var c = Vector3.Transform(Centre, world);
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (new Vector3(c.X, c.Y, -c.Z), Radius * scale);
    }

    /// <summary>The box around the mesh placed by <paramref name="world"/>, in the window's mirrored GL space.</summary>
    public readonly (Vector3 Min, Vector3 Max) Box(in Matrix4x4 world)
    {
        var c = Vector3.Transform((Min + Max) * 0.5f, world);
        var e = (Max - Min) * 0.5f;
        var reach = new Vector3(
            MathF.Abs(world.M11) * e.X + MathF.Abs(world.M21) * e.Y + MathF.Abs(world.M31) * e.Z,
            MathF.Abs(world.M12) * e.X + MathF.Abs(world.M22) * e.Y + MathF.Abs(world.M32) * e.Z,
            MathF.Abs(world.M13) * e.X + MathF.Abs(world.M23) * e.Y + MathF.Abs(world.M33) * e.Z);
        var mirrored = new Vector3(c.X, c.Y, -c.Z);
        return (mirrored - reach, mirrored + reach);
    }
}

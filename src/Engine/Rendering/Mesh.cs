using System.Numerics;

namespace Engine.Rendering;

/// <summary>A drawable shape: one of the built-in primitives, or triangles made in code.</summary>
public sealed class Mesh
{
    private static readonly Dictionary<PrimitiveShape, Mesh> Primitives = new();

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }

    /// <summary>Set for the built-in shapes; null for generated meshes.</summary>
    public PrimitiveShape? Shape { get; private init; }

    public Vector3[] Vertices { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public Vector2[] UVs { get; private set; } = [];

    public int[] Triangles { get; private set; } = [];

    /// <summary>Grows each time the geometry changes, so a backend knows when to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>A lighter version of the same shape, drawn in its place while this one would look small on screen.</summary>
    public Mesh? LowDetail { get; private set; }

    /// <summary>The on-screen radius, in pixels, below which <see cref="LowDetail"/> is drawn instead.</summary>
    public float LowDetailBelow { get; private set; }

    /// <summary>Sets the lighter stand-in; one that would lead back to this mesh is refused.</summary>
    public void SetLowDetail(Mesh? lighter, float belowPixels)
    {
        for (var m = lighter; m != null; m = m.LowDetail)
        {
            if (!ReferenceEquals(m, this)) continue;
            Logging.Log.Warning("Mesh '" + Name + "' cannot stand in for itself at low detail; ignored");
            return;
        }
        LowDetail = lighter;
        LowDetailBelow = lighter == null ? 0f : MathF.Max(0f, belowPixels);
    }

    /// <summary>The shared instance of a built-in shape.</summary>
    public static Mesh Primitive(PrimitiveShape shape)
    {
        lock (Primitives)
        {
            if (!Primitives.TryGetValue(shape, out var m))
            {
                m = new Mesh(shape.ToString()) { Shape = shape };
                PrimitiveGeometry.Fill(m, shape);
                Primitives[shape] = m;
                var round = shape switch
                {
                    PrimitiveShape.Sphere => RoundKind.Ball,
                    PrimitiveShape.Capsule => RoundKind.Pill,
                    PrimitiveShape.Cylinder => (RoundKind?)RoundKind.Tube,
                    _ => null,
                };
                if (round != null) RoundShapes.AddLighter(m, round.Value, PrimitiveGeometry.Segments);
            }
            return m;
        }
    }

    /// <summary>Replaces the geometry; normals are computed when none are given.</summary>
    public void SetGeometry(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Vector2[]? uvs = null)
    {
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle indices must come in threes", nameof(triangles));
        foreach (var i in triangles)
            if (i < 0 || i >= vertices.Length) throw new ArgumentException("Triangle index out of range", nameof(triangles));
        Vertices = vertices;
        Triangles = triangles;
        Normals = normals ?? ComputeNormals(vertices, triangles);
        UVs = uvs ?? new Vector2[vertices.Length];
        Version++;
    }

    private static Vector3[] ComputeNormals(Vector3[] v, int[] t)
    {
        var n = new Vector3[v.Length];
        for (var i = 0; i < t.Length; i += 3)
        {
            var f = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            n[t[i]] += f; n[t[i + 1]] += f; n[t[i + 2]] += f;
        }
        for (var i = 0; i < n.Length; i++) n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        return n;
    }
}

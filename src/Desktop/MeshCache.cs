using Raylib_cs;
using EngineMesh = Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>Uploads engine meshes to the GPU once, and again when their geometry changes.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, (RlMesh Mesh, int Version)> meshes = new();

    public RlMesh Get(EngineMesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var e) && e.Version == mesh.Version) return e.Mesh;
        if (meshes.ContainsKey(mesh)) Raylib.UnloadMesh(e.Mesh);
        var uploaded = mesh.Vertices.Length <= ushort.MaxValue ? UploadIndexed(mesh) : UploadUnshared(mesh);
        meshes[mesh] = (uploaded, mesh.Version);
        return uploaded;
    }

    /// <summary>Shared corners with 16-bit indices, so each corner is shaded once however many triangles use it.</summary>
    private static RlMesh UploadIndexed(EngineMesh src)
    {
        var v = src.Vertices;
        var t = src.Triangles;
        var m = Allocate(v.Length, t.Length / 3);
        m.Indices = (ushort*)Raylib.MemAlloc((uint)(Math.Max(1, t.Length) * sizeof(ushort)));
        for (var i = 0; i < v.Length; i++) Write(src, i, i, m);
        // The window is right-handed: Z is mirrored, so each triangle is reversed to keep its facing.
        for (var i = 0; i < t.Length; i++) m.Indices[i] = (ushort)t[i - i % 3 + (2 - i % 3)];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>Each triangle with its own three corners, for meshes too big for 16-bit indices.</summary>
    private static RlMesh UploadUnshared(EngineMesh src)
    {
        var t = src.Triangles;
        var m = Allocate(t.Length, t.Length / 3);
        for (var i = 0; i < t.Length; i++) Write(src, t[i], i - i % 3 + (2 - i % 3), m);
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    private static RlMesh Allocate(int vertices, int triangles)
    {
        var m = new RlMesh { VertexCount = vertices, TriangleCount = triangles };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * 2 * sizeof(float)));
        return m;
    }

    private static void Write(EngineMesh src, int from, int to, RlMesh m)
    {
        var p = src.Vertices[from];
        var n = src.Normals[from];
        var uv = src.UVs.Length > from ? src.UVs[from] : default;
        m.Vertices[to * 3] = p.X; m.Vertices[to * 3 + 1] = p.Y; m.Vertices[to * 3 + 2] = -p.Z;
        m.Normals[to * 3] = n.X; m.Normals[to * 3 + 1] = n.Y; m.Normals[to * 3 + 2] = -n.Z;
        m.TexCoords[to * 2] = uv.X; m.TexCoords[to * 2 + 1] = uv.Y;
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in meshes.Values) Raylib.UnloadMesh(mesh);
        meshes.Clear();
    }
}

using RlMesh = Raylib_cs.Mesh;
using EngineMesh = Engine.Rendering.Mesh;
using Raylib_cs;

namespace Desktop;

/// <summary>Uploads engine meshes to the GPU once, and again when their geometry changes.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<EngineMesh, (RlMesh Mesh, int Version)> meshes = new();

    public RlMesh Get(EngineMesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var e) && e.Version == mesh.Version) return e.Mesh;
        if (meshes.ContainsKey(mesh)) Raylib.UnloadMesh(e.Mesh);
        var uploaded = Upload(mesh);
        meshes[mesh] = (uploaded, mesh.Version);
        return uploaded;
    }

    private static RlMesh Upload(EngineMesh src)
    {
        var v = src.Vertices;
        var t = src.Triangles;
        // Unshared vertices: each triangle gets its own three, so 16-bit indices are never needed.
        var count = t.Length;
        var m = new RlMesh { VertexCount = count, TriangleCount = count / 3 };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float)));
        for (var i = 0; i < count; i++)
        {
            var idx = t[i];
            // The window is right-handed: mirror Z, and reverse each triangle to keep its facing.
            var corner = i - i % 3 + (2 - i % 3);
            var p = v[idx];
            var n = src.Normals[idx];
            var uv = src.UVs.Length > idx ? src.UVs[idx] : default;
            m.Vertices[corner * 3] = p.X; m.Vertices[corner * 3 + 1] = p.Y; m.Vertices[corner * 3 + 2] = -p.Z;
            m.Normals[corner * 3] = n.X; m.Normals[corner * 3 + 1] = n.Y; m.Normals[corner * 3 + 2] = -n.Z;
            m.TexCoords[corner * 2] = uv.X; m.TexCoords[corner * 2 + 1] = uv.Y;
        }
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in meshes.Values) Raylib.UnloadMesh(mesh);
        meshes.Clear();
    }
}

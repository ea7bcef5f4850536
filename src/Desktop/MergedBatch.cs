using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// Still solid renderers sharing mesh, texture and glow, merged into a few big meshes whose vertex colours carry each
/// renderer's colour (alpha its metallic), so a whole floor costs one draw per 65k vertices. Members are merged once;
/// when placements or colours change the vertices are rewritten in place.
/// </summary>
internal sealed unsafe class MergedBatch : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;

    private readonly List<MergedChunk> chunks = new();
    private long builtSignature;
    private int builtCount = -1;
    private int builtMeshVersion = -1;
    private MeshBounds bounds;

    public MergedBatch(BatchKey key) => Key = key;

    public BatchKey Key { get; }

    /// <summary>Closed shapes hide their back faces; flat and open meshes show both sides.</summary>
    public bool Closed => bounds.Closed;

    /// <summary>Every face is shaded flat, so the pixels can find their normal themselves.</summary>
    public bool Flat => bounds.Flat;

    public readonly List<MeshRenderer> Members = new();

    /// <summary>Running fingerprint of this frame's members, placements and colours.</summary>
    private long signature;

    public bool Listed;

    /// <summary>The last frame that drew this batch.</summary>
    public int ListedFrame;

    public List<MergedChunk> Chunks => chunks;

    public void Begin()
    {
        Members.Clear();
        signature = 17;
        Listed = false;
    }

    /// <param name="look">Fingerprint of the renderer's placement and colours this frame.</param>
    public void Add(MeshRenderer r, int look)
    {
        Members.Add(r);
        signature = signature * 31 + HashCode.Combine(r.InstanceId, look);
    }

    /// <summary>Brings the merged meshes in line with this frame's members, then cuts their index lists to the view.</summary>
    public void Refresh(ViewCull view)
    {
        Rebuild();
        var src = Key.Mesh;
        for (var c = 0; c < chunks.Count; c++) chunks[c].Cull(view, src.Triangles, src.Vertices.Length, Closed);
    }

    private void Rebuild()
    {
        var src = Key.Mesh;
        if (src.Version != builtMeshVersion)
        {
            Unload();
            builtMeshVersion = src.Version;
            bounds = MeshBounds.Measure(src);
        }
        if (signature == builtSignature && builtCount == Members.Count) return;
        builtSignature = signature;
        var per = src.Vertices.Length;
        var perChunk = Math.Max(1, MaxVertices / Math.Max(1, per));
        if (builtCount == Members.Count && chunks.Count > 0)
        {
            for (var c = 0; c < chunks.Count; c++) Rewrite(chunks[c]);
            return;
        }
        Unload();
        builtCount = Members.Count;
        for (var start = 0; start < Members.Count; start += perChunk)
            chunks.Add(Build(start, Math.Min(perChunk, Members.Count - start)));
    }

    private MergedChunk Build(int start, int count)
    {
        var src = Key.Mesh;
        var tri = src.Triangles;
        var vc = src.Vertices.Length * count;
        var ic = tri.Length * count;
        var m = new RlMesh { VertexCount = vc, TriangleCount = ic / 3 };
        m.Vertices = (float*)Raylib.MemAlloc((uint)(vc * 3 * sizeof(float)));
        m.Normals = (float*)Raylib.MemAlloc((uint)(vc * 3 * sizeof(float)));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(vc * 2 * sizeof(float)));
        m.Colors = (byte*)Raylib.MemAlloc((uint)(vc * 4));
        m.Indices = (ushort*)Raylib.MemAlloc((uint)(Math.Max(1, ic) * sizeof(ushort)));
        var chunk = new MergedChunk(start, count) { Mesh = m };
        Fill(chunk);
        Raylib.UploadMesh(ref m, true);
        chunk.Mesh = m;
        return chunk;
    }

    private void Rewrite(MergedChunk chunk)
    {
        Fill(chunk);
        var m = chunk.Mesh;
        Raylib.UpdateMeshBuffer(m, 0, m.Vertices, m.VertexCount * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(m, 2, m.Normals, m.VertexCount * 3 * sizeof(float), 0);
        Raylib.UpdateMeshBuffer(m, 3, m.Colors, m.VertexCount * 4, 0);
    }

    private void Fill(MergedChunk chunk)
    {
        var m = chunk.Mesh;
        var src = Key.Mesh;
        var v = src.Vertices;
        var nrm = src.Normals;
        var uv = src.UVs;
        var o = 0;
        for (var k = 0; k < chunk.Count; k++)
        {
            var r = Members[chunk.Start + k];
            var world = r.Transform.LocalToWorld;
            var c = r.DrawColor;
            byte cr = ToByte(c.R), cg = ToByte(c.G), cb = ToByte(c.B), metal = ToByte(r.DrawMetallic);
            var (centre, radius) = bounds.Placed(world);
            var (min, max) = bounds.Box(world);
            chunk.SetBounds(k, centre, radius, min, max);
            for (var i = 0; i < v.Length; i++, o++)
            {
                var p = Vector3.Transform(v[i], world);
                var n = Vector3.TransformNormal(nrm[i], world);
                var len = n.Length();
                if (len > 1e-8f) n /= len;
                m.Vertices[o * 3] = p.X; m.Vertices[o * 3 + 1] = p.Y; m.Vertices[o * 3 + 2] = -p.Z;
                m.Normals[o * 3] = n.X; m.Normals[o * 3 + 1] = n.Y; m.Normals[o * 3 + 2] = -n.Z;
                var t = i < uv.Length ? uv[i] : default;
                m.TexCoords[o * 2] = t.X; m.TexCoords[o * 2 + 1] = t.Y;
                m.Colors[o * 4] = cr; m.Colors[o * 4 + 1] = cg; m.Colors[o * 4 + 2] = cb; m.Colors[o * 4 + 3] = metal;
            }
        }
        chunk.MarkFilled();
    }

    private static byte ToByte(float f) => (byte)(Math.Clamp(f, 0f, 1f) * 255f + 0.5f);

    private void Unload()
    {
        foreach (var c in chunks) c.Dispose();
        chunks.Clear();
        builtCount = -1;
    }

    public bool Disposed { get; private set; }

    public void Dispose()
    {
        Disposed = true;
        Unload();
    }
}

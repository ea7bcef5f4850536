using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>
/// Whether a mesh is a closed, consistently wound surface: every edge (corners welded by position, so uv seams don't
/// count) is shared by exactly one other triangle running the other way, and the fronts face out. Such a mesh never shows
/// its back faces.
/// </summary>
internal static class ClosedSurface
{
    private const float Weld = 1e-4f;

    public static bool Check(EngineMesh mesh)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        if (t.Length < 12 || t.Length % 3 != 0) return false;
        var ids = new int[v.Length];
        var welded = new Dictionary<(int, int, int), int>();
        for (var i = 0; i < v.Length; i++)
        {
            var key = Quantise(v[i]);
            if (!welded.TryGetValue(key, out var id))
            {
                id = welded.Count;
                welded[key] = id;
            }
            ids[i] = id;
        }
        var edges = new Dictionary<(int, int), int>();
        var volume = 0f;
        for (var i = 0; i < t.Length; i += 3)
        {
            if ((uint)t[i] >= (uint)v.Length || (uint)t[i + 1] >= (uint)v.Length || (uint)t[i + 2] >= (uint)v.Length) return false;
            int a = ids[t[i]], b = ids[t[i + 1]], c = ids[t[i + 2]];
            if (a == b || b == c || c == a) continue;
            // Clockwise fronts (left-handed): outward-facing ones enclose a positive volume.
            volume += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]]));
            if (!AddEdge(edges, a, b) || !AddEdge(edges, b, c) || !AddEdge(edges, c, a)) return false;
        }
        foreach (var (edge, _) in edges)
            if (!edges.ContainsKey((edge.Item2, edge.Item1))) return false;
        return edges.Count > 0 && volume > 0f;
    }

    /// <summary>Counts a directed edge; a second copy means two triangles wind the same way along it.</summary>
    private static bool AddEdge(Dictionary<(int, int), int> edges, int from, int to) => edges.TryAdd((from, to), 0);

    private static (int, int, int) Quantise(Vector3 p) =>
        ((int)MathF.Round(p.X / Weld), (int)MathF.Round(p.Y / Weld), (int)MathF.Round(p.Z / Weld));
}

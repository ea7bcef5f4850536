using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>Whether every triangle of a mesh is shaded flat: its corners' normals all lie along the face itself.</summary>
internal static class FlatFaces
{
    private const float MinCosine = 0.9999f;

    public static bool Check(EngineMesh mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;
        if (t.Length == 0 || n.Length != v.Length) return false;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var len = face.Length();
            if (len < 1e-12f) continue;
            face /= len;
            for (var k = 0; k < 3; k++)
                if (MathF.Abs(Vector3.Dot(face, n[t[i + k]])) < MinCosine) return false;
        }
        return true;
    }
}

using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Desktop;

/// <summary>
/// Up to 65k vertices of a merged batch, with each member's bounding sphere and box. Before drawing, its index list is cut
/// down to the members inside the view and not wholly under the UI's cover and, for closed shapes, the triangles facing
/// the eye; it is redone only when the view, the cover or the vertices change.
/// </summary>
internal sealed unsafe class MergedChunk : IDisposable
{
    private readonly Vector3[] centres;
    private readonly float[] radii;
    private readonly Vector3[] mins;
    private readonly Vector3[] maxs;
    private bool filled = true;
    private int culledView = -1;
    private bool culledBackFaces;

    public MergedChunk(int start, int count)
    {
        Start = start;
        Count = count;
        centres = new Vector3[count];
        radii = new float[count];
        mins = new Vector3[count];
        maxs = new Vector3[count];
    }

    /// <summary>The merged geometry; set again once uploaded, when it has its GPU buffers.</summary>
    public RlMesh Mesh { get; set; }

    /// <summary>Index of the first member in the batch.</summary>
    public int Start { get; }

    public int Count { get; }

    public int VisibleTriangles { get; private set; }

    public void SetBounds(int member, Vector3 centre, float radius, Vector3 min, Vector3 max)
    {
        centres[member] = centre;
        radii[member] = radius;
        mins[member] = min;
        maxs[member] = max;
    }

    /// <summary>The vertices were rewritten: the next cull must run.</summary>
    public void MarkFilled() => filled = true;

    /// <param name="triangles">The source mesh's triangles; each member's vertices start at member × perMember.</param>
    public void Cull(ViewCull view, int[] triangles, int perMember, bool backFaces)
    {
        if (!filled && culledView == view.Version && culledBackFaces == backFaces) return;
        filled = false;
        culledView = view.Version;
        culledBackFaces = backFaces;
        var idx = Mesh.Indices;
        var v = Mesh.Vertices;
        var o = 0;
        for (var k = 0; k < Count; k++)
        {
            if (!view.SphereVisible(centres[k], radii[k]) || view.Covered(mins[k], maxs[k])) continue;
            var b = k * perMember;
            for (var t = 0; t + 2 < triangles.Length; t += 3)
            {
                // Z is mirrored for the right-handed window, so each triangle is reversed to keep its facing.
                int i0 = b + triangles[t + 2], i1 = b + triangles[t + 1], i2 = b + triangles[t];
                if (backFaces && !view.FacesEye(At(v, i0), At(v, i1), At(v, i2))) continue;
                idx[o++] = (ushort)i0;
                idx[o++] = (ushort)i1;
                idx[o++] = (ushort)i2;
            }
        }
        VisibleTriangles = o / 3;
        // Through the plain buffer binding, so whichever vertex array is bound keeps its own index buffer.
        if (o > 0) Rlgl.UpdateVertexBuffer(Mesh.VboId[6], idx, o * sizeof(ushort), 0);
    }

    private static Vector3 At(float* v, int i) => new(v[i * 3], v[i * 3 + 1], v[i * 3 + 2]);

    public void Dispose() => Raylib.UnloadMesh(Mesh);
}

using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>Swaps a mesh for its lighter versions while it looks small in the view being drawn.</summary>
internal sealed class DetailPicker
{
    private readonly Dictionary<EngineMesh, (MeshBounds Bounds, int Version)> bounds = new(ReferenceEqualityComparer.Instance);

    public EngineMesh Pick(EngineMesh mesh, in Matrix4x4 world, ViewCull view)
    {
        if (mesh.LowDetail == null) return mesh;
        if (!bounds.TryGetValue(mesh, out var b) || b.Version != mesh.Version)
        {
            b = (MeshBounds.Measure(mesh), mesh.Version);
            bounds[mesh] = b;
        }
        var (centre, radius) = b.Bounds.Placed(world);
        return ForPixels(mesh, view.PixelRadius(centre, radius));
    }

    /// <summary>The lightest version of the mesh that still looks right at this on-screen radius.</summary>
    public static EngineMesh ForPixels(EngineMesh mesh, float pixels)
    {
        while (mesh.LowDetail != null && pixels < mesh.LowDetailBelow) mesh = mesh.LowDetail;
        return mesh;
    }
}

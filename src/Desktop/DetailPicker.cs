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
        var pixels = view.PixelRadius(centre, radius);
        while (mesh.LowDetail != null && pixels < mesh.LowDetailBelow) mesh = mesh.LowDetail;
        return mesh;
    }
}

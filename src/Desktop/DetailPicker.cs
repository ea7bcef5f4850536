using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>
/// Knows each mesh's size, to tell whether a placed mesh is in the view being drawn and to swap it for its lighter
/// versions while it looks small there.
/// </summary>
internal sealed class DetailPicker
{
    private readonly Dictionary<EngineMesh, (MeshBounds Bounds, int Version)> bounds = new(ReferenceEqualityComparer.Instance);

    public EngineMesh Pick(EngineMesh mesh, in Matrix4x4 world, ViewCull view)
    {
        if (mesh.LowDetail == null) return mesh;
        var (centre, radius) = Measure(mesh).Placed(world);
        return ForPixels(mesh, view.PixelRadius(centre, radius));
    }

    /// <summary>Whether any of the mesh placed by <paramref name="world"/> can be inside the view.</summary>
    public bool InView(EngineMesh mesh, in Matrix4x4 world, ViewCull view)
    {
        var (centre, radius) = Measure(mesh).Placed(world);
        return view.SphereVisible(centre, radius);
    }

    /// <summary>Whether the mesh placed by <paramref name="world"/> can show: in the view, and not wholly under the UI's cover.</summary>
    public bool Shows(EngineMesh mesh, in Matrix4x4 world, ViewCull view)
    {
        var b = Measure(mesh);
        var (centre, radius) = b.Placed(world);
        return view.SphereVisible(centre, radius) && !view.Covered(b, world);
    }

    /// <summary>The lightest version of the mesh that still looks right at this on-screen radius.</summary>
    public static EngineMesh ForPixels(EngineMesh mesh, float pixels)
    {
        while (mesh.LowDetail != null && pixels < mesh.LowDetailBelow) mesh = mesh.LowDetail;
        return mesh;
    }

    private MeshBounds Measure(EngineMesh mesh)
    {
        if (bounds.TryGetValue(mesh, out var b) && b.Version == mesh.Version) return b.Bounds;
        b = (MeshBounds.Measure(mesh), mesh.Version);
        bounds[mesh] = b;
        return b.Bounds;
    }
}

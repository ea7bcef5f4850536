using System.Numerics;
using Engine.Rendering;

namespace Desktop;

/// <summary>
/// Moving renderers sharing mesh, texture and glow, drawn in one instanced call: each visible member's transform, with
/// its colour and shine in the spare bottom row, so nothing is re-merged on the CPU when they move.
/// </summary>
internal sealed class InstancedGroup : IDisposable
{
    private readonly InstanceBuffer buffer = new();
    private Matrix4x4[] transforms = new Matrix4x4[64];
    private MeshBounds bounds;
    private int measuredVersion = -1;

    public InstancedGroup(BatchKey key) => Key = key;

    public BatchKey Key { get; }

    public bool Closed => bounds.Closed;

    public bool Listed;

    /// <summary>The last frame that drew this group.</summary>
    public int ListedFrame;

    /// <summary>Visible members this frame.</summary>
    public int Count { get; private set; }

    public void Begin()
    {
        Count = 0;
        Listed = false;
    }

    /// <summary>
    /// Adds the renderer if its bounding sphere is in the view and its box not wholly under the UI's cover;
    /// <paramref name="mirror"/> turns engine space into GL space.
    /// </summary>
    public void Add(MeshRenderer r, ViewCull view, in Matrix4x4 mirror)
    {
        var src = Key.Mesh;
        if (src.Version != measuredVersion)
        {
            measuredVersion = src.Version;
            bounds = MeshBounds.Measure(src);
        }
        var world = r.Transform.LocalToWorld;
        var (centre, radius) = bounds.Placed(world);
        if (!view.SphereVisible(centre, radius)) return;
        if (view.Covered(bounds, world)) return;
        if (Count == transforms.Length) Array.Resize(ref transforms, transforms.Length * 2);
        var m = mirror * world * mirror;
        var c = r.DrawColor;
        m.M14 = Math.Clamp(c.R, 0f, 1f);
        m.M24 = Math.Clamp(c.G, 0f, 1f);
        m.M34 = Math.Clamp(c.B, 0f, 1f);
        m.M44 = Math.Clamp(r.DrawMetallic, 0f, 1f);
        transforms[Count++] = m;
    }

    public void Draw(Raylib_cs.Mesh mesh, Raylib_cs.Material material) => buffer.Draw(mesh, material, transforms, Count);

    public void Dispose() => buffer.Dispose();
}

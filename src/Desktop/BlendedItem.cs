using System.Numerics;
using Engine.Rendering;

namespace Desktop;

/// <summary>A see-through renderer, or one pass of a renderer with several materials, waiting to be drawn back to front.</summary>
internal struct BlendedItem
{
    public MeshRenderer Renderer;

    /// <summary>The later material of this pass; null for the renderer's first, drawn with its overrides.</summary>
    public Material? Material;
    public int Pass;
    public Matrix4x4 Model;
    public float Distance;
    public int Queue;
}

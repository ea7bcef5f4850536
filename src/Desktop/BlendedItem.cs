using System.Numerics;
using Engine.Rendering;

namespace Desktop;

/// <summary>A see-through renderer waiting to be drawn back to front.</summary>
internal struct BlendedItem
{
    public MeshRenderer Renderer;
    public Matrix4x4 Model;
    public float Distance;
    public int Queue;
}

using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;

namespace Desktop;

/// <summary>The transforms (with each instance's colour in the spare row) of one batch, kept between frames.</summary>
internal sealed class InstanceBatch
{
    public InstanceBatch(BatchKey key) => Key = key;

    public BatchKey Key { get; }

    public Matrix4x4[] Transforms = new Matrix4x4[16];

    public int Count;

    /// <summary>Set while the batch is in this frame's list.</summary>
    public bool Listed;

    public void Add(in Matrix4x4 m)
    {
        if (Count == Transforms.Length) Array.Resize(ref Transforms, Transforms.Length * 2);
        Transforms[Count++] = m;
    }

    public EngineMesh Mesh => Key.Mesh;
}

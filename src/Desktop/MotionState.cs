using Engine.Rendering;

namespace Desktop;

/// <summary>What a renderer looked like when last seen, the frame it last changed, and the batch or instanced group it went into.</summary>
internal sealed class MotionState
{
    public required MeshRenderer Renderer;

    /// <summary>Fingerprint of placement, colour and shine.</summary>
    public int Signature;
    public int ChangedFrame;
    public int SeenFrame;
    public bool Moving;
    public MergedBatch? Batch;
    public InstancedGroup? Group;
}

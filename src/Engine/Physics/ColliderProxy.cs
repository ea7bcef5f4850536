using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A collider's box as a leaf of the query tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;
    public JBoundingBox Box;
    public bool InTree;

    public int NodePtr { get; set; }

    /// <summary>Kept by the tree for its own sets.</summary>
    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => Box;
}

using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>One body of a ragdoll, on its bone: its index in the ragdoll, its rigidbody and collider, and its pose to return to.</summary>
public sealed class RagdollPart : Component
{
    public int Index { get; internal set; }

    public Ragdoll Owner { get; internal set; } = null!;

    public Rigidbody Body { get; internal set; } = null!;

    public Collider Collider { get; internal set; } = null!;

    internal Vector3 PoseLocalPosition;
    internal Quaternion PoseLocalRotation = Quaternion.Identity;
    internal Vector3 BlendFromPosition;
    internal Quaternion BlendFromRotation = Quaternion.Identity;
}

using System.Numerics;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// A contact as seen from one side, handed to OnCollisionEnter/Stay/Exit. The engine reuses the instance
/// after the callback returns: copy what must be kept.
/// </summary>
public sealed class Collision
{
    internal readonly List<ContactPoint> ContactList = new(Manifold.Capacity);

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The other collider's rigidbody, if any.</summary>
    public Rigidbody? Rigidbody { get; internal set; }

    /// <summary>The other side's object: its rigidbody's object, else its collider's.</summary>
    public GameObject GameObject => Rigidbody?.GameObject ?? Collider.GameObject;

    public Transform Transform => GameObject.Transform;

    /// <summary>The other side's velocity minus this side's, at the point of impact, as the step began.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>The total push the solver gave this step (zero on exit).</summary>
    public Vector3 Impulse { get; internal set; }

    public int ContactCount => ContactList.Count;

    public IReadOnlyList<ContactPoint> Contacts => ContactList;

    public ContactPoint GetContact(int index) => ContactList[index];
}

/*
 * Tallies each kind of notice separately and logs enters and exits, with the other object's name,
 * in the order they arrive. Tests add it to a body, step the host and read the fields; nothing
 * resets them, so a test that needs a difference keeps the earlier count.
 */
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Counts the contact and trigger notices its object receives.</summary>
internal sealed class EventCounter : Behaviour
{
    public int CollisionEnter, CollisionStay, CollisionExit, TriggerEnter, TriggerStay, TriggerExit;
    /// <summary>
    /// Stays are left out, or they would add a line every step.
    /// </summary>
    public readonly List<string> Log = new();
    public ContactPoint LastContact;
    public System.Numerics.Vector3 LastRelativeVelocity;

    protected internal override void OnCollisionEnter(Collision collision)
    {
        CollisionEnter++;
        Log.Add("enter " + collision.Collider.GameObject.Name);
        // Needs an enter to carry at least one contact point; a later enter overwrites it.
        LastContact = collision.GetContact(0);
        LastRelativeVelocity = collision.RelativeVelocity;
    }

    protected internal override void OnCollisionStay(Collision collision) => CollisionStay++;

    protected internal override void OnCollisionExit(Collision collision)
    {
        CollisionExit++;
        Log.Add("exit " + collision.Collider.GameObject.Name);
    }

    protected internal override void OnTriggerEnter(Collider other)
    {
        TriggerEnter++;
        Log.Add("trigger enter " + other.GameObject.Name);
    }

    protected internal override void OnTriggerStay(Collider other) => TriggerStay++;

    protected internal override void OnTriggerExit(Collider other)
    {
        TriggerExit++;
        Log.Add("trigger exit " + other.GameObject.Name);
    }
}

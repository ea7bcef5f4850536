/*
 * Adds empty virtual contact and trigger callbacks to Behaviour, so a subclass overrides just the
 * ones it wants and the rest do nothing when called.
 */
using Engine.Physics;

namespace Engine.Objects;

/// <summary>Contact and trigger notices, called by the physics step.</summary>
public abstract partial class Behaviour
{
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
}

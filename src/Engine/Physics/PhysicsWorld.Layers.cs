using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The physics world: the layer collision matrix and the pair filters.</summary>
public sealed partial class PhysicsWorld
{
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            Log.Warning("Layer collision setting ignored: layers must be 0..31, got " + layer1 + " and " + layer2);
            return;
        }
        if (ignore)
        {
            layerMatrix[layer1] &= ~(1u << layer2);
            layerMatrix[layer2] &= ~(1u << layer1);
        }
        else
        {
            layerMatrix[layer1] |= 1u << layer2;
            layerMatrix[layer2] |= 1u << layer1;
        }
        // Contacts already made between those layers go: their shapes are built again.
        for (var i = 0; i < Colliders.Count; i++)
        {
            var layer = Colliders[i].GameObject.Layer & 31;
            if (layer == layer1 || layer == layer2) MarkChanged(Colliders[i]);
        }
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        layer1 is >= 0 and <= 31 && layer2 is >= 0 and <= 31 && (layerMatrix[layer1] & (1u << layer2)) == 0;

    private bool LayersMeet(Collider a, Collider b) =>
        (layerMatrix[a.GameObject.Layer & 31] & (1u << (b.GameObject.Layer & 31))) != 0;

    /// <summary>
    /// Whether two bodies are one, of one figure, or joined by a joint: their colliders never touch, and the solver skips
    /// them before testing their shapes.
    /// </summary>
    private static bool Kin(Rigidbody a, Rigidbody b) =>
        a == b || (a.IgnoreGroup != 0 && a.IgnoreGroup == b.IgnoreGroup) || a.JointPartners.Contains(b);

    /// <summary>A body's joints changed: its colliders meet the solver's pairs afresh.</summary>
    internal void Refilter(Rigidbody rb)
    {
        for (var i = 0; i < Colliders.Count; i++)
            if (Colliders[i].Body == rb) Rework(Colliders[i]);
    }

    /// <summary>Whether two solid colliders may push each other (asked by the solver each step, before and after testing their shapes).</summary>
    internal bool SolidPairAllowed(Collider a, Collider b)
    {
        if (a.IgnoreGroup != 0 && a.IgnoreGroup == b.IgnoreGroup) return false;
        if (!LayersMeet(a, b)) return false;
        var ba = a.Body;
        var bb = b.Body;
        return ba == null || bb == null || (ba != bb && !ba.JointPartners.Contains(bb));
    }

    /// <summary>Whether a trigger and another collider report overlaps: one of them must have a rigidbody.</summary>
    internal bool TriggerPairAllowed(Collider t, Collider o)
    {
        var bt = t.Body;
        var bo = o.Body;
        if (bt == null && bo == null) return false;
        if (bt != null && bt == bo) return false;
        if (t.IgnoreGroup != 0 && t.IgnoreGroup == o.IgnoreGroup) return false;
        return LayersMeet(t, o);
    }
}

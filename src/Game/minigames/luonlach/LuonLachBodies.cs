using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.Luonlach;

/// <summary>The ragdoll parts of a wall-dodge character: held still and without contacts until its death lets them fall.</summary>
public static class LuonLachBodies
{
    public static void Collect(Ragdoll? ragdoll, ref Collider[] colliders, ref Rigidbody[] rigidbodies)
    {
        if (ragdoll == null || colliders.Length > 0) return;
        var parts = ragdoll.Parts;
        colliders = new Collider[parts.Count];
        rigidbodies = new Rigidbody[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            colliders[i] = parts[i].Collider;
            rigidbodies[i] = parts[i].Body;
        }
    }

    /// <summary>Colliders off, bodies kinematic.</summary>
    public static void Hold(Collider[] colliders, Rigidbody[] rigidbodies)
    {
        foreach (var c in colliders) c.Enabled = false;
        foreach (var b in rigidbodies) b.IsKinematic = true;
    }

    /// <summary>Colliders on and the bodies fall, through the ragdoll when there is one.</summary>
    public static void Release(Ragdoll? ragdoll, Collider[] colliders, Rigidbody[] rigidbodies)
    {
        foreach (var c in colliders) c.Enabled = true;
        if (ragdoll != null) ragdoll.StartRagdoll(ignoreHitInterval: true);
        else foreach (var b in rigidbodies) b.IsKinematic = false;
    }

    /// <summary>The death effect at a bone of the body, gone a second later.</summary>
    public static void Effect(Prefab? effect, Transform? skin, Behaviour owner)
    {
        if (effect == null) return;
        var bone = skin?.FindDeep("chest") ?? owner.Transform;
        var made = EngineObject.Instantiate(effect, bone.Position, System.Numerics.Quaternion.Identity);
        EngineObject.Destroy(made, 1f);
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Physics;

namespace Game.Minigames.BurnStile;

/// <summary>What the user's character and the bots share: the jump's height, the floor test and the ragdoll's release.</summary>
public static class BurnStileBody
{
    public const float JumpApex = 1.35f;

    /// <summary>Only the floor counts for the floor test (the default layer, triggers left out).</summary>
    public const int FloorMask = 1;

    /// <summary>Height above the floor <paramref name="t"/> seconds into a jump lasting <paramref name="duration"/>.</summary>
    public static float JumpHeight(float t, float duration)
    {
        if (t <= 0f || t >= duration) return 0f;
        var u = t / duration;
        return JumpApex * 4f * u * (1f - u);
    }

    /// <summary>Whether there is floor within reach under <paramref name="feet"/>; the ray starts a little above the feet.</summary>
    public static bool HasFloor(Vector3 feet) =>
        Physics.Raycast(feet + new Vector3(0f, BurnStileRules.FloorRayLift, 0f), -Vector3.UnitY, BurnStileRules.FloorRayLength, FloorMask, QueryTriggerInteraction.Ignore);

    /// <summary>The ragdoll takes over: its colliders on, its bodies falling.</summary>
    public static void Release(Ragdoll? ragdoll)
    {
        if (ragdoll == null) return;
        foreach (var part in ragdoll.Parts)
        {
            part.Collider.Enabled = true;
            part.Body.Drag = 0f;
        }
        ragdoll.StartRagdoll(ignoreHitInterval: true);
    }

    /// <summary>The ragdoll held still: colliders off and heavy drag, until a death lets it fall.</summary>
    public static void Hold(Ragdoll? ragdoll)
    {
        if (ragdoll == null) return;
        foreach (var part in ragdoll.Parts)
        {
            part.Body.Drag = 1000f;
            part.Collider.Enabled = false;
        }
    }

    /// <summary>The body bone the death effect and the fall check use.</summary>
    public static Transform Body(Transform character) => character.FindDeep("hips") ?? character;
}

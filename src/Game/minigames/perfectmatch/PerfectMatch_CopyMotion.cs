using System.Numerics;

namespace Game.Minigames.PerfectMatch;

/// <summary>The joint targets that make a physical bone follow its mirror bone from the rest pose.</summary>
public static class PerfectMatch_CopyMotion
{
    /// <summary>The joint's target position: the rest (anchor) position less the mirror's current local position.</summary>
    public static Vector3 GetTargetPosition(Vector3 current, Vector3 anchor) => anchor - current;

    /// <summary>The joint's target rotation: the inverse of the mirror's current local rotation, then the rest rotation.</summary>
    public static Quaternion GetTargetRotation(Quaternion current, Quaternion anchor) => Quaternion.Inverse(current) * anchor;
}

using System.Numerics;
using Engine.Mathematics;

namespace Game.Minigames.SutDat;

/// <summary>Where snowballs come down, how their shadows grow, the user's run and clamp, the bots' targets and deaths.</summary>
public static class Sut_Dat_Rules
{
    public const float SpawnHeight = 23f;
    public const float DropDepth = 22.9f;
    public const float ShadowSize = 13.5f;
    public const float AheadDistance = 3f;
    public const float BotReach = 0.5f;

    /// <summary>The floor's top; a bot below it by more than this has fallen through a hole.</summary>
    public const float FloorTop = 0f;
    public const float DeathDepth = 1f;

    public static Vector3 GroundPoint(Vector3 spawn) => spawn - new Vector3(0f, DropDepth, 0f);

    public static Vector3 RandomSpawn(Sut_Dat_Pace pace) =>
        new(Rng.Range(pace.minX, pace.maxX), SpawnHeight, Rng.Range(pace.minZ, pace.maxZ));

    public static Vector3 AheadSpawn(Vector3 user, Vector3 forward) =>
        new Vector3(user.X, SpawnHeight, user.Z) + AheadDistance * forward;

    public static Vector3 NearSpawn(Vector3 user) =>
        new(user.X + 3f * Rng.Range(-1f, 1.1f), SpawnHeight, user.Z + 3f * Rng.Range(-1f, 1.1f));

    /// <summary>The shadow's width at <paramref name="t"/> seconds of a fall lasting <paramref name="fall"/>.</summary>
    public static float ShadowScale(float t, float fall) => ShadowSize * Progress(t, fall);

    /// <summary>The shadow's alpha: from 0 at the drop (a reused shadow starts transparent again) to 1 at the landing.</summary>
    public static float ShadowAlpha(float t, float fall) => Progress(t, fall);

    /// <summary>The ball's height: an in-back ease from the spawn height to 0, rising a little first.</summary>
    public static float BallHeight(float start, float t, float fall)
    {
        const float s = 1.70158f;
        var p = Progress(t, fall);
        var eased = p * p * ((s + 1f) * p - s);
        return start + (0f - start) * eased;
    }

    private static float Progress(float t, float fall) => fall <= 0f ? 1f : Math.Clamp(t / fall, 0f, 1f);

    /// <summary>The user inside the floor area: 1 past maxX, none before minX, 0.5 before minZ and past maxZ.</summary>
    public static Vector3 Clamp(Vector3 p, Sut_Dat_Pace pace) =>
        new(Math.Clamp(p.X, pace.minX, pace.maxX + 1f), p.Y, Math.Clamp(p.Z, pace.minZ - 0.5f, pace.maxZ + 0.5f));

    /// <summary>The facing a drag asks for: screen x is world x, screen y is world z; null for no drag.</summary>
    public static Quaternion? Facing(Vector2 drag)
    {
        if (drag == Vector2.Zero) return null;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(drag.X, drag.Y));
    }

    public static Vector3 RandomTarget(Sut_Dat_Pace pace, float height) =>
        new(Rng.Range(pace.minX, pace.maxX), height, Rng.Range(pace.minZ, pace.maxZ));

    public static bool Reached(Vector3 bot, Vector3 target) => Vector3.Distance(bot, target) < BotReach;

    /// <summary>A character has fallen through the floor once it is clearly below its top, not by settling into it.</summary>
    public static bool HasFallen(float y) => y < FloorTop - DeathDepth;
}

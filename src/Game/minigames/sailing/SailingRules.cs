using System.Numerics;
using Engine.Mathematics;

namespace Game.Minigames.Sailing;

/// <summary>The kayak race's numbers and pure steps: countdown, course set-up, movement model, bounces, buoyancy and the bots' side choice.</summary>
public static class SailingRules
{
    public const int CountdownFrom = 3;
    public const string CHEO_ANIMATION = "cheo";
    public const float StrokeDelay = 0.2f;
    public const float StrokeInput = 0.5f;
    public const float MovementDecaySeconds = 0.75f;
    public const float SteeringDecaySeconds = 5f;
    public const float BoostFactor = 4f;
    public const float BoostCapFactor = 16f;
    public const float DirectionReset = 0.5f;

    /// <summary>The frame rate the kayak's per-frame forward step was tuned at.</summary>
    public const float ReferenceFps = 90f;

    public const float MinFlagYaw = 20f;
    public const float MaxFlagYaw = 40f;
    public const float ReviveX = -3.9f;
    public const float ReviveY = 0.32f;
    public const float ReviveBack = 10f;
    public const float CapsizeBack = 5f;

    /// <summary>
    /// The flag traps to activate, in pick order: candidates are every entry but the last, the count is at least one and
    /// at most the candidates there are. <paramref name="range"/> draws an integer in [min, max).
    /// </summary>
    public static int[] PickFlagTraps(int length, int numFlagTrap, Func<int, int, int> range)
    {
        var candidates = Math.Max(0, length - 1);
        var count = Math.Min(Math.Max(1, numFlagTrap), candidates);
        var picked = new int[count];
        var taken = new bool[candidates];
        for (var n = 0; n < count; n++)
        {
            int i;
            do i = range(0, candidates);
            while (taken[i]);
            taken[i] = true;
            picked[n] = i;
        }
        return picked;
    }

    /// <summary>The bomb's position entry: never the last of several, the only one of one, none of none (-1).</summary>
    public static int PickFishPos(int length, Func<int, int, int> range) =>
        length <= 0 ? -1 : length == 1 ? 0 : range(0, length - 1);

    /// <summary>Where a revived kayak is put: 10 units before the bomb, at the left of the course.</summary>
    public static Vector3 RevivePosition(Vector3 bomb) => new(ReviveX, ReviveY, bomb.Z - ReviveBack);

    /// <summary>The smoothed forward step: a clamped lerp toward the demand, capped at <paramref name="maximumSpeed"/>.</summary>
    public static float MovementFactor(float factor, float input, float dt, float lerpTime, float maximumSpeed) =>
        MathF.Min(Mathx.Lerp(factor, input, dt * lerpTime), maximumSpeed);

    /// <summary>The smoothed steering toward the steering demand times the forward demand.</summary>
    public static float SteerFactor(float factor, float steeringInput, float movementInput, float dt, float lerpTime) =>
        Mathx.Lerp(factor, steeringInput * movementInput, dt * lerpTime);

    /// <summary>One physics step's decay of the demands: forward to zero over 0.75 s, steering toward zero over 5 s.</summary>
    public static (float Movement, float Steering) Decay(float movementInput, float steeringInput, float step)
    {
        if (movementInput > 0f) movementInput = MathF.Max(movementInput - step / MovementDecaySeconds, 0f);
        if (steeringInput is >= -1f and < 0f) steeringInput += step / SteeringDecaySeconds;
        else if (steeringInput is > 0f and <= 1f) steeringInput -= step / SteeringDecaySeconds;
        return (movementInput, steeringInput);
    }

    /// <summary>The steering lerp rate after a side change or a hit: four times faster, never past 16 times its rest value.</summary>
    public static float Boost(float lerpTime, float restLerpTime) =>
        float.IsFinite(lerpTime) ? MathF.Min(lerpTime * BoostFactor, restLerpTime * BoostCapFactor) : restLerpTime * BoostCapFactor;

    /// <summary>A yaw in degrees read in (-180, 180].</summary>
    public static float SignedYaw(float yaw)
    {
        yaw %= 360f;
        if (yaw < 0f) yaw += 360f;
        return yaw > 180f ? yaw - 360f : yaw;
    }

    /// <summary>Whether the kayak may turn by <paramref name="turn"/> degrees this frame: the new yaw must stay inside the limit.</summary>
    public static bool CanTurn(float localYaw, float turn, float maximumAngle) =>
        float.IsFinite(turn) && MathF.Abs(SignedYaw(localYaw + turn)) < maximumAngle;

    /// <summary>Whether an obstacle hit at this yaw capsizes the kayak.</summary>
    public static bool Capsizes(float localYaw, float maximumAngle) => MathF.Abs(SignedYaw(localYaw)) > maximumAngle;

    /// <summary>The forward distance of one frame: the factor was a distance per frame at 90 fps, so it is scaled by the frame time.</summary>
    public static float ForwardStep(float movementFactor, float speed, float dt) => movementFactor * speed * dt * ReferenceFps;

    /// <summary>
    /// A bounce off a contact: the normal reflected in the plane of <paramref name="planeNormal"/>, normalised, times the
    /// strength scaled by how fast the boat went (none at rest).
    /// </summary>
    public static Vector3 BounceForce(Vector3 normal, Vector3 planeNormal, float strength, float movementFactor, float maximumSpeed)
    {
        var d = Vector3.Reflect(normal, planeNormal);
        var length = d.Length();
        if (length < 1e-6f || maximumSpeed <= 0f) return Vector3.Zero;
        return d / length * strength * (movementFactor / maximumSpeed);
    }

    /// <summary>
    /// The lift of one floater (y only): the depth factor f = 1 − (y − water) / threshold, held at 20, nothing at or
    /// above the threshold; then damped by the vertical speed, lowered by the down force and clamped to ±1000.
    /// </summary>
    public static float FloatForce(float floaterY, float waterLevel, float floatThreshold, float verticalVelocity, float mass,
        float gravityY, float waterDensity, float downForce)
    {
        var f = 1f - (floaterY - waterLevel) / floatThreshold;
        if (!(f > 0f)) return 0f;
        f = MathF.Min(f, 20f);
        var y = -gravityY * mass * (f - verticalVelocity * waterDensity) - downForce * mass;
        return Math.Clamp(y, -1000f, 1000f);
    }

    /// <summary>A bot's stroke sides after a scan, and whether the switch starts a steering boost.</summary>
    public readonly record struct Sides(bool IsLeft, bool IsRight, bool Boost);

    /// <summary>
    /// The side a bot strokes on for the nearest obstacle (null: none): obstacle to the right, stroke the left row;
    /// to the left, or dead ahead while turned past the limit less 10, stroke the right row; too far aside, neither.
    /// </summary>
    public static Sides ChooseSide(float? nearestX, float botX, float localYaw, float maximumAngle, bool isLeft, bool isRight, bool changeDir)
    {
        if (nearestX is not { } x || MathF.Abs(x - botX) > 20f) return new Sides(false, false, false);
        if (x > botX) return new Sides(false, true, isLeft && !changeDir);
        var yaw = localYaw % 360f;
        if (yaw < 0f) yaw += 360f;
        if (x < botX || yaw > maximumAngle - 10f) return new Sides(true, false, isRight && !changeDir);
        return new Sides(isLeft, isRight, false);
    }
}

using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using UIHelper.UI.Animation;
using UIHelper.Utils;

namespace UIHelper.UI.LuckyWheel;

/// <summary>
/// Spins an eight-sector wheel to the owner's sector and lifts the pointer as each sector's peg passes it.
/// Sector i covers wheel angles [45i, 45i + 45); its peg zone is [45i, 45i + 16). One spin at a time.
/// </summary>
public sealed class LuckyWheelController : Behaviour
{
    public const float DISTANCE_ARROW_IMPACT = 16f;
    public const int ANGLE_PER_ITEM = 45;
    private const int Sectors = 8;
    private const float SpinSeconds = 10f;
    private const float NudgeSeconds = 2f;
    private const float ArrowLift = 65f;

    public Transform? Wheel;
    public Transform? Arrow;
    public AnimationCurve rotateCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    private bool spinning;

    /// <summary>Whether a spin (or its nudge) is running.</summary>
    public bool IsSpinning => spinning;

    protected override void OnEnable()
    {
        if (Wheel != null) Wheel.LocalRotation = Mathx.Euler(0f, 0f, CommonUtils.Random(0, 360));
    }

    /// <summary>
    /// Spins five to seven turns backwards to rest 1 to 44 degrees into sector <paramref name="indexReward"/>, then
    /// calls <paramref name="onComplete"/> with it. Refused, with a log line, while a spin runs or for a sector outside 0–7.
    /// </summary>
    public bool OnSpin(int indexReward, Action<int>? onComplete)
    {
        if (Wheel == null) return false;
        if (indexReward < 0 || indexReward >= Sectors)
        {
            Log.Error("The wheel has no sector " + indexReward);
            return false;
        }
        if (spinning)
        {
            Log.Warning("The wheel is already spinning");
            return false;
        }
        spinning = true;
        var stop = GetRandomAngleReward(indexReward);
        Wheel.DORotate(rotateCurve, SpinSeconds, new Vector3(0f, 0f, stop - 2160f)).onComplete(() => AfterSpin(indexReward, onComplete));
        return true;
    }

    protected override void Update()
    {
        if (Wheel == null || Arrow == null) return;
        var p = GetPoint();
        if (p < 0)
        {
            Arrow.LocalRotation = Quaternion.Lerp(Arrow.Rotation, Quaternion.Identity, 0.25f);
            return;
        }
        var into = WheelAngle() - ANGLE_PER_ITEM * p;
        Arrow.LocalRotation = Mathx.Euler(0f, 0f, (1f - into / DISTANCE_ARROW_IMPACT) * ArrowLift);
    }

    private void AfterSpin(int indexReward, Action<int>? onComplete)
    {
        var start = ANGLE_PER_ITEM * indexReward;
        var angle = WheelAngle();
        if (Wheel != null && angle > start && angle < start + DISTANCE_ARROW_IMPACT)
        {
            Wheel.DORotate(PresetCurves.InOutEase, NudgeSeconds, new Vector3(0f, 0f, start + DISTANCE_ARROW_IMPACT)).onComplete(() => Finish(indexReward, onComplete));
            return;
        }
        Finish(indexReward, onComplete);
    }

    private void Finish(int indexReward, Action<int>? onComplete)
    {
        spinning = false;
        onComplete.TryInvoke(indexReward);
    }

    /// <summary>The sector whose peg zone holds the wheel angle, or −1 between zones.</summary>
    private int GetPoint()
    {
        var angle = WheelAngle();
        for (var i = 0; i < Sectors; i++)
            if (angle >= ANGLE_PER_ITEM * i && angle < ANGLE_PER_ITEM * i + DISTANCE_ARROW_IMPACT) return i;
        return -1;
    }

    /// <summary>A whole number of degrees 1 to 44 into the sector.</summary>
    private static int GetRandomAngleReward(int indexReward) =>
        CommonUtils.Random(ANGLE_PER_ITEM * indexReward + 1, ANGLE_PER_ITEM * indexReward + ANGLE_PER_ITEM);

    /// <summary>The wheel's local angle about z in 0..360, rounded so a rest on a whole degree reads as that degree.</summary>
    private float WheelAngle()
    {
        var z = MathF.Round(Wheel!.LocalEulerAngles.Z, 3);
        return z >= 360f ? z - 360f : z;
    }
}

using System.Numerics;
using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// The whack-a-mole characters' state machine: idle with the hammer held ready, the "dapBua" swing played from
/// its start on every swing, and the integer "actions" (1 lose, 2 win) at the ranking.
/// </summary>
public static class DapChuot_Animator
{
    public const string Ready = "Ready";
    public const float SwingLength = 0.4f;

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("DapChuot");
        c.AddState(Ready, ReadyClip());
        c.AddState(DapChuot_Lane.DapBua, SwingClip()).AddTransition(Ready).AfterExitTime(1f).WithDuration(0.1f);
        c.DefaultState = Ready;
        c.AddInt(DapChuot_Lane.Actions);
        c.AddAnyStateTransition(HumanoidAnimations.Win).WhenInt(DapChuot_Lane.Actions, 2).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Lose).WhenInt(DapChuot_Lane.Actions, 1).WithDuration(0.2f);
        return c;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Both hands on the hammer in front of the chest, the head lowered to the hole.</summary>
    private static AnimationClip ReadyClip() => new AnimationClip(Ready, 1.6f, true)
        .Rotate("upperarm_l", (0f, V(-55, 0, 18)), (0.8f, V(-60, 0, 18)), (1.6f, V(-55, 0, 18)))
        .Rotate("upperarm_r", (0f, V(-55, 0, -18)), (0.8f, V(-60, 0, -18)), (1.6f, V(-55, 0, -18)))
        .Rotate("forearm_l", (0f, V(-35, 0, 0)))
        .Rotate("forearm_r", (0f, V(-35, 0, 0)))
        .Rotate("chest", (0f, V(8, 0, 0)))
        .Rotate("head", (0f, V(12, 0, 0)))
        .Move("hips", (0f, V(0, 0, 0)), (0.8f, V(0, -0.02f, 0)), (1.6f, V(0, 0, 0)));

    /// <summary>Up over the head, then down onto the mole at 0.2 s, when the hit lands.</summary>
    private static AnimationClip SwingClip() => new AnimationClip(DapChuot_Lane.DapBua, SwingLength, false)
        .Rotate("upperarm_l", (0f, V(-150, 0, 10)), (0.1f, V(-175, 0, 10)), (0.2f, V(-30, 0, 12)), (0.4f, V(-50, 0, 18)))
        .Rotate("upperarm_r", (0f, V(-150, 0, -10)), (0.1f, V(-175, 0, -10)), (0.2f, V(-30, 0, -12)), (0.4f, V(-50, 0, -18)))
        .Rotate("forearm_l", (0f, V(-40, 0, 0)), (0.2f, V(-5, 0, 0)), (0.4f, V(-30, 0, 0)))
        .Rotate("forearm_r", (0f, V(-40, 0, 0)), (0.2f, V(-5, 0, 0)), (0.4f, V(-30, 0, 0)))
        .Rotate("chest", (0f, V(-10, 0, 0)), (0.1f, V(-14, 0, 0)), (0.2f, V(28, 0, 0)), (0.4f, V(10, 0, 0)))
        .Rotate("head", (0f, V(-5, 0, 0)), (0.2f, V(20, 0, 0)), (0.4f, V(12, 0, 0)))
        .Move("hips", (0f, V(0, 0, 0)), (0.2f, V(0, -0.08f, 0.04f)), (0.4f, V(0, 0, 0)));
}

using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.Luonlach;

/// <summary>The wall-dodge characters' state machine: idle, "isRun" to run, "isWin" to dance.</summary>
public static class LuonLachAnimator
{
    public const string isRun = "isRun";
    public const string isWin = "isWin";
    public const string Footstep = "Footstep";

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("LuonLach");
        c.AddBool(isRun).AddBool(isWin);
        c.FindState(HumanoidAnimations.Run)?.AddEvent(0.1f, Footstep).AddEvent(0.6f, Footstep);
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenBool(isWin, true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenBool(isRun, true).WhenBool(isWin, false).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(isRun, false).WhenBool(isWin, false).WithDuration(0.15f);
        return c;
    }
}

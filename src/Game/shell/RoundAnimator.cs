using Engine.Animation;
using Engine.Characters;

namespace Game.Shell;

/// <summary>The state machine most mini-game characters share: idle, the bool "isRun" to run, "isWin" to dance.</summary>
public static class RoundAnimator
{
    public const string isRun = "isRun";
    public const string isWin = "isWin";

    public static AnimatorController RunAndWin(string name)
    {
        var c = HumanoidAnimations.CreateController(name);
        c.AddBool(isRun).AddBool(isWin);
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenBool(isWin, true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenBool(isRun, true).WhenBool(isWin, false).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(isRun, false).WhenBool(isWin, false).WithDuration(0.15f);
        return c;
    }
}

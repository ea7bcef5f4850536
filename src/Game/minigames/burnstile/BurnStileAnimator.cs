/*
 * Builds the sweeper-bar characters' animator controller on first use and hands the same instance
 * to every caller, who steer it through three bools.
 */
using Engine.Animation;
using Engine.Characters;
using Game.Shell;

namespace Game.Minigames.BurnStile;

/// <summary>The sweeper-bar characters' state machine: idle, "isRun" to run, "isJump" in the air, "isWin" to dance.</summary>
public static class BurnStileAnimator
{
    public const string isRun = RoundAnimator.isRun;
    public const string isWin = RoundAnimator.isWin;
    public const string isJump = "isJump";

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("BurnStile");
        c.AddBool(isRun).AddBool(isJump).AddBool(isWin);
        // The four conditions exclude one another, so their order does not decide the state: isWin
        // beats isJump, and isJump beats isRun. With isRun and isJump both true, only the jump
        // matches; a new state needs its bool excluded in the lower ones.
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenBool(isWin, true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Jump).WhenBool(isJump, true).WhenBool(isWin, false).WithDuration(0.08f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenBool(isRun, true).WhenBool(isJump, false).WhenBool(isWin, false).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(isRun, false).WhenBool(isJump, false).WhenBool(isWin, false).WithDuration(0.15f);
        return c;
    }
}

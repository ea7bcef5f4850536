using Engine.Animation;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>The gate-charge characters' state machine: idle, "isRun" to run, "isWin" to dance.</summary>
public static class BongBauDucAnimator
{
    public const string isRun = RoundAnimator.isRun;
    public const string isWin = RoundAnimator.isWin;

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= RoundAnimator.RunAndWin("BongBauDuc");
}

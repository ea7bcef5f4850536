using Engine.Animation;
using Engine.Characters;
using Game.Shell;

namespace Game.Minigames.Luonlach;

/// <summary>The wall-dodge characters' state machine: idle, "isRun" to run (with footsteps), "isWin" to dance.</summary>
public static class LuonLachAnimator
{
    public const string isRun = RoundAnimator.isRun;
    public const string isWin = RoundAnimator.isWin;
    public const string Footstep = "Footstep";

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = RoundAnimator.RunAndWin("LuonLach");
        c.FindState(HumanoidAnimations.Run)?.AddEvent(0.1f, Footstep).AddEvent(0.6f, Footstep);
        return c;
    }
}

using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.NemBong;

/// <summary>The throwers' state machine: idle, the throw with its three events, the dance, the fall and the sulk.</summary>
public static class NemBongAnimator
{
    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("NemBong");
        c.FindState(HumanoidAnimations.Throw)?
            .AddEvent(0.15f, NemBong_AnimEventPlayer.StartThrow)
            .AddEvent(0.5f, NemBong_AnimEventPlayer.Throw)
            .AddEvent(0.92f, NemBong_AnimEventPlayer.EndThrow);
        c.FindState(HumanoidAnimations.Die)?.AddEvent(0.9f, NemBong_AnimEventPlayer.Died);
        return c;
    }
}

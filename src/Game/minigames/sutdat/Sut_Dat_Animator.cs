using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.SutDat;

/// <summary>The snowball characters' states, played by name: "Idle_InGame", "Run", "Dead" and "Dance_Win".</summary>
public static class Sut_Dat_Animator
{
    public const string Idle_InGame = "Idle_InGame";
    public const string Run = "Run";
    public const string Dead = "Dead";
    public const string Dance_Win = "Dance_Win";

    public static AnimatorController Create()
    {
        var c = new AnimatorController("SutDat");
        c.AddState(Idle_InGame, HumanoidClips.Get(HumanoidAnimations.Idle));
        c.AddState(Run, HumanoidClips.Get(HumanoidAnimations.Run));
        c.AddState(Dead, HumanoidClips.Get(HumanoidAnimations.Lose));
        c.AddState(Dance_Win, HumanoidClips.Get(HumanoidAnimations.Dance));
        c.DefaultState = Idle_InGame;
        return c;
    }

    /// <summary>Cross-fades to <paramref name="state"/> unless the animator is already in it.</summary>
    public static void Play(Animator? animator, string state)
    {
        if (animator != null && !animator.IsState(state)) animator.CrossFade(state, 0.12f);
    }
}

using Engine.Animation;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>How a home figure's requested state reaches its animator's parameters.</summary>
public static class HomePose
{
    public const int InGamePoses = 9;

    /// <summary>The boolean parameters, each true only for the state it names.</summary>
    public static readonly Ani_State[] Flags =
    [
        Ani_State.Idle, Ani_State.Run, Ani_State.Dead, Ani_State.Win, Ani_State.Dance,
        Ani_State.Attack, Ani_State.Ulti, Ani_State.Walk_Up, Ani_State.Idle_InGame,
    ];

    /// <summary>A pose is never entered straight from the in-game idle state.</summary>
    public static Ani_State Resolve(Ani_State applied, Ani_State requested) =>
        applied == Ani_State.Idle_InGame && requested == Ani_State.Pose_InGame ? Ani_State.Idle_InGame : requested;

    /// <summary>The in-game pose number for a doll turn: turn mod 9, plus 1.</summary>
    public static int InGamePose(int turn) => ((turn % InGamePoses) + InGamePoses) % InGamePoses + 1;

    /// <summary>The red-light doll's turn when a red-light round runs in this scene; null in the home scene.</summary>
    public static int? DollTurn() => SceneManager.ins?.form_GamePlay?.redLightGreenLight?.doll?.turn;

    public static void Apply(Animator animator, Ani_State state)
    {
        foreach (var flag in Flags) animator.SetBool(flag.ToString(), flag == state);
    }
}

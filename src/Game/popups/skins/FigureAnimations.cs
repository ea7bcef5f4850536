/*
 * Builds one animator controller on first use and hands the same instance to later callers. Build
 * declares the parameters, then adds any-state transitions that pick a clip when a flag is true or
 * a pose number matches. HomePose and the home figures drive it by setting those parameters under
 * their Ani_State names.
 */
using Engine.Animation;
using Engine.Characters;

namespace Game.Popups.Skins;

/// <summary>The state machine the hub's figures share: the humanoid's clips chosen by the state parameters.</summary>
public static class FigureAnimations
{
    private static AnimatorController? shared;

    public static AnimatorController Controller => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = HumanoidAnimations.CreateController("HubFigure");
        // Taken from HomePose.Flags so that each boolean HomePose.Apply sets is declared here.
        foreach (var flag in HomePose.Flags) c.AddBool(flag.ToString());
        c.AddInt(nameof(Ani_State.Pose_InGame));
        c.AddInt(nameof(Ani_State.Pose_InHome));
        To(c, HumanoidAnimations.Dance, Ani_State.Dance);
        To(c, HumanoidAnimations.Walk, Ani_State.Walk_Up);
        To(c, HumanoidAnimations.Run, Ani_State.Run);
        To(c, HumanoidAnimations.Win, Ani_State.Win);
        To(c, HumanoidAnimations.Die, Ani_State.Dead);
        To(c, HumanoidAnimations.Push, Ani_State.Attack);
        To(c, HumanoidAnimations.Throw, Ani_State.Ulti);
        // Pose numbers start at 1, so the 0 that MyPlayer_Home sends outside Pose_InGame matches
        // no transition.
        for (var i = 1; i <= HumanoidAnimations.IdlePoseCount; i++)
        {
            var pose = HumanoidAnimations.IdlePose(i);
            c.AddAnyStateTransition(pose).WhenInt(nameof(Ani_State.Pose_InHome), i).WithDuration(0.25f);
            c.AddAnyStateTransition(pose).WhenInt(nameof(Ani_State.Pose_InGame), i).WithDuration(0.25f);
        }
        To(c, HumanoidAnimations.Idle, Ani_State.Idle);
        To(c, HumanoidAnimations.Idle, Ani_State.Idle_InGame);
        return c;
    }

    private static void To(AnimatorController c, string state, Ani_State flag) =>
        c.AddAnyStateTransition(state).WhenBool(flag.ToString(), true).WithDuration(0.2f);
}

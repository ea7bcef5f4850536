using Engine.Animation;
using Engine.Characters;
using Game.Popups.Skins;

namespace Game.Minigames.Redlight;

/// <summary>The runners' state machine: the humanoid clips chosen by the round's state parameters.</summary>
public static class RedLightAnimator
{
    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("RedLight");
        c.AddBool(nameof(Ani_State.Idle)).AddBool(nameof(Ani_State.Run)).AddBool(nameof(Ani_State.Dead)).AddBool(nameof(Ani_State.Win))
            .AddBool(nameof(Ani_State.Idle_InGame)).AddInt(nameof(Ani_State.Pose_InGame)).AddBool(ColliderAttack.PushParameter);
        c.AddAnyStateTransition(HumanoidAnimations.Die).WhenBool(nameof(Ani_State.Dead), true).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Win).WhenBool(nameof(Ani_State.Win), true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenBool(nameof(Ani_State.Run), true).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(nameof(Ani_State.Idle_InGame), true).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenBool(nameof(Ani_State.Idle), true).WithDuration(0.2f);
        for (var i = 1; i <= HumanoidAnimations.IdlePoseCount; i++)
            c.AddAnyStateTransition(HumanoidAnimations.IdlePose(i)).WhenInt(nameof(Ani_State.Pose_InGame), i).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Push).WhenBool(ColliderAttack.PushParameter, true).WithDuration(0.05f);
        return c;
    }
}

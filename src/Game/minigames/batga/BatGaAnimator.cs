/*
 * Builds one controller on the first read of Shared and returns that same instance afterwards.
 * Create pairs each trigger with a humanoid state, and Add registers the trigger and its
 * transition. The trigger's text is the enum member's name, so renaming a member also renames its
 * trigger.
 */
using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.Batga;

/// <summary>The catch-the-chicken characters' state machine: one trigger per animation state, each from any state.</summary>
public static class BatGaAnimator
{
    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("BatGa");
        Add(c, CharacterAnimState.Idle, HumanoidAnimations.Idle);
        Add(c, CharacterAnimState.Jump, HumanoidAnimations.Jump);
        Add(c, CharacterAnimState.Run, HumanoidAnimations.Run);
        Add(c, CharacterAnimState.Win, HumanoidAnimations.Dance);
        // Two triggers may lead to one state: StandUp plays Idle, and HoldAndJump further down
        // plays Jump.
        Add(c, CharacterAnimState.StandUp, HumanoidAnimations.Idle);
        Add(c, CharacterAnimState.Die, HumanoidAnimations.Stunned);
        Add(c, CharacterAnimState.Kick, HumanoidAnimations.Push);
        Add(c, CharacterAnimState.HoldAndRun, HumanoidAnimations.CarryRun);
        Add(c, CharacterAnimState.Lose, HumanoidAnimations.Lose);
        Add(c, CharacterAnimState.IdleAndHold, HumanoidAnimations.Carry);
        Add(c, CharacterAnimState.HoldAndJump, HumanoidAnimations.Jump);
        return c;
    }

    private static void Add(AnimatorController c, CharacterAnimState trigger, string state)
    {
        c.AddTrigger(trigger.ToString());
        var t = c.AddAnyStateTransition(state).WhenTrigger(trigger.ToString());
        t.Duration = 0.12f;
        // Lets a trigger restart the state that is already playing, for example a second Kick
        // during Push, or StandUp while in Idle.
        t.CanTransitionToSelf = true;
    }
}

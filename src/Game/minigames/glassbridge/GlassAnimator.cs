/*
 * Builds one animator controller on first use and hands the same one to the player and the bots.
 * Triggers can start a jump, fall, landing, win or death from any state, while "speed" moves the
 * character between idle and run.
 */
using Engine.Animation;
using Engine.Characters;

namespace Shardline;

/// <summary>The glass-bridge characters' state machine: the humanoid clips driven by "speed" and the round's triggers.</summary>
public static class GlassAnimator
{
    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Create();

    private static AnimatorController Create()
    {
        var c = HumanoidAnimations.CreateController("GlassBridge");
        c.AddFloat("speed").AddTrigger("jump").AddTrigger("fall").AddTrigger("fallEnd").AddTrigger("goal").AddTrigger("gotShot").AddInt("dans");
        c.AddAnyStateTransition(HumanoidAnimations.Jump).WhenTrigger("jump");
        c.AddAnyStateTransition(HumanoidAnimations.Fall).WhenTrigger("fall");
        c.AddAnyStateTransition(HumanoidAnimations.Land).WhenTrigger("fallEnd");
        c.AddAnyStateTransition(HumanoidAnimations.Win).WhenTrigger("goal");
        c.AddAnyStateTransition(HumanoidAnimations.Die).WhenTrigger("gotShot");
        // Idle and run swap around 0.1 with strict comparisons, so a speed of exactly 0.1 keeps
        // the current state.
        c.FindState(HumanoidAnimations.Idle)?.AddTransition(HumanoidAnimations.Run).When("speed", ConditionMode.Greater, 0.1f);
        c.FindState(HumanoidAnimations.Run)?.AddTransition(HumanoidAnimations.Idle).When("speed", ConditionMode.Less, 0.1f);
        // Jump and landing return to idle by themselves when their clip has played, so no trigger
        // is needed to end them.
        c.FindState(HumanoidAnimations.Jump)?.AddTransition(HumanoidAnimations.Idle).AfterExitTime();
        c.FindState(HumanoidAnimations.Land)?.AddTransition(HumanoidAnimations.Idle).AfterExitTime();
        return c;
    }
}

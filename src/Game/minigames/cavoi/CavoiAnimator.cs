/*
 * Builds one animator controller on first use and hands the same instance to every later reader.
 * Writing one of the integer constants to the parameter selects the state, from whichever state is
 * current.
 */
using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.Cavoi;

/// <summary>The whale-mouth characters' state machine on the integer "actions": 0 idle, 1 run, 2 win.</summary>
public static class CavoiAnimator
{
    public const string actions = "actions";
    public const int IDLE = 0;
    public const int RUN = 1;
    public const int WIN = 2;
    public const string Footstep = "Event_footStep";

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = HumanoidAnimations.CreateController("Cavoi");
        c.AddInt(actions);
        // Each transition tests for one exact value, so a number such as 3 triggers none of these
        // three.
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenInt(actions, WIN).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenInt(actions, RUN).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenInt(actions, IDLE).WithDuration(0.15f);
        // Two footstep events are attached per run clip; without a Run state this is skipped.
        c.FindState(HumanoidAnimations.Run)?.AddEvent(0.1f, Footstep).AddEvent(0.6f, Footstep);
        return c;
    }
}

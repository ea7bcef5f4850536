/*
 * Maps the integer "state" to humanoid animations through one controller, built on the first read
 * of Shared and then handed to the user and the bots alike, so a change here reaches all of them.
 */
using Engine.Animation;
using Engine.Characters;

namespace Game.Minigames.Tumblerun;

/// <summary>The run-and-fall characters' state machine on the integer "state": 0 idle, 1 run, 2 jump or fall, 3 victory dance, 4 out.</summary>
public static class TumblerunAnimator
{
    public const string state = "state";
    public const int Idle = 0;
    public const int Run = 1;
    public const int Fall = 2;
    public const int Dance = 3;
    public const int Out = 4;

    private static AnimatorController? shared;

    public static AnimatorController Shared => shared ??= Make();

    private static AnimatorController Make()
    {
        var c = HumanoidAnimations.CreateController("Tumblerun");
        c.AddInt(state);
        // These transitions leave from any state, so a running character can go straight to Lose
        // without passing Idle. A new state value needs its own transition here.
        c.AddAnyStateTransition(HumanoidAnimations.Idle).WhenInt(state, Idle).WithDuration(0.15f);
        c.AddAnyStateTransition(HumanoidAnimations.Run).WhenInt(state, Run).WithDuration(0.1f);
        c.AddAnyStateTransition(HumanoidAnimations.Fall).WhenInt(state, Fall).WithDuration(0.15f);
        c.AddAnyStateTransition(HumanoidAnimations.Dance).WhenInt(state, Dance).WithDuration(0.2f);
        c.AddAnyStateTransition(HumanoidAnimations.Lose).WhenInt(state, Out).WithDuration(0.2f);
        return c;
    }
}

using System.Numerics;
using Engine.Animation;
using Engine.Objects;

namespace Game.Shell;

/// <summary>The short animations the hub fires by trigger: a counter's pulse and a button's float.</summary>
public static class HubPulse
{
    public const string Idle = "Idle";

    /// <summary>An animator on <paramref name="target"/> that plays <paramref name="clip"/> once each time <paramref name="trigger"/> is fired.</summary>
    public static Animator Add(GameObject target, string trigger, AnimationClip clip)
    {
        var controller = new AnimatorController(target.Name + trigger);
        controller.AddTrigger(trigger);
        controller.AddState(Idle, new AnimationClip(Idle, 1f, true));
        controller.AddState(trigger, clip).AddTransition(Idle).HasExitTime = true;
        controller.DefaultState = Idle;
        var again = controller.AddAnyStateTransition(trigger).WhenTrigger(trigger);
        again.CanTransitionToSelf = true;
        again.Duration = 0f;
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UseUnscaledTime = true;
        return animator;
    }

    /// <summary>A hop and a wiggle of the child <paramref name="bone"/>, as a counter takes in a reward.</summary>
    public static AnimationClip Pop(string bone) =>
        new AnimationClip("Pop", 0.4f, false)
            .Move(bone, (0f, Vector3.Zero), (0.12f, new Vector3(0f, 16f, 0f)), (0.4f, Vector3.Zero))
            .Rotate(bone, (0f, Vector3.Zero), (0.1f, new Vector3(0f, 0f, -14f)), (0.22f, new Vector3(0f, 0f, 10f)), (0.4f, Vector3.Zero));

    /// <summary>Three slow bobs of the child <paramref name="bone"/>, to draw the eye to it.</summary>
    public static AnimationClip Float(string bone) =>
        new AnimationClip("Float", 1.8f, false)
            .Move(bone, (0f, Vector3.Zero), (0.3f, new Vector3(0f, 22f, 0f)), (0.6f, Vector3.Zero), (0.9f, new Vector3(0f, 22f, 0f)),
                (1.2f, Vector3.Zero), (1.5f, new Vector3(0f, 22f, 0f)), (1.8f, Vector3.Zero));
}

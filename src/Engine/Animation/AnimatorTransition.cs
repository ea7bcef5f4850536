namespace Engine.Animation;

/// <summary>
/// A way out of a state (or out of any state) into another: taken when all its conditions hold and,
/// with an exit time, once the state has played that far. It cross-fades over <see cref="Duration"/> seconds.
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(string destination) => Destination = destination;

    public string Destination { get; }

    public List<TransitionCondition> Conditions { get; } = new();

    public bool HasExitTime { get; set; }

    /// <summary>Normalised time of the source state; below 1 it is met on every loop.</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Cross-fade length in seconds.</summary>
    public float Duration { get; set; } = 0.15f;

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>For transitions from any state: may also restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new TransitionCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrigger(string trigger) => When(trigger, ConditionMode.If);

    public AnimatorTransition WhenBool(string parameter, bool value) => When(parameter, value ? ConditionMode.If : ConditionMode.IfNot);

    public AnimatorTransition WhenInt(string parameter, int value) => When(parameter, ConditionMode.Equals, value);

    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = Math.Max(0f, seconds);
        return this;
    }
}

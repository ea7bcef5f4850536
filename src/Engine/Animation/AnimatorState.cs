namespace Engine.Animation;

/// <summary>A state of a machine: the clip it plays, at what speed, its ways out and its events.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }

    public AnimationClip Clip { get; set; }

    public float Speed { get; set; } = 1f;

    public List<AnimatorTransition> Transitions { get; } = new();

    public List<AnimationEventKey> Events { get; } = new();

    public AnimatorTransition AddTransition(string destination)
    {
        var t = new AnimatorTransition(destination);
        Transitions.Add(t);
        return t;
    }

    public AnimatorState AddEvent(float normalizedTime, string name)
    {
        Events.Add(new AnimationEventKey(normalizedTime, name));
        return this;
    }
}

namespace Engine.Animation;

/// <summary>A named event a state raises each time its play passes a normalised time (0 start, 1 end).</summary>
public readonly record struct AnimationEventKey(float NormalizedTime, string Name);

namespace Engine.Animation;

/// <summary>One test a transition needs: a parameter, how to test it, and the number to test against.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);

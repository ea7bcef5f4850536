namespace Engine.Animation;

/// <summary>One test a transition needs: a parameter, how to test it, and the number to test against.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);

/// <summary>How a transition condition tests its parameter: If/IfNot for bools and triggers, the rest for numbers.</summary>
public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

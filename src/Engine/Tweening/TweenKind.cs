namespace Engine.Tweening;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenKind { Move, LocalMove, Rotate, LocalRotate, Scale, Color, Fade }

namespace Engine.Tweening;

/// <summary>
/// How Euler rotation tweens travel: <see cref="Shortest"/> turns each axis the short way (never more than half a turn),
/// <see cref="FullTurns"/> goes through every degree between start and end, so a 5760° target spins 16 times.
/// </summary>
public enum RotateMode { Shortest, FullTurns }

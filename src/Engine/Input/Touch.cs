using System.Numerics;

namespace Engine.Input;

/// <summary>One finger on the screen (the mouse acts as finger 0). Positions are pixels from the bottom-left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

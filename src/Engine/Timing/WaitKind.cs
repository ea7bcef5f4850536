namespace Engine.Timing;

/// <summary>What a coroutine is waiting for.</summary>
internal enum WaitKind { NextFrame, Scaled, Unscaled, Until, While, EndOfFrame, Fixed, Other }

namespace Engine.Timing;

/// <summary>Yield this to wait unscaled (real) seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

namespace Engine.Timing;

/// <summary>Yield this to resume once the condition stops holding (checked once a frame).</summary>
public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

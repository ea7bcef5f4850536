namespace Engine.Timing;

/// <summary>Yield this to wait scaled seconds; one object can be shared by many routines.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; internal set; } = seconds;
}

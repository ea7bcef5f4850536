namespace Platform.Common;

/// <summary>A clock that moves only when told, for tests.</summary>
public sealed class ManualClock : IPlatformClock
{
    public double Now { get; private set; }

    public void Advance(double seconds) => Now += Math.Max(0, seconds);
}

namespace Platform.Common;

/// <summary>Seconds that platform delays count on.</summary>
public interface IPlatformClock
{
    double Now { get; }
}

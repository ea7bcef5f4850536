using Engine.Timing;

namespace Platform.Common;

/// <summary>The engine's unscaled time: delays run on while the game is paused with time scale 0.</summary>
public sealed class EngineClock : IPlatformClock
{
    public double Now => Time.RealtimeSinceStartup;
}

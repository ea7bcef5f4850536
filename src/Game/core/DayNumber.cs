using Engine.Timing;

namespace Game.Core;

/// <summary>Whole days from 1970-01-01 00:00 local time to the local clock, truncated toward zero.</summary>
public static class DayNumber
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static int Today() => Of(Clock.Now);

    public static int Of(DateTime localTime) => (int)(localTime - Epoch).TotalDays;
}

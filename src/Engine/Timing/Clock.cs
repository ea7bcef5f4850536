namespace Engine.Timing;

/// <summary>The wall clock, injectable so day boundaries and timers can be tested.</summary>
public static class Clock
{
    private static Func<DateTime>? source;

    /// <summary>Local time now.</summary>
    public static DateTime Now => source?.Invoke() ?? DateTime.Now;

    public static DateTime UtcNow => source is null ? DateTime.UtcNow : source().ToUniversalTime();

    /// <summary>Replaces the clock (local time); null restores the system clock.</summary>
    public static void Set(Func<DateTime>? localNow) => source = localNow;
}

using Engine.Timing;

namespace Game.Shell;

/// <summary>The special-offer clock: whole seconds from 7 July 2022 00:00 local time.</summary>
public static class OfferClock
{
    private static readonly DateTime Origin = new(2022, 7, 7);

    public static int Now => (int)(Clock.Now - Origin).TotalSeconds;

    /// <summary>"m:ss": whole minutes, then seconds with a leading zero below 10.</summary>
    public static string Format(int seconds)
    {
        if (seconds < 0) seconds = 0;
        var s = seconds % 60;
        return (seconds / 60).ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + (s <= 9 ? "0" : "") + s.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

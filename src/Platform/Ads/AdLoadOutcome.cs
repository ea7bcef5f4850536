using Engine.Mathematics;
using Platform.Common;

namespace Platform.Ads;

/// <summary>Decides how a stand-in ad load ends, from the settings: offline, a network error, no fill, or filled.</summary>
internal static class AdLoadOutcome
{
    public static AdError? Roll(PlatformSettings s)
    {
        if (s.offline) return new AdError(AdError.NoNetwork, "No internet connection");
        if (s.adLoadErrorRate > 0 && Rng.Value < s.adLoadErrorRate) return new AdError(AdError.Internal, "Network error");
        if (s.adFillRate < 1 && Rng.Value >= s.adFillRate) return new AdError(AdError.NoFill, "No fill");
        return null;
    }

    public static bool ShowFails(PlatformSettings s) => s.adShowFailRate > 0 && Rng.Value < s.adShowFailRate;
}

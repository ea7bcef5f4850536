using Engine.Logging;
using Platform.Ads;
using Platform.Common;

namespace Game.Services;

/// <summary>What the ad layer tells attribution and analytics: attribution events with the facade's value map, placement events and paid impressions.</summary>
public static class AdReports
{
    public static void Attribution(string eventName)
    {
        try
        {
            PlatformServices.Attribution.SendEvent(eventName, AppLovinController.instance?.evenParams ?? new Dictionary<string, string>());
        }
        catch (Exception ex)
        {
            Log.Warning("Attribution event " + eventName + " not sent: " + ex.Message);
        }
    }

    public static void Placement(EventName eventName, placement where) =>
        FirebaseManager.Instance?.LogAnalyticsEvent(eventName, Parameter.placement, where);

    /// <summary>One paid impression; the country code is the mediation service's at this moment.</summary>
    public static void Revenue(AdInfo adInfo, string format, placement where)
    {
        var impression = new ImpressionData
        {
            AdFormat = format,
            AdUnitIdentifier = adInfo.AdUnitIdentifier,
            NetworkName = adInfo.NetworkName,
            Revenue = adInfo.Revenue,
            CountryCode = PlatformServices.Ads.Configuration.CountryCode,
            Placement = where.ToString(),
        };
        FirebaseManager.Instance?.Log_ADS_RevenuePain(impression);
    }
}

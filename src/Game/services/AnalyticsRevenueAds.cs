namespace Game.Services;

/// <summary>Declared without behaviour.</summary>
public class AnalyticsRevenueAds
{
}

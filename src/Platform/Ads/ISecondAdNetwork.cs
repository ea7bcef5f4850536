namespace Platform.Ads;

/// <summary>The second ad network: app-open ads and one interstitial unit. Callbacks arrive on the main thread.</summary>
public interface ISecondAdNetwork
{
    void Initialize(Action? completed);

    /// <summary>Loads one portrait app-open ad; the completion gets the ad or the error.</summary>
    void LoadAppOpen(string unitId, Action<AppOpenAd?, AdError?> completed);

    FallbackInterstitial CreateInterstitial(string unitId);
}

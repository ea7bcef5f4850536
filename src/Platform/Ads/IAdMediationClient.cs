namespace Platform.Ads;

/// <summary>The ad-mediation service: initialisation, a banner, interstitial and rewarded units. Callbacks arrive on the main thread.</summary>
public interface IAdMediationClient
{
    event Action<SdkConfiguration>? Initialized;

    string SdkKey { get; set; }

    string UserId { get; set; }

    bool IsInitialized { get; }

    /// <summary>Read at any time; the country code comes from here.</summary>
    SdkConfiguration Configuration { get; }

    AdUnitEvents Interstitial { get; }

    AdUnitEvents Rewarded { get; }

    void Initialize();

    void CreateBanner(string unitId, BannerPosition position);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewarded(string unitId);

    bool IsRewardedReady(string unitId);

    void ShowRewarded(string unitId);
}

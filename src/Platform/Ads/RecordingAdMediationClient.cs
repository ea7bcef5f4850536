namespace Platform.Ads;

/// <summary>
/// A mediation client for tests: records each call as a line ("LoadInterstitial unit") and does nothing else.
/// Tests decide readiness and raise the callbacks through <see cref="IAdMediationClient.Interstitial"/> and
/// <see cref="IAdMediationClient.Rewarded"/>, and <see cref="CompleteInitialization"/>; or, with
/// <see cref="AdSeconds"/> set, a ready ad stands on screen as the playable stand-in's does.
/// </summary>
public sealed class RecordingAdMediationClient : IAdMediationClient
{
    public event Action<SdkConfiguration>? Initialized;

    public List<string> Calls { get; } = new();

    public string SdkKey { get; set; } = "";

    public string UserId { get; set; } = "";

    public bool IsInitialized { get; private set; }

    public SdkConfiguration Configuration { get; set; } = new("US", false);

    public AdUnitEvents Interstitial { get; } = new();

    public AdUnitEvents Rewarded { get; } = new();

    public bool InterstitialReady { get; set; }

    public bool RewardedReady { get; set; }

    /// <summary>
    /// When set, a shown ad that is ready goes on screen as an <see cref="AdOverlay"/> of this many seconds:
    /// the game pauses under it, it stays after its reward and a press on its close button ends it.
    /// </summary>
    public float? AdSeconds { get; set; }

    public void CompleteInitialization(string countryCode = "US")
    {
        IsInitialized = true;
        Configuration = new SdkConfiguration(countryCode, true);
        Initialized?.Invoke(Configuration);
    }

    public void Initialize() => Calls.Add("Initialize " + SdkKey + " " + UserId);

    public void CreateBanner(string unitId, BannerPosition position) => Calls.Add("CreateBanner " + unitId + " " + position);

    public void ShowBanner(string unitId) => Calls.Add("ShowBanner " + unitId);

    public void HideBanner(string unitId) => Calls.Add("HideBanner " + unitId);

    public void LoadInterstitial(string unitId) => Calls.Add("LoadInterstitial " + unitId);

    public bool IsInterstitialReady(string unitId) => InterstitialReady;

    public void ShowInterstitial(string unitId)
    {
        Calls.Add("ShowInterstitial " + unitId);
        if (InterstitialReady) InterstitialReady = !PutOnScreen(unitId, "interstitial", Interstitial, false);
    }

    public void LoadRewarded(string unitId) => Calls.Add("LoadRewarded " + unitId);

    public bool IsRewardedReady(string unitId) => RewardedReady;

    public void ShowRewarded(string unitId)
    {
        Calls.Add("ShowRewarded " + unitId);
        if (RewardedReady) RewardedReady = !PutOnScreen(unitId, "video_reward", Rewarded, true);
    }

    private bool PutOnScreen(string unit, string format, AdUnitEvents events, bool rewarded)
    {
        if (AdSeconds is not { } seconds) return false;
        var info = new AdInfo(unit, format, "TestNetwork", "", 0.002);
        if (!AdOverlay.ForUnit(unit, format, info.NetworkName, rewarded, seconds, events, info, null).Show()) return false;
        events.RaiseDisplayed(unit, info);
        return true;
    }
}

namespace Platform.Ads;

/// <summary>
/// A mediation client for tests: records each call as a line ("LoadInterstitial unit") and does nothing else.
/// Tests decide readiness and raise the callbacks through <see cref="IAdMediationClient.Interstitial"/> and
/// <see cref="IAdMediationClient.Rewarded"/>, and <see cref="CompleteInitialization"/>.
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

    public void ShowInterstitial(string unitId) => Calls.Add("ShowInterstitial " + unitId);

    public void LoadRewarded(string unitId) => Calls.Add("LoadRewarded " + unitId);

    public bool IsRewardedReady(string unitId) => RewardedReady;

    public void ShowRewarded(string unitId) => Calls.Add("ShowRewarded " + unitId);
}

/*
 * Runs the game's banner, interstitial and rewarded ads through one mediation client. Start
 * launches a coroutine that may first wait for an app-open ad, then initializes the client; its
 * Initialized event hooks up the unit handlers and starts the first loads. From then on the unit
 * events drive everything: a closed or failed ad triggers the next load, and the rewarded events
 * run the callbacks stored by ShowRewardedAd. One cooldown, counted down in Update and set by both
 * ad kinds, limits interstitials. Set the placement before asking for an ad, since the reports
 * read it when each event arrives.
 */
using System.Collections;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using Platform.Ads;
using Platform.Common;

namespace Game.Services;

/// <summary>
/// The ad facade: starts the mediation service, keeps its banner, interstitial and rewarded units loaded
/// (failed loads retried after 2, 4, ... 64 s per unit), shows interstitials with a cooldown and rewarded
/// ads with the caller's callbacks, and reports every step to attribution and analytics with its placement.
/// </summary>
public class AppLovinController : Behaviour
{
    /// <summary>The value of <see cref="timeDoneAds"/> until the first rewarded ad is ready.</summary>
    public const float NoAdYet = 100f;

    public const float INTER_COOLDOWN_TIME = 20f;
    public const float REWARD_COOLDOWN_TIME = 15f;
    public const int MaxRetryPower = 6;
    public const int FirstOfferAttempts = 15;
    public const float FirstOfferAttemptDelay = 0.2f;
    /// <summary>
    /// Compared with GameManager's timeCounting, not with a timer of this class.
    /// </summary>
    public const int AppOpenWaitSeconds = 4;

    public static AppLovinController? instance;

    // Settings supplied with the build.
    public string SDK_Key = "";
    public string AndroidBannerID = "";
    public string AndroidInterID = "";
    public string AndroidRewardID = "";

    /// <summary>
    /// Seconds until ShowInterstitial works again; rewarded ads set it but are not held back by it.
    /// The last subtraction can leave it slightly below zero, so test it with &gt; 0. The fallback
    /// manager writes it too.
    /// </summary>
    public float cooldownInterTime;

    /// <summary>
    /// One slot per outcome, shared by all rewarded requests. RunAndClear empties a slot as it runs
    /// it, so a repeated event finds nothing to run.
    /// </summary>
    public Action? RewardSuccessCallback;
    public Action? RewardCloseCallback;
    public Action? RewardFailCallback;
    public Action? RewardJustDisplayed;

    public placement interPlacement;
    public placement rewardPlacement;

    /// <summary>Sent with every attribution event; never filled.</summary>
    public readonly Dictionary<string, string> evenParams = new();

    public bool hasAOA;
    /// <summary>
    /// The reading of timeCountDoneAds when asyncAds first finds a rewarded ad ready.
    /// </summary>
    public float timeDoneAds = NoAdYet;
    public float timeCountDoneAds;
    /// <summary>
    /// Failed loads in a row for each unit; a successful load sets the unit's count back to 0.
    /// </summary>
    public int retryAttemptIntern;
    public int retryAttemptReward;
    /// <summary>
    /// Set when the reward event arrives and read when the ad hides, to tell an earned reward from
    /// an early close.
    /// </summary>
    public bool recieveReward;

    /// <summary>The loading form's ad blocking panel, raised while the first-offer wait runs; the loading form hands it over.</summary>
    public GameObject? blockPanelAds;

    /// <summary>The scene the current rewarded request was made from; its callbacks are dropped once it has ended.</summary>
    private Scene? rewardScene;

    private static IAdMediationClient Client => PlatformServices.Ads;

    /// <summary>
    /// The unit identifiers must be in place before Start, whose coroutine and later events use
    /// them. The object survives scene changes, so loads and callbacks carry on across them.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        var settings = PlatformServices.Settings;
        SDK_Key = settings.sdkKey;
        AndroidBannerID = settings.bannerUnitId;
        AndroidInterID = settings.interstitialUnitId;
        AndroidRewardID = settings.rewardedUnitId;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        // Clears the static only if it still points here, so destroying one copy leaves another's
        // registration alone.
        if (instance == this) instance = null;
    }

    protected override void Start() => StartCoroutine(asyncAds());

    protected override void Update()
    {
        timeCountDoneAds += Time.DeltaTime;
        if (cooldownInterTime > 0f) cooldownInterTime -= Time.DeltaTime;
    }

    /// <summary>
    /// Startup sequence: optional app-open ad, mediation client, fallback network, then a
    /// frame-by-frame wait for the first rewarded ad.
    /// </summary>
    private IEnumerator asyncAds()
    {
        var profile = DataManager.ins?.gameSave;
        // A new player and a returning one are governed by different remote flags. Without a
        // loaded profile the app-open ad is left out.
        if (profile != null && (profile.isNew ? FirebaseRemoteConfigManager.m_AOA_first_open : FirebaseRemoteConfigManager.m_Enable_AOA))
        {
            hasAOA = true;
            AppOpenAdsManager.Instance.LoadAd();
        }
        // Gives the app-open ad a head start while timeCounting is 4 or less. With no GameManager
        // the value becomes int.MaxValue, so the loop ends at once instead of waiting forever.
        if (hasAOA)
            while (!AppOpenAdsManager.Instance.IsAdAvailable && (GameManager.ins?.timeCounting ?? int.MaxValue) <= AppOpenWaitSeconds)
                yield return null;
        // Subscribed before Initialize, so the event is caught even if it is raised during that
        // call.
        Client.Initialized += OnSdkInitialized;
        Client.SdkKey = SDK_Key;
        Client.UserId = PlatformServices.Attribution.DeviceId;
        Client.Initialize();
        if (AdmobMediationManager.ins != null) AdmobMediationManager.ins.OnStartHandle();
        else Log.Warning("No fallback interstitial manager; interstitials come from the mediation service only");
        while (!RewardIsReady()) yield return null;
        // Records the startup time once; later loads do not change it.
        timeDoneAds = timeCountDoneAds;
    }

    /// <summary>
    /// Every unit call needs an initialized client, so the first loads and the banner start here
    /// rather than in asyncAds.
    /// </summary>
    private void OnSdkInitialized(SdkConfiguration configuration)
    {
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        ShowBanner();
    }

    public void InitializeBannerAds() => Client.CreateBanner(AndroidBannerID, BannerPosition.BottomCenter);

    public void ShowBanner()
    {
        // The pattern is false for a missing GameManager, so the banner is shown then.
        if (GameManager.ins is { isSkipAds: true }) return;
        Client.ShowBanner(AndroidBannerID);
    }

    public void HideBanner() => Client.HideBanner(AndroidBannerID);

    /// <summary>
    /// Handlers go on before the first load so its result is not missed. Call this once: a second
    /// call would attach each handler again and double the reports.
    /// </summary>
    public void InitializeInterstitialAds()
    {
        var unit = Client.Interstitial;
        unit.Loaded += OnInterstitialLoadedEvent;
        unit.LoadFailed += OnInterstitialLoadFailedEvent;
        unit.Displayed += OnInterstitialDisplayedEvent;
        unit.Clicked += OnInterstitialClickedEvent;
        unit.Hidden += OnInterstitialHiddenEvent;
        unit.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        unit.RevenuePaid += OnInterstitialAdRevenuePaidEvent;
        LoadInterstitial();
    }

    /// <summary>
    /// Follows the same rule as the interstitial unit: subscribe once, then load. A doubled handler
    /// here would also count each failure twice and stretch the retry delay.
    /// </summary>
    public void InitializeRewardedAds()
    {
        var unit = Client.Rewarded;
        unit.Loaded += OnRewardedAdLoadedEvent;
        unit.LoadFailed += OnRewardedAdLoadFailedEvent;
        unit.Displayed += OnRewardedAdDisplayedEvent;
        unit.Clicked += OnRewardedAdClickedEvent;
        unit.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        unit.Hidden += OnRewardedAdHiddenEvent;
        unit.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        unit.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    /// <summary>
    /// Also called by name through Invoke after a failed load, so it must stay free of parameters.
    /// </summary>
    public void LoadInterstitial() => Client.LoadInterstitial(AndroidInterID);

    public void LoadRewardedAd() => Client.LoadRewarded(AndroidRewardID);

    /// <summary>Seconds before the next load after <paramref name="failures"/> failures in a row: 2, 4, ... 64.</summary>
    public static float RetryDelay(int failures) => MathF.Pow(2f, Math.Min(MaxRetryPower, failures));

    public bool RewardIsReady() => Client.IsRewardedReady(AndroidRewardID);

    // Interstitial unit callbacks.

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        // The next failure starts again from the 2 s delay.
        retryAttemptIntern = 0;
        AdReports.Attribution("af_inters_api_called");
        AdReports.Placement(EventName.ad_inter_load, interPlacement);
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdError errorInfo)
    {
        // Counted before the delay is computed, so the first failure gives 2^1 = 2 s and the sixth
        // 2^6 = 64 s, where it stays.
        retryAttemptIntern++;
        Invoke(nameof(LoadInterstitial), RetryDelay(retryAttemptIntern));
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        AdReports.Attribution("af_inters_displayed");
        AdReports.Placement(EventName.ad_inter_show, interPlacement);
        HoldAppOpenBack();
    }

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        // A failed display reloads at once; the growing delay applies only to failed loads.
        LoadInterstitial();
        AdReports.Placement(EventName.ad_inter_fail, interPlacement);
        HoldAppOpenBack();
    }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        // The ad just shown is used up, so the next one is requested straight away.
        LoadInterstitial();
        // Restarts the full 20 s from closing; the value set at show time has been running down
        // while the ad was up.
        cooldownInterTime = INTER_COOLDOWN_TIME;
        // Moves the app-open timer to now, so time spent in the ad does not count as time away.
        AppOpenAdsManager.Instance.ResetTimeAOA();
    }

    private void OnInterstitialAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Debug("Interstitial revenue paid");
        AdReports.Revenue(adInfo, "interstitial", interPlacement);
    }

    // Rewarded unit callbacks.

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        retryAttemptReward = 0;
        AdReports.Attribution("af_rewarded_api_called");
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdError errorInfo)
    {
        retryAttemptReward++;
        Invoke(nameof(LoadRewardedAd), RetryDelay(retryAttemptReward));
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        // Each ad starts without a reward, whatever the previous one left behind.
        recieveReward = false;
        RunAndClear(ref RewardJustDisplayed, "displayed");
        AdReports.Attribution("af_rewarded_ad_displayed");
        AdReports.Placement(EventName.ads_reward_show, rewardPlacement);
        HoldAppOpenBack();
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdError errorInfo, AdInfo adInfo)
    {
        LoadRewardedAd();
        // Close is not run here, because that slot belongs to the hidden event.
        RunAndClear(ref RewardFailCallback, "fail");
        AdReports.Placement(EventName.ads_reward_fail, rewardPlacement);
        HoldAppOpenBack();
    }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) { }

    /// <summary>
    /// Ends a rewarded ad. Close always runs before the reward check: with the reward earned
    /// earlier the order is success, close; on an early exit it is close, fail.
    /// </summary>
    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        LoadRewardedAd();
        RunAndClear(ref RewardCloseCallback, "close");
        cooldownInterTime = REWARD_COOLDOWN_TIME;
        AppOpenAdsManager.Instance.ResetTimeAOA();
        if (recieveReward) recieveReward = false;
        else RunAndClear(ref RewardFailCallback, "fail");
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        // Set before the callback runs, so the hidden event will not report a failure.
        recieveReward = true;
        RunAndClear(ref RewardSuccessCallback, "success");
        AdReports.Placement(EventName.ads_reward_complete, rewardPlacement);
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Debug("Rewarded ad revenue paid");
        AdReports.Revenue(adInfo, "video_reward", rewardPlacement);
    }

    // Showing.

    public void ShowInterstitial()
    {
        // Refused requests return before any report, so the eligible and click counts cover only
        // requests that pass both checks.
        if (GameManager.ins is { isSkipAds: true } || cooldownInterTime > 0f) return;
        AdReports.Attribution("af_inters_ad_eligible");
        AdReports.Placement(EventName.ad_inter_click, interPlacement);
        try
        {
            if (Client.IsInterstitialReady(AndroidInterID))
            {
                // Set before the ad appears, so a second request during the show is refused. The
                // hidden event sets it again.
                cooldownInterTime = INTER_COOLDOWN_TIME;
                HoldAppOpenBack();
                Client.ShowInterstitial(AndroidInterID);
                return;
            }
            // With nothing loaded, asks for a new ad for next time and lets the second network try
            // now. No finish callback is passed, since this method has no caller to notify.
            LoadInterstitial();
            if (AdmobMediationManager.ins != null) AdmobMediationManager.ins.ShowInters(null);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Showing an interstitial");
        }
    }

    /// <summary>
    /// Shows a rewarded ad. <paramref name="callback"/> runs when the reward is earned, <paramref name="closeCallback"/>
    /// when the ad closes, <paramref name="failCallback"/> whenever no reward will come (not ready, failed display,
    /// closed early); a later request replaces the callbacks of this one.
    /// </summary>
    public void ShowRewardedAd(Action? callback, Action? closeCallback, Action? failCallback,
        Action? firstOpenClickEvent, Action? firstOpenAdsDisplayedEvent, bool isFirstOffer)
    {
        // Players who skip ads get the reward at once, with nothing shown or reported. No scene is
        // passed, so a callback is dropped only if its component or object target is destroyed.
        if (GameManager.ins is { isSkipAds: true })
        {
            AdCallbacks.Run(callback, null, "success");
            AdCallbacks.Run(closeCallback, null, "close");
            return;
        }
        AdReports.Attribution("af_rewarded_ad_eligible");
        AdReports.Placement(EventName.ads_reward_click, rewardPlacement);
        // All slots and the scene are filled before any show call, since the ad's events read
        // them.
        RewardSuccessCallback = callback;
        RewardCloseCallback = closeCallback;
        RewardFailCallback = failCallback;
        RewardJustDisplayed = firstOpenAdsDisplayedEvent;
        rewardScene = SceneLoader.ActiveScene;
        try
        {
            if (RewardIsReady())
            {
                ShowReadyReward(firstOpenClickEvent);
                return;
            }
            if (isFirstOffer) StartCoroutine(WaitUntilShowReward(firstOpenClickEvent));
            RunAndClear(ref RewardFailCallback, "fail");
            // The notice is for ordinary requests only; a first offer has its waiting panel
            // instead.
            if (!isFirstOffer) ShowAdsNotReady();
            LoadRewardedAd();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Showing a rewarded ad");
            // Does nothing if fail already ran above, because its slot is then empty.
            RunAndClear(ref RewardFailCallback, "fail");
            if (!isFirstOffer) ShowAdsNotReady();
        }
    }

    /// <summary>
    /// Sets the cooldown and holds the app-open ad back before the ad can cover the game. The click
    /// event runs directly, so an error in it stops the show and reaches the caller's catch:
    /// ShowRewardedAd then reports failure, and the first-offer wait goes on to its next attempt.
    /// </summary>
    private void ShowReadyReward(Action? firstOpenClickEvent)
    {
        cooldownInterTime = REWARD_COOLDOWN_TIME;
        HoldAppOpenBack();
        firstOpenClickEvent?.Invoke();
        Client.ShowRewarded(AndroidRewardID);
    }

    /// <summary>Keeps trying for 3 s (15 attempts 0.2 s apart) with the loading form's ad panel raised.</summary>
    public IEnumerator WaitUntilShowReward(Action? firstOpenClickEvent)
    {
        SetBlockPanel(true);
        for (var attempt = 0; attempt < FirstOfferAttempts; attempt++)
        {
            // C# forbids yield inside a try block that has a catch, so the outcome is carried out
            // in this flag and the wait happens after it.
            var shown = false;
            try
            {
                if (RewardIsReady())
                {
                    ShowReadyReward(firstOpenClickEvent);
                    shown = true;
                }
            }
            catch (Exception ex)
            {
                Log.Warning("First-offer ad attempt failed: " + ex.Message);
            }
            if (shown) break;
            yield return Cache.GetWFS(FirstOfferAttemptDelay);
        }
        // Reached both after a show and after the last attempt, so the panel does not stay up.
        SetBlockPanel(false);
    }

    private void SetBlockPanel(bool on)
    {
        // The panel belongs to the loading form and may be destroyed with it while this object
        // lives on.
        if (blockPanelAds != null && !blockPanelAds.IsDestroyed) blockPanelAds.SetActive(on);
    }

    private static void ShowAdsNotReady()
    {
        if (SceneManager.ins != null) SceneManager.ins.ShowPopup_AdsNotReady();
        else Log.Warning("No scene manager to show the ads-not-ready notice");
    }

    /// <summary>Takes the stored callback and clears its slot before running it.</summary>
    private void RunAndClear(ref Action? slot, string what)
    {
        // Emptying the slot first matters when the callback asks for another rewarded ad: the new
        // request's callback stays stored instead of being wiped afterwards.
        var callback = slot;
        slot = null;
        AdCallbacks.Run(callback, rewardScene, what);
    }

    /// <summary>
    /// Uses up one return to the foreground: AppOpenAdsManager sets the flag back to true on the
    /// next resume and shows nothing that time.
    /// </summary>
    private static void HoldAppOpenBack() => AppOpenAdsManager.Instance.isCanOpen = false;

    // Accessors.

    public void SetInterPlacement(placement value) => interPlacement = value;

    public void SetRewardPlacement(placement value) => rewardPlacement = value;

    public placement GetInterPlacement() => interPlacement;

    public Dictionary<string, string> GetEvenParams() => evenParams;

    public void SetCooldownInterTime(float time) => cooldownInterTime = time;
}

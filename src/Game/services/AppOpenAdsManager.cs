/*
 * Loads one app-open ad at a time and shows it only while a countdown, waitTime, is running.
 * WaitShowAOAInSecond or a long enough absence starts the countdown, and Update shows the ad as
 * soon as one is held. After dismissal a short delay passes before the manager stamps the time and
 * loads the next ad. The facade clears isCanOpen around its full-screen ads, which makes the next
 * resume pass without opening a window.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Platform.Ads;
using Platform.Common;

namespace Game.Services;

/// <summary>
/// Shows the second network's app-open ad inside a short window: 5.5 s after the first remote fetch, and 2 s
/// on a return to the foreground after long enough away. Held back after the facade's own full-screen ads.
/// </summary>
public class AppOpenAdsManager : Behaviour
{
    public const float FirstOpenWindow = 5.5f;
    public const float ReturnWindow = 2f;
    public const float ResetDelay = 2.5f;

    private static AppOpenAdsManager? instance;

    /// <summary>The app-open unit identifier, from the build's settings.</summary>
    public string AD_UNIT_ID = "";

    public AppOpenAd? ad;
    /// <summary>
    /// Stays true for 2.5 s after dismissal, until OnResetAOA, so Update cannot start another ad in
    /// that gap.
    /// </summary>
    public bool isShowingAd;
    /// <summary>
    /// Seconds left in the current window; zero or less means closed.
    /// </summary>
    public float waitTime;
    public DateTime lastViewAOATime = DateTime.MinValue;
    /// <summary>
    /// Starts false, so the first resume only sets it and opens no window.
    /// </summary>
    public bool isCanOpen;

    public static AppOpenAdsManager Instance
    {
        get
        {
            // Reuses the cached manager, then looks for one in the scene, and creates one only if
            // both fail. Callers therefore need no null check.
            if (instance != null && !instance.IsDestroyed) return instance;
            instance = FindObjectOfType<AppOpenAdsManager>();
            return instance ??= new GameObject(nameof(AppOpenAdsManager)).AddComponent<AppOpenAdsManager>();
        }
    }

    /// <summary>
    /// Remains true while the ad is on screen, since the field is cleared only on dismissal or
    /// failure.
    /// </summary>
    public bool IsAdAvailable => ad != null;

    public bool IsCanOpenAOA
    {
        get => isCanOpen;
        set => isCanOpen = value;
    }

    protected override void Awake()
    {
        AD_UNIT_ID = PlatformServices.Settings.appOpenUnitId;
        PlatformServices.SecondNetwork.Initialize(null);
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        // The ad is checked after the subtraction, so the frame that uses up the window still
        // counts: with 0.01 s left and a 0.016 s frame, a held ad is shown.
        if (waitTime <= 0f) return;
        waitTime -= Time.DeltaTime;
        if (IsAdAvailable && !isShowingAd)
        {
            // Closes the window before showing, so each window gives one attempt.
            waitTime = 0f;
            ShowAdIfAvailable();
        }
    }

    public void LoadAd() => PlatformServices.SecondNetwork.LoadAppOpen(AD_UNIT_ID, AdLoaded);

    /// <summary>
    /// Only stores the ad; Update shows it if a window is open. A failed load leaves an ad already
    /// held in place.
    /// </summary>
    private void AdLoaded(AppOpenAd? loaded, AdError? error)
    {
        if (error != null || loaded == null)
        {
            Log.Debug("Failed to load the ad. (reason: " + (error?.Message ?? "no ad") + ")");
            return;
        }
        ad = loaded;
    }

    public void ShowAdIfAvailable()
    {
        Log.Debug("ShowAdIfAvailable");
        Log.Debug("AppOpenAd Avaiable: " + (IsAdAvailable ? "True" : "False"));
        if (ad == null || isShowingAd) return;
        // The handlers capture this ad, so a late event is matched to the ad it came from even if
        // the field has changed since.
        var shown = ad;
        shown.Dismissed += () => Dismissed(shown);
        shown.FailedToPresent += e => FailedToPresent(shown, e);
        shown.Presented += Presented;
        shown.ImpressionRecorded += () => Log.Debug("Recorded ad impression");
        shown.Paid += (value, currency) => Log.Debug("Received paid event. (currency: " + currency + ", value: " + value);
        shown.Show();
        Log.Debug("ShowAdIfAvailable Done!");
    }

    private void Presented()
    {
        Log.Debug("Displayed app open ad");
        isShowingAd = true;
    }

    private void Dismissed(AppOpenAd shown)
    {
        Log.Debug("Closed app open ad");
        // Leaves the field alone if it already holds a newer ad.
        if (ad == shown) ad = null;
        Invoke(nameof(OnResetAOA), ResetDelay);
    }

    private void FailedToPresent(AppOpenAd shown, AdError error)
    {
        Log.Debug("Failed to present the ad (reason: " + error.Message + ")");
        if (ad == shown) ad = null;
        // Reloads at once, without the delay used after a dismissal.
        LoadAd();
    }

    public void OnResetAOA()
    {
        isShowingAd = false;
        ResetTimeAOA();
        LoadAd();
    }

    public void ResetTimeAOA() => lastViewAOATime = Clock.Now;

    public void WaitShowAOAInSecond(float waitTime) => this.waitTime = waitTime;

    /// <summary>
    /// Pausing stamps the time, and resuming measures the absence from that stamp. If the remote
    /// threshold were 30, an absence of 29 s would do nothing and one of 30 s would open the 2 s
    /// window.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            ResetTimeAOA();
            return;
        }
        // A resume that follows one of the facade's ads only lifts the hold.
        if (!isCanOpen)
        {
            isCanOpen = true;
            return;
        }
        if (FirebaseRemoteConfigManager.m_Enable_AOA && FirebaseRemoteConfigManager.m_AOA_SwitchApps
            && (Clock.Now - lastViewAOATime).TotalSeconds >= FirebaseRemoteConfigManager.m_AOA_SwitchApps_time)
            waitTime = ReturnWindow;
    }
}

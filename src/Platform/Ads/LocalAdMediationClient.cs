/*
 * Runs ad units on timers: a load puts a format-and-unit key in the loading set, and when the
 * delay ends the roll in AdLoadOutcome either moves the key to the ready set or raises the
 * failure. A show takes the key out of the ready set whether or not it succeeds, then puts up an
 * AdOverlay whose callbacks later raise the click, reward and hidden events. Interstitial and
 * rewarded units share this path and both sets, while the banner goes through the static Banner
 * with its own retry loop.
 */
using Engine.Logging;
using Platform.Common;

namespace Platform.Ads;

/// <summary>
/// The playable stand-in for the mediation service: loads take <see cref="PlatformSettings.adLoadSeconds"/> and
/// can fail or not fill; a shown ad is an <see cref="AdOverlay"/>; a rewarded ad pays at its close when its countdown ran out.
/// Every event is also written to "ads.jsonl".
/// </summary>
public sealed class LocalAdMediationClient : IAdMediationClient
{
    private const string NetworkName = "LocalMediation";
    private readonly PlatformSettings settings;
    /// <summary>
    /// Keys whose load timer is still running; a key is never in this set and in the ready set at
    /// once.
    /// </summary>
    private readonly HashSet<string> loading = new();
    private readonly HashSet<string> ready = new();

    public LocalAdMediationClient(PlatformSettings settings)
    {
        this.settings = settings;
        // The false flag stays until Initialize completes, but the country code can be read from
        // here on.
        Configuration = new SdkConfiguration(settings.countryCode, false);
        MainThread.Attach();
    }

    public event Action<SdkConfiguration>? Initialized;

    public string SdkKey { get; set; } = "";

    public string UserId { get; set; } = "";

    public bool IsInitialized { get; private set; }

    public SdkConfiguration Configuration { get; private set; }

    public AdUnitEvents Interstitial { get; } = new();

    public AdUnitEvents Rewarded { get; } = new();

    public void Initialize()
    {
        if (string.IsNullOrEmpty(SdkKey)) Log.Warning("Ad mediation initialised without an SDK key");
        MainThread.After(settings.adInitSeconds, () =>
        {
            // Set before the event is raised, so a handler of Initialized that starts a load gets
            // no warning.
            IsInitialized = true;
            Configuration = new SdkConfiguration(settings.countryCode, true);
            AdLog.Write(NetworkName, "sdk", "initialized", "");
            Initialized?.Invoke(Configuration);
        });
    }

    /// <summary>
    /// Creating does not show the banner: it is drawn only once it is both filled and switched on
    /// by ShowBanner, in either order.
    /// </summary>
    public void CreateBanner(string unitId, BannerPosition position)
    {
        Banner.Create(unitId, position);
        AdLog.Write(NetworkName, "banner", "created", unitId);
        LoadBanner(unitId);
    }

    /// <summary>Fills the banner as any unit loads (fill rate, network errors, offline); an empty one asks again later.</summary>
    private void LoadBanner(string unitId)
    {
        MainThread.After(settings.adLoadSeconds, () =>
        {
            // Ends the retry chain when the banner was cleared or replaced by another unit while
            // the timer ran.
            if (unitId != Banner.UnitId) return;
            var error = AdLoadOutcome.Roll(settings);
            if (error == null)
            {
                Banner.Fill(unitId);
                AdLog.Write(NetworkName, "banner", "loaded", unitId);
                return;
            }
            AdLog.Write(NetworkName, "banner", "load_failed", unitId, error);
            // The retry goes through the load delay again: with adLoadSeconds at 2, the next roll
            // comes 32 seconds after this failure.
            MainThread.After(BannerRetrySeconds, () => LoadBanner(unitId));
        });
    }

    /// <summary>An empty banner asks its network again after this long.</summary>
    public const float BannerRetrySeconds = 30f;

    /// <summary>
    /// Takes effect only for the unit last given to CreateBanner; any other id is ignored.
    /// </summary>
    public void ShowBanner(string unitId) => Banner.SetVisible(unitId, true);

    public void HideBanner(string unitId) => Banner.SetVisible(unitId, false);

    public void LoadInterstitial(string unitId) => Load(unitId, "interstitial", Interstitial);

    public bool IsInterstitialReady(string unitId) => ready.Contains(Key("interstitial", unitId));

    public void ShowInterstitial(string unitId) => Show(unitId, "interstitial", Interstitial, rewarded: false);

    public void LoadRewarded(string unitId) => Load(unitId, "video_reward", Rewarded);

    public bool IsRewardedReady(string unitId) => ready.Contains(Key("video_reward", unitId));

    public void ShowRewarded(string unitId) => Show(unitId, "video_reward", Rewarded, rewarded: true);

    /// <summary>
    /// The format is part of the key, so "interstitial/a" and "video_reward/a" load and show
    /// independently even with the same unit id.
    /// </summary>
    private static string Key(string format, string unit) => format + "/" + unit;

    private AdInfo Info(string unit, string format, double revenue = 0) => new(unit, format, NetworkName, "", revenue);

    private void Load(string unit, string format, AdUnitEvents events)
    {
        var key = Key(format, unit);
        // Only a warning: the load still goes ahead.
        if (!IsInitialized) Log.Warning("Ad load for " + unit + " before the mediation service is ready");
        // A repeated request returns without raising any event, since the load already made or
        // under way stands for it. Add both tests and marks the key.
        if (ready.Contains(key) || !loading.Add(key)) return;
        MainThread.After(settings.adLoadSeconds, () =>
        {
            // Released before any event is raised, so a LoadFailed handler can request the same
            // unit again at once.
            loading.Remove(key);
            var error = AdLoadOutcome.Roll(settings);
            if (error != null)
            {
                AdLog.Write(NetworkName, format, "load_failed", unit, error);
                events.RaiseLoadFailed(unit, error);
                return;
            }
            // Marked ready before Loaded is raised, so a handler may show the ad straight away.
            ready.Add(key);
            AdLog.Write(NetworkName, format, "loaded", unit);
            events.RaiseLoaded(unit, Info(unit, format));
        });
    }

    private void Show(string unit, string format, AdUnitEvents events, bool rewarded)
    {
        var key = Key(format, unit);
        var info = Info(unit, format);
        AdError? error = null;
        // The order picks the error: a unit with no ad reports NotReady even while another ad is
        // showing, and the random failure is rolled only when both earlier checks pass.
        if (!ready.Contains(key)) error = new AdError(AdError.NotReady, "No ad loaded");
        else if (AdOverlay.Current != null) error = new AdError(AdError.Internal, "Another ad is showing");
        else if (AdLoadOutcome.ShowFails(settings)) error = new AdError(AdError.Internal, "The ad could not be shown");
        if (error != null)
        {
            // A failed show uses up the loaded ad, even when another ad was merely in the way, so
            // the unit must be loaded again.
            ready.Remove(key);
            AdLog.Write(NetworkName, format, "display_failed", unit, error);
            // Goes through the main-thread queue, whereas the success events below are raised
            // inside the Show call itself.
            MainThread.Post(() => events.RaiseDisplayFailed(unit, error, info));
            return;
        }
        // Must come before the events: Load ignores a unit that is still ready, so a Displayed
        // handler could not otherwise request the next ad.
        ready.Remove(key);
        // Only the RevenuePaid event carries the revenue; the info given to the other events has
        // 0.
        var paid = Info(unit, format, settings.revenuePerImpression);
        var seconds = rewarded ? settings.rewardedSeconds : settings.interstitialSeconds;
        var overlay = AdOverlay.ForUnit(unit, format, NetworkName, rewarded, seconds, events, info, what => AdLog.Write(NetworkName, format, what, unit));
        // Cannot be refused here, as the check above found no other overlay. The application is
        // already paused when Displayed is raised.
        overlay.Show();
        AdLog.Write(NetworkName, format, "displayed", unit);
        events.RaiseDisplayed(unit, info);
        AdLog.Write(NetworkName, format, "revenue_paid", unit, revenue: paid.Revenue);
        events.RaiseRevenuePaid(unit, paid);
    }
}

/*
 * Serves app-open ads and a reusable interstitial by handing its own private methods to the ad
 * objects as delegates. The game calls Show or Load on the object, which calls back here with
 * itself as the argument; the outcome is then raised on that object. Loads wait on a timer and
 * roll AdLoadOutcome, and shows put up the AdOverlay shared with the mediation client, so only one
 * ad of either network can be on screen. Loaded state lives in FallbackInterstitial, not here.
 */
using Platform.Common;

namespace Platform.Ads;

/// <summary>The playable stand-in for the second network, with the same load rules and overlay as the mediation stand-in.</summary>
public sealed class LocalSecondAdNetwork : ISecondAdNetwork
{
    private const string NetworkName = "LocalNetwork";
    private readonly PlatformSettings settings;

    public LocalSecondAdNetwork(PlatformSettings settings)
    {
        this.settings = settings;
        MainThread.Attach();
    }

    /// <summary>
    /// Keeps no initialised state, and the loads below do not check for one.
    /// </summary>
    public void Initialize(Action? completed) => MainThread.After(settings.adInitSeconds, () => completed?.Invoke());

    /// <summary>
    /// Exactly one of the two callback arguments is non-null. Each call runs its own load and
    /// yields its own ad object; repeated requests are not merged.
    /// </summary>
    public void LoadAppOpen(string unitId, Action<AppOpenAd?, AdError?> completed)
    {
        MainThread.After(settings.adLoadSeconds, () =>
        {
            var error = AdLoadOutcome.Roll(settings);
            AdLog.Write(NetworkName, "app_open", error == null ? "loaded" : "load_failed", unitId, error);
            if (error != null) completed(null, error);
            else completed(new AppOpenAd(unitId, ShowAppOpen), null);
        });
    }

    /// <summary>
    /// Nothing is loaded yet: the caller subscribes to the events, then calls Load on the returned
    /// object.
    /// </summary>
    public FallbackInterstitial CreateInterstitial(string unitId) => new(unitId, LoadInterstitial, ShowInterstitial);

    private void ShowAppOpen(AppOpenAd ad)
    {
        if (AdOverlay.Current != null || AdLoadOutcome.ShowFails(settings))
        {
            var error = new AdError(AdError.Internal, "The ad could not be presented");
            AdLog.Write(NetworkName, "app_open", "present_failed", ad.UnitId, error);
            MainThread.Post(() => ad.RaiseFailedToPresent(error));
            return;
        }
        // Not rewarded, so there is no watched callback and the close button works only after
        // interstitialSeconds have run.
        var overlay = new AdOverlay("App open ad", NetworkName, false, settings.interstitialSeconds, null,
            onClosed: () =>
            {
                AdLog.Write(NetworkName, "app_open", "dismissed", ad.UnitId);
                ad.RaiseDismissed();
            },
            onClicked: null);
        overlay.Show();
        AdLog.Write(NetworkName, "app_open", "presented", ad.UnitId);
        // These three are raised before Show returns, so handlers must be attached before the ad
        // is shown.
        ad.RaisePresented();
        ad.RaiseImpressionRecorded();
        // Converts to millionths: 0.25 becomes 250000. The cast drops any fraction of a millionth.
        ad.RaisePaid((long)(settings.revenuePerImpression * 1_000_000), "USD");
    }

    private void LoadInterstitial(FallbackInterstitial ad)
    {
        MainThread.After(settings.adLoadSeconds, () =>
        {
            // An ad destroyed while its load was pending gets neither an event nor a log line.
            if (ad.IsDestroyed) return;
            var error = AdLoadOutcome.Roll(settings);
            AdLog.Write(NetworkName, "interstitial", error == null ? "loaded" : "load_failed", ad.UnitId, error);
            if (error != null) ad.RaiseFailedToLoad(error);
            else ad.RaiseLoaded();
        });
    }

    private void ShowInterstitial(FallbackInterstitial ad)
    {
        if (!ad.IsLoaded || AdOverlay.Current != null || AdLoadOutcome.ShowFails(settings))
        {
            // IsLoaded is read now, before the posted RaiseFailedToShow clears it, and so tells a
            // missing ad (NotReady) from one that was blocked or failed by the roll (Internal).
            var error = new AdError(ad.IsLoaded ? AdError.Internal : AdError.NotReady, ad.IsLoaded ? "The ad could not be shown" : "No ad loaded");
            AdLog.Write(NetworkName, "interstitial", "show_failed", ad.UnitId, error);
            MainThread.Post(() => ad.RaiseFailedToShow(error));
            return;
        }
        var overlay = new AdOverlay("Interstitial ad", NetworkName, false, settings.interstitialSeconds, null,
            onClosed: () =>
            {
                AdLog.Write(NetworkName, "interstitial", "closed", ad.UnitId);
                ad.RaiseClosed();
            },
            onClicked: null);
        overlay.Show();
        AdLog.Write(NetworkName, "interstitial", "opening", ad.UnitId);
        // Also clears IsLoaded on the object, so it needs another Load before it can be shown
        // again.
        ad.RaiseOpening();
    }
}

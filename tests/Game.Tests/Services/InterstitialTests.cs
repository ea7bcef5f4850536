/*
 * Checks interstitial requests through the ad facade and through the fallback network behind it.
 * The facade tries its own client first, then AdmobMediationManager, and a cooldown counted down
 * in host frames refuses requests that follow a full-screen ad too closely. Tests set readiness on
 * the fixture, ask for a show, then raise the ad's events by hand and compare the recorded calls
 * and the analytics and attribution events. Start-up already makes calls of its own, so several
 * tests take a count first and check only the difference.
 */
using Game.Services;
using Platform.Ads;
using Platform.Device;

namespace Game.Tests.Services;

public class InterstitialTests
{
    /// <summary>
    /// Must equal the unit id the facade uses, because Show is compared with the whole recorded
    /// call.
    /// </summary>
    private const string Unit = "0000000000000002";
    private const string Show = "ShowInterstitial " + Unit;
    private static readonly AdInfo Info = new(Unit, "interstitial", "TestNetwork", "", 0.001);

    [Fact]
    public void CooldownAfterAHiddenInterstitialRefusesFor20SecondsWithoutEvents()
    {
        using var fx = new ServicesFixture();
        fx.AddHub();
        var facade = fx.AddAds();
        fx.Ads.InterstitialReady = true;
        facade.ShowInterstitial();
        Assert.Equal(1, fx.CallCount(fx.Ads.Calls, Show));
        fx.Ads.Interstitial.RaiseHidden(Unit, Info);
        Assert.Equal(20f, facade.cooldownInterTime);
        fx.Host.StepSeconds(10f);
        // Both counts are taken just before the refused request, so equality proves that a refusal
        // reports nothing.
        var events = fx.Analytics.Events.Count;
        var attribution = fx.Attribution.Events.Count;
        facade.ShowInterstitial();
        Assert.Equal(1, fx.CallCount(fx.Ads.Calls, Show));
        Assert.Equal(events, fx.Analytics.Events.Count);
        Assert.Equal(attribution, fx.Attribution.Events.Count);
        // 10 and 11 seconds make 21, just past the cooldown of 20, so the next request goes
        // through.
        fx.Host.StepSeconds(11f);
        facade.ShowInterstitial();
        Assert.Equal(2, fx.CallCount(fx.Ads.Calls, Show));
    }

    [Fact]
    public void TheLastFullScreenEventSetsTheCooldown()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        fx.Ads.Interstitial.RaiseHidden(Unit, Info);
        fx.Host.StepSeconds(5f);
        // The rewarded hide replaces what is left of the interstitial's 20 seconds with a flat 15;
        // adding the two would give about 30.
        fx.Ads.Rewarded.RaiseHidden("0000000000000003", Info);
        Assert.Equal(15f, facade.cooldownInterTime);
    }

    [Fact]
    public void SkipAdsBuildShowsNoInterstitial()
    {
        using var fx = new ServicesFixture();
        fx.AddGame(skipAds: true);
        var facade = fx.AddAds();
        fx.Ads.InterstitialReady = true;
        facade.ShowInterstitial();
        Assert.DoesNotContain(Show, fx.Ads.Calls);
        Assert.Empty(fx.Attribution.Events);
    }

    [Fact]
    public void InterstitialEventsCarryThePlacementOfTheMomentTheyArrive()
    {
        using var fx = new ServicesFixture();
        fx.AddHub();
        var facade = fx.AddAds();
        fx.Ads.InterstitialReady = true;
        facade.interPlacement = placement.Inter_BtnHome;
        facade.ShowInterstitial();
        // Changing the placement between request and display separates the two events: the click
        // is reported at the request with Inter_BtnHome, the show on display with
        // Inter_BtnRestart.
        facade.interPlacement = placement.Inter_BtnRestart;
        fx.Ads.Interstitial.RaiseDisplayed(Unit, Info);
        Assert.Equal(
        [
            "ad_inter_click placement=\"Inter_BtnHome\"",
            "ad_inter_show placement=\"Inter_BtnRestart\"",
        ], fx.Events().FindAll(e => e.StartsWith("ad_inter_", StringComparison.Ordinal) && !e.StartsWith("ad_inter_load", StringComparison.Ordinal)));
        // A show through the facade's own client clears isCanOpen, so the return from this ad is
        // not taken for a return to the game.
        Assert.False(AppOpenAdsManager.Instance.isCanOpen);
    }

    [Fact]
    public void FallbackShowsWhenTheFacadeHasNoneAndReportsTheRequestOnce()
    {
        using var fx = new ServicesFixture();
        fx.AddHub();
        var facade = fx.AddAds();
        var fallback = fx.Network.Interstitials[0];
        // Only the fallback is loaded; InterstitialReady stays unset, so the facade has to pass
        // the request on.
        fallback.RaiseLoaded();
        AppOpenAdsManager.Instance.isCanOpen = true;
        facade.interPlacement = placement.Inter_PopupEndgame;
        facade.ShowInterstitial();
        Assert.Contains("ShowInterstitial local-interstitial", fx.Network.Calls);
        // The cooldown is already running here, before the fallback has reported opening or
        // closing.
        Assert.Equal(20f, facade.cooldownInterTime);
        fallback.RaiseOpening();
        Assert.Single(fx.Events(), e => e == "ad_inter_click placement=\"Inter_PopupEndgame\"");
        Assert.Single(fx.Events(), e => e == "ad_inter_show placement=\"Inter_PopupEndgame\"");
        // The request passes through both the facade and the fallback, yet must count as one
        // eligible ad.
        Assert.Single(fx.AttributionEvents(), e => e == "af_inters_ad_eligible");
        Assert.Single(fx.AttributionEvents(), e => e == "af_inters_displayed");
        // Unlike a show by the facade's own client, the fallback's leaves isCanOpen as it was.
        Assert.True(AppOpenAdsManager.Instance.isCanOpen);
    }

    [Fact]
    public void NeitherLoadedShowsNothingAsksTheFallbackToLoadAndKeepsTheCooldown()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var loads = fx.CallCount(fx.Network.Calls, "LoadInterstitial local-interstitial");
        facade.ShowInterstitial();
        Assert.DoesNotContain("ShowInterstitial local-interstitial", fx.Network.Calls);
        Assert.Equal(loads + 1, fx.CallCount(fx.Network.Calls, "LoadInterstitial local-interstitial"));
        Assert.Contains("LoadInterstitial " + Unit, fx.Ads.Calls);
        // A request that found no ad must not start a cooldown, or the next one would be refused
        // for nothing.
        Assert.True(facade.cooldownInterTime <= 0f);
    }

    [Fact]
    public void FallbackFinishCallbackRunsOncePerAttempt()
    {
        using var fx = new ServicesFixture();
        fx.AddAds();
        var manager = AdmobMediationManager.ins!;
        var fallback = fx.Network.Interstitials[0];
        var finished = 0;
        // Nothing is loaded, so this attempt ends without an ad; the call and the failed load
        // together run the callback once.
        manager.ShowInters(() => finished++);
        fallback.RaiseFailedToLoad(new AdError(AdError.NoFill, "No fill"));
        Assert.Equal(1, finished);

        fallback.RaiseLoaded();
        manager.ShowInters(() => finished++);
        fallback.RaiseOpening();
        fallback.RaiseClosed();
        // The attempt already ended with the close, so the late failure must not run the callback
        // again: the total goes from 1 to 2, not 3.
        fallback.RaiseFailedToShow(new AdError(AdError.Internal, "late"));
        Assert.Equal(2, finished);
    }

    [Fact]
    public void FallbackLoadFailuresRetryEveryFourSeconds()
    {
        using var fx = new ServicesFixture();
        fx.AddAds();
        var fallback = fx.Network.Interstitials[0];
        // Three rounds show that the delay does not grow and the retries do not stop: each time
        // nothing is requested by 3.9 seconds and exactly one load by 4.1.
        for (var i = 0; i < 3; i++)
        {
            var loads = fx.CallCount(fx.Network.Calls, "LoadInterstitial local-interstitial");
            fallback.RaiseFailedToLoad(new AdError(AdError.NoFill, "No fill"));
            fx.Host.StepSeconds(3.9f);
            Assert.Equal(loads, fx.CallCount(fx.Network.Calls, "LoadInterstitial local-interstitial"));
            fx.Host.StepSeconds(0.2f);
            Assert.Equal(loads + 1, fx.CallCount(fx.Network.Calls, "LoadInterstitial local-interstitial"));
        }
    }

    [Fact]
    public void OfflineAtStartRequestsNothingUntilAShowFindsTheConnectionBack()
    {
        using var fx = new ServicesFixture();
        // Must come before AddAds, since start-up checks the connection before it requests an ad.
        fx.Device.Reachability = NetworkReachability.NotReachable;
        fx.AddAds();
        Assert.DoesNotContain("LoadInterstitial local-interstitial", fx.Network.Calls);
        var finished = 0;
        AdmobMediationManager.ins!.ShowInters(() => finished++);
        // Offline, the callback runs at once, so a caller waiting for the ad to finish is not left
        // hanging.
        Assert.Equal(1, finished);
        Assert.DoesNotContain("LoadInterstitial local-interstitial", fx.Network.Calls);
        fx.Device.Reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        // Back online, the show itself triggers the load that start-up left out; a null callback
        // is accepted.
        AdmobMediationManager.ins.ShowInters(null);
        Assert.Contains("LoadInterstitial local-interstitial", fx.Network.Calls);
    }
}

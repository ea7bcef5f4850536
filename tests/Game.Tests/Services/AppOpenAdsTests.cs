/*
 * Checks when an app-open ad may show: a window of waitTime seconds is opened by the first
 * remote-config fetch, by a return from the background or by a direct call, and a loaded ad shows
 * only while a window is open. Each test builds its own ServicesFixture, which records the ad
 * calls and supplies a settable wall clock and a host stepped by hand. The window counts down in
 * host frames while time away is measured on fx.Now, so tests move the two separately. Switches
 * and fetch results must be set before the step that reads them.
 */
using Game.Services;
using Platform.Ads;
using Platform.Analytics;

namespace Game.Tests.Services;

public class AppOpenAdsTests
{
    private const string Shown = "ShowAppOpen app-open";

    private static AppOpenAdsManager Manager(ServicesFixture fx)
    {
        var manager = AppOpenAdsManager.Instance;
        fx.Host.Step();
        return manager;
    }

    /// <summary>
    /// LoadAd only queues a request; the ad exists once the test network completes it. The returned
    /// ad is the handle for raising its presented, dismissed and failed events.
    /// </summary>
    private static AppOpenAd Load(ServicesFixture fx, AppOpenAdsManager manager)
    {
        manager.LoadAd();
        return fx.Network.CompleteAppOpenLoad()!;
    }

    /// <summary>Goes to the background, lets <paramref name="seconds"/> of wall-clock time pass, and comes back.</summary>
    private static void Away(ServicesFixture fx, double seconds)
    {
        fx.Host.SetPaused(true);
        // Moving the clock between pause and resume counts all the seconds as time away, and no
        // frame runs here to use up a window.
        fx.Now = fx.Now.AddSeconds(seconds);
        fx.Host.SetPaused(false);
        fx.Host.Step();
    }

    /// <summary>
    /// With both switches on, a new and an existing profile each get 5.5 seconds. Either switch off
    /// leaves zero: Enable_AOA is tried on an existing profile, AOA_first_open on a new one.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 5.5f)]
    [InlineData(false, true, true, 5.5f)]
    [InlineData(false, false, true, 0f)]
    [InlineData(true, true, false, 0f)]
    public void FirstFetchOpensTheFirstOpenWindowByTheProfileRule(bool newProfile, bool enableAoa, bool firstOpen, float window)
    {
        using var fx = new ServicesFixture();
        FirebaseRemoteConfigManager.m_Enable_AOA = enableAoa;
        FirebaseRemoteConfigManager.m_AOA_first_open = firstOpen;
        fx.AddGame(newProfile);
        var manager = Manager(fx);
        fx.AddHub();
        // The tenth of a second allows for frames already counted off, so 5.4 to 5.5 passes for a
        // 5.5 second window.
        Assert.InRange(manager.waitTime, window - 0.1f, window);
    }

    [Fact]
    public void NoProfileManagerOpensNoFirstWindow()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        fx.AddHub();
        Assert.Equal(0f, manager.waitTime);
    }

    [Fact]
    public void ALoadedAdShowsTheFrameAfterTheWindowOpens()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        Load(fx, manager);
        // The ad is already waiting, so one frame is enough to show it. The show also ends the
        // window, which would otherwise still hold nearly 2 seconds.
        manager.WaitShowAOAInSecond(2f);
        fx.Host.Step();
        Assert.Contains(Shown, fx.Network.Calls);
        Assert.Equal(0f, manager.waitTime);
    }

    [Fact]
    public void AnAdLoadingInsideTheWindowShowsThenOneAfterItWaitsForALaterWindow()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        manager.WaitShowAOAInSecond(2f);
        // Half a second of the window is left when the ad arrives.
        fx.Host.StepSeconds(1.5f);
        Load(fx, manager);
        fx.Host.Step();
        Assert.Single(fx.Network.Calls, c => c == Shown);

        manager.ad = null;
        manager.WaitShowAOAInSecond(2f);
        // 2.1 seconds outlast the 2 second window, so the ad loaded next stays available and the
        // count of shows stays at one.
        fx.Host.StepSeconds(2.1f);
        Load(fx, manager);
        fx.Host.StepSeconds(1f);
        Assert.Single(fx.Network.Calls, c => c == Shown);
        Assert.True(manager.IsAdAvailable);
    }

    /// <summary>
    /// The limit is m_AOA_SwitchApps_time, 15 seconds, and is inclusive: 14 opens nothing, exactly
    /// 15 opens 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(14, 0f)]
    [InlineData(15, 2f)]
    public void ReturnOpensAWindowOnlyAfterLongEnoughAway(double seconds, float window)
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        // The first return only sets isCanOpen; a later one can then open a window.
        Away(fx, 1);
        Assert.True(manager.isCanOpen);
        Away(fx, seconds);
        Assert.InRange(manager.waitTime, window - 0.1f, window);
    }

    [Fact]
    public void FirstReturnAfterStartOpensNoWindow()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        // 60 seconds is far over the limit, so only the missing earlier return keeps the window
        // shut.
        Away(fx, 60);
        Assert.Equal(0f, manager.waitTime);
    }

    [Fact]
    public void ReturnFromTheGamesOwnAdOpensNoneAndTheNextIsJudgedNormally()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var manager = AppOpenAdsManager.Instance;
        Away(fx, 1);
        fx.Ads.RewardedReady = true;
        facade.ShowRewardedAd(null, null, null, null, null, false);
        // Showing the rewarded ad cleared isCanOpen, so this return only sets it again despite the
        // 40 seconds. The next one, after 20, opens the window.
        Away(fx, 40);
        Assert.Equal(0f, manager.waitTime);
        Away(fx, 20);
        Assert.InRange(manager.waitTime, 1.9f, 2f);
    }

    [Fact]
    public void TheCloseOfAFullScreenAdRestartsTheAwayClock()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var manager = AppOpenAdsManager.Instance;
        Away(fx, 1);
        fx.Host.SetPaused(true);
        fx.Now = fx.Now.AddSeconds(10);
        // The app is away 20 seconds in all, but the hide at 10 restarts the clock, leaving 10,
        // which is under the limit of 15.
        fx.Ads.Interstitial.RaiseHidden("0000000000000002", new AdInfo("0000000000000002", "interstitial", "n", "", 0));
        fx.Now = fx.Now.AddSeconds(10);
        fx.Host.SetPaused(false);
        fx.Host.Step();
        Assert.Equal(0f, manager.waitTime);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ReturnWindowNeedsBothSwitches(bool enableAoa, bool switchApps)
    {
        using var fx = new ServicesFixture();
        FirebaseRemoteConfigManager.m_Enable_AOA = enableAoa;
        FirebaseRemoteConfigManager.m_AOA_SwitchApps = switchApps;
        var manager = Manager(fx);
        Away(fx, 1);
        Away(fx, 30);
        Assert.Equal(0f, manager.waitTime);
    }

    [Fact]
    public void NoSecondAdWhileOneIsShowingAndTheNextLoadsAfterTheReset()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        var ad = Load(fx, manager);
        manager.ShowAdIfAvailable();
        ad.RaisePresented();
        Assert.True(manager.isShowingAd);
        // With a second ad loaded and 30 seconds away, everything else is ready for a show; only
        // isShowingAd holds it back.
        Load(fx, manager);
        Away(fx, 1);
        Away(fx, 30);
        fx.Host.StepSeconds(0.5f);
        Assert.Single(fx.Network.Calls, c => c == Shown);

        ad.RaiseDismissed();
        // Counted after the dismissal, so the extra request can only come from the reset, which
        // falls between 2.4 and 2.6 seconds later.
        var loads = fx.Network.PendingAppOpenLoads.Count;
        fx.Host.StepSeconds(2.4f);
        Assert.True(manager.isShowingAd);
        fx.Host.StepSeconds(0.2f);
        Assert.False(manager.isShowingAd);
        Assert.Equal(loads + 1, fx.Network.PendingAppOpenLoads.Count);
    }

    [Fact]
    public void AFailedPresentationDropsTheAdAndLoadsAtOnce()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        var ad = Load(fx, manager);
        manager.ShowAdIfAvailable();
        ad.RaiseFailedToPresent(new AdError(AdError.Internal, "busy"));
        Assert.False(manager.IsAdAvailable);
        // No frame has run since the failure, so the new request came from the failure event
        // itself, without the delay that follows a dismissal.
        Assert.Single(fx.Network.PendingAppOpenLoads);
        Assert.True(fx.Logged("Failed to present the ad (reason: busy)"));
    }

    [Fact]
    public void AFailedLoadIsLoggedAndNotRetried()
    {
        using var fx = new ServicesFixture();
        var manager = Manager(fx);
        manager.LoadAd();
        fx.Network.CompleteAppOpenLoad(new AdError(AdError.NoFill, "No fill"));
        fx.Host.StepSeconds(10f);
        Assert.Empty(fx.Network.PendingAppOpenLoads);
        Assert.True(fx.Logged("Failed to load the ad. (reason: No fill)"));
    }

    [Fact]
    public void AThrottledFetchOpensNoWindow()
    {
        using var fx = new ServicesFixture();
        // A new profile with the switches on would get 5.5 seconds, so the zero below comes from
        // the throttled fetch.
        fx.Analytics.Remote.Info = new FetchInfo(FetchStatus.Failure, FetchFailureReason.Throttled, DateTime.MinValue, new DateTime(2024, 3, 10, 13, 0, 0));
        fx.AddGame(newProfile: true);
        var manager = Manager(fx);
        fx.AddHub();
        Assert.Equal(0f, manager.waitTime);
        Assert.True(fx.Logged("Fetch throttled until "));
        Assert.False(FirebaseRemoteConfigManager.m_IsLoaded);
    }
}

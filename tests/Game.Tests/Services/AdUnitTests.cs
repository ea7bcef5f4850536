using Game.Services;
using Platform.Ads;

namespace Game.Tests.Services;

public class AdUnitTests
{
    /// <summary>
    /// These are complete recorded lines, used both to count loads and to compare sequences, so the
    /// ids in them must equal those passed to the raised events.
    /// </summary>
    private const string Inter = "LoadInterstitial 0000000000000002";
    private const string Reward = "LoadRewarded 0000000000000003";
    private static readonly AdError NoFill = new(AdError.NoFill, "No fill");

    /// <summary>
    /// The delay is two to the power of the failure count, with the power held at 6: three failures
    /// wait 8 s, and both 7 and 20 wait 64 s.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(2, 4f)]
    [InlineData(3, 8f)]
    [InlineData(4, 16f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(7, 64f)]
    [InlineData(20, 64f)]
    public void RetryDelayDoublesUpTo64Seconds(int failures, float seconds) =>
        Assert.Equal(seconds, AppLovinController.RetryDelay(failures));

    [Fact]
    public void EachUnitRetriesOnItsOwnCount()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        float[] expected = [2, 4, 8, 16, 32, 64, 64];
        for (var i = 0; i < expected.Length; i++)
        {
            // Counting loads before the failure makes each round independent of the earlier ones.
            // Nothing may load 0.1 s before the delay is up, and exactly one load must follow by
            // 0.1 s after it.
            var loads = fx.CallCount(fx.Ads.Calls, Inter);
            fx.Ads.Interstitial.RaiseLoadFailed("0000000000000002", NoFill);
            // A single rewarded failure is dropped into the middle of the interstitial series. Its
            // count must stay at 1 while the other climbs to 7, which a shared counter could not
            // do.
            if (i == 2)
            {
                fx.Ads.Rewarded.RaiseLoadFailed("0000000000000003", NoFill);
                Assert.Equal(1, facade.retryAttemptReward);
            }
            Assert.Equal(i + 1, facade.retryAttemptIntern);
            fx.Host.StepSeconds(expected[i] - 0.1f);
            Assert.Equal(loads, fx.CallCount(fx.Ads.Calls, Inter));
            fx.Host.StepSeconds(0.2f);
            Assert.Equal(loads + 1, fx.CallCount(fx.Ads.Calls, Inter));
        }
        Assert.Equal(1, facade.retryAttemptReward);
        // A successful load clears the count of its own unit only, so the rewarded count is still
        // 1 afterwards.
        fx.Ads.Interstitial.RaiseLoaded("0000000000000002", new AdInfo("0000000000000002", "interstitial", "n", "", 0));
        Assert.Equal(0, facade.retryAttemptIntern);
        Assert.Equal(1, facade.retryAttemptReward);
    }

    [Fact]
    public void ExistingProfileWithoutAppOpenStartsMediationOnTheFirstFrameInOrder()
    {
        using var fx = new ServicesFixture();
        // With the app-open ad switched off there is nothing to wait for, so mediation starts at
        // once. The flag and the device id must be set before the facade is added, because the
        // first recorded call already carries the id.
        FirebaseRemoteConfigManager.m_Enable_AOA = false;
        fx.AddGame(newProfile: false);
        fx.Attribution.DeviceId = "device-7";
        var facade = fx.AddAds(initialise: false);
        Assert.False(facade.hasAOA);
        Assert.Empty(fx.Network.PendingAppOpenLoads);
        Assert.Equal(["Initialize local-mediation-sdk-key device-7"], fx.Ads.Calls);
        Assert.Equal(["Initialize", "CreateInterstitial local-interstitial", "LoadInterstitial local-interstitial"], fx.Network.Calls);
        // Loads wait for this callback. The banner is created first and shown last, after both
        // full-screen units have been requested.
        fx.Ads.CompleteInitialization();
        Assert.Equal(
        [
            "Initialize local-mediation-sdk-key device-7",
            "CreateBanner 0000000000000001 BottomCenter",
            Inter,
            Reward,
            "ShowBanner 0000000000000001",
        ], fx.Ads.Calls);
    }

    [Fact]
    public void NewProfileWaitsForTheAppOpenAdUntilTheShellCountsPastFour()
    {
        using var fx = new ServicesFixture();
        var game = fx.AddGame(newProfile: true);
        var facade = fx.AddAds(initialise: false);
        Assert.True(facade.hasAOA);
        Assert.Single(fx.Network.PendingAppOpenLoads);
        // The pending app-open load is never completed here, so only the shell's count can end the
        // wait. At 4.5 s it has not passed four, and mediation starts when it reaches 5.
        fx.Host.StepSeconds(4.5f);
        Assert.Empty(fx.Ads.Calls);
        fx.Host.RunUntil(() => fx.Ads.Calls.Count > 0, 2f);
        Assert.Equal(5, game.timeCounting);
    }

    [Fact]
    public void ALoadedAppOpenAdEndsTheWait()
    {
        using var fx = new ServicesFixture();
        fx.AddGame(newProfile: false);
        fx.AddAds(initialise: false);
        // One second is well short of the count that would end the wait by itself, so the start
        // seen below comes from the completed load.
        fx.Host.StepSeconds(1f);
        Assert.Empty(fx.Ads.Calls);
        fx.Network.CompleteAppOpenLoad();
        fx.Host.Step();
        Assert.Single(fx.Ads.Calls);
    }

    [Fact]
    public void SkipAdsBuildCreatesTheBannerAndLoadsButNeverShowsIt()
    {
        using var fx = new ServicesFixture();
        // The skip setting is in place before the facade starts. It holds back only the showing of
        // the banner, while all the loading goes on.
        fx.AddGame(skipAds: true);
        fx.AddAds();
        Assert.Contains("CreateBanner 0000000000000001 BottomCenter", fx.Ads.Calls);
        Assert.Contains(Inter, fx.Ads.Calls);
        Assert.Contains(Reward, fx.Ads.Calls);
        Assert.DoesNotContain("ShowBanner 0000000000000001", fx.Ads.Calls);
    }

    [Fact]
    public void FirstReadyRewardedAdSetsTimeDoneAdsToTheFramesCounted()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        // Stops one frame short of 3.4 s, so the frame stepped after the ad becomes ready is the
        // one that lands on it. The range allows a frame either way.
        fx.Host.StepSeconds(3.4f - fx.Host.Delta);
        Assert.Equal(AppLovinController.NoAdYet, facade.timeDoneAds);
        fx.Ads.RewardedReady = true;
        fx.Host.Step();
        Assert.InRange(facade.timeDoneAds, 3.4f - fx.Host.Delta, 3.4f + fx.Host.Delta);
        // The time is taken once: another second with the ad still ready must not move it.
        fx.Host.StepSeconds(1f);
        Assert.InRange(facade.timeDoneAds, 3.4f - fx.Host.Delta, 3.4f + fx.Host.Delta);
    }

    [Fact]
    public void NoRewardedAdLeavesTimeDoneAdsAt100()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        // No rewarded ad becomes ready in these 10 s, so the value stays at its starting 100 and
        // does not follow the clock.
        fx.Host.StepSeconds(10f);
        Assert.Equal(100f, facade.timeDoneAds);
    }

    [Fact]
    public void PaidImpressionsGoToAnalyticsUnderThePlacementOfThatMoment()
    {
        using var fx = new ServicesFixture();
        // The hub goes in before the facade so that it can receive the revenue events.
        fx.AddHub();
        var facade = fx.AddAds();
        fx.Ads.Configuration = new SdkConfiguration("VN", true);
        // The placement is read when the payment arrives, so it is set just before each event. The
        // reported format follows the unit that paid: INTER goes in and interstitial comes out.
        facade.interPlacement = placement.Inter_PopupEndgame;
        fx.Ads.Interstitial.RaiseRevenuePaid("0000000000000002", new AdInfo("0000000000000002", "INTER", "NetA", "", 0.5));
        facade.rewardPlacement = placement.Revive_ads;
        fx.Ads.Rewarded.RaiseRevenuePaid("0000000000000003", new AdInfo("0000000000000003", "REWARDED", "NetB", "", 0.25));
        const string inter = "ad_platform=\"applovin\" ad_source=\"NetA\" ad_unit_name=\"0000000000000002\" currency=\"USD\" value=0.5 placement=\"Inter_PopupEndgame\" country_code=\"VN\" ad_format=\"interstitial\"";
        const string reward = "ad_platform=\"applovin\" ad_source=\"NetB\" ad_unit_name=\"0000000000000003\" currency=\"USD\" value=0.25 placement=\"Revive_ads\" country_code=\"VN\" ad_format=\"video_reward\"";
        // Each payment is sent under two event names with the same parameters. The filter drops
        // other events, so only these four lines and their order count.
        Assert.Equal(
        [
            "ad_impression_abi " + inter, "ads_impression " + inter,
            "ad_impression_abi " + reward, "ads_impression " + reward,
        ], fx.Events().FindAll(e => e.Contains("impression", StringComparison.Ordinal)));
    }
}

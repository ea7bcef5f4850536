/*
 * Checks which callbacks a rewarded-ad request runs, in what order and how often. A request goes
 * to the facade, which runs the click callback and calls the client if an ad is ready, or fails at
 * once if not; the client's later events, raised here through Raise, drive the remaining
 * callbacks. Each callback runs at most once per request, and one whose owner or scene has gone is
 * dropped. The same requests also set the interstitial cooldown, hold back app-open ads and send
 * analytics and attribution events.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Services;
using Platform.Ads;

namespace Game.Tests.Services;

public class RewardedAdTests
{
    private static readonly AdInfo Info = new("0000000000000003", "video_reward", "TestNetwork", "", 0.002);
    private static readonly AdReward Reward = new("coins", 1);

    /// <summary>What the client reports after the show, and the callbacks the caller sees, in order.</summary>
    public static TheoryData<string, string[], string[]> Outcomes => new()
    {
        { "reward then hide", ["displayed", "reward", "hidden"], ["click", "displayed", "success", "close"] },
        { "early hide", ["displayed", "hidden"], ["click", "displayed", "close", "fail"] },
        { "late reward", ["displayed", "hidden", "reward"], ["click", "displayed", "close", "fail", "success"] },
        { "display failure", ["display failed"], ["click", "fail"] },
    };

    /// <summary>
    /// A hide without a reward runs close and then fail, but a reward arriving afterwards still
    /// runs success, so a caller can see fail and success for one ad. A display failure runs fail
    /// without close, since nothing was on screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void CallbacksRunOnceEachInTheOrderOfTheAd(string outcome, string[] reported, string[] expected)
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        fx.Ads.RewardedReady = true;
        var calls = new RewardCalls();
        calls.Ask(facade);
        foreach (var step in reported) Raise(fx, step);
        // Compared by hand so that the failure message names the outcome and lists the callbacks
        // that really ran.
        Assert.True(expected.SequenceEqual(calls.Order), outcome + ": " + string.Join(",", calls.Order));
        Assert.Contains("ShowRewarded 0000000000000003", fx.Ads.Calls);
    }

    /// <summary>
    /// Turns a step name into the client event. An unlisted name raises nothing, so the strings in
    /// the tests must match these cases exactly.
    /// </summary>
    private static void Raise(ServicesFixture fx, string step)
    {
        var unit = fx.Ads.Rewarded;
        switch (step)
        {
            case "displayed": unit.RaiseDisplayed(Info.AdUnitIdentifier, Info); break;
            case "reward": unit.RaiseRewardReceived(Info.AdUnitIdentifier, Reward, Info); break;
            case "hidden": unit.RaiseHidden(Info.AdUnitIdentifier, Info); break;
            case "display failed": unit.RaiseDisplayFailed(Info.AdUnitIdentifier, new AdError(AdError.Internal, "x"), Info); break;
        }
    }

    [Fact]
    public void TheGameAsksWithItsPlacementAndWithoutAFacadeSaysWhatIsNotShown()
    {
        using var fx = new ServicesFixture();
        var order = new List<string>();
        // No facade exists yet, so Ask returns false and logs the given text. The success callback
        // does not run either: the final order holds a single success, from the second request.
        Assert.False(RewardedAds.Ask(placement.Shop_skin_ads, () => order.Add("success"), "the skin ad is not shown"));
        Assert.True(fx.Logged("No ad facade; the skin ad is not shown"));

        var facade = fx.AddAds();
        fx.Ads.RewardedReady = true;
        Assert.True(RewardedAds.Ask(placement.Spin_Free_spin_ads, () => order.Add("success"), "unused",
            () => order.Add("close"), () => order.Add("fail"), () => order.Add("click")));
        Assert.Equal(placement.Spin_Free_spin_ads, facade.rewardPlacement);
        foreach (var step in new[] { "displayed", "reward", "hidden" }) Raise(fx, step);
        Assert.Equal(["click", "success", "close"], order);
    }

    [Fact]
    public void NotReadyFailsAtOnceShowsTheNoticeAndLoadsAgain()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        facade.rewardPlacement = placement.Revive_ads;
        // Start-up already requests a rewarded ad, so only the difference from this count belongs
        // to the failed request.
        var loads = fx.CallCount(fx.Ads.Calls, "LoadRewarded 0000000000000003");
        var calls = new RewardCalls();
        calls.Ask(facade);
        Assert.Equal(["fail"], calls.Order);
        Assert.True(fx.Logged("ads-not-ready"));
        Assert.Equal(loads + 1, fx.CallCount(fx.Ads.Calls, "LoadRewarded 0000000000000003"));
        // The request counts as eligible even though no ad was ready; no displayed event follows.
        Assert.Equal(["af_rewarded_ad_eligible"], fx.AttributionEvents().FindAll(e => e.StartsWith("af_rewarded", StringComparison.Ordinal)));
        // The request ended with its fail, so a late client event finds no callback left to run.
        Raise(fx, "display failed");
        Assert.Equal(["fail"], calls.Order);
    }

    [Fact]
    public void SkipAdsBuildPaysAndClosesAtOnceWithoutTheClient()
    {
        using var fx = new ServicesFixture();
        fx.AddGame(skipAds: true);
        var facade = fx.AddAds();
        // AddAds makes client calls of its own, so the test checks that the request adds none.
        var before = fx.Ads.Calls.Count;
        var calls = new RewardCalls();
        calls.Ask(facade);
        // Success and close run inside the request itself, and click is left out because no ad is
        // involved.
        Assert.Equal(["success", "close"], calls.Order);
        Assert.Equal(before, fx.Ads.Calls.Count);
        Assert.Empty(fx.Attribution.Events);
    }

    [Fact]
    public void AFailCallbackThatAsksAgainKeepsTheNewRequest()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var order = new List<string>();
        // No ad is ready, so the first request fails at once and its fail callback asks again from
        // inside the facade. The facade must let go of the old callbacks before running fail;
        // clearing them afterwards would wipe out the new request. The events raised below belong
        // to the second one, which closes early: close2, then fail2.
        facade.ShowRewardedAd(null, null, () =>
        {
            order.Add("fail1");
            fx.Ads.RewardedReady = true;
            facade.ShowRewardedAd(() => order.Add("success2"), () => order.Add("close2"), () => order.Add("fail2"), null, null, false);
        }, null, null, false);
        Raise(fx, "displayed");
        Raise(fx, "hidden");
        Assert.Equal(["fail1", "close2", "fail2"], order);
    }

    [Fact]
    public void AThrowingCallbackRunsOnceAndTheErrorStaysInside()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        fx.Ads.RewardedReady = true;
        var fails = 0;
        facade.ShowRewardedAd(null, null, () =>
        {
            fails++;
            throw new InvalidOperationException("popup gone");
        }, null, null, false);
        Raise(fx, "display failed");
        // A hide without a reward would normally run fail too, so this second event checks that a
        // callback that threw counts as already run.
        Raise(fx, "hidden");
        Assert.Equal(1, fails);
        Assert.True(fx.Logged("popup gone"));
    }

    [Fact]
    public void AClickHookThatThrowsStillReachesTheFailCallbackOnce()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        fx.Ads.RewardedReady = true;
        var order = new List<string>();
        facade.ShowRewardedAd(() => order.Add("success"), () => order.Add("close"), () => order.Add("fail"),
            () => throw new InvalidOperationException("hook"), null, false);
        Raise(fx, "display failed");
        Assert.Equal(["fail"], order);
        Assert.DoesNotContain("ShowRewarded 0000000000000003", fx.Ads.Calls);
        Assert.True(fx.Logged("ads-not-ready"));
    }

    [Fact]
    public void ARewardAfterTheAskingPopupWasDestroyedIsDropped()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        fx.Ads.RewardedReady = true;
        var popup = new GameObject("Popup").AddComponent<AskingPopup>();
        // Passing popup.Pay makes the popup the delegate's target, which ties the callback to that
        // scene object.
        facade.ShowRewardedAd(popup.Pay, null, null, null, null, false);
        Raise(fx, "displayed");
        Raise(fx, "hidden");
        EngineObject.Destroy(popup.GameObject);
        // Lets a frame pass after Destroy, so the popup is gone when the reward arrives.
        fx.Host.Step();
        Raise(fx, "reward");
        Assert.Equal(0, popup.paid);
        Assert.True(fx.Logged("dropped"));
    }

    [Fact]
    public void ACallbackFromAnEndedSceneIsDropped()
    {
        using var fx = new ServicesFixture();
        SceneRegistry.Register("AskingScene", _ => { });
        SceneRegistry.Register("NextScene", _ => { });
        var facade = fx.AddAds();
        Assert.True(fx.Host.LoadScene("AskingScene"));
        fx.Ads.RewardedReady = true;
        var paid = 0;
        // The lambda captures only a local variable, so no destroyed object is involved; the
        // change of scene alone makes the late reward drop.
        facade.ShowRewardedAd(() => paid++, null, null, null, null, false);
        Raise(fx, "displayed");
        Raise(fx, "hidden");
        Assert.True(fx.Host.LoadScene("NextScene"));
        Raise(fx, "reward");
        Assert.Equal(0, paid);
    }

    [Fact]
    public void FirstOfferWaitFailsAtOnceThenShowsAnAdThatStillPays()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var panel = new GameObject("blockPanelAds");
        panel.SetActive(false);
        facade.blockPanelAds = panel;
        var calls = new RewardCalls();
        calls.Ask(facade, isFirstOffer: true);
        // A first offer reports fail straight away but goes on waiting behind the raised panel,
        // without the not-ready notice.
        Assert.Equal(["fail"], calls.Order);
        Assert.False(fx.Logged("ads-not-ready"));
        Assert.True(panel.ActiveSelf);
        fx.Host.StepSeconds(1f);
        fx.Ads.RewardedReady = true;
        // The wait notices the ready ad within 0.3 seconds, lowers the panel and shows the ad.
        // Click runs only now, because no ad was there when the request was made.
        fx.Host.StepSeconds(0.3f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(["fail", "click"], calls.Order);
        Raise(fx, "displayed");
        Raise(fx, "reward");
        Raise(fx, "hidden");
        // The earlier fail does not cancel the request: the reward still runs success, and fail is
        // not repeated.
        Assert.Equal(["fail", "click", "displayed", "success", "close"], calls.Order);
    }

    [Fact]
    public void FirstOfferWaitLowersThePanelAfterThreeSecondsWithoutAnAd()
    {
        using var fx = new ServicesFixture();
        var facade = fx.AddAds();
        var panel = new GameObject("blockPanelAds");
        facade.blockPanelAds = panel;
        new RewardCalls().Ask(facade, isFirstOffer: true);
        // The wait lasts 3 seconds: the panel is still up at 2.9 and down by 3.1, with no show
        // attempted.
        fx.Host.StepSeconds(2.9f);
        Assert.True(panel.ActiveSelf);
        fx.Host.StepSeconds(0.2f);
        Assert.False(panel.ActiveSelf);
        Assert.DoesNotContain("ShowRewarded 0000000000000003", fx.Ads.Calls);
    }

    [Fact]
    public void RewardEventsCarryThePlacementAndTheShowHoldsTheAppOpenAdBack()
    {
        using var fx = new ServicesFixture();
        fx.AddHub();
        var facade = fx.AddAds();
        // Set by hand so that the false below can only come from the show.
        AppOpenAdsManager.Instance.isCanOpen = true;
        fx.Ads.RewardedReady = true;
        facade.rewardPlacement = placement.Shop_skin_ads;
        new RewardCalls().Ask(facade);
        Assert.False(AppOpenAdsManager.Instance.isCanOpen);
        // The cooldown of 15 seconds starts with the show, before any event from the client.
        Assert.Equal(15f, facade.cooldownInterTime);
        Raise(fx, "displayed");
        Raise(fx, "reward");
        Raise(fx, "hidden");
        Assert.Equal(
        [
            "ads_reward_click placement=\"Shop_skin_ads\"",
            "ads_reward_show placement=\"Shop_skin_ads\"",
            "ads_reward_complete placement=\"Shop_skin_ads\"",
        ], fx.Events().FindAll(e => e.StartsWith("ads_reward", StringComparison.Ordinal)));
        // The longer prefix leaves out af_rewarded_api_called, which reports a load and not a
        // request.
        Assert.Equal(["af_rewarded_ad_eligible", "af_rewarded_ad_displayed"], fx.AttributionEvents().FindAll(e => e.StartsWith("af_rewarded_ad", StringComparison.Ordinal)));
    }
}

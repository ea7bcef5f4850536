/*
 * Exercises LocalAdMediationClient through load, show, close, failure and retry for interstitial,
 * rewarded and banner ads. PlatformFixture supplies a hand-driven clock, so delays pass only when
 * a test advances it, and its settings can be changed after the client is built and still take
 * effect. Watch turns the events of the two full-screen formats into short strings in seen, which
 * lets a test compare both their order and whether the game was paused when each was raised.
 * Full-screen ads are closed or clicked by tapping the AdOverlay that they open.
 */
using Engine.Hosting;
using Platform.Ads;
using Platform.Common;

namespace Platform.Tests;

public sealed class AdMediationTests : IDisposable
{
    private const string Inter = "inter-unit";
    private const string Reward = "reward-unit";
    private readonly PlatformFixture f = new();
    private readonly List<string> seen = new();
    private readonly LocalAdMediationClient client;

    /// <summary>
    /// The client is built here because a field initializer could not use f.Settings, and it is
    /// watched before any test can raise an event.
    /// </summary>
    public AdMediationTests()
    {
        client = new LocalAdMediationClient(f.Settings) { SdkKey = "key", UserId = "user" };
        Watch(client.Interstitial, "inter");
        Watch(client.Rewarded, "reward");
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Subscribes to the events of one ad format and appends a line for each, starting with the
    /// given name.
    /// </summary>
    private void Watch(AdUnitEvents e, string name)
    {
        // Evaluated inside each handler, so the suffix tells the pause state at the moment the
        // event is raised, not when Watch ran.
        string P() => Application.IsPaused ? " paused" : "";
        e.Loaded += (u, _) => seen.Add(name + " loaded" + P());
        e.LoadFailed += (u, err) => seen.Add(name + " load failed " + err.Code + P());
        e.Displayed += (u, _) => seen.Add(name + " displayed" + P());
        e.DisplayFailed += (u, err, _) => seen.Add(name + " display failed " + err.Code + P());
        e.Clicked += (u, _) => seen.Add(name + " clicked" + P());
        e.Hidden += (u, _) => seen.Add(name + " hidden" + P());
        e.RevenuePaid += (u, info) => seen.Add(name + " revenue " + info.Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + info.AdFormat + P());
        e.RewardReceived += (u, _, _) => seen.Add(name + " reward" + P());
    }

    [Fact]
    public void InitialisationCompletesAfterItsDelayWithTheCountryCode()
    {
        f.Settings.countryCode = "VN";
        SdkConfiguration? config = null;
        client.Initialized += c => config = c;
        client.Initialize();
        // The result must still be absent at 0.4 seconds and present at 0.5, which brackets the
        // delay.
        f.Advance(0.4);
        Assert.Null(config);
        f.Advance(0.1);
        Assert.Equal("VN", config!.CountryCode);
        Assert.True(client.IsInitialized);
        Assert.Equal("VN", client.Configuration.CountryCode);
    }

    [Fact]
    public void InterstitialSuccessPausesTheGameUntilClosed()
    {
        client.LoadInterstitial(Inter);
        // A second load while the first is pending must not produce a second loaded event, as the
        // full list below shows.
        client.LoadInterstitial(Inter);
        f.Advance(1.0);
        Assert.True(client.IsInterstitialReady(Inter));
        client.ShowInterstitial(Inter);
        // Showing uses up the loaded ad, so another load is needed before the next show.
        Assert.False(client.IsInterstitialReady(Inter));
        Assert.True(Application.IsPaused);

        var overlay = AdOverlay.Current!;
        Assert.Equal(("Interstitial ad", false, 3), (overlay.Title, overlay.CloseEnabled, overlay.SecondsLeft));
        // The countdown has 3 seconds left, so this tap must be ignored and the same overlay stay
        // open.
        f.TapClose();
        Assert.Same(overlay, AdOverlay.Current);
        f.Advance(3.0);
        Assert.True(overlay.CloseEnabled);
        f.TapClose();
        Assert.Null(AdOverlay.Current);

        // The hidden entry has no paused suffix: the game resumes before that event is raised,
        // while display and revenue are reported during the pause.
        Assert.Equal(["inter loaded", "inter displayed paused", "inter revenue 0.0025 interstitial paused", "inter hidden"], seen);
        Assert.False(Application.IsPaused);
    }

    /// <summary>
    /// Counts the frames in which game code sees the mouse button go down.
    /// </summary>
    private sealed class TapCounter : Engine.Objects.Behaviour
    {
        public int Presses;
        protected override void Update()
        {
            if (Engine.Input.Input.GetMouseButtonDown(0)) Presses++;
        }
    }

    [Fact]
    public void TapsOnAShownAdNeverReachTheGame()
    {
        var counter = new Engine.Objects.GameObject("taps").AddComponent<TapCounter>();
        // This tap without an ad proves that the counter does see taps; otherwise the unchanged
        // count at the end would prove nothing.
        f.Host.Tap(new System.Numerics.Vector2(500, 500));
        Assert.Equal(1, counter.Presses);
        client.LoadInterstitial(Inter);
        f.Advance(1.0);
        client.ShowInterstitial(Inter);
        f.TapAdBody();
        // The close button is still counting down, so this tap neither closes the ad nor reaches
        // the game.
        f.TapClose();
        Assert.NotNull(AdOverlay.Current);
        Assert.Equal(1, counter.Presses);
    }

    /// <summary>
    /// The nth failure waits 2^n seconds, with n capped at 6. Failures at 0, 2, 6 and 14 wait 2, 4,
    /// 8 and 16 seconds, which puts the fifth attempt at 30.
    /// </summary>
    [Fact]
    public void NoFillIsRetriedOnTheFakeClockWithDoublingDelays()
    {
        f.Settings.adFillRate = 0;
        f.Settings.adLoadSeconds = 0;
        var attempts = new List<double>();
        var failures = 0;
        client.Interstitial.LoadFailed += (_, _) =>
        {
            failures++;
            MainThread.After(Math.Pow(2, Math.Min(6, failures)), Load);
        };
        Load();
        // With no load delay, one frame without moving the clock is enough to deliver the first
        // failure at time 0.
        f.Host.Step();
        // Time moves in steps of one second because a single jump runs only one frame, and a retry
        // due at 2 would then be recorded at the later time.
        for (var t = 0; t < 14; t++) f.Advance(1);
        f.Settings.adFillRate = 1;
        for (var t = 0; t < 16; t++) f.Advance(1);

        Assert.Equal([0, 2, 6, 14, 30], attempts);
        Assert.Equal(["inter load failed 204", "inter load failed 204", "inter load failed 204", "inter load failed 204", "inter loaded"], seen);

        void Load()
        {
            attempts.Add(f.Clock.Now);
            client.LoadInterstitial(Inter);
        }
    }

    /// <summary>
    /// The rows cover a loaded ad that fails to show, a show with nothing loaded, and a load while
    /// offline.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0, "inter display failed -1")]
    [InlineData(false, 0.0, "inter display failed -24")]
    [InlineData(true, 0.0, "inter load failed -1009")]
    public void FailuresAreReportedAndNothingShows(bool offline, double showFail, string expected)
    {
        f.Settings.offline = offline;
        f.Settings.adShowFailRate = showFail;
        if (showFail > 0) client.LoadInterstitial(Inter);
        if (offline) client.LoadInterstitial(Inter);
        f.Advance(1);
        client.ShowInterstitial(Inter);
        f.Host.Step();
        Assert.Null(AdOverlay.Current);
        Assert.False(Application.IsPaused);
        // Looks for a whole entry, so a paused suffix would not match: the failure must be raised
        // with the game running.
        Assert.Contains(expected, seen);
        Assert.DoesNotContain(seen, s => s.Contains("displayed"));
    }

    [Fact]
    public void RewardedWatchedToTheEndPaysAtItsCloseOnceTheGameResumed()
    {
        client.LoadRewarded(Reward);
        f.Advance(1);
        client.ShowRewarded(Reward);
        var overlay = AdOverlay.Current!;
        // A rewarded ad can be skipped from the start, unlike the interstitial with its countdown.
        Assert.Equal(("Skip", true), (overlay.CloseLabel, overlay.CloseEnabled));
        f.Advance(4.9);
        Assert.DoesNotContain("reward reward paused", seen);
        // This completes 5 seconds of watching. The label changes, but the overlay stays open
        // until the player closes it.
        f.Advance(0.1);
        Assert.Equal("Close", overlay.CloseLabel);
        Assert.Same(overlay, AdOverlay.Current);
        f.TapClose();
        // The reward comes after the game has resumed and before hidden, so a hidden handler can
        // already know whether it was earned.
        Assert.Equal(["reward loaded", "reward displayed paused", "reward revenue 0.0025 video_reward paused", "reward reward", "reward hidden"], seen);
    }

    [Fact]
    public void RewardedClosedEarlyPaysNothing()
    {
        client.LoadRewarded(Reward);
        f.Advance(1);
        client.ShowRewarded(Reward);
        f.Advance(2);
        f.TapAdBody();
        // A second tap on the same ad must not be reported as another click.
        f.TapAdBody();
        f.TapClose();
        // Waiting well past the ad's length shows that a reward is dropped on an early close, not
        // merely delayed.
        f.Advance(10);
        Assert.Equal(["reward loaded", "reward displayed paused", "reward revenue 0.0025 video_reward paused", "reward clicked paused", "reward hidden"], seen);
        Assert.False(Application.IsPaused);
    }

    [Fact]
    public void BannerShowsAndHidesAndEventsAreWrittenAsJsonLines()
    {
        client.CreateBanner("banner-unit", BannerPosition.BottomCenter);
        Assert.False(Banner.Visible);
        client.ShowBanner("banner-unit");
        // Showing a banner before its ad has loaded only records the wish; it appears once the
        // load completes.
        Assert.False(Banner.Visible);
        f.Advance(1);
        Assert.True(Banner.Visible);
        client.HideBanner("banner-unit");
        Assert.False(Banner.Visible);

        client.LoadRewarded(Reward);
        f.Advance(1);
        var lines = f.Lines("ads.jsonl");
        // Only creation and loads are written, so showing and hiding the banner add no lines.
        Assert.Equal(3, lines.Length);
        Assert.Contains("\"event\":\"created\"", lines[0]);
        Assert.Contains("\"format\":\"banner\",\"event\":\"loaded\",\"unit\":\"banner-unit\"", lines[1]);
        Assert.Contains("\"format\":\"video_reward\",\"event\":\"loaded\",\"unit\":\"reward-unit\"", lines[2]);
    }

    /// <summary>
    /// Being offline blocks the fill even at a rate of 1, and a rate of 0 blocks it while online.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0)]
    [InlineData(true, 1.0)]
    public void ABannerFillsOnlyAsTheOtherUnitsDo(bool offline, double fill)
    {
        f.Settings.offline = offline;
        f.Settings.adFillRate = fill;
        client.CreateBanner("banner-unit", BannerPosition.BottomCenter);
        client.ShowBanner("banner-unit");
        for (var i = 0; i < 100; i++) f.Advance(1);
        Assert.False(Banner.Filled);
        Assert.False(Banner.Visible);
        f.Settings.offline = false;
        f.Settings.adFillRate = 1.0;
        // No new create or show call is made, so the banner must keep retrying by itself, soon
        // enough to fill within 32 seconds, and remember that it was asked to show.
        for (var i = 0; i < 32; i++) f.Advance(1);
        Assert.True(Banner.Visible);
    }
}

/*
 * Exercises the app-open and fallback interstitial ads of a local ad network through their
 * callbacks. xUnit builds a new instance per test, so each gets its own fixture, network and
 * `seen` list. Tests change the fixture's settings, start a load or show, then advance the fixture
 * to let callbacks run. Handlers append to `seen`, whose exact order is asserted at the end.
 */
using Engine.Hosting;
using Platform.Ads;

namespace Platform.Tests;

public sealed class SecondAdNetworkTests : IDisposable
{
    private readonly PlatformFixture f = new();
    private readonly LocalSecondAdNetwork network;
    private readonly List<string> seen = new();

    public SecondAdNetworkTests() => network = new LocalSecondAdNetwork(f.Settings);

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Read when a callback fires, so each entry records whether the app was paused at that moment.
    /// </summary>
    private string P() => Application.IsPaused ? " paused" : "";

    [Fact]
    public void AppOpenAdLoadsShowsAndIsDismissed()
    {
        AppOpenAd? ad = null;
        network.LoadAppOpen("aoa", (a, e) => ad = a);
        f.Advance(1);
        Assert.NotNull(ad);
        ad!.Presented += () => seen.Add("presented" + P());
        ad.ImpressionRecorded += () => seen.Add("impression");
        ad.Paid += (micros, currency) => seen.Add("paid " + micros + " " + currency);
        ad.Dismissed += () => seen.Add("dismissed" + P());
        ad.Show();
        Assert.Equal("App open ad", AdOverlay.Current!.Title);
        f.Advance(3);
        f.TapClose();
        // "dismissed" without the suffix shows the pause has ended before that callback runs. 2500
        // micros is 0.0025 USD.
        Assert.Equal(["presented paused", "impression", "paid 2500 USD", "dismissed"], seen);
    }

    /// <summary>
    /// Fill is 0.0 in both rows, so the first also proves that being offline takes precedence over
    /// no fill.
    /// </summary>
    [Theory]
    [InlineData(true, 0.0, AdError.NoNetwork)]
    [InlineData(false, 0.0, AdError.NoFill)]
    public void AppOpenLoadFailureGivesTheError(bool offline, double fill, int code)
    {
        f.Settings.offline = offline;
        f.Settings.adFillRate = fill;
        (AppOpenAd? Ad, AdError? Error) result = default;
        network.LoadAppOpen("aoa", (a, e) => result = (a, e));
        f.Advance(1);
        Assert.Null(result.Ad);
        Assert.Equal(code, result.Error!.Code);
    }

    [Fact]
    public void FallbackInterstitialCanLoadAgainAfterItWasShownAndReleased()
    {
        var ad = network.CreateInterstitial("fallback");
        ad.Loaded += () => seen.Add("loaded");
        ad.Opening += () => seen.Add("opening" + P());
        ad.Closed += () => seen.Add("closed" + P());
        ad.FailedToShow += e => seen.Add("failed to show " + e.Code);
        // Showing before any load reports -24 and must not stop the later load.
        ad.Show();
        f.Host.Step();
        ad.Load();
        f.Advance(1);
        ad.Show();
        f.Advance(3);
        f.TapClose();
        ad.Destroy();
        Assert.False(ad.IsLoaded);
        // Handlers survive Destroy: the final "loaded" comes from the subscription made before it.
        ad.Load();
        f.Advance(1);
        Assert.True(ad.IsLoaded);
        Assert.Equal(["failed to show -24", "loaded", "opening paused", "closed", "loaded"], seen);
    }

    [Fact]
    public void FallbackLoadFailsOfflineAndAReleasedLoadStaysQuiet()
    {
        f.Settings.offline = true;
        var ad = network.CreateInterstitial("fallback");
        ad.FailedToLoad += e => seen.Add("failed " + e.Code);
        ad.Loaded += () => seen.Add("loaded");
        ad.Load();
        f.Advance(1);
        f.Settings.offline = false;
        ad.Load();
        // Destroy comes while the load is pending, so advancing must add nothing to `seen`.
        ad.Destroy();
        f.Advance(1);
        Assert.Equal(["failed -1009"], seen);
    }
}

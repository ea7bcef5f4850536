namespace Platform.Ads;

/// <summary>
/// A second network for tests: records calls; app-open loads wait in <see cref="PendingAppOpenLoads"/> for the
/// test to complete, and the ad objects it hands out are raised by the test.
/// </summary>
public sealed class RecordingSecondAdNetwork : ISecondAdNetwork
{
    public List<string> Calls { get; } = new();

    public List<Action<AppOpenAd?, AdError?>> PendingAppOpenLoads { get; } = new();

    public List<FallbackInterstitial> Interstitials { get; } = new();

    public void Initialize(Action? completed)
    {
        Calls.Add("Initialize");
        completed?.Invoke();
    }

    public void LoadAppOpen(string unitId, Action<AppOpenAd?, AdError?> completed)
    {
        Calls.Add("LoadAppOpen " + unitId);
        PendingAppOpenLoads.Add(completed);
    }

    /// <summary>Completes the oldest waiting app-open load with a new ad (whose Show is recorded) or an error.</summary>
    public AppOpenAd? CompleteAppOpenLoad(AdError? error = null)
    {
        var completed = PendingAppOpenLoads[0];
        PendingAppOpenLoads.RemoveAt(0);
        var ad = error == null ? new AppOpenAd("app-open", a => Calls.Add("ShowAppOpen " + a.UnitId)) : null;
        completed(ad, error);
        return ad;
    }

    public FallbackInterstitial CreateInterstitial(string unitId)
    {
        Calls.Add("CreateInterstitial " + unitId);
        var ad = new FallbackInterstitial(unitId, a => Calls.Add("LoadInterstitial " + a.UnitId), a => Calls.Add("ShowInterstitial " + a.UnitId));
        Interstitials.Add(ad);
        return ad;
    }
}

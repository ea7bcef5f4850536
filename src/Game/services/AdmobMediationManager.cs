using Engine.Logging;
using Engine.Objects;
using Platform.Ads;
using Platform.Common;
using Platform.Device;

namespace Game.Services;

/// <summary>
/// The second network's interstitial, shown when the facade has none loaded. It keeps one ad loaded while
/// the device is online and reports under the facade's interstitial placement.
/// </summary>
public class AdmobMediationManager : Behaviour
{
    public const float RetryDelay = 4f;
    public const float InterCooldown = 20f;

    public static AdmobMediationManager? ins;

    /// <summary>The second network's interstitial unit identifier, from the build's settings.</summary>
    public string interID2 = "";

    public FallbackInterstitial? interstitial2;
    public FallbackInterstitial? curInterstitial;
    public Action? OnInter_Finish;

    protected override void Awake()
    {
        ins = this;
        interID2 = PlatformServices.Settings.fallbackInterstitialUnitId;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    public void OnStartHandle() => InitInters();

    public void InitInters()
    {
        interstitial2 = PlatformServices.SecondNetwork.CreateInterstitial(interID2);
        interstitial2.Loaded += HandleLoaded;
        interstitial2.FailedToLoad += HandleFailedToLoad;
        interstitial2.Opening += HandleOpening;
        interstitial2.Closed += HandleClosed;
        interstitial2.FailedToShow += HandleFailedToShow;
        RequestInters();
    }

    public void RequestInters()
    {
        if (interstitial2 == null) return;
        if (PlatformServices.Device.Reachability == NetworkReachability.NotReachable) return;
        curInterstitial?.Destroy();
        if (interstitial2.IsLoaded) return;
        interstitial2.Load();
    }

    /// <summary>
    /// Shows the loaded ad. The facade has already reported the request as eligible, so only the show itself
    /// is reported here. <paramref name="OnFinish"/> runs once when this attempt ends.
    /// </summary>
    public void ShowInters(Action? OnFinish)
    {
        OnInter_Finish = OnFinish;
        if (interstitial2 is not { IsLoaded: true })
        {
            RequestInters();
            Finish();
            return;
        }
        try
        {
            interstitial2.Show();
            curInterstitial = interstitial2;
            var facade = AppLovinController.instance;
            if (facade != null) facade.cooldownInterTime = InterCooldown;
        }
        catch (Exception ex)
        {
            RequestInters();
            Finish();
            Log.Error("bug inter " + ex.Message);
        }
    }

    private void HandleLoaded()
    {
        AdReports.Attribution("af_inters_api_called");
        AdReports.Placement(EventName.ad_inter_load, InterPlacement());
    }

    private void HandleFailedToLoad(AdError error)
    {
        Log.Warning("HandleFailedToReceiveAd inters event received with message: " + error.Message);
        Invoke(nameof(RequestInters), RetryDelay);
        Finish();
    }

    private void HandleFailedToShow(AdError error)
    {
        Log.Warning("HandleFailedToReceiveAd inters event received with message: " + error.Message);
        RequestInters();
        Finish();
    }

    private void HandleOpening()
    {
        AdReports.Attribution("af_inters_displayed");
        AdReports.Placement(EventName.ad_inter_show, InterPlacement());
    }

    private void HandleClosed() => Finish();

    /// <summary>Takes the finish callback before running it, so it runs at most once per attempt.</summary>
    private void Finish()
    {
        var finish = OnInter_Finish;
        OnInter_Finish = null;
        if (finish == null) return;
        try
        {
            finish();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Interstitial finish callback");
        }
    }

    private static placement InterPlacement() => AppLovinController.instance?.interPlacement ?? default;
}

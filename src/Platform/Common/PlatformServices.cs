using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Device;
using Platform.Social;

namespace Platform.Common;

/// <summary>
/// Where the game finds its phone and SDK clients. Each is the local stand-in (made on first use from
/// <see cref="Settings"/>) unless a host or a test put another in its place.
/// </summary>
public static class PlatformServices
{
    private static IAdMediationClient? ads;
    private static ISecondAdNetwork? secondNetwork;
    private static IAnalyticsClient? analytics;
    private static IAttributionClient? attribution;
    private static ISocialClient? social;
    private static IDeviceServices? device;

    public static PlatformSettings Settings { get; private set; } = new();

    public static IAdMediationClient Ads
    {
        get => ads ??= new LocalAdMediationClient(Settings);
        set => ads = value;
    }

    public static ISecondAdNetwork SecondNetwork
    {
        get => secondNetwork ??= new LocalSecondAdNetwork(Settings);
        set => secondNetwork = value;
    }

    public static IAnalyticsClient Analytics
    {
        get => analytics ??= new LocalAnalyticsClient(Settings);
        set => analytics = value;
    }

    public static IAttributionClient Attribution
    {
        get => attribution ??= new LocalAttributionClient();
        set => attribution = value;
    }

    public static ISocialClient Social
    {
        get => social ??= new LocalSocialClient(Settings);
        set => social = value;
    }

    public static IDeviceServices Device
    {
        get => device ??= new LocalDeviceServices(Settings);
        set => device = value;
    }

    /// <summary>Forgets every client and what the stand-ins show, and uses these settings from now on.</summary>
    public static void Reset(PlatformSettings? settings = null)
    {
        Settings = settings ?? new PlatformSettings();
        Engine.Hosting.Application.HoldPause = static () => AdOverlay.Current != null;
        ads = null;
        secondNetwork = null;
        analytics = null;
        attribution = null;
        social = null;
        device = null;
        AdOverlay.Clear();
        Banner.Clear();
        DeviceFeedback.Clear();
        MainThread.Clock = new EngineClock();
    }
}

using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Services;
using Game.Shell;
using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Common;
using Platform.Device;
using Platform.Social;

namespace Game.Tests.Services;

/// <summary>
/// A fresh world with recording platform clients, a temporary data folder, a hand-set wall clock and the
/// remote switches and build flag put back afterwards. Service objects are made on request.
/// </summary>
public sealed class ServicesFixture : IDisposable
{

    public ServicesFixture(bool recording = true)
    {
        Host = new HeadlessHost();
        FirebaseRemoteConfigManager.m_IsLoaded = false;
        GameBoot.Prepare(DataFolder, Settings);
        Clock.Set(() => Now);
        if (recording)
        {
            PlatformServices.Ads = Ads;
            PlatformServices.SecondNetwork = Network;
            PlatformServices.Analytics = Analytics;
            PlatformServices.Attribution = Attribution;
            PlatformServices.Device = Device;
            PlatformServices.Social = Social;
        }
        MainThread.Attach();
        Log.MinimumLevel = LogLevel.Debug;
        Log.Sink = (level, text) => LogLines.Add((level, text));
    }

    public HeadlessHost Host { get; }

    public DateTime Now { get; set; } = new(2024, 3, 10, 12, 0, 0);

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "pt-services-" + Guid.NewGuid().ToString("N"));

    public PlatformSettings Settings { get; } = new();

    public RecordingAdMediationClient Ads { get; } = new();

    public RecordingSecondAdNetwork Network { get; } = new();

    public RecordingAnalyticsClient Analytics { get; } = new();

    public RecordingAttributionClient Attribution { get; } = new();

    public RecordingDeviceServices Device { get; } = new();

    public RecordingSocialClient Social { get; } = new();

    public List<(LogLevel Level, string Text)> LogLines { get; } = [];

    public bool Logged(string part) => LogLines.Exists(l => l.Text.Contains(part, StringComparison.Ordinal));

    /// <summary>The events sent, one line each: name then parameters ("ad_inter_click placement=\"Inter_BtnHome\"").</summary>
    public List<string> Events()
    {
        var lines = new List<string>();
        foreach (var (name, parameters) in Analytics.Events)
            lines.Add(parameters.Length == 0 ? name : name + " " + string.Join(" ", parameters));
        return lines;
    }

    public List<string> AttributionEvents() => Attribution.Events.ConvertAll(e => e.Name);

    public int CallCount(List<string> calls, string call) => calls.FindAll(c => c == call).Count;

    /// <summary>The game manager and, when asked, the profile manager with a loaded profile (new or existing).</summary>
    public GameManager AddGame(bool? newProfile = null, bool skipAds = false)
    {
        var holder = new GameObject(StartupObject.Name);
        var game = holder.AddComponent<GameManager>();
        game.isSkipAds = skipAds;
        game.listMiniGame = Catalogues.MiniGames();
        game.listSkins_data = Catalogues.Skins();
        if (newProfile is { } isNew)
        {
            if (!isNew) Preferences.SetString(DataManager.StrGameSave, JsonFields.ToJson(new GameSave { isNew = false }));
            holder.AddComponent<DataManager>().LoadData();
        }
        return game;
    }

    /// <summary>The analytics hub, stepped until its dependency check has come back.</summary>
    public FirebaseManager AddHub()
    {
        var hub = new GameObject(nameof(FirebaseManager)).AddComponent<FirebaseManager>();
        Host.RunUntil(() => hub.IsLoaded || hub.dependencyStatus != DependencyStatus.UnavailableOther, 2f);
        Host.Step();
        return hub;
    }

    /// <summary>The ad objects of the start scene, in start-up order; the facade's first frame has run.</summary>
    public AppLovinController AddAds(bool initialise = true)
    {
        new GameObject(nameof(AppOpenAdsManager)).AddComponent<AppOpenAdsManager>();
        new GameObject(nameof(AdmobMediationManager)).AddComponent<AdmobMediationManager>();
        var facade = new GameObject(nameof(AppLovinController)).AddComponent<AppLovinController>();
        Host.Step();
        if (initialise && !facade.hasAOA) Ads.CompleteInitialization();
        return facade;
    }

    public void Dispose()
    {
        Host.Dispose();
        GameWorld.ResetAll();
        try { Directory.Delete(DataFolder, true); }
        catch (IOException) { }
    }
}

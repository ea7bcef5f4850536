using Engine.Hosting;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Scenes;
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

namespace Game.Tests;

/// <summary>
/// The game world as the window boots it, headless: a data folder of its own, recording platform clients,
/// a fixed wall clock and every scene of the table. Disposing it puts back all static state in one place.
/// </summary>
public sealed class GameWorld : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-world-" + Guid.NewGuid().ToString("N"));

    /// <summary>The random source's seed in every world, so a test plays the same round in every run.</summary>
    public const int Seed = 1;

    /// <summary>A fresh world stepping <paramref name="delta"/> seconds a frame; app-open ads stay off unless <paramref name="appOpenAds"/>.</summary>
    public GameWorld(float delta = 0.02f, bool appOpenAds = false)
    {
        Host = new HeadlessHost(delta);
        GameBoot.Prepare(folder);
        Rng.Seed(Seed);
        FirebaseRemoteConfigManager.m_AOA_first_open = appOpenAds;
        FirebaseRemoteConfigManager.m_Enable_AOA = appOpenAds;
        PlatformServices.Ads = Ads;
        PlatformServices.SecondNetwork = new RecordingSecondAdNetwork();
        PlatformServices.Analytics = Analytics;
        PlatformServices.Attribution = new RecordingAttributionClient();
        PlatformServices.Device = new RecordingDeviceServices();
        PlatformServices.Social = new RecordingSocialClient();
        MainThread.Attach();
        Clock.Set(() => Now);
    }

    public HeadlessHost Host { get; }

    public DateTime Now { get; set; } = new(2024, 3, 10, 12, 0, 0);

    public RecordingAdMediationClient Ads { get; } = new();

    public RecordingAnalyticsClient Analytics { get; } = new();

    public static GameManager Game => GameManager.ins!;

    public static SceneManager Scene => SceneManager.ins!;

    public static GameSave Save => DataManager.ins!.gameSave!;

    public static string SceneName => SceneLoader.ActiveScene.Name;

    /// <summary>Opens a scene of the table as a player arriving there would, with the ad service started, and runs its first frames.</summary>
    public void Arrive(string scene, int frames = 2)
    {
        Assert.True(GameBoot.Open(scene));
        Assert.True(Host.LoadScene(scene));
        Host.Step(frames);
        if (Ads.IsInitialized || !Host.RunUntil(() => Ads.Calls.Exists(IsInitialize), 3f)) return;
        Ads.CompleteInitialization();
        Host.Step();
    }

    private static bool IsInitialize(string call) => call.StartsWith("Initialize", StringComparison.Ordinal);

    public void Dispose()
    {
        Host.Dispose();
        ResetAll();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The one reset of what the engine, the platform and the game keep in statics, as a fresh process has it:
    /// the runtime, the platform services, the preferences store, the game's switches and flags, the clock,
    /// the data folder, the build flag and the log. Every fixture ends with it.
    /// </summary>
    public static void ResetAll()
    {
        Runtime.Reset();
        PlatformServices.Reset();
        Preferences.Close();
        GameBoot.ResetStatics();
        Application.PersistentDataPath = Application.DefaultDataPath;
        Application.IsDevelopmentBuild = true;
        Log.Sink = Log.DefaultSink;
        Log.MinimumLevel = LogLevel.Info;
    }
}

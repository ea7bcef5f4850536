using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Popups.Endgame;
using Game.Services;
using Game.Shell;
using Platform.Ads;
using Platform.Analytics;
using Platform.Attribution;
using Platform.Common;
using Platform.Device;
using Platform.Social;

namespace Game.Tests.EndGame;

/// <summary>
/// A fresh world for the end-of-game popups: recording platform clients, a temporary data folder, a fixed
/// clock, the game's start-up objects with a loaded profile, and a placeholder mini-game scene to end.
/// </summary>
public sealed class EndGameWorld : IDisposable
{
    public const string Scene = nameof(FormUI.Scene_DapChuot);

    private static readonly AdInfo Info = new("unit", "video_reward", "TestNetwork", "", 0.002);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-endgame-" + Guid.NewGuid().ToString("N"));
    private readonly bool previousDevelopment = Application.IsDevelopmentBuild;

    /// <param name="development">Runs as a development build, whose settings popup carries the developer panel.</param>
    public EndGameWorld(bool development = false)
    {
        Application.IsDevelopmentBuild = development;
        Host = new HeadlessHost();
        GameBoot.Prepare(folder);
        Clock.Set(() => new DateTime(2024, 3, 10, 12, 0, 0));
        PlatformServices.Ads = Ads;
        PlatformServices.SecondNetwork = new RecordingSecondAdNetwork();
        PlatformServices.Analytics = Analytics;
        PlatformServices.Attribution = Attribution;
        PlatformServices.Device = Device;
        PlatformServices.Social = new RecordingSocialClient();
        MainThread.Attach();
        FirebaseRemoteConfigManager.m_AOA_first_open = false;
        FirebaseRemoteConfigManager.m_Enable_AOA = false;
    }

    public HeadlessHost Host { get; }

    public RecordingAdMediationClient Ads { get; } = new();

    public RecordingAnalyticsClient Analytics { get; } = new();

    public RecordingAttributionClient Attribution { get; } = new();

    public RecordingDeviceServices Device { get; } = new();

    public static GameManager Game => GameManager.ins!;

    public static GameSave Save => DataManager.ins!.gameSave!;

    public static SceneManager Manager => SceneManager.ins!;

    public static Popup_EndGame EndGame => SceneManager.ins!.popup_EndGame!;

    public static MiniGame_Save Record(MiniGame game) => Save.list_Minigames![(int)game - 1];

    /// <summary>Arrives in the placeholder mini-game with a loaded profile, the analytics hub ready and the scene shown.</summary>
    public void Arrive(MiniGame game = MiniGame.Scene_DapChuot, bool challenge = true, string scene = Scene)
    {
        StartupObject.Arrive();
        Assert.True(Host.LoadScene(scene));
        Host.RunUntil(() => FirebaseManager.Instance is { IsLoaded: true } && Ads.Calls.Exists(c => c.StartsWith("Initialize", StringComparison.Ordinal)), 3f);
        Ads.CompleteInitialization();
        Host.Step();
        Game.formGamePlay = game;
        Game.formGamePlayid = (int)game - 1;
        Game.isPlay_PopupChallenges = challenge;
        AppLovinController.instance!.cooldownInterTime = 0f;
    }

    /// <summary>The sent analytics events, one line each: name then its parameters.</summary>
    public List<string> Events()
    {
        var lines = new List<string>();
        foreach (var (name, parameters) in Analytics.Events)
            lines.Add(parameters.Length == 0 ? name : name + " " + string.Join(" ", parameters));
        return lines;
    }

    /// <summary>Whether an interstitial was asked for at that placement.</summary>
    public bool InterstitialAsked(placement where) =>
        Events().Exists(e => e.StartsWith("ad_inter_click", StringComparison.Ordinal) && e.Contains("\"" + where + "\"", StringComparison.Ordinal));

    public bool Sent(string start) => Events().Exists(e => e.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Makes the next rewarded ad ready; <see cref="Watch"/> then plays it to its reward.</summary>
    public void RewardedReady() => Ads.RewardedReady = true;

    public void Watch()
    {
        Ads.Rewarded.RaiseDisplayed(Unit, Info);
        Ads.Rewarded.RaiseRewardReceived(Unit, new AdReward("coins", 1), Info);
        Ads.Rewarded.RaiseHidden(Unit, Info);
    }

    /// <summary>An ad closed before its reward; a reward may still be reported afterwards.</summary>
    public void CloseEarly()
    {
        Ads.Rewarded.RaiseDisplayed(Unit, Info);
        Ads.Rewarded.RaiseHidden(Unit, Info);
    }

    public void LateReward() => Ads.Rewarded.RaiseRewardReceived(Unit, new AdReward("coins", 1), Info);

    private static string Unit => AppLovinController.instance!.AndroidRewardID;

    /// <summary>The profile as stored on disk.</summary>
    public static GameSave Stored() => JsonFields.FromJson<GameSave>(Preferences.GetString(DataManager.StrGameSave))!;

    public void Dispose()
    {
        Host.Dispose();
        GameWorld.ResetAll();
        Application.IsDevelopmentBuild = previousDevelopment;
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}

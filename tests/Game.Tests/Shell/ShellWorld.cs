using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Services;
using Game.Shell;
using Game.Tests.Services;
using Platform.Ads;
using Platform.Common;

namespace Game.Tests.Shell;

/// <summary>
/// A fresh world for the shell: a preferences store in a temporary folder, a fixed clock, the game's
/// scenes and a fixture scene whose form can ask for scene changes.
/// </summary>
public sealed class ShellWorld : IDisposable
{
    public const string FixtureScene = "ShellFixture";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-shell-" + Guid.NewGuid().ToString("N"));
    private readonly (bool, bool) appOpenSwitches = (FirebaseRemoteConfigManager.m_AOA_first_open, FirebaseRemoteConfigManager.m_Enable_AOA);

    public ShellWorld(float delta = 0.05f)
    {
        Host = new HeadlessHost(delta);
        GameBoot.Prepare(folder);
        Analytics = new RecordedAnalytics();
        PlatformServices.Ads = new RecordingAdMediationClient();
        // No app-open or fallback ad over the game unless a test shows one: it pauses the game until closed.
        PlatformServices.SecondNetwork = new RecordingSecondAdNetwork();
        FirebaseRemoteConfigManager.m_AOA_first_open = false;
        FirebaseRemoteConfigManager.m_Enable_AOA = false;
        Clock.Set(() => new DateTime(2024, 3, 10, 12, 0, 0));
        SceneRegistry.Register(FixtureScene, _ => SceneShell.Build<FixtureForm>(FormUI.None));
    }

    public HeadlessHost Host { get; }

    /// <summary>What the game sent to analytics; no ad becomes ready unless a test says so.</summary>
    public RecordedAnalytics Analytics { get; }

    public static GameManager Game => GameManager.ins!;

    public static SceneManager Scene => SceneManager.ins!;

    public static GameSave Save => DataManager.ins!.gameSave!;

    public static bool Blocked => Scene.obj_BlockInput!.ActiveSelf;

    /// <summary>Starts the process in the start scene and runs its first frame.</summary>
    public void Boot()
    {
        Assert.True(Host.LoadScene(ShellScenes.Start));
        Host.Step();
    }

    /// <summary>Arrives in the fixture scene as a player past the loading screen would.</summary>
    public FixtureForm Arrive()
    {
        StartupObject.Arrive();
        Assert.True(Host.LoadScene(FixtureScene));
        Host.Step();
        return (FixtureForm)Scene.formCurrent!;
    }

    /// <summary>A template of a counting popup with the given switches.</summary>
    public static Prefab Template(string name, bool closeByEscape = true, bool keepsForm = false) =>
        Template<CountingPopup>(name, closeByEscape, keepsForm);

    public static Prefab Template<T>(string name, bool closeByEscape = true, bool keepsForm = false) where T : PopupBase, new() =>
        new(name, () =>
        {
            var go = new GameObject(name);
            var popup = go.AddComponent<T>();
            popup.isCloseByEscape = closeByEscape;
            popup.isHireUIForm = keepsForm;
            return go;
        });

    public void Dispose()
    {
        (FirebaseRemoteConfigManager.m_AOA_first_open, FirebaseRemoteConfigManager.m_Enable_AOA) = appOpenSwitches;
        Analytics.Dispose();
        Host.Dispose();
        GameWorld.ResetAll();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}

using Engine.Hosting;
using Engine.Storage;
using Game.Services;
using Game.Shell;
using Platform.Common;

namespace Bench;

/// <summary>
/// A headless game booted as the window boots it, with a profile in a folder of its own; by default as a
/// player arriving in a scene has it (start-up objects made, profile loaded), with no app-open ad over what is
/// measured (one would hold game time still).
/// </summary>
internal sealed class GameWorld : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));

    public GameWorld(bool arrive = true, bool appOpenAd = false)
    {
        Host = new HeadlessHost();
        GameBoot.Prepare(folder);
        FirebaseRemoteConfigManager.m_AOA_first_open = appOpenAd;
        FirebaseRemoteConfigManager.m_Enable_AOA = appOpenAd;
        if (arrive) StartupObject.Arrive();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Opens a mini-game scene as its card opens it and runs its first frames; <paramref name="profile"/> changes the
    /// profile before the scene reads it.
    /// </summary>
    public void OpenGame(MiniGame game, Action? profile = null)
    {
        GameManager.ins!.formGamePlay = game;
        profile?.Invoke();
        Host.LoadScene(game.ToString());
        Host.Step(5);
    }

    public void Dispose()
    {
        Host.Dispose();
        PlatformServices.Reset();
        Preferences.Close();
        GameBoot.ResetStatics();
        Application.PersistentDataPath = Application.DefaultDataPath;
        Directory.Delete(folder, true);
    }
}

using Engine.Hosting;
using Engine.Storage;
using Game.Services;
using Game.Shell;
using Platform.Common;

namespace Bench;

/// <summary>
/// A headless game booted as the window boots it, with a profile in a folder of its own; by default as a
/// player arriving in a scene has it (start-up objects made, profile loaded).
/// </summary>
internal sealed class GameWorld : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));

    public GameWorld(bool arrive = true)
    {
        Host = new HeadlessHost();
        GameBoot.Prepare(folder);
        if (arrive) StartupObject.Arrive();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Opens a mini-game scene as its card opens it and runs its first frames, with no app-open ad over the round (one
    /// would hold game time still); <paramref name="profile"/> changes the profile before the scene reads it.
    /// </summary>
    public void OpenGame(MiniGame game, Action? profile = null)
    {
        FirebaseRemoteConfigManager.m_AOA_first_open = false;
        FirebaseRemoteConfigManager.m_Enable_AOA = false;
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

using Engine.Hosting;
using Engine.Storage;
using Game.Shell;

namespace Bench;

/// <summary>A headless game as a player arriving in a scene has it: booted as the window boots, with a profile in a folder of its own.</summary>
internal sealed class GameWorld : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));

    public GameWorld()
    {
        Host = new HeadlessHost();
        GameBoot.Prepare(folder);
        StartupObject.Arrive();
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Close();
        GameBoot.ResetStatics();
        Directory.Delete(folder, true);
    }
}

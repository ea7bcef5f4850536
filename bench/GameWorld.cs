using Engine.Hosting;
using Engine.Storage;
using Game.Shell;

namespace Bench;

/// <summary>A headless game as a player arriving in a scene has it: the start-up objects and a profile in a folder of its own.</summary>
internal sealed class GameWorld : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));

    public GameWorld()
    {
        Host = new HeadlessHost();
        Directory.CreateDirectory(folder);
        Preferences.Open(folder);
        ShellScenes.RegisterAll();
        StartupObject.Arrive();
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Close();
        Directory.Delete(folder, true);
    }
}

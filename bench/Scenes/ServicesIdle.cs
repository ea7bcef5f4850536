using Engine.Hosting;
using Engine.Storage;
using Game.Services;
using Game.Shell;
using Platform.Common;

namespace Bench.Scenes;

/// <summary>One frame of the start scene after a start on the playable ad and analytics stand-ins has settled.</summary>
internal sealed class ServicesIdle : IBenchScene
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-bench-" + Guid.NewGuid().ToString("N"));
    private readonly string previousData = Application.PersistentDataPath;
    private HeadlessHost? host;

    public string Name => "services";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost();
        Directory.CreateDirectory(folder);
        Application.PersistentDataPath = folder;
        Preferences.Open(folder);
        PlatformServices.Reset();
        ShellScenes.RegisterAll();
        host.LoadScene(ShellScenes.Start);
        for (var i = 0; i < 600 && AppLovinController.instance is not { timeDoneAds: < AppLovinController.NoAdYet }; i++)
        {
            Thread.Sleep(1);
            host.Step();
        }
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        host!.Dispose();
        PlatformServices.Reset();
        Preferences.Close();
        Application.PersistentDataPath = previousData;
        Directory.Delete(folder, true);
    }
}

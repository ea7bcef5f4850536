using Engine.Hosting;
using Game.Services;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of the start scene after a start on the playable ad and analytics stand-ins has settled.</summary>
internal sealed class ServicesIdle : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "services";

    public int Iterations => 2000;

    public void Setup()
    {
        world = new GameWorld(arrive: false, appOpenAd: true);
        host = world.Host;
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
        world!.Dispose();
    }
}

using Engine.Hosting;
using Engine.Objects;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of the round kit's demo round: four dressed characters, the header clock ticking, the stick read.</summary>
internal sealed class RoundKitRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "round-kit";

    /// <summary>With the warm-up, the run stays inside the round's 10 seconds.</summary>
    public int Iterations => 280;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(RoundKitDemo.SceneName);
        host.Step(2);
        EngineObject.FindObjectOfType<RoundKitDemoRound>()!.start!.Begin();
    }

    public void Step() => host!.Step();

    public void Teardown() => world!.Dispose();
}

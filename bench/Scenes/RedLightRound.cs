using Engine.Hosting;
using Game.Minigames.Redlight;

namespace Bench.Scenes;

/// <summary>One frame of a running red-light round: ten runners, the doll's cycle and its eye casting and redrawing the fan.</summary>
internal sealed class RedLightRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "redlight-round";

    /// <summary>With the warm-up, the run stays inside the round's 30 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(RedLightSceneBuilder.SceneName);
        host.StepSeconds(RedLightGreenLight.StartBlock + 0.1f);
        RedLightGreenLight.Current!.StartGame();
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

using Engine.Hosting;
using Game.Minigames.NemBong;

namespace Bench.Scenes;

/// <summary>One frame of a running ball-throw round with four throwers: boxes opening, bots throwing, balls flying.</summary>
internal sealed class BallThrowRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "ballthrow-round";

    /// <summary>With the warm-up, the run stays inside the round's 27 seconds.</summary>
    public int Iterations => 1000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(NemBongSceneBuilder.SceneName);
        host.Step(5);
        TimeGame_Manager.instance!.Btn_TapToStart();
        TimeGame_Manager.instance.countdownStartGameTime = 0.05f;
        host.Step(3);
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

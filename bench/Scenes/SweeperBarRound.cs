using Engine.Hosting;
using Game.Minigames.BurnStile;

namespace Bench.Scenes;

/// <summary>One frame of a running sweeper-bar round: the bar turning, six bots walking and jumping it, the user kept out of its way.</summary>
internal sealed class SweeperBarRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "sweeperbar-round";

    /// <summary>With the warm-up, the run stays inside the round's 27.9 seconds.</summary>
    public int Iterations => 1000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(Game.Shell.FormUI.Scene_burnstile));
        host.Step(5);
        var round = BurnStile_GameManager.ins!;
        round.map2!.OffColliderSaw(true);
        round.Onclick_startGame();
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

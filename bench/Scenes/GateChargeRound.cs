using Engine.Hosting;
using Game.Minigames.BongBauDuc;

namespace Bench.Scenes;

/// <summary>One frame of a running gate-charge round: gates opening, chargers running, bots hopping and fleeing, the chargers passing through the user.</summary>
internal sealed class GateChargeRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "gatecharge-round";

    /// <summary>With the warm-up, the run stays inside the round's 30 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(Game.Shell.FormUI.Scene_BongBauDuc));
        host.Step(5);
        BenchUser.Untouchable(BongBauDuc_Player.ins!.GameObject, BongBauDucLayers.Charger);
        BongBauDuc_GameManager.ins!.onOff = 1;
        BongBauDuc_GameManager.ins.StartGame();
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

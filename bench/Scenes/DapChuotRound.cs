using Engine.Hosting;
using Game.Minigames.Dapchuot;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of a running whack-a-mole round at a three-bot level: four lanes lighting lamps, moles popping, bots swinging.</summary>
internal sealed class DapChuotRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "dapchuot-round";

    /// <summary>With the warm-up, the run stays inside the round's 31 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        world.OpenGame(MiniGame.Scene_DapChuot, () => RoundLevel.Record()!.level = 2);
        DapChuot_GameManager.ins!.Btn_TapToStartGame();
        host.StepSeconds(4.1f);
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

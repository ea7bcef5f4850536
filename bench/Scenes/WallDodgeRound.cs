using Engine.Hosting;
using Game.Minigames.Luonlach;

namespace Bench.Scenes;

/// <summary>One frame of a running wall-dodge round: walls turning over the arena, five bots walking to their spots, the walls passing through the user.</summary>
internal sealed class WallDodgeRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "walldodge-round";

    /// <summary>With the warm-up, the run stays inside the round's 24 seconds.</summary>
    public int Iterations => 1000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(Game.Shell.FormUI.Scene_LuonLach));
        host.Step(5);
        BenchUser.Untouchable(LuonLach_Player.ins!.GameObject, LuonLachLayers.Wall);
        LuonLach_GameManager.ins!.RunRun();
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

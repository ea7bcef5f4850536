using System.Numerics;
using Engine.Hosting;
using Game.Minigames.Batga;
using Game.Services;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>
/// One frame of a running catch-the-chicken round: the user running in circles with the stick through the yard, the
/// three bots chasing and carrying, ten chickens fleeing, panicking and flapping.
/// </summary>
internal sealed class ChickenChaseRound : IBenchScene
{
    private static readonly Vector2 StickBase = new(300f, 320f);

    private GameWorld? world;
    private HeadlessHost? host;
    private int frame;

    public string Name => "batga-round";

    /// <summary>With the warm-up, the run stays inside the round's 59 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        GameManager.ins!.formGamePlay = MiniGame.Scene_BatGa;
        host.LoadScene(nameof(MiniGame.Scene_BatGa));
        host.Step(5);
        host.Tap(new Vector2(540f, 1100f));
        host.RunUntil(() => BatGa_GameManager.ins?.gameState == GameState.Started, 6f);
        host.PointerDown(StickBase);
        host.Step();
    }

    public void Step()
    {
        var turn = frame++ * 0.015f;
        host!.PointerMove(StickBase + 150f * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
        host.Step();
    }

    public void Teardown()
    {
        host!.PointerUp(StickBase);
        world!.Dispose();
    }
}

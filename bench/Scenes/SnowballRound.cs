using System.Numerics;
using Engine.Hosting;
using Game.Minigames.SutDat;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>
/// One frame of a running snowball round: the user running and turning under the random and aimed snowballs, eight
/// bots on their bodies, holes opening; a hit user is put back at once so the snowballs keep coming.
/// </summary>
internal sealed class SnowballRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;
    private int frame;

    public string Name => "snowball-round";

    /// <summary>With the warm-up, the run stays inside the round's 30 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(ShellScenes.SnowballScene);
        host.Step(5);
        Sut_Dat_GameController.instance!.START();
        host.PointerDown(new Vector2(540f, 960f));
        host.Step();
    }

    public void Step()
    {
        var turn = frame++ * 0.02f;
        host!.PointerMove(new Vector2(540f + 200f * MathF.Cos(turn), 960f + 200f * MathF.Sin(turn)));
        host.Step();
        var round = Sut_Dat_GameController.instance!;
        if (round.reviveIn <= 0f) return;
        round.reviveIn = -1f;
        round.Revive();
    }

    public void Teardown()
    {
        world!.Dispose();
    }
}

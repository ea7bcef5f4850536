using System.Numerics;
using Engine.Hosting;
using Game.Minigames.Cavoi;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>
/// One frame of a running whale-mouth round: the user, pulled back by the stick whenever it drifts past z = 5, five bots
/// wandering, the jaws snapping and crates drifting past.
/// </summary>
internal sealed class WhaleMouthRound : IBenchScene
{
    private static readonly Vector2 StickBase = new(300f, 320f);

    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "whalemouth-round";

    /// <summary>With the warm-up, the run stays inside the round's 28 seconds.</summary>
    public int Iterations => 1200;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        world.OpenGame(MiniGame.Scene_Cavoi);
        host.PointerDown(StickBase);
        host.Step();
        host.PointerMove(StickBase + new Vector2(0f, 150f));
        host.Step();
    }

    /// <summary>The held stick pulls the user back while it is past z = 5 and rests in front of it.</summary>
    public void Step()
    {
        var back = Cavoi_Player.ins!.Transform.Position.Z > 5f;
        host!.PointerMove(back ? StickBase - new Vector2(0f, 150f) : StickBase);
        host.Step();
    }

    public void Teardown()
    {
        host!.PointerUp(StickBase);
        world!.Dispose();
    }
}

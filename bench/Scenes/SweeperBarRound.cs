using System.Numerics;
using Engine.Hosting;
using Game.Minigames.BurnStile;

namespace Bench.Scenes;

/// <summary>
/// One frame of a running sweeper-bar round: the bar turning, the floor dropping, six bots walking and jumping
/// the bar, the user standing on the part that stays and jumping the bar when it comes.
/// </summary>
internal sealed class SweeperBarRound : IBenchScene
{
    private static readonly Vector2 TapAt = new(540f, 1200f);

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
        host.RunUntil(() => BurnStile_Player.ins is { Enabled: true }, 8f);
        var round = BurnStile_GameManager.ins!;
        round.map2!.OffColliderSaw(true);
        round.Onclick_startGame();
        BurnStile_Player.ins!.Transform.Position = round.pointsInPart10[0].Position;
    }

    public void Step()
    {
        var user = BurnStile_Player.ins;
        var bar = BurnStile_Spinner.ins;
        if (user is { isJumping: false } && bar?.diemTinhGoc != null
            && BurnStileRules.SecondsToArrive(BurnStileRules.AngleAhead(bar.diemTinhGoc.Position, user.Transform.Position, bar.dir), bar.angularSpeed) <= 0.4f)
            host!.Tap(TapAt);
        host!.Step();
    }

    public void Teardown()
    {
        world!.Dispose();
    }
}

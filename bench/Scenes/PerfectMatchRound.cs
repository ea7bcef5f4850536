using Engine.Hosting;
using Game.Core;
using Game.Minigames.PerfectMatch;
using Game.Services;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>
/// One frame of a running match-the-tile round on the 4×4 board: the user and sixteen bots as active ragdolls, walking
/// to their tiles through the waves. Every tile stays up, so all seventeen figures stay in the round.
/// </summary>
internal sealed class PerfectMatchRound : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "perfectmatch-round";

    /// <summary>With the warm-up, the run stays inside the round's 40 seconds.</summary>
    public int Iterations => 1500;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        GameManager.ins!.formGamePlay = MiniGame.Scene_PerfectMatch;
        DataManager.ins!.gameSave!.list_Minigames![(int)MiniGame.Scene_PerfectMatch - 1].level = 3;
        host.LoadScene(nameof(FormUI.Scene_PerfectMatch));
        host.Step(5);
        var round = PerfectMatch_GameManager.ins!;
        round.letBotRunRandomm();
        PerfectMatch_UIManager.ins!.demNguocBatDauGame = false;
        round.demNguocHienThiTheBai = true;
        if (round.bots.Length != 16) throw new InvalidOperationException("the round has " + round.bots.Length + " bots, not 16");
    }

    public void Step()
    {
        var marks = PerfectMatch_GameManager.ins!.planesAlive;
        for (var i = 0; i < marks.Length; i++) marks[i] = true;
        host!.Step();
    }

    public void Teardown()
    {
        var round = PerfectMatch_GameManager.ins!;
        if (round.soBotConSong != 16 || round.endGame || round.wave < 1)
            throw new InvalidOperationException("the round did not run: " + round.soBotConSong + " bots, wave " + round.wave);
        world!.Dispose();
    }
}

using Engine.Hosting;
using Game.Core;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of a placeholder mini-game with the won end-of-game popup open and its multiplier arrow swinging.</summary>
internal sealed class EndGamePopup : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;

    public string Name => "endgame-popup";

    public int Iterations => 2000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(FormUI.Scene_DapChuot));
        host.Step();
        GameManager.ins!.formGamePlay = MiniGame.Scene_DapChuot;
        var save = DataManager.ins!.gameSave!;
        save.countWin = 4;
        save.starRate = 5;
        SceneManager.ins!.ShowPopup_EndGame(true, false);
        host.StepSeconds(4f);
    }

    public void Step() => host!.Step();

    public void Teardown()
    {
        world!.Dispose();
    }
}

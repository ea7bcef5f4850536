/*
 * Builds the mini-game form with placeholder scenery, then leaves a DemoOpener whose callback
 * fills in sample progress and calls the caller's open action. The callback looks up the managers
 * when it runs, not when the scene is built, and gives up if one is missing. Save and game values
 * are written before open, so the popup can read them.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Core;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>Scenes that open the end-of-game popups over a placeholder mini-game: --scene EndGameWin, EndGameLose, EndGameRevive, EndGameSettings, EndGameOffer.</summary>
internal static class EndGameDemo
{
    public static void Build(Scene scene, Action<SceneManager> open)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        var form = SceneShell.Build<Form_GamePlay>(FormUI.Scene_DapChuot);
        PlaceholderScene.Dress(form, scene.Name);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = () =>
        {
            var game = GameManager.ins;
            var save = DataManager.ins?.gameSave;
            if (game == null || save == null || SceneManager.ins == null) return;
            game.formGamePlay = MiniGame.Scene_DapChuot;
            game.formGamePlayid = 0;
            game.isPlay_PopupChallenges = true;
            save.gold = 1250;
            save.cup = 14;
            save.starRate = 5;
            save.countWin = 4;
            save.offeringProcess = 33;
            // Raises an order of 0 or less to 1 and keeps a higher one.
            save.offeringSkinOrder = Math.Max(1, save.offeringSkinOrder);
            open(SceneManager.ins);
        };
    }
}

using Engine.Objects;
using Engine.Scenes;
using Game.Minigames.Dapchuot;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>
/// The whack-a-mole round started by itself, as played from its card: --scene DapChuotRound. It stores the
/// level given by --level (level 3 without it, where three bots play) in the profile of the data folder.
/// </summary>
internal static class DapChuotRoundDemo
{
    public const string Name = "DapChuotRound";
    public const int DefaultLevel = 3;

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        var asked = GameManager.ins?.levelMinigame ?? 0;
        var saved = new GameObject("DemoSavedLevel").AddComponent<DemoSavedLevel>();
        saved.game = MiniGame.Scene_DapChuot;
        saved.level = (asked > 0 ? asked : DefaultLevel) - 1;
        DapChuot_SceneBuilder.Build(scene);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = () => DapChuot_GameManager.ins?.Btn_TapToStartGame();
    }
}

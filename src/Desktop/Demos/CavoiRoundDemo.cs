using Engine.Scenes;
using Game.Minigames.Cavoi;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>
/// The whale-mouth round started by itself, as the user's first move starts it: --scene CavoiRound. The user stands
/// still at the back of the raft and drifts towards the mouth with the bots and the crates.
/// </summary>
internal static class CavoiRoundDemo
{
    public const string Name = "CavoiRound";

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        CavoiSceneBuilder.Build(scene);
        new Engine.Objects.GameObject("Opener").AddComponent<DemoOpener>().Open = Start;
    }

    private static void Start()
    {
        var manager = Cavoi_GameManager.ins;
        var player = Cavoi_Player.ins;
        if (manager == null || player == null) return;
        player.Transform.Position = Cavoi_GameManager.RevivePoint with { Z = 3.5f };
        manager.isStart = true;
        manager.miniGameInfo?.SetActive(true);
        manager.StartGame();
    }
}

/*
 * Builds the red-light scene and leaves a DemoOpener that calls Start. Start retargets the camera
 * and then begins the round, doing nothing if there is no current round or it has too few players.
 */
using Engine.Objects;
using Engine.Scenes;
using Game.Minigames.Redlight;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>The red-light round started by itself, the camera following a slow bot behind the pack: --scene RedLightDemo.</summary>
internal static class RedLightDemo
{
    public const string Name = "RedLightDemo";
    /// <summary>
    /// Zero-based index into listAllPlayer, so the round needs at least four entries.
    /// </summary>
    public const int FollowedBot = 3;

    public static void Build(Scene scene)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        RedLightSceneBuilder.Build(scene);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = Start;
    }

    private static void Start()
    {
        var round = RedLightGreenLight.Current;
        if (round == null || round.listAllPlayer.Count <= FollowedBot) return;
        var follow = EngineObject.FindObjectOfType<RedLightCamera>();
        if (follow != null) follow.target = round.listAllPlayer[FollowedBot].Transform;
        round.StartGame();
    }
}

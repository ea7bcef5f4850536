/*
 * Shared set-up for the red-light tests. Enter must come first, since it loads the scene and
 * returns the current round; BlindDoll and Place then adjust that round before the test steps on.
 */
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Game.Minigames.Redlight;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Tests.Shell;

namespace Game.Tests.RedLight;

/// <summary>Opens the red-light scene as a player arriving there would.</summary>
internal static class RedLightScene
{
    public static RedLightGreenLight Enter(ShellWorld world, int level = 0, int seed = 3)
    {
        // Seeded before the scene loads, so draws made while it is set up repeat too.
        Rng.Seed(seed);
        global::Platform.Common.PlatformServices.SecondNetwork = new global::Platform.Ads.RecordingSecondAdNetwork();
        world.Arrive();
        var game = ShellWorld.Game;
        // The popup templates and the level are set before LoadScene, so the scene finds them when
        // it starts.
        game.popup_EndGame = ShellWorld.Template<Popup_EndGame>("EndGame");
        game.popup_Revive = ShellWorld.Template<Popup_Revive>("Revive");
        game.levelMinigame = level;
        Assert.True(world.Host.LoadScene(RedLightSceneBuilder.SceneName));
        world.Host.Step(2);
        return RedLightGreenLight.Current!;
    }

    /// <summary>The doll's own eye, switched off so that a test's cone alone fills the lists.</summary>
    public static void BlindDoll(RedLightGreenLight round)
    {
        foreach (var cone in round.doll!.GameObject.GetComponentsInChildren<AIConeDetection>()) cone.Enabled = false;
    }

    public static void Place(PlayerBase runner, float x, float z)
    {
        var at = new System.Numerics.Vector3(x, 0.02f, z);
        runner.Transform.Position = at;
        // Body and transform are moved together, so that the next physics step does not work from
        // the old position.
        if (runner.rigid != null) runner.rigid.Position = at;
    }
}

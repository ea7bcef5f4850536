using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Game.Minigames.SutDat;
using Game.Shell;

namespace Game.Tests.SutDat;

/// <summary>Opens the snowball scene the way a developer does: a tap on a level button of the developer popup's scene.</summary>
public static class SutDatScene
{
    public static Sut_Dat_GameController Controller => Sut_Dat_GameController.instance!;

    /// <summary>The popup scene's button that opens <paramref name="level"/>.</summary>
    public static Button LevelButton(int level) =>
        EngineObject.FindObjectsOfType<Button>().Find(b => b.Transform.Parent!.GameObject.Name == "Level" + level)!;

    public static void OpenFromDeveloperPopup(RoundDriver driver, int level)
    {
        driver.World.Arrive(Sut_Dat_PopUpTestSceneBuilder.SceneName);
        driver.Tap(LevelButton(level));
        Assert.Equal(level - 1, GameWorld.Game.levelMinigame);
        Assert.True(driver.World.Host.RunUntil(() => GameWorld.SceneName == ShellScenes.SnowballScene, 6f));
        driver.World.Host.Step(2);
        Assert.Equal(ShellScenes.SnowballIndex, SceneLoader.ActiveScene.BuildIndex);
    }
}

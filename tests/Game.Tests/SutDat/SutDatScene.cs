using Engine.Scenes;
using Game.Minigames.SutDat;
using Game.Shell;

namespace Game.Tests.SutDat;

/// <summary>Opens the snowball scene the way a developer does: from the developer popup, at a level.</summary>
public static class SutDatScene
{
    public static Sut_Dat_GameController Controller => Sut_Dat_GameController.instance!;

    public static void OpenFromDeveloperPopup(RoundDriver driver, int level)
    {
        driver.ArriveHome();
        var popup = new Engine.Objects.GameObject("Sut_Dat_PopUpTest").AddComponent<Sut_Dat_PopUpTest>();
        popup.Click_On_Btn_SS(level);
        Assert.Equal(level - 1, GameWorld.Game.levelMinigame);
        Assert.True(driver.World.Host.RunUntil(() => GameWorld.SceneName == ShellScenes.SnowballScene, 6f));
        driver.World.Host.Step(2);
        Assert.Equal(ShellScenes.SnowballIndex, SceneLoader.ActiveScene.BuildIndex);
    }
}

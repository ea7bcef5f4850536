using Engine.Objects;
using Engine.Scenes;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.SutDat;

/// <summary>The developer popup that opens the snowball game at a chosen level and saves the scene's obstacles.</summary>
public class Sut_Dat_PopUpTest : Behaviour
{
    /// <summary>Plays level <paramref name="a"/> (1 for the first): stores it and loads the scene by its build index.</summary>
    public void Click_On_Btn_SS(int a)
    {
        if (GameManager.ins != null) GameManager.ins.levelMinigame = a - 1;
        DataManager.ins?.SaveGame();
        SceneLoader.LoadAsync(ShellScenes.SnowballIndex);
    }

    /// <summary>Writes the open snowball scene's obstacles as a JSON layout into the data folder; its path, or null outside that scene.</summary>
    public string? Click_Save_Map() => FindObjectOfType<Save_Map>()?.Write();
}

using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Finds the saved record and catalogue entry of the mini-game that just ended.</summary>
public static class EndGameRecord
{
    /// <summary>The catalogue index of the mini-game being played, or −1 when the scene has none.</summary>
    public static int CatalogueIndex()
    {
        var game = GameManager.ins;
        if (game == null || game.formGamePlay == MiniGame.None) return -1;
        var index = (int)game.formGamePlay - 1;
        return index < game.listMiniGame.Length ? index : -1;
    }

    /// <summary>The played mini-game's record, or null (with a log line) when the scene has none.</summary>
    public static MiniGame_Save? Current()
    {
        var index = CatalogueIndex();
        var records = DataManager.ins?.gameSave?.list_Minigames;
        if (index < 0 || records == null || index >= records.Length) return null;
        return records[index];
    }

    /// <summary>The analytics name of a catalogue entry: its display name in lower case, blanks as "_".</summary>
    public static string EventName(int index)
    {
        var game = GameManager.ins;
        if (game == null || index < 0 || index >= game.listMiniGame.Length) return "none";
        return game.listMiniGame[index].nameMinigame.ToLowerInvariant().Replace(" ", "_");
    }

    /// <summary>The scene's gameplay form, when the scene is a mini-game.</summary>
    public static Form_GamePlay? GamePlayForm()
    {
        var scene = SceneManager.ins;
        if (scene == null) return null;
        return scene.form_GamePlay ?? scene.formCurrent as Form_GamePlay;
    }

    /// <summary>The scene's home form, when the scene is the home screen.</summary>
    public static Form_Home? HomeForm()
    {
        var scene = SceneManager.ins;
        if (scene == null) return null;
        return scene.form_Home ?? scene.formCurrent as Form_Home;
    }

    /// <summary>Interstitials are asked for after the second play, or after the first with the remote switch on.</summary>
    public static bool InterstitialAllowed()
    {
        var save = DataManager.ins?.gameSave;
        if (save == null) return false;
        return save.playTime > 1 || (save.playTime > 0 && Services.FirebaseRemoteConfigManager.m_Inter_first_game);
    }
}

using Engine.Audio;
using Engine.Objects;
using Game.Core;
using Game.Services;

namespace Game.Shell;

/// <summary>The persistent object of the start scene: the game manager, then the profile manager, then the sound manager; then the service objects.</summary>
public static class StartupObject
{
    public const string Name = "GameManager";

    /// <summary>Creates the object; a copy made while one already lives destroys itself.</summary>
    public static GameObject Create()
    {
        var holder = new GameObject(Name);
        var game = holder.AddComponent<GameManager>();
        game.listMiniGame = Catalogues.MiniGames();
        game.listSkins_data = Catalogues.Skins();
        PopupTemplates.ApplyTo(game);
        holder.AddComponent<DataManager>();
        game.soundManager = HubSound.Attach(holder, game);
        ServiceObjects.Create();
        return holder;
    }

    /// <summary>
    /// Prepares the process as a player arriving in a later scene would find it: the start-up object made,
    /// the profile loaded and the loading form counted as shown, so the next scene shows its form at once.
    /// </summary>
    public static void Arrive()
    {
        Create();
        var game = GameManager.ins;
        if (game == null) return;
        DataManager.ins?.LoadData();
        game.isFirstOpen_FormHome = true;
    }
}

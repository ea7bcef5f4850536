using Engine.Audio;
using Engine.Objects;
using Game.Core;
using Game.Popups.Skins;
using Game.Services;

namespace Game.Shell;

/// <summary>The persistent object of the start scene: the game manager, then the profile manager, then the sound manager; then the service objects.</summary>
public static class StartupObject
{
    public const string Name = "GameManager";

    /// <summary>The end-of-game offer's pictures start at this skin.</summary>
    public const int FirstEndgameSkin = 9;

    /// <summary>Creates the object; a copy made while one already lives destroys itself.</summary>
    public static GameObject Create()
    {
        var holder = new GameObject(Name);
        var game = holder.AddComponent<GameManager>();
        game.listMiniGame = Catalogues.MiniGames();
        game.listSkins_data = Catalogues.Skins();
        Pictures(game);
        PopupTemplates.ApplyTo(game);
        holder.AddComponent<DataManager>();
        game.soundManager = HubSound.Attach(holder, game);
        ServiceObjects.Create();
        return holder;
    }

    /// <summary>
    /// Prepares the process as a player arriving in a later scene would find it: the start-up object made,
    /// the profile loaded (at once, or on the game manager's first frame when called inside a scene's build)
    /// and the loading form counted as shown, so the next scene shows its form at once.
    /// </summary>
    public static void Arrive()
    {
        var holder = Create();
        // Inside a scene's build the new object wakes only when the build ends, so its game manager is not yet the instance.
        var game = GameManager.ins ?? holder.GetComponent<GameManager>();
        if (game == null) return;
        DataManager.ins?.LoadData();
        game.isFirstOpen_FormHome = true;
        // A player reaches a later scene from home, whose play button has picked the season's game.
        var level = DataManager.ins?.gameSave?.level ?? 0;
        if (game.formGamePlay == MiniGame.None && level >= 0 && level < game.listMiniGame.Length)
            game.formGamePlay = game.listMiniGame[level].scene;
    }

    /// <summary>The loading backgrounds, the unlocked-game banners and the end-of-game skin pictures.</summary>
    private static void Pictures(GameManager game)
    {
        LoadingSceneBuilder.RegisterBackgrounds();
        game.listBackGround = [LoadingSceneBuilder.DayBackground, LoadingSceneBuilder.DuskBackground];
        CardBanners.Register();
        game.listPopupBannerImage = new string[game.listMiniGame.Length];
        for (var i = 0; i < game.listMiniGame.Length; i++) game.listPopupBannerImage[i] = game.listMiniGame[i].spriteBanner;
        game.listSprite_EndgameSkins = new string[(int)SkinName.wandling + 1 - FirstEndgameSkin];
        for (var i = 0; i < game.listSprite_EndgameSkins.Length; i++) game.listSprite_EndgameSkins[i] = SkinPortraits.Register(FirstEndgameSkin + i);
    }
}

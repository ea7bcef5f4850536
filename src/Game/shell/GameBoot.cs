using Engine.Logging;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Core;
using Game.Services;
using Platform.Common;
using Quillon;
using Shardline;

namespace Game.Shell;

/// <summary>
/// The one boot path of the game world, for the window, the bench and the tests: the random seed, the data
/// folder, the platform services and the scene table; then the arrival in the first scene.
/// </summary>
public static class GameBoot
{
    /// <summary>Readies the process: seeds the random source when asked, chooses the data folder, starts the platform services and registers every scene.</summary>
    public static void Prepare(string? dataDir, PlatformSettings? settings = null, int? seed = null, IEnumerable<ShellScenes.Entry>? development = null)
    {
        if (seed.HasValue) Rng.Seed(seed.Value);
        Preferences.Open(DataFolder.Use(dataDir));
        PlatformServices.Reset(settings);
        ShellScenes.RegisterAll(development);
    }

    /// <summary>
    /// Readies the first scene: false, with a log line, for an unknown name. A scene of the table other than
    /// the start scene starts as a player arriving there would (start-up objects made, profile loaded), at
    /// mini-game level <paramref name="level"/> when given.
    /// </summary>
    public static bool Open(string scene, int? level = null)
    {
        if (!SceneRegistry.Contains(scene))
        {
            Log.Error("Scene '" + scene + "' is not registered. Known scenes: " + string.Join(", ", SceneRegistry.Names));
            return false;
        }
        if (scene == ShellScenes.Start || ShellScenes.Find(scene) == null) return true;
        StartupObject.Arrive();
        var game = GameManager.ins;
        if (game == null) return true;
        if (level.HasValue) game.levelMinigame = level.Value;
        if (Enum.TryParse(scene, out MiniGame played) && played.ToString() == scene) PlayAsFromItsCard(game, played, level);
        return true;
    }

    /// <summary>A mini-game opened directly is the one played, its record at the level before <paramref name="level"/> as its card would have it.</summary>
    private static void PlayAsFromItsCard(GameManager game, MiniGame played, int? level)
    {
        game.formGamePlay = played;
        var records = DataManager.ins?.gameSave?.list_Minigames;
        var index = (int)played - 1;
        if (!level.HasValue || records == null || index < 0 || index >= records.Length) return;
        records[index].level = Math.Max(0, level.Value - 1);
    }

    /// <summary>Puts the game's own static state back as a fresh process has it: remote switches, round flags and cached records.</summary>
    public static void ResetStatics()
    {
        FirebaseRemoteConfigManager.m_Enable_AOA = true;
        FirebaseRemoteConfigManager.m_AOA_first_open = true;
        FirebaseRemoteConfigManager.m_AOA_SwitchApps = true;
        FirebaseRemoteConfigManager.m_AOA_SwitchApps_time = 15;
        FirebaseRemoteConfigManager.m_Enable_PopupRate = true;
        FirebaseRemoteConfigManager.m_Inter_first_game = false;
        FirebaseRemoteConfigManager.m_IsLoaded = false;
        ManageUIGlass.canGlobalCD = false;
        Config.is1stTouch = false;
        Config.FLOAT_RATIO_ITEM_DRAIN = 1.0f;
        Minigames.Redlight.TouchRotateSingle.eulerRotation = default;
        UserData.Forget();
        Clock.Set(null);
    }
}

using Engine.Scenes;
using Game.Core;
using Game.Minigames.Batga;
using Game.Minigames.BongBauDuc;
using Game.Minigames.BurnStile;
using Game.Minigames.Cavoi;
using Game.Minigames.Dapchuot;
using Game.Minigames.Luonlach;
using Game.Minigames.NemBong;
using Game.Minigames.PerfectMatch;
using Game.Minigames.Redlight;
using Game.Minigames.Sailing;
using Game.Minigames.Tumblerun;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Popups.Spin;
using Game.UiToolkit;
using Shardline;

namespace Game.Shell;

/// <summary>
/// The one scene table: every scene the game opens, one line each, with its fixed build index and its
/// builder. <c>--scene</c>, <see cref="IsGameScene"/>, the bench and the tests all read it.
/// </summary>
/// <remarks>
/// Adding a mini-game, in order:
/// 1. <c>minigames/&lt;name&gt;/</c>: its rules and its game manager (prefix kept on every class), which
///    calls the round pieces: <see cref="RoundLevel"/> for the level and caption, <see cref="RoundStart"/>,
///    <see cref="RoundClock"/>, <see cref="RoundEnd"/> for the one revive and the end, <see cref="RoundMusic"/>.
/// 2. Its level table or catalogue as an embedded data file beside the code.
/// 3. Its scene builder, <c>&lt;Prefix&gt;SceneBuilder.Build(Scene)</c>: <c>SceneShell.Build&lt;Form_GamePlay&gt;(id)</c>,
///    the world from <c>WorldProps</c> (sun, camera, blocks, character bodies), characters from
///    <see cref="RoundCharacter"/>, the header from <see cref="RoundHeader"/>, the stick from <see cref="RoundJoystick"/>,
///    sounds through <c>SoundObjects</c>.
/// 4. Its line below, at its scene's build index (replacing the placeholder line of that name).
/// 5. Tests: its required references in the scene-table test's list, and a round from its home card with
///    the test-side round driver (<c>RoundDriver</c>) on the one game-world fixture (<c>GameWorld</c>).
/// </remarks>
public static class ShellScenes
{
    public const string Start = nameof(FormUI.Form_Loading);

    /// <summary>The snowball game has no enumeration member; it is opened by its build index.</summary>
    public const string SnowballScene = "Scene_SutDat";

    public const int SnowballIndex = 4;

    /// <summary>What a scene is: part of the hub, a mini-game, or a development scene no player reaches.</summary>
    public enum Kind
    {
        Hub,
        MiniGame,
        Development,
    }

    /// <summary>One line of the table.</summary>
    public sealed record Entry(string Name, int BuildIndex, Kind Kind, Action<Scene> Build);

    /// <summary>Every scene of the game, by build index.</summary>
    public static readonly Entry[] Table =
    [
        new(nameof(FormUI.Form_Loading), 0, Kind.Hub, LoadingSceneBuilder.Build),
        new(nameof(FormUI.Form_Home), 1, Kind.Hub, HomeSceneBuilder.Build),
        new(nameof(FormUI.Form_First_Offer), 2, Kind.Hub, FirstOfferSceneBuilder.Build),
        new(nameof(FormUI.Form_Loading2), 3, Kind.Hub, Loading2SceneBuilder.Build),
        new(SnowballScene, SnowballIndex, Kind.MiniGame, Game.Minigames.SutDat.Sut_Dat_SceneBuilder.Build),
        new(nameof(FormUI.Form_Tutorial), 5, Kind.Hub, scene => Placeholder<FormBase>(FormUI.Form_Tutorial, scene)),
        new(nameof(FormUI.Scene_DapChuot), 6, Kind.MiniGame, DapChuot_SceneBuilder.Build),
        new(nameof(FormUI.Scene_burnstile), 7, Kind.MiniGame, BurnStileSceneBuilder.Build),
        new(nameof(FormUI.Scene_Cavoi), 8, Kind.MiniGame, CavoiSceneBuilder.Build),
        new(nameof(FormUI.Tumblerun_GamePlay), 9, Kind.MiniGame, TumblerunSceneBuilder.Build),
        new(nameof(FormUI.Scene_LuonLach), 10, Kind.MiniGame, LuonLachSceneBuilder.Build),
        new(nameof(FormUI.Scene_PerfectMatch), 11, Kind.MiniGame, PerfectMatchSceneBuilder.Build),
        new(nameof(FormUI.Scene_BongBauDuc), 12, Kind.MiniGame, BongBauDucSceneBuilder.Build),
        new(nameof(FormUI.GlassGameAddAsset), 13, Kind.MiniGame, GlassSceneBuilder.Build),
        new(nameof(FormUI.Scene_BatGa), 14, Kind.MiniGame, BatGaSceneBuilder.Build),
        new(nameof(FormUI.Sailing_Long), 15, Kind.MiniGame, SailingSceneBuilder.Build),
        new(RedLightSceneBuilder.SceneName, 16, Kind.MiniGame, RedLightSceneBuilder.Build),
        new(NemBongSceneBuilder.SceneName, 17, Kind.MiniGame, NemBongSceneBuilder.Build),
        new(Game.Prototypes.SailboatPrototype.SceneName, 50, Kind.Development, Game.Prototypes.SailboatPrototype.Build),
        new(Game.Prototypes.PiggyBankPrototype.SceneName, 51, Kind.Development, Game.Prototypes.PiggyBankPrototype.Build),
        new(Game.Prototypes.FishPrototype.SceneName, 52, Kind.Development, Game.Prototypes.FishPrototype.Build),
        new(Game.Prototypes.SmallScriptsPrototype.SceneName, 53, Kind.Development, Game.Prototypes.SmallScriptsPrototype.Build),
        new(RoundKitDemo.SceneName, 40, Kind.Development, RoundKitDemo.Build),
        new(UIToolkitDemoBuilder.SceneName, 41, Kind.Development, UIToolkitDemoBuilder.Build),
        new(Game.Minigames.SutDat.Sut_Dat_PopUpTestSceneBuilder.SceneName, 54, Kind.Development, Game.Minigames.SutDat.Sut_Dat_PopUpTestSceneBuilder.Build),
    ];

    /// <summary>The game's icons and the popup templates the start-up object hands to the game manager.</summary>
    public static void RegisterTemplates()
    {
        GameIcons.Register();
        HubPopupTemplates.Register();
        EndGameTemplates.Register();
        SkinShopTemplate.Register();
        SpinTemplate.Register();
        SpecialOfferTemplate.Register();
    }

    /// <summary>Registers the popup templates and every scene of the table, then <paramref name="development"/> (the window's own demo scenes).</summary>
    public static void RegisterAll(IEnumerable<Entry>? development = null)
    {
        RegisterTemplates();
        foreach (var entry in Table) SceneRegistry.Register(entry.Name, entry.Build, entry.BuildIndex);
        if (development == null) return;
        foreach (var entry in development) SceneRegistry.Register(entry.Name, entry.Build, entry.BuildIndex);
    }

    /// <summary>The line of the table named <paramref name="name"/>, if any.</summary>
    public static Entry? Find(string name) => Array.Find(Table, e => e.Name == name);

    /// <summary>Whether <paramref name="name"/> is a hub or mini-game scene, one a player arrives in, rather than a development scene.</summary>
    public static bool IsGameScene(string name) => Find(name) is { Kind: not Kind.Development };

    private static void Placeholder<T>(FormUI id, Scene scene) where T : FormBase, new() =>
        PlaceholderScene.Dress(SceneShell.Build<T>(id), scene.Name);
}

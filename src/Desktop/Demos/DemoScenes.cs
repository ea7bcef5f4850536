/*
 * Maps each development scene's name and number to the method that fills it. An entry only holds
 * its build delegate, so no scene is built when the table is created. Demos with a single form
 * pass their own Build method, while the end-of-game and shop demos share one builder across
 * several rows and pass it a lambda that chooses which popup to open.
 */
using Game.Popups.Spin;
using Game.Shell;
using static Game.Shell.ShellScenes;

namespace Desktop.Demos;

/// <summary>The window's development scenes, opened with --scene NAME: their lines of the scene table.</summary>
internal static class DemoScenes
{
    /// <summary>
    /// Taken from the demo's own constant, so the default and its row in the table stay equal if
    /// that name changes.
    /// </summary>
    public const string Default = BasicDemo.Name;

    /// <summary>
    /// The numbers run from 100 to 125 with no gap or repeat, so a new row would take 126. Rows
    /// that share a builder differ just in their lambda: the win and lose rows call the same popup
    /// with true or false as its first argument, and the three offer rows hand on the save they are
    /// given together with a different offer type. The shop, spin and new-game rows have no use for
    /// that save and discard it.
    /// </summary>
    public static readonly Entry[] Table =
    [
        new(BasicDemo.Name, 100, Kind.Development, BasicDemo.Build),
        new(AdDemo.Name, 101, Kind.Development, AdDemo.Build),
        new(UIDemo.Name, 102, Kind.Development, UIDemo.Build),
        new(PhysicsDemo.Name, 103, Kind.Development, PhysicsDemo.Build),
        new(AnimationDemo.Name, 104, Kind.Development, AnimationDemo.Build),
        new(TilesBench.Name, 105, Kind.Development, TilesBench.Build),
        new("EndGameWin", 106, Kind.Development, scene => EndGameDemo.Build(scene, s => s.ShowPopup_EndGame(true, false))),
        new("EndGameLose", 107, Kind.Development, scene => EndGameDemo.Build(scene, s => s.ShowPopup_EndGame(false, false))),
        new("EndGameRevive", 108, Kind.Development, scene => EndGameDemo.Build(scene, s => s.ShowPopup_Revive(() => { }))),
        new("EndGameSettings", 109, Kind.Development, scene => EndGameDemo.Build(scene, s => s.ShowPopup_Settings())),
        new("EndGameOffer", 110, Kind.Development, scene => EndGameDemo.Build(scene, s => s.ShowPopup_Offer())),
        new(RedLightDemo.Name, 111, Kind.Development, RedLightDemo.Build),
        new(GlassSafePathDemo.Name, 112, Kind.Development, GlassSafePathDemo.Build),
        new("ShopSkins", 113, Kind.Development, scene => ShopDemo.Build(scene, _ => ShopDemo.Shop(1))),
        new("ShopGold", 114, Kind.Development, scene => ShopDemo.Build(scene, _ => ShopDemo.Shop(-1))),
        new("ShopSpin", 115, Kind.Development, scene => ShopDemo.Build(scene, _ => ShopDemo.Spin())),
        new("OfferSkins", 116, Kind.Development, scene => ShopDemo.Build(scene, save => ShopDemo.Offer(save, SpecialOfferType.skin))),
        new("OfferMinigame", 117, Kind.Development, scene => ShopDemo.Build(scene, save => ShopDemo.Offer(save, SpecialOfferType.minigame))),
        new("OfferMoney", 118, Kind.Development, scene => ShopDemo.Build(scene, save => ShopDemo.Offer(save, SpecialOfferType.money))),
        new(DapChuotRoundDemo.Name, 119, Kind.Development, DapChuotRoundDemo.Build),
        new(RagdollDemo.Name, 120, Kind.Development, RagdollDemo.Build),
        new(WaterDemo.Name, 121, Kind.Development, WaterDemo.Build),
        new(RoundKitPlayingDemo.Name, 122, Kind.Development, RoundKitPlayingDemo.Build),
        new("HomeNewGame", 123, Kind.Development, scene => ShopDemo.Build(scene, _ => SceneManager.ins?.ShowPopup_NewGameUnlocked(5))),
        new(CavoiRoundDemo.Name, 124, Kind.Development, CavoiRoundDemo.Build),
        new(BatGaRoundDemo.Name, 125, Kind.Development, BatGaRoundDemo.Build),
    ];
}

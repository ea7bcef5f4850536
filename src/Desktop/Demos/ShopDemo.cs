using Engine.Objects;
using Engine.Scenes;
using Game.Core;
using Game.Popups.Skins;
using Game.Popups.Spin;
using Game.Shell;

namespace Desktop.Demos;

/// <summary>
/// Scenes that open the home screen's reward popups: --scene ShopSkins, ShopGold, ShopSpin (the wheel spinning),
/// OfferSkins, OfferMinigame, OfferMoney.
/// </summary>
internal static class ShopDemo
{
    public static void Build(Scene scene, Action<GameSave> open)
    {
        if (GameManager.ins == null) StartupObject.Arrive();
        HomeSceneBuilder.Build(scene);
        new GameObject("Opener").AddComponent<DemoOpener>().Open = () =>
        {
            var save = DataManager.ins?.gameSave;
            if (save == null || SceneManager.ins == null) return;
            save.gold = 1250;
            save.cup = 14;
            open(save);
        };
    }

    /// <summary>Opens the shop on a locked ad skin, or with a negative id on the first gold page.</summary>
    public static void Shop(int select)
    {
        var scene = SceneManager.ins;
        scene?.ShowPopup_Skin();
        if (scene?.popup_Skin is not Popup_Skin shop) return;
        if (select < 0) ShopControll.ins?.Btn_RightShop();
        else new GameObject("Select").AddComponent<DemoOpener>().Open = () => shop.ClickToSkin_Hair(select);
    }

    public static void Spin()
    {
        var scene = SceneManager.ins;
        scene?.ShowPopup_Spin();
        if (scene?.popup_Spin is Popup_Spin spin) spin.StartFreeSpinning();
    }

    public static void Offer(GameSave save, SpecialOfferType type)
    {
        save.lastSpecialOfferType = type;
        save.isSetedSkin = false;
        if (GameManager.ins != null) GameManager.ins.ss2 = OfferClock.Format(899);
        SceneManager.ins?.ShowPopup_SpecialOffer();
    }
}

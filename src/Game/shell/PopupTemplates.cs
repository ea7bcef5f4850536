using Engine.Objects;

namespace Game.Shell;

/// <summary>The popup templates by kind, registered by the code that builds each popup and handed to the game manager at start-up.</summary>
public static class PopupTemplates
{
    private static readonly Dictionary<PopupUI, Prefab> Templates = new();

    public static void Register(PopupUI kind, Prefab template) => Templates[kind] = template;

    public static Prefab? Get(PopupUI kind) => Templates.GetValueOrDefault(kind);

    /// <summary>Fills the game manager's template fields from the registered templates.</summary>
    public static void ApplyTo(GameManager game)
    {
        game.popup_Rate = Get(PopupUI.Popup_Rate);
        game.popup_EndGame = Get(PopupUI.Popup_EndGame);
        game.popup_Revive = Get(PopupUI.Popup_Revive);
        game.popup_Settings = Get(PopupUI.Popup_Settings);
        game.popup_Skin = Get(PopupUI.Popup_Skin);
        game.popup_Offer = Get(PopupUI.Popup_Offer);
        game.popup_Minigame = Get(PopupUI.Popup_Minigame);
        game.popup_Spin = Get(PopupUI.Popup_Spin);
        game.popup_GetMoney = Get(PopupUI.Popup_GetMoney);
        game.popup_NewSkin = Get(PopupUI.Popup_NewSkin);
        game.popup_RandomMiniGame = Get(PopupUI.Popup_RandomMiniGame);
        game.popup_newGameUnlocked = Get(PopupUI.Popup_NewGameUnlocked);
        game.popup_NoInternetWarning = Get(PopupUI.Popup_NoInternetWarning);
        game.popup_AdsNotReady = Get(PopupUI.Popup_AdsNotReady);
        game.popup_SpecialOffer = Get(PopupUI.Popup_SpecialOffer);
    }
}

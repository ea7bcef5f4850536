/*
 * Numbers the popup kinds that identify a window through PopupBase.idPopup and serve as keys for
 * registering and fetching its template in PopupTemplates.
 */
namespace Game.Shell;

/// <summary>The popup kinds.</summary>
public enum PopupUI
{
    None = 0,
    Popup_Rate = 1,
    Popup_EndGame = 2,
    Popup_Revive = 3,
    Popup_Settings = 4,
    Popup_Skin = 5,
    Popup_Offer = 6,
    Popup_WinAll = 7,
    Popup_Minigame = 8,
    Popup_Spin = 9,
    Popup_GetMoney = 10,
    Popup_NewSkin = 11,
    Popup_RandomMiniGame = 12,
    Popup_NewGameUnlocked = 13,
    Popup_NoInternetWarning = 14,
    Popup_AdsNotReady = 15,
    Popup_SpecialOffer = 16,
}

/*
 * Ties each popup kind to the method that builds it. A Prefab pairs a name, taken from the popup's
 * class, with a Build method reference, and Register hands the prefabs to PopupTemplates under
 * their PopupUI values. The static fields are set before Register can read them, so the only call
 * needed from outside is Register.
 */
using Engine.Objects;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Registers the end-of-game, revive, reward, settings, rate and notice popup templates with the shell.</summary>
public static class EndGameTemplates
{
    public static readonly Prefab EndGame = new(nameof(Popup_EndGame), EndGameTemplate.Build);
    public static readonly Prefab Revive = new(nameof(Popup_Revive), ReviveTemplate.Build);
    public static readonly Prefab Offer = new(nameof(Popup_Offer), OfferTemplate.Build);
    public static readonly Prefab WinAll = new(nameof(Popup_WinAll), WinAllTemplate.Build);
    /// <summary>
    /// Shares the WinAllTemplate class with the win-all popup but uses its second build method.
    /// </summary>
    public static readonly Prefab NewSkin = new(nameof(Popup_NewSkin), WinAllTemplate.BuildNewSkin);
    public static readonly Prefab Settings = new(nameof(Popup_Settings), SettingsTemplate.Build);
    public static readonly Prefab Rate = new(nameof(Popup_Rate), RateTemplate.Build);
    public static readonly Prefab GetMoney = new(nameof(Popup_GetMoney), GetMoneyTemplate.Build);
    public static readonly Prefab AdsNotReady = new(nameof(Popup_AdsNotReady), NoticeTemplate.AdsNotReady);
    public static readonly Prefab NoInternet = new(nameof(Popup_NoInternetWarning), NoticeTemplate.NoInternet);

    /// <summary>
    /// GetMoneyTemplate, OfferTemplate and NoticeTemplate also write their PopupUI value into
    /// idPopup, so a changed kind must be changed in both places.
    /// </summary>
    public static void Register()
    {
        PopupTemplates.Register(PopupUI.Popup_EndGame, EndGame);
        PopupTemplates.Register(PopupUI.Popup_Revive, Revive);
        PopupTemplates.Register(PopupUI.Popup_Offer, Offer);
        PopupTemplates.Register(PopupUI.Popup_WinAll, WinAll);
        PopupTemplates.Register(PopupUI.Popup_NewSkin, NewSkin);
        PopupTemplates.Register(PopupUI.Popup_Settings, Settings);
        PopupTemplates.Register(PopupUI.Popup_Rate, Rate);
        PopupTemplates.Register(PopupUI.Popup_GetMoney, GetMoney);
        PopupTemplates.Register(PopupUI.Popup_AdsNotReady, AdsNotReady);
        PopupTemplates.Register(PopupUI.Popup_NoInternetWarning, NoInternet);
    }
}

/*
 * Show picks the skin from the save's offer list, dresses the preview figure in it and restarts
 * the offer progress. The player then either asks for a rewarded ad, whose callback unlocks the
 * skin, wears it, adds a cup and closes the popup after a pause, or declines through BtnClose.
 * Both routes end in OnCloseCallback and then Close, which restores the win panel and the scene
 * lighting. The isOpened and unlocked flags keep late or repeated callbacks from acting twice, and
 * progress is written to the save as soon as it changes.
 */
using System.Collections;
using Engine.Animation;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Minigames.Cavoi;
using Game.Popups.Skins;
using Game.Services;
using Game.Shell;
using Shardline;

namespace Game.Popups.Endgame;

/// <summary>The skin the offer bar completed, shown on a preview figure; one rewarded ad unlocks and wears it.</summary>
public class Popup_Offer : PopupBase
{
    public const string new_Skin_Offer = "new_Skin_Offer";
    public const string Win = "Win";
    public const float CloseAfterUnlock = 3f;

    public int idCharSkin;
    public PlayerSkinManager? newSkin;
    public Animator? animChar;
    public GameObject? obj_BtnVideoAds;
    public GameObject? obj_BtnLoseIt;
    public GameObject? obj_BtnLoseit;

    /// <summary>The offered skin's picture.</summary>
    public RawImage? img_Preview;

    /// <summary>Set once this showing's skin is unlocked; a repeated reward report changes nothing.</summary>
    private bool unlocked;

    private static GameSave? Save => DataManager.ins?.gameSave;

    public override void Show()
    {
        base.Show();
        unlocked = false;
        Log.Debug("==============SHOW OFFER============");
        animChar = newSkin?.GetComponent<Animator>();
        animChar?.SetBool(Win, false);
        obj_BtnVideoAds?.SetActive(true);
        obj_BtnLoseIt?.SetActive(true);
        obj_BtnLoseit?.SetActive(true);
        var hub = FirebaseManager.Instance;
        hub?.LogAnalyticsEvent(nameof(EventName.ads_reward_offer), nameof(Parameter.placement), nameof(placement.Skin_offer_ads));
        var save = Save;
        if (save == null) return;
        // offeringSkinOrder counts from 1 while the list counts from 0: order 3 reads index 2, and
        // order 0 gives -1, which the range check rejects before the list is read.
        var position = save.offeringSkinOrder - 1;
        if (position < 0 || position >= save.list_ID_Offer.Count)
        {
            Log.Error("The offer popup opened with no completed skin at position " + position);
            return;
        }
        save.idOffer = save.list_ID_Offer[position];
        // Set before the analytics call below, because SkinId reads this field.
        idCharSkin = save.idOffer;
        newSkin?.WearSkin_Force(idCharSkin);
        hub?.LogAnalyticsEvent(nameof(EventName.offers_reward_endgame_show), "skin_ID", SkinId());
        // The progress restarts and is saved as soon as the offer is shown, so declining it or
        // leaving the game does not bring the old progress back.
        save.offeringProcess = 0;
        DataManager.ins?.SaveGame();
        Lighting(true);
    }

    /// <summary>
    /// Gives the enum name when idCharSkin is a defined SkinName, otherwise the plain number,
    /// formatted the same in every locale.
    /// </summary>
    private string SkinId() => Enum.IsDefined(typeof(SkinName), idCharSkin) ? ((SkinName)idCharSkin).ToString() : idCharSkin.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void BtnVideoAds_Unlock()
    {
        HubSound.Click();
        FirebaseManager.Instance?.LogAnalyticsEvent(nameof(EventName.offers_reward_endgame_click), "skin_ID", SkinId());
        RewardedAds.Ask(placement.Skin_offer_ads, OnShowAdsOfferSkinSuccessCallback, "the offer skin is not unlocked");
    }

    public void OnShowAdsOfferSkinSuccessCallback()
    {
        var save = Save;
        // A reward that arrives after the popup has closed, or a second one in the same showing,
        // must not unlock again or pay another cup.
        if (save == null || !isOpened || unlocked) return;
        unlocked = true;
        obj_BtnLoseit?.SetActive(false);
        var skins = save.listSkins;
        // Without a matching record only this step is skipped; the skin is still worn, added to
        // the possessed list and paid for with a cup.
        if (skins != null && idCharSkin >= 0 && idCharSkin < skins.Length)
        {
            skins[idCharSkin].amountVideAds = 0;
            skins[idCharSkin].isUnlock = true;
        }
        else
        {
            Log.Error("No skin record " + idCharSkin + " to unlock");
        }
        save.idSkin = idCharSkin;
        save.idOffer = -1;
        var hub = FirebaseManager.Instance;
        hub?.LogAnalyticsEvent(nameof(EventName.offers_reward_endgame_complete), "skin_ID", SkinId());
        hub?.LogAnalyticsEvent(nameof(EventName.used_skin), "skin_ID", SkinId());
        // The list is checked first so that a skin already owned is not entered twice.
        if (!save.id_PossessedSkin.Contains(idCharSkin)) save.id_PossessedSkin.Add(idCharSkin);
        DataManager.ins?.ChangeCup(1, new_Skin_Offer, true, false);
        SceneManager.ins?.popup_EndGame?.UpdateCupAfterOffer();
        DataManager.ins?.SaveGame();
        obj_BtnLoseIt?.SetActive(false);
        obj_BtnVideoAds?.SetActive(false);
        animChar?.SetBool(Win, true);
        StartCoroutine(CloseLater());
    }

    /// <summary>
    /// Leaves the winning figure on screen for CloseAfterUnlock seconds. It ends in OnCloseCallback
    /// and not in Close, so a popup the player has closed meanwhile is left alone.
    /// </summary>
    private IEnumerator CloseLater()
    {
        yield return Cache.GetWFS(CloseAfterUnlock);
        OnCloseCallback();
    }

    public void BtnClose()
    {
        HubSound.Click();
        // The popup closes straight after the ad is requested; it does not wait for the ad to
        // finish.
        if (EndGameRecord.InterstitialAllowed() && AppLovinController.instance is { } ads)
        {
            ads.interPlacement = placement.Inter_BtnCloseOffer;
            ads.ShowInterstitial();
        }
        OnCloseCallback();
    }

    public void OnCloseCallback()
    {
        if (isOpened) Close(true);
    }

    /// <summary>However it is closed (its button, the back key), the end-of-game win panel comes back.</summary>
    public override void Close(bool showUIForm)
    {
        // Read before base.Close, so the test below reflects the state before closing; a Close on
        // a popup that was not open leaves the win panel and lights untouched.
        var wasOpen = isOpened;
        base.Close(showUIForm);
        if (!wasOpen) return;
        SceneManager.ins?.popup_EndGame?.obj_WinPanel?.SetActive(true);
        Lighting(false);
    }

    /// <summary>Relights the glass-bridge and whale-mouth scenes while the offer is up.</summary>
    private static void Lighting(bool on)
    {
        var form = EndGameRecord.GamePlayForm();
        var glass = GlassGameHandle.Current;
        // Switching on requires the matching game form, but switching off does not, so the light
        // is still put out if the form has changed while the offer was up.
        if (glass != null && (!on || form?.idForm == FormUI.GlassGameAddAsset)) glass.lightEndGame?.SetActive(on);
        var whale = Cavoi_GameManager.ins;
        if (whale != null && (!on || form?.idForm == FormUI.Scene_Cavoi)) whale.FixLight(on);
    }
}

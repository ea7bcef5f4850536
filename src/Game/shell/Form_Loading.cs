/*
 * Drives two screens with one class, told apart by idForm: the start-up loading bar and the offer
 * of three skins on first open. On the loading screen, Show picks the next form from the profile:
 * home, or the offer while the profile is still new, and Update grows the bar. On the offer,
 * Update uncovers the ad buttons once a rewarded ad is ready, a watched ad reveals the matching
 * pick button through Unlocked, and Btn_selectSkin ends the offer. SavePick stores the result and
 * schedules the move to home.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Services;

namespace Game.Shell;

/// <summary>The loading form (progress bar, then home or the first-open offer) and the first-open skin offer.</summary>
public class Form_Loading : FormBase
{
    public const int SkinOption1 = 6;
    public const int SkinOption2 = 5;
    /// <summary>
    /// Longer than FadeSeconds, so the 0.8 second fade has ended when the form changes after 1
    /// second.
    /// </summary>
    public const float LeaveSeconds = 1f;
    public const float FadeSeconds = 0.8f;

    public Image? backGround;
    public Image? img_ProccessLoading;
    public Text? processText;
    public float timeWaitShowLogo;
    public GameObject? blockPanelAds;
    public GameObject?[] loadingBtnFirstOffer = new GameObject?[2];
    public GameObject?[] btn_ads = new GameObject?[2];
    /// <summary>
    /// Holds options 1 and 2 only, at slot index - 1, as btn_ads does; skinOptions is indexed by
    /// the option itself, 0 to 2.
    /// </summary>
    public GameObject?[] btn_selects = new GameObject?[2];
    public CanvasGroup?[] skinOptions = new CanvasGroup?[3];
    public FloatBob? firstOffer;
    public bool first_Offer_SkinSelected;
    /// <summary>
    /// Written only when option 1 or 2 is picked, with the skin number and not the option index.
    /// </summary>
    public int idCharSkin;

    /// <summary>
    /// Last percentage written to the label. Starting at -1 makes a first result of 0 percent count
    /// as a change, so the label is filled in.
    /// </summary>
    private int shownPercent = -1;

    private bool IsFirstOffer => idForm == FormUI.Form_First_Offer;

    protected override void Start()
    {
        first_Offer_SkinSelected = false;
        var game = GameManager.ins;
        if (backGround == null || game == null || game.listBackGround.Length == 0) return;
        // The second picture needs both the flag and a list of at least two; with one picture the
        // pick stays 0, whatever the flag says.
        var pick = game.backGroundType && game.listBackGround.Length > 1 ? 1 : 0;
        backGround.SetSprite(game.listBackGround[pick]);
    }

    protected override void Update()
    {
        if (IsFirstOffer)
        {
            // Polled each frame; a missing ad service gives null, which also differs from true, so
            // the covers stay up in that case too.
            if (AppLovinController.instance?.RewardIsReady() != true) return;
            foreach (var cover in loadingBtnFirstOffer) cover?.SetActive(false);
            return;
        }
        if (img_ProccessLoading == null) return;
        var rect = img_ProccessLoading.RectTransform;
        // The bar's own width is the progress state: it is read back each frame, and no separate
        // counter exists.
        var width = rect.SizeDelta.X;
        if (width < LoadingBar.FullWidth)
        {
            // Without an ad service the bar steps as if no ad had finished yet.
            var adTime = AppLovinController.instance?.timeDoneAds ?? AppLovinController.NoAdYet;
            width += LoadingBar.Step(Time.DeltaTime, adTime, timeWaitShowLogo);
            rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        }
        var percent = LoadingBar.Percent(width);
        // The text is rebuilt only when the whole percentage changes, not on every frame.
        if (processText == null || percent == shownPercent) return;
        shownPercent = percent;
        processText.Value = LoadingBar.Label(percent);
    }

    public override void Show()
    {
        base.Show();
        var game = GameManager.ins;
        if (IsFirstOffer)
        {
            // While this is false, the GameManager tick leaves timeCountFisrtShowSpecialOffer
            // unchanged; Btn_selectSkin sets it back to true.
            if (game != null) game.notInFirstOffer = false;
            return;
        }
        if (game != null) game.isFirstOpen_FormHome = true;
        var save = DataManager.ins?.gameSave;
        if (save == null)
        {
            Log.Error("The loading form has no profile; going home");
            SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
            return;
        }
        if (!save.isNew)
        {
            SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
            return;
        }
        // Reached only while isNew is set. SavePick clears that flag, so a player who leaves
        // without picking meets the offer again at the next loading.
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_First_Offer), 0f);
        var hub = FirebaseManager.Instance;
        hub?.LogAnalyticsEvent(EventName.ads_reward_offer, Parameter.placement, placement.Form_First_Offer);
        hub?.LogAnalyticsEvent(nameof(EventName.first_open_offers_show));
    }

    /// <summary>
    /// The pick of option <paramref name="index"/>: the other options fade, the skin is worn and the game goes home
    /// a second later. The pick, and that the first open is over, are saved at once.
    /// </summary>
    public void Btn_selectSkin(int index)
    {
        var game = GameManager.ins;
        if (game != null) game.notInFirstOffer = true;
        if (firstOffer != null) firstOffer.Enabled = false;
        var hub = FirebaseManager.Instance;
        var data = DataManager.ins;
        var save = data?.gameSave;
        if (index == 0)
        {
            // Option 0 is skin 0 and has no ad step. It passes null to SavePick, so idSkin keeps
            // the value the profile already has.
            Fade(1);
            Fade(2);
            if (!first_Offer_SkinSelected)
            {
                var name = ((SkinName)0).ToString();
                hub?.LogAnalyticsEvent(EventName.first_open_offers_click, Parameter.skin_ID, name);
                hub?.LogAnalyticsEvent(EventName.used_skin, Parameter.skin_ID, name);
            }
            first_Offer_SkinSelected = true;
            SavePick(data, save, null);
            return;
        }
        // For example, index 1 sets skin 6 and fades options 0 and 2; index 2 sets skin 5 and
        // fades options 0 and 1.
        if (index == 1 || index == 2)
        {
            idCharSkin = index == 1 ? SkinOption1 : SkinOption2;
            Fade(0);
            Fade(index == 1 ? 2 : 1);
            // Only used_skin is logged here, because the click event of these options comes from a
            // callback of the ad. The flag limits the event to the first pick.
            if (!first_Offer_SkinSelected)
                hub?.LogAnalyticsEvent(EventName.used_skin, Parameter.skin_ID, ((SkinName)idCharSkin).ToString());
            first_Offer_SkinSelected = true;
        }
        SavePick(data, save, idCharSkin);
    }

    /// <summary>
    /// A null skin means "leave idSkin alone", not "no pick": isNew is cleared and the profile
    /// saved either way. The move home is scheduled even without a profile, so the player is not
    /// left on the offer.
    /// </summary>
    private void SavePick(DataManager? data, GameSave? save, int? skin)
    {
        if (data != null && save != null)
        {
            if (skin.HasValue) save.idSkin = skin.Value;
            save.isNew = false;
            data.SaveGame();
        }
        else
        {
            Log.Error("The first-open pick has no profile to store it in");
        }
        Timer.Schedule(this, LeaveSeconds, () => SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f));
    }

    /// <summary>The ad button of option 1 or 2: a watched ad unlocks the option's skin and reveals its pick button.</summary>
    public void Btn_adsFirstOfferSkin(int index)
    {
        HubSound.Click();
        var skin = index == 1 ? SkinOption1 : SkinOption2;
        var skinName = ((SkinName)skin).ToString();
        var ads = AppLovinController.instance;
        if (ads == null)
        {
            Log.Warning("No ad service; the first-open ad option cannot be watched");
            SceneManager.ins?.ShowPopup_AdsNotReady();
            return;
        }
        // Set before the ad is shown, so the placement is already in place when ShowRewardedAd
        // runs.
        ads.rewardPlacement = placement.Form_First_Offer;
        ads.ShowRewardedAd(
            () => Unlocked(index, skin, skinName),
            null,
            null,
            () => FirebaseManager.Instance?.LogAnalyticsEvent(EventName.first_open_offers_click, Parameter.skin_ID, skinName),
            () => FirebaseManager.Instance?.LogAnalyticsEvent(EventName.first_open_offers_displayed, Parameter.skin_ID, skinName),
            false);
    }

    /// <summary>
    /// Turns option 1 or 2 into slot 0 or 1 and swaps the buttons before looking at the profile, so
    /// the reward can still be picked when the skin record is missing. The record changes in memory
    /// here; SaveGame is called later, in SavePick.
    /// </summary>
    private void Unlocked(int index, int skin, string skinName)
    {
        var slot = index == 1 ? 0 : 1;
        btn_ads[slot]?.SetActive(false);
        btn_selects[slot]?.SetActive(true);
        FirebaseManager.Instance?.LogAnalyticsEvent(EventName.first_open_offers_complete, Parameter.skin_ID, skinName);
        var records = DataManager.ins?.gameSave?.listSkins;
        if (records == null || skin >= records.Length)
        {
            Log.Error("The profile has no record for skin " + skin + "; it is not unlocked");
            return;
        }
        records[skin].amountVideAds = 0;
        records[skin].isUnlock = true;
    }

    /// <summary>
    /// Does nothing for an option beyond the end of the array or an empty slot, so a layout with
    /// fewer options still works.
    /// </summary>
    private void Fade(int option)
    {
        var group = option < skinOptions.Length ? skinOptions[option] : null;
        if (group != null) FadeSkinOptions(group);
    }

    /// <summary>Sends one option away: down 30 units while it fades out.</summary>
    public void FadeSkinOptions(CanvasGroup skinOption)
    {
        var t = skinOption.Transform;
        // The target is relative to the current position: an option at Y 100 ends at Y 70.
        t.LocalMoveYTo(t.LocalPosition.Y - 30f, FadeSeconds).SetTarget(t);
        Tweens.To(() => skinOption.Alpha, a => skinOption.Alpha = a, 0f, FadeSeconds).SetTarget(skinOption);
        // Takes effect at once, not at the end of the fade, so an option on its way out cannot be
        // pressed.
        skinOption.Interactable = false;
    }
}

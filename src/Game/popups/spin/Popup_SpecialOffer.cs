/*
 * Runs one timed offer from showing it to handing over its pack. Show copies the kind and the
 * balances from the profile, and SetupSpecialOfferFollowType turns on the matching pack, changing
 * kind while a pack cannot be built. The three pack buttons go through Buy, which asks for a
 * rewarded ad and hands over the matching success method. That method grants the goods, calls
 * AfterSuccesOffer to end and save the offer, and schedules the close. The profile is the shared
 * state: the drawn skins live there, while the offered mini-game and the old balances live in
 * fields that must be set before a success method runs.
 */
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Services;
using Game.Shell;

namespace Game.Popups.Spin;

/// <summary>
/// The timed special offer: three locked skins, one locked mini-game, or 2000 gold and 10 cups for one
/// rewarded ad. A pack that cannot be built gives way to another kind; paying ends the offer.
/// </summary>
public class Popup_SpecialOffer : PopupBase
{
    public const int PackGold = 2000;
    public const int PackCup = 10;
    /// <summary>
    /// Seconds between a paid skin or money pack and the popup's closing; the mini-game pack uses
    /// MinigameDelay instead.
    /// </summary>
    public const float CloseDelay = 2f;
    public const float MinigameDelay = 1f;

    /// <summary>Saved-record index of each mini-game the pack can offer, in the order they are offered.</summary>
    public static readonly int[] MinigameOrder = [2, 5, 1, 0, 7];

    public GameObject? blockBtn;
    public Text? text_time;
    /// <summary>
    /// Gold balance read in Show, before anything is paid: the number the home counter rolls up
    /// from.
    /// </summary>
    public int goldOld;
    public int cupOld;
    public SpecialOfferType typeOfOffer;
    public GameObject? skinPack;
    public GameObject? minigamePack;
    public GameObject? moneyPack;
    /// <summary>
    /// Candidates for the first skin of the pack, ids 1 to 8; lockCashIDs holds those from 9 up.
    /// Both are refilled for each draw.
    /// </summary>
    public List<int> lockAdsIDs = [];
    public List<int> lockCashIDs = [];
    /// <summary>
    /// Index into the profile's mini-game records, not a position in MinigameOrder.
    /// SetupMinigamepack sets it and the success method unlocks it.
    /// </summary>
    public int idMinigameOffered;
    /// <summary>
    /// The pack drawn last by this popup. It stays untouched when a saved pack is reused, so
    /// payment prefers the ids in the profile.
    /// </summary>
    public int id1;
    public int id2;
    public int id3;
    public Image?[] skinImages = new Image?[3];
    /// <summary>
    /// Portraits by skin id minus one: entry 0 belongs to skin 1.
    /// </summary>
    public string[] skinSpites = [];
    /// <summary>
    /// Runs parallel to MinigameOrder, as minigameStrings does, so both are indexed by position in
    /// the offer order and not by record.
    /// </summary>
    public string[] minigameSpites = [];
    public string[] minigameStrings = [];
    public Image? minigameImage;
    public Text? textDescription;
    public EffectGem? effectGem;
    public EffectGem? effectCup;

    private static GameSave? Save => DataManager.ins?.gameSave;

    public override void Show()
    {
        base.Show();
        var save = Save;
        if (save == null)
        {
            Log.Error("The special offer opened without a profile");
            return;
        }
        if (text_time != null) text_time.Value = GameManager.ins?.ss2 ?? "";
        goldOld = save.gold;
        cupOld = save.cup;
        typeOfOffer = save.lastSpecialOfferType;
        // Must follow the line above, since it starts from typeOfOffer, and precede the logging
        // below, since it may change the kind; the event then names the pack really shown.
        SetupSpecialOfferFollowType();
        // An exception from analytics is logged and goes no further, so the popup stays usable.
        try
        {
            var hub = FirebaseManager.Instance;
            hub?.LogAnalyticsEvent(nameof(EventName.special_offers_show_offer), nameof(Parameter.reward_type), RewardType(typeOfOffer));
            hub?.LogAnalyticsEvent(nameof(EventName.ads_reward_offer), nameof(Parameter.placement), nameof(placement.Special_Offers));
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Logging the special offer's show");
        }
    }

    public void SetTypeOfOffer(SpecialOfferType type) => typeOfOffer = type;

    /// <summary>The analytics value of a kind.</summary>
    public static string RewardType(SpecialOfferType type) => type switch
    {
        SpecialOfferType.skin => nameof(Parameter.skin),
        SpecialOfferType.minigame => nameof(Parameter.minigame),
        _ => nameof(Parameter.money),
    };

    /// <summary>Shows the pack of the current kind; a pack that cannot be built switches the kind and tries again.</summary>
    public void SetupSpecialOfferFollowType()
    {
        var save = Save;
        if (save == null) return;
        var built = false;
        // The loop ends because money needs no building and Fallback soon returns it. Each switch
        // to another kind writes skin or mini-game into the profile's last kind, so after two
        // switches at the latest the one before last is no longer money.
        while (!built)
        {
            skinPack?.SetActive(typeOfOffer == SpecialOfferType.skin);
            minigamePack?.SetActive(typeOfOffer == SpecialOfferType.minigame);
            moneyPack?.SetActive(typeOfOffer != SpecialOfferType.skin && typeOfOffer != SpecialOfferType.minigame);
            built = typeOfOffer switch
            {
                SpecialOfferType.skin => SetupSkinpack(save),
                SpecialOfferType.minigame => SetupMinigamepack(save),
                _ => true,
            };
        }
    }

    /// <summary>The kind a pack that cannot be built gives way to; the profile's kinds follow a switch to <paramref name="other"/>.</summary>
    public static SpecialOfferType Fallback(GameSave save, SpecialOfferType other)
    {
        // Another kind is tried from the third index on, and when the kind before last was money.
        // With index 3, kinds money then skin, and no skins left, the result is minigame and the
        // profile now holds skin then minigame. Returning money leaves the profile's kinds as they
        // were.
        if (save.specialOfferIndex <= 2 || save.lastlastSpecialOfferType != SpecialOfferType.money) return SpecialOfferType.money;
        save.lastlastSpecialOfferType = save.lastSpecialOfferType;
        save.lastSpecialOfferType = other;
        return other;
    }

    /// <summary>
    /// The skin pack: kept when chosen during this offer, else one page-0 skin and two gold-page skins, saved with
    /// the profile. Only skins the shop has a card for are drawn, so every skin sold can be worn.
    /// </summary>
    public bool SetupSkinpack() => Save is { } save && SetupSkinpack(save);

    private bool SetupSkinpack(GameSave save)
    {
        // Reopening the same offer shows the same three skins. AfterSuccesOffer clears the flag,
        // so the next skin offer draws again.
        if (save.isSetedSkin)
        {
            if (IsPack(save, save.idsSpecialOfferSkin))
            {
                ShowSkins(save.idsSpecialOfferSkin);
                return true;
            }
            Log.Warning("The saved special-offer skin pack is damaged or holds a skin the shop has no card for; a new pack is chosen");
        }
        // The lists are fields and keep the ids of an earlier draw; without clearing, skins
        // unlocked since could be drawn.
        lockAdsIDs.Clear();
        lockCashIDs.Clear();
        var skins = save.listSkins ?? [];
        var offering = CurrentOfferSkin(save);
        var shown = ShopSkinCount(save);
        // Starts at 1, so skin 0 is not drawn. Missing records, unlocked skins, ids on the removal
        // list and the skin currently on offer elsewhere are skipped.
        for (var a = 1; a < shown; a++)
        {
            if (skins[a] == null || skins[a].isUnlock || save.list_ID_remove_special_Offer.Contains(a) || a == offering) continue;
            if (a <= 8) lockAdsIDs.Add(a);
            else lockCashIDs.Add(a);
        }
        // One skin from the first list and two different ones from the second are needed. The
        // check also guards the loop below, which could not end with a single id in lockCashIDs.
        if (lockAdsIDs.Count == 0 || lockCashIDs.Count < 2)
        {
            typeOfOffer = Fallback(save, SpecialOfferType.minigame);
            return false;
        }
        id1 = lockAdsIDs[Rng.Range(0, lockAdsIDs.Count)];
        id2 = lockCashIDs[Rng.Range(0, lockCashIDs.Count)];
        // Draws again until the third id differs from the second. Each id enters the list once, so
        // two entries are enough for this to end.
        do id3 = lockCashIDs[Rng.Range(0, lockCashIDs.Count)];
        while (id3 == id2);
        // Flag and ids go into the profile together, and are saved at once so that the pack
        // outlasts this popup.
        save.isSetedSkin = true;
        save.idsSpecialOfferSkin = [id1, id2, id3];
        ShowSkins(save.idsSpecialOfferSkin);
        DataManager.ins?.SaveGame();
        return true;
    }

    /// <summary>Skin ids below this have a card in the shop.</summary>
    private static int ShopSkinCount(GameSave save) => Math.Min(save.listSkins?.Length ?? 0, Popup_Skin.PageSize * Popup_Skin.PageCount);

    /// <summary>
    /// True when the first three ids exist and lie from 0 up to the shop's card count. It checks
    /// the range, not whether the skins are still locked.
    /// </summary>
    private static bool IsPack(GameSave save, int[]? ids)
    {
        var count = ShopSkinCount(save);
        if (ids == null || ids.Length < 3) return false;
        for (var k = 0; k < 3; k++)
            if (ids[k] < 0 || ids[k] >= count) return false;
        return true;
    }

    /// <summary>
    /// An order outside the list gives -1, which equals no skin id, so nothing is excluded.
    /// </summary>
    private static int CurrentOfferSkin(GameSave save) =>
        save.offeringSkinOrder >= 0 && save.offeringSkinOrder < save.list_ID_Offer.Count ? save.list_ID_Offer[save.offeringSkinOrder] : -1;

    private void ShowSkins(int[] ids)
    {
        for (var k = 0; k < skinImages.Length && k < ids.Length; k++)
        {
            var image = skinImages[k];
            if (image == null) continue;
            // Skin 3 takes entry 2. An id past the end of the array, such as 12 with ten
            // portraits, takes what SkinPortraits.Register returns for it.
            var index = ids[k] - 1;
            image.SetSprite(index >= 0 && index < skinSpites.Length ? skinSpites[index] : SkinPortraits.Register(ids[k]));
        }
    }

    /// <summary>The first locked mini-game of the offer order; all unlocked gives way to another kind.</summary>
    private bool SetupMinigamepack(GameSave save)
    {
        // With record 2 unlocked and record 5 locked, k is 1: record 5 is offered with picture 1
        // and text 1.
        for (var k = 0; k < MinigameOrder.Length; k++)
        {
            var record = MinigameOrder[k];
            if (IsMinigameUnlocked(save, record)) continue;
            idMinigameOffered = record;
            if (minigameImage != null && k < minigameSpites.Length) minigameImage.SetSprite(minigameSpites[k]);
            if (textDescription != null && k < minigameStrings.Length) textDescription.Value = minigameStrings[k];
            return true;
        }
        typeOfOffer = Fallback(save, SpecialOfferType.skin);
        return false;
    }

    /// <summary>Unlocked in the profile, or free on the home screen (where offering it would buy nothing).</summary>
    private static bool IsMinigameUnlocked(GameSave save, int record)
    {
        // The home screen's answer wins when there is one. Without it a missing record counts as
        // unlocked, so a game that has no record to unlock is not offered.
        var home = SceneManager.ins?.form_Home;
        if (home != null) return home.IsUnlocked(save, record);
        var records = save.list_Minigames;
        return records == null || record >= records.Length || records[record] == null || records[record].isUnlock;
    }

    public void Btn_GetSkinPack() => Buy(OnShowGetSkinPackSuccess, AdsSpecialOfferShowSkinEventFirebase, SpecialOfferType.skin);

    public void Btn_GetMinigamePack() => Buy(OnShowGetMiniGamePackSuccess, AdsSpecialOfferShowMinigameEventFirebase, SpecialOfferType.minigame);

    public void Btn_GetMoneyPack() => Buy(OnShowGetMoneyPackSuccess, AdsSpecialOfferShowMoneyEventFirebase, SpecialOfferType.money);

    /// <summary>
    /// Grants nothing itself: success is left to RewardedAds to call. The click is logged only when
    /// the ad request is accepted.
    /// </summary>
    private static void Buy(Action success, Action shown, SpecialOfferType pack)
    {
        HubSound.Click();
        if (!RewardedAds.Ask(placement.Special_Offers, success, "the special-offer ad is not shown", shown: shown)) return;
        LogPack(EventName.special_offers_click, pack);
    }

    public void AdsSpecialOfferShowSkinEventFirebase() => LogPack(EventName.special_offers_ads_show, SpecialOfferType.skin);

    public void AdsSpecialOfferShowMinigameEventFirebase() => LogPack(EventName.special_offers_ads_show, SpecialOfferType.minigame);

    public void AdsSpecialOfferShowMoneyEventFirebase() => LogPack(EventName.special_offers_ads_show, SpecialOfferType.money);

    private static void LogPack(EventName name, SpecialOfferType pack) =>
        FirebaseManager.Instance?.LogAnalyticsEvent(name.ToString(), nameof(Parameter.reward_type), RewardType(pack));

    /// <summary>Ends the offer once paid: its end time now, the countdown stopped, one more offer counted, the profile saved.</summary>
    public void AfterSuccesOffer()
    {
        // Skin and mini-game unlocks are written to the profile before this is called, so the save
        // at its end stores them together with the ended offer.
        var save = Save;
        var game = GameManager.ins;
        if (save == null) return;
        save.timeEndSpecialOffer = OfferClock.Now;
        if (game?.coroutineCountOffer != null)
        {
            game.StopCoroutine(game.coroutineCountOffer);
            // Clearing the handle marks the countdown as stopped, so it is not stopped a second
            // time.
            game.coroutineCountOffer = null;
        }
        save.isActiveSpecialOffer = false;
        save.userSawSpecialOffer = false;
        save.specialOfferIndex++;
        save.isSetedSkin = false;
        SceneManager.ins?.form_Home?.btn_specialOffer?.SetActive(false);
        DataManager.ins?.SaveGame();
    }

    /// <summary>The three skins are unlocked before the offer ends and the profile is saved.</summary>
    public void OnShowGetSkinPackSuccess()
    {
        var save = Save;
        if (save == null) return;
        // The saved pack is what the popup displayed, also when it came from an earlier opening
        // and id1 to id3 were not drawn here.
        var pack = IsPack(save, save.idsSpecialOfferSkin) ? save.idsSpecialOfferSkin : [id1, id2, id3];
        foreach (var id in pack) UnlockSkin(id);
        AfterSuccesOffer();
        // Stays on through the delay until Close turns it off.
        blockBtn?.SetActive(true);
        SceneManager.ins?.form_Home?.ShowFireworkVFX();
        Timer.Schedule(this, CloseDelay, () => Close(true));
        LogPack(EventName.special_offers_ads_complete, SpecialOfferType.skin);
    }

    public void UnlockSkin(int idSkin) => Popup_Skin.UnlockRecord(idSkin);

    /// <summary>The game is unlocked and saved with the ended offer; the home screen then scrolls to its card and shows the unlock.</summary>
    public void OnShowGetMiniGamePackSuccess()
    {
        blockBtn?.SetActive(true);
        var records = Save?.list_Minigames;
        // A local copy, so the delayed call below uses the game that was paid for even if the
        // field changes meanwhile.
        var id = idMinigameOffered;
        if (records != null && id >= 0 && id < records.Length && records[id] != null) records[id].isUnlock = true;
        else Log.Warning("The profile has no record for the offered mini-game " + id + "; nothing unlocked");
        AfterSuccesOffer();
        var home = SceneManager.ins?.form_Home;
        home?.ShowFireworkVFX();
        // Scheduled on the home screen and not on this popup, which closes after the same delay.
        if (home != null) Timer.Schedule(home, MinigameDelay, () => home.waitToShowMinigame(id));
        Timer.Schedule(this, MinigameDelay, () => Close(true));
        LogPack(EventName.special_offers_ads_complete, SpecialOfferType.minigame);
    }

    public void OnShowGetMoneyPackSuccess()
    {
        AfterSuccesOffer();
        blockBtn?.SetActive(true);
        var data = DataManager.ins;
        var scene = SceneManager.ins;
        var home = scene?.form_Home;
        // The gold is credited here; the flight and the roll-up below are display, so a missing
        // home screen or effect does not cost the player the prize.
        data?.ChangeGold(PackGold, "Special_Offer_Gold", true, false);
        if (scene != null && home != null && effectGem != null && FirstChild(home.obj_Gold) is { } gold)
            effectGem.ShowEffect(PackGold, effectGem.Transform, gold, () =>
            {
                scene.BlockInput(false);
                scene.GoldAnimPlay();
                // With 500 gold at Show the counter rolls from 500, and goldOld then becomes 2500
                // as the next starting point.
                scene.OpenTweenGem(home.txt_Gold, goldOld, () => goldOld += PackGold);
            });
        data?.ChangeCup(PackCup, "Special_Offer_Cup", true, false);
        if (scene != null && home != null && effectCup != null && FirstChild(home.obj_Cup) is { } cup)
            effectCup.ShowEffect(PackCup, effectCup.Transform, cup, () =>
            {
                scene.BlockInput(false);
                home.UpdateCupMinigames();
                scene.CupAnimPlay();
                scene.OpenTweenCup(home.txt_Cup, cupOld, () => cupOld += PackCup);
            });
        Timer.Schedule(this, CloseDelay, () => Close(true));
        LogPack(EventName.special_offers_ads_complete, SpecialOfferType.money);
    }

    public void Btn_Close()
    {
        HubSound.Click();
        Timer.Schedule(this, 0.1f, () => Close(true));
    }

    public override void Close(bool showUIForm)
    {
        base.Close(showUIForm);
        // Resets what a success method switched on, so the next opening starts with it off.
        blockBtn?.SetActive(false);
    }

    /// <summary>
    /// Null for a missing or childless group, which makes the callers skip the flight.
    /// </summary>
    private static Transform? FirstChild(GameObject? group) =>
        group != null && group.Transform.ChildCount > 0 ? group.Transform.GetChild(0) : null;
}

/*
 * Runs the lucky spin from the button to the paid prize. Show compares the saved next-spin time
 * with the clock and offers a free spin or a countdown with an ad spin. Either way the wheel calls
 * back twice when it stops: TakePrize stores the prize, then EndSpinning schedules ShowReward,
 * which grants a skin or pays gold or cups, and a further ad can pay again. Two flags hold this
 * together: _canRotate keeps a second spin out, and prizePending lets a prize be paid once, by the
 * reward sequence or by OnDisable.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Services;
using Game.Shell;
using Gyrelle.PickerWheelUI;

namespace Game.Popups.Spin;

/// <summary>
/// The lucky spin: a free spin every two hours, a spin for an ad in between, gold and cup prizes that an
/// ad doubles, and a skin prize from the locked skins of the end-of-game offer list.
/// </summary>
public class Popup_Spin : PopupBase
{
    public const int nextSpinDay = 0;
    public const int nextSpinHour = 2;
    public const int nextSpinMin = 0;
    public const int nextSpinSec = 0;
    /// <summary>
    /// Used both to write and to read the saved time. After a change, times saved in the old form
    /// no longer parse and count as a free spin.
    /// </summary>
    public const string timeFormat = "dd/MM/yyyy HH:mm:ss";
    public const string Dance = "Dance";
    public const string Reward_Cup_Spin = "Reward_Cup_Spin";
    public const string Reward_Gold_Spin = "Reward_Gold_Spin";
    public const string Multi_Reward_Gold_Spin = "Multi_Reward_Gold_Spin";
    public const string Multi_Reward_Cup_Spin = "Multi_Reward_Cup_Spin";

    /// <summary>Position of the skin piece on the wheel.</summary>
    public const int SkinPiece = 2;

    public const float ButtonDelay = 0.1f;
    /// <summary>
    /// Seconds, used twice in a row: from the wheel's stop to the reward panel, and from the panel
    /// to the payment.
    /// </summary>
    public const float RewardDelay = 0.5f;
    public const float NoThanksDelay = 2.5f;

    /// <summary>
    /// Days, hours, minutes, seconds: 0, 2, 0, 0 gives 02:00:00.
    /// </summary>
    public static readonly TimeSpan Interval = new(nextSpinDay, nextSpinHour, nextSpinMin, nextSpinSec);

    public GameObject? btn_x2Cup_Gold;
    public GameObject? rewardPanel;
    public Text? moneyTxt;
    public Image? imageReward;
    public Text? spinTimerTxt;
    public GameObject? noThanksTxt;
    public PickerWheel? pickerWheel;
    public GameObject? freeBtn;
    public GameObject? adsBtn;
    public GameObject? obj_Ready;
    public GameObject? obj_Timing;
    public Image? spinButton;
    public string enableButton = "";
    public string disableButton = "";
    public EffectGem? effectGem;
    public EffectCup? effectCup;
    /// <summary>
    /// DisableSkinReward and GrantSkin set the skin chance through this reference, while spins go
    /// through pickerWheel; the chance affects a spin when both point to the same wheel.
    /// </summary>
    public PickerWheel? _pickerWheel;
    public Text? txt_noThanks;
    /// <summary>
    /// The number the home gold counter rolls up from. It trails the profile's balance while a
    /// prize is being shown; cupOld does the same for cups.
    /// </summary>
    public int goldOld;
    public int cupOld;
    /// <summary>
    /// Works the opposite way to its name: true while a spin runs or its ad is being asked for, and
    /// new spins are then refused.
    /// </summary>
    public bool _canRotate;
    public bool _isFree;
    public bool _isCup;
    public bool _isSkin;
    public int reward_Value;
    public int unlockSkinAmount;
    /// <summary>
    /// When the next free spin is due. The countdown measures against it each second, so it must be
    /// set before RestartCountdown.
    /// </summary>
    public DateTime nextTime;
    public TimeSpan baseInterval = TimeSpan.Zero;
    public GameObject? rewardPanelSkin;
    public Image? skinImage;
    public PlayerSkinManager? newSkin;
    public Animator? animChar;

    /// <summary>A prize that is won but not paid yet; it is paid at once if the popup goes away first.</summary>
    private bool prizePending;

    /// <summary>
    /// The running countdown, or null; kept so that a restart can stop the old one.
    /// </summary>
    private Coroutine? countdown;

    private static GameSave? Save => DataManager.ins?.gameSave;

    protected override void Start() => rewardPanel?.SetActive(false);

    protected override void OnDisable()
    {
        // Covers a popup that goes away between the wheel's stop and the payment. The prize is
        // paid without flying icons or dressing the model.
        if (prizePending) PayPendingPrize();
        effectGem?.HideIcons();
        effectCup?.HideIcons();
    }

    public override void Show()
    {
        base.Show();
        animChar = newSkin?.GetComponent<Animator>();
        var save = Save;
        if (save == null)
        {
            Log.Error("The lucky spin opened without a profile");
            return;
        }
        goldOld = save.gold;
        cupOld = save.cup;
        // Read once, so the comparison and the text shown use the same moment.
        var now = Clock.Now;
        // A time that equals now already counts as free, as the difference must be greater than
        // zero.
        if (ReadNextSpin(save.nextSpin, out nextTime) && nextTime - now > baseInterval)
        {
            _isFree = false;
            if (spinTimerTxt != null) spinTimerTxt.Value = TimeLeftText(nextTime - now);
            ShowCounting();
            RestartCountdown();
        }
        else
        {
            ShowFree();
        }
    }

    /// <summary>Reads the saved time of the next free spin; empty or unreadable text counts as a free spin now.</summary>
    public static bool ReadNextSpin(string text, out DateTime time)
    {
        time = DateTime.MinValue;
        if (string.IsNullOrEmpty(text)) return false;
        // On failure the parser leaves time at its minimum value, the same as for empty text.
        if (DateTime.TryParseExact(text, timeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)) return true;
        Log.Warning("The saved next-spin time '" + text + "' cannot be read; the free spin is available");
        return false;
    }

    /// <summary>Time left in whole seconds as hh:mm:ss.</summary>
    public static string TimeLeftText(TimeSpan left)
    {
        // A clock that has passed the due time shows 00:00:00 instead of negative parts.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        var i = CultureInfo.InvariantCulture;
        // TotalHours and not Hours, which restarts at 24: 26 hours 5 minutes reads 26:05:00.
        // Fractions of a second are cut off, so 59.7 seconds shows as 59.
        return ((int)left.TotalHours).ToString("00", i) + ":" + left.Minutes.ToString("00", i) + ":" + left.Seconds.ToString("00", i);
    }

    private void ShowFree()
    {
        _isFree = true;
        freeBtn?.SetActive(true);
        obj_Ready?.SetActive(true);
        adsBtn?.SetActive(false);
        obj_Timing?.SetActive(false);
    }

    private void ShowCounting()
    {
        freeBtn?.SetActive(false);
        obj_Ready?.SetActive(false);
        adsBtn?.SetActive(true);
        obj_Timing?.SetActive(true);
    }

    private void RestartCountdown()
    {
        // Without this stop two countdowns would run side by side, and the older one would no
        // longer be reachable through the field.
        if (countdown != null) StopCoroutine(countdown);
        countdown = StartCoroutine(IE_CountdownSpin());
    }

    public IEnumerator IE_CountdownSpin()
    {
        var second = Cache.GetWFS(1f);
        while (true)
        {
            // Waits before the first update, so callers write the starting text themselves.
            yield return second;
            // Recomputed from the clock instead of subtracting a second per pass, so late frames
            // do not add up to an error.
            var left = nextTime - Clock.Now;
            if (left <= baseInterval) break;
            if (spinTimerTxt != null) spinTimerTxt.Value = TimeLeftText(left);
        }
        countdown = null;
        ShowFree();
        var save = Save;
        if (save == null) yield break;
        // ReadNextSpin takes empty text as a free spin now, so the spin is still free at the next
        // opening.
        save.nextSpin = "";
        DataManager.ins?.SaveGame();
    }

    /// <summary>The locked skins of the end-of-game offer list other than the one it is currently offering.</summary>
    public static List<int> EligiblePrizeSkins(GameSave save)
    {
        var list = new List<int>();
        var offers = save.list_ID_Offer;
        // An order outside the list gives -1, and then no skin is held back.
        var offering = save.offeringSkinOrder >= 0 && save.offeringSkinOrder < offers.Count ? offers[save.offeringSkinOrder] : -1;
        foreach (var id in offers)
            if (id != offering && !list.Contains(id) && Record(save, id) is { isUnlock: false }) list.Add(id);
        return list;
    }

    /// <summary>The skin piece gets chance 0 in a marketing build or when no offer skin is left to win.</summary>
    public void DisableSkinReward()
    {
        var save = Save;
        if (save == null) return;
        unlockSkinAmount = 0;
        foreach (var id in save.list_ID_Offer)
            if (Record(save, id) is { isUnlock: true }) unlockSkinAmount++;
        // The wheel keeps the piece's share of the weights and looks at its chance when picking,
        // so this has to run before Spin.
        if (NoSkinToWin(save)) _pickerWheel?.SetChance(SkinPiece, 0f);
    }

    private static bool NoSkinToWin(GameSave save) =>
        GameManager.ins is { isBuildMarketing: true } || EligiblePrizeSkins(save).Count == 0;

    public void StartFreeSpinning()
    {
        // Done before the delayed spin starts, because the wheel picks its piece as soon as Spin
        // is called.
        DisableSkinReward();
        if (_canRotate) return;
        HubSound.Click();
        Timer.Schedule(this, ButtonDelay, FreeSpin);
    }

    private void FreeSpin()
    {
        // Checked again after the delay: two clicks within 0.1 seconds both get past the first
        // check, and the second scheduled call stops here.
        if (_canRotate || pickerWheel == null) return;
        _canRotate = true;
        _isFree = false;
        freeBtn?.SetActive(false);
        adsBtn?.SetActive(false);
        obj_Ready?.SetActive(false);
        obj_Timing?.SetActive(true);
        pickerWheel.Spin();
        SceneManager.ins?.BlockInput(true);
        // Assigning after Spin is in time, because the wheel reads these handlers when its turn of
        // several seconds completes. Plain assignment also replaces those of the previous spin
        // instead of adding to them.
        pickerWheel.onSpinFinishEvent = EndSpinning;
        pickerWheel.onSpinEndEvent = FreePrize;
        // The wait counts from the start of the spin and is saved below, so leaving before the
        // wheel stops does not give the free spin back.
        nextTime = Clock.Now + Interval;
        var save = Save;
        if (save != null) save.nextSpin = nextTime.ToString(timeFormat, CultureInfo.InvariantCulture);
        if (spinTimerTxt != null) spinTimerTxt.Value = TimeLeftText(Interval);
        RestartCountdown();
        DataManager.ins?.SaveGame();
    }

    public void StartAdsSpinning()
    {
        HubSound.Click();
        DisableSkinReward();
        if (_canRotate) return;
        // Set before asking, so a second click is refused while the ad is pending. A refused
        // request or failAdsSpin clears it; after a successful ad EndSpinning does.
        _canRotate = true;
        if (!RewardedAds.Ask(placement.Spin_Free_spin_ads, OnSuccessShowAdsSpinCallback, "the spin ad is not shown", fail: failAdsSpin)) _canRotate = false;
    }

    public void failAdsSpin() => _canRotate = false;

    public void OnSuccessShowAdsSpinCallback()
    {
        // An ad spin leaves nextTime and the countdown alone, so it does not delay the free spin.
        if (pickerWheel == null) return;
        SceneManager.ins?.BlockInput(true);
        freeBtn?.SetActive(false);
        adsBtn?.SetActive(false);
        pickerWheel.Spin();
        pickerWheel.onSpinFinishEvent = EndSpinning;
        pickerWheel.onSpinEndEvent = AdPrize;
    }

    /// <summary>
    /// Unlike AdPrize it leaves input blocked, until ShowReward releases it.
    /// </summary>
    private void FreePrize(WheelPiece piece) => TakePrize(piece);

    private void AdPrize(WheelPiece piece)
    {
        TakePrize(piece);
        SceneManager.ins?.BlockInput(false);
    }

    /// <summary>
    /// Called by the wheel just before EndSpinning, so the fields are filled by the time ShowReward
    /// reads them. It records the prize and pays nothing.
    /// </summary>
    private void TakePrize(WheelPiece piece)
    {
        adsBtn?.SetActive(true);
        reward_Value = piece.Amount;
        if (moneyTxt != null) moneyTxt.Value = "+" + piece.Amount.ToString(CultureInfo.InvariantCulture);
        if (imageReward != null)
        {
            imageReward.SetSprite(piece.Icon);
            // Has to follow SetSprite, since the size is taken from the picture just set.
            imageReward.SetNativeSize();
        }
        _isSkin = piece.isSkin;
        _isCup = piece.IsCup;
        // From here to GrantSkin or PayPrize the prize is owed, and OnDisable pays it if the popup
        // goes first.
        prizePending = true;
    }

    public void EndSpinning()
    {
        if (spinButton != null)
        {
            if (enableButton.Length > 0) spinButton.SetSprite(enableButton);
            spinButton.Transform.LocalScale = Vector3.One;
        }
        _canRotate = false;
        Timer.Schedule(this, RewardDelay, ShowReward);
    }

    public void ShowReward()
    {
        var scene = SceneManager.ins;
        scene?.BlockInput(false);
        FirebaseManager.Instance?.LogAnalyticsEvent(nameof(EventName.ads_reward_offer), nameof(Parameter.placement), nameof(placement.Spin_Bonus_x2_ads));
        if (_isSkin)
        {
            rewardPanelSkin?.SetActive(true);
            DisableSkinReward();
            GrantSkin(true);
            return;
        }
        rewardPanel?.SetActive(true);
        btn_x2Cup_Gold?.SetActive(true);
        noThanksTxt?.SetActive(false);
        StartCoroutine(ShowNoThanksBtn());
        // Gold and cups are paid half a second after the panel opens. If OnDisable has paid by
        // then, PayPrize finds prizePending cleared and does nothing.
        Timer.Schedule(this, RewardDelay, () => PayPrize(true));
    }

    /// <summary>A random eligible offer skin is unlocked, listed as won and saved; with none left nothing is granted.</summary>
    private void GrantSkin(bool show)
    {
        // Cleared before any early return, so OnDisable cannot start a second grant.
        prizePending = false;
        var save = Save;
        if (save == null) return;
        var eligible = EligiblePrizeSkins(save);
        if (GameManager.ins is { isBuildMarketing: true } || eligible.Count == 0)
        {
            _pickerWheel?.SetChance(SkinPiece, 0f);
            return;
        }
        // Each eligible skin has the same chance, whatever the weights of the wheel.
        var id = eligible[Rng.Range(0, eligible.Count)];
        if (show)
        {
            newSkin?.WearSkin_Force(id);
            animChar?.SetBool(Dance, true);
        }
        Popup_Skin.UnlockRecord(id);
        if (!save.id_PossessedSkin.Contains(id)) save.id_PossessedSkin.Add(id);
        save.id_Spin_Reward_Skin.Add(id);
        DataManager.ins?.SaveGame();
    }

    private void PayPendingPrize()
    {
        if (_isSkin) GrantSkin(false);
        else PayPrize(false);
    }

    /// <summary>Pays the gold or cup prize; with <paramref name="fly"/> the icons fly to the home counters, which roll up.</summary>
    private void PayPrize(bool fly)
    {
        // Lets whichever comes first pay, the timer or OnDisable; the later call ends here.
        if (!prizePending) return;
        prizePending = false;
        var data = DataManager.ins;
        if (data == null || data.gameSave == null) return;
        if (_isCup)
        {
            data.ChangeCup(reward_Value, Reward_Cup_Spin, true, false);
            // Takes the new balance and works back: 7 cups and a prize of 3 give 10, and the
            // counter rolls from 10 - 3 = 7.
            cupOld = data.gameSave.cup;
            if (fly) FlyThenRoll(true, 1, cupOld - reward_Value, () => SceneManager.ins?.BlockInput(false));
            return;
        }
        data.ChangeGold(reward_Value, Reward_Gold_Spin, true, false);
        if (fly)
            FlyThenRoll(false, reward_Value, goldOld, () =>
            {
                SceneManager.ins?.BlockInput(false);
                goldOld = Save?.gold ?? goldOld;
            });
    }

    public IEnumerator ShowNoThanksBtn()
    {
        yield return Cache.GetWFS(NoThanksDelay);
        noThanksTxt?.SetActive(true);
    }

    public void Btn_MultiReward()
    {
        // A skin is not doubled: for it the button closes the skin panel and shows no ad.
        if (_isSkin)
        {
            rewardPanelSkin?.SetActive(false);
            SceneManager.ins?.BlockInput(false);
            return;
        }
        var save = Save;
        if (save == null) return;
        // Read again before the ad, so the second roll-up starts from the balance at this click
        // and not from the one at Show.
        goldOld = save.gold;
        cupOld = save.cup;
        HubSound.Click();
        RewardedAds.Ask(placement.Spin_Bonus_x2_ads, _isCup ? MultiCupCallback : MultiGoldCallback, "the double-prize ad is not shown");
    }

    public void MultiGoldCallback()
    {
        var data = DataManager.ins;
        btn_x2Cup_Gold?.SetActive(false);
        noThanksTxt?.SetActive(false);
        if (data == null) return;
        // Pays the same amount once more, plus one cup: a prize of 100 gold comes to 200 gold and
        // 1 cup in all.
        data.ChangeGold(reward_Value, Multi_Reward_Gold_Spin, true, false);
        data.ChangeCup(1, Multi_Reward_Cup_Spin, true, false);
        FlyThenRoll(false, reward_Value, goldOld, () =>
        {
            goldOld = Save?.gold ?? goldOld;
            AfterDouble();
        });
        // Two flights run, and each ends in AfterDouble. Its steps only switch things off, so they
        // can run twice.
        FlyThenRoll(true, 1, cupOld, AfterDoubleCup);
    }

    public void MultiCupCallback()
    {
        var data = DataManager.ins;
        btn_x2Cup_Gold?.SetActive(false);
        noThanksTxt?.SetActive(false);
        if (data == null) return;
        // The prize again plus one extra cup: for a prize of 3 this adds 4, making 7 in all.
        data.ChangeCup(reward_Value + 1, Multi_Reward_Cup_Spin, true, false);
        FlyThenRoll(true, reward_Value + 1, cupOld, AfterDoubleCup);
    }

    private void AfterDoubleCup()
    {
        // The profile already holds the paid cups, so the next roll-up starts from there.
        cupOld = Save?.cup ?? cupOld;
        AfterDouble();
    }

    private void AfterDouble()
    {
        SceneManager.ins?.BlockInput(false);
        rewardPanel?.SetActive(false);
        effectGem?.HideIcons();
        effectCup?.HideIcons();
    }

    /// <summary>
    /// Icons fly from the gold effect's place to the home gold (or cup) counter, which then plays its animation
    /// and rolls up from <paramref name="from"/>; <paramref name="rolled"/> runs when the roll-up ends.
    /// </summary>
    private void FlyThenRoll(bool cup, int icons, int from, Action rolled)
    {
        var scene = SceneManager.ins;
        var home = scene?.form_Home;
        // No home screen means no counter to roll. The callers have credited the prize before this
        // point.
        if (scene == null || home == null) return;
        FlyInEffect? effect = cup ? effectCup : effectGem;
        var target = FirstChild(cup ? home.obj_Cup : home.obj_Gold);
        // Cups also start from the gold effect's place, so effectGem is needed for both kinds. If
        // a part of the flight is missing, the counter rolls at once.
        if (effect != null && effectGem != null && target != null) effect.ShowEffect(icons, effectGem.Transform, target, Roll);
        else Roll();

        void Roll()
        {
            if (cup)
            {
                scene.CupAnimPlay();
                scene.OpenTweenCup(home.txt_Cup, from, rolled);
                return;
            }
            scene.GoldAnimPlay();
            scene.OpenTweenGem(home.txt_Gold, from, rolled);
        }
    }

    public void Btn_CloseReward()
    {
        effectGem?.HideIcons();
        effectCup?.HideIcons();
        HubSound.Click();
        Timer.Schedule(this, ButtonDelay, () =>
        {
            rewardPanel?.SetActive(false);
            // Hidden a second time, for icons that a payment sets flying during the delay.
            effectGem?.HideIcons();
            effectCup?.HideIcons();
        });
    }

    public void Btn_Close()
    {
        HubSound.Click();
        Timer.Schedule(this, ButtonDelay, () => Close(true));
    }

    /// <summary>
    /// Every way of closing (the button, the back key) refreshes the home cards, after a prize still due is paid
    /// on the way out, and runs the special offer's first-view hook.
    /// </summary>
    public override void Close(bool showUIForm)
    {
        // Comes first, so that cups paid as the popup goes away are already counted when the home
        // cards refresh.
        base.Close(showUIForm);
        SceneManager.ins?.form_Home?.UpdateCupMinigames();
        OfferFirstView.Run();
    }

    private static Transform? FirstChild(GameObject? group) =>
        group != null && group.Transform.ChildCount > 0 ? group.Transform.GetChild(0) : null;

    private static Skin_Save? Record(GameSave save, int id)
    {
        var skins = save.listSkins;
        // Null for an id outside the array. Callers match on isUnlock, and null matches neither
        // true nor false, so an unknown skin counts as neither locked nor won.
        return skins != null && id >= 0 && id < skins.Length ? skins[id] : null;
    }
}

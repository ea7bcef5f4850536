/*
 * Settles a finished mini-game as soon as Show runs, then waits for a button. The caller sets
 * isWin and isLoseItRevive first; Show looks up the record, and ApplyWin or ApplyLoss changes the
 * profile and record and sets gold and cup. Events are logged next and the profile is saved last.
 * The buttons reuse the same record and gold, and skip, restart and continue all end in
 * GoToMinigame, which decides what to load. The offer-skin bar runs beside this in coroutines and
 * may block input until the offer opens.
 */
using System.Collections;
using Engine.Animation;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Popups.Spin;
using Game.Services;
using Game.Shell;
using Platform.Common;
using static Game.Popups.Endgame.PopupText;

namespace Game.Popups.Endgame;

/// <summary>
/// The end of every mini-game: pays the result into the profile, rolls the counters, fills the offer-skin bar,
/// sends the level events and offers the multiplier, skip, replay, continue and home.
/// </summary>
public class Popup_EndGame : PopupBase
{
    public const string EndGame_PopupMinigame_gold = "EndGame_PopupMinigame_gold";
    public const string EndGame_PopupMinigame_cup = "EndGame_PopupMinigame_cup";
    public const string EndGame_PopupMinigame_Lose = "EndGame_PopupMinigame_Lose";
    public const string Endgame_Multi_Reward_Gold = "Endgame_Multi_Reward_Gold";
    public const string Endgame_Multi_Reward_Cup = "Endgame_Multi_Reward_Cup";
    /// <summary>
    /// Trigger name fired on both counter animators, so each controller needs a trigger spelled
    /// this way.
    /// </summary>
    public const string GemEffect = "GemEffect";
    /// <summary>
    /// Cap for wins and skipped levels; Btn_ContinueNextDay lets a record go one higher, to
    /// maxLevelMinigame.
    /// </summary>
    public const int LastWinLevel = Constant.maxLevelMinigame - 1;
    public const float RateDelay = 1f;
    public const float OfferSoundDelay = 0.7f;

    public bool isWin;
    /// <summary>
    /// When set, Show neither counts a death nor schedules the rate popup. Like isWin, it must be
    /// set before Show.
    /// </summary>
    public bool isLoseItRevive;
    public int gold;
    public int cup;
    /// <summary>
    /// Balance the next gold roll starts from. Show takes it before paying, and the callback given
    /// to OpenTweenGem moves it on to the saved balance.
    /// </summary>
    public int goldOld;

    public Text? txt_GoldReward;
    public Text? txt_CupReward;
    public Text? txt_GoldLose;
    public GameObject? obj_WinPanel;
    public GameObject? obj_LosePanel;
    public Text? txt_Gold;
    public Text? txt_Cup;
    public GameObject? obj_Gold;
    public GameObject? obj_Cup;
    public EffectGem? effectGem;
    public EffectCup? effectCup;
    public Animator? GoldAnim;
    public Animator? CupAnim;

    public Image? img_UnlockingSkinBG;
    public Image? img_UnlockingSkin;
    public Text? txt_UnlockingProgress;
    public GameObject? img_Cash;
    public GameObject? btn_Ads_Lock;
    public GameObject? btn_Menu;
    public GameObject[] gemEffect = [];

    public Image[] rewardImgs = [];
    public Text? textMo;
    public Button? btn_reward;

    /// <summary>The record this game was paid into, held for the buttons; null when the scene has none.</summary>
    private MiniGame_Save? record;

    private static GameSave? Save => DataManager.ins?.gameSave;

    public override void Show()
    {
        SendAttribution();
        base.Show();
        var save = Save;
        var data = DataManager.ins;
        var game = GameManager.ins;
        if (save == null || data == null || game == null)
        {
            // base.Show has already run, so the popup is up, but no payment, event, advert or save
            // follows.
            Log.Error("End of game with no profile or game manager; nothing is paid");
            return;
        }
        // May be null. The profile is still paid, and later steps check for null before touching
        // the record.
        record = EndGameRecord.Current();
        if (record == null) Log.Warning("The game that ended has no mini-game record; it is paid on the profile only");
        // Read before ApplyWin or ApplyLoss, which change the balance; otherwise the counter would
        // have nothing to roll.
        goldOld = save.gold;
        SetText(txt_Gold, save.gold);
        if (txt_Cup != null) txt_Cup.Value = Number(save.cup) + " ";
        game.timePlayLastGame = game.timePlayingGame;
        Log.Debug("Thoi gian choi game: " + game.timePlayingGame);
        // Runs for wins as well; Btn_ContinueNextDay sets the count back to zero. Games from the
        // challenges popup leave the profile's count alone.
        if (!isLoseItRevive && !game.isPlay_PopupChallenges) save.dieCount_levelCur++;
        if (isWin) ApplyWin(save, data, game);
        else ApplyLoss(save, data);
        // ApplyWin has already raised countWin, so the player's second win is the first that can
        // bring up the rate popup.
        if (data.enable_PopupRate && save.starRate < 0 && !isLoseItRevive && save.countWin >= 2)
            Timer.Schedule(this, RateDelay, () => SceneManager.ins?.ShowPopup_Rate());
        // Must follow ApplyWin and ApplyLoss, because it reads the level and win counts they have
        // just changed.
        LevelEvents();
        if (EndGameRecord.InterstitialAllowed()) Interstitial(placement.Inter_PopupEndgame);
        FirebaseManager.Instance?.LogAnalyticsEvent(nameof(EventName.ads_reward_offer), nameof(Parameter.placement), nameof(placement.Endgame_Bonus_ads));
        FirebaseManager.Instance?.OnSetUserProperty();
        // Saved last so that counters changed while building the events, such as
        // countFailInOneLevelWhacAMole, are stored too.
        data.SaveGame();
    }

    private static void SendAttribution()
    {
        // Show calls this first, so an exception is logged here instead of stopping the payment.
        try
        {
            PlatformServices.Attribution.SendEvent("af_level_achieved", new Dictionary<string, string>());
        }
        catch (Exception ex)
        {
            Log.Warning("Attribution event af_level_achieved not sent: " + ex.Message);
        }
    }

    private void ApplyWin(GameSave save, DataManager data, GameManager game)
    {
        save.countWin++;
        // Tested after the increment, so the tenth win is the first that can qualify.
        if (save.countWin > 9 && !save.userSawSpecialOffer && save.specialOfferIndex == 2) SteerOfferToMinigame(save, game);
        // ApplyLoss raises this and a win clears it, so it holds the number of losses since the
        // last win.
        save.soLanThuaLienTiep = 0;
        // Needs countWin already raised, since a value of 1 fills the bar in one go.
        OfferBarStep(save);
        gold = Constant.rewardWinMinigame;
        cup = Constant.cupWinMinigame;
        if (txt_GoldReward != null) txt_GoldReward.Value = "+" + Number(gold);
        if (txt_CupReward != null) txt_CupReward.Value = "+" + Number(cup);
        data.ChangeGold(gold, EndGame_PopupMinigame_gold, true, true);
        data.ChangeCup(cup, EndGame_PopupMinigame_cup, true, true);
        obj_WinPanel?.SetActive(true);
        obj_LosePanel?.SetActive(false);
        if (record != null)
        {
            record.winMiniGameCount++;
            record.level = Math.Min(record.level + 1, LastWinLevel);
            record.dieCount_levelCur = 0;
        }
        Play(game.soundManager?.sound_Win);
        // Gives the multiplier strip the same base amount that OnShowAdsMultiRewardSuccessCallback
        // multiplies.
        if (RewardEndgame.ins != null) RewardEndgame.ins.baseAmount = gold;
        FlyRewards(gold, cup);
        if (record != null) record.thisLevelLoseCount = 0;
        if (save.daysPlayed == 0) save.firstDayLevelPlayed++;
    }

    private void ApplyLoss(GameSave save, DataManager data)
    {
        // Cannot be null here: Show returns earlier when there is no game manager.
        var game = GameManager.ins!;
        save.soLanThuaLienTiep++;
        // The third loss in a row is the first that can qualify.
        if (save.soLanThuaLienTiep > 2 && !save.userSawSpecialOffer && save.specialOfferIndex == 0) SteerOfferToMinigame(save, game);
        gold = Constant.rewardLoseMinigame;
        cup = 0;
        if (txt_GoldLose != null) txt_GoldLose.Value = "+" + Number(gold);
        Play(game.soundManager?.sound_Lose);
        data.ChangeGold(gold, EndGame_PopupMinigame_Lose, true, true);
        // No icons fly after a loss, so the counter jumps straight to the new balance.
        SetText(txt_Gold, save.gold);
        obj_WinPanel?.SetActive(false);
        obj_LosePanel?.SetActive(true);
        if (RewardEndgame.ins != null) RewardEndgame.ins.baseAmount = gold;
        if (record == null) return;
        record.loseMiniGameCount++;
        record.thisLevelLoseCount++;
    }

    private static void SteerOfferToMinigame(GameSave save, GameManager game)
    {
        // The previous type must be moved back one place before lastSpecialOfferType is
        // overwritten below.
        save.lastlastSpecialOfferType = save.lastSpecialOfferType;
        game.willSpecialOfferType = SpecialOfferType.minigame;
        save.lastSpecialOfferType = SpecialOfferType.minigame;
    }

    /// <summary>Flies the gold and cup icons to the popup's counters and rolls them up when the first lands.</summary>
    private void FlyRewards(int goldAmount, int cupAmount)
    {
        obj_Gold?.SetActive(true);
        var scene = SceneManager.ins;
        // The first child is where the icons land; in a counter made by EndGameUi.CounterPill that
        // is the icon, so its child order matters. Without a child the flight and the roll are
        // both skipped.
        if (effectGem != null && txt_GoldReward != null && obj_Gold != null && obj_Gold.Transform.ChildCount > 0)
        {
            effectGem.ShowEffect(goldAmount, txt_GoldReward.Transform, obj_Gold.Transform.GetChild(0), () =>
            {
                GoldAnimPlay();
                // The balance was paid before the icons took off, so the roll starts from the
                // remembered goldOld and not from the profile.
                scene?.OpenTweenGem(txt_Gold, goldOld, () => goldOld = Save?.gold ?? goldOld);
            });
        }
        if (effectCup != null && txt_CupReward != null && obj_Cup != null && obj_Cup.Transform.ChildCount > 0)
        {
            effectCup.ShowEffect(cupAmount, txt_CupReward.Transform, obj_Cup.Transform.GetChild(0), () =>
            {
                CupAnimPlay();
                // Starts one below the saved balance: with 12 cups saved, from 11. Without a
                // profile it starts at 0.
                scene?.OpenTweenCup(txt_Cup, (Save?.cup ?? 1) - 1, null);
            });
        }
    }

    private void LevelEvents()
    {
        var hub = FirebaseManager.Instance;
        if (hub == null) return;
        try
        {
            var index = EndGameRecord.CatalogueIndex();
            // A game without a record or a catalogue entry sends no level events.
            if (record == null || index < 0) return;
            var name = EndGameRecord.EventName(index);
            if (isWin)
            {
                // ApplyWin has already raised the level, hence the minus one: a win that moved it
                // from 0 to 1 is logged as level 0.
                hub.LogLevelComplete(name, Number(record.level - 1));
                hub.LogAnalyticsEvent(GetMiniGameEventName_Complete(index), Parameter.level, record.level - 1);
                var n = AllGameWinCount();
                // Pads to two digits: 7 total wins give check_point_07 and 12 give check_point_12.
                var point = "check_point_" + (n < 10 ? "0" : "") + Number(n);
                hub.LogAnalyticsEvent(point, nameof(Parameter.minigame), name);
            }
            else
            {
                hub.LogLevelFail(name, Number(record.level));
                hub.LogAnalyticsEvent(GetMiniGameEventName_Fail(index), Parameter.level, record.level);
            }
        }
        catch (Exception ex)
        {
            // Caught here so that a failed event does not keep Show from reaching its save.
            Log.Error("Lỗi bắn firebase ở end game: " + ex.Message);
        }
    }

    /// <summary>
    /// Adds up wins over all mini-game records, including the current one. Skipped levels count
    /// too, since OnSkipLevelSuccess raises the same field. Gives 0 without a profile.
    /// </summary>
    public int AllGameWinCount()
    {
        var records = Save?.list_Minigames;
        if (records == null) return 0;
        var sum = 0;
        foreach (var r in records) sum += r.winMiniGameCount;
        return sum;
    }

    public void UpdateCupAfterOffer()
    {
        if (txt_Cup != null && Save != null) txt_Cup.Value = Number(Save.cup) + " ";
    }

    public void GoldAnimPlay() => GoldAnim?.SetTrigger(GemEffect);

    public void CupAnimPlay() => CupAnim?.SetTrigger(GemEffect);

    /// <summary>
    /// Not a pure lookup: for index 0 it also clears the fail counter, so call it once per win.
    /// Index 7 and any unlisted index fall to the glass bridge name.
    /// </summary>
    private EventName GetMiniGameEventName_Complete(int id)
    {
        var save = Save;
        if (id == 0 && save != null) save.countFailInOneLevelWhacAMole = 0;
        return id switch
        {
            0 => EventName.level_complete_Whac_a_mole,
            1 => EventName.level_complete_Hot_lave_floor,
            2 => EventName.level_complete_Deadly_Jaws,
            3 => EventName.level_complete_Run_and_fall,
            4 => EventName.level_complete_Fill_in_blank,
            5 => EventName.level_complete_Match_the_tile,
            6 => EventName.level_complete_Turbo_lawn,
            8 => EventName.level_complete_Chicken_chase,
            _ => EventName.level_complete_Glass_bridge,
        };
    }

    /// <summary>
    /// Raises the fail counter for index 0, so a second call for the same loss would count it
    /// twice.
    /// </summary>
    private EventName GetMiniGameEventName_Fail(int id)
    {
        var save = Save;
        if (id == 0 && save != null) save.countFailInOneLevelWhacAMole++;
        return id switch
        {
            0 => EventName.level_fail_Whac_a_mole,
            1 => EventName.level_fail_Hot_lave_floor,
            2 => EventName.level_fail_Deadly_Jaws,
            3 => EventName.level_fail_Run_and_fall,
            4 => EventName.level_fail_Fill_in_blank,
            5 => EventName.level_fail_Match_the_tile,
            6 => EventName.level_fail_Turbo_lawn,
            8 => EventName.level_fail_Chicken_chase,
            _ => EventName.level_fail_Glass_bridge,
        };
    }

    // Offer-skin bar.

    private void OfferBarStep(GameSave save)
    {
        var offers = save.list_ID_Offer;
        // Compares counts only. Once the player owns at least as many skins as are on offer, the
        // bar is hidden and the cash picture takes its place.
        if (save.id_PossessedSkin.Count < offers.Count)
        {
            // The order is raised past the last offer when a bar fills: with 5 offers, 4 becomes
            // 5, and the next win starts again at 0.
            if (save.offeringSkinOrder < 0 || save.offeringSkinOrder >= offers.Count) save.offeringSkinOrder = 0;
            CheckUnlockedSkin(save.offeringSkinOrder);
            // offeringSkinOrder is read again because CheckUnlockedSkin may just have moved it.
            var sprite = SkinSprite(offers[save.offeringSkinOrder]);
            SetSkinPicture(img_UnlockingSkinBG, sprite);
            SetSkinPicture(img_UnlockingSkin, sprite);
            var b = save.offeringProcess / 100f;
            if (img_UnlockingSkin != null) img_UnlockingSkin.FillAmount = b;
            if (txt_UnlockingProgress != null) txt_UnlockingProgress.Value = Number(save.offeringProcess) + "%";
            if (b >= 1f) return;
            btn_Menu?.SetActive(true);
            // Apart from the very first win, which fills the bar at once, it takes three wins: 0
            // goes to 33, 33 to 66, and 0.66 + 0.33 = 0.99 passes 0.8 and is raised to 1.
            var target = save.countWin == 1 ? 1f : b + 0.33f;
            if (target > 0.8f)
            {
                // Input stays blocked through the animation; IE_UnlockingOfferSkin lifts the block
                // once the offer is open. The profile moves on to the next skin with an empty bar
                // here, while the screen still shows this one filling up.
                SceneManager.ins?.BlockInput(true);
                save.offeringSkinOrder++;
                save.offeringProcess = 0;
                target = 1f;
            }
            else
            {
                save.offeringProcess = (int)MathF.Round(target * 100f);
            }
            StartCoroutine(IE_PlaySoundThenOffer(target));
            return;
        }
        img_UnlockingSkinBG?.GameObject.SetActive(false);
        img_UnlockingSkin?.GameObject.SetActive(false);
        txt_UnlockingProgress?.GameObject.SetActive(false);
        img_Cash?.SetActive(true);
        btn_Menu?.SetActive(true);
        btn_Ads_Lock?.SetActive(false);
        Log.Debug("Bat nut home");
    }

    private static string SkinSprite(int skinId)
    {
        var pictures = GameManager.ins?.listSprite_EndgameSkins ?? [];
        // Ids from FirstEndgameSkin upward map to the picture array from 0; an id outside it gets
        // its sprite from SkinPortraits.
        var index = skinId - StartupObject.FirstEndgameSkin;
        return index >= 0 && index < pictures.Length ? pictures[index] : SkinPortraits.Register(skinId);
    }

    private static void SetSkinPicture(Image? image, string sprite)
    {
        if (image == null || sprite.Length == 0) return;
        image.SetSprite(sprite);
    }

    /// <summary>Moves the bar past skins already owned, at most one lap of the list.</summary>
    public void CheckUnlockedSkin(int offeringIdx)
    {
        // offeringIdx must be a valid index into the offer list, which OfferBarStep makes sure of
        // before calling.
        var save = Save;
        if (save == null || save.list_ID_Offer.Count == 0) return;
        var offers = save.list_ID_Offer;
        var position = offeringIdx;
        // Wraps at the end: with three offers, starting at 2 and owning only that one, it stops at
        // 0. If all are owned, the step limit ends the loop back at the start and nothing changes.
        for (var steps = 0; steps < offers.Count && save.id_PossessedSkin.Contains(offers[position]); steps++)
            position = position + 1 < offers.Count ? position + 1 : 0;
        if (position == offeringIdx) return;
        // The progress belonged to the skin being passed over, so the new one starts from zero.
        save.offeringProcess = 0;
        save.offeringSkinOrder = position;
        DataManager.ins?.SaveGame();
    }

    public IEnumerator IE_PlaySoundThenOffer(float target)
    {
        yield return Cache.GetWFS(OfferSoundDelay);
        Play(GameManager.ins?.soundManager?.sound_OfferProgress);
        StartCoroutine(IE_UnlockingOfferSkin(target));
    }

    public IEnumerator IE_UnlockingOfferSkin(float endValue)
    {
        // The tween and the wait below share this value, so the offer opens just as the bar
        // finishes.
        var duration = Save?.playTime == 1 ? 2f : 1.2f;
        var start = img_UnlockingSkin?.FillAmount ?? 0f;
        Tweens.Value(start, endValue, duration, v =>
        {
            if (img_UnlockingSkin != null) img_UnlockingSkin.FillAmount = v;
            if (txt_UnlockingProgress != null) txt_UnlockingProgress.Value = Number((int)MathF.Round(v * 100f)) + "%";
        }).SetEase(Ease.Linear).SetTarget(this);
        yield return Cache.GetWFS(duration);
        // OfferBarStep passes either 1 or at most 0.8, so only a full bar goes on to the offer.
        if (endValue < 0.9f) yield break;
        SceneManager.ins?.ShowPopup_Offer();
        Play(GameManager.ins?.soundManager?.sound_OfferEnd);
        // Ends the block set in OfferBarStep, so a full bar has to get as far as this line.
        SceneManager.ins?.BlockInput(false);
        foreach (var effect in gemEffect) effect.SetActive(false);
        obj_WinPanel?.SetActive(false);
    }

    // Buttons.

    public void Btn_MultiReward()
    {
        Click();
        var scene = SceneManager.ins;
        // Paused only when an ad controller exists. The close callback, passed in both trailing
        // slots, clears the flag again.
        if (AppLovinController.instance != null && scene != null) scene.isPause = true;
        RewardedAds.Ask(placement.Endgame_Bonus_ads, OnShowAdsMultiRewardSuccessCallback, "the multiplier is not offered",
            OnShowAdsMultiRewardCloseCallback, OnShowAdsMultiRewardCloseCallback);
    }

    public void OnShowAdsMultiRewardCloseCallback()
    {
        if (SceneManager.ins != null) SceneManager.ins.isPause = false;
    }

    public void OnShowAdsMultiRewardSuccessCallback()
    {
        var data = DataManager.ins;
        // The button is disabled further down on the first success, so a repeated callback pays
        // nothing.
        if (data == null || (btn_reward != null && !btn_reward.Interactable)) return;
        var strip = RewardEndgame.ins;
        strip?.GetAdReward();
        // Read after GetAdReward; without a strip the multiplier is 2.
        var times = strip?.timesValue ?? 2;
        foreach (var image in rewardImgs) image.Color = Color.Gray;
        if (textMo != null) textMo.Color = Color.Black;
        if (btn_reward != null) btn_reward.Interactable = false;
        // Comes on top of the gold already paid by Show: with a base of 100 and a multiplier of 3,
        // it adds 300 for 400 in total.
        data.ChangeGold(gold * times, Endgame_Multi_Reward_Gold, true, true);
        data.ChangeCup(1, Endgame_Multi_Reward_Cup, true, true);
        FlyRewards(gold * times, 1);
    }

    public void Btn_SkipLevel()
    {
        Click();
        RewardedAds.Ask(placement.Skip_level_ads, OnSkipLevelSuccess, "the level is not skipped");
    }

    private void OnSkipLevelSuccess()
    {
        // A skip counts as a win in the record and moves the level on, but pays no gold or cups.
        if (record != null)
        {
            record.winMiniGameCount++;
            record.level = Math.Min(record.level + 1, LastWinLevel);
        }
        DataManager.ins?.SaveGame();
        GoToMinigame();
    }

    public void Btn_Restart()
    {
        Click();
        // The profile level is not moved, so in the normal run GoToMinigame picks the same list
        // entry again.
        GoToMinigame();
        if (EndGameRecord.InterstitialAllowed()) Interstitial(placement.Inter_BtnRestart);
    }

    public void Btn_Home()
    {
        Click();
        if (EndGameRecord.InterstitialAllowed()) Interstitial(placement.Inter_BtnHome);
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
    }

    public void Btn_ContinueNextDay()
    {
        Click();
        var save = Save;
        var game = GameManager.ins;
        if (save != null && game != null)
        {
            // Challenge games advance in their record, other games in the profile's own level.
            if (game.isPlay_PopupChallenges)
            {
                if (record != null)
                {
                    // Written before the level is raised, so the mark lands on the level being
                    // left; the range check skips levels outside the array.
                    if (record.level >= 0 && record.level < record.listWinMinigame.Length) record.listWinMinigame[record.level] = 2;
                    record.level = Math.Min(record.level + 1, Constant.maxLevelMinigame);
                    record.dieCount_levelCur = 0;
                }
            }
            else
            {
                var wins = save.listWinMinigame;
                if (wins != null && save.level >= 0 && save.level < wins.Length) wins[save.level] = 2;
                // Stops at the last entry: with 10 games, level 9 stays 9. An empty list gives 0,
                // not -1.
                save.level = Math.Max(0, Math.Min(save.level + 1, game.listMiniGame.Length - 1));
                save.dieCount_levelCur = 0;
            }
        }
        DataManager.ins?.SaveGame();
        GoToMinigame();
    }

    private void GoToMinigame()
    {
        var save = Save;
        var game = GameManager.ins;
        var scene = SceneManager.ins;
        if (save == null || game == null || scene == null) return;
        save.playTime_Session++;
        // Without a record the active scene is simply loaded again.
        if (record == null)
        {
            scene.ChangeForm(SceneLoader.ActiveScene.Name, 0f);
            return;
        }
        // A challenge keeps the current formGamePlay, so the same mini-game comes up again.
        // Otherwise levelCheat wins over the list, and a level outside the list leaves the choice
        // unchanged.
        if (!game.isPlay_PopupChallenges)
        {
            if (game.levelCheat != MiniGame.None) game.formGamePlay = game.levelCheat;
            else if (save.level >= 0 && save.level < game.listMiniGame.Length) game.formGamePlay = game.listMiniGame[save.level].scene;
        }
        scene.ChangeForm(nameof(FormUI.Form_Loading2), 0f);
    }

    private static void Interstitial(placement where)
    {
        var ads = AppLovinController.instance;
        if (ads == null) return;
        // The placement is set first, so that it is already in place when ShowInterstitial runs.
        ads.interPlacement = where;
        ads.ShowInterstitial();
    }

    private static void Click() => HubSound.Click();

    private static void Play(SoundObject? sound) => sound?.PlaySound(0, -1f);

    private static void SetText(Text? text, int value)
    {
        if (text != null) text.Value = Number(value);
    }
}

/*
 * Pays out a completed series and leads the player out of it. Show records the old balance, then
 * pays through PayRun for a challenge run or PaySeason for the catalogue, saves, and starts the
 * coin flight and the timed reveals. PaySeason also unlocks mini-games and adds their cards, whose
 * number delays the Next button. The optional bonus pays twice totalGold on top, and both it and
 * Next end in Leave, which picks the next form. goldOld links the two coin flights: it holds the
 * balance the counter last showed.
 */
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Core;
using Game.Shell;
using static Game.Popups.Endgame.PopupText;

namespace Game.Popups.Endgame;

/// <summary>
/// Pays for a finished series (one mini-game's run of levels, or a season through the catalogue), shows the
/// mini-games the season unlocked, and offers one doubling before leaving for the next season or home.
/// </summary>
public class Popup_WinAll : PopupBase
{
    public const string WinAll_PopupMinigame = "WinAll_PopupMinigame";
    public const string WinAll_Season = "WinAll_Season";
    public const string MultiReward_WinAll = "MultiReward_WinAll";
    public const string PiggyBankKey = "Money";
    public const float FireworkDelay = 0.8f;
    public const float NextDelay = 4f;
    public const float CardDelay = 2.5f;
    public const float CardGap = 0.5f;

    /// <summary>
    /// PayRun computes this; PaySeason pays the value already set on the popup.
    /// </summary>
    public int totalGold;
    public Text? txt_GoldReward;
    public Text? txt_MultiGold;
    public int goldOld;
    public EffectGem? effectGem;
    public GameObject? obj_Gold;
    public Text? txt_Gold;
    public Text? txt_Continue;
    public GameObject? obj_BtnNext;
    public GameObject? obj_EffectFirework;
    public GameObject? obj_UnlockNewChallenges;
    public Transform? tran_Content;
    public List<Card_Minigame> listMinigames = [];
    public Prefab? cardMinigameBase;
    public Button? btn_Multi;

    /// <summary>
    /// Set on the first press of the bonus button and cleared by Show, which limits the bonus to
    /// one per showing.
    /// </summary>
    private bool multiplied;

    public override void Show()
    {
        base.Show();
        var save = DataManager.ins?.gameSave;
        var game = GameManager.ins;
        var data = DataManager.ins;
        if (save == null || game == null || data == null) return;
        // Read before the payout below, because the counter has to roll up from the balance
        // without the reward.
        goldOld = save.gold;
        SetText(txt_Gold, Number(save.gold));
        obj_BtnNext?.SetActive(false);
        obj_UnlockNewChallenges?.SetActive(false);
        multiplied = false;
        if (btn_Multi != null) btn_Multi.Interactable = true;
        if (game.isPlay_PopupChallenges) PayRun(save, data);
        else PaySeason(save, data, game);
        // Saved before the animations start, so the payout does not depend on their finishing.
        data.SaveGame();
        Fly(totalGold, txt_GoldReward?.Transform, null);
        Timer.Schedule(this, FireworkDelay, () => obj_EffectFirework?.SetActive(true));
        // Next waits for the last card: with three cards they open at 2.5, 3 and 3.5, and the
        // button appears at 4 + 0.5 * 3 = 5.5.
        Timer.Schedule(this, NextDelay + CardGap * listMinigames.Count, () => obj_BtnNext?.SetActive(true));
    }

    private void PayRun(GameSave save, DataManager data)
    {
        var record = EndGameRecord.Current();
        if (record == null)
        {
            totalGold = 0;
            Engine.Logging.Log.Warning("The finished run has no mini-game record; nothing is paid");
            return;
        }
        record.victoryAllCount++;
        var k = 0;
        foreach (var value in record.listWinMinigame)
            if (value > 2) k++;
        totalGold = 200 * k + 100;
        ShowAmounts();
        data.ChangeGold(totalGold, WinAll_PopupMinigame, true, true);
        // Resets the run once its wins have been counted, so the next one starts at level 0 and
        // the same wins are not paid again.
        record.level = 0;
        record.listWinMinigame = new int[Constant.maxLevelMinigame];
        SetText(txt_Continue, " Continue ");
    }

    private void PaySeason(GameSave save, DataManager data, GameManager game)
    {
        listMinigames = [];
        var wins = save.listWinMinigame ?? [];
        var records = save.list_Minigames ?? [];
        // Wins and records are matched by index, and the shorter array sets the limit. Missing
        // arrays were replaced by empty ones, so no mini-game is unlocked then.
        for (var i = 0; i < wins.Length && i < records.Length; i++)
        {
            if (wins[i] != 3 || records[i].isUnlock) continue;
            // Marked before the card is built, so the unlock holds even when the prefab, its
            // parent or the card component is missing. It also stops a later season from
            // announcing this mini-game again.
            records[i].isUnlock = true;
            if (cardMinigameBase == null || tran_Content == null) continue;
            var card = Instantiate(cardMinigameBase, tran_Content.GameObject).GetComponent<Card_Minigame>();
            if (card == null) continue;
            card.idCard = i;
            if (card.image != null && i < game.listMiniGame.Length) card.image.SetSprite(game.listMiniGame[i].spriteBanner);
            // Uses the count before this card is added, so the first opens after 2.5 and the
            // second after 3.
            if (card.twn_Open != null) card.twn_Open.Delay = CardDelay + CardGap * listMinigames.Count;
            card.GameObject.SetActive(true);
            listMinigames.Add(card);
        }
        if (listMinigames.Count > 0) obj_UnlockNewChallenges?.SetActive(true);
        ShowAmounts();
        data.ChangeGold(totalGold, WinAll_Season, true, true);
        // Leave looks up the next mini-game by this level, so a new season begins at the first
        // catalogue entry.
        save.level = 0;
        Preferences.SetString(PiggyBankKey, "");
    }

    private void ShowAmounts()
    {
        SetText(txt_GoldReward, "+" + Number(totalGold) + "$");
        // The bonus button shows the sum of both payments: for 1000 it reads 3000, of which 1000
        // is already paid and Btn_MultiReward adds 2000.
        SetText(txt_MultiGold, "+" + Number(3 * totalGold) + "$");
    }

    /// <summary>Flies gold to the counter with input blocked until the first icon lands, then rolls the counter.</summary>
    private void Fly(int amount, Transform? origin, Action? rolled)
    {
        var scene = SceneManager.ins;
        obj_Gold?.SetActive(true);
        // With nothing to fly, the follow-up runs at once and input is never blocked. This is what
        // lets the bonus button still reach Leave when totalGold is 0.
        if (effectGem == null || origin == null || obj_Gold == null || amount <= 0)
        {
            rolled?.Invoke();
            return;
        }
        scene?.BlockInput(true);
        effectGem.ShowEffect(amount, origin, obj_Gold.Transform, () =>
        {
            scene?.BlockInput(false);
            scene?.OpenTweenGem(txt_Gold, goldOld, () =>
            {
                // Moves the start forward to the current balance, so the bonus flight rolls on
                // from where this one stopped.
                goldOld = DataManager.ins?.gameSave?.gold ?? goldOld;
                rolled?.Invoke();
            });
        });
    }

    public void Btn_Next()
    {
        HubSound.Click();
        Leave();
    }

    public void Btn_MultiReward()
    {
        HubSound.Click();
        if (multiplied) return;
        multiplied = true;
        if (btn_Multi != null) btn_Multi.Interactable = false;
        DataManager.ins?.ChangeGold(2 * totalGold, MultiReward_WinAll, true, true);
        // Leave is passed as the follow-up, so the form changes only after the counter has rolled.
        Fly(2 * totalGold, effectGem?.Transform, Leave);
    }

    /// <summary>
    /// Starts the next season when WinAll_NextSeason is set and the data, game and save exist;
    /// otherwise it goes home. levelCheat takes precedence over the saved level, and a level
    /// outside the catalogue leaves formGamePlay as it was.
    /// </summary>
    private static void Leave()
    {
        var data = DataManager.ins;
        var game = GameManager.ins;
        var save = data?.gameSave;
        var scene = SceneManager.ins;
        if (scene == null) return;
        if (data != null && data.WinAll_NextSeason && game != null && save != null)
        {
            save.playTime_Session++;
            if (game.levelCheat != MiniGame.None) game.formGamePlay = game.levelCheat;
            else if (save.level >= 0 && save.level < game.listMiniGame.Length) game.formGamePlay = game.listMiniGame[save.level].scene;
            scene.ChangeForm(nameof(FormUI.Form_Loading2), 0f);
            return;
        }
        scene.ChangeForm(nameof(FormUI.Form_Home), 0f);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }
}

using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Services;

namespace Game.Shell;

/// <summary>A mini-game card: banner and name, counts or unlock progress; plays the game or unlocks it for cups.</summary>
public class Card_Minigame : Behaviour
{
    public const string unlock_minigames = "unlock_minigames";

    public int idCard;
    public Image? image;
    public Image? process_Img;
    public Text? process_Txt;
    public Text? win_Txt;
    public Text? lose_Txt;
    public Text? textTutCupUnlock;
    public Text? text_Name_MostPlayed;
    public Text? text_Name;
    public GameObject? obj_Unlock;
    public GameObject? obj_Lock;
    public GameObject? mostPlayedGame;
    public GameObject? notMostPlayedGame;
    public LockIconShake? lockIcon;
    public TweenAnimation? twn_Open;
    public Popup_Minigame? popupMinigame;

    /// <summary>The catalogue name as analytics sends it: lower case, blanks and "-" as "_".</summary>
    public static string AnalyticsName(string nameMinigame) =>
        nameMinigame.ToLowerInvariant().Replace(' ', '_').Replace('-', '_');

    /// <summary>The part of the price collected, as a bar fill; a card with no price shows a full bar.</summary>
    public static float Fill(int cups, int price) => price <= 0 ? 1f : (float)cups / price;

    public static string ProgressText(int cups, int price) =>
        cups.ToString(CultureInfo.InvariantCulture) + "/" + price.ToString(CultureInfo.InvariantCulture);

    public static string PriceTip(int price) => "Unlock with " + price.ToString(CultureInfo.InvariantCulture) + " cups";

    public bool IsPlayable => obj_Unlock != null && obj_Unlock.ActiveSelf;

    /// <summary>Shows the locked look with the progress towards <paramref name="price"/>.</summary>
    public void ShowLocked(int cups, int price)
    {
        obj_Unlock?.SetActive(false);
        obj_Lock?.SetActive(true);
        if (process_Txt != null) process_Txt.Value = ProgressText(cups, price);
        if (process_Img != null) process_Img.FillAmount = Math.Clamp(Fill(cups, price), 0f, 1f);
        if (textTutCupUnlock != null) textTutCupUnlock.Value = PriceTip(price);
    }

    /// <summary>Shows the unlocked look with the record's counts.</summary>
    public void ShowUnlocked(MiniGame_Save record)
    {
        obj_Unlock?.SetActive(true);
        obj_Lock?.SetActive(false);
        if (image != null) image.Color = Color.White;
        if (win_Txt != null) win_Txt.Value = record.winMiniGameCount.ToString(CultureInfo.InvariantCulture);
        if (lose_Txt != null) lose_Txt.Value = record.loseMiniGameCount.ToString(CultureInfo.InvariantCulture);
    }

    public void ClickToCard() => Btn_PlayMiniGame(this);

    /// <summary>Plays <paramref name="card"/>; this card's own record is marked played.</summary>
    public void Btn_PlayMiniGame(Card_Minigame card)
    {
        if (!card.IsPlayable) return;
        HubSound.Click();
        var game = GameManager.ins;
        var data = DataManager.ins;
        var save = data?.gameSave;
        if (game == null || data == null || save == null)
        {
            Log.Error("A card was played without the game manager or profile; nothing starts");
            return;
        }
        var own = Record(save, idCard);
        var played = Record(save, card.idCard);
        if (own == null || played == null || card.idCard >= game.listMiniGame.Length)
        {
            Log.Error("Card " + card.idCard + " has no catalogue entry or record; nothing starts");
            return;
        }
        game.isPlay_PopupChallenges = true;
        save.playTime_Session++;
        own.isPlayed = true;
        data.SaveGame();
        Start(game, card.idCard, played);
    }

    /// <summary>Navigation shared by the card and the list popup: the game to load, its index and level, then the hop.</summary>
    public static void Start(GameManager game, int id, MiniGame_Save record)
    {
        game.formGamePlay = game.listMiniGame[id].scene;
        game.formGamePlayid = id;
        game.levelMinigame = record.level + 1;
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Loading2), 0f);
    }

    /// <summary>Unlocks the card for its price in cups, or for free as a special-offer purchase.</summary>
    public void Btn_UnlockMiniGame(bool isSpecialOffer)
    {
        var game = GameManager.ins;
        var data = DataManager.ins;
        var save = data?.gameSave;
        var record = save == null ? null : Record(save, idCard);
        if (game == null || data == null || save == null || record == null || idCard >= game.listMiniGame.Length)
        {
            Log.Error("Card " + idCard + " cannot be unlocked: no game manager, profile, record or catalogue entry");
            return;
        }
        // A paid offer saves the unlock at once and comes here to show it on a card still drawn locked.
        if (isSpecialOffer && record.isUnlock && IsPlayable) return;
        var entry = game.listMiniGame[idCard];
        var price = entry.cupToUnlock;
        if (!isSpecialOffer && (save.cup < price || record.isUnlock))
        {
            var scene = SceneManager.ins;
            scene?.ShowPopup_GetMoney();
            (scene?.popup_GetMoney as Popups.Endgame.Popup_GetMoney)?.ShowWhenNotEnoughCup();
            FirebaseManager.Instance?.LogAnalyticsEvent(EventName.ads_reward_offer, Parameter.placement, "Get_more_cups");
            return;
        }
        HubSound.Click();
        SceneManager.ins?.ShowPopup_NewGameUnlocked(idCard);
        record.isUnlock = true;
        if (image != null)
        {
            image.SetSprite(entry.spriteBanner);
            image.Color = Color.White;
        }
        obj_Lock?.SetActive(false);
        obj_Unlock?.SetActive(true);
        data.SaveGame();
        if (win_Txt != null) win_Txt.Value = "0";
        if (lose_Txt != null) lose_Txt.Value = "0";
        if (!isSpecialOffer) data.ChangeCup(-price, unlock_minigames, true, true);
        SceneManager.ins?.form_Home?.UpdateCupMinigames();
        var name = AnalyticsName(entry.nameMinigame);
        var unlocked = data.minigameUnlockedAmount();
        var hub = FirebaseManager.Instance;
        if (hub == null) return;
        hub.Log_g_minigames_unlocked(name, unlocked.ToString(CultureInfo.InvariantCulture), price);
        hub.LogAnalyticsEvent("unlock_minigame_" + unlocked.ToString(CultureInfo.InvariantCulture), Parameter.minigame, name);
    }

    private static MiniGame_Save? Record(GameSave save, int id)
    {
        var records = save.list_Minigames;
        return records != null && id >= 0 && id < records.Length ? records[id] : null;
    }
}

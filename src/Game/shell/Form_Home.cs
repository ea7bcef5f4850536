/*
 * Runs the home screen, from the start-up check to launching a game. Awake registers the form with
 * SceneManager and, without a GameManager, goes back to the loading scene. Show fills the counters
 * and, on its first complete run, builds the cards; later runs refresh the same cards, which
 * listMinigames holds by card id, not by place in the list. Unlocks are kept in the profile's
 * records, and Card_Minigame calls UpdateCupMinigames after an unlock so that the cards still
 * locked are redrawn. The button handlers open popups through SceneManager or set the game to load
 * and change to Form_Loading2.
 */
using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Services;

namespace Game.Shell;

/// <summary>The home screen: header counters, the mini-game cards, the special-offer button and the hub's buttons.</summary>
public class Form_Home : FormBase
{
    /// <summary>Card indices in display order.</summary>
    public static readonly int[] DisplayOrder = [2, 6, 4, 1, 8, 7, 0, 3, 5];

    /// <summary>Cards shown with the most-played badge.</summary>
    public static readonly int[] BadgeCards = [2, 4, 8];

    public const float PopupDelay = 0.1f;
    public const float FireworkSeconds = 10f;

    public GameObject? btn_specialOffer;
    public Text? textCountdownSpecial;
    public GameObject? obj_Gold;
    public GameObject? obj_Cup;
    public Text? txt_Gold;
    public Text? txt_Cup;
    public GameObject? obj_BtnSkin;
    public MyPlayer_Home? myPlayerHome;
    public camFollower? camFollower;
    public GameObject? firewordIMG;
    public GameObject? firewordVFX;
    public ScrollRect? scroll;
    public Scrollbar? scrollbar;
    public Prefab? cardMinigameBase;
    public GameObject? fakeLoading;
    public int unlockedMinigameID1;
    public int unlockedMinigameID2;
    public List<Transform> UI_fixforNotchScreen = [];

    public Card_Minigame?[] listMinigames = [];
    public bool isLoaded;
    public bool fixUINotch;
    public int j;

    protected override void Awake()
    {
        if (SceneManager.ins != null) SceneManager.ins.form_Home = this;
        if (GameManager.ins != null)
        {
            fakeLoading?.SetActive(true);
            return;
        }
        var scene = SceneManager.ins;
        if (scene != null) scene.ChangeForm(nameof(FormUI.Form_Loading), 0f);
        else Log.Error("The home scene opened without the start-up objects has no scene manager to go back with");
    }

    /// <summary>
    /// A card counts as unlocked by its record or by matching one of the two ids set on the form.
    /// Those ids are plain ints, so one left at 0 matches card 0; without a match, a missing record
    /// counts as locked.
    /// </summary>
    public bool IsUnlocked(GameSave save, int id) =>
        id == unlockedMinigameID1 || id == unlockedMinigameID2 || (Record(save, id)?.isUnlock ?? false);

    public override void Show()
    {
        base.Show();
        var save = DataManager.ins?.gameSave;
        var game = GameManager.ins;
        if (save != null && save.isActiveSpecialOffer) ShowSpecialOffer(save, game);
        SetUIForNotchScreen();
        // Without the manager or profile no card is built and isLoaded stays false, so a later
        // Show can still build them.
        if (game == null || DataManager.ins == null || save == null) return;
        // Card_Minigame sets this flag to true when a card is played; showing the home screen
        // clears it.
        game.isPlay_PopupChallenges = false;
        if (txt_Gold != null) txt_Gold.Value = save.gold.ToString(CultureInfo.InvariantCulture);
        if (txt_Cup != null) txt_Cup.Value = save.cup.ToString(CultureInfo.InvariantCulture);
        game.soundManager?.Enable();
        // Sized by the catalogue and filled by id, only on the first run; a new array later would
        // lose track of the cards already standing in the list.
        if (!isLoaded) listMinigames = new Card_Minigame?[game.listMiniGame.Length];
        foreach (var id in DisplayOrder) RefreshCard(game, save, id);
        // Walking backwards and moving each unlocked card to the front leaves the unlocked ones
        // first, still in DisplayOrder. With only 6 and 0 unlocked on a first run, 0 goes to the
        // front, then 6, giving 6, 0, 2, 4, 1, 8, 7, 3, 5.
        for (var k = DisplayOrder.Length - 1; k >= 0; k--)
        {
            var card = CardAt(DisplayOrder[k]);
            if (card != null && IsUnlocked(save, card.idCard)) card.Transform.SetAsFirstSibling();
        }
        ShowEnoughCupAnim();
        isLoaded = true;
        if (scroll != null) scroll.VerticalNormalizedPosition = 1f;
    }

    /// <summary>A running offer: its button shown and, when the player has not seen it yet, announced with its popup and countdown.</summary>
    public void ShowSpecialOffer(GameSave save, GameManager? game)
    {
        btn_specialOffer?.SetActive(true);
        if (game == null) return;
        if (!save.userSawSpecialOffer)
        {
            // The flag keeps later Shows from moving the end time forward. The end time and the
            // countdown length are set before the popup opens and the countdown starts.
            save.userSawSpecialOffer = true;
            save.timeEndSpecialOffer = OfferClock.Now + game.timeCach;
            game.timeToCountdownSpecical = game.timeCach - SpecialOfferScheduler.CountdownLead;
            SceneManager.ins?.ShowPopup_SpecialOffer();
            game.RunCouroutineCountDownSpecialOffer();
        }
        if (textCountdownSpecial != null) textCountdownSpecial.Value = OfferClock.Format(game.iii);
    }

    private void RefreshCard(GameManager game, GameSave save, int id)
    {
        if (id < 0 || id >= game.listMiniGame.Length)
        {
            Log.Warning("The home list has no catalogue entry " + id + "; its card is skipped");
            return;
        }
        var record = Record(save, id);
        if (record == null)
        {
            Log.Warning("The profile has no record for mini-game card " + id + "; its card is skipped");
            return;
        }
        var entry = game.listMiniGame[id];
        if (!isLoaded) listMinigames[id] = Build(entry, id);
        var card = listMinigames[id];
        // Build returns null when the template or list is missing; the slot then stays empty, and
        // the loops over listMinigames skip it.
        if (card == null) return;
        if (IsUnlocked(save, id))
        {
            // Carries an unlock that came only from the form's two ids into the record, which
            // Btn_UnlockMiniGame reads; the profile is not saved here.
            record.isUnlock = true;
            card.ShowUnlocked(record);
        }
        else
        {
            card.ShowLocked(save.cup, entry.cupToUnlock);
        }
    }

    private Card_Minigame? Build(Data_Minigame entry, int id)
    {
        if (cardMinigameBase == null || scroll?.Content == null)
        {
            Log.Error("The home form has no card template or list; card " + id + " is not built");
            return null;
        }
        var card = Instantiate(cardMinigameBase, scroll.Content.GameObject).GetComponent<Card_Minigame>();
        if (card == null)
        {
            Log.Error("The card template carries no Card_Minigame");
            return null;
        }
        card.idCard = id;
        if (card.image != null)
        {
            card.image.SetSprite(entry.spriteBanner);
            card.image.Color = Color.White;
        }
        if (card.text_Name_MostPlayed != null) card.text_Name_MostPlayed.Value = entry.nameMinigame;
        if (card.text_Name != null) card.text_Name.Value = entry.nameMinigame;
        var badge = Array.IndexOf(BadgeCards, id) >= 0;
        card.mostPlayedGame?.SetActive(badge);
        card.notMostPlayedGame?.SetActive(!badge);
        return card;
    }

    /// <summary>The lock icons wobble on every card whose price the player can pay.</summary>
    public void ShowEnoughCupAnim()
    {
        var game = GameManager.ins;
        var save = DataManager.ins?.gameSave;
        if (game == null || save == null) return;
        for (var id = listMinigames.Length - 1; id >= 0; id--)
        {
            var icon = listMinigames[id]?.lockIcon;
            if (icon == null || id >= game.listMiniGame.Length) continue;
            var affordable = save.cup >= game.listMiniGame[id].cupToUnlock;
            icon.Enabled = affordable;
            // The scale is put back to 1 so that an icon whose shake is switched off does not rest
            // at a size reached mid-wobble.
            if (!affordable) icon.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    /// <summary>Refreshes the locked cards after the cups changed.</summary>
    public void UpdateCupMinigames()
    {
        var game = GameManager.ins;
        var save = DataManager.ins?.gameSave;
        if (game == null || save == null) return;
        for (var id = listMinigames.Length - 1; id >= 0; id--)
        {
            var card = listMinigames[id];
            // Btn_UnlockMiniGame marks the record before it calls this, so the card just unlocked
            // is passed over and not drawn locked again.
            if (card == null || id >= game.listMiniGame.Length || IsUnlocked(save, id)) continue;
            card.ShowLocked(save.cup, game.listMiniGame[id].cupToUnlock);
        }
        ShowEnoughCupAnim();
    }

    /// <summary>Scrolls to the card of <paramref name="idMinigameOffered"/> and unlocks it as a special-offer purchase.</summary>
    public void waitToShowMinigame(int idMinigameOffered)
    {
        var content = scroll?.Content?.Transform;
        Card_Minigame? card = null;
        if (content != null)
            for (var i = 0; i < content.ChildCount; i++)
            {
                var found = content.GetChild(i).GameObject.GetComponent<Card_Minigame>();
                if (found == null || found.idCard != idMinigameOffered) continue;
                // The sibling index, not the card id: Show reorders the cards, and the scroll
                // target depends on the place in the list.
                j = i;
                card = found;
            }
        StartCoroutine(ScrollAndUnlock(card, j));
    }

    private IEnumerator ScrollAndUnlock(Card_Minigame? card, int position)
    {
        if (scrollbar != null)
        {
            var bar = scrollbar;
            // Turns a place among nine cards into a bar value, with 1 for the first card: place 0
            // gives 1, place 4 gives 0.5, place 8 gives 0.
            Tweens.Value(bar.Value, (8 - position) * 0.125f, 1f, v => bar.Value = v).SetTarget(bar);
        }
        // As long as the tween, so the card is unlocked once the scroll has run its course.
        yield return Cache.GetWFS(1f);
        // Passing true skips the price check and charges no cups; the call returns early if the
        // card is already unlocked and drawn so.
        if (card != null) card.Btn_UnlockMiniGame(true);
        else Log.Warning("No home card for the offered mini-game; nothing unlocked");
    }

    public void ShowFireworkVFX()
    {
        firewordVFX?.SetActive(true);
        StartCoroutine(HideFirework());
    }

    private IEnumerator HideFirework()
    {
        yield return Cache.GetWFS(FireworkSeconds);
        firewordVFX?.SetActive(false);
    }

    /// <summary>Once per form: on a screen whose safe area is as tall as the screen, lifts the listed elements.</summary>
    public void SetUIForNotchScreen()
    {
        if (fixUINotch) return;
        // Set before the height test, so the decision is made once. The lift is added to the
        // current position, and a second run would raise the elements again.
        fixUINotch = true;
        if (Screen.SafeArea.Height != Screen.Height) return;
        foreach (var element in UI_fixforNotchScreen)
            if (element != null) element.Position += element.Up * PopupBase.NotchLift;
    }

    public void Btn_Skin() => Later(() => SceneManager.ins?.ShowPopup_Skin());

    public void Btn_Settings() => Later(() => SceneManager.ins?.ShowPopup_Settings());

    public void Btn_Offer() => Later(() => SceneManager.ins?.ShowPopup_SpecialOffer());

    public void Btn_Spin() => Later(() => SceneManager.ins?.ShowPopup_Spin());

    public void Btn_GetMoney()
    {
        HubSound.Click();
        var hub = FirebaseManager.Instance;
        hub?.LogAnalyticsEvent(EventName.ads_reward_offer, Parameter.placement, "Get_more_money");
        hub?.LogAnalyticsEvent(EventName.ads_reward_offer, Parameter.placement, "Get_more_cups");
        Timer.Schedule(this, PopupDelay, () => SceneManager.ins?.ShowPopup_GetMoney());
    }

    public void Btn_Minigame()
    {
        HubSound.Click();
        SceneManager.ins?.ShowPopup_Minigame();
    }

    /// <summary>The reel that picks one of the playable mini-games.</summary>
    public void Btn_Random()
    {
        HubSound.Click();
        SceneManager.ins?.ShowPopup_RandomMiniGame();
    }

    public void Btn_Play()
    {
        HubSound.Click();
        var game = GameManager.ins;
        var data = DataManager.ins;
        var save = data?.gameSave;
        if (game == null || data == null || save == null || game.listMiniGame.Length == 0)
        {
            Log.Error("Play was tapped without the game manager, profile or catalogue; nothing starts");
            return;
        }
        save.playTime_Session++;
        data.SaveGame();
        // A levelCheat other than None wins over the profile's level. Otherwise a level outside
        // the catalogue falls back to 0 in the local copy only; the profile keeps its value.
        if (game.levelCheat != MiniGame.None)
        {
            game.formGamePlay = game.levelCheat;
        }
        else
        {
            var level = save.level;
            if (level < 0 || level >= game.listMiniGame.Length)
            {
                Log.Warning("The profile's level " + level + " has no catalogue entry; playing the first mini-game");
                level = 0;
            }
            game.formGamePlay = game.listMiniGame[level].scene;
        }
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Loading2), 0f);
    }

    /// <summary>
    /// The click sounds at once and the popup follows after PopupDelay; the handlers' lambdas look
    /// up SceneManager.ins when the delay ends, not at the tap.
    /// </summary>
    private void Later(Timer.Task open)
    {
        HubSound.Click();
        Timer.Schedule(this, PopupDelay, open);
    }

    private Card_Minigame? CardAt(int id) => id >= 0 && id < listMinigames.Length ? listMinigames[id] : null;

    /// <summary>
    /// Gives null for a missing list or an id outside it; IsUnlocked reads that as locked, and
    /// RefreshCard skips the card.
    /// </summary>
    private static MiniGame_Save? Record(GameSave save, int id)
    {
        var records = save.list_Minigames;
        return records != null && id >= 0 && id < records.Length ? records[id] : null;
    }
}

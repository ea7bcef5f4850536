/*
 * Fills a scrolling list with one card per catalogue entry and starts the game of a chosen card.
 * The first Show that finds its data builds the cards and keeps them in listMinigames; later ones
 * only refresh lock state, order and scroll position from the saved records. Each card gets a link
 * to this popup, and Btn_PlayMiniGame checks and counts a play before handing it to
 * Card_Minigame.Start.
 */
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>The list of every mini-game: unlocked ones first, playable from here.</summary>
public class Popup_Minigame : PopupBase
{
    public ScrollRect? scroll;
    public Prefab? cardMinigameBase;
    public Color colorCardLock = HubStyle.Locked;
    public Card_Minigame?[] listMinigames = [];
    public bool isLoaded;

    public override void Show()
    {
        base.Show();
        var game = GameManager.ins;
        var records = DataManager.ins?.gameSave?.list_Minigames;
        if (game == null || records == null)
        {
            Log.Error("The mini-game list has no game manager or profile to show");
            return;
        }
        if (!isLoaded) listMinigames = new Card_Minigame?[game.listMiniGame.Length];
        // Going from last to first while moving each unlocked card to the front leaves the
        // unlocked ones in catalogue order. With three cards and 0 and 2 unlocked, card 2 goes
        // first, then card 0 before it, giving 0, 2, 1.
        for (var n = game.listMiniGame.Length - 1; n >= 0; n--)
        {
            if (!isLoaded) listMinigames[n] = Build(game.listMiniGame[n], n);
            var card = listMinigames[n];
            if (card == null) continue;
            // An entry the profile has no record for counts as locked.
            var unlocked = n < records.Length && records[n].isUnlock;
            card.obj_Unlock?.SetActive(unlocked);
            card.obj_Lock?.SetActive(!unlocked);
            if (card.image != null) card.image.Color = unlocked ? Color.White : colorCardLock;
            if (unlocked) card.Transform.SetAsFirstSibling();
        }
        // Set only after the loop, so a Show that returned early for lack of data leaves the
        // building to the next one.
        isLoaded = true;
        if (scroll != null) scroll.VerticalNormalizedPosition = 1f;
    }

    private Card_Minigame? Build(Data_Minigame entry, int id)
    {
        if (cardMinigameBase == null || scroll?.Content == null)
        {
            Log.Error("The mini-game list has no card template or content; card " + id + " is not built");
            return null;
        }
        var card = Instantiate(cardMinigameBase, scroll.Content.GameObject).GetComponent<Card_Minigame>();
        if (card == null) return null;
        card.idCard = id;
        card.popupMinigame = this;
        card.image?.SetSprite(entry.spriteBanner);
        if (card.text_Name_MostPlayed != null) card.text_Name_MostPlayed.Value = entry.nameMinigame;
        if (card.text_Name != null) card.text_Name.Value = entry.nameMinigame;
        return card;
    }

    /// <summary>Plays <paramref name="card"/> without marking any record played.</summary>
    public void Btn_PlayMiniGame(Card_Minigame card)
    {
        if (!card.IsPlayable) return;
        HubSound.Click();
        var game = GameManager.ins;
        var data = DataManager.ins;
        var records = data?.gameSave?.list_Minigames;
        // The same id indexes both the catalogue and the records, so it must fit both.
        if (game == null || data == null || records == null || card.idCard < 0 || card.idCard >= records.Length || card.idCard >= game.listMiniGame.Length)
        {
            Log.Error("Card " + card.idCard + " has no catalogue entry or record; nothing starts");
            return;
        }
        game.isPlay_PopupChallenges = true;
        data.gameSave!.playTime_Session++;
        // The raised count is saved before Start is called.
        data.SaveGame();
        Card_Minigame.Start(game, card.idCard, records[card.idCard]);
    }

    public void Btn_Close()
    {
        HubSound.Click();
        Close(true);
    }
}

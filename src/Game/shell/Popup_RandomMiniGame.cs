/*
 * Shows one card after another for a second or two and starts the game whose card is left showing.
 * OnEnable resets the state, builds a card for each offered game and starts the pick routine; from
 * then on Update flickers through the cards while the routine waits. The two meet in
 * AllowToChoose: the routine sets it, Update stops, and after a short pause the routine clicks the
 * card still active. The static ins holds the one live popup, and Btn_Close cancels a pick under
 * way.
 */
using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>The random mini-game reel: flickers through the playable games and plays the one it stops on.</summary>
public class Popup_RandomMiniGame : PopupBase
{
    public const float CardSpacing = 267.5f;

    public static Popup_RandomMiniGame? ins;

    public Transform? Content;
    public Prefab? cardMinigameBase;
    public Image? bannerImage;
    public Text? txt_Gold;
    public Text? txt_Cup;

    public List<MiniGame_Save> ListUnlockMiniGame = [];
    public int cardIndex;
    public float TimeCounting;
    public float waittime = 0.05f;
    /// <summary>
    /// True means the reel has stopped: Update changes no more cards once it is set.
    /// </summary>
    public bool AllowToChoose;

    private Coroutine? choosing;

    /// <summary>The games the reel offers: card 0 always, then every unlocked one, in card order.</summary>
    public static List<int> Available(GameSave save)
    {
        var ids = new List<int>();
        var records = save.list_Minigames ?? [];
        for (var i = 0; i < records.Length; i++)
            if (i == 0 || records[i].isUnlock) ids.Add(i);
        return ids;
    }

    protected override void Awake()
    {
        if (ins != null && ins != this && !ins.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        // A tick of 0.05 to 0.07 seconds, drawn once per popup object, replaces the field's
        // default.
        waittime = Rng.Range(0.05f, 0.07f);
    }

    protected override void OnDestroy()
    {
        // Only the registered popup clears the field, so removing a duplicate leaves the live one
        // in place.
        if (ins == this) ins = null;
    }

    public override void Show()
    {
        base.Show();
        var save = DataManager.ins?.gameSave;
        if (save == null) return;
        if (txt_Gold != null) txt_Gold.Value = save.gold.ToString(CultureInfo.InvariantCulture);
        if (txt_Cup != null) txt_Cup.Value = save.cup.ToString(CultureInfo.InvariantCulture) + " ";
    }

    /// <summary>Every opening starts a fresh spin: new cards, the flicker from the first card, the pick routine anew.</summary>
    protected override void OnEnable()
    {
        AllowToChoose = false;
        cardIndex = 0;
        TimeCounting = 0f;
        UnlockMinigameAmount();
        BuildCards();
        // A routine left from an earlier opening could click a card of this one too early.
        if (choosing != null) StopCoroutine(choosing);
        choosing = StartCoroutine(AllowToChooseMiniGame());
    }

    public void UnlockMinigameAmount()
    {
        ListUnlockMiniGame.Clear();
        var save = DataManager.ins?.gameSave;
        if (save?.list_Minigames == null) return;
        foreach (var id in Available(save)) ListUnlockMiniGame.Add(save.list_Minigames[id]);
    }

    private void BuildCards()
    {
        var game = GameManager.ins;
        var save = DataManager.ins?.gameSave;
        if (Content == null || cardMinigameBase == null || game == null || save == null)
        {
            Log.Error("The random reel has no content, card template, game manager or profile; no cards");
            return;
        }
        // The loop runs backwards because each removal shifts the later children down.
        for (var i = Content.ChildCount - 1; i >= 0; i--)
        {
            var old = Content.GetChild(i).GameObject;
            // Detaching takes the old card out of ChildCount at once, so neither Update nor the
            // pick can land on it.
            old.Transform.SetParent(null, false);
            Destroy(old);
        }
        var ids = Available(save);
        var sliding = Content.GameObject.GetComponent<RandomCard>() != null;
        for (var k = 0; k < ids.Count; k++)
        {
            var id = ids[k];
            if (id >= game.listMiniGame.Length) continue;
            var made = Instantiate(cardMinigameBase, Content.GameObject);
            // Centres the row on 0: three cards land at -267.5, 0 and 267.5, two at -133.75 and
            // 133.75.
            if (sliding) made.Transform.LocalPosition = new System.Numerics.Vector3((k - (ids.Count - 1) / 2f) * CardSpacing, 0f, 0f);
            var card = made.GetComponent<Card_Minigame>();
            if (card == null) continue;
            card.idCard = id;
            var banner = game.listMiniGame[id].spriteBanner;
            card.image?.SetSprite(banner);
            if (card.text_Name != null) card.text_Name.Value = game.listMiniGame[id].nameMinigame;
            if (bannerImage != null)
            {
                bannerImage.SetSprite(banner);
                bannerImage.Transform.LocalScale = System.Numerics.Vector3.One;
            }
        }
    }

    /// <summary>
    /// The reel runs for 1 to 2 seconds, then holds its last card for half a second before the
    /// click.
    /// </summary>
    public IEnumerator AllowToChooseMiniGame()
    {
        yield return Cache.GetWFS(Rng.Range(1f, 2f));
        AllowToChoose = true;
        yield return Cache.GetWFS(0.5f);
        // The routine is past its last wait, so there is nothing left for Btn_Close or OnEnable to
        // stop.
        choosing = null;
        if (Content == null) yield break;
        GameManager.ins?.soundManager?.sound_RandomEnd?.PlaySound(0, -1f);
        for (var i = 0; i < Content.ChildCount; i++)
        {
            var child = Content.GetChild(i).GameObject;
            if (child.ActiveSelf) child.GetComponent<Card_Minigame>()?.ClickToCard();
        }
    }

    protected override void Update()
    {
        TimeCounting += Time.DeltaTime;
        if (TimeCounting < waittime || AllowToChoose || Content == null || Content.ChildCount == 0) return;
        if (cardIndex >= Content.ChildCount) cardIndex = 0;
        for (var i = 0; i < Content.ChildCount; i++) Content.GetChild(i).GameObject.SetActive(i == cardIndex);
        // From here cardIndex names the card for the next tick, so three cards show as 0, 1, 2, 0.
        cardIndex++;
        if (cardIndex >= Content.ChildCount) cardIndex = 0;
        TimeCounting = 0f;
        GameManager.ins?.soundManager?.sound_RandomTick?.PlaySound(0, -1f);
    }

    public void Btn_GetMoney()
    {
        HubSound.Click();
        SceneManager.ins?.ShowPopup_GetMoney();
    }

    public void Btn_Close()
    {
        HubSound.Click();
        // Cancels the pending pick, so that closing the reel starts no game.
        if (choosing != null) StopCoroutine(choosing);
        choosing = null;
        Close(true);
    }
}

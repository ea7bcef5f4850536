using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.Popups.Endgame;
using Game.Services;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>
/// The skins shop: three pages of nine cards; page 0 skins unlock by watching ads, pages 1 and 2 by a
/// random pick for gold shown as a roulette. Selecting previews the skin on the home figure.
/// </summary>
public class Popup_Skin : PopupBase
{
    public const string Skin_GetMoney_VideoAds = "Skin_GetMoney_VideoAds";
    public const string shop_skin = "shop_skin";
    public const int PageSize = 9;
    public const int PageCount = 3;
    public const int RouletteTicks = 20;
    public const float TickStep = 0.02f;
    public const int AdGold = 200;
    public const int AdCup = 1;

    public bool isInit;
    public GameObject? obj_gold;
    public GameObject? obj_cup;
    public EffectGem? effectGem;
    public EffectCup? effectCup;
    public Text? txt_Gold;
    public Text? txt_cup;
    public int tab;
    public int idSelecting_Skin;
    public Prefab? card_SkinBase;
    public string sprite_Unlock = "";
    public string sprite_Lock = "";
    public string sprite_Lock_Orange = "";
    public Transform?[] tran_ListCardSkins = new Transform?[PageCount];
    public GameObject? obj_ListCardSkins;
    public List<Card_Skin> listSkins_card = [];
    public GameObject? obj_BtnCash;
    public GameObject? obj_BtnAds;
    public int goldOld;
    public int cupOld;
    public int id_ran;
    public RectTransform? img_bg;
    public GameObject? img_shadow;
    public bool checkedScreenSize;
    public GameObject? obj_ads;
    public Image? processAds;
    public Text? numAds_txt;

    /// <summary>A random pick is under way, from its tap to the end of its roulette; further taps buy nothing.</summary>
    private bool picking;

    /// <summary>The cards the roulette lands on, drawn with the payment; the last is the skin bought.</summary>
    private int[] ticks = [];

    /// <summary>The page of a skin id: nine skins a page, the last page takes the rest.</summary>
    public static int PageOf(int idSkin) => Math.Clamp(idSkin / PageSize, 0, PageCount - 1);

    private static GameSave? Save => DataManager.ins?.gameSave;

    private static Data_Skin[] Catalogue => GameManager.ins?.listSkins_data ?? [];

    public override void Show()
    {
        var home = SceneManager.ins?.form_Home;
        home?.myPlayerHome?.GameObject.SetActive(true);
        home?.firewordIMG?.SetActive(false);
        CoverForm(true);
        if (!checkedScreenSize)
        {
            checkedScreenSize = true;
            FitScreen();
        }
        base.Show();
        var save = Save;
        if (save == null)
        {
            Log.Error("The skins shop opened without a profile; nothing to show");
            return;
        }
        goldOld = save.gold;
        cupOld = save.cup;
        RefreshCounters();
        obj_ListCardSkins?.SetActive(true);
        var catalogue = Catalogue;
        if (!isInit) BuildCards(catalogue);
        idSelecting_Skin = save.idSkin;
        for (var i = 0; i < listSkins_card.Count; i++) PaintCard(listSkins_card[i], i, save);
        ClickToSkin_Hair(idSelecting_Skin);
        tab = PageOf(idSelecting_Skin);
        var control = ShopControll.ins;
        if (control != null)
        {
            var position = tab * 0.5f;
            if (control.scrollBar != null) control.scrollBar.Value = position;
            control.scrollPos = position;
        }
        isInit = true;
        control?.OpenShopEndCheckTab(tab);
    }

    private void FitScreen()
    {
        if (Screen.Width <= 0) return;
        var fit = ShopScreenLayout.For((float)Screen.Height / Screen.Width, Screen.Height);
        if (img_shadow != null)
        {
            if (fit.ShadowScale is { } scale) img_shadow.Transform.LocalScale = new Vector3(scale, scale, scale);
            img_shadow.Transform.Position += Vector3.UnitY * fit.ShadowRaise;
        }
        if (img_bg != null && fit.BackgroundOffset is { } offset) img_bg.OffsetMin = new Vector2(img_bg.OffsetMin.X, offset);
    }

    private void BuildCards(Data_Skin[] catalogue)
    {
        if (card_SkinBase == null)
        {
            Log.Error("The skins shop has no card template; no cards are built");
            return;
        }
        var count = Math.Min(catalogue.Length, PageSize * PageCount);
        if (catalogue.Length > count) Log.Info("The skins shop has cards for " + count + " of " + catalogue.Length + " skins: three pages of nine");
        for (var i = 0; i < count; i++)
        {
            var page = tran_ListCardSkins[PageOf(i)];
            var card = Instantiate(card_SkinBase, page?.GameObject ?? GameObject).GetComponent<Card_Skin>();
            if (card == null)
            {
                Log.Error("The skins shop's card template carries no Card_Skin");
                return;
            }
            card.popup_Skin = this;
            listSkins_card.Add(card);
        }
    }

    private void PaintCard(Card_Skin card, int id, GameSave save)
    {
        card.idCard = id;
        var unlocked = Record(save, id)?.isUnlock ?? false;
        card.image_BG?.SetSprite(unlocked ? sprite_Unlock : id > 8 ? sprite_Lock : sprite_Lock_Orange);
        if (card.image_Avatar != null)
        {
            card.image_Avatar.SetSprite(IconOf(id));
            card.image_Avatar.Color = unlocked ? Color.White : Color.Black;
        }
        card.obj_LockIcon?.SetActive(!unlocked);
        card.obj_Selecting?.SetActive(id == idSelecting_Skin);
        card.obj_Wearing?.SetActive(id == save.idSkin);
    }

    /// <summary>The catalogue's picture when it is drawn, else the skin's painted portrait.</summary>
    private static string IconOf(int id)
    {
        var catalogue = Catalogue;
        var icon = id < catalogue.Length ? catalogue[id].sprite_Icon : "";
        return icon.Length > 0 && SpriteRegistry.Contains(icon) ? icon : SkinPortraits.Register(id);
    }

    public void Btn_SelectSkin(Card_Skin card)
    {
        HubSound.Click();
        ClickToSkin_Hair(card.idCard);
    }

    /// <summary>Selects a skin: wears it when unlocked, shows the ad progress when it unlocks by ads, and previews it on the home figure.</summary>
    public void ClickToSkin_Hair(int idSkin)
    {
        var save = Save;
        var record = save == null ? null : Record(save, idSkin);
        if (save == null || record == null)
        {
            Log.Warning("The skins shop has no skin " + idSkin + " to select");
            return;
        }
        CardOf(idSelecting_Skin)?.obj_Selecting?.SetActive(false);
        var home = SceneManager.ins?.form_Home;
        if (record.isUnlock)
        {
            CardOf(save.idSkin)?.obj_Wearing?.SetActive(false);
            save.idSkin = idSkin;
            var worn = home?.myPlayerHome?.playerSkinManager;
            if (worn != null) worn.idSkin = idSkin;
            CardOf(idSkin)?.obj_Wearing?.SetActive(true);
            if (tab == 0)
            {
                obj_BtnAds?.SetActive(false);
                obj_ads?.SetActive(false);
            }
        }
        else if (idSkin < Catalogue.Length && Catalogue[idSkin].isUnlockByAds)
        {
            obj_ads?.SetActive(true);
            obj_BtnAds?.SetActive(true);
            obj_BtnCash?.SetActive(false);
            var needed = Catalogue[idSkin].numAdsToUnlock;
            if (processAds != null) processAds.FillAmount = needed > 0 ? (float)record.amountVideAds / needed : 1f;
            if (numAds_txt != null) numAds_txt.Value = record.amountVideAds.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
        }
        idSelecting_Skin = idSkin;
        CardOf(idSkin)?.obj_Selecting?.SetActive(true);
        var figure = home?.myPlayerHome;
        if (figure == null) return;
        figure.playerSkinManager?.WearSkin_Force(idSkin);
        figure.ani = Ani_State.Dance;
        figure.ReloadAnimation();
    }

    /// <summary>Unlocks a skin's record and shows its card unlocked.</summary>
    public void UnlockSkin(int idSkin)
    {
        if (!UnlockRecord(idSkin)) return;
        var card = CardOf(idSkin);
        if (card == null) return;
        card.image_BG?.SetSprite(sprite_Unlock);
        if (card.image_Avatar != null) card.image_Avatar.Color = Color.White;
        card.obj_LockIcon?.SetActive(false);
    }

    /// <summary>The skin's saved record becomes unlocked, and an end-of-game offer skin counts as possessed.</summary>
    public static bool UnlockRecord(int idSkin)
    {
        var save = Save;
        var record = save == null ? null : Record(save, idSkin);
        if (save == null || record == null)
        {
            Log.Warning("No saved record for skin " + idSkin + "; nothing unlocked");
            return false;
        }
        record.isUnlock = true;
        if (save.list_ID_Offer.Contains(idSkin) && !save.id_PossessedSkin.Contains(idSkin)) save.id_PossessedSkin.Add(idSkin);
        return true;
    }

    /// <summary>A page became current: the worn skin on its own page, else the page's first locked skin.</summary>
    public void ChooseSkinWhenChangeTab(int tabIndex)
    {
        var save = Save;
        if (save == null) return;
        if (tabIndex == PageOf(save.idSkin))
        {
            ClickToSkin_Hair(save.idSkin);
            return;
        }
        if (tabIndex == 0) obj_BtnAds?.SetActive(true);
        var first = FirstLocked(save, tabIndex);
        if (first >= 0) ClickToSkin_Hair(first);
    }

    /// <summary>The first locked skin of a page, or -1.</summary>
    public static int FirstLocked(GameSave save, int page)
    {
        var start = Math.Clamp(page, 0, PageCount - 1) * PageSize;
        for (var id = start; id < start + PageSize; id++)
            if (Record(save, id) is { isUnlock: false }) return id;
        return -1;
    }

    public void Btn_WatchAds()
    {
        HubSound.Click();
        if (!RewardedAds.Ask(placement.Shop_skin_ads, OnWatchAdsUnlockSkinSuccess, "the skin ad is not shown")) return;
        LogSkin(EventName.shop_skin_ads_click, idSelecting_Skin);
    }

    /// <summary>One more ad for the selected skin: at its count or above it unlocks and is worn; the profile is saved at once.</summary>
    public void OnWatchAdsUnlockSkinSuccess()
    {
        var save = Save;
        var id = idSelecting_Skin;
        var record = save == null ? null : Record(save, id);
        if (save == null || record == null)
        {
            Log.Warning("A skin ad paid for skin " + id + ", which has no saved record");
            return;
        }
        if (!record.isUnlock)
        {
            record.amountVideAds++;
            var needed = id < Catalogue.Length ? Catalogue[id].numAdsToUnlock : 0;
            if (record.amountVideAds >= needed)
            {
                UnlockSkin(id);
                try { LogSkin(EventName.shop_skin_ads_unlocked, id); }
                catch (Exception ex) { Log.Exception(ex, "Logging a skin unlocked by ads"); }
            }
        }
        ClickToSkin_Hair(id);
        DataManager.ins?.SaveGame();
        LogSkin(EventName.shop_skin_ads_completed, id);
    }

    public void Btn_GetCashFromAds()
    {
        HubSound.Click();
        RewardedAds.Ask(placement.Shop_money_ads, OnWatchAdsAddCashSuccessCallback, "the gold ad is not shown");
    }

    public void OnWatchAdsAddCashSuccessCallback()
    {
        var data = DataManager.ins;
        if (data == null) return;
        data.ChangeGold(AdGold, Skin_GetMoney_VideoAds, true, false);
        data.ChangeCup(AdCup, Skin_GetMoney_VideoAds, true, false);
        RefreshCounters();
        var scene = SceneManager.ins;
        var home = scene?.form_Home;
        if (scene == null || home == null) return;
        var goldTarget = FirstChild(obj_gold);
        if (effectGem != null && goldTarget != null)
            effectGem.ShowEffect(AdGold, effectGem.Transform, goldTarget, () =>
            {
                scene.BlockInput(false);
                scene.OpenTweenGem(home.txt_Gold, goldOld, () => goldOld = Save?.gold ?? goldOld);
                scene.GoldAnimPlay();
                effectGem.HideIcons();
            });
        var cupTarget = FirstChild(obj_cup);
        if (effectCup != null && cupTarget != null)
            effectCup.ShowEffect(AdCup, effectCup.Transform, cupTarget, () =>
            {
                scene.BlockInput(false);
                scene.OpenTweenCup(home.txt_Cup, cupOld, () => cupOld = Save?.cup ?? cupOld);
                scene.CupAnimPlay();
                effectCup.HideIcons();
            });
    }

    public void Btn_RandomSkin()
    {
        if (picking) return;
        picking = true;
        HubSound.Click();
        Timer.Schedule(this, 0.1f, RandomSkin);
    }

    /// <summary>A pick cut short by the popup going away leaves the button working next time.</summary>
    protected override void OnDisable() => picking = false;

    /// <summary>The locked skins of a gold page in id order; page 0 has none.</summary>
    public static List<int> RandomCandidates(GameSave save, int page)
    {
        var list = new List<int>();
        if (page <= 0) return list;
        var start = Math.Min(page, PageCount - 1) * PageSize;
        for (var id = start; id < start + PageSize; id++)
            if (Record(save, id) is { isUnlock: false }) list.Add(id);
        return list;
    }

    /// <summary>
    /// Pays 1000 gold for a random locked skin of the page. The roulette's ticks are drawn with the payment and
    /// the skin of the last one is unlocked and saved at once, so a roulette cut short loses nothing.
    /// </summary>
    private void RandomSkin()
    {
        picking = false;
        var save = Save;
        var data = DataManager.ins;
        if (save == null || data == null) return;
        var list = RandomCandidates(save, tab);
        if (save.gold < Constant.cashToRandomSkin) return;
        HubSound.Click();
        if (list.Count == 0) return;
        picking = true;
        ticks = list.Count < 2 ? [list[0]] : RouletteTicksFrom(list, idSelecting_Skin);
        id_ran = ticks[^1];
        UnlockRecord(id_ran);
        data.ChangeGold(-Constant.cashToRandomSkin, shop_skin, true, false);
        RefreshCounters();
        var scene = SceneManager.ins;
        scene?.OpenTweenGem(scene.form_Home?.txt_Gold, goldOld, () => goldOld = Save?.gold ?? goldOld);
        scene?.BlockInput(true);
        StartCoroutine(IE_SelectRandomSkin(list));
    }

    /// <summary>The roulette: 20 ticks, each on a card other than the one before, ending on the paid pick.</summary>
    public IEnumerator IE_SelectRandomSkin(List<int> list)
    {
        var previous = idSelecting_Skin;
        if (list.Count < 2)
        {
            CardOf(idSelecting_Skin)?.obj_Selecting?.SetActive(false);
            idSelecting_Skin = id_ran;
            UnlockSkin(idSelecting_Skin);
            ClickToSkin_Hair(idSelecting_Skin);
            obj_BtnAds?.SetActive(false);
            obj_BtnCash?.SetActive(false);
            obj_ads?.SetActive(false);
            EndPick();
            yield break;
        }
        for (var i = 0; i < ticks.Length; i++)
        {
            if (i > 0) yield return Cache.GetWFS(i * TickStep);
            GameManager.ins?.soundManager?.sound_RandomTick?.PlaySound(0, -1f);
            CardOf(previous)?.obj_Selecting?.SetActive(false);
            CardOf(ticks[i])?.obj_Selecting?.SetActive(true);
            previous = ticks[i];
        }
        GameManager.ins?.soundManager?.sound_RandomEnd?.PlaySound(0, -1f);
        idSelecting_Skin = id_ran;
        UnlockSkin(id_ran);
        ClickToSkin_Hair(id_ran);
        CashButtonForPage();
        EndPick();
    }

    private void EndPick()
    {
        picking = false;
        SceneManager.ins?.BlockInput(false);
    }

    /// <summary>Twenty picks from a list of two or more skins, the first other than <paramref name="selected"/> and each other than the one before.</summary>
    public static int[] RouletteTicksFrom(List<int> list, int selected)
    {
        if (list.Count < 2) throw new ArgumentException("The roulette needs two skins or more", nameof(list));
        var picks = new int[RouletteTicks];
        var previous = selected;
        for (var i = 0; i < RouletteTicks; i++)
        {
            int pick;
            do pick = list[Rng.Range(0, list.Count)];
            while (pick == previous);
            picks[i] = previous = pick;
        }
        return picks;
    }

    /// <summary>The cash button stays only while the current gold page has a locked skin.</summary>
    public void CashButtonForPage()
    {
        var save = Save;
        obj_BtnCash?.SetActive(save != null && tab > 0 && RandomCandidates(save, tab).Count > 0);
    }

    public void Btn_Close()
    {
        HubSound.Click();
        Timer.Schedule(this, 0.1f, () => Close(true));
    }

    /// <summary>Every way of closing (the button, the back key) puts the worn skin back and runs the special offer's first-view hook.</summary>
    public override void Close(bool showUIForm)
    {
        effectGem?.HideIcons();
        effectCup?.HideIcons();
        var save = Save;
        if (save != null) LogSkin(EventName.used_skin, save.idSkin);
        base.Close(true);
        CoverForm(false);
        var home = SceneManager.ins?.form_Home;
        if (home == null) return;
        if (home.camFollower != null) home.camFollower.state = 1;
        var figure = home.myPlayerHome;
        figure?.playerSkinManager?.ReloadSkin();
        figure?.GameObject.SetActive(false);
        home.firewordIMG?.SetActive(true);
        OfferFirstView.Run();
    }

    /// <summary>The shop leaves the scene visible for the figure, so the form's widgets are hidden and ignore taps while it is open.</summary>
    private static void CoverForm(bool cover)
    {
        var group = SceneManager.ins?.formCanvas?.GetComponent<CanvasGroup>();
        if (group == null) return;
        group.Alpha = cover ? 0f : 1f;
        group.BlocksRaycasts = !cover;
    }

    private void RefreshCounters()
    {
        var save = Save;
        if (save == null) return;
        if (txt_Gold != null) txt_Gold.Value = save.gold.ToString(CultureInfo.InvariantCulture);
        if (txt_cup != null) txt_cup.Value = save.cup.ToString(CultureInfo.InvariantCulture);
    }

    private Card_Skin? CardOf(int id) => id >= 0 && id < listSkins_card.Count ? listSkins_card[id] : null;

    private static Skin_Save? Record(GameSave save, int id)
    {
        var skins = save.listSkins;
        return skins != null && id >= 0 && id < skins.Length ? skins[id] : null;
    }

    private static Transform? FirstChild(GameObject? group) =>
        group != null && group.Transform.ChildCount > 0 ? group.Transform.GetChild(0) : null;

    private static void LogSkin(EventName name, int id) =>
        FirebaseManager.Instance?.LogAnalyticsEvent(name.ToString(), nameof(Parameter.skin_ID), ((SkinName)id).ToString());
}

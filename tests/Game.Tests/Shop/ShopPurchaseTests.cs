/*
 * Checks buying and wearing skins in the shop, by rewarded ads or by a random pick for gold, and
 * the special offer that is announced when a popup closes. ShopHome prepares the save and opens
 * the popup; a test then calls button handlers directly or taps through the host, and steps time
 * past the animation. Results are read from the live save, the stored copy, the analytics events
 * and the figures on screen. LockOnly decides what can be bought, so its ids must lie on the shop
 * page under test.
 */
using Engine.Scenes;
using Game.Core;
using Game.Popups.Skins;
using Game.Services;
using Game.Shell;
using Game.Tests.EndGame;

namespace Game.Tests.Shop;

public sealed class ShopPurchaseTests
{
    private const string DressScene = "ShopDressFixture";

    /// <summary>
    /// Skin 1 needs three ads. The progress is checked in the stored save after each one, so a
    /// count kept only in memory would fail here.
    /// </summary>
    [Fact]
    public void AdsCountTowardsTheSkinAndTheLastOneUnlocksAndWearsIt()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => ShopHome.LockOnly(save, 1));
        var shop = ShopHome.OpenShop(world);
        shop.ClickToSkin_Hair(1);
        for (var ad = 0; ad < 3; ad++)
        {
            world.RewardedReady();
            shop.Btn_WatchAds();
            Assert.Equal(placement.Shop_skin_ads, AppLovinController.instance!.rewardPlacement);
            world.Watch();
            world.Host.Step();
            Assert.Equal(ad + 1, EndGameWorld.Stored().listSkins![1].amountVideAds);
        }
        var events = ShopHome.EventsStarting(world, "shop_skin_ads_");
        // The third ad reports the unlock before its own completion, which makes seven events
        // instead of six. The space added in the comparison below stops a longer event name from
        // matching.
        string[] names = ["click", "completed", "click", "completed", "click", "unlocked", "completed"];
        Assert.Equal(names.Length, events.Count);
        for (var i = 0; i < names.Length; i++)
        {
            Assert.StartsWith("shop_skin_ads_" + names[i] + " ", events[i]);
            Assert.Contains(nameof(SkinName.glissa), events[i]);
        }
        var stored = EndGameWorld.Stored();
        Assert.True(stored.listSkins![1].isUnlock);
        Assert.Equal(1, stored.idSkin);
        Assert.False(shop.obj_BtnAds!.ActiveSelf);
    }

    /// <summary>
    /// The count starts at 9, beyond the target, and the reward handler is called without showing
    /// an ad. A test for equality with the target would leave such a skin locked for good.
    /// </summary>
    [Fact]
    public void AnAdPastTheTargetStillUnlocks()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 2);
            save.listSkins![2].amountVideAds = 9;
        });
        var shop = ShopHome.OpenShop(world);
        shop.ClickToSkin_Hair(2);
        shop.OnWatchAdsUnlockSkinSuccess();
        Assert.True(EndGameWorld.Stored().listSkins![2].isUnlock);
        Assert.Equal(2, EndGameWorld.Save.idSkin);
    }

    [Fact]
    public void AnAdPaysGoldAndACup()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => (save.gold, save.cup) = (50, 2));
        var shop = ShopHome.OpenShop(world);
        world.RewardedReady();
        shop.Btn_GetCashFromAds();
        Assert.Equal(placement.Shop_money_ads, AppLovinController.instance!.rewardPlacement);
        world.Watch();
        // The balance is paid at once or nearly so, but the counters roll up to it; 3 s lets both
        // the shop and the home text reach 250. The ad is worth 200 gold and one cup.
        world.Host.StepSeconds(3f);
        Assert.Equal((250, 3), (EndGameWorld.Stored().gold, EndGameWorld.Stored().cup));
        Assert.Equal("250", shop.txt_Gold!.Value);
        Assert.Equal("250", SceneManager.ins!.form_Home!.txt_Gold!.Value);
    }

    /// <summary>
    /// 999 is one short of the price and must change nothing, while 1000 is just enough and leaves
    /// 0. One candidate is bought without a roulette; five start one.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(999, 5)]
    [InlineData(1000, 1)]
    [InlineData(1000, 5)]
    public void RandomPickForGold(int gold, int candidates)
    {
        using var world = new EndGameWorld();
        // One candidate gives only skin 9, five give 9 to 13.
        var locked = ShopHome.Range(9, 8 + candidates);
        var home = ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, locked);
            save.gold = gold;
        });
        var shop = ShopHome.OpenShop(world);
        // Sets the page directly instead of scrolling to it; the pick reads its candidates from
        // this page.
        shop.tab = 1;
        shop.Btn_RandomSkin();
        world.Host.StepSeconds(0.15f);
        var save = EndGameWorld.Save;
        if (gold < Constant.cashToRandomSkin)
        {
            Assert.Equal(gold, save.gold);
            Assert.All(locked, id => Assert.False(save.listSkins![id].isUnlock));
            return;
        }
        var stored = EndGameWorld.Stored();
        Assert.Equal(0, stored.gold);
        // Array.Find returns 0 when nothing matches, so the Assert.Single below is needed to prove
        // that exactly one skin was unlocked.
        var bought = Array.Find(locked, id => stored.listSkins![id].isUnlock);
        Assert.Equal(bought, shop.id_ran);
        Assert.Single(locked, id => stored.listSkins![id].isUnlock);
        Assert.Contains(world.Events(), e => e.StartsWith("spend_virtual_currency", StringComparison.Ordinal));
        if (candidates > 1)
        {
            // The purchase is already stored while the roulette still turns and blocks input. The
            // figure is checked only after the 4 s wait, when the pick has been put on.
            Assert.True(ShellBlocked());
            world.Host.StepSeconds(4f);
        }
        Assert.False(ShellBlocked());
        Assert.Equal(bought, save.idSkin);
        Assert.Equal(bought, ShopHome.Worn(home));
        // With five candidates four stay locked, so the button remains. With one there is nothing
        // left to buy and it disappears.
        Assert.Equal(candidates > 1, shop.obj_BtnCash!.ActiveSelf);
    }

    /// <summary>
    /// The first tick must leave the selected card, and neighbouring ticks must differ, so that the
    /// highlight visibly moves. With 9 and 10 listed and 9 selected, only 10, 9, 10 and so on fits.
    /// In the last row the selected skin 3 is not in the list at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 10 }, 9)]
    [InlineData(new[] { 9, 10 }, 10)]
    [InlineData(new[] { 9, 10, 11, 12 }, 11)]
    [InlineData(new[] { 9, 10, 11, 12 }, 3)]
    public void RouletteMovesOnEveryTickStartingWithTheFirst(int[] list, int selected)
    {
        // The ticks are drawn at random, so one run could pass by luck.
        for (var run = 0; run < 20; run++)
        {
            var ticks = Popup_Skin.RouletteTicksFrom([.. list], selected);
            Assert.Equal(Popup_Skin.RouletteTicks, ticks.Length);
            Assert.NotEqual(selected, ticks[0]);
            for (var i = 1; i < ticks.Length; i++) Assert.NotEqual(ticks[i - 1], ticks[i]);
            Assert.All(ticks, t => Assert.Contains(t, list));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheRouletteLeavesTheSelectedCardOnItsFirstTickAndUnlocksItsLastTick(int seed)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 9, 10);
            save.gold = 1000;
        });
        var shop = OpenOnPage1(world);
        Assert.Equal(9, shop.idSelecting_Skin);
        // Seeded after the shop is open, so that draws made while opening do not shift the result.
        // The four seeds vary the pick; the first tick has to be 10 for all of them, since 9 is
        // selected and only these two are locked.
        Engine.Mathematics.Rng.Seed(seed);
        HubTap(world, shop.obj_BtnCash!.GetComponentInChildren<Engine.UI.Button>()!);
        // Stops at the frame in which the block appears, so the cards are read while the first
        // tick is still showing.
        for (var frame = 0; frame < 30 && !ShellBlocked(); frame++) world.Host.Step();
        Assert.True(ShellBlocked());
        Assert.False(shop.listSkins_card[9].obj_Selecting!.ActiveSelf);
        Assert.True(shop.listSkins_card[10].obj_Selecting!.ActiveSelf);
        world.Host.StepSeconds(4.5f);
        Assert.Equal(shop.id_ran, EndGameWorld.Save.idSkin);
        Assert.True(EndGameWorld.Stored().listSkins![shop.id_ran].isUnlock);
    }

    /// <summary>
    /// 2500 gold would pay for two picks, so the second quick tap is refused because a pick is
    /// under way, not for lack of money. The balance goes 2500, 1500, then 500 after the later tap.
    /// </summary>
    [Fact]
    public void TwoQuickTapsOnTheRandomPickBuyOnceAndATapAfterThePickBuysAgain()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, ShopHome.Range(9, 13));
            save.gold = 2500;
        });
        var shop = OpenOnPage1(world);
        var button = shop.obj_BtnCash!.GetComponentInChildren<Engine.UI.Button>()!;
        HubTap(world, button);
        HubTap(world, button);
        world.Host.StepSeconds(4.5f);
        Assert.Equal(1500, EndGameWorld.Stored().gold);
        Assert.Single(ShopHome.Range(9, 13), id => EndGameWorld.Save.listSkins![id].isUnlock);

        HubTap(world, button);
        world.Host.StepSeconds(4.5f);
        Assert.Equal(500, EndGameWorld.Stored().gold);
        Assert.Equal(2, Array.FindAll(ShopHome.Range(9, 13), id => EndGameWorld.Save.listSkins![id].isUnlock).Length);
    }

    /// <summary>
    /// Goes to the second page by its arrow and waits for the scroll to finish. The caller must
    /// leave a skin locked on that page, or the gold button is hidden and the last assertion fails.
    /// </summary>
    private static Popup_Skin OpenOnPage1(EndGameWorld world)
    {
        var shop = ShopHome.OpenShop(world);
        ShopControll.ins!.Btn_RightShop();
        world.Host.StepSeconds(1.5f);
        Assert.Equal(1, shop.tab);
        Assert.True(shop.obj_BtnCash!.ActiveSelf);
        return shop;
    }

    /// <summary>
    /// Skin 3 is locked but does not lie on page 2, so the pick finds no candidate and must keep
    /// the 5000 gold. RandomCandidates is also empty for argument 0, although skin 3 is still
    /// locked.
    /// </summary>
    [Fact]
    public void GoldPageWithNothingLockedSpendsNothing()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 3);
            save.gold = 5000;
        });
        var shop = ShopHome.OpenShop(world);
        shop.tab = 2;
        shop.Btn_RandomSkin();
        world.Host.StepSeconds(0.3f);
        Assert.Equal(5000, EndGameWorld.Save.gold);
        Assert.Empty(Popup_Skin.RandomCandidates(EndGameWorld.Save, 0));
    }

    [Fact]
    public void BoughtSkinIsWornByTheHomeFigureAndByTheUserInTheNextScene()
    {
        using var world = new EndGameWorld();
        // A small scene with a user and a bot figure, to show that the choice carries over to a
        // newly loaded scene and reaches the user alone.
        SceneRegistry.Register(DressScene, _ =>
        {
            SceneShell.Build<FormBase>(FormUI.None);
            HumanFigure.Build("User", true);
            HumanFigure.Build("Bot", false);
        });
        var home = ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 20);
            save.gold = 1200;
        });
        var shop = ShopHome.OpenShop(world);
        ShopControll.ins!.Btn_RightShop();
        ShopControll.ins.Btn_RightShop();
        world.Host.StepSeconds(1.5f);
        Assert.Equal(2, shop.tab);
        Assert.True(shop.obj_BtnCash!.ActiveSelf);
        HubTap(world, shop.obj_BtnCash.GetComponentInChildren<Engine.UI.Button>()!);
        // Skin 20 is the only candidate, so there is no roulette to wait for and half a second is
        // enough.
        world.Host.StepSeconds(0.5f);
        Assert.Equal(20, EndGameWorld.Save.idSkin);
        shop.Btn_Close();
        world.Host.StepSeconds(0.5f);
        Assert.False(shop.GameObject.ActiveSelf);
        // The home figure is compared after the shop has closed, by the id it holds and by the
        // look it really wears.
        Assert.Equal(20, home.myPlayerHome!.playerSkinManager!.idSkin);
        Assert.Equal(20, ShopHome.Worn(home));
        Assert.Contains(world.Events(), e => e.StartsWith("used_skin ", StringComparison.Ordinal) && e.Contains(((SkinName)20).ToString(), StringComparison.Ordinal));

        Assert.True(world.Host.LoadScene(DressScene));
        world.Host.Step(2);
        var user = Engine.Objects.GameObject.Find("User")!.GetComponent<PlayerSkinManager>()!;
        var bot = Engine.Objects.GameObject.Find("Bot")!.GetComponent<PlayerSkinManager>()!;
        Assert.Equal(20, user.idSkin);
        Assert.Equal(20, ShopHome.IdOf(user.characterSkin!.Look));
        Assert.NotEqual(20, bot.idSkin);
    }

    [Fact]
    public void ClosingAnnouncesAnUnseenOfferOnceThenOnlyRewritesTheCountdown()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save => save.isActiveSpecialOffer = true);
        var shop = ShopHome.OpenShop(world);
        shop.Btn_Close();
        world.Host.StepSeconds(0.3f);
        var save = EndGameWorld.Save;
        Assert.True(save.userSawSpecialOffer);
        // The first announcement starts the countdown and fixes the end time. Later closings must
        // leave this value alone, which the loop below checks against the saved copy in end.
        Assert.Equal(OfferClock.Now + 902, save.timeEndSpecialOffer);
        Assert.True(home.btn_specialOffer!.ActiveSelf);
        Assert.True(SceneManager.ins!.popup_SpecialOffer!.GameObject.ActiveSelf);
        SceneManager.ins.popup_SpecialOffer.Close(true);

        var game = EndGameWorld.Game;
        var end = save.timeEndSpecialOffer;
        foreach (var (left, text) in new[] { (65, "1:05"), (600, "10:00"), (845, "14:05") })
        {
            // The running countdown is stopped first, so that it cannot change the number set on
            // the next line before the text is read. Closing the shop then writes that number as
            // minutes and seconds: 65 becomes 1:05.
            if (game.coroutineCountOffer != null) game.StopCoroutine(game.coroutineCountOffer);
            game.iii = left;
            ShopHome.OpenShop(world).Btn_Close();
            world.Host.StepSeconds(0.3f);
            Assert.Equal(text, home.textCountdownSpecial!.Value);
            Assert.Equal(end, save.timeEndSpecialOffer);
            Assert.False(SceneManager.ins.popup_SpecialOffer.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// Covers both popups, closed by button and by back key, because the announcement must not
    /// depend on the way out.
    /// </summary>
    [Theory]
    [InlineData("shop", false)]
    [InlineData("shop", true)]
    [InlineData("spin", false)]
    [InlineData("spin", true)]
    public void AnOfferThatFellDueWhileTheShopOrSpinWasOpenIsAnnouncedHoweverItCloses(string which, bool backKey)
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save => save.cup = 0);
        var card = home.listMinigames[2]!;
        Assert.Equal("0/3", card.process_Txt!.Value);
        PopupBase popup = which == "shop" ? ShopHome.OpenShop(world) : OpenSpin(world);
        var save = EndGameWorld.Save;
        // Set only after the popup is open, so that the offer falls due behind it. After 1.2 s it
        // is active but still unseen, which leaves the announcement to the closing.
        save.soLanThuaLienTiep = 3;
        DataManager.ins!.ChangeCup(2, "test", false, false);
        world.Host.StepSeconds(1.2f);
        Assert.True(save.isActiveSpecialOffer);
        Assert.False(save.userSawSpecialOffer);

        if (backKey) world.Host.PressKey(Engine.Input.KeyCode.Escape);
        else if (popup is Popup_Skin shop) shop.Btn_Close();
        else ((Game.Popups.Spin.Popup_Spin)popup).Btn_Close();
        world.Host.StepSeconds(0.3f);

        Assert.False(popup.GameObject.ActiveSelf);
        Assert.True(save.userSawSpecialOffer);
        Assert.True(home.btn_specialOffer!.ActiveSelf);
        Assert.True(SceneManager.ins!.popup_SpecialOffer!.GameObject.ActiveSelf);
        Assert.NotNull(EndGameWorld.Game.coroutineCountOffer);
        Assert.Equal(OfferClock.Now + 902, save.timeEndSpecialOffer);
        // Closing the spin popup also refreshes the home card, which read 0/3 before the two cups
        // were added.
        if (which == "spin") Assert.Equal("2/3", card.process_Txt.Value);
    }

    private static Game.Popups.Spin.Popup_Spin OpenSpin(EndGameWorld world)
    {
        SceneManager.ins!.ShowPopup_Spin();
        world.Host.Step(2);
        return (Game.Popups.Spin.Popup_Spin)SceneManager.ins.popup_Spin!;
    }

    private static bool ShellBlocked() => SceneManager.ins!.obj_BlockInput!.ActiveSelf;

    /// <summary>
    /// Taps the centre of the target's screen rectangle through the host, so the press travels as
    /// input instead of calling the handler. With X 100 and width 60 it lands at 130. The target
    /// must have a RectTransform.
    /// </summary>
    private static void HubTap(EndGameWorld world, Engine.Objects.Component target)
    {
        var rect = target.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        world.Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }
}

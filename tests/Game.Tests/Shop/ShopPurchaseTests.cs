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
        world.Host.StepSeconds(3f);
        Assert.Equal((250, 3), (EndGameWorld.Stored().gold, EndGameWorld.Stored().cup));
        Assert.Equal("250", shop.txt_Gold!.Value);
        Assert.Equal("250", SceneManager.ins!.form_Home!.txt_Gold!.Value);
    }

    [Theory]
    [InlineData(999, 1)]
    [InlineData(999, 5)]
    [InlineData(1000, 1)]
    [InlineData(1000, 5)]
    public void RandomPickForGold(int gold, int candidates)
    {
        using var world = new EndGameWorld();
        var locked = ShopHome.Range(9, 8 + candidates);
        var home = ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, locked);
            save.gold = gold;
        });
        var shop = ShopHome.OpenShop(world);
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
        var bought = Array.Find(locked, id => stored.listSkins![id].isUnlock);
        Assert.Equal(bought, shop.id_ran);
        Assert.Single(locked, id => stored.listSkins![id].isUnlock);
        Assert.Contains(world.Events(), e => e.StartsWith("spend_virtual_currency", StringComparison.Ordinal));
        if (candidates > 1)
        {
            Assert.True(ShellBlocked());
            world.Host.StepSeconds(4f);
        }
        Assert.False(ShellBlocked());
        Assert.Equal(bought, save.idSkin);
        Assert.Equal(bought, ShopHome.Worn(home));
        Assert.Equal(candidates > 1, shop.obj_BtnCash!.ActiveSelf);
    }

    [Fact]
    public void RouletteNeverShowsTheSameCardTwiceInARowAndEndsOnThePick()
    {
        List<int>[] lists = [[9, 10], [9, 10, 11, 12]];
        foreach (var list in lists)
            for (var run = 0; run < 20; run++)
            {
                var ticks = Popup_Skin.RouletteTicksTo(list, list[^1]);
                Assert.Equal(Popup_Skin.RouletteTicks, ticks.Length);
                Assert.Equal(list[^1], ticks[^1]);
                for (var i = 1; i < ticks.Length; i++) Assert.NotEqual(ticks[i - 1], ticks[i]);
                Assert.All(ticks, t => Assert.Contains(t, list));
            }
    }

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
        world.Host.StepSeconds(0.5f);
        Assert.Equal(20, EndGameWorld.Save.idSkin);
        shop.Btn_Close();
        world.Host.StepSeconds(0.5f);
        Assert.False(shop.GameObject.ActiveSelf);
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
        Assert.Equal(OfferClock.Now + 902, save.timeEndSpecialOffer);
        Assert.True(home.btn_specialOffer!.ActiveSelf);
        Assert.True(SceneManager.ins!.popup_SpecialOffer!.GameObject.ActiveSelf);
        SceneManager.ins.popup_SpecialOffer.Close(true);

        var game = EndGameWorld.Game;
        var end = save.timeEndSpecialOffer;
        foreach (var (left, text) in new[] { (65, "1:05"), (600, "10:00"), (845, "14:05") })
        {
            if (game.coroutineCountOffer != null) game.StopCoroutine(game.coroutineCountOffer);
            game.iii = left;
            ShopHome.OpenShop(world).Btn_Close();
            world.Host.StepSeconds(0.3f);
            Assert.Equal(text, home.textCountdownSpecial!.Value);
            Assert.Equal(end, save.timeEndSpecialOffer);
            Assert.False(SceneManager.ins.popup_SpecialOffer.GameObject.ActiveSelf);
        }
    }

    private static bool ShellBlocked() => SceneManager.ins!.obj_BlockInput!.ActiveSelf;

    private static void HubTap(EndGameWorld world, Engine.Objects.Component target)
    {
        var rect = target.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        world.Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
    }
}

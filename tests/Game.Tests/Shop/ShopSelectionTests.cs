/*
 * Checks the skin shop through its popup, its cards, the save and the figure on the home screen.
 * The tests that need the shop build an EndGameWorld, shape the save in the ShopHome.Arrive
 * callback and then call ShopHome.OpenShop, so locks and worn skin are in place before the cards
 * are drawn. Clicks go straight to the popup, and results are read back from EndGameWorld.Save and
 * the home figure. The layout test needs no world, since it compares the result of
 * ShopScreenLayout.For with a table.
 */
using Game.Core;
using Game.Popups.Skins;
using Game.Tests.EndGame;

namespace Game.Tests.Shop;

public sealed class ShopSelectionTests
{
    [Theory]
    [InlineData(5, true, false, false, "")]
    [InlineData(1, false, true, false, "2/3")]
    [InlineData(12, false, false, false, "")]
    public void SelectingWearsUnlockedAndPreviewsLocked(int id, bool wears, bool adPanel, bool cash, string count)
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, 1, 12, 13);
            save.listSkins![1].amountVideAds = 2;
        });
        var shop = ShopHome.OpenShop(world);
        var save = EndGameWorld.Save;
        // Hidden by hand so that the later check on this button reflects the click and not the
        // state the shop opened in.
        shop.obj_BtnCash!.SetActive(false);
        shop.ClickToSkin_Hair(id);
        Assert.Equal(wears ? id : 0, save.idSkin);
        Assert.Equal(id, shop.idSelecting_Skin);
        Assert.True(shop.listSkins_card[id].obj_Selecting!.ActiveSelf);
        Assert.Equal(wears, shop.listSkins_card[id].obj_Wearing!.ActiveSelf);
        Assert.Equal(id, ShopHome.Worn(home));
        Assert.Equal(adPanel, shop.obj_ads!.ActiveSelf);
        Assert.Equal(cash, shop.obj_BtnCash.ActiveSelf);
        if (adPanel)
        {
            Assert.Equal(count, shop.numAds_txt!.Value);
            Assert.Equal(2f / 3f, shop.processAds!.FillAmount, 3);
        }
        shop.Close(true);
        // Closing drops a preview: for id 1 the figure goes from 1 back to the saved 0, while the
        // unlocked 5 stays on.
        Assert.Equal(wears ? id : 0, ShopHome.Worn(home));
        Assert.False(home.myPlayerHome!.GameObject.ActiveSelf);
    }

    [Fact]
    public void CardsShowLockedUnlockedAndWornSkins()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => ShopHome.LockOnly(save, 3, 10));
        var shop = ShopHome.OpenShop(world);
        Assert.Equal(27, shop.listSkins_card.Count);
        // Skins 3 and 10 are both locked but expect different backgrounds, so a lock alone does
        // not decide the sprite.
        Assert.Equal(ShopSprites.LockOrange, shop.listSkins_card[3].image_BG!.Sprite!.Name);
        Assert.Equal(ShopSprites.Lock, shop.listSkins_card[10].image_BG!.Sprite!.Name);
        Assert.Equal(ShopSprites.Unlock, shop.listSkins_card[4].image_BG!.Sprite!.Name);
        Assert.True(shop.listSkins_card[3].obj_LockIcon!.ActiveSelf);
        Assert.False(shop.listSkins_card[4].obj_LockIcon!.ActiveSelf);
        Assert.True(shop.listSkins_card[0].obj_Wearing!.ActiveSelf);
        Assert.Equal(9, shop.tran_ListCardSkins[1]!.ChildCount);
    }

    [Fact]
    public void OpeningWhileWearingAGoldPageSkinShowsThatPage()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => save.idSkin = 12);
        var shop = ShopHome.OpenShop(world);
        Assert.Equal(1, shop.tab);
        Assert.Equal(0.5f, ShopControll.ins!.scrollBar!.Value, 2);
        // Lets the scroll settle for a second, to show that landing on the page neither moves the
        // selection nor rewrites the saved skin.
        world.Host.StepSeconds(1f);
        Assert.Equal(1, ShopControll.ins.tmp);
        Assert.Equal(12, shop.idSelecting_Skin);
        Assert.Equal(12, EndGameWorld.Save.idSkin);
    }

    /// <summary>
    /// A null scale or offset means the layout gives no value for that screen. Height matters
    /// within one ratio: at 2.07 a height of 2201 gives an offset of -500, while 2200 gives null.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 3200, 1.6f, 150f, -840f)]
    [InlineData(2.4f, 2600, 1.6f, 140f, -800f)]
    [InlineData(2.3f, 2400, 1.6f, 50f, -800f)]
    [InlineData(2.25f, 2950, 1.5f, 50f, -840f)]
    [InlineData(2.25f, 2200, 1.5f, 50f, -540f)]
    [InlineData(2.17f, 3200, 1.3f, 80f, -640f)]
    [InlineData(2.17f, 2300, 1.3f, 80f, null)]
    [InlineData(2.12f, 2500, 1.3f, 80f, -500f)]
    [InlineData(2.07f, 2201, 1.3f, 30f, -500f)]
    [InlineData(2.07f, 2200, 1.3f, 30f, null)]
    [InlineData(2f, 2600, 1.3f, 30f, -400f)]
    [InlineData(2f, 2100, 1.3f, 30f, -380f)]
    [InlineData(1.95f, 2000, 1.3f, 30f, null)]
    [InlineData(1.78f, 1920, null, 0f, null)]
    public void LayoutFollowsTheScreenRatio(float ratio, int height, float? scale, float raise, float? offset)
    {
        var fit = ShopScreenLayout.For(ratio, height);
        Assert.Equal(scale, fit.ShadowScale);
        Assert.Equal(raise, fit.ShadowRaise);
        Assert.Equal(offset, fit.BackgroundOffset);
    }

    [Fact]
    public void UnlockingAnOfferSkinMarksItPossessedOnce()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save => ShopHome.LockOnly(save, 14));
        var shop = ShopHome.OpenShop(world);
        shop.UnlockSkin(14);
        // The repeated call proves that the id is not added to the possessed list twice.
        shop.UnlockSkin(14);
        Assert.Equal([14], EndGameWorld.Save.id_PossessedSkin);
        Assert.True(EndGameWorld.Save.listSkins![14].isUnlock);
        Assert.False(shop.listSkins_card[14].obj_LockIcon!.ActiveSelf);
    }

    [Fact]
    public void UnknownSkinIsLoggedAndChangesNothing()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world);
        var shop = ShopHome.OpenShop(world);
        // Must exist before the click, or the warning would be written with nothing collecting it.
        using var log = new Game.Tests.Core.LogLines();
        shop.ClickToSkin_Hair(99);
        Assert.Equal(0, shop.idSelecting_Skin);
        Assert.True(log.Has(Engine.Logging.LogLevel.Warning, "99"));
    }
}

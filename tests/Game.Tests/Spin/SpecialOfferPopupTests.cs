/*
 * Covers the special offer popup: which pack it shows, what a paid pack writes to the save, and
 * what is left when the offer runs out. A test shapes the GameSave in the ShopHome.Arrive
 * callback, because the popup picks its pack from that save when Open shows it. Payment is driven
 * either through the button, with RewardedReady before it and Watch after it, or by calling the
 * success callback directly. EndGameWorld.Save is the live state, while EndGameWorld.Stored()
 * shows what a restart would find, so checks on persistence use the latter.
 */
using Game.Core;
using Game.Popups.Spin;
using Game.Services;
using Game.Shell;
using Game.Tests.EndGame;
using Game.Tests.Shop;

namespace Game.Tests.Spin;

public sealed class SpecialOfferPopupTests
{
    private static Popup_SpecialOffer Open(EndGameWorld world)
    {
        SceneManager.ins!.ShowPopup_SpecialOffer();
        // Runs one frame so that the popup has chosen and drawn its pack before a test looks at
        // it.
        world.Host.Step();
        return (Popup_SpecialOffer)SceneManager.ins.popup_SpecialOffer!;
    }

    /// <summary>Skin states: "pack" leaves a full pack, "noAds" no locked skin among 1-8, "oneCash" one locked gold-page skin.</summary>
    private static void Skins(GameSave save, string state)
    {
        switch (state)
        {
            case "noAds":
                // These ids all lie above 8, so the first slot of a skin pack has no candidate and
                // the pack cannot be built.
                ShopHome.LockOnly(save, 10, 11, 12);
                break;
            case "oneCash":
                // Skins 2 and 3 can fill the first slot, but 11 alone cannot fill the two
                // gold-page slots.
                ShopHome.LockOnly(save, 2, 3, 11);
                break;
            default:
                // Any state name other than the two above ends here, including "pack". It leaves
                // two candidates for the first slot and three for the other two.
                ShopHome.LockOnly(save, 2, 3, 11, 12, 13);
                break;
        }
        // Order 0 points at skin 9, which none of the states locks, so the skin currently on offer
        // stays clear of the pack.
        save.list_ID_Offer = [9, 10, 11, 12, 13];
        save.offeringSkinOrder = 0;
    }

    private static void AllGamesUnlocked(GameSave save)
    {
        // With no locked game left, the minigame pack has nothing to sell and the popup must fall
        // back.
        foreach (var record in save.list_Minigames!) record.isUnlock = true;
    }

    /// <summary>
    /// The saved last type decides which pack is tried first. With "noAds" and a skin turn, index 0
    /// shows money and keeps skin as the last type. Index 3 moves on to the minigame pack and
    /// stores minigame; if the games are unlocked too, it shows money but still stores minigame.
    /// </summary>
    [Theory]
    [InlineData(SpecialOfferType.skin, "pack", false, 0, SpecialOfferType.money, SpecialOfferType.skin, SpecialOfferType.skin)]
    [InlineData(SpecialOfferType.skin, "noAds", false, 0, SpecialOfferType.money, SpecialOfferType.money, SpecialOfferType.skin)]
    [InlineData(SpecialOfferType.skin, "oneCash", false, 3, SpecialOfferType.skin, SpecialOfferType.money, SpecialOfferType.skin)]
    [InlineData(SpecialOfferType.skin, "noAds", false, 3, SpecialOfferType.money, SpecialOfferType.minigame, SpecialOfferType.minigame)]
    [InlineData(SpecialOfferType.skin, "noAds", true, 3, SpecialOfferType.money, SpecialOfferType.money, SpecialOfferType.minigame)]
    [InlineData(SpecialOfferType.minigame, "pack", false, 1, SpecialOfferType.money, SpecialOfferType.minigame, SpecialOfferType.minigame)]
    [InlineData(SpecialOfferType.minigame, "pack", true, 2, SpecialOfferType.money, SpecialOfferType.money, SpecialOfferType.minigame)]
    [InlineData(SpecialOfferType.minigame, "pack", true, 4, SpecialOfferType.money, SpecialOfferType.skin, SpecialOfferType.skin)]
    [InlineData(SpecialOfferType.minigame, "noAds", true, 4, SpecialOfferType.money, SpecialOfferType.money, SpecialOfferType.skin)]
    [InlineData(SpecialOfferType.money, "pack", false, 0, SpecialOfferType.money, SpecialOfferType.money, SpecialOfferType.money)]
    public void ThePackShownFallsBackByProfile(SpecialOfferType kind, string skins, bool gamesUnlocked, int index,
        SpecialOfferType lastlast, SpecialOfferType shown, SpecialOfferType lastAfter)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            Skins(save, skins);
            if (gamesUnlocked) AllGamesUnlocked(save);
            save.lastSpecialOfferType = kind;
            save.lastlastSpecialOfferType = lastlast;
            save.specialOfferIndex = index;
        });
        var offer = Open(world);
        Assert.Equal(shown, offer.typeOfOffer);
        Assert.Equal(shown == SpecialOfferType.skin, offer.skinPack!.ActiveSelf);
        Assert.Equal(shown == SpecialOfferType.minigame, offer.minigamePack!.ActiveSelf);
        Assert.Equal(shown == SpecialOfferType.money, offer.moneyPack!.ActiveSelf);
        Assert.Equal(lastAfter, EndGameWorld.Save.lastSpecialOfferType);
        // The space at the end of the prefix closes the event name, so a longer name that starts
        // the same way does not match.
        Assert.Contains(world.Events(), e => e.StartsWith("special_offers_show_offer ", StringComparison.Ordinal) && e.Contains(shown.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void TheSkinPackStaysTheSameAfterARestart()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            Skins(save, "pack");
            save.lastSpecialOfferType = SpecialOfferType.skin;
            save.isNew = false;
        });
        var offer = Open(world);
        // Copied, so that a later change to the save's array cannot alter the expected values
        // along with it.
        var pack = (int[])EndGameWorld.Save.idsSpecialOfferSkin.Clone();
        // The first slot draws from the locked skins 2 and 3, the other two from the locked
        // gold-page skins, without repeating one.
        Assert.Contains(pack[0], new[] { 2, 3 });
        Assert.Contains(pack[1], new[] { 11, 12, 13 });
        Assert.Contains(pack[2], new[] { 11, 12, 13 });
        Assert.NotEqual(pack[1], pack[2]);
        // This flag has to reach the stored save, as it tells a later session that the pack is
        // already chosen.
        Assert.True(EndGameWorld.Stored().isSetedSkin);
        offer.Close(true);

        var data = DataManager.ins!;
        // Stands in for a restart: with the loaded flag and the live save dropped, LoadData has to
        // rebuild the state from what was stored.
        data.isLoaded = false;
        data.gameSave = null;
        data.LoadData();
        // A fresh draw could match by luck, as there are 2 * 6 = 12 possible packs, so the popup
        // is opened three times.
        for (var again = 0; again < 3; again++)
        {
            offer = Open(world);
            Assert.Equal(pack, EndGameWorld.Save.idsSpecialOfferSkin);
            Assert.Equal(Game.Popups.Skins.SkinPortraits.Name(pack[1]), offer.skinImages[1]!.Sprite!.Name);
            offer.Close(true);
        }
    }

    /// <summary>
    /// The games are offered in the order 2, 5, 1. The picture and text go by the place in that
    /// order and not by the id: with 2 unlocked, game 5 is offered with picture 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 2, 0)]
    [InlineData(new[] { 2 }, 5, 1)]
    [InlineData(new[] { 2, 5 }, 1, 2)]
    public void TheFirstLockedGameOfTheOrderIsOffered(int[] unlocked, int record, int picture)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            save.lastSpecialOfferType = SpecialOfferType.minigame;
            // Sets both locked and unlocked records, so the default state of a new save plays no
            // part.
            foreach (var game in save.list_Minigames!) game.isUnlock = Array.IndexOf(unlocked, game.id) >= 0;
        });
        var offer = Open(world);
        Assert.Equal(SpecialOfferType.minigame, offer.typeOfOffer);
        Assert.Equal(record, offer.idMinigameOffered);
        Assert.Equal(offer.minigameSpites[picture], offer.minigameImage!.Sprite!.Name);
        Assert.Equal(offer.minigameStrings[picture], offer.textDescription!.Value);
    }

    [Fact]
    public void MoneyPackPaysEndsTheOfferAndClosesAfterTwoSeconds()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            save.lastSpecialOfferType = SpecialOfferType.money;
            save.isActiveSpecialOffer = true;
            save.userSawSpecialOffer = true;
            save.specialOfferIndex = 1;
            (save.gold, save.cup) = (100, 1);
        });
        EndGameWorld.Game.timeToCountdownSpecical = 500;
        // A countdown must be running before payment, otherwise the later check that its coroutine
        // is gone would prove nothing.
        EndGameWorld.Game.RunCouroutineCountDownSpecialOffer();
        world.Host.StepSeconds(1.1f);
        // Shown by hand, so that finding it hidden later is the work of the payment.
        home.btn_specialOffer!.SetActive(true);
        var offer = Open(world);
        Assert.Equal(EndGameWorld.Game.ss2, offer.text_time!.Value);
        // Long enough for one more tick, after which the popup and the home screen must still show
        // the same time.
        world.Host.StepSeconds(1.1f);
        Assert.Equal(home.textCountdownSpecial!.Value, offer.text_time.Value);
        // Opening the popup has already logged an event; clearing the list leaves the purchase
        // events to be counted alone.
        world.Analytics.Events.Clear();
        world.RewardedReady();
        offer.Btn_GetMoneyPack();
        Assert.Equal(placement.Special_Offers, AppLovinController.instance!.rewardPlacement);
        world.Watch();
        var stored = EndGameWorld.Stored();
        // The pack adds 2000 gold and 10 cups to the starting 100 and 1.
        Assert.Equal((2100, 11), (stored.gold, stored.cup));
        Assert.False(stored.isActiveSpecialOffer);
        Assert.False(stored.userSawSpecialOffer);
        Assert.Equal(2, stored.specialOfferIndex);
        Assert.Equal(OfferClock.Now, stored.timeEndSpecialOffer);
        Assert.Null(EndGameWorld.Game.coroutineCountOffer);
        Assert.False(home.btn_specialOffer.ActiveSelf);
        Assert.True(offer.blockBtn!.ActiveSelf);
        // The two checks bracket the two-second delay: still open after 1.8 seconds, closed after
        // 2.2. The blocker stays up in between, so the paid pack cannot be pressed again.
        world.Host.StepSeconds(1.8f);
        Assert.True(offer.GameObject.ActiveSelf);
        world.Host.StepSeconds(0.4f);
        Assert.False(offer.GameObject.ActiveSelf);
        Assert.False(offer.blockBtn.ActiveSelf);
        // Leaves time for the gold text on the home screen to reach the new total, which the save
        // has held since payment.
        world.Host.StepSeconds(3f);
        Assert.Equal("2100", home.txt_Gold!.Value);

        var offers = world.Events().FindAll(e => e.StartsWith("special_offers_", StringComparison.Ordinal));
        Assert.Equal(3, offers.Count);
        Assert.StartsWith("special_offers_ads_show ", offers[0]);
        Assert.StartsWith("special_offers_click ", offers[1]);
        Assert.StartsWith("special_offers_ads_complete ", offers[2]);
        Assert.All(offers, e => Assert.Contains("money", e));
    }

    [Fact]
    public void SkinPackIsUnlockedBeforeTheOfferIsSaved()
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            Skins(save, "pack");
            save.lastSpecialOfferType = SpecialOfferType.skin;
            save.isActiveSpecialOffer = true;
        });
        var offer = Open(world);
        var pack = EndGameWorld.Save.idsSpecialOfferSkin;
        // Goes straight to the reward, without an ad, and reads the store with no frame in
        // between. If the offer were saved before the skins were unlocked, the stored records
        // would still be locked.
        offer.OnShowGetSkinPackSuccess();
        var stored = EndGameWorld.Stored();
        Assert.All(pack, id => Assert.True(stored.listSkins![id].isUnlock));
        Assert.False(stored.isSetedSkin);
        // The skin in the first slot is unlocked but not listed as possessed; the two gold-page
        // skins are.
        Assert.Equal([pack[1], pack[2]], stored.id_PossessedSkin);
    }

    [Fact]
    public void MinigamePackUnlocksTheCardEvenWhenThePopupClosesAtOnce()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            save.lastSpecialOfferType = SpecialOfferType.minigame;
            save.isActiveSpecialOffer = true;
            save.cup = 0;
        });
        var offer = Open(world);
        Assert.Equal(2, offer.idMinigameOffered);
        offer.OnShowGetMiniGamePackSuccess();
        // Closes in the same frame as the reward, so an unlock that relied on the popup staying
        // open would be lost.
        offer.Close(true);
        world.Host.StepSeconds(3f);
        Assert.True(EndGameWorld.Stored().list_Minigames![2].isUnlock);
        Assert.True(home.IsUnlocked(EndGameWorld.Save, 2));
    }

    [Fact]
    public void PayingTheMinigamePackSavesTheUnlockedGameWithTheEndedOffer()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            save.lastSpecialOfferType = SpecialOfferType.minigame;
            save.isActiveSpecialOffer = true;
            save.userSawSpecialOffer = true;
        });
        var offer = Open(world);
        world.RewardedReady();
        offer.Btn_GetMinigamePack();
        world.Watch();
        // Reads the store partway through the reward sequence, as if the player quit there. An
        // ended offer without its unlocked game would mean a paid pack was lost.
        world.Host.StepSeconds(1.2f);
        var quit = EndGameWorld.Stored();
        Assert.False(quit.isActiveSpecialOffer);
        Assert.True(quit.list_Minigames![2].isUnlock);

        // By now 3.2 seconds have passed since the ad, enough for the home card to become playable
        // and the new-game popup to appear.
        world.Host.StepSeconds(2f);
        Assert.True(home.listMinigames[2]!.IsPlayable);
        Assert.True(SceneManager.ins!.popup_NewGameUnlocked!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Rotation needs a pack that was really built. Opening with "noAds" falls back to another
    /// pack, and an unopened offer has built none, so in both cases the offer lists must stay as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData("pack", true, true)]
    [InlineData("noAds", true, false)]
    [InlineData("pack", false, false)]
    public void OnlyASkinPackThatWasBuiltIsRotatedWhenTheOfferRunsOut(string skins, bool opened, bool rotated)
    {
        using var world = new EndGameWorld();
        ShopHome.Arrive(world, save =>
        {
            Skins(save, skins);
            save.lastSpecialOfferType = SpecialOfferType.skin;
            save.isActiveSpecialOffer = true;
            save.userSawSpecialOffer = true;
            // Known values that are no real pack, so a rotation that used them by mistake would
            // show up in the lists.
            save.idsSpecialOfferSkin = [-1, 1, 1];
            save.timeEndSpecialOffer = OfferClock.Now + 2;
        });
        if (opened) Open(world).Close(true);
        // Taken before the countdown ends, since that is the pack the rotation has to work from.
        var pack = (int[])EndGameWorld.Save.idsSpecialOfferSkin.Clone();
        var game = EndGameWorld.Game;
        game.timeToCountdownSpecical = 2;
        game.RunCouroutineCountDownSpecialOffer();
        world.Host.StepSeconds(3f);

        DataManager.ins!.SaveGame();
        var stored = EndGameWorld.Stored();
        Assert.False(stored.isActiveSpecialOffer);
        Assert.Equal(1, stored.specialOfferIndex);
        if (!rotated)
        {
            Assert.Equal([9, 10, 11, 12, 13], stored.list_ID_Offer);
            Assert.Empty(stored.list_ID_remove_special_Offer);
            return;
        }
        // The two gold-page skins move to the end of the five-entry list: a pack of 2, 11, 13
        // leaves 11 and 13 in the last two places. The removal list takes all three ids.
        Assert.Equal([pack[1], pack[2]], stored.list_ID_Offer.GetRange(3, 2));
        Assert.Equal(pack, stored.list_ID_remove_special_Offer);
    }

    [Fact]
    public void EverySkinAPackCanSellHasACardInTheShop()
    {
        using var world = new EndGameWorld();
        var home = ShopHome.Arrive(world, save =>
        {
            ShopHome.LockOnly(save, ShopHome.Range(1, 27));
            save.lastSpecialOfferType = SpecialOfferType.skin;
            save.isActiveSpecialOffer = true;
            save.isSetedSkin = true;
            // Id 27 has a save record, as there are 28 of them, but no card in the shop. Marking
            // the pack as already set makes the popup meet this stored id on opening, and it has
            // to replace it.
            save.idsSpecialOfferSkin = [2, 11, 27];
        });
        var offer = Open(world);
        Assert.Equal(28, EndGameWorld.Save.listSkins!.Length);
        Assert.DoesNotContain(27, EndGameWorld.Save.idsSpecialOfferSkin);
        var shop = ShopHome.OpenShop(world);
        var cards = shop.listSkins_card.ConvertAll(c => c.idCard);
        Assert.All(offer.lockAdsIDs, id => Assert.Contains(id, cards));
        Assert.All(offer.lockCashIDs, id => Assert.Contains(id, cards));
        shop.Close(true);

        var pack = (int[])EndGameWorld.Save.idsSpecialOfferSkin.Clone();
        offer.OnShowGetSkinPackSuccess();
        shop = ShopHome.OpenShop(world);
        foreach (var id in pack)
        {
            // Cards are looked up by skin id, which works because a card's place in the list
            // equals its id.
            shop.Btn_SelectSkin(shop.listSkins_card[id]);
            Assert.Equal(id, EndGameWorld.Save.idSkin);
            Assert.Equal(id, ShopHome.Worn(home));
        }
    }
}

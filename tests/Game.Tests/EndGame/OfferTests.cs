/*
 * Follows the skin offer that grows out of wins: a win moves a progress bar on the end-of-game
 * popup, and a full bar opens the offer popup. ShowPopup_EndGame settles the stored progress and
 * skin order before it returns, so the tests seed countWin, offeringSkinOrder and the owned skins
 * first. Stepping the host for 3.5 seconds then lets the bar fill and the offer appear. While the
 * offer is up the win panel is hidden, and closing the offer brings it back.
 */
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class OfferTests
{
    /// <summary>Wins <paramref name="count"/> games in a row, each in a fresh end-of-game popup, and returns the bar's progress after each.</summary>
    private static List<int> Win(EndGameWorld world, int count)
    {
        var shown = new List<int>();
        for (var i = 0; i < count; i++)
        {
            var popup = EndGameWorld.Manager.popup_EndGame;
            if (popup != null)
            {
                // An end reported while a result is still showing is ignored, so the old popup is
                // switched off before the next win, along with an offer that win may have opened.
                popup.GameObject.SetActive(false);
                EndGameWorld.Manager.popup_Offer?.Close(true);
            }
            EndGameWorld.Manager.ShowPopup_EndGame(true, false);
            world.Host.StepSeconds(3.5f);
            shown.Add(EndGameWorld.Save.offeringProcess);
        }
        return shown;
    }

    [Fact]
    public void TheFirstWinCompletesTheBarThenEveryThirdWinDoes()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        // Zero earlier wins make the next one the first, which fills the bar in one go instead of
        // adding 33.
        EndGameWorld.Save.countWin = 0;
        EndGameWorld.Save.playTime = 1;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        Assert.Equal(1, EndGameWorld.Save.offeringSkinOrder);
        world.Host.StepSeconds(3.5f);
        var offer = Assert.IsType<Popup_Offer>(EndGameWorld.Manager.popup_Offer);
        Assert.True(offer.isOpened);
        Assert.Equal(EndGameWorld.Save.list_ID_Offer[0], offer.idCharSkin);
        Assert.False(EndGameWorld.EndGame.obj_WinPanel!.ActiveSelf);
        offer.BtnClose();
        Assert.True(EndGameWorld.EndGame.obj_WinPanel!.ActiveSelf);
        // After that first completion the stored progress runs 33, 66, then 0 as the third win
        // fills the bar, then 33 again. One completion in four wins moves the skin order from 1 to
        // 2.
        Assert.Equal([33, 66, 0, 33], Win(world, 4));
        Assert.Equal(2, EndGameWorld.Save.offeringSkinOrder);
    }

    [Fact]
    public void TheBarWrapsPastOwnedSkinsAndShowsCashOnceAllAreOwned()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        var save = EndGameWorld.Save;
        var offers = save.list_ID_Offer;
        save.countWin = 5;
        // Count is one past the last index, so the order has to wrap to 0; the skins at 0 and 1
        // are owned, so it moves on to 2.
        save.offeringSkinOrder = offers.Count;
        save.id_PossessedSkin = [offers[0], offers[1]];
        save.offeringProcess = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        Assert.Equal(2, save.offeringSkinOrder);
        Assert.Equal(33, save.offeringProcess);

        // With no skin left to offer, the popup shows the cash picture and hides the ad button and
        // the progress text.
        save.id_PossessedSkin = [.. offers];
        EndGameWorld.EndGame.GameObject.SetActive(false);
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        Assert.True(EndGameWorld.EndGame.img_Cash!.ActiveSelf);
        Assert.False(EndGameWorld.EndGame.btn_Ads_Lock!.ActiveSelf);
        Assert.False(EndGameWorld.EndGame.txt_UnlockingProgress!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnUnlockedOfferSkinIsWornPaidAndOwnedOnce()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        var save = EndGameWorld.Save;
        save.countWin = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        world.Host.StepSeconds(3.5f);
        var offer = (Popup_Offer)EndGameWorld.Manager.popup_Offer!;
        var skin = offer.idCharSkin;
        // Read after the win has paid its own cup, so the cups + 1 below measures the unlock
        // alone.
        var cups = save.cup;
        world.RewardedReady();
        offer.BtnVideoAds_Unlock();
        world.Watch();
        // Watch has already delivered the reward. This second report must grant nothing: the skin
        // is still listed once and the cups have risen by one.
        offer.OnShowAdsOfferSkinSuccessCallback();
        Assert.Single(save.id_PossessedSkin, skin);
        Assert.Equal(skin, save.idSkin);
        Assert.Equal(-1, save.idOffer);
        Assert.True(save.listSkins![skin].isUnlock);
        Assert.Equal(cups + 1, save.cup);
        Assert.Equal(save.cup + " ", EndGameWorld.EndGame.txt_Cup!.Value);
        // No close button is pressed here; after an unlock the offer closes by itself and gives
        // the win panel back.
        world.Host.StepSeconds(3.2f);
        Assert.False(offer.isOpened);
        Assert.True(EndGameWorld.EndGame.obj_WinPanel!.ActiveSelf);
    }

    [Theory]
    [InlineData(FormUI.GlassGameAddAsset, true)]
    [InlineData(FormUI.Scene_Cavoi, false)]
    public void TheOfferRelightsTheGlassBridgeAndWhaleMouthScenesWhileItIsUp(FormUI form, bool glass)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        // The loaded scene is still the placeholder, so the form id is overwritten to pass it off
        // as the glass bridge or the whale scene, and the matching component is added below.
        EndGameWorld.Manager.formCurrent!.idForm = form;
        var light = new Engine.Objects.GameObject("lightEndGame");
        // The light starts switched off, so finding it on later shows that the offer turned it on.
        light.SetActive(false);
        Shardline.GlassGameHandle? bridge = null;
        Game.Minigames.Cavoi.Cavoi_GameManager? whale = null;
        if (glass) bridge = new Engine.Objects.GameObject("bridge").AddComponent<Shardline.GlassGameHandle>();
        else whale = new Engine.Objects.GameObject("whale").AddComponent<Game.Minigames.Cavoi.Cavoi_GameManager>();
        world.Host.Step();
        if (bridge != null) bridge.lightEndGame = light;
        if (whale != null) whale.light3 = light;
        EndGameWorld.Save.countWin = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        world.Host.StepSeconds(3.5f);
        Assert.True(light.ActiveSelf);
        ((Popup_Offer)EndGameWorld.Manager.popup_Offer!).OnCloseCallback();
        Assert.False(light.ActiveSelf);
    }
}

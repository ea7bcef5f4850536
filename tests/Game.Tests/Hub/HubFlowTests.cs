/*
 * Walks the hub's main routes through real scene loads: loading to first offer or home, a card tap
 * to its game, a refused unlock, and a skin unlocked by a rewarded ad. Tests either boot the whole
 * start-up or jump in with StartupObject.Arrive, and then drive the host by steps and taps.
 * Progress is judged by the active scene's name, the saved profile and the recorded analytics. A
 * profile has to be stored before the boot or arrival that reads it.
 */
using Engine.UI;
using Game.Core;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.Core;
using Game.Tests.Shell;
using Platform.Ads;
using Platform.Common;

namespace Game.Tests.Hub;

public class HubFlowTests
{
    [Fact]
    public void NewProfileGoesFromLoadingToTheFirstOfferThenHomeAndThePickIsSaved()
    {
        using var world = new ShellWorld(0.05f);
        world.Boot();
        var loading = (Form_Loading)ShellWorld.Scene.formCurrent!;
        world.Host.StepSeconds(3f);
        Assert.Contains("%", loading.processText!.Value);
        // The label is read through the reference taken earlier, because formCurrent points to
        // another form once the scene has changed.
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_First_Offer), 12f));
        Assert.Equal("100%", loading.processText.Value);
        world.Host.Step(3);
        var offer = (Form_Loading)ShellWorld.Scene.formCurrent!;
        Assert.True(offer.isOpened);
        Assert.False(ShellWorld.Game.notInFirstOffer);
        Assert.True(world.Analytics.Sent("first_open_offers_show"));

        world.Host.StepSeconds(1f);
        var pick = offer.btn_selects[0]!.GetComponent<Button>()!;
        // Calls the handler directly with option number 1, while the matching button sits at index
        // 0. The rewarded-ad test below makes the same pick by a real tap.
        offer.Btn_selectSkin(1);
        // Reading the stored profile, not the one in memory, proves that the pick was written out
        // before the scene changes.
        Assert.Equal(Form_Loading.SkinOption1, ProfileFixture.Stored().idSkin);
        Assert.False(ProfileFixture.Stored().isNew);
        Assert.True(world.Analytics.Sent("used_skin", "skin_ID=corvin"));
        Assert.NotNull(pick);
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 3f));
        world.Host.Step(3);
        Assert.True(SceneManager.ins!.form_Home!.isOpened);
    }

    [Fact]
    public void ExistingProfileGoesFromLoadingStraightHome()
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting(s => s.gold = 250);
        world.Boot();
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 12f));
        world.Host.Step(3);
        var home = SceneManager.ins!.form_Home!;
        Assert.True(home.isOpened);
        Assert.Equal("250", home.txt_Gold!.Value);
        // One card for each of the nine mini-game records that StoreExisting writes.
        Assert.Equal(9, home.scroll!.Content!.Transform.ChildCount);
    }

    [Fact]
    public void TappingAnUnlockedCardHopsThenOpensTheMiniGame()
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting(s => s.list_Minigames![0].level = 4);
        var home = HubWorld.ArriveHome(world);
        world.Host.StepSeconds(1f);
        var card = home.listMinigames[0]!;
        HubWorld.Tap(world, card);
        Assert.Equal(MiniGame.Scene_DapChuot, ShellWorld.Game.formGamePlay);
        Assert.Equal(0, ShellWorld.Game.formGamePlayid);
        // The level to play is one above the stored level: 4 saved gives 5 here.
        Assert.Equal(5, ShellWorld.Game.levelMinigame);
        Assert.True(ProfileFixture.Stored().list_Minigames![0].isPlayed);
        // The route has two legs, first the in-between loading scene and then the game's own
        // scene, so each is awaited in turn with its own limit.
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Loading2), 2f));
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(MiniGame.Scene_DapChuot), 4f));
    }

    [Fact]
    public void TappingUnlockOnALockedCardWithTooFewCupsAsksForTheGetMoneyPopup()
    {
        using var world = new ShellWorld(0.05f);
        HubWorld.StoreExisting(s => s.cup = 2);
        var home = HubWorld.ArriveHome(world);
        world.Host.StepSeconds(1f);
        // Set before the tap, because the tap is what brings this popup up.
        ShellWorld.Game.popup_GetMoney = ShellWorld.Template("getmoney");
        var card = home.listMinigames[2]!;
        HubWorld.Tap(world, card.obj_Lock!.Transform.Find("UnlockButton")!.GameObject.GetComponent<Button>()!);
        Assert.True(SceneManager.ins!.popup_GetMoney!.GameObject.ActiveSelf);
        // A refused unlock must leave everything as it was: the 2 cups unspent, the game locked
        // and the player still on the home screen.
        Assert.Equal(2, ShellWorld.Save.cup);
        Assert.False(ShellWorld.Save.list_Minigames![2].isUnlock);
        Assert.Equal(nameof(FormUI.Form_Home), HubWorld.SceneName);
    }

    [Fact]
    public void HomeFiguresStandInTheirPosesAndTheCameraSettles()
    {
        using var world = new ShellWorld(0.05f);
        // Skin 4 is the user's, so no bot may wear it. The bot count checked below is also 4, but
        // the two numbers are unrelated.
        HubWorld.StoreExisting(s => s.idSkin = 4);
        var home = HubWorld.ArriveHome(world);
        world.Host.StepSeconds(2f);
        var bots = Engine.Objects.EngineObject.FindObjectsOfType<AIPlayer_Home>();
        Assert.Equal(4, bots.Count);
        foreach (var bot in bots)
        {
            Assert.Equal(Engine.Characters.HumanoidAnimations.IdlePose(bot.idPose), bot.animator!.CurrentStateName);
            Assert.NotEqual(4, bot.playerSkinManager!.idSkin);
        }
        // Switched on before its skin is read, so the check does not depend on whether the figure
        // is showing at that moment.
        home.myPlayerHome!.GameObject.SetActive(true);
        Assert.Equal(4, home.myPlayerHome.playerSkinManager!.idSkin);
        Assert.Equal(0, home.camFollower!.state);
    }

    [Fact]
    public void WatchingTheAdOfAnOptionUnlocksItsSkinAndRevealsItsPickButton()
    {
        using var world = new ShellWorld(0.05f);
        // The cast holds only while the platform's ad client is the recording one, which lets the
        // test play the ad network's side by hand.
        var ads = (RecordingAdMediationClient)PlatformServices.Ads;
        StartupObject.Arrive();
        Assert.True(world.Host.LoadScene(nameof(FormUI.Form_First_Offer)));
        HubWorld.CloseAppOpenAd(world);
        var offer = (Form_Loading)ShellWorld.Scene.formCurrent!;
        Assert.True(offer.loadingBtnFirstOffer[0]!.ActiveSelf);
        // The start-up has to ask for initialization by itself before the test answers it;
        // completing it earlier would skip that half of the exchange.
        Assert.True(world.Host.RunUntil(() => ads.Calls.Exists(c => c.StartsWith("Initialize", StringComparison.Ordinal)), 5f));
        ads.CompleteInitialization();
        world.Host.Step(2);
        // Readiness is a plain flag on the client, so a frame must run before the offer can notice
        // it and drop its loading covers.
        ads.RewardedReady = true;
        world.Host.Step();
        Assert.False(offer.loadingBtnFirstOffer[0]!.ActiveSelf || offer.loadingBtnFirstOffer[1]!.ActiveSelf);

        HubWorld.Tap(world, offer.btn_ads[0]!.GetComponent<Button>()!);
        var info = new AdInfo("0000000000000003", "video_reward", "TestNetwork", "", 0.002);
        // Raised in the order of a fully watched ad: displayed, rewarded, hidden. The unlock is
        // checked only after two more frames.
        ads.Rewarded.RaiseDisplayed(info.AdUnitIdentifier, info);
        ads.Rewarded.RaiseRewardReceived(info.AdUnitIdentifier, new AdReward("coins", 1), info);
        ads.Rewarded.RaiseHidden(info.AdUnitIdentifier, info);
        world.Host.Step(2);

        Assert.False(offer.btn_ads[0]!.ActiveSelf);
        Assert.True(offer.btn_selects[0]!.ActiveSelf);
        // The second option has to stay locked, which shows that the reward went to the tapped
        // option alone.
        Assert.False(offer.btn_selects[1]!.ActiveSelf);
        static bool Shows(Engine.Objects.GameObject option, string text) =>
            Array.Exists(option.GetComponentsInChildren<Text>(), t => t.Value == text);
        // The option figures are offset by one from the buttons: skinOptions[1] belongs to
        // btn_ads[0] and btn_selects[0], and skinOptions[2] to the next pair.
        Assert.False(Shows(offer.skinOptions[1]!.GameObject, "Watch an ad to unlock"));
        Assert.True(Shows(offer.skinOptions[2]!.GameObject, "Watch an ad to unlock"));
        Assert.True(ShellWorld.Save.listSkins![Form_Loading.SkinOption1].isUnlock);
        Assert.True(world.Analytics.Sent("first_open_offers_click", "skin_ID=corvin"));
        Assert.True(world.Analytics.Sent("first_open_offers_displayed", "skin_ID=corvin"));
        Assert.True(world.Analytics.Sent("first_open_offers_complete", "skin_ID=corvin"));

        HubWorld.Tap(world, offer.btn_selects[0]!.GetComponent<Button>()!);
        Assert.Equal(Form_Loading.SkinOption1, ProfileFixture.Stored().idSkin);
        Assert.True(world.Host.RunUntil(() => HubWorld.SceneName == nameof(FormUI.Form_Home), 3f));
    }
}

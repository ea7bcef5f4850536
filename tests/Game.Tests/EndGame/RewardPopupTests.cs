/*
 * Opens the rating, reward, notice and win-all popups in a headless EndGameWorld and checks what
 * they store, show and open. Each test builds its own world and calls Arrive before it uses the
 * static Manager, then opens a popup, calls its button methods directly and steps simulated time
 * so that delayed closes and payouts can run. Save and Stored() are read separately, so a test can
 * tell a changed profile from a stored one. Disposing the world at the end of the test ends its
 * use of that shared static state.
 */
using Engine.Objects;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class RewardPopupTests
{
    /// <summary>
    /// Taps are zero-based indexes into listStar, so the stored rating is the last index plus one:
    /// [4, 2] gives 2 + 1 = 3. Only the final choice counts, which is why that row opens no store
    /// page although the fifth star was tapped first. With no tap, confirming stores -1.
    /// </summary>
    public static TheoryData<int[], int, bool> Ratings => new()
    {
        // stars tapped in order => stored rating, store page opened
        { [3], 4, false },
        { [4], 5, true },
        { [4, 2], 3, false },
        { [], -1, false },
    };

    [Theory]
    [MemberData(nameof(Ratings))]
    public void ConfirmingStoresTheRatingAndFiveStarsOpenTheStoreOverHttpsOnce(int[] taps, int stored, bool store)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_Rate();
        var popup = (Popup_Rate)EndGameWorld.Manager.popup_Rate!;
        Assert.Equal(0, EndGameWorld.Stored().starRate);
        foreach (var tap in taps) popup.BtnStar(popup.listStar[tap]);
        // An empty row has no last tap, so taps[^1] would throw. Otherwise the stars fill up to
        // the last tap: after [4, 2], stars 0 to 2 are lit and 3 and 4 are dark again.
        if (taps.Length > 0)
            for (var i = 0; i < popup.listStar.Count; i++)
                Assert.Equal(i <= taps[^1], popup.listStar[i].obj_StarOn!.ActiveSelf);
        Assert.Equal(taps.Length > 0, popup.obj_BtnSureOn!.ActiveSelf);
        popup.BtnOk();
        // The second press checks that confirming again opens no second store page.
        popup.BtnOk();
        world.Host.StepSeconds(0.3f);
        Assert.Equal(stored, EndGameWorld.Stored().starRate);
        var opened = world.Device.Calls.FindAll(c => c.StartsWith("OpenStorePage", StringComparison.Ordinal));
        Assert.Equal(store ? 1 : 0, opened.Count);
        if (store) Assert.Equal("OpenStorePage https://play.google.com/store/apps/details?id=com.pockettrials.game", opened[0]);
        Assert.False(popup.isOpened);
    }

    [Fact]
    public void TwoGoldRewardsInOneOpeningPayAThousandAndRollFromTheLastEnd()
    {
        using var world = new EndGameWorld();
        world.Arrive(scene: nameof(FormUI.Form_Home));
        // A start other than zero shows that rewards are added, not written over: 40 + 500 + 500 =
        // 1040.
        EndGameWorld.Save.gold = 40;
        EndGameWorld.Manager.ShowPopup_GetMoney();
        var popup = (Popup_GetMoney)EndGameWorld.Manager.popup_GetMoney!;
        Assert.Equal("+500", popup.moneyCrystal!.Value);
        Assert.Equal("+3", popup.amountCrystal!.Value);
        for (var i = 0; i < 2; i++)
        {
            // The rewarded ad is made ready anew for each watch, and the six seconds let one
            // payout finish before the next begins.
            world.RewardedReady();
            popup.Btn_WatchAds(true);
            world.Watch();
            world.Host.StepSeconds(6f);
        }
        Assert.Equal(1040, EndGameWorld.Save.gold);
        Assert.Equal(1040, popup.goldOld);
        Assert.Equal("1040", EndGameRecord.HomeForm()!.txt_Gold!.Value);
        var cups = EndGameWorld.Save.cup;
        world.RewardedReady();
        // Passing false takes the crystal offer, which pays three cups and not gold.
        popup.Btn_WatchAds(false);
        world.Watch();
        world.Host.StepSeconds(3f);
        Assert.Equal(cups + 3, EndGameWorld.Save.cup);
        popup.BtnClose();
        world.Host.StepSeconds(0.2f);
        Assert.False(popup.isOpened);
        // Closing has to leave the pooled icons inactive, or they would stay on screen without
        // their popup.
        Assert.All(popup.effectGem!.poolArrayGem, icon => Assert.False(icon.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Each row brackets the closing moment: the first notice goes between 1.8 and 1.95 seconds,
    /// the second between 1.95 and 2.05.
    /// </summary>
    [Theory]
    [InlineData(true, 1.8f, 1.95f)]
    [InlineData(false, 1.95f, 2.05f)]
    public void ANoticeClosesItselfOnTimeEvenInAPausedSceneAndDoesNotStack(bool adsNotice, float stillOpen, float closed)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Manager.isPause = true;
        Action open = adsNotice ? EndGameWorld.Manager.ShowPopup_AdsNotReady : EndGameWorld.Manager.ShowPopup_NoInternetWarning;
        open();
        var notice = adsNotice ? EndGameWorld.Manager.popup_AdsNotReady! : EndGameWorld.Manager.popup_NoInternetWarning!;
        world.Host.StepSeconds(1f);
        // Opening again after one second must not restart the timer. If it did, the notice would
        // still be showing when the last assertion runs.
        open();
        world.Host.StepSeconds(stillOpen - 1f);
        Assert.True(notice.GameObject.ActiveSelf);
        world.Host.StepSeconds(closed - stillOpen);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With no starred game the run pays 100, and three starred games raise that by 600 to 700.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 700)]
    public void WinAllInChallengeModePaysForTheRunResetsItAndDoublesOnce(int starred, int paid)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        for (var i = 0; i < starred; i++) record.listWinMinigame[i] = 3;
        // A level other than zero makes the reset visible in the stored record.
        record.level = 40;
        EndGameWorld.Save.gold = 0;
        var popup = Engine.Objects.EngineObject.Instantiate(EndGameTemplates.WinAll, EndGameWorld.Manager.popupCanvas!.GameObject).GetComponent<Popup_WinAll>()!;
        popup.Show();
        Assert.Equal(paid, EndGameWorld.Save.gold);
        Assert.Equal("+" + paid + "$", popup.txt_GoldReward!.Value);
        Assert.Equal("+" + 3 * paid + "$", popup.txt_MultiGold!.Value);
        Assert.Equal(" Continue ", popup.txt_Continue!.Value);
        var stored = EndGameWorld.Stored().list_Minigames![0];
        Assert.Equal(0, stored.level);
        Assert.DoesNotContain(3, stored.listWinMinigame);
        popup.Btn_MultiReward();
        // The base reward is already paid, so the button adds only twice that amount: 700 + 1400 =
        // 2100. The second press must add nothing.
        popup.Btn_MultiReward();
        Assert.Equal(3 * paid, EndGameWorld.Save.gold);
        world.Host.StepSeconds(2f);
        Assert.False(popup.obj_BtnNext!.ActiveSelf);
        // Nothing is pressed here, so the popup has to leave for the home scene by itself.
        world.Host.RunUntil(() => Engine.Scenes.SceneLoader.ActiveScene.Name != EndGameWorld.Scene, 8f);
        Assert.Equal(nameof(FormUI.Form_Home), Engine.Scenes.SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void WinAllInSeasonModeUnlocksTheStarredGamesAsNewCards()
    {
        using var world = new EndGameWorld();
        world.Arrive(challenge: false);
        var save = EndGameWorld.Save;
        // Locking all games first means that an unlocked one can only come from the popup.
        foreach (var r in save.list_Minigames!) r.isUnlock = false;
        // Season stars are kept in the profile's own list, by game index, so the cards expected
        // are 1 and 4.
        save.listWinMinigame![1] = 3;
        save.listWinMinigame[4] = 3;
        save.level = 6;
        var popup = Engine.Objects.EngineObject.Instantiate(EndGameTemplates.WinAll, EndGameWorld.Manager.popupCanvas!.GameObject).GetComponent<Popup_WinAll>()!;
        popup.Show();
        Assert.Equal(2, popup.listMinigames.Count);
        Assert.Equal([1, 4], popup.listMinigames.ConvertAll(c => c.idCard));
        Assert.True(popup.obj_UnlockNewChallenges!.ActiveSelf);
        Assert.True(EndGameWorld.Stored().list_Minigames![4].isUnlock);
        Assert.Equal(0, EndGameWorld.Stored().level);
        // The next button appears between 4.9 and 5.2 seconds after showing.
        world.Host.StepSeconds(4.9f);
        Assert.True(popup.obj_BtnNext!.ActiveSelf == false);
        world.Host.StepSeconds(0.3f);
        Assert.True(popup.obj_BtnNext!.ActiveSelf);
    }
}

/*
 * Presses the buttons of the end-of-game popup and checks rewards, saved progress and the scene
 * that follows. Each test arrives in a fresh world, shows the popup as a win or a loss and calls
 * the button's handler directly. Rewarded buttons need an ad made ready first and watched
 * afterwards; the reward is paid only then. Progress is checked in the live save and, where it
 * must be written at once, in the stored copy as well.
 */
using Engine.Scenes;
using Game.Popups.Endgame;
using Game.Services;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class ButtonTests
{
    /// <summary>
    /// Above 338.5 the factor is 2, above 290 it is 3, above 245 it is 4, and from 245 down to 30
    /// it is 5, while 20 gives 2 again. Angles wrap around: 380 equals 20, and -30 counts as 330,
    /// giving 3. A limit itself belongs to the zone below it.
    /// </summary>
    [Theory]
    [InlineData(380f, 2)]
    [InlineData(20f, 2)]
    [InlineData(338.6f, 2)]
    [InlineData(338.5f, 3)]
    [InlineData(290.1f, 3)]
    [InlineData(290f, 4)]
    [InlineData(245.1f, 4)]
    [InlineData(245f, 5)]
    [InlineData(30f, 5)]
    [InlineData(-30f, 3)]
    [InlineData(-80f, 4)]
    [InlineData(45f, 5)]
    public void TheArrowAnglePicksTheMultiplier(float z, int times) => Assert.Equal(times, RewardEndgame.Zone(z));

    /// <summary>
    /// A win is worth 100 and a loss 10 before the multiplier, so a win with the arrow on 3 pays
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 10)]
    public void TheStripShowsAndTheAdPaysTheGameRewardTimesTheMultiplierOnce(bool win, int paid)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Save.gold = 0;
        EndGameWorld.Save.cup = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(win, false);
        world.Host.Step();
        var strip = RewardEndgame.ins!;
        Assert.Equal((strip.timesValue * paid).ToString(System.Globalization.CultureInfo.InvariantCulture), strip.moneyTxt!.Value);
        // Taken after the popup has opened, so the later sums measure the ad reward alone.
        var before = EndGameWorld.Save.gold;
        var cups = EndGameWorld.Save.cup;
        world.RewardedReady();
        EndGameWorld.EndGame.Btn_MultiReward();
        Assert.True(EndGameWorld.Manager.isPause);
        world.Watch();
        // Read after the ad, once the arrow has stopped, because the factor can change while it
        // moves.
        var times = strip.timesValue;
        Assert.False(strip._canMoveArrow);
        Assert.False(EndGameWorld.Manager.isPause);
        Assert.Equal(before + paid * times, EndGameWorld.Save.gold);
        Assert.Equal(cups + 1, EndGameWorld.Save.cup);
        Assert.False(EndGameWorld.EndGame.btn_reward!.Interactable);
        Assert.Equal(Engine.Mathematics.Color.Gray, ((Engine.UI.Image)EndGameWorld.EndGame.btn_reward.TargetGraphic!).Color);
        // A repeated success callback must not pay again.
        EndGameWorld.EndGame.OnShowAdsMultiRewardSuccessCallback();
        Assert.Equal(before + paid * times, EndGameWorld.Save.gold);
    }

    [Fact]
    public void TheMultiplierResumesTheGameWhenNoAdIsReady()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        // No ad was made ready, so the button has to leave the game running and itself usable for
        // another try.
        EndGameWorld.EndGame.Btn_MultiReward();
        Assert.False(EndGameWorld.Manager.isPause);
        Assert.True(EndGameWorld.EndGame.btn_reward!.Interactable);
    }

    [Fact]
    public void SkippingALevelIsCappedLikeAWinAndSavedAtOnce()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_EndGame(false, false);
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        // Set after the popup is shown, at the highest level a skip may leave: the level stays at
        // 1999 while the win is still counted.
        record.level = 1999;
        var wins = record.winMiniGameCount;
        world.RewardedReady();
        EndGameWorld.EndGame.Btn_SkipLevel();
        world.Watch();
        Assert.Equal(1999, record.level);
        Assert.Equal(wins + 1, record.winMiniGameCount);
        Assert.Equal(wins + 1, EndGameWorld.Stored().list_Minigames![0].winMiniGameCount);
        Assert.True(EndGameWorld.Manager.isChangeForm);
    }

    /// <summary>
    /// The third value is the interstitial expected for the button; null means that neither of the
    /// two may be asked for.
    /// </summary>
    public static TheoryData<string, string, placement?> Routes => new()
    {
        { "home", nameof(FormUI.Form_Home), placement.Inter_BtnHome },
        { "replay", nameof(FormUI.Form_Loading2), placement.Inter_BtnRestart },
        { "continue", nameof(FormUI.Form_Loading2), null },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void EachWayOutChangesTheSceneAndAsksForItsInterstitial(string button, string scene, placement? inter)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Save.playTime = 3;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        // Clears the waiting time between interstitials, so that only the button pressed decides
        // the outcome.
        AppLovinController.instance!.cooldownInterTime = 0f;
        // Events from arriving and opening the popup would blur the check of what the button asked
        // for.
        world.Analytics.Events.Clear();
        var popup = EndGameWorld.EndGame;
        switch (button)
        {
            case "home": popup.Btn_Home(); break;
            case "replay": popup.Btn_Restart(); break;
            default: popup.Btn_ContinueNextDay(); break;
        }
        world.Host.RunUntil(() => SceneLoader.ActiveScene.Name != EndGameWorld.Scene, 3f);
        Assert.Equal(scene, SceneLoader.ActiveScene.Name);
        // Both placements are checked on every route, so a request for the wrong one fails too; a
        // null expectation equals neither.
        foreach (var where in new[] { placement.Inter_BtnHome, placement.Inter_BtnRestart })
            Assert.Equal(inter == where, world.InterstitialAsked(where));
    }

    [Fact]
    public void ContinueMarksTheLevelWonAndCapsItAtTheListEnd()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        // Index 1999 is marked with 2 for won and the level moves on to 2000, whereas a skip from
        // the same level stays at 1999.
        record.level = 1999;
        EndGameWorld.EndGame.Btn_ContinueNextDay();
        Assert.Equal(2, record.listWinMinigame[1999]);
        Assert.Equal(2000, record.level);
        Assert.Equal(2000, EndGameWorld.Stored().list_Minigames![0].level);
    }

    [Fact]
    public void ContinueInSeasonModeStaysOnTheLastCatalogueEntry()
    {
        using var world = new EndGameWorld();
        // Without challenge mode, progress is kept in the save's own level and win list instead of
        // the record of one mini-game.
        world.Arrive(challenge: false);
        var last = EndGameWorld.Game.listMiniGame.Length - 1;
        // From the last entry there is nothing to advance to: the level stays, the entry is marked
        // won and the same scene is chosen again, which keeps the index inside the catalogue.
        EndGameWorld.Save.level = last;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        EndGameWorld.EndGame.Btn_ContinueNextDay();
        Assert.Equal(last, EndGameWorld.Save.level);
        Assert.Equal(2, EndGameWorld.Save.listWinMinigame![last]);
        Assert.Equal(EndGameWorld.Game.listMiniGame[last].scene, EndGameWorld.Game.formGamePlay);
    }
}

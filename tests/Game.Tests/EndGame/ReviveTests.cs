/*
 * Covers the ways out of the revive popup: a watched ad resumes the game, while giving up or
 * letting the countdown run out opens the loss. The scene is paused while the popup is up and
 * released on either way out. Tests make an ad ready before pressing the ad button, then raise its
 * events through the world, in the usual order or with the reward arriving late. Counting calls of
 * the revive action shows how often the player was really revived.
 */
using Engine.Timing;
using Game.Minigames.Cavoi;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class ReviveTests
{
    /// <summary>
    /// Arrives before showing the popup, because the manager that shows it belongs to the loaded
    /// scene. The revive action is what the popup runs when the ad pays out.
    /// </summary>
    private static Popup_Revive Open(EndGameWorld world, Action revive)
    {
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_Revive(revive);
        return EndGameWorld.Manager.popup_Revive!;
    }

    [Fact]
    public void AWatchedAdRevivesOncePaysACupAndResumes()
    {
        using var world = new EndGameWorld();
        var revived = 0;
        var popup = Open(world, () => revived++);
        var cups = EndGameWorld.Save.cup;
        Assert.True(EndGameWorld.Manager.isPause);
        world.RewardedReady();
        popup.Btn_ReviveByAds();
        Assert.False(popup.active);
        world.Watch();
        Assert.Equal(1, revived);
        Assert.Equal(cups + 1, EndGameWorld.Save.cup);
        Assert.False(EndGameWorld.Manager.isPause);
        Assert.False(popup.GameObject.ActiveSelf);
        // A second report of the same reward must change nothing, so the revive count stays at 1.
        popup.OnShowReviveAdsSuccessCallback();
        Assert.Equal(1, revived);
        Assert.Null(EndGameWorld.Manager.popup_EndGame);
    }

    [Fact]
    public void LeftAloneUnderAPausedSceneItTicksFiveTimesThenEndsTheGameAsALoss()
    {
        using var world = new EndGameWorld();
        var revived = 0;
        var popup = Open(world, () => revived++);
        world.Host.Step();
        // Scaled time stands still here, so the countdown has to run on unscaled time to reach its
        // end.
        Assert.Equal(0f, Time.TimeScale);
        var shown = new List<string>();
        // The limit of 400 steps ends the loop even if the popup stays open, and the test then
        // fails on its checks instead of hanging.
        for (var i = 0; i < 400 && popup.isOpened; i++)
        {
            world.Host.Step();
            // Only changes of text are kept, so the list holds one entry per tick however many
            // frames a tick lasts.
            if (shown.Count == 0 || shown[^1] != popup.txt_Time!.Value) shown.Add(popup.txt_Time!.Value);
        }
        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.False(popup.isOpened);
        Assert.Equal(0, revived);
        Assert.False(EndGameWorld.Manager.isPause);
        Assert.True(EndGameWorld.EndGame.isOpened);
        Assert.False(EndGameWorld.EndGame.isWin);
        // Running out of time is treated like giving up by hand: the loss is marked as following a
        // refused revive.
        Assert.True(EndGameWorld.EndGame.isLoseItRevive);
    }

    [Fact]
    public void GivingUpRunsTheSceneHookAndOpensTheLoss()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        // The form id decides which scene's hook runs on giving up; here it must reach the whale
        // component and set its isEndGame.
        EndGameWorld.Manager.formCurrent!.idForm = FormUI.Scene_Cavoi;
        var whale = new Engine.Objects.GameObject("whale").AddComponent<Cavoi_GameManager>();
        world.Host.Step();
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        EndGameWorld.Manager.popup_Revive!.Btn_LoseIt();
        Assert.True(whale.isEndGame);
        Assert.True(EndGameWorld.EndGame.isOpened);
        Assert.False(EndGameWorld.Manager.isPause);
    }

    [Fact]
    public void ARewardReportedAfterThePopupGaveUpPaysNothing()
    {
        using var world = new EndGameWorld();
        var revived = 0;
        var popup = Open(world, () => revived++);
        var cups = EndGameWorld.Save.cup;
        world.RewardedReady();
        popup.Btn_ReviveByAds();
        world.CloseEarly();
        // Closing the ad early makes the popup active again, so the player can still choose.
        // Giving up then settles the matter, and the reward that arrives afterwards brings neither
        // a revive nor a cup.
        Assert.True(popup.active);
        popup.Btn_LoseIt();
        world.LateReward();
        Assert.Equal(0, revived);
        Assert.Equal(cups, EndGameWorld.Save.cup);
        Assert.True(EndGameWorld.EndGame.isOpened);
    }

    [Fact]
    public void EachOpeningCountsADeathAndRestartsAtFive()
    {
        using var world = new EndGameWorld();
        var popup = Open(world, () => { });
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        // Read after the first opening, so the + 1 below stands for the second one alone.
        var deaths = record.dieCount_levelCur;
        // Long enough for the countdown to leave 5, so reading "5" again proves a restart.
        world.Host.StepSeconds(2.5f);
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        Assert.Equal("5", popup.txt_Time!.Value);
        Assert.Equal(deaths + 1, record.dieCount_levelCur);
    }

    [Fact]
    public void TheOfferEventNamesTheGamePlayedAfterAHomePlayStart()
    {
        using var world = new EndGameWorld();
        world.Arrive(MiniGame.Scene_Cavoi, challenge: false);
        // Card index 0 does not match the game being played, so the placement shows which of the
        // two the offer event is named after.
        EndGameWorld.Game.formGamePlayid = 0;
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        Assert.True(world.Sent("ads_reward_offer placement=\"Revive_ads_deadly_jaws\""));
        Assert.False(world.Sent("ads_reward_offer placement=\"Revive_ads_whac_a_mole\""));
    }
}

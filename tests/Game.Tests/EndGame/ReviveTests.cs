using Engine.Timing;
using Game.Minigames.Cavoi;
using Game.Popups.Endgame;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class ReviveTests
{
    private static Popup_Revive Open(EndGameWorld world, Action revive)
    {
        world.Arrive();
        EndGameWorld.Manager.ShowPopup_Revive(revive);
        return EndGameWorld.Manager.popup_Revive!;
    }

    [Fact]
    public void A_watched_ad_revives_once_pays_a_cup_and_resumes()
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
        popup.OnShowReviveAdsSuccessCallback();
        Assert.Equal(1, revived);
        Assert.Null(EndGameWorld.Manager.popup_EndGame);
    }

    [Fact]
    public void Left_alone_under_a_paused_scene_it_ticks_five_times_then_ends_the_game_as_a_loss()
    {
        using var world = new EndGameWorld();
        var revived = 0;
        var popup = Open(world, () => revived++);
        world.Host.Step();
        Assert.Equal(0f, Time.TimeScale);
        var shown = new List<string>();
        for (var i = 0; i < 400 && popup.isOpened; i++)
        {
            world.Host.Step();
            if (shown.Count == 0 || shown[^1] != popup.txt_Time!.Value) shown.Add(popup.txt_Time!.Value);
        }
        Assert.Equal(["5", "4", "3", "2", "1"], shown);
        Assert.False(popup.isOpened);
        Assert.Equal(0, revived);
        Assert.False(EndGameWorld.Manager.isPause);
        Assert.True(EndGameWorld.EndGame.isOpened);
        Assert.False(EndGameWorld.EndGame.isWin);
        Assert.True(EndGameWorld.EndGame.isLoseItRevive);
    }

    [Fact]
    public void Giving_up_runs_the_scene_hook_and_opens_the_loss()
    {
        using var world = new EndGameWorld();
        world.Arrive();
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
    public void A_reward_reported_after_the_popup_gave_up_pays_nothing()
    {
        using var world = new EndGameWorld();
        var revived = 0;
        var popup = Open(world, () => revived++);
        var cups = EndGameWorld.Save.cup;
        world.RewardedReady();
        popup.Btn_ReviveByAds();
        world.CloseEarly();
        Assert.True(popup.active);
        popup.Btn_LoseIt();
        world.LateReward();
        Assert.Equal(0, revived);
        Assert.Equal(cups, EndGameWorld.Save.cup);
        Assert.True(EndGameWorld.EndGame.isOpened);
    }

    [Fact]
    public void Each_opening_counts_a_death_and_restarts_at_five()
    {
        using var world = new EndGameWorld();
        var popup = Open(world, () => { });
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        var deaths = record.dieCount_levelCur;
        world.Host.StepSeconds(2.5f);
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        Assert.Equal("5", popup.txt_Time!.Value);
        Assert.Equal(deaths + 1, record.dieCount_levelCur);
    }

    [Fact]
    public void The_offer_event_names_the_game_played_after_a_home_play_start()
    {
        using var world = new EndGameWorld();
        world.Arrive(MiniGame.Scene_Cavoi, challenge: false);
        EndGameWorld.Game.formGamePlayid = 0;
        EndGameWorld.Manager.ShowPopup_Revive(() => { });
        Assert.True(world.Sent("ads_reward_offer placement=\"Revive_ads_deadly_jaws\""));
        Assert.False(world.Sent("ads_reward_offer placement=\"Revive_ads_whac_a_mole\""));
    }
}

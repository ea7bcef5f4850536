/*
 * Checks what the end of a mini-game does to the profile, the game's record, the analytics and the
 * interstitial. Tests seed the fields that the rules read and then call ShowPopup_EndGame, which
 * settles payout, counters and events before it returns, so these are checked at once. The rate
 * popup and a scene reload come later and need the host to run. The game played is taken from
 * formGamePlay, which selects the record and the name used in events.
 */
using Game.Popups.Endgame;
using Game.Popups.Spin;
using Game.Services;
using Game.Shell;

namespace Game.Tests.EndGame;

public sealed class ResultTests
{
    /// <summary>A fixture profile: 500 gold, 7 cups, the record at <paramref name="level"/>, the given win and loss streaks.</summary>
    private static void Fixture(int level, int countWin, int lossesInRow, int offerIndex)
    {
        var save = EndGameWorld.Save;
        save.gold = 500;
        save.cup = 7;
        save.countWin = countWin;
        save.soLanThuaLienTiep = lossesInRow;
        save.specialOfferIndex = offerIndex;
        save.starRate = -1;
        // The two remembered offer types start out different so that a retarget shows as a shift:
        // minigame comes in as the last one and skin moves back to replace money.
        save.lastSpecialOfferType = SpecialOfferType.skin;
        save.lastlastSpecialOfferType = SpecialOfferType.money;
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        record.level = level;
        // Two losses already stand on this level, so a loss must make it 3 and a win must clear it
        // to 0.
        record.thisLevelLoseCount = 2;
    }

    /// <summary>
    /// A win pays 100 gold and a cup, a loss 10 gold and no cup, and a win at level 1999 leaves the
    /// level where it is. In these rows the offer is retargeted by the tenth win at offer index 2
    /// and by the third loss in a row at index 0; the same win at index 1, the same loss at index
    /// 2, or a second loss in a row leaves it alone.
    /// </summary>
    public static TheoryData<bool, int, int, int, int, int, int, int, bool, bool> Deltas => new()
    {
        // win, level, countWin, lossesInRow, offerIndex => gold, cups, level after, offer retargeted, rate offered
        { true, 4, 0, 1, 2, 600, 8, 5, false, false },
        { true, 1999, 9, 0, 2, 600, 8, 1999, true, true },
        { true, 10, 9, 0, 1, 600, 8, 11, false, true },
        { false, 4, 1, 2, 0, 510, 7, 4, true, false },
        { false, 4, 2, 1, 0, 510, 7, 4, false, true },
        { false, 4, 5, 2, 2, 510, 7, 4, false, true },
    };

    [Theory]
    [MemberData(nameof(Deltas))]
    public void AResultPaysAndCountsOnTheProfileAndRecord(bool win, int level, int countWin, int lossesInRow, int offerIndex,
        int gold, int cups, int levelAfter, bool retargeted, bool rate)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        Fixture(level, countWin, lossesInRow, offerIndex);
        var record = EndGameWorld.Record(MiniGame.Scene_DapChuot);
        // Taken beforehand because Fixture does not set the win count, so only the change can be
        // checked.
        var wins = record.winMiniGameCount;
        EndGameWorld.Manager.ShowPopup_EndGame(win, false);
        var save = EndGameWorld.Save;
        Assert.Equal(gold, save.gold);
        Assert.Equal(cups, save.cup);
        Assert.Equal(levelAfter, record.level);
        Assert.Equal(win ? countWin + 1 : countWin, save.countWin);
        Assert.Equal(win ? 0 : lossesInRow + 1, save.soLanThuaLienTiep);
        Assert.Equal(win ? wins + 1 : wins, record.winMiniGameCount);
        Assert.Equal(win ? 0 : 3, record.thisLevelLoseCount);
        Assert.Equal(retargeted ? SpecialOfferType.minigame : SpecialOfferType.skin, save.lastSpecialOfferType);
        Assert.Equal(retargeted ? SpecialOfferType.skin : SpecialOfferType.money, save.lastlastSpecialOfferType);
        Assert.Equal(win, EndGameWorld.EndGame.obj_WinPanel!.ActiveSelf);
        Assert.Equal(!win, EndGameWorld.EndGame.obj_LosePanel!.ActiveSelf);
        // Stored reads the profile back from preferences, so the payout must already be saved, not
        // just held in memory.
        Assert.Equal(gold, EndGameWorld.Stored().gold);
        // The rate popup opens with a delay. A loss with one win behind it brings none, while a
        // loss with two or five wins does, and so does the tenth win.
        world.Host.StepSeconds(1.2f);
        Assert.Equal(rate, EndGameWorld.Manager.popup_Rate is { isOpened: true });
    }

    [Fact]
    public void ALevelWonAtTheCapSendsTheLevelItWasAndTheCheckPoint()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        Fixture(1999, 0, 0, 0);
        // Clearing the other records and leaving 8 wins on this one makes the coming win the
        // ninth, both in total and for this game, which check_point_09 reports.
        foreach (var r in EndGameWorld.Save.list_Minigames!) r.winMiniGameCount = 0;
        EndGameWorld.Record(MiniGame.Scene_DapChuot).winMiniGameCount = 8;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        Assert.True(world.Sent("level_complete "));
        // The record stays at 1999 at the cap, yet the events carry 1998, one below the stored
        // level.
        Assert.Contains(world.Events(), e => e.StartsWith("level_complete ", StringComparison.Ordinal) && e.Contains("1998"));
        Assert.Contains(world.Events(), e => e.StartsWith("level_complete_Whac_a_mole level=\"1998\"", StringComparison.Ordinal));
        Assert.True(world.Sent("check_point_09"));
        Assert.Equal(0, EndGameWorld.Save.countFailInOneLevelWhacAMole);
        Assert.Contains("af_level_achieved", world.Attribution.Events.ConvertAll(e => e.Name));
    }

    [Fact]
    public void ThePerGameEventFollowsTheGamePlayedNotTheLastCard()
    {
        using var world = new EndGameWorld();
        world.Arrive(MiniGame.Scene_Cavoi, challenge: false);
        // Arrive matched the card index to the game; setting it to 0 makes the two disagree, so an
        // event naming Deadly_Jaws proves that formGamePlay decides.
        EndGameWorld.Game.formGamePlayid = 0;
        EndGameWorld.Record(MiniGame.Scene_Cavoi).level = 6;
        EndGameWorld.Manager.ShowPopup_EndGame(false, false);
        Assert.True(world.Sent("level_fail_Deadly_Jaws level=\"6\""));
        Assert.False(world.Sent("level_fail_Whac_a_mole"));
        Assert.Equal(0, EndGameWorld.Save.countFailInOneLevelWhacAMole);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void DeathsCountInSeasonModeUnlessAReviveWasGivenUp(bool givenUp, int deaths)
    {
        using var world = new EndGameWorld();
        world.Arrive(challenge: false);
        EndGameWorld.Save.dieCount_levelCur = 0;
        // Both cases are wins, so the count hangs on the second argument, which marks an end that
        // follows a given-up revive: a plain end adds a death, a given-up one adds none.
        EndGameWorld.Manager.ShowPopup_EndGame(true, givenUp);
        Assert.Equal(deaths, EndGameWorld.Save.dieCount_levelCur);
    }

    [Fact]
    public void ASecondEndOfTheSameGameIsIgnored()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Save.gold = 0;
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        EndGameWorld.Manager.ShowPopup_EndGame(false, false);
        // Exactly 100 shows that the first call alone paid; the loss would have raised it to 110.
        Assert.Equal(100, EndGameWorld.Save.gold);
    }

    [Fact]
    public void ASceneWithNoMiniGamePaysTheProfileAndReplaysTheSceneThatEnded()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        EndGameWorld.Game.formGamePlay = MiniGame.None;
        EndGameWorld.Save.gold = 0;
        // The counts are copied out as plain numbers before the end, so later changes to the
        // records cannot alter what they are compared with.
        var records = Array.ConvertAll(EndGameWorld.Save.list_Minigames!, r => r.winMiniGameCount);
        EndGameWorld.Manager.ShowPopup_EndGame(true, false);
        Assert.Equal(100, EndGameWorld.Save.gold);
        Assert.Equal(1, EndGameWorld.Save.cup);
        Assert.Equal(records, Array.ConvertAll(EndGameWorld.Save.list_Minigames!, r => r.winMiniGameCount));
        Assert.False(world.Sent("level_complete"));
        EndGameWorld.EndGame.Btn_Restart();
        // Replaying reloads a scene of the same name, so the name alone cannot show that it
        // happened. The wait also ends when the manager is gone or holds no end-of-game popup, as
        // a freshly loaded one does.
        world.Host.RunUntil(() => EndGameWorld.Manager == null || Engine.Scenes.SceneLoader.ActiveScene.Name != EndGameWorld.Scene || EndGameWorld.Manager.popup_EndGame == null, 3f);
        Assert.Equal(EndGameWorld.Scene, Engine.Scenes.SceneLoader.ActiveScene.Name);
        Assert.Null(SceneManager.ins!.popup_EndGame);
    }

    /// <summary>
    /// Without the first-game switch an interstitial needs a play count of 2; with it, 1 is enough.
    /// A count of 0 gives none either way.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    public void InterstitialsFollowThePlayCountAndTheFirstGameSwitch(int playTime, bool firstGame, bool asked)
    {
        using var world = new EndGameWorld();
        world.Arrive();
        FirebaseRemoteConfigManager.m_Inter_first_game = firstGame;
        EndGameWorld.Save.playTime = playTime;
        Assert.Equal(asked, EndGameRecord.InterstitialAllowed());
        // Earlier events are dropped so that a click event found below belongs to this popup.
        world.Analytics.Events.Clear();
        EndGameWorld.Manager.ShowPopup_EndGame(false, false);
        Assert.Equal(asked, world.InterstitialAsked(placement.Inter_PopupEndgame));
    }
}

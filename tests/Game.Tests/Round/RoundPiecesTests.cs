/*
 * Tests the shared round pieces one by one inside the demo scene, which supplies a live clock,
 * start trigger, header and music. RoundEnd is created by the tests themselves, so its once-only
 * rules are checked apart from the demo's own round. Clock and pause tests step the host and
 * compare the text shown, and popup tests go through RoundDriver.
 */
using Engine.Objects;
using Game.Shell;

namespace Game.Tests.Round;

/// <summary>The round pieces every mini-game calls: level read, clock, first move, revive and end, header.</summary>
public sealed class RoundPiecesTests
{
    [Theory]
    [InlineData(MiniGame.None, 0, 0, false)]
    [InlineData(MiniGame.Scene_BatGa, 4, 2, true)]
    [InlineData(MiniGame.Scene_DapChuot, 0, 7, true)]
    public void LevelIsReadFromThePlayedGamesRecordAndNoneHasNoRecord(MiniGame played, int level, int wins, bool hasRecord)
    {
        using var world = new GameWorld();
        RoundDriver.StoreProfile(save =>
        {
            foreach (var record in save.list_Minigames!)
            {
                // Each record first gets 99, so reading the wrong game's record cannot pass as the
                // expected level or wins.
                record.level = 99;
                record.winMiniGameCount = 99;
            }
            if (played == MiniGame.None) return;
            // The list has no entry for None, so a game's record sits one below its enum value.
            save.list_Minigames[(int)played - 1].level = level;
            save.list_Minigames[(int)played - 1].winMiniGameCount = wins;
        });
        world.Arrive(RoundKitDemo.SceneName);
        GameWorld.Game.formGamePlay = played;
        Assert.Equal(hasRecord, RoundLevel.Record() != null);
        Assert.Same(hasRecord ? GameWorld.Save.list_Minigames![(int)played - 1] : null, RoundLevel.Record());
        Assert.Equal(level, RoundLevel.Saved());
        Assert.Equal(wins, RoundLevel.Wins());
        // Levels are stored from zero and shown from one: a stored 4 reads LEVEL 5.
        Assert.Equal("LEVEL " + (level + 1), RoundLevel.Caption(RoundLevel.Saved() + 1));
    }

    /// <summary>
    /// Seconds past a minute carry over, so 75 gives 1:15, and a negative time is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(31, "0:31")]
    [InlineData(10, "0:10")]
    [InlineData(9, "0:09")]
    [InlineData(0, "0:00")]
    [InlineData(75, "1:15")]
    [InlineData(-3, "0:00")]
    public void ClockTextIsMinutesAndTwoDigitSeconds(int seconds, string text) => Assert.Equal(text, RoundClock.Format(seconds));

    [Fact]
    public void ClockCountsScaledTimeStandsStillWhilePausedAndEndsOnceWritingItsTextOnlyOnAChange()
    {
        using var world = new GameWorld();
        world.Arrive(RoundKitDemo.SceneName);
        var round = EngineObject.FindObjectOfType<RoundKitDemoRound>()!;
        var clock = round.clock!;
        var ends = 0;
        // Assigned rather than added, so this counter replaces the handler the round had set and
        // the demo does not end itself.
        clock.OnTimeUp = () => ends++;
        clock.Begin(3f);
        Assert.Equal("0:03", clock.txt_Time!.Value);
        // Lets first-use allocations happen before the measurement starts.
        world.Host.StepSeconds(0.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.StepSeconds(0.5f);
        // From 0.2 to 0.7 s the clock keeps showing 0:03, so no new text may be built and nothing
        // allocated.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        world.Host.StepSeconds(0.4f);
        // 1.1 s have passed and the 1.9 s left are rounded up to 2.
        Assert.Equal("0:02", clock.txt_Time.Value);

        GameWorld.Scene.isPause = true;
        // Longer than the time left, so a clock that ran on during the pause would have ended.
        world.Host.StepSeconds(5f);
        Assert.Equal("0:02", clock.txt_Time.Value);
        Assert.Equal(0, ends);

        GameWorld.Scene.isPause = false;
        world.Host.StepSeconds(2.5f);
        Assert.Equal("0:00", clock.txt_Time.Value);
        Assert.Equal(1, ends);
        // Another second at zero must not report the end again.
        world.Host.StepSeconds(1f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void FirstMoveStartsTheRoundOnceByTapOrStick()
    {
        using var world = new GameWorld();
        world.Arrive(RoundKitDemo.SceneName);
        var start = EngineObject.FindObjectOfType<RoundKitDemoRound>()!.start!;
        var starts = 0;
        start.OnStart += () => starts++;
        world.Host.Step(10);
        Assert.Equal(0, starts);
        world.Host.Tap(new System.Numerics.Vector2(540f, 900f));
        // The second tap finds the round already started and must not raise OnStart again.
        world.Host.Tap(new System.Numerics.Vector2(540f, 900f));
        Assert.Equal(1, starts);
        Assert.True(start.isStarted);
    }

    [Fact]
    public void ReviveIsOfferedOncePerRoundThenTheEndIsAskedForOnce()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        world.Arrive(RoundKitDemo.SceneName);
        var end = new RoundEnd();
        var revived = 0;
        // The first loss opens the revive popup; the callback runs only when the revive is taken.
        end.Lose(() => revived++);
        driver.WaitForRevive();
        driver.TakeRevive();
        Assert.Equal(1, revived);

        // The revive is used up, so this loss goes straight to the end popup and its callback
        // never runs.
        end.Lose(() => revived++);
        world.Host.Step();
        Assert.False(GameWorld.Scene.popup_Revive!.isOpened);
        var popup = driver.WaitForEndGame(1f);
        Assert.False(popup.isWin);
        Assert.Equal(1, revived);
    }

    [Fact]
    public void EndCalledTwiceInOneFrameOrAfterThePopupClosesOpensItOnce()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        world.Arrive(RoundKitDemo.SceneName);
        var end = new RoundEnd();
        end.End(true);
        // Ignored, because the first call in the frame decides the result; the popup below still
        // shows a win.
        end.End(false);
        var popup = driver.WaitForEndGame(1f);
        Assert.True(popup.isWin);

        popup.Close(true);
        // After the popup is closed, neither a new end nor a loss may open anything, not even the
        // revive offer.
        end.End(false);
        end.Lose(() => { });
        world.Host.Step(5);
        Assert.False(popup.isOpened);
        Assert.Null(GameWorld.Scene.popup_Revive);
        Assert.True(end.isEnded);
    }

    [Fact]
    public void SettingsButtonPausesTheRoundWithoutStartingItAndClosingResumesIt()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        world.Arrive(RoundKitDemo.SceneName);
        var round = EngineObject.FindObjectOfType<RoundKitDemoRound>()!;
        round.clock!.Begin(10f);
        driver.Tap(round.header!.btn_Settings!);
        // The tap on the button must not also count as the first move.
        Assert.False(round.start!.isStarted);
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.isPause, 1f));
        var settings = (Game.Popups.Endgame.Popup_Settings)GameWorld.Scene.popup_Settings!;
        Assert.True(settings.isOpened);
        // The time scale follows the pause flag, so one more step is taken before it is read.
        world.Host.Step();
        Assert.Equal(0f, Engine.Timing.Time.TimeScale);
        var shown = round.clock.txt_Time!.Value;
        // The host goes on stepping for three seconds while the game time stands still.
        world.Host.StepSeconds(3f);
        Assert.Equal(shown, round.clock.txt_Time.Value);

        settings.BtnCloseInGame();
        Assert.True(world.Host.RunUntil(() => !settings.isOpened, 1f));
        Assert.False(GameWorld.Scene.isPause);
        world.Host.StepSeconds(2f);
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
        Assert.NotEqual(shown, round.clock.txt_Time.Value);
    }

    [Fact]
    public void MusicHandlerFollowsTheSettingsSwitchWhileItsSceneLivesAndLeavesWithIt()
    {
        using var world = new GameWorld();
        world.Arrive(RoundKitDemo.SceneName);
        var music = EngineObject.FindObjectOfType<RoundMusic>()!.music!;
        Assert.Contains(GameWorld.Game.musicController!.GetInvocationList(), d => d.Target is RoundMusic);
        GameWorld.Scene.ShowPopup_Settings();
        var settings = (Game.Popups.Endgame.Popup_Settings)GameWorld.Scene.popup_Settings!;
        // Each call flips the setting: the first turns music off and the volume to 0, the second
        // brings it back to 0.5.
        settings.BtnReloadMusic();
        Assert.False(GameWorld.Save.isMusic);
        Assert.Equal(0f, music.audioSource!.Volume);
        settings.BtnReloadMusic();
        Assert.Equal(0.5f, music.audioSource.Volume);

        GameWorld.Scene.ChangeForm(nameof(FormUI.Form_Home), 0f);
        Assert.True(world.Host.RunUntil(() => GameWorld.SceneName == nameof(FormUI.Form_Home), 3f));
        // The controller is null once its last handler has been removed, so an empty list is used
        // in that case.
        Assert.DoesNotContain(GameWorld.Game.musicController?.GetInvocationList() ?? [], d => d.Target is RoundMusic);
    }
}

/*
 * Exercises the player profile kept by DataManager: how LoadData creates, upgrades or rejects the
 * stored text, and when later changes are written back. A test opens a ProfileFixture, stores an
 * Existing save where it needs an earlier player, adds the manager and then usually calls
 * LoadData. Results are read from data.gameSave in memory and, where persistence matters, from
 * ProfileFixture.Stored(). The order matters: build switches and catalogue changes on f.Game are
 * set before LoadData, because loading is what applies them.
 */
using Engine.Logging;
using Engine.Storage;
using Game.Core;
using Game.Services;
using Game.Shell;

namespace Game.Tests.Core;

public sealed class DataManagerTests
{
    /// <summary>
    /// Builds a returning player: isNew is false, so loading keeps the record, and the counters are
    /// small distinct numbers. From 2 sessions, 1 day and 6 plays, a load on the same day must give
    /// 3, 1 and 6, while one on a later day gives 3, 2 and 0.
    /// </summary>
    private static GameSave Existing(int today)
    {
        var save = new GameSave { isNew = false, gold = 40, sessionCount = 2, daysPlayed = 1, playTime_Session = 6 };
        save.timeLastOpen = today;
        return save;
    }

    [Fact]
    public void WithNoStoredProfileAFreshOneIsSavedAtOnce()
    {
        using var f = new ProfileFixture();
        var data = f.AddDataManager();
        // Adding the manager writes nothing by itself; the key appears only through LoadData.
        Assert.False(Preferences.HasKey(DataManager.StrGameSave));
        data.LoadData();
        Assert.True(data.isLoaded);
        // Reopening the store before reading shows that the profile was persisted by LoadData,
        // with no separate SaveGame call.
        f.ReopenStore();
        var stored = ProfileFixture.Stored();
        // The first load leaves isNew set in the stored text. The three lists are already filled
        // to catalogue size, and the skin at position 0 is the one that starts unlocked.
        Assert.True(stored.isNew);
        Assert.Equal(28, stored.listSkins!.Length);
        Assert.Equal(9, stored.list_Minigames!.Length);
        Assert.Equal(9, stored.listWinMinigame!.Length);
        Assert.True(stored.listSkins[0].isUnlock);
    }

    [Fact]
    public void StoredProfileStillNewIsReplacedByAFreshOne()
    {
        using var f = new ProfileFixture();
        var old = Existing(f.Today - 4);
        // The flag alone decides here: the record is readable and holds 40 gold, yet isNew makes
        // the load discard it.
        old.isNew = true;
        ProfileFixture.Store(old);
        var data = f.AddDataManager();
        data.LoadData();
        // A fresh profile starts at zero and this load adds no session or day, although the
        // discarded record was four days old. An Existing record that is kept would show 40, 3 and
        // 2 instead.
        Assert.Equal((0, 0, 0), (data.gameSave!.gold, data.gameSave.sessionCount, data.gameSave.daysPlayed));
        Assert.Equal(0, ProfileFixture.Stored().gold);
    }

    /// <summary>
    /// Each load adds one session. An earlier stored day adds exactly one played day, whether the
    /// gap is 1 or 30, and resets playTime_Session to 0. A stored day in the future, as after the
    /// clock is set back, counts as the same day, but timeLastOpen is still pulled back to today.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 6)]
    [InlineData(-1, 3, 2, 0)]
    [InlineData(-30, 3, 2, 0)]
    [InlineData(3, 3, 1, 6)]
    public void CountersFollowTheDayOfTheLastLoad(int storedDayOffset, int sessions, int days, int sessionPlays)
    {
        using var f = new ProfileFixture();
        ProfileFixture.Store(Existing(f.Today + storedDayOffset));
        var data = f.AddDataManager();
        data.LoadData();
        var save = data.gameSave!;
        Assert.Equal((sessions, days, sessionPlays, f.Today), (save.sessionCount, save.daysPlayed, save.playTime_Session, save.timeLastOpen));
        Assert.Equal(40, save.gold);
    }

    [Fact]
    public void TwoStartsAcrossMidnightCountOneNewDay()
    {
        // One minute before midnight, so the two starts are two minutes apart yet fall on
        // different day numbers, 19792 and 19793.
        using var f = new ProfileFixture(new DateTime(2024, 3, 10, 23, 59, 0));
        ProfileFixture.Store(Existing(f.Today));
        var first = f.AddDataManager();
        first.LoadData();
        // The first manager has to be gone before the next is added, because a DataManager that
        // joins a living one destroys its own object.
        Engine.Objects.EngineObject.Destroy(first);
        f.Host.Step();

        f.Now = new DateTime(2024, 3, 11, 0, 1, 0);
        var next = f.AddDataManager();
        next.LoadData();
        // Sessions go 2, 3, 4 over the two loads. The day count stays 1 at the first load and
        // becomes 2 at the second, which also clears the 6 session plays.
        Assert.Equal((4, 2, 0, 19793), (next.gameSave!.sessionCount, next.gameSave.daysPlayed, next.gameSave.playTime_Session, next.gameSave.timeLastOpen));
    }

    [Fact]
    public void OlderCatalogueRecordsAreMatchedBySkinPositionAndGameScene()
    {
        using var f = new ProfileFixture();
        var old = Existing(f.Today);
        old.listSkins = new Skin_Save[20];
        // Key ids 100 to 119 differ from the catalogue's on purpose, so a match by key would find
        // nothing and only a match by position can carry the unlock flags and ad counts over.
        for (var i = 0; i < 20; i++) old.listSkins[i] = new Skin_Save(i, 100 + i) { isUnlock = i % 2 == 1, amountVideAds = i };
        old.listSkins[0].isUnlock = false;
        // The two win lists lie on either side of the current length of 2000: this one must be
        // extended from 100 entries, the next cut from 2500. Their marks sit at the last index
        // that has to survive, 99 and 1999.
        var whale = new MiniGame_Save(0, "Scene_Cavoi") { level = 7, isUnlock = true, listWinMinigame = new int[100] };
        whale.listWinMinigame[99] = 2;
        var glass = new MiniGame_Save(1, "GlassGameAddAsset") { winMiniGameCount = 4, listWinMinigame = new int[2500] };
        glass.listWinMinigame[1999] = 2;
        // A scene that the catalogue lacks, so its record must be dropped instead of taking up one
        // of the nine places.
        var gone = new MiniGame_Save(2, "Scene_Removed") { level = 9 };
        old.list_Minigames = [whale, glass, gone];
        old.listWinMinigame = [2, 2, 2];
        ProfileFixture.Store(old);

        var data = f.AddDataManager();
        data.LoadData();
        var save = data.gameSave!;

        Assert.Equal(28, save.listSkins!.Length);
        // Position 0 is unlocked again even though the stored record had it locked.
        Assert.True(save.listSkins[0].isUnlock);
        Assert.True(save.listSkins[3].isUnlock);
        Assert.Equal((19, false), (save.listSkins[19].amountVideAds, save.listSkins[18].isUnlock));
        // Positions 20 to 27 have no old record and start locked with no ads watched.
        Assert.Equal((0, false), (save.listSkins[25].amountVideAds, save.listSkins[25].isUnlock));
        // The key comes from the catalogue: the stored record at this position had 103.
        Assert.Equal(3, save.listSkins[3].keyID);

        var games = save.list_Minigames!;
        Assert.Equal(9, games.Length);
        // MiniGame values start at 1 in catalogue order, hence the minus one. The record is found
        // by its scene key, not by its old place in the list, and keeps its stored id 0.
        var whaleNow = games[(int)MiniGame.Scene_Cavoi - 1];
        Assert.Equal((7, true, 0), (whaleNow.level, whaleNow.isUnlock, whaleNow.id));
        Assert.Equal(2000, whaleNow.listWinMinigame.Length);
        Assert.Equal(2, whaleNow.listWinMinigame[99]);
        var glassNow = games[(int)MiniGame.GlassGameAddAsset - 1];
        Assert.Equal((4, 2000, 2), (glassNow.winMiniGameCount, glassNow.listWinMinigame.Length, glassNow.listWinMinigame[1999]));
        Assert.DoesNotContain(games, g => g.keyID == "Scene_Removed");
        Assert.Equal(("Scene_DapChuot", 0, false), (games[0].keyID, games[0].level, games[0].isUnlock));
        // This list carries no keys, so it is carried over by index and padded with zeros to nine
        // entries.
        Assert.Equal([2, 2, 2, 0, 0, 0, 0, 0, 0], save.listWinMinigame!);
        // The 4 is the winMiniGameCount of the glass record; neither levels nor the marks in the
        // win lists add to it. The single unlocked game is the whale record.
        Assert.Equal(4, data.LevelPlayedCount());
        Assert.Equal(1, data.minigameUnlockedAmount());
    }

    [Fact]
    public void DamagedTextIsKeptAsideAndAFreshProfileStarts()
    {
        using var f = new ProfileFixture();
        using var log = new LogLines();
        // JSON cut off before its closing brace, so it cannot be parsed although both fields are
        // readable by eye.
        const string damaged = "{\"isNew\":false,\"gold\":12";
        Preferences.SetString(DataManager.StrGameSave, damaged);
        var data = f.AddDataManager();
        data.LoadData();
        Assert.True(data.isLoaded);
        Assert.True(data.gameSave!.isNew);
        // The unreadable text is copied unchanged to a second key before the fresh profile takes
        // over the main one, so the player's data is not lost by the overwrite.
        Assert.Equal(damaged, Preferences.GetString(DataManager.StrGameSaveDamaged));
        Assert.True(log.Has(LogLevel.Error, DataManager.StrGameSaveDamaged));
        Assert.True(ProfileFixture.Stored().isNew);
    }

    [Fact]
    public void SecondLoadDoesNothing()
    {
        using var f = new ProfileFixture();
        ProfileFixture.Store(Existing(f.Today - 1));
        var data = f.AddDataManager();
        data.LoadData();
        data.LoadData();
        // A second pass through the counters would have given 4 sessions, so the repeated call
        // must return before it touches them.
        Assert.Equal((3, 2), (data.gameSave!.sessionCount, data.gameSave.daysPlayed));
    }

    [Fact]
    public void MarketingAndSkipAdsBuildsAreAppliedAtEveryLoad()
    {
        using var f = new ProfileFixture();
        // Both switches must be set before LoadData. They act on a returning player's record too:
        // the first unlocks each skin, the second turns on isNoAds, which is also saved.
        f.Game.isBuildMarketing = true;
        f.Game.isSkipAds = true;
        ProfileFixture.Store(Existing(f.Today));
        var data = f.AddDataManager();
        data.LoadData();
        Assert.All(data.gameSave!.listSkins!, s => Assert.True(s.isUnlock));
        Assert.True(ProfileFixture.Stored().isNoAds);
    }

    [Fact]
    public void NothingIsStoredBeforeTheProfileIsLoaded()
    {
        using var f = new ProfileFixture();
        var data = f.AddDataManager();
        // Until a profile is loaded, both calls have to pass without throwing and without writing,
        // or an empty record could replace the player's stored one.
        data.ChangeGold(50, "test", false, false);
        data.SaveGame();
        Assert.False(Preferences.HasKey(DataManager.StrGameSave));
    }

    [Fact]
    public void MissingRecordAtSaveIsRestoredFromTheLastSave()
    {
        using var f = new ProfileFixture();
        using var log = new LogLines();
        ProfileFixture.Store(Existing(f.Today));
        var data = f.AddDataManager();
        data.LoadData();
        var held = data.gameSave;
        data.gameSave = null;
        data.SaveGame();
        // The very same object comes back, not a copy parsed from the stored text, so references
        // to the record held elsewhere stay valid.
        Assert.Same(held, data.gameSave);
        Assert.True(log.Has(LogLevel.Error, "gameSave bị null, backup thành công"));
    }

    /// <summary>
    /// Gold starts at 40 and cups at 1. A gain is reported under the name passed in; a loss ignores
    /// that name, reports the positive amount, 30 for -30, and uses a fixed item name for each
    /// currency. Balances may fall below zero: 1 - 30 gives -29 cups.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 140, "earn_virtual_currency virtual_currency_name=endgame_win_money value=100")]
    [InlineData(true, -30, 10, "spend_virtual_currency virtual_currency_name=money value=30 item_name=shop_skin")]
    [InlineData(false, 5, 6, "earn_virtual_currency virtual_currency_name=endgame_win_money value=5")]
    [InlineData(false, -30, -29, "spend_virtual_currency virtual_currency_name=money value=30 item_name=unlock_minigames")]
    public void CurrencyChangesSendTheirEventShowTheBalanceAndSave(bool gold, int amount, int balance, string sent)
    {
        using var f = new ProfileFixture();
        var existing = Existing(f.Today);
        existing.cup = 1;
        ProfileFixture.Store(existing);
        using var analytics = new Game.Tests.Services.RecordedAnalytics();
        analytics.AddHub(f.Host);
        var home = new Engine.Objects.GameObject("Scene").AddComponent<SceneManager>();
        // The balance is shown through the home form of the scene manager, so both text fields
        // must exist before the change is made.
        home.form_Home = home.GameObject.AddComponent<Form_Home>();
        home.form_Home.txt_Gold = new Engine.Objects.GameObject("Gold").AddComponent<Engine.UI.Text>();
        home.form_Home.txt_Cup = new Engine.Objects.GameObject("Cup").AddComponent<Engine.UI.Text>();
        var data = f.AddDataManager();
        data.LoadData();
        using var log = new LogLines();

        if (gold) data.ChangeGold(amount, "endgame_win_money", true, true);
        else data.ChangeCup(amount, "endgame_win_money", true, true);

        Assert.Equal(balance, gold ? data.gameSave!.gold : data.gameSave!.cup);
        Assert.Equal(balance.ToString(), (gold ? home.form_Home.txt_Gold : home.form_Home.txt_Cup).Value);
        Assert.Equal([sent], analytics.Lines());
        // Reading through a reopened store proves that the change itself saved the profile, since
        // SaveGame is not called here.
        f.ReopenStore();
        var stored = ProfileFixture.Stored();
        Assert.Equal(balance, gold ? stored.gold : stored.cup);
    }

    /// <summary>
    /// Sums are held at the int limits instead of wrapping: int.MaxValue - 5 + 100 would otherwise
    /// become int.MinValue + 94. The last row shows that zero is no limit, as 10 - 30 gives -20.
    /// </summary>
    [Theory]
    [InlineData(true, int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(true, int.MinValue + 5, -100, int.MinValue)]
    [InlineData(false, int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(false, 10, -30, -20)]
    public void GoldAndCupsStopAtTheIntegerLimits(bool gold, int start, int amount, int expected)
    {
        using var f = new ProfileFixture();
        var existing = Existing(f.Today);
        existing.gold = existing.cup = start;
        ProfileFixture.Store(existing);
        var data = f.AddDataManager();
        data.LoadData();
        if (gold) data.ChangeGold(amount, "x", false, false);
        else data.ChangeCup(amount, "x", false, false);
        Assert.Equal(expected, gold ? data.gameSave!.gold : data.gameSave!.cup);
    }

    [Fact]
    public void ZeroChangeDoesNothingAtAll()
    {
        using var f = new ProfileFixture();
        new Engine.Objects.GameObject("Analytics").AddComponent<FirebaseManager>();
        var data = f.AddDataManager();
        data.LoadData();
        // The load has already written the profile, so the key is removed to make any later save
        // visible.
        Preferences.DeleteKey(DataManager.StrGameSave);
        using var log = new LogLines();
        data.ChangeGold(0, "x", true, true);
        data.ChangeCup(0, "x", true, true);
        Assert.Empty(log.Lines);
        Assert.False(Preferences.HasKey(DataManager.StrGameSave));
    }

    [Fact]
    public void PauseChangesAndQuitSaveTheProfile()
    {
        using var f = new ProfileFixture();
        var data = f.AddDataManager();
        data.LoadData();
        // Different values, 9 and then 10, show that pausing and resuming each write the profile;
        // one save could not satisfy both checks.
        data.gameSave!.playTime = 9;
        f.Host.SetPaused(true);
        Assert.Equal(9, ProfileFixture.Stored().playTime);
        data.gameSave.playTime = 10;
        f.Host.SetPaused(false);
        Assert.Equal(10, ProfileFixture.Stored().playTime);
    }

    [Fact]
    public void PlayTimeCounterCountsSecondsOfGameTimeAllocatingNothing()
    {
        using var f = new ProfileFixture();
        f.AddDataManager();
        // The extra 0.05 seconds keep the third whole second clear of rounding in the summed frame
        // times. No profile is loaded, so the counter runs without one.
        f.Host.StepSeconds(3.05f);
        Assert.Equal(3, f.Game.timePlayingGame);
        // The first run has already covered one-time allocations, so the measured three seconds
        // show only the steady cost. At 6.05 seconds in total the counter reads 6.
        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Host.StepSeconds(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(6, f.Game.timePlayingGame);
    }

    [Fact]
    public void SecondManagerDestroysItsObject()
    {
        using var f = new ProfileFixture();
        var first = f.AddDataManager();
        var other = new Engine.Objects.GameObject("Copy");
        other.AddComponent<DataManager>();
        // The duplicate is removed during a frame, so the host has to step before the check; the
        // first manager stays registered in ins.
        f.Host.Step();
        Assert.True(other.IsDestroyed);
        Assert.Same(first, DataManager.ins);
    }

    [Fact]
    public void CountsOverTheMiniGameRecords()
    {
        using var f = new ProfileFixture();
        var data = f.AddDataManager();
        // With an empty catalogue the loaded profile has no mini-game records, which is the case
        // where FindMostPlayedGame answers -1.
        f.Game.listMiniGame = [];
        data.LoadData();
        Assert.Equal(-1, data.FindMostPlayedGame());
        data.gameSave!.list_Minigames =
        [
            new MiniGame_Save(0, "a") { isPlayed = true, timePlayThisGame = 3, winMiniGameCount = 2 },
            new MiniGame_Save(1, "b") { isUnlock = true, timePlayThisGame = 8, winMiniGameCount = 5 },
        ];
        // Unlocked and played are separate flags, one set on each record. Seven is the sum of the
        // wins, 2 + 5, and the 8 from FindMostPlayedGame is the largest timePlayThisGame, not the
        // id of that game, which is 1.
        Assert.Equal((1, 1, 7, 8), (data.minigameUnlockedAmount(), data.minigamePlayedAmount(), data.LevelPlayedCount(), data.FindMostPlayedGame()));
    }
}

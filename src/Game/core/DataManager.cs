/*
 * Holds one GameSave object that the rest of the game reads and changes through the static ins.
 * LoadData must run first: it reads or creates the profile, rebuilds both record lists from
 * GameManager's catalogues, and only then sets isLoaded, which lets SaveGame write. After that,
 * gold and cup changes, pausing and quitting each store the whole profile as JSON text in
 * Preferences. The counting methods at the end read the mini-game records and change nothing.
 */
using System.Globalization;
using Engine.Logging;
using Engine.Objects;
using Engine.Storage;
using Game.Services;
using Game.Shell;

namespace Game.Core;

/// <summary>
/// Owns the saved profile for the whole process: loads it once, rebuilds its per-skin and per-mini-game
/// lists from the catalogues, keeps the daily counters, stores it, and changes gold and cups.
/// </summary>
public class DataManager : Behaviour
{
    public const string StrGameSave = "GameSave";

    /// <summary>Where an unreadable profile text is kept aside before a fresh record replaces it.</summary>
    public const string StrGameSaveDamaged = "GameSave_Damaged";

    public static DataManager? ins;

    /// <summary>
    /// Set once the lists are built; until then SaveGame returns early, so a half-built profile
    /// can't replace the stored one.
    /// </summary>
    public bool isLoaded;

    /// <summary>The profile; before loading, the record set on the manager's object.</summary>
    public GameSave? gameSave = new();

    /// <summary>
    /// The same object as the last saved profile, not a copy: it helps when gameSave becomes null,
    /// but doesn't undo changes to its fields.
    /// </summary>
    private GameSave? gameSave_BackUp;

    public bool enable_PopupRate = true;
    public bool WinAll_NextSeason;
    public bool Show_Banner = true;

    /// <summary>
    /// Marks a second manager that Awake has asked to destroy, so its OnEnable starts no second
    /// play-time counter.
    /// </summary>
    private bool duplicate;
    /// <summary>
    /// Keeps the counter to one start however often the component is disabled and enabled again.
    /// </summary>
    private bool counting;

    protected override void Awake()
    {
        if (ins != null && ins != this)
        {
            duplicate = true;
            Destroy(GameObject);
            return;
        }
        ins = this;
    }

    protected override void OnEnable()
    {
        if (duplicate || counting) return;
        counting = true;
        if (GameManager.ins == null)
        {
            Log.Error("DataManager: no GameManager yet; the play-time counter is not started");
            return;
        }
        StartCoroutine(GameManager.ins.GamePlayTimeCounting());
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the manager in use.
        if (ins == this) ins = null;
    }

    /// <summary>
    /// Saves on resuming as well as on pausing, since the argument is ignored.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => SaveGame();

    protected override void OnApplicationQuit() => SaveGame();

    /// <summary>Loads the profile once; later calls do nothing.</summary>
    public void LoadData()
    {
        if (isLoaded) return;
        // Without a stored key, the record already on the object goes through the isNew check
        // instead.
        if (Preferences.HasKey(StrGameSave)) gameSave = ReadStored();
        if (gameSave == null || gameSave.isNew)
        {
            gameSave = new GameSave();
        }
        else
        {
            gameSave.sessionCount++;
            // Counts days on which the game was opened, not days elapsed: last open on day 100 and
            // today 103 adds 1. The session play time restarts with it; a second launch on the
            // same day raises only sessionCount.
            if (gameSave.timeLastOpen < DayNumber.Today())
            {
                gameSave.daysPlayed++;
                gameSave.playTime_Session = 0;
            }
            gameSave.timeLastOpen = DayNumber.Today();
        }
        // Only ever turns the flag on, and the save below keeps it in the profile for later
        // launches.
        if (GameManager.ins is { isSkipAds: true }) gameSave.isNoAds = true;
        // Both lists are rebuilt before isLoaded is set, so the first save already matches the
        // catalogues.
        LoadListCharSkin();
        LoadListMinigame();
        isLoaded = true;
        SaveGame();
        FirebaseManager.Instance?.OnSetUserProperty();
    }

    /// <summary>The stored profile; an unreadable one is kept aside and the last good copy's profile tried before a fresh one.</summary>
    private static GameSave ReadStored()
    {
        var text = Preferences.GetString(StrGameSave);
        var stored = JsonFields.FromJson<GameSave>(text, Preferences.FilePath + " (" + StrGameSave + ")");
        if (stored != null) return stored;
        // Kept aside before anything else, because the SaveGame that ends LoadData overwrites the
        // main key.
        Preferences.SetString(StrGameSaveDamaged, text);
        var copy = Preferences.LastGoodString(StrGameSave);
        var restored = copy == null ? null : JsonFields.FromJson<GameSave>(copy, Preferences.FilePath + Preferences.BackupSuffix + " (" + StrGameSave + ")");
        if (restored != null)
        {
            Log.Warning("The saved profile in '" + Preferences.FilePath + "' could not be read; it is kept under '" + StrGameSaveDamaged
                        + "' and the profile of the last good copy is used");
            return restored;
        }
        Log.Error("The saved profile in '" + Preferences.FilePath + "' could not be read; it is kept under '" + StrGameSaveDamaged + "' and a fresh profile starts");
        // Raised only when both the stored text and the last good copy fail; a successful restore
        // just logs a warning.
        StorageAlerts.Raise(StorageAlert.Unreadable);
        return new GameSave();
    }

    /// <summary>One record per skin catalogue entry, matched by position.</summary>
    public void LoadListCharSkin()
    {
        var save = gameSave!;
        var catalogue = Catalogue(GameManager.ins?.listSkins_data);
        var old = save.listSkins;
        // Only the unlock flag and the video-ad count carry over, by index. With 5 saved skins and
        // a catalogue of 7, skins 0 to 4 keep theirs and 5 and 6 start fresh, so reordering the
        // catalogue would hand unlocks to other skins.
        var skins = new Skin_Save[catalogue.Length];
        for (var i = 0; i < skins.Length; i++)
        {
            var skin = new Skin_Save(i, catalogue[i]?.keyID ?? 0);
            if (old != null && i < old.Length && old[i] != null)
            {
                skin.isUnlock = old[i].isUnlock;
                skin.amountVideAds = old[i].amountVideAds;
            }
            skins[i] = skin;
        }
        // A marketing build unlocks every skin; otherwise skin 0 is always unlocked, so a fresh
        // profile has one to wear.
        if (GameManager.ins is { isBuildMarketing: true })
            foreach (var skin in skins) skin.isUnlock = true;
        else if (skins.Length > 0) skins[0].isUnlock = true;
        save.listSkins = skins;
    }

    /// <summary>One record per mini-game catalogue entry, matched by scene name; win lists grown to full length.</summary>
    public void LoadListMinigame()
    {
        var save = gameSave!;
        var catalogue = Catalogue(GameManager.ins?.listMiniGame);
        var old = save.list_Minigames;
        var records = new MiniGame_Save[catalogue.Length];
        for (var i = 0; i < records.Length; i++)
        {
            // The name of the scene value is the matching key, so entries can be reordered without
            // losing progress, but renaming one drops its record.
            var key = (catalogue[i]?.scene ?? MiniGame.None).ToString();
            records[i] = new MiniGame_Save(i, key);
            if (old == null) continue;
            foreach (var stored in old)
            {
                if (stored == null || stored.keyID != key) continue;
                // A stored record is reused whole once its win list has exactly maxLevelMinigame
                // entries.
                if (stored.listWinMinigame == null || stored.listWinMinigame.Length != Constant.maxLevelMinigame)
                    stored.listWinMinigame = FullWinList(stored.listWinMinigame);
                records[i] = stored;
            }
        }
        save.list_Minigames = records;

        var oldWins = save.listWinMinigame;
        // Unlike the records above, these totals are matched by position, and entries beyond the
        // catalogue's length are dropped.
        var wins = new int[catalogue.Length];
        for (var i = 0; i < wins.Length; i++)
            if (oldWins != null && i < oldWins.Length) wins[i] = oldWins[i];
        save.listWinMinigame = wins;
    }

    /// <summary>
    /// Copies what fits and leaves the rest 0: 500 stored entries become 500 values followed by
    /// 1500 zeros, and a list longer than 2000 is cut.
    /// </summary>
    private static int[] FullWinList(int[]? stored)
    {
        var full = new int[Constant.maxLevelMinigame];
        if (stored != null) Array.Copy(stored, full, Math.Min(stored.Length, full.Length));
        return full;
    }

    /// <summary>
    /// Gives an empty array when there is no catalogue, so the list builders need no null check.
    /// </summary>
    private static T[] Catalogue<T>(T[]? entries)
    {
        if (entries != null) return entries;
        Log.Error("DataManager: no GameManager catalogue to build the profile lists from");
        return [];
    }

    /// <summary>Stores the profile under "GameSave" and writes the store at once; nothing before loading.</summary>
    public void SaveGame()
    {
        if (!isLoaded) return;
        if (gameSave == null)
        {
            if (gameSave_BackUp != null)
            {
                gameSave = gameSave_BackUp;
                Log.Error("gameSave bị null, backup thành công");
            }
            else
            {
                gameSave = new GameSave();
                Log.Error("gameSave bị null, backup ko thành công. Reset data");
            }
        }
        // Taken on each save, so the fallback above is the profile as of the last SaveGame.
        gameSave_BackUp = gameSave;
        Preferences.SetString(StrGameSave, JsonFields.ToJson(gameSave));
        Preferences.Save();
    }

    /// <summary>
    /// A positive amount earns and a negative one spends; the balance isn't checked here, so
    /// callers must make sure the player can afford it. Each non-zero change is stored at once, and
    /// the home text is refreshed only when that form exists and the caller asks for it.
    /// </summary>
    public void ChangeGold(int amount, string nameEvent, bool isFirebase, bool isReloadTextGold)
    {
        if (amount == 0) return;
        if (gameSave == null)
        {
            Log.Error("ChangeGold before a profile is held; " + amount + " not applied");
            return;
        }
        gameSave.gold = Saturated(gameSave.gold, amount);
        var home = SceneManager.ins?.form_Home;
        if (home?.txt_Gold != null && isReloadTextGold) home.txt_Gold.Value = gameSave.gold.ToString(CultureInfo.InvariantCulture);
        if (isFirebase) LogCurrency(amount, nameEvent, item_name.shop_skin);
        SaveGame();
    }

    /// <summary>
    /// Works as ChangeGold does, on the cup count and its text, with spending logged against
    /// unlock_minigames.
    /// </summary>
    public void ChangeCup(int amount, string nameEvent, bool isFirebase, bool isReloadTextCup)
    {
        if (amount == 0) return;
        if (gameSave == null)
        {
            Log.Error("ChangeCup before a profile is held; " + amount + " not applied");
            return;
        }
        gameSave.cup = Saturated(gameSave.cup, amount);
        var home = SceneManager.ins?.form_Home;
        if (home?.txt_Cup != null && isReloadTextCup) home.txt_Cup.Value = gameSave.cup.ToString(CultureInfo.InvariantCulture);
        if (isFirebase) LogCurrency(amount, nameEvent, item_name.unlock_minigames);
        SaveGame();
    }

    /// <summary>The sum held at the integer limits instead of wrapping past them.</summary>
    private static int Saturated(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    /// <summary>
    /// Earning is logged under nameEvent, while spending is logged as "money" with the item and
    /// drops nameEvent. A change of -200 is reported as 200 spent; widening to long first keeps the
    /// negation of int.MinValue from overflowing.
    /// </summary>
    private static void LogCurrency(int amount, string nameEvent, item_name spentOn)
    {
        var hub = FirebaseManager.Instance;
        if (hub == null) return;
        if (amount > 0) hub.LogEarnCurrency(nameEvent, amount);
        else hub.LogSpentCurrency("money", -(long)amount, spentOn.ToString());
    }

    public int minigameUnlockedAmount()
    {
        var count = 0;
        foreach (var record in Records()) if (record.isUnlock) count++;
        return count;
    }

    public int minigamePlayedAmount()
    {
        var count = 0;
        foreach (var record in Records()) if (record.isPlayed) count++;
        return count;
    }

    public int LevelPlayedCount()
    {
        var sum = 0;
        foreach (var record in Records()) sum += record.winMiniGameCount;
        return sum;
    }

    /// <summary>The largest play count of any mini-game (not its index); -1 when there are none.</summary>
    public int FindMostPlayedGame()
    {
        // Starting below 0 tells "no records" (-1) apart from "records, but none played" (0).
        var most = -1;
        foreach (var record in Records()) if (record.timePlayThisGame > most) most = record.timePlayThisGame;
        return most;
    }

    /// <summary>
    /// An empty array stands in for a missing profile or list, so the counts above come out as 0.
    /// </summary>
    private MiniGame_Save[] Records() => gameSave?.list_Minigames ?? [];
}

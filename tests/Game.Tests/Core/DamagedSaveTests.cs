/*
 * Damages saved files on disk and checks what the next start makes of them, for the Preferences
 * store and for the glass save. Each test saves good data, usually twice so that a backup with the
 * older values exists, then damages the main file, the backup or the profile text. It then drops
 * the state held in memory, loads again and compares the values, the files kept aside and what a
 * further reload finds. That state is static, so reopening or forgetting it before each reload is
 * what forces a real read from disk.
 */
using Engine.Hosting;
using Engine.Storage;
using Game.Core;
using Shardline;

namespace Game.Tests.Core;

/// <summary>Each saved file damaged in place: the game still starts, values come from the last good copy, and nothing damaged is lost.</summary>
public sealed class DamagedSaveTests
{
    private static GameSave Profile(int gold) => new() { isNew = false, gold = gold, sessionCount = 2 };

    /// <summary>
    /// Pairs each kind of damage with both cases, backup intact and backup damaged in the same way.
    /// </summary>
    public static TheoryData<string, bool> TextDamage()
    {
        var data = new TheoryData<string, bool>();
        foreach (var kind in Damage.TextKinds)
        {
            data.Add(kind, false);
            data.Add(kind, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(TextDamage))]
    public void DamagedPreferencesStartTheGameFromTheGoodCopyAndAreKeptAside(string kind, bool copyDamagedToo)
    {
        using var f = new ProfileFixture();
        // Alerts are static, so one left by an earlier case would make the WasRaised check below
        // meaningless.
        StorageAlerts.Reset();
        var main = Path.Combine(f.Folder, Preferences.FileName);
        var copy = main + Preferences.BackupSuffix;
        ProfileFixture.Store(Profile(40));
        Preferences.Save();
        // The second save moves the first into the backup: the main file now holds 70 and the copy
        // 40.
        ProfileFixture.Store(Profile(70));
        Preferences.Save();
        var good = File.ReadAllBytes(main);
        Damage.Apply(kind, main, good);
        if (copyDamagedToo) Damage.Apply(kind, copy, File.ReadAllBytes(copy));

        f.ReopenStore();
        var data = f.AddDataManager();
        data.LoadData();
        // Two changes of 1 show that the recovered profile can still be played and saved. They
        // also account for the 2 in each expected amount.
        data.ChangeGold(1, "test", false, false);
        data.ChangeGold(1, "test", false, false);

        Assert.True(data.isLoaded);
        var lost = !Damage.Readable(kind) && copyDamagedToo;
        // Damage that can be decoded keeps the newest save, 70 + 2 = 72. Otherwise the copy gives
        // 40 + 2 = 42, and with both files lost a fresh profile gives 0 + 2 = 2.
        var expected = Damage.Readable(kind) ? 72 : copyDamagedToo ? 2 : 42;
        Assert.Equal(expected, data.gameSave!.gold);
        // One entry is kept for each file that could not be read, so a readable main file leaves
        // none.
        Assert.Equal(Damage.Readable(kind) ? 0 : copyDamagedToo ? 2 : 1, Damage.KeptAside(main).Length);
        Assert.Equal(lost, StorageAlerts.WasRaised(StorageAlert.Unreadable));
        f.ReopenStore();
        Assert.Equal(expected, ProfileFixture.Stored().gold);
    }

    [Fact]
    public void InvalidByteKeepsTheRestOfTheStoreFromHalfOpening()
    {
        using var f = new ProfileFixture();
        var main = Path.Combine(f.Folder, Preferences.FileName);
        Preferences.SetInt("volume", 3);
        ProfileFixture.Store(Profile(40));
        // The only save before the damage, so there is no older file to fall back on. The store
        // must then open empty, not with whichever entries still parse.
        Preferences.Save();
        Damage.Apply("one invalid UTF-8 byte", main, File.ReadAllBytes(main));
        f.ReopenStore();
        Assert.False(Preferences.HasKey("volume"));
        Preferences.SetInt("other", 1);
        Assert.True(Preferences.Save());
        Assert.Single(Damage.KeptAside(main));
        f.ReopenStore();
        Assert.Equal(1, Preferences.GetInt("other"));
    }

    [Fact]
    public void UnreadableProfileTextIsTakenFromTheLastGoodCopy()
    {
        using var f = new ProfileFixture();
        ProfileFixture.Store(Profile(40));
        Preferences.Save();
        // Cut off in the middle of the JSON. The store file around it is well formed, so only the
        // profile text has to come from the backup.
        const string damaged = "{\"isNew\":false,\"gold\":12";
        Preferences.SetString(DataManager.StrGameSave, damaged);
        Preferences.Save();

        f.ReopenStore();
        var data = f.AddDataManager();
        data.LoadData();
        // Saving twice pushes the damaged generation out of both main file and backup; the gold
        // and the text set aside must survive that.
        data.SaveGame();
        data.SaveGame();
        Assert.Equal(40, data.gameSave!.gold);
        f.ReopenStore();
        Assert.Equal(40, ProfileFixture.Stored().gold);
        Assert.Equal(damaged, Preferences.GetString(DataManager.StrGameSaveDamaged));
    }

    public static TheoryData<string, bool> BinaryDamage()
    {
        var data = new TheoryData<string, bool>();
        foreach (var kind in Damage.BinaryKinds)
        {
            data.Add(kind, false);
            data.Add(kind, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BinaryDamage))]
    public void DamagedGlassSaveComesFromTheGoodCopyAndIsKeptAside(string kind, bool copyDamagedToo)
    {
        using var folder = new GlassFolder();
        var main = folder.File(GlassGameSetting.keyFile);
        var data = UserData.Instance;
        data.currentLevel = 3;
        data.isControl1 = false;
        data.Save();
        // After this save the main file holds level 5 and the backup level 3 with isControl1 off,
        // values that differ from the defaults and so show where the data came from.
        data.currentLevel = 5;
        data.Save();
        Damage.Apply(kind, main, File.ReadAllBytes(main));
        if (copyDamagedToo) Damage.Apply(kind, main + SaveFile.BackupSuffix, File.ReadAllBytes(main + SaveFile.BackupSuffix));

        UserData.Forget();
        var again = UserData.Instance;
        // Further saves must neither add to the files kept aside nor remove them.
        again.Save();
        again.Save();

        // The main file is never decoded here, even when only a BOM was added: the result is the
        // backup's level 3, or the defaults of level 1 and true when both are damaged.
        Assert.Equal(copyDamagedToo ? (1, true) : (3, false), (again.currentLevel, again.isControl1));
        Assert.Equal(copyDamagedToo ? 2 : 1, Damage.KeptAside(main).Length);
        UserData.Forget();
        Assert.Equal(again.currentLevel, UserData.Instance.currentLevel);
    }

    /// <summary>A data folder of its own for the glass save.</summary>
    private sealed class GlassFolder : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the old path before it
        /// is replaced.
        /// </summary>
        private readonly string before = Application.PersistentDataPath;
        private readonly string path = Path.Combine(Path.GetTempPath(), "pt-damage-" + Guid.NewGuid().ToString("N"));

        public GlassFolder()
        {
            Directory.CreateDirectory(path);
            Application.PersistentDataPath = path;
            // Drops an instance loaded from another folder, so that the next access reads from
            // this one.
            UserData.Forget();
        }

        public string File(string name) => Path.Combine(path, name);

        public void Dispose()
        {
            // Forgets the instance tied to this folder and puts the path back before deleting, so
            // later tests are unaffected even if the delete fails with an IOException.
            UserData.Forget();
            Application.PersistentDataPath = before;
            try { Directory.Delete(path, true); }
            catch (IOException) { }
        }
    }
}

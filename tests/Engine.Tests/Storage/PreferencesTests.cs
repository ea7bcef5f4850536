/*
 * Tests the static Preferences store by changing values, saving, and opening the same folder again
 * as a restarted program would. Much of it acts out crashes by editing the files between Save and
 * Reopen. Save writes a temp file, keeps the former main file as the backup and renames the new
 * one into place; loading falls back to the backup when the main file is missing or damaged. The
 * constructor opens a fresh folder and Dispose closes the store, so no values pass from test to
 * test.
 */
using System.Text;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string MainFile => folder.File(Preferences.FileName);

    private string BackupFile => MainFile + Preferences.BackupSuffix;

    public PreferencesTests() => Preferences.Open(folder.Path);

    public void Dispose()
    {
        Preferences.Close();
        folder.Dispose();
    }

    /// <summary>
    /// Replaces the values in memory with those on disk, so changes not yet saved are lost.
    /// </summary>
    private void Reopen() => Preferences.Open(folder.Path);

    [Fact]
    public void ValuesSurviveSaveAndReopen()
    {
        Preferences.SetInt("GameSave.level", -7);
        Preferences.SetFloat("volume", 0.25f);
        // JSON has no number for NaN, so this value needs a form of its own in the file to
        // survive.
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("GameSave", "{\"gold\":10,\"name\":\"Ünïcode \\\"q\\\"\"}");
        Preferences.SetString("empty", null);
        Assert.True(Preferences.Save());

        Reopen();
        Assert.Equal(-7, Preferences.GetInt("GameSave.level"));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.True(float.IsNaN(Preferences.GetFloat("odd")));
        Assert.Equal("{\"gold\":10,\"name\":\"Ünïcode \\\"q\\\"\"}", Preferences.GetString("GameSave"));
        Assert.True(Preferences.HasKey("empty"));
        // A null string is stored as an empty one under an existing key, so the default "x" must
        // not be returned.
        Assert.Equal("", Preferences.GetString("empty", "x"));
    }

    [Fact]
    public void MissingKeysAndOtherKindsGiveTheDefault()
    {
        Preferences.SetInt("n", 3);
        Assert.Equal(9, Preferences.GetInt("absent", 9));
        // A value is not converted between kinds: the int 3 read as a float gives the default 1.5,
        // not 3.
        Assert.Equal(1.5f, Preferences.GetFloat("n", 1.5f));
        Assert.Equal("d", Preferences.GetString("n", "d"));
        // A key holds one kind at a time, so storing text removes the int and GetInt falls back to
        // 0.
        Preferences.SetString("n", "now text");
        Assert.Equal(0, Preferences.GetInt("n"));
        Assert.Equal("now text", Preferences.GetString("n"));
    }

    [Fact]
    public void DeleteKeyAndDeleteAllAreSaved()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);
        Preferences.SetInt("c", 3);
        Preferences.DeleteKey("a");
        // Deleting an absent key must do nothing and not throw.
        Preferences.DeleteKey("never there");
        Preferences.Save();
        Reopen();
        Assert.False(Preferences.HasKey("a"));
        Assert.Equal(2, Preferences.GetInt("b"));

        Preferences.DeleteAll();
        Preferences.Save();
        Reopen();
        Assert.False(Preferences.HasKey("b"));
        Assert.False(Preferences.HasKey("c"));
    }

    [Fact]
    public void UnsavedChangesAreNotOnDisk()
    {
        Preferences.SetInt("a", 1);
        Reopen();
        Assert.False(Preferences.HasKey("a"));
    }

    [Fact]
    public void CrashAfterTempWriteBeforeRenameKeepsThePreviousSave()
    {
        Preferences.SetInt("gold", 100);
        Preferences.Save();
        // The new file was half written to the temp name when the process died.
        File.WriteAllText(MainFile + AtomicFile.TempSuffix, "{\"int\":{\"gold\":2");

        using var log = new LogCapture();
        Reopen();
        // The main file is intact at this point, so the half-written temp file is ignored without
        // a log line.
        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Empty(log.Lines);

        Preferences.SetInt("gold", 250);
        // The next save must cope with the leftover temp file and leave none behind.
        Assert.True(Preferences.Save());
        Assert.False(File.Exists(MainFile + AtomicFile.TempSuffix));
        Reopen();
        Assert.Equal(250, Preferences.GetInt("gold"));
    }

    [Fact]
    public void CrashBetweenBackupAndRenameRestoresTheLastGoodCopy()
    {
        Preferences.SetInt("gold", 100);
        Preferences.Save();
        Preferences.SetInt("gold", 200);
        // Now the main file holds 200 and the backup 100. The move below puts 200 into the backup
        // and leaves no main file, the state between the two renames.
        Preferences.Save();
        // Died after moving the current file aside and before renaming the new one into place.
        File.Move(MainFile, BackupFile, overwrite: true);
        File.WriteAllText(MainFile + AtomicFile.TempSuffix, "{\"int\":{\"go");

        using var log = new LogCapture();
        Reopen();
        // 200 shows that the backup was used, not the broken temp file and not an empty store.
        Assert.Equal(200, Preferences.GetInt("gold"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("last good copy"));
    }

    public static TheoryData<string, byte[]> Damage => new()
    {
        { "truncated", [] },
        { "empty", [] },
        { "garbage", [0xFF, 0xFE, 0x00, 0x13, 0x37] },
        { "not an object", Encoding.UTF8.GetBytes("[1,2,3]") },
        { "wrong value kind", Encoding.UTF8.GetBytes("{\"int\":{\"gold\":\"lots\"}}") },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamagedMainFileIsRecoveredFromTheBackup(string kind, byte[] damaged)
    {
        Preferences.SetInt("gold", 100);
        Preferences.Save();
        Preferences.SetInt("gold", 200);
        Preferences.SetString("GameSave", "{\"cup\":3}");
        Preferences.Save();
        var good = File.ReadAllBytes(MainFile);
        // Half of the file just saved is used, so this case begins like valid content and breaks
        // off in the middle.
        if (kind == "truncated") damaged = good[..(good.Length / 2)];
        File.WriteAllBytes(MainFile, damaged);

        using var log = new LogCapture();
        Reopen();
        // The second save made the first one's file the backup, so recovery goes back one save:
        // gold is 100 again, not 200.
        Assert.Equal(100, Preferences.GetInt("gold"));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("damaged"));

        // Saving after a recovery must not push the damaged file over the good backup.
        Preferences.Save();
        Preferences.Save();
        // Damaging the main file once more forces the next load to the backup, which shows what
        // the two saves left there.
        File.WriteAllBytes(MainFile, damaged);
        Reopen();
        Assert.Equal(100, Preferences.GetInt("gold"));
    }

    [Fact]
    public void DamagedFileWithNoBackupStartsEmptyWithAWarning()
    {
        File.WriteAllText(MainFile, "{\"int\":{\"gold\":12");
        using var log = new LogCapture();
        Reopen();
        Assert.False(Preferences.HasKey("gold"));
        // Starting empty is reported once, and the store must stay usable: the save below replaces
        // the damaged file.
        Assert.Equal(1, log.Count(LogLevel.Warning));

        Preferences.SetInt("gold", 5);
        Assert.True(Preferences.Save());
        Reopen();
        Assert.Equal(5, Preferences.GetInt("gold"));
    }

    [Fact]
    public void SaveFailureIsReportedNotThrown()
    {
        Preferences.SetInt("a", 1);
        // A folder with the temp file's name makes writing the temp file fail, which works without
        // changing permissions.
        Directory.CreateDirectory(MainFile + AtomicFile.TempSuffix);
        using var log = new LogCapture();
        Assert.False(Preferences.Save());
        Assert.Equal(1, log.Count(LogLevel.Error));
        // A failed save keeps the values in memory, so a later attempt can still write them.
        Assert.Equal(1, Preferences.GetInt("a"));
    }

    [Fact]
    public void ChangesAreSavedOnPauseAndOnQuit()
    {
        // Preferences.Save is not called in this test; both values have to reach the disk through
        // the host's pause and quit events.
        using var host = new HeadlessHost();
        Preferences.SetInt("paused", 1);
        host.Step();
        host.SetPaused(true);
        Preferences.SetInt("quit", 2);
        Runtime.Quit();

        Reopen();
        Assert.Equal(1, Preferences.GetInt("paused"));
        Assert.Equal(2, Preferences.GetInt("quit"));
    }
}

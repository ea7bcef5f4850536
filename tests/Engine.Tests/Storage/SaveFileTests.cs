/*
 * Covers the saving behaviour shared by Preferences and FileStore when the folder itself is
 * hostile or unusable: links at temp names, a blocked rename, a missing file and a data path that
 * can't be created. StorageAlerts is static and remembers what was raised, so it is reset before
 * and after each test. The tests look at the files on disk, at the log lines and at the alerts,
 * since a failed save must show in the latter two but leave no debris in the folder.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public SaveFileTests()
    {
        // Comes before Open so that an alert raised while opening would still be seen by the test.
        StorageAlerts.Reset();
        Preferences.Open(folder.Path);
    }

    public void Dispose()
    {
        Preferences.Close();
        StorageAlerts.Reset();
        folder.Dispose();
    }

    [Theory]
    [InlineData(Preferences.FileName + AtomicFile.TempSuffix)]
    [InlineData("dataGlass2" + AtomicFile.TempSuffix)]
    public void LinkPlantedAtTheTempNameLeavesItsTargetUntouched(string temp)
    {
        using var outside = new TempFolder();
        var victim = outside.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        // Opening the temp name for writing would follow this link and overwrite the victim file
        // outside the folder.
        File.CreateSymbolicLink(folder.File(temp), victim);
        // FileStore finds its folder through this static path, whereas Preferences was given the
        // folder in Open; both must use the one with the link.
        Application.PersistentDataPath = folder.Path;

        Preferences.SetInt("gold", 5);
        Assert.True(Preferences.Save());
        FileStore.WriteBytes("dataGlass2", [1, 2, 3]);

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(5, Preferences.GetInt("gold"));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder.File("dataGlass2")));
        // The link's target still exists, so this is false only once the link itself has gone from
        // the temp name.
        Assert.False(File.Exists(folder.File(temp)));
    }

    [Fact]
    public void FailedSaveLeavesNoTempFileAndAlertsOnce()
    {
        Preferences.SetInt("gold", 5);
        Assert.True(Preferences.Save());
        // The rename over the file fails: a folder stands where the file goes.
        var main = folder.File(Preferences.FileName);
        File.Delete(main);
        // The inner folder keeps the one at the main path from being empty, so it can't simply be
        // replaced by the new file.
        Directory.CreateDirectory(Path.Combine(main, "in-the-way"));
        using var log = new LogCapture();
        Preferences.SetInt("gold", 6);
        Assert.False(Preferences.Save());
        // The second failure must again return false but raise no second alert, which the last
        // assertion checks.
        Assert.False(Preferences.Save());

        // The pattern also matches temp and backup names, so the blocking folder being the sole
        // match proves that nothing was left over.
        Assert.Equal([folder.File(Preferences.FileName)], Directory.GetFileSystemEntries(folder.Path, Preferences.FileName + "*"));
        Assert.All(log.Lines, l => Assert.Contains(main, l.Message));
        Assert.True(StorageAlerts.TryTake(out var alert));
        Assert.Equal(StorageAlert.NotSaved, alert);
        Assert.False(StorageAlerts.TryTake(out _));
    }

    [Fact]
    public void FirstStartLogsNoWarning()
    {
        using var log = new LogCapture();
        Preferences.Open(folder.Path);
        Preferences.SetInt("gold", 1);
        Preferences.Save();
        // The callback would accept any bytes, so Missing can come only from the file's absence.
        // That is an ordinary outcome and neither logs nor alerts.
        Assert.Equal(SaveFileOutcome.Missing, SaveFile.Load(folder.File("never"), 100, "Test", (byte[] _, out string e) => { e = ""; return true; }));
        Assert.Empty(log.Lines);
        Assert.False(StorageAlerts.WasRaised(StorageAlert.Unreadable));
    }

    [Fact]
    public void UnusableDataFolderGivesWayToTheUsersOwnCreatedForTheUserAlone()
    {
        // Both settings belong to the whole process and are put back in the finally block; a null
        // variable is thereby removed again.
        var before = (Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Application.PersistentDataPath);
        using var home = new TempFolder();
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", home.File("share"));
        // A plain file stands where a parent folder is needed, so "a-file/data" can't be created
        // and Use has to fall back.
        File.WriteAllText(folder.File("a-file"), "");
        try
        {
            using var log = new LogCapture();
            var used = DataFolder.Use(folder.File("a-file/data"));
            Assert.Equal(Path.Combine(home.File("share"), DataFolder.AppFolderName), used);
            // Read, write and execute for the owner alone, mode 700. The check is skipped on
            // Windows, which has no such mode bits.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(used));
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Info && l.Message.Contains(used));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before.Item1);
            Application.PersistentDataPath = before.PersistentDataPath;
        }
    }
}

/*
 * Checks how UserData creates, saves and reloads its file, and how it copes with a damaged or
 * blocked one. The constructor points the application's data path at a new temporary folder, and
 * Dispose puts the old path back. UserData.Forget drops the held instance, so the next use of
 * Instance has to load again; the tests rely on this to tell stored values from those in memory.
 */
using Engine.Hosting;
using Engine.Storage;
using Shardline;

namespace Game.Tests.GlassBridge;

public sealed class GlassSaveTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps test instances from sharing a folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-glass-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the path before it is
    /// replaced.
    /// </summary>
    private readonly string before = Application.PersistentDataPath;

    public GlassSaveTests()
    {
        Directory.CreateDirectory(folder);
        Application.PersistentDataPath = folder;
        UserData.Forget();
    }

    private string FilePath => Path.Combine(folder, GlassGameSetting.keyFile);

    [Fact]
    public void FirstUseWritesTheDefaults()
    {
        var data = UserData.Instance;
        Assert.True(data.isControl1);
        Assert.Equal(1, data.currentLevel);
        Assert.Equal(2, data.countGroundPerLevel);
        Assert.Equal(7, data.countMaxBot);
        Assert.True(File.Exists(FilePath));
    }

    [Fact]
    public void ChangesSurviveAReload()
    {
        var data = UserData.Instance;
        data.currentLevel += 2;
        data.isControl1 = false;
        data.Save();
        UserData.Forget();
        var again = UserData.Instance;
        Assert.Equal(3, again.currentLevel);
        Assert.False(again.isControl1);
        // Reads the file directly, so the value is proved to be on disk and not only in UserData.
        // The default level 1 plus 2 gives 3.
        Assert.Equal(3, BinaryRecords.Read<UserData>(File.ReadAllBytes(FilePath))!.currentLevel);
    }

    [Fact]
    public void DamagedFileGivesTheDefaultsAndIsOverwritten()
    {
        File.WriteAllBytes(FilePath, [0, 1, 2, 3, 4, 5, 6, 7]);
        var data = UserData.Instance;
        Assert.Equal(1, data.currentLevel);
        Assert.NotNull(BinaryRecords.Read<UserData>(File.ReadAllBytes(FilePath)));
    }

    /// <summary>
    /// A folder with the file's own name blocks an ordinary write. It is tried both empty and
    /// holding a file, since a folder with content cannot be removed by a plain delete.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInTheWayOfTheFileLeavesNoStrayTemporaryFile(bool folderHoldsAFile)
    {
        Directory.CreateDirectory(FilePath);
        if (folderHoldsAFile) File.WriteAllText(Path.Combine(FilePath, "note.txt"), "x");
        var data = UserData.Instance;
        data.currentLevel = 5;
        data.Save();
        Assert.Empty(Directory.GetFiles(folder, "*" + AtomicFile.TempSuffix, SearchOption.AllDirectories));
        UserData.Forget();
        // Forget has dropped the instance, so getting 5 back shows that the save was not lost
        // despite the blocked name.
        Assert.Equal(5, UserData.Instance.currentLevel);
    }

    public void Dispose()
    {
        // Forgets the data and restores the path before deleting, so later tests do not refer to
        // the removed folder. A failed delete is ignored because leftover files do not change the
        // result.
        UserData.Forget();
        Application.PersistentDataPath = before;
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}

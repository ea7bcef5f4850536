/*
 * Checks how DataPersistent writes records and pictures to files and reads them back, including
 * files it cannot read. The last argument of its calls chooses the location: true resolves a name
 * inside Application.PersistentDataPath, false takes the path as given. That path is a static
 * setting, so every test runs with it pointed at a temporary folder of its own and puts it back
 * afterwards.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Game.Core;

namespace Game.Tests.Core;

public sealed class DataPersistentTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the old path is captured before it is
    /// replaced.
    /// </summary>
    private readonly string previousPath = Application.PersistentDataPath;
    /// <summary>
    /// The random part of the name keeps tests, and parallel runs, from sharing files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "pt-files-" + Guid.NewGuid().ToString("N"));

    public DataPersistentTests()
    {
        Directory.CreateDirectory(folder);
        Application.PersistentDataPath = folder;
    }

    public void Dispose()
    {
        Application.PersistentDataPath = previousPath;
        Directory.Delete(folder, true);
    }

    [Fact]
    public void RecordSavedAndReadBackIsEqualFieldByField()
    {
        using var log = new LogLines();
        var record = new StoredRecord { level = 12, name = "glass", isControl1 = true, speed = 2.5f };
        DataPersistent.SaveData("dataGlass2", record, true);
        var back = DataPersistent.ReadDataExist<StoredRecord>("dataGlass2", true)!;
        Assert.Equal((12, "glass", true, 2.5f), (back.level, back.name, back.isControl1, back.speed));
        Assert.True(log.Has(LogLevel.Info, "Saving " + Path.Combine(folder, "dataGlass2") + " success!"));
        // The saved file must be the only one left, so a save may not leave a temporary file
        // beside it.
        Assert.Equal(["dataGlass2"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void GivenPathIsUsedUnchanged()
    {
        // The folder "sub" does not exist yet; saving has to create it.
        var path = Path.Combine(folder, "sub", "record.bin");
        DataPersistent.SaveData(path, new StoredRecord { level = 3 }, false);
        Assert.Equal(3, DataPersistent.ReadDataExist<StoredRecord>(path, false)!.level);
        using (var stream = File.OpenRead(path))
        {
            Assert.Equal(3, DataPersistent.ReadDataExist<StoredRecord>(stream)!.level);
            // The stream overload closes the stream it is given, so a caller cannot read on from
            // it. The using block then disposes it a second time, which does no harm.
            Assert.False(stream.CanRead);
        }
        DataPersistent.ClearData(path, false);
        // Clearing a file that is already gone must pass without an exception.
        DataPersistent.ClearData(path, false);
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// Each entry prepares the target path in its own way. Apart from the missing file, they cover
    /// random bytes, a valid record cut to 20 bytes, a well-formed record of another type, and
    /// plain JSON text.
    /// </summary>
    public static TheoryData<string, Action<string>> Unreadable => new()
    {
        { "missing", _ => { } },
        { "damaged", p => File.WriteAllBytes(p, [0, 1, 2, 3, 4, 5, 6, 7]) },
        { "truncated", p => File.WriteAllBytes(p, BinaryRecords.Write(new StoredRecord { level = 1 })[..20]) },
        { "other type", p => File.WriteAllBytes(p, BinaryRecords.Write(new OtherStoredRecord { level = 4, gold = 9 })) },
        { "text", p => File.WriteAllText(p, "{\"level\":1}") },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void UnreadableFileGivesNothingAndOneLogLine(string kind, Action<string> prepare)
    {
        prepare(Path.Combine(folder, "dataGlass2"));
        using var log = new LogLines();
        Assert.Null(DataPersistent.ReadDataExist<StoredRecord>("dataGlass2", true));
        Assert.Single(log.Lines);
        Assert.Contains(Path.Combine(folder, "dataGlass2"), log.Lines[0].Text);
        // A failed read leaves the file in place; it is neither deleted nor replaced.
        Assert.Equal(kind != "missing", File.Exists(Path.Combine(folder, "dataGlass2")));
    }

    [Fact]
    public void SavingNoRecordLeavesTheFileAsItWas()
    {
        DataPersistent.SaveData("dataGlass2", new StoredRecord { level = 8 }, true);
        // A null record is ignored rather than written as an empty file, so the earlier level 8
        // can still be read.
        DataPersistent.SaveData<StoredRecord>("dataGlass2", null, true);
        Assert.Equal(8, DataPersistent.ReadDataExist<StoredRecord>("dataGlass2", true)!.level);
    }

    [Fact]
    public void NameThatClimbsOutOfTheDataFolderIsRefused()
    {
        // Saving and reading refuse the name differently: the save throws, while the read returns
        // null as it does for other unreadable input.
        Assert.Throws<ArgumentException>(() => DataPersistent.SaveData("../escape", new StoredRecord(), true));
        Assert.Null(DataPersistent.ReadDataExist<StoredRecord>("../escape", true));
        Assert.False(File.Exists(Path.Combine(folder, "..", "escape")));
    }

    [Fact]
    public void PictureSavedAndReadBackKeepsItsSizeAndPixels()
    {
        var picture = new PixelImage(3, 2);
        // The far corner of a 3 by 2 picture, so swapped axes or a flipped row order would show
        // up.
        picture.SetPixel(2, 1, 10, 20, 30);
        DataPersistent.SaveTexture2D("shot.png", picture, true);
        // The 1 by 1 size passed here does not limit the result; the size comes from the file.
        // Alpha reads back as 255 although only three colour values were set.
        var back = DataPersistent.ReadTexture2D("shot.png", 1, 1, true)!;
        Assert.Equal((3, 2), (back.Width, back.Height));
        Assert.Equal(((byte)10, (byte)20, (byte)30, (byte)255), back.GetPixel(2, 1));
        File.WriteAllText(Path.Combine(folder, "bad.png"), "not a picture");
        Assert.Null(DataPersistent.ReadTexture2D("bad.png", 1, 1, true));
    }
}

using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string previousData = Application.PersistentDataPath;

    public FileStoreTests() => Application.PersistentDataPath = folder.Path;

    public void Dispose()
    {
        Application.PersistentDataPath = previousData;
        folder.Dispose();
    }

    [Fact]
    public void WritesAndReadsBytesAndTextAtomically()
    {
        var path = FileStore.WriteBytes("dataGlass2", [1, 2, 3]);
        Assert.Equal(folder.File("dataGlass2"), path);
        Assert.Equal([1, 2, 3], FileStore.ReadBytes("dataGlass2"));

        FileStore.WriteText("shots/note.txt", "first");
        FileStore.WriteText("shots/note.txt", "second é");
        Assert.Equal("second é", FileStore.ReadText("shots/note.txt"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*" + AtomicFile.TempSuffix, SearchOption.AllDirectories));
    }

    [Fact]
    public void MissingFileReadsAsNullWithOneLogLineAndCreatesNothing()
    {
        using var log = new LogCapture();
        Assert.Null(FileStore.ReadBytes("never"));
        Assert.Equal(1, log.Count(LogLevel.Warning));
        Assert.False(FileStore.Exists("never"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
        FileStore.Delete("never");
    }

    [Fact]
    public void AppendLineAddsLines()
    {
        FileStore.AppendLine("events.jsonl", "{\"a\":1}");
        FileStore.AppendLine("events.jsonl", "{\"a\":2}");
        Assert.Equal("{\"a\":1}\n{\"a\":2}\n"u8.ToArray(), FileStore.ReadBytes("events.jsonl"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("/etc/passwd")]
    [InlineData("C:evil")]
    [InlineData("a//b")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData("bad\0name")]
    public void NamesThatLeaveTheFolderAreRefused(string name)
    {
        using var log = new LogCapture();
        Assert.Null(FileStore.PathOf(name));
        Assert.Null(FileStore.ReadBytes(name));
        Assert.False(FileStore.Exists(name));
        Assert.Throws<ArgumentException>(() => FileStore.WriteText(name, "x"));
        Assert.Throws<ArgumentException>(() => FileStore.Delete(name));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(folder.Path)!, "outside")));
    }
}

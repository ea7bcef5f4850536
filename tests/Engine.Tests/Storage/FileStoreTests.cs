/*
 * Runs FileStore against a temporary folder that the constructor puts into the static
 * Application.PersistentDataPath and Dispose takes out again. The tests cover whole-file writes,
 * appended lines with rotation, text decoding and the check of names. They also fix how failure is
 * told: reading a missing, undecodable or oversized file gives null and a warning, while writing
 * or deleting under a refused name throws. Because the path is shared by the whole process, tests
 * that change it must not overlap.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the path as it was before
    /// the constructor changes it.
    /// </summary>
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
        // Writes over an existing file in a subfolder that the first write had to create; the last
        // assertion then looks for temp files left behind in the whole tree.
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
        // Deleting a name that does not exist must pass without an exception.
        FileStore.Delete("never");
    }

    [Fact]
    public void AppendLineAddsLines()
    {
        FileStore.AppendLine("events.jsonl", "{\"a\":1}");
        FileStore.AppendLine("events.jsonl", "{\"a\":2}");
        Assert.Equal("{\"a\":1}\n{\"a\":2}\n"u8.ToArray(), FileStore.ReadBytes("events.jsonl"));
    }

    [Fact]
    public void AppendedLogIsRotatedPastItsSize()
    {
        for (var i = 0; i < 5; i++) FileStore.AppendLine("events.jsonl", "{\"n\":" + i + "}", rotateAt: 20);
        Assert.Equal("{\"n\":4}\n"u8.ToArray(), FileStore.ReadBytes("events.jsonl"));
        Assert.Equal("{\"n\":2}\n{\"n\":3}\n"u8.ToArray(), FileStore.ReadBytes("events.jsonl" + FileStore.RotatedSuffix));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void TextFilesReadWhateverTheirEncodingAndRefuseWhatIsTooBig()
    {
        File.WriteAllBytes(folder.File("bom.txt"), [0xEF, 0xBB, 0xBF, .. "é1"u8]);
        File.WriteAllBytes(folder.File("utf16.txt"), [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes("é2")]);
        // 0xFF can't occur in UTF-8 and no byte order mark announces another encoding, so this
        // file must be refused rather than read with replacement characters.
        File.WriteAllBytes(folder.File("bad.txt"), [(byte)'a', 0xFF]);
        using var log = new LogCapture();
        Assert.Equal("é1", FileStore.ReadText("bom.txt"));
        Assert.Equal("é2", FileStore.ReadText("utf16.txt"));
        Assert.Null(FileStore.ReadText("bad.txt"));
        // The file has 6 bytes, 3 of mark and 3 of text, so a limit of 4 refuses it although it
        // was readable above.
        Assert.Null(FileStore.ReadText("bom.txt", maxBytes: 4));
        Assert.Equal(2, log.Count(LogLevel.Warning));
        Assert.All(log.Lines, l => Assert.Contains(folder.Path, l.Message));
    }

    /// <summary>
    /// The cases mix parent steps, absolute and drive paths, empty parts and a null character. The
    /// backslash form has to be refused also where a backslash is an ordinary file name character.
    /// </summary>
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
        // Reads answer a bad name with null or false, but writes and deletes throw, so a caller
        // can't take a lost write for a success.
        Assert.Throws<ArgumentException>(() => FileStore.WriteText(name, "x"));
        Assert.Throws<ArgumentException>(() => FileStore.Delete(name));
        // Three of the names would resolve to this path beside the temp folder if they were
        // followed.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(folder.Path)!, "outside")));
    }
}

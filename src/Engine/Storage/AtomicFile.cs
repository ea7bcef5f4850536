namespace Engine.Storage;

/// <summary>Whole-file writes that never leave a half-written file in place: temp file, flush to disk, rename.</summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) =>
        File.Move(WriteTemp(path, bytes), path, overwrite: true);

    /// <summary>
    /// Like <see cref="WriteAllBytes(string, ReadOnlySpan{byte})"/>, but the current file is first moved to
    /// <paramref name="backupPath"/> when <paramref name="keepCurrent"/> is set (else dropped).
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, string backupPath, bool keepCurrent)
    {
        var temp = WriteTemp(path, bytes);
        if (File.Exists(path))
        {
            if (keepCurrent) File.Move(path, backupPath, overwrite: true);
            else File.Delete(path);
        }
        File.Move(temp, path, overwrite: true);
    }

    private static string WriteTemp(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + TempSuffix;
        using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return temp;
    }
}

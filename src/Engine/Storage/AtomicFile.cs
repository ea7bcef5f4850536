namespace Engine.Storage;

/// <summary>
/// Whole-file writes that never leave a half-written file in place: temp file, flush to disk, rename.
/// The temp file is always created new, so a file or link already at its name is removed, never followed,
/// and a failed write removes its temp file.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = WriteTemp(path, bytes);
        try
        {
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            DropTemp(temp);
            throw;
        }
    }

    /// <summary>
    /// Like <see cref="WriteAllBytes(string, ReadOnlySpan{byte})"/>, but the current file is first moved to
    /// <paramref name="backupPath"/> when <paramref name="keepCurrent"/> is set (else moved aside as <paramref name="asidePath"/>).
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, string backupPath, bool keepCurrent, Func<string> asidePath)
    {
        var temp = WriteTemp(path, bytes);
        try
        {
            if (File.Exists(path)) File.Move(path, keepCurrent ? backupPath : asidePath(), overwrite: keepCurrent);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            DropTemp(temp);
            throw;
        }
    }

    private static string WriteTemp(string path, ReadOnlySpan<byte> bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) DataFolder.CreatePrivate(dir);
        var temp = path + TempSuffix;
        var created = false;
        try
        {
            using var stream = CreateNew(temp);
            created = true;
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            if (created) DropTemp(temp);
            throw;
        }
        return temp;
    }

    /// <summary>Creates the file exclusively (O_CREAT|O_EXCL: a link at the name is not followed); what was there is removed first.</summary>
    private static FileStream CreateNew(string temp)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return new FileStream(temp, DataFolder.OwnerFile(FileMode.CreateNew, FileAccess.Write));
            }
            catch (IOException) when (attempt < 3 && (File.Exists(temp) || new FileInfo(temp).LinkTarget != null))
            {
                File.Delete(temp);
            }
        }
    }

    private static void DropTemp(string temp)
    {
        try { File.Delete(temp); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
    }
}

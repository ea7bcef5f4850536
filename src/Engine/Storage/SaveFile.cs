using System.Globalization;
using Engine.Logging;
using Engine.Timing;

namespace Engine.Storage;

/// <summary>
/// A file kept with a last good copy beside it (name + ".bak"). Reading tries the file, then the copy;
/// whatever cannot be read (too big, a folder in its place, bad bytes) is moved aside under a name with
/// the time in it before anything is written over it. Writing is atomic and keeps the current file as the
/// copy only when it was read or written as good.
/// </summary>
public static class SaveFile
{
    public const string BackupSuffix = ".bak";
    public const string AsideInfix = ".unreadable-";

    /// <summary>Checks and takes in the bytes of one copy; false with a reason when they are not a good file.</summary>
    public delegate bool Reader(byte[] bytes, out string error);

    private static readonly object Gate = new();
    private static readonly HashSet<string> GoodFiles = new(StringComparer.Ordinal);

    /// <summary>
    /// Reads <paramref name="path"/>, else its last good copy, through <paramref name="read"/>; logs one line
    /// naming the file when something was wrong. <paramref name="what"/> names the file for the log ("Preferences").
    /// </summary>
    public static SaveFileOutcome Load(string path, long maxBytes, string what, Reader read)
    {
        path = Path.GetFullPath(path);
        lock (Gate) GoodFiles.Remove(path);
        var mainError = TryRead(path, maxBytes, read);
        if (mainError is null)
        {
            lock (Gate) GoodFiles.Add(path);
            return SaveFileOutcome.Read;
        }
        var mainMissing = mainError.Length == 0;
        var mainAside = mainMissing ? "" : "; " + MoveAside(path);
        var backup = path + BackupSuffix;
        var backupError = TryRead(backup, maxBytes, read);
        if (backupError is null)
        {
            Log.Warning(mainMissing
                ? what + " file '" + path + "' is missing; restored from the last good copy"
                : what + " file '" + path + "' is damaged (" + mainError + ")" + mainAside + "; restored from the last good copy");
            return SaveFileOutcome.Restored;
        }
        if (mainMissing && backupError.Length == 0) return SaveFileOutcome.Missing;
        var backupAside = backupError.Length == 0 ? "" : "; its last good copy is damaged too (" + backupError + "), " + MoveAside(backup);
        Log.Warning(what + " file '" + path + "' could not be read ("
                    + (mainMissing ? "missing" : mainError) + ")" + mainAside + backupAside + "; starting empty");
        return SaveFileOutcome.Unreadable;
    }

    /// <summary>Replaces the file atomically; the current file becomes the last good copy when it was good, else it is moved aside.</summary>
    public static void Store(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        bool good;
        lock (Gate) good = GoodFiles.Contains(path);
        AtomicFile.WriteAllBytes(path, bytes, path + BackupSuffix, good, () => AsideName(path));
        lock (Gate) GoodFiles.Add(path);
    }

    /// <summary>Null when read; "" when there is no such file; else why it could not be read.</summary>
    private static string? TryRead(string path, long maxBytes, Reader read)
    {
        try
        {
            if (Directory.Exists(path)) return "a folder is in its place";
            var info = new FileInfo(path);
            if (!info.Exists) return "";
            if (info.Length > maxBytes)
                return info.Length.ToString(CultureInfo.InvariantCulture) + " bytes, far more than it can hold";
            var bytes = File.ReadAllBytes(path);
            return read(bytes, out var error) ? null : error.Length > 0 ? error : "unreadable";
        }
        catch (Exception ex)
        {
            return ex.GetType().Name + ": " + ex.Message;
        }
    }

    /// <summary>Moves an unreadable file or folder to a free name beside it; says where it is now.</summary>
    private static string MoveAside(string path)
    {
        var aside = AsideName(path);
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            return "kept as '" + aside + "'";
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "left in place (" + ex.Message + ")";
        }
    }

    private static string AsideName(string path)
    {
        var stamp = path + AsideInfix + Clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var name = stamp;
        for (var n = 2; File.Exists(name) || Directory.Exists(name); n++) name = stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }
}

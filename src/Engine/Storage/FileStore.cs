using System.Text;
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>
/// Whole files under the data folder, by relative name ("dataGlass2", "shots/a.png").
/// A name that is rooted, climbs out with "..", or holds invalid characters is refused.
/// Reads log and return null on failure; writes are atomic and throw on failure.
/// </summary>
public static class FileStore
{
    /// <summary>The folder names are resolved in: <see cref="Application.PersistentDataPath"/>.</summary>
    public static string Root => Path.GetFullPath(Application.PersistentDataPath);

    /// <summary>The full path of a name inside the root, or null (with a log line) when the name is not allowed.</summary>
    public static string? PathOf(string name)
    {
        if (TryResolve(name, out var path, out var reason)) return path;
        Log.Warning("File name '" + name + "' refused: " + reason);
        return null;
    }

    public static bool Exists(string name) => TryResolve(name, out var path, out _) && File.Exists(path);

    /// <summary>Files read whole are refused past this size unless the caller gives its own bound.</summary>
    public const long DefaultMaxBytes = 64L * 1024 * 1024;

    public static byte[]? ReadBytes(string name) => ReadBytes(name, DefaultMaxBytes);

    /// <summary>The file's bytes, or null with a log line naming it when it is missing, unreadable or over <paramref name="maxBytes"/>.</summary>
    public static byte[]? ReadBytes(string name, long maxBytes)
    {
        var path = PathOf(name);
        if (path is null) return null;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > maxBytes)
            {
                Log.Warning("'" + path + "' is refused unread: " + length + " bytes, more than the " + maxBytes + " it can be");
                return null;
            }
            return File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Reading '" + path + "' failed: " + ex.Message);
            return null;
        }
    }

    public static string? ReadText(string name) => ReadText(name, DefaultMaxBytes);

    /// <summary>The file's text (UTF-8 or UTF-16, a BOM dropped), or null with a log line naming it.</summary>
    public static string? ReadText(string name, long maxBytes)
    {
        var bytes = ReadBytes(name, maxBytes);
        if (bytes is null) return null;
        try
        {
            return TextBytes.Decode(bytes);
        }
        catch (DecoderFallbackException ex)
        {
            Log.Warning("'" + PathOf(name) + "' is not text: " + ex.Message);
            return null;
        }
    }

    /// <summary>Replaces the file atomically; returns its full path.</summary>
    public static string WriteBytes(string name, ReadOnlySpan<byte> bytes)
    {
        var path = Require(name);
        AtomicFile.WriteAllBytes(path, bytes);
        return path;
    }

    public static string WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Appends one line (creating the file); used for logs that are only ever added to.</summary>
    public static void AppendLine(string name, string line) => AppendLine(name, line, long.MaxValue);

    /// <summary>
    /// Appends one line; a file that would grow past <paramref name="rotateAt"/> bytes is first moved to
    /// name + <see cref="RotatedSuffix"/> (replacing the one before) and a new file begun.
    /// </summary>
    public static void AppendLine(string name, string line, long rotateAt)
    {
        var path = Require(name);
        DataFolder.CreatePrivate(Path.GetDirectoryName(path)!);
        var bytes = new UTF8Encoding(false).GetBytes(line + "\n");
        var current = new FileInfo(path);
        if (current.Exists && current.Length + bytes.Length > rotateAt) File.Move(path, path + RotatedSuffix, overwrite: true);
        using var stream = new FileStream(path, DataFolder.OwnerFile(FileMode.Append, FileAccess.Write));
        stream.Write(bytes);
    }

    /// <summary>The name a rotated log keeps its older lines under.</summary>
    public const string RotatedSuffix = ".1";

    /// <summary>Deletes the file; a missing one is no error.</summary>
    public static void Delete(string name)
    {
        var path = Require(name);
        if (File.Exists(path)) File.Delete(path);
    }

    private static string Require(string name) =>
        TryResolve(name, out var path, out var reason) ? path : throw new ArgumentException("File name '" + name + "' refused: " + reason, nameof(name));

    private static bool TryResolve(string? name, out string path, out string reason)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(name)) { reason = "empty"; return false; }
        if (Path.IsPathRooted(name) || name.Contains(':')) { reason = "not a relative name"; return false; }
        if (name.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || name.Contains('\0')) { reason = "invalid characters"; return false; }
        foreach (var part in name.Split('/', '\\'))
            if (part is ".." or "." || part.Length == 0) { reason = "bad path segment"; return false; }
        var rootPath = Root;
        var full = Path.GetFullPath(Path.Combine(rootPath, name));
        var prefix = Path.EndsInDirectorySeparator(rootPath) ? rootPath : rootPath + Path.DirectorySeparatorChar;
        if (!full.StartsWith(prefix, StringComparison.Ordinal)) { reason = "outside the data folder"; return false; }
        path = full;
        reason = "";
        return true;
    }
}

using Engine.Hosting;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>Chooses, prepares and claims the persistent data folder (<see cref="Application.PersistentDataPath"/>).</summary>
public static class DataFolder
{
    public const string AppFolderName = "PocketTrials";

    /// <summary>Held open while the program runs, so a second program on the same folder is told it is in use.</summary>
    public const string LockFileName = ".lock";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static FileStream? claim;

    /// <summary>The user's data directory: $XDG_DATA_HOME/PocketTrials, else ~/.local/share/PocketTrials (the platform's local app data elsewhere).</summary>
    public static string UserDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsLinux() && home.Length > 0) return Path.Combine(home, ".local", "share", AppFolderName);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
    }

    /// <summary>
    /// Makes <paramref name="folder"/> (or the user's data directory when null) the data folder, creating it for the
    /// user alone; a folder that cannot be made gives way to the user's data directory. Logs where progress is kept.
    /// </summary>
    public static string Use(string? folder)
    {
        var path = Path.GetFullPath(folder ?? UserDataPath());
        try
        {
            CreatePrivate(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException && folder != null)
        {
            var fallback = Path.GetFullPath(UserDataPath());
            Log.Warning("Data folder '" + path + "' cannot be created (" + ex.Message + "); using '" + fallback + "'");
            path = fallback;
            CreatePrivate(path);
        }
        if (Application.PersistentDataPath != path) Log.Info("Progress is kept in '" + path + "'");
        Application.PersistentDataPath = path;
        return path;
    }

    /// <summary>Creates the folder (and missing parents) readable and writable by the user alone; an existing one is left as it is.</summary>
    public static void CreatePrivate(string path)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, OwnerOnly);
    }

    /// <summary>Options for a file that only the user may read and write, opened for this process alone.</summary>
    internal static FileStreamOptions OwnerFile(FileMode mode, FileAccess access)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    /// <summary>
    /// Claims the data folder for this process until it ends (or <see cref="Release"/>); false when another process
    /// holds it, or the claim cannot be made, with <paramref name="error"/> saying so.
    /// </summary>
    public static bool TryClaim(string path, out string error)
    {
        error = "";
        var file = Path.Combine(path, LockFileName);
        try
        {
            Release();
            claim = new FileStream(file, OwnerFile(FileMode.OpenOrCreate, FileAccess.ReadWrite));
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = "The data folder '" + path + "' is in use by another Pocket Trials window (" + ex.Message + ")";
            return false;
        }
    }

    /// <summary>Gives up this process's claim on the data folder.</summary>
    public static void Release()
    {
        claim?.Dispose();
        claim = null;
    }
}

using Engine.Hosting;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>Chooses and prepares the persistent data folder (<see cref="Application.PersistentDataPath"/>).</summary>
public static class DataFolder
{
    public const string AppFolderName = "PocketTrials";

    /// <summary>The user's data directory: $XDG_DATA_HOME/PocketTrials, else ~/.local/share/PocketTrials (the platform's local app data elsewhere).</summary>
    public static string UserDataPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsLinux() && home.Length > 0) return Path.Combine(home, ".local", "share", AppFolderName);
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(local.Length > 0 ? local : Path.GetTempPath(), AppFolderName);
    }

    /// <summary>Makes <paramref name="folder"/> (or the user's data directory when null) the data folder, creating it.</summary>
    public static string Use(string? folder)
    {
        var path = Path.GetFullPath(string.IsNullOrWhiteSpace(folder) ? UserDataPath() : folder);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            var fallback = Path.Combine(Path.GetTempPath(), AppFolderName);
            Log.Warning("Data folder '" + path + "' cannot be created (" + ex.Message + "); using '" + fallback + "'");
            path = fallback;
            Directory.CreateDirectory(path);
        }
        Application.PersistentDataPath = path;
        return path;
    }
}

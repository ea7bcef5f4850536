using Engine.Hosting;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>
/// The saved key/value store: ints, floats and strings in one file of the data folder.
/// Writes are atomic and keep the previous good file as a backup; a damaged file is recovered from it.
/// Saved on <see cref="Save"/> and when the application pauses or quits.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupSuffix = ".bak";

    private static readonly object Gate = new();
    private static readonly Dictionary<string, PreferenceValue> Values = new();
    private static string? folder;
    private static bool dirty;
    private static bool mainIsGood;

    /// <summary>The folder the store reads and writes; opened on first use from <see cref="Application.PersistentDataPath"/>.</summary>
    public static string Folder
    {
        get
        {
            lock (Gate)
            {
                EnsureOpen();
                return folder!;
            }
        }
    }

    public static string FilePath => Path.Combine(Folder, FileName);

    /// <summary>Drops what is in memory (unsaved changes too) and loads the store of <paramref name="dataFolder"/>.</summary>
    public static void Open(string dataFolder)
    {
        lock (Gate)
        {
            folder = Path.GetFullPath(dataFolder);
            dirty = false;
            Load();
        }
    }

    /// <summary>Forgets the open store without saving; the next use opens the data folder's again.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            folder = null;
            dirty = false;
            mainIsGood = false;
            Values.Clear();
        }
    }

    public static bool HasKey(string key)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.ContainsKey(key);
        }
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;
        }
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        lock (Gate)
        {
            EnsureOpen();
            return Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;
        }
    }

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public static void SetString(string key, string? value) => Set(key, PreferenceValue.Of(value ?? ""));

    public static void DeleteKey(string key)
    {
        lock (Gate)
        {
            EnsureOpen();
            if (Values.Remove(key)) MarkDirty();
        }
    }

    public static void DeleteAll()
    {
        lock (Gate)
        {
            EnsureOpen();
            Values.Clear();
            MarkDirty();
        }
    }

    /// <summary>Writes the store to disk; false (with a log line) when the write failed.</summary>
    public static bool Save()
    {
        lock (Gate)
        {
            EnsureOpen();
            var path = Path.Combine(folder!, FileName);
            try
            {
                AtomicFile.WriteAllBytes(path, PreferencesFile.Write(Values), path + BackupSuffix, keepCurrent: mainIsGood);
                mainIsGood = true;
                dirty = false;
                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error("Preferences could not be saved to '" + path + "': " + ex.Message);
                return false;
            }
        }
    }

    /// <summary>Saves when something changed since the last save.</summary>
    public static void SaveIfChanged()
    {
        bool changed;
        lock (Gate) changed = folder != null && dirty;
        if (changed) Save();
    }

    private static void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            EnsureOpen();
            Values[key] = value;
            MarkDirty();
        }
    }

    private static void MarkDirty()
    {
        dirty = true;
        Runtime.GetSystem<PreferencesSaver>();
    }

    private static void EnsureOpen()
    {
        if (folder != null) return;
        folder = Path.GetFullPath(Application.PersistentDataPath);
        dirty = false;
        Load();
    }

    private static void Load()
    {
        var path = Path.Combine(folder!, FileName);
        mainIsGood = false;
        if (TryLoad(path, out var mainError))
        {
            mainIsGood = true;
            return;
        }
        var backup = path + BackupSuffix;
        var mainMissing = mainError.Length == 0;
        if (TryLoad(backup, out var backupError))
        {
            Log.Warning(mainMissing
                ? "Preferences file '" + path + "' is missing; restored from the last good copy"
                : "Preferences file '" + path + "' is damaged (" + mainError + "); restored from the last good copy");
            return;
        }
        if (!mainMissing || backupError.Length > 0)
            Log.Warning("Preferences could not be read (" + (mainMissing ? backupError : mainError) + "); starting empty");
    }

    /// <summary>False with an empty error when the file does not exist.</summary>
    private static bool TryLoad(string path, out string error)
    {
        error = "";
        Values.Clear();
        if (!File.Exists(path)) return false;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            error = ex.Message;
            return false;
        }
        return PreferencesFile.TryRead(bytes, Values, out error);
    }
}

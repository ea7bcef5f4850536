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
    public const string BackupSuffix = SaveFile.BackupSuffix;

    /// <summary>Far above any real store; a bigger file is refused unread.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private static readonly object Gate = new();
    private static readonly Dictionary<string, PreferenceValue> Values = new();
    private static string? folder;
    private static bool dirty;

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
                SaveFile.Store(path, PreferencesFile.Write(Values));
                dirty = false;
                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Error("Preferences could not be saved to '" + path + "': " + ex.Message);
                StorageAlerts.Raise(StorageAlert.NotSaved);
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

    /// <summary>The text under <paramref name="key"/> in the last good copy of the store's file, or null when it has none.</summary>
    public static string? LastGoodString(string key)
    {
        string? path;
        lock (Gate)
        {
            EnsureOpen();
            path = Path.Combine(folder!, FileName + BackupSuffix);
        }
        var copy = new Dictionary<string, PreferenceValue>();
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.Length > MaxFileBytes || !PreferencesFile.TryRead(File.ReadAllBytes(path), copy, out _)) return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return copy.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String : null;
    }

    private static void Load()
    {
        var path = Path.Combine(folder!, FileName);
        Values.Clear();
        var outcome = SaveFile.Load(path, MaxFileBytes, "Preferences", (byte[] bytes, out string error) => PreferencesFile.TryRead(bytes, Values, out error));
        if (outcome is SaveFileOutcome.Read or SaveFileOutcome.Restored) return;
        // Nothing of a copy that failed halfway stays behind.
        Values.Clear();
        if (outcome == SaveFileOutcome.Unreadable) StorageAlerts.Raise(StorageAlert.Unreadable);
    }
}

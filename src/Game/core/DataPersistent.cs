using Engine.Logging;
using Engine.Storage;

namespace Game.Core;

/// <summary>
/// Records as binary object files (read back only when they hold the expected record layout) and
/// pictures as PNG files, at a given path or by name inside the persistent data folder.
/// </summary>
public static class DataPersistent
{
    /// <summary>Writes the record (replacing the file through a temp file and a rename); nothing for no record.</summary>
    public static void SaveData<T>(string path, T? data, bool saveInPersistentFolder) where T : class
    {
        if (data == null) return;
        WriteFile(path, BinaryRecords.Write(data), saveInPersistentFolder);
    }

    /// <summary>The record stored in the file, or null (with a log line) when it is missing, damaged or of another type.</summary>
    public static T? ReadDataExist<T>(string path, bool saveInPersistentFolder) where T : class, new()
    {
        var bytes = ReadFile(path, saveInPersistentFolder);
        if (bytes == null) return null;
        if (BinaryRecords.TryRead<T>(bytes, out var record, out var error)) return record;
        Log.Warning("'" + (saveInPersistentFolder ? FileStore.PathOf(path) : Path.GetFullPath(path)) + "' is not a readable " + typeof(T).Name + ": " + error);
        return null;
    }

    /// <summary>
    /// The record in the data folder's file <paramref name="name"/>, else in its last good copy; a copy that cannot
    /// be read is moved aside under another name (one log line naming it), and null comes back when none is left.
    /// </summary>
    public static T? ReadDataKept<T>(string name) where T : class, new()
    {
        var path = FileStore.PathOf(name);
        if (path == null) return null;
        T? record = null;
        var outcome = SaveFile.Load(path, BinaryRecords.MaxBytes<T>(), "Saved data",
            (byte[] bytes, out string error) => BinaryRecords.TryRead(bytes, out record, out error));
        if (outcome == SaveFileOutcome.Missing) Log.Info("'" + path + "' is not saved yet");
        if (outcome == SaveFileOutcome.Unreadable) StorageAlerts.Raise(StorageAlert.Unreadable);
        return record;
    }

    /// <summary>Writes the record to the data folder's file <paramref name="name"/>, the file it replaces kept as its last good copy.</summary>
    public static void SaveDataKept<T>(string name, T data) where T : class
    {
        var path = FileStore.PathOf(name) ?? throw new ArgumentException("File name '" + name + "' refused", nameof(name));
        SaveFile.Store(path, BinaryRecords.Write(data));
        Log.Info("Saving " + path + " success!");
    }

    public static T? ReadDataExist<T>(byte[] bytes) where T : class, new() => BinaryRecords.Read<T>(bytes);

    /// <summary>Reads one record from the caller's stream, then closes it.</summary>
    public static T? ReadDataExist<T>(Stream stream) where T : class, new()
    {
        using (stream) return BinaryRecords.Read<T>(stream);
    }

    /// <summary>Deletes the file; a missing one is no error.</summary>
    public static void ClearData(string path, bool saveInPersistentFolder)
    {
        if (saveInPersistentFolder) FileStore.Delete(path);
        else if (File.Exists(path)) File.Delete(path);
    }

    public static void SaveTexture2D(string path, PixelImage texture, bool saveInPersistentFolder) =>
        WriteFile(path, Png.Encode(texture), saveInPersistentFolder);

    /// <summary>The stored picture at its own size, or null (with a log line) when it cannot be read.</summary>
    public static PixelImage? ReadTexture2D(string path, int width, int height, bool saveInPersistentFolder)
    {
        var bytes = ReadFile(path, saveInPersistentFolder);
        if (bytes == null) return null;
        var image = Png.Decode(bytes);
        if (image == null) Log.Warning("'" + path + "' is not a readable picture");
        return image;
    }

    private static void WriteFile(string path, byte[] bytes, bool saveInPersistentFolder)
    {
        string full;
        if (saveInPersistentFolder) full = FileStore.WriteBytes(path, bytes);
        else
        {
            AtomicFile.WriteAllBytes(path, bytes);
            full = Path.GetFullPath(path);
        }
        Log.Info("Saving " + full + " success!");
    }

    private static byte[]? ReadFile(string path, bool saveInPersistentFolder)
    {
        if (saveInPersistentFolder) return FileStore.ReadBytes(path);
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning("Reading '" + path + "' failed: " + ex.Message);
            return null;
        }
    }
}

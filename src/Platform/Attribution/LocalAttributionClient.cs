/*
 * Resolves the device id on first use, from memory, then the stored file, then fresh random
 * numbers, and stamps it on each event line.
 */
using Engine.Mathematics;
using Engine.Storage;
using Platform.Common;

namespace Platform.Attribution;

/// <summary>The stand-in attribution service: a device id made once and kept in the data folder; events go to "attribution.jsonl".</summary>
public sealed class LocalAttributionClient : IAttributionClient
{
    public const string IdFile = "attribution_id.txt";
    public const string FileName = "attribution.jsonl";

    private string? deviceId;

    public string DeviceId => deviceId ??= LoadOrMakeId();

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        // Fetched before the line is built, so a first event loads or creates the id outside the
        // writer callback.
        var id = DeviceId;
        JsonLines.Append(FileName, "attribution", w =>
        {
            w.WriteString("name", name);
            w.WriteString("deviceId", id);
            w.WriteStartObject("values");
            foreach (var (k, v) in values) w.WriteString(k, v);
            w.WriteEndObject();
        });
    }

    private static string LoadOrMakeId()
    {
        var stored = FileStore.Exists(IdFile) ? FileStore.ReadText(IdFile, 1024)?.Trim() : null;
        // Blank or overlong content is replaced by a new id.
        if (!string.IsNullOrEmpty(stored) && stored.Length <= 64) return stored;
        // Three eight-digit hex numbers and a dash make 25 characters, within the limit of 64, so
        // the id is accepted when read back.
        var id = string.Concat(Rng.NextUInt().ToString("x8"), "-", Rng.NextUInt().ToString("x8"), Rng.NextUInt().ToString("x8"));
        try
        {
            FileStore.WriteText(IdFile, id);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The id still serves this instance through deviceId, but a later run finds nothing
            // stored and makes another.
            Engine.Logging.Log.Warning("Attribution id not stored in '" + FileStore.PathOf(IdFile) + "': " + ex.Message);
        }
        return id;
    }
}

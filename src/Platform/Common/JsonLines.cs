using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Logging;
using Engine.Storage;
using Engine.Timing;

namespace Platform.Common;

/// <summary>Appends one JSON object per line to a file in the data folder, so a person can read what was sent.</summary>
public static class JsonLines
{
    private static readonly object Gate = new();
    /// <summary>A log past this size is moved to its ".1" name (replacing the older one) and begun anew.</summary>
    public const long RotateBytes = 4 * 1024 * 1024;

    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Safe from any thread. Writes {"time":..., "kind":..., then what <paramref name="body"/> adds}; failures are logged, never thrown.</summary>
    public static void Append(string file, string kind, Action<Utf8JsonWriter> body)
    {
        try
        {
            using var buffer = new MemoryStream();
            using (var w = new Utf8JsonWriter(buffer, Options))
            {
                w.WriteStartObject();
                w.WriteString("time", Clock.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture));
                w.WriteString("kind", kind);
                body(w);
                w.WriteEndObject();
            }
            lock (Gate) FileStore.AppendLine(file, Encoding.UTF8.GetString(buffer.ToArray()), RotateBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("Could not append to '" + (FileStore.PathOf(file) ?? file) + "': " + ex.Message);
        }
    }
}

/*
 * Turns the preference dictionary into JSON bytes and back for Preferences, which saves the result
 * of Write and passes TryRead the dictionary to fill. A value's kind is stored only as the section
 * it sits in, so reading picks the type from the section name. Reading is all or nothing: one bad
 * entry rejects the whole file and leaves the dictionary empty.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The preferences file format: {"int":{..},"float":{..},"string":{..}}; non-finite floats as text.</summary>
internal static class PreferencesFile
{
    public static byte[] Write(Dictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        // The writer is disposed before the buffer is read, since disposal flushes its last bytes;
        // without this block ToArray could return cut-off JSON.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            WriteSection(w, values, PreferenceKind.Int, "int");
            WriteSection(w, values, PreferenceKind.Float, "float");
            WriteSection(w, values, PreferenceKind.String, "string");
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private static void WriteSection(Utf8JsonWriter w, Dictionary<string, PreferenceValue> values, PreferenceKind kind, string name)
    {
        w.WriteStartObject(name);
        foreach (var (key, v) in values)
        {
            // Each call walks the whole dictionary and keeps one kind, so a kind with no values
            // still yields an empty section.
            if (v.Kind != kind) continue;
            switch (kind)
            {
                case PreferenceKind.Int:
                    w.WriteNumber(key, v.Int);
                    break;
                // WriteNumber throws on NaN and the infinities, which JSON numbers cannot express,
                // so they fall to the next case and are written as text.
                case PreferenceKind.Float when float.IsFinite(v.Float):
                    w.WriteNumber(key, v.Float);
                    break;
                case PreferenceKind.Float:
                    w.WriteString(key, v.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                default:
                    w.WriteString(key, v.String);
                    break;
            }
        }
        w.WriteEndObject();
    }

    /// <summary>Reads a whole file (UTF-8, or UTF-16 with or without a BOM); false when it is not a complete, well-formed preferences file.</summary>
    public static bool TryRead(byte[] bytes, Dictionary<string, PreferenceValue> into, out string error)
    {
        into.Clear();
        try
        {
            using var doc = JsonDocument.Parse(TextBytes.Decode(bytes));
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return Fail(into, "the root is not an object", out error);
            foreach (var section in doc.RootElement.EnumerateObject())
            {
                if (section.Value.ValueKind != JsonValueKind.Object) return Fail(into, "section '" + section.Name + "' is not an object", out error);
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!TryReadValue(section.Name, entry.Value, out var value))
                        return Fail(into, "bad value for '" + entry.Name + "' in '" + section.Name + "'", out error);
                    // The indexer lets a repeated key replace the earlier one, even across
                    // sections: "a" under "int" and then under "float" ends as a float.
                    into[entry.Name] = value;
                }
            }
            error = "";
            return true;
        }
        catch (Exception ex) when (ex is JsonException or DecoderFallbackException or InvalidOperationException or ArgumentException)
        {
            return Fail(into, ex.Message, out error);
        }
    }

    private static bool TryReadValue(string section, JsonElement e, out PreferenceValue value)
    {
        value = default;
        switch (section)
        {
            // A number that is no 32-bit integer, such as 1.5 or 3000000000, fails this guard and
            // reaches the default, which rejects the file.
            case "int" when e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i):
                value = PreferenceValue.Of(i);
                return true;
            case "float" when e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out var f):
                value = PreferenceValue.Of(f);
                return true;
            // Takes back the text form Write gives non-finite floats, such as "NaN"; invariant
            // culture on both sides keeps it independent of the user's locale.
            case "float" when e.ValueKind == JsonValueKind.String
                              && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var g):
                value = PreferenceValue.Of(g);
                return true;
            case "string" when e.ValueKind == JsonValueKind.String:
                value = PreferenceValue.Of(e.GetString()!);
                return true;
            // Entries of an unknown section land here too, while an unknown section that is empty
            // passes because it has no entry to check.
            default:
                return false;
        }
    }

    private static bool Fail(Dictionary<string, PreferenceValue> into, string message, out string error)
    {
        // Drops entries read before the failure, so callers never see half a file.
        into.Clear();
        error = message;
        return false;
    }
}

using System.Formats.Nrbf;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>
/// Flat records (string, int, bool, float and double fields) in the .NET binary object format (MS-NRBF).
/// Reading accepts only a payload whose root is a class record of the expected full name with exactly the
/// expected members and member types; anything else is refused with a log line. No type is ever created
/// from the payload's own type names.
/// </summary>
public static class BinaryRecords
{
    public static byte[] Write<T>(T record) where T : class
    {
        using var buffer = new MemoryStream();
        Write(buffer, record);
        return buffer.ToArray();
    }

    public static void Write<T>(Stream stream, T record) where T : class
    {
        ArgumentNullException.ThrowIfNull(record);
        var layout = BinaryRecordLayout.Of(typeof(T));
        if (layout.Unsupported != null) throw new NotSupportedException("Cannot store " + typeof(T).Name + ": " + layout.Unsupported);
        BinaryRecordWriter.Write(stream, record, layout);
    }

    public static T? Read<T>(byte[]? bytes) where T : class, new()
    {
        if (bytes is null || bytes.Length == 0)
        {
            Log.Warning("No data to read a " + typeof(T).Name + " from");
            return null;
        }
        using var stream = new MemoryStream(bytes, writable: false);
        return Read<T>(stream);
    }

    /// <summary>Reads one record from the stream (left open), or null with a log line.</summary>
    public static T? Read<T>(Stream stream) where T : class, new()
    {
        var layout = BinaryRecordLayout.Of(typeof(T));
        if (layout.Unsupported != null)
        {
            Log.Warning("Cannot read " + typeof(T).Name + ": " + layout.Unsupported);
            return null;
        }
        try
        {
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (root is not ClassRecord record)
                return Refuse<T>("the root is a " + root.RecordType + ", not a class record");
            if (record.TypeName.FullName != layout.ClassName)
                return Refuse<T>("it holds a " + record.TypeName.FullName);
            var names = new List<string>(record.MemberNames);
            if (names.Count != layout.Fields.Length)
                return Refuse<T>("it has " + names.Count + " members, not " + layout.Fields.Length);
            var result = new T();
            for (var i = 0; i < layout.Fields.Length; i++)
            {
                var field = layout.Fields[i];
                if (names[i] != field.Name) return Refuse<T>("member " + i + " is '" + names[i] + "', not '" + field.Name + "'");
                var value = record.GetRawValue(field.Name);
                var fits = value is null ? field.FieldType == typeof(string) : value.GetType() == field.FieldType;
                if (!fits) return Refuse<T>("member '" + field.Name + "' is not a " + field.FieldType.Name);
                field.SetValue(result, value);
            }
            return result;
        }
        catch (Exception ex)
        {
            return Refuse<T>(ex.GetType().Name + ": " + ex.Message);
        }
    }

    private static T? Refuse<T>(string reason) where T : class
    {
        Log.Warning("Not a readable " + typeof(T).FullName + " record: " + reason);
        return null;
    }
}

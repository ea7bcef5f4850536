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

    /// <summary>
    /// Reads one record from the stream (left open), or null with a log line. A payload longer than a record of
    /// this shape can be is refused before it is decoded, and so is one with bytes after the record.
    /// </summary>
    public static T? Read<T>(Stream stream) where T : class, new()
    {
        var layout = BinaryRecordLayout.Of(typeof(T));
        if (layout.Unsupported != null)
        {
            Log.Warning("Cannot read " + typeof(T).Name + ": " + layout.Unsupported);
            return null;
        }
        var record = Decode<T>(stream, layout, out var reason);
        if (record is null) Log.Warning("Not a readable " + typeof(T).FullName + " record: " + reason);
        return record;
    }

    /// <summary>Like <see cref="Read{T}(byte[])"/> without a log line: false with the reason when the bytes are not a record.</summary>
    public static bool TryRead<T>(byte[] bytes, out T? record, out string error) where T : class, new()
    {
        var layout = BinaryRecordLayout.Of(typeof(T));
        if (layout.Unsupported != null)
        {
            record = null;
            error = "cannot read " + typeof(T).Name + ": " + layout.Unsupported;
            return false;
        }
        using var stream = new MemoryStream(bytes, writable: false);
        record = Decode<T>(stream, layout, out error);
        return record != null;
    }

    /// <summary>The most bytes a stored record of type <typeparamref name="T"/> can take.</summary>
    public static long MaxBytes<T>() where T : class => BinaryRecordLayout.Of(typeof(T)).MaxBytes;

    private static T? Decode<T>(Stream stream, BinaryRecordLayout layout, out string reason) where T : class, new()
    {
        reason = "";
        try
        {
            if (!stream.CanSeek) stream = Bounded(stream, layout.MaxBytes);
            var length = stream.Length - stream.Position;
            if (length > layout.MaxBytes)
                return Refuse<T>(out reason, length + " bytes, more than the " + layout.MaxBytes + " a record can take");
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (stream.Position != stream.Length)
                return Refuse<T>(out reason, (stream.Length - stream.Position) + " bytes follow the record");
            if (root is not ClassRecord record)
                return Refuse<T>(out reason, "the root is a " + root.RecordType + ", not a class record");
            if (record.TypeName.FullName != layout.ClassName)
                return Refuse<T>(out reason, "it holds a " + record.TypeName.FullName);
            var names = new List<string>(record.MemberNames);
            if (names.Count != layout.Fields.Length)
                return Refuse<T>(out reason, "it has " + names.Count + " members, not " + layout.Fields.Length);
            var result = new T();
            for (var i = 0; i < layout.Fields.Length; i++)
            {
                var field = layout.Fields[i];
                if (names[i] != field.Name) return Refuse<T>(out reason, "member " + i + " is '" + names[i] + "', not '" + field.Name + "'");
                var value = record.GetRawValue(field.Name);
                var fits = value is null ? field.FieldType == typeof(string) : value.GetType() == field.FieldType;
                if (!fits) return Refuse<T>(out reason, "member '" + field.Name + "' is not a " + field.FieldType.Name);
                field.SetValue(result, value);
            }
            return result;
        }
        catch (Exception ex)
        {
            return Refuse<T>(out reason, ex.GetType().Name + ": " + ex.Message);
        }
    }

    /// <summary>The stream's bytes in memory, one past <paramref name="max"/> at most, so an endless stream is refused by size.</summary>
    private static MemoryStream Bounded(Stream stream, long max)
    {
        var copy = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int n;
        while (copy.Length <= max && (n = stream.Read(buffer, 0, buffer.Length)) > 0) copy.Write(buffer, 0, n);
        copy.Position = 0;
        return copy;
    }

    private static T? Refuse<T>(out string reason, string why) where T : class
    {
        reason = why;
        return null;
    }
}

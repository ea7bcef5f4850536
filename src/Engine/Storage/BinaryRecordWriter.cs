/*
 * Turns one record into bytes in a single forward pass, with the layout's field order fixing
 * names, type codes and values alike. BinaryRecords rejects unsupported layouts before calling in,
 * so every field here is a string or one of four primitives. The reader compares names by
 * position, so that order must stay the same on both sides.
 */
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Writes a flat record in the .NET binary object format (MS-NRBF): header, library, one class record
/// with member names and primitive types, the values (strings as string records), message end.
/// </summary>
internal static class BinaryRecordWriter
{
    private const byte SerializedStreamHeader = 0, ClassWithMembersAndTypes = 5, BinaryObjectString = 6;
    private const byte ObjectNull = 10, MessageEnd = 11, BinaryLibrary = 12;
    private const byte BinaryTypePrimitive = 0, BinaryTypeString = 1;
    private const byte PrimitiveBoolean = 1, PrimitiveDouble = 6, PrimitiveInt32 = 8, PrimitiveSingle = 11;
    private const int RootId = 1, LibraryId = 2;

    public static void Write(Stream stream, object record, BinaryRecordLayout layout)
    {
        // Disposing the writer flushes it but leaves the caller's stream open.
        using var w = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);
        w.Write(SerializedStreamHeader);
        w.Write(RootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);

        w.Write(BinaryLibrary);
        w.Write(LibraryId);
        w.Write(layout.LibraryName);

        w.Write(ClassWithMembersAndTypes);
        w.Write(RootId);
        w.Write(layout.ClassName);
        w.Write(layout.Fields.Length);
        foreach (var f in layout.Fields) w.Write(f.Name);
        foreach (var f in layout.Fields) w.Write(f.FieldType == typeof(string) ? BinaryTypeString : BinaryTypePrimitive);
        // Only primitives carry an extra type byte; a string is fully described by its code above.
        foreach (var f in layout.Fields)
            if (f.FieldType != typeof(string)) w.Write(PrimitiveCode(f.FieldType));
        w.Write(LibraryId);

        // Ids must be unique within the stream, so strings start at 3, after root and library. A
        // null takes none: "a", null, "b" get 3, none, 4.
        var nextId = LibraryId + 1;
        foreach (var f in layout.Fields)
        {
            var value = f.GetValue(record);
            switch (value)
            {
                case string s:
                    w.Write(BinaryObjectString);
                    w.Write(nextId++);
                    w.Write(s);
                    break;
                // Only a string field can get here, as the other supported types are non-nullable
                // values.
                case null:
                    w.Write(ObjectNull);
                    break;
                case bool b: w.Write(b); break;
                case int i: w.Write(i); break;
                case float x: w.Write(x); break;
                case double d: w.Write(d); break;
            }
        }
        w.Write(MessageEnd);
    }

    private static byte PrimitiveCode(Type t) =>
        t == typeof(bool) ? PrimitiveBoolean
        : t == typeof(int) ? PrimitiveInt32
        : t == typeof(float) ? PrimitiveSingle
        : PrimitiveDouble;
}

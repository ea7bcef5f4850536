using System.Reflection;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The stored shape of a record class: its full name and its instance fields in declaration order
/// (those marked [NonSerialized] left out), each a string, int, bool, float or double.
/// </summary>
internal sealed class BinaryRecordLayout
{
    private static readonly Dictionary<Type, BinaryRecordLayout> Cache = new();
    private static readonly object Gate = new();

    private BinaryRecordLayout(Type type, FieldInfo[] fields, string? unsupported)
    {
        ClassName = type.FullName ?? type.Name;
        LibraryName = type.Assembly.FullName ?? type.Assembly.GetName().Name ?? "";
        Fields = fields;
        Unsupported = unsupported;
        MaxBytes = Bound(ClassName, LibraryName, fields);
    }

    /// <summary>The longest text a string field may hold in a stored record, in UTF-8 bytes.</summary>
    public const int MaxStringBytes = 64 * 1024;

    public string ClassName { get; }

    public string LibraryName { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>The most bytes a stored record of this shape can take; anything longer is not one.</summary>
    public long MaxBytes { get; }

    /// <summary>Why the type cannot be stored, or null when it can.</summary>
    public string? Unsupported { get; }

    public static bool IsSupported(Type t) =>
        t == typeof(string) || t == typeof(int) || t == typeof(bool) || t == typeof(float) || t == typeof(double);

    public static BinaryRecordLayout Of(Type type)
    {
        lock (Gate)
        {
            if (Cache.TryGetValue(type, out var layout)) return layout;
            layout = Build(type);
            Cache[type] = layout;
            return layout;
        }
    }

    /// <summary>Header, library and class records, every length prefix at its widest, values at their largest.</summary>
    private static long Bound(string className, string libraryName, FieldInfo[] fields)
    {
        const int header = 17, record = 1 + 4, prefix = 5;
        long total = header + record + prefix + Encoding.UTF8.GetByteCount(libraryName)
                     + record + prefix + Encoding.UTF8.GetByteCount(className) + 4 + 4 + 1;
        foreach (var f in fields)
        {
            total += prefix + Encoding.UTF8.GetByteCount(f.Name) + 2;
            total += f.FieldType == typeof(string) ? record + prefix + MaxStringBytes : 8;
        }
        return total;
    }

    private static BinaryRecordLayout Build(Type type)
    {
        var fields = new List<FieldInfo>();
        string? unsupported = null;
        if (type.BaseType != typeof(object)) unsupported = type.Name + " derives from another class";
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if (f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
            if (!IsSupported(f.FieldType)) unsupported ??= "field '" + f.Name + "' is a " + f.FieldType.Name;
            fields.Add(f);
        }
        fields.Sort(static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        return new BinaryRecordLayout(type, fields.ToArray(), unsupported);
    }
}

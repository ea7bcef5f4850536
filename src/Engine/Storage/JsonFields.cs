using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Logging;

namespace Engine.Storage;

/// <summary>
/// JSON of a record's public fields: compact, keys in declaration order (base class first), enums as numbers,
/// unset strings written as "" and unset arrays, lists and nested records as empty ones, never null;
/// three-float vectors with the keys "x", "y" and "z".
/// Reading keeps the constructor's value for every key the text lacks.
/// </summary>
public static class JsonFields
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
        Converters = { new Vector3Json() },
    };

    public static string ToJson(object? record) =>
        record is null ? "{}" : JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>
    /// The record in <paramref name="json"/>, or null (with a log line naming <paramref name="source"/>, where the
    /// text came from, when given) when the text is not one.
    /// </summary>
    public static T? FromJson<T>(string? json, string? source = null) where T : class
    {
        var from = source == null ? "" : " in '" + source + "'";
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.Warning("No JSON text for " + typeof(T).Name + from);
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning("Unreadable JSON for " + typeof(T).Name + from + ": " + ex.Message);
            return null;
        }
    }

    private static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var kept = new List<(JsonPropertyInfo Property, FieldInfo Field)>();
        foreach (var p in info.Properties)
            if (p.AttributeProvider is FieldInfo { IsPublic: true, IsStatic: false } f) kept.Add((p, f));
        kept.Sort(static (a, b) => DeclarationRank(a.Field).CompareTo(DeclarationRank(b.Field)));
        info.Properties.Clear();
        for (var i = 0; i < kept.Count; i++)
        {
            var (p, f) = kept[i];
            p.Order = i;
            NeverNull(p, f.FieldType);
            info.Properties.Add(p);
        }
    }

    /// <summary>Base classes' fields first, then each class's fields in source order.</summary>
    private static (int Depth, int Token) DeclarationRank(FieldInfo f)
    {
        var depth = 0;
        for (var t = f.DeclaringType!.BaseType; t != null; t = t.BaseType) depth++;
        return (depth, f.MetadataToken);
    }

    private static void NeverNull(JsonPropertyInfo p, Type type)
    {
        var get = p.Get;
        if (get is null) return;
        Func<object>? empty = null;
        if (type == typeof(string)) empty = static () => "";
        else if (type.IsArray) empty = () => Array.CreateInstance(type.GetElementType()!, 0);
        else if (!type.IsValueType && !type.IsAbstract && typeof(IList).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
            empty = () => Activator.CreateInstance(type)!;
        else if (type.IsClass && !type.IsAbstract && type != typeof(object) && type.GetConstructor(Type.EmptyTypes) != null)
            empty = () => Activator.CreateInstance(type)!;
        if (empty is null) return;
        p.Get = record => get(record) ?? empty();
    }
}

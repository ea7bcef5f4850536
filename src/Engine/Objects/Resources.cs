using Engine.Logging;

namespace Engine.Objects;

/// <summary>
/// Assets by name: templates, materials, sounds and pictures registered under the names
/// that scenes and game code load them by.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Items = new(StringComparer.Ordinal);

    public static void Register(string name, object asset) => Items[name] = asset;

    public static bool Contains(string name) => Items.ContainsKey(name);

    /// <summary>The asset of that name and type, or null (with a warning) when there is none.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (Items.TryGetValue(name, out var o) && o is T t) return t;
        Log.Warning("Resource '" + name + "' of type " + typeof(T).Name + " was not found");
        return null;
    }

    public static List<T> LoadAll<T>(string prefix) where T : class
    {
        var list = new List<T>();
        foreach (var (k, v) in Items)
            if (k.StartsWith(prefix, StringComparison.Ordinal) && v is T t) list.Add(t);
        return list;
    }

    public static void Clear() => Items.Clear();
}

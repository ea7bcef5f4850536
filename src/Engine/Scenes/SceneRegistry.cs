namespace Engine.Scenes;

/// <summary>
/// The scene builders by name: each builder composes its scene in code. Every scene has a build index,
/// fixed by whoever registers it or, when none is given, the next one after the highest in use.
/// </summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, int> Indices = new(StringComparer.Ordinal);
    private static readonly Dictionary<int, string> ByIndex = new();
    private static readonly List<string> Order = new();

    /// <summary>Registers (or replaces) a builder; a new name takes the next free build index, a known one keeps its own.</summary>
    public static void Register(string name, Action<Scene> builder)
    {
        if (Indices.TryGetValue(name, out var index)) Register(name, builder, index);
        else Register(name, builder, NextIndex());
    }

    /// <summary>Registers a builder at a fixed build index; another scene holding that index loses it to this one.</summary>
    public static void Register(string name, Action<Scene> builder, int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        if (!Builders.ContainsKey(name)) Order.Add(name);
        if (Indices.TryGetValue(name, out var old)) ByIndex.Remove(old);
        if (ByIndex.TryGetValue(buildIndex, out var holder) && holder != name)
        {
            Logging.Log.Warning("Scene '" + name + "' takes build index " + buildIndex + " from '" + holder + "'");
            Indices.Remove(holder);
        }
        Builders[name] = builder;
        Indices[name] = buildIndex;
        ByIndex[buildIndex] = name;
    }

    public static bool Contains(string name) => Builders.ContainsKey(name);

    /// <summary>The registered names in the order they were first registered.</summary>
    public static IReadOnlyList<string> Names => Order;

    /// <summary>The build index of a scene, or -1 when it is not registered.</summary>
    public static int IndexOf(string name) => Indices.GetValueOrDefault(name, -1);

    public static string? NameAt(int index) => ByIndex.GetValueOrDefault(index);

    internal static Action<Scene>? Get(string name) => Builders.GetValueOrDefault(name);

    public static void Clear()
    {
        Builders.Clear();
        Indices.Clear();
        ByIndex.Clear();
        Order.Clear();
    }

    private static int NextIndex()
    {
        var next = 0;
        foreach (var index in ByIndex.Keys)
            if (index >= next) next = index + 1;
        return next;
    }
}

namespace Engine.Scenes;

/// <summary>The scene builders by name: each builder composes its scene in code.</summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    private static readonly List<string> Order = new();

    public static void Register(string name, Action<Scene> builder)
    {
        if (!Builders.ContainsKey(name)) Order.Add(name);
        Builders[name] = builder;
    }

    public static bool Contains(string name) => Builders.ContainsKey(name);

    public static IReadOnlyList<string> Names => Order;

    public static int IndexOf(string name) => Order.IndexOf(name);

    public static string? NameAt(int index) => index >= 0 && index < Order.Count ? Order[index] : null;

    internal static Action<Scene>? Get(string name) => Builders.GetValueOrDefault(name);

    public static void Clear()
    {
        Builders.Clear();
        Order.Clear();
    }
}

namespace Engine.Objects;

/// <summary>
/// A template: a named function that builds an object tree. Instantiating it builds a fresh tree;
/// the components wake once the whole tree is built and placed.
/// </summary>
public sealed class Prefab
{
    private readonly Func<GameObject> build;

    public Prefab(string name, Func<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal GameObject Build()
    {
        var root = build();
        root.Name = Name;
        return root;
    }
}

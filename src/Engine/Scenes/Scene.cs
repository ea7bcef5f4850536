using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Scenes;

/// <summary>A loaded scene: its root objects and its settings.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> RootList = new();

    internal Scene(string name, int buildIndex, bool persistent = false)
    {
        Name = name;
        BuildIndex = buildIndex;
        IsPersistentScene = persistent;
    }

    public string Name { get; }

    /// <summary>Registration index of the scene, or -1.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>The holder of objects kept across loads.</summary>
    public bool IsPersistentScene { get; }

    public IReadOnlyList<GameObject> RootObjects => RootList;

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public Color AmbientLight { get; set; } = new(0.45f, 0.45f, 0.5f);

    public Color BackgroundColor { get; set; } = new(0.53f, 0.78f, 0.96f);

    public override string ToString() => "Scene " + Name;
}

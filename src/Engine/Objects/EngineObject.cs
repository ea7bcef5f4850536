using System.Numerics;
using Engine.Hosting;

namespace Engine.Objects;

/// <summary>Base of everything that lives in a scene: a name, an id, and deferred destruction.</summary>
public abstract class EngineObject
{
    private static int nextId = 1;

    protected EngineObject(string name)
    {
        Name = name;
        InstanceId = nextId++;
    }

    public string Name { get; set; }

    public int InstanceId { get; }

    /// <summary>True once the object has really been destroyed (at the end of the frame it was asked for).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the moment <see cref="Destroy(EngineObject?, float)"/> was asked.</summary>
    public bool IsDestroyRequested { get; internal set; }

    public override string ToString() => Name + " (" + GetType().Name + ")";

    /// <summary>Destroys the object at the end of this frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        Runtime.RequestDestroy(obj, delay);
    }

    /// <summary>Keeps a root object (or the root of the given object) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => Runtime.MakePersistent(obj);

    public static GameObject Instantiate(Prefab prefab, GameObject? parent = null) =>
        Instantiate(prefab, null, null, parent);

    public static GameObject Instantiate(Prefab prefab, Vector3 position, Quaternion rotation, GameObject? parent = null) =>
        Instantiate(prefab, (Vector3?)position, rotation, parent);

    private static GameObject Instantiate(Prefab prefab, Vector3? position, Quaternion? rotation, GameObject? parent)
    {
        GameObject root;
        Runtime.BeginBuild();
        try
        {
            root = prefab.Build();
            if (parent != null) root.Transform.SetParent(parent.Transform, false);
            if (position.HasValue) root.Transform.Position = position.Value;
            if (rotation.HasValue) root.Transform.Rotation = rotation.Value;
        }
        finally
        {
            Runtime.EndBuild();
        }
        return root;
    }

    /// <summary>First component of the type on any live object; inactive objects are skipped unless asked.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component => Runtime.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : Component
    {
        var list = new List<T>();
        Runtime.FindObjectsOfType(list, includeInactive);
        return list;
    }
}

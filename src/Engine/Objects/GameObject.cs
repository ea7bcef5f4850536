/*
 * Holds the components of one scene object and answers lookups over them, its children and its
 * parents. The constructor makes the Transform first and then registers the object with Runtime;
 * later components go through AttachComponent, which links them before Runtime hears of them. The
 * tree itself lives in the Transforms, so searches downwards follow Transform.ChildList and
 * searches upwards follow Parent. Changes of the active switch and searches by name or tag are
 * passed to Runtime.
 */
using Engine.Hosting;
using Engine.Scenes;

namespace Engine.Objects;

/// <summary>An object in a scene: a transform, a list of components, a tag, a layer and an active switch.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> Components = new(4);
    private bool activeSelf = true;
    private string tag = "Untagged";

    public GameObject(string name = "GameObject") : base(name)
    {
        // Set up here and not through AttachComponent, so this constructor makes no
        // OnComponentAdded call for it; it is in place before Register receives the object.
        Transform = new Transform { GameObject = this };
        Components.Add(Transform);
        Runtime.Register(this);
    }

    /// <summary>Creates an object already placed under a parent.</summary>
    public GameObject(string name, Transform parent) : this(name) => Transform.SetParent(parent, false);

    public Transform Transform { get; }

    /// <summary>The scene the object belongs to (the persistent holder once kept across loads).</summary>
    public Scene Scene { get; internal set; } = null!;

    internal int RegistryIndex = -1;

    public int Layer { get; set; }

    public string Tag
    {
        get => tag;
        // Null and empty both fall back, so a tag is never empty and CompareTag("") is false.
        set => tag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public bool CompareTag(string t) => tag == t;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>
    /// Scene is null until it is assigned from outside, and such an object counts as not
    /// persistent.
    /// </summary>
    public bool IsPersistent => Scene?.IsPersistentScene == true;

    /// <summary>
    /// Flips this object's own switch and leaves the follow-up to Runtime; setting the value it
    /// already has does nothing.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        Runtime.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Adds a component built by the caller (for components that need constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException("Cannot add a component to destroyed object '" + Name + "'");
        c.GameObject = this;
        // The name is copied once, so renaming the object later leaves the component's name as it
        // was.
        c.Name = Name;
        Components.Add(c);
        Runtime.OnComponentAdded(c);
    }

    /// <summary>
    /// Returns the first match in list order. T may be an interface, and destroyed components still
    /// in the list are passed over.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        var list = Components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    /// <summary>
    /// Appends without clearing results, which CollectInChildren relies on to gather a whole tree
    /// in one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var l = new List<T>();
        GetComponents(l);
        return l.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, children included.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var l = new List<T>();
        CollectInChildren(l, includeInactive);
        return l.ToArray();
    }

    public void CollectInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.ChildList) child.GameObject.CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this object itself and takes the nearest match; active state plays no part.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>An object with a mesh renderer of the given primitive shape (colliders come with the physics layer).</summary>
    public static GameObject CreatePrimitive(Rendering.PrimitiveShape shape, string? name = null)
    {
        var go = new GameObject(name ?? shape.ToString());
        var r = go.AddComponent<Rendering.MeshRenderer>();
        r.Mesh = Rendering.Mesh.Primitive(shape);
        // Raised last, so handlers get an object whose renderer already has its mesh.
        PrimitiveCreated?.Invoke(go, shape);
        return go;
    }

    /// <summary>Lets other engine layers (physics) dress a new primitive.</summary>
    internal static event Action<GameObject, Rendering.PrimitiveShape>? PrimitiveCreated;

    /// <summary>First active object with that name, searching every loaded scene.</summary>
    public static GameObject? Find(string name) => Runtime.FindByName(name);

    public static GameObject? FindWithTag(string tag) => Runtime.FindByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.FindAllByTag(tag);
}

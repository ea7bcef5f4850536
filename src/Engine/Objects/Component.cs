namespace Engine.Objects;

/// <summary>A part attached to a game object.</summary>
public abstract class Component : EngineObject
{
    protected Component() : base("") { }

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>True while the component takes part in the frame (its object is active, and for behaviours, it is enabled).</summary>
    internal bool IsLive { get; set; }

    internal bool Awakened { get; set; }

    /// <summary>Added while a scene or template was being built: wakes when the build ends.</summary>
    internal bool Deferred { get; set; }

    /// <summary>Engine-side hook when the component starts taking part (before the user's OnEnable).</summary>
    internal virtual void EngineEnable() { }

    /// <summary>Engine-side hook when the component stops taking part (after the user's OnDisable).</summary>
    internal virtual void EngineDisable() { }

    /// <summary>Engine-side hook when the component is destroyed (after the user's OnDestroy).</summary>
    internal virtual void EngineDestroy() { }

    internal virtual bool WantsLive => true;
}

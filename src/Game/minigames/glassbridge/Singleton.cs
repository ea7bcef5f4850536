using Engine.Objects;

namespace Shardline;

/// <summary>A scene singleton: the first object created registers itself; otherwise it is looked up on first use.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    protected static T? instance;

    public static T? Instance
    {
        get
        {
            if (HasInstance) return instance;
            instance = FindObjectOfType<T>() ?? FindObjectOfTypeInScene();
            return instance;
        }
    }

    public static bool HasInstance => instance != null && !instance.IsDestroyed && !instance.IsDestroyRequested;

    /// <summary>Any object of type T in the loaded scenes, inactive ones included.</summary>
    public static T? FindObjectOfTypeInScene()
    {
        var found = FindObjectOfType<T>(true);
        return found == null || found.IsDestroyRequested ? null : found;
    }

    protected override void Awake()
    {
        if (!HasInstance) instance = (T)this;
    }

    protected override void OnDestroy() => Destroy();

    /// <summary>Unregisters this object if it is the registered one.</summary>
    public void Destroy()
    {
        if (instance == this) instance = null;
    }
}

using Engine.Objects;

namespace Game.Core;

/// <summary>A scene singleton: found or made on first use; a second copy destroys its object on creation.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static T? held;

    public static T Instance
    {
        get
        {
            if (held == null || held.IsDestroyRequested)
            {
                held = FindObjectOfType<T>();
                if (held == null || held.IsDestroyRequested)
                    held = new GameObject(typeof(T).FullName + " (Singleton)").AddComponent<T>();
            }
            return held;
        }
    }

    protected override void Awake()
    {
        if (Instance != this) Destroy(GameObject);
    }
}

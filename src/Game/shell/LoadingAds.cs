/*
 * Keeps one holder object alive across scene loads: Ins returns the remembered one, else one found
 * in the scene, else a new one, and Awake lets only the first to register survive.
 */
using Engine.Objects;

namespace Game.Shell;

/// <summary>An empty holder kept for the whole process, found or made on demand.</summary>
public class LoadingAds : Behaviour
{
    private static LoadingAds? instance;

    public static LoadingAds Ins
    {
        get
        {
            if (instance != null && !instance.IsDestroyed) return instance;
            instance = FindObjectOfType<LoadingAds>();
            if (instance != null) return instance;
            var holder = new GameObject(nameof(LoadingAds));
            instance = holder.AddComponent<LoadingAds>();
            DontDestroyOnLoad(holder);
            return instance;
        }
    }

    protected override void Awake()
    {
        if (instance == null || instance.IsDestroyed) instance = this;
        if (instance != this)
        {
            // A second holder removes its whole object here; OnDestroy then leaves instance alone,
            // since it points to the other one.
            Destroy(GameObject);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Popup_Show(bool _) { }
}

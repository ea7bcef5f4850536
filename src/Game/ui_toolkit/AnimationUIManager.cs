using Engine.Logging;
using Engine.Objects;

namespace UIHelper.UI.Animation;

/// <summary>
/// Steps every playing interface animation once a frame. Made on first use on an object of its own, kept
/// across scene changes; a destroyed driver is replaced by a new one the next time it is asked for.
/// </summary>
public sealed class AnimationUIManager : Behaviour
{
    public static AnimationUIManager? instance;
    private static bool announced;

    /// <summary>The step of every playing animation.</summary>
    public Action? updateEvent;

    public static AnimationUIManager Instance
    {
        get
        {
            if (instance != null && !instance.IsDestroyed && !instance.IsDestroyRequested) return instance;
            if (!announced)
            {
                announced = true;
                Log.Info("Initializing AnimationUIManager.");
            }
            var go = new GameObject("AnimationUIManager");
            DontDestroyOnLoad(go);
            instance = go.AddComponent<AnimationUIManager>();
            return instance;
        }
    }

    protected override void Update() => updateEvent?.Invoke();
}

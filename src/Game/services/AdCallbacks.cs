using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;

namespace Game.Services;

/// <summary>Runs the callers' ad callbacks: never into a destroyed object or an ended scene, and never letting an error out.</summary>
public static class AdCallbacks
{
    /// <summary>
    /// Runs <paramref name="callback"/> unless its owner is gone: a component or object target that was destroyed,
    /// or, for any other target, the scene it was asked from has since been unloaded.
    /// </summary>
    public static void Run(Action? callback, Scene? askedFrom, string what)
    {
        if (callback == null) return;
        if (IsStale(callback, askedFrom))
        {
            Log.Info("Ad callback '" + what + "' dropped: its scene has ended");
            return;
        }
        try
        {
            callback();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "Ad callback '" + what + "'");
        }
    }

    public static bool IsStale(Action callback, Scene? askedFrom) => callback.Target switch
    {
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        GameObject g => g.IsDestroyed,
        _ => askedFrom != null && !askedFrom.IsLoaded && !askedFrom.IsPersistentScene,
    };
}

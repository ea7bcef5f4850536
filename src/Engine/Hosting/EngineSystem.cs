using Engine.Scenes;

namespace Engine.Hosting;

/// <summary>
/// An engine layer that runs at fixed points of the frame (physics, tweens, UI routing, audio).
/// Systems are registered on first use and cleared by <see cref="Runtime.Reset"/>.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Lower runs first within each phase.</summary>
    public virtual int Order => 0;

    /// <summary>After input is read, before scene loads and updates.</summary>
    public virtual void EarlyUpdate() { }

    /// <summary>Once per fixed step, after the behaviours' FixedUpdate.</summary>
    public virtual void FixedStep() { }

    /// <summary>After the coroutines, before LateUpdate.</summary>
    public virtual void PreLateUpdate() { }

    /// <summary>After LateUpdate.</summary>
    public virtual void PostLateUpdate() { }

    /// <summary>Last thing in the frame, after destruction.</summary>
    public virtual void EndOfFrame() { }

    /// <summary>After a scene's objects are gone.</summary>
    public virtual void SceneUnloaded(Scene scene) { }

    /// <summary>When the application goes to the background (true) or comes back (false), after the behaviours heard it.</summary>
    public virtual void ApplicationPause(bool paused) { }

    /// <summary>Once when the application quits, after the behaviours heard it.</summary>
    public virtual void ApplicationQuit() { }

    /// <summary>When the runtime is reset or shut down.</summary>
    public virtual void Shutdown() { }
}

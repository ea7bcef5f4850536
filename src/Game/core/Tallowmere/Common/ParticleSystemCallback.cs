/*
 * Listens to the particle emitter on its own object while enabled, and gives rootObject, or its
 * own object when none is set, to SharedSpawnPool.Despawn after the stop.
 */
using Engine.Objects;
using Engine.Rendering;

namespace Tallowmere.Common;

/// <summary>Reacts when its object's particle effect stops: runs the callback, then hands the object back to the spawn pool.</summary>
public class ParticleSystemCallback : Behaviour
{
    public bool IsRoot;
    public GameObject? rootObject;
    public Action? actionCallback;
    public bool IsDontDespawnOnDone;

    private ParticleEmitter? emitter;

    public ParticleSystemCallback SetCallback(Action action)
    {
        actionCallback = action;
        return this;
    }

    public void SetRootObject() => rootObject = GameObject;

    public ParticleStopAction GetStopAction() => Emitter?.StopAction ?? ParticleStopAction.None;

    /// <summary>
    /// Looked up on first use and then kept; a lookup that finds nothing is repeated at the next
    /// access.
    /// </summary>
    private ParticleEmitter? Emitter => emitter ??= GetComponent<ParticleEmitter>();

    protected override void OnEnable()
    {
        if (Emitter != null) Emitter.Stopped += OnParticleSystemStopped;
    }

    protected override void OnDisable()
    {
        if (emitter != null) emitter.Stopped -= OnParticleSystemStopped;
    }

    private void OnParticleSystemStopped(ParticleEmitter stopped)
    {
        // The callback runs while the object is still shown, and since the flag is read
        // afterwards, it can still set IsDontDespawnOnDone to keep the object.
        actionCallback?.Invoke();
        if (!IsDontDespawnOnDone) SharedSpawnPool.Despawn(rootObject ?? GameObject);
    }
}

/*
 * Checks what ParticleSystemCallback does once its effect has stopped: it runs the callback and
 * then returns the object to SharedSpawnPool, leaves it alone, or destroys it. The tests start and
 * stop an emitter by hand and step the host so that the component can notice the stop.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Tallowmere.Common;

namespace Game.Tests.Core;

public sealed class ParticleCallbackTests : IDisposable
{
    /// <summary>
    /// The pool is static, so objects left in it would be handed to the next test.
    /// </summary>
    public void Dispose() => SharedSpawnPool.Clear();

    private static readonly Prefab Puff = new("Puff", () =>
    {
        var go = new GameObject("Puff");
        var e = go.AddComponent<ParticleEmitter>();
        // Without this the effect could start by itself and the tests would not control when it
        // stops.
        e.PlayOnAwake = false;
        go.AddComponent<ParticleSystemCallback>();
        return go;
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void StoppedEffectCallsBackThenGoesBackToThePool(bool dontDespawn, bool expectHidden)
    {
        using var host = new HeadlessHost();
        var go = SharedSpawnPool.Spawn(Puff, Vector3.Zero, Quaternion.Identity);
        var cb = go.GetComponent<ParticleSystemCallback>()!;
        cb.IsDontDespawnOnDone = dontDespawn;
        var calls = 0;
        cb.SetCallback(() => calls++);
        var emitter = go.GetComponent<ParticleEmitter>()!;
        emitter.Emit(1);
        // Clearing removes the one live particle too, so the effect ends at once instead of
        // waiting for the particle's lifetime.
        emitter.Stop(clear: true);
        host.Step(2);
        Assert.Equal(1, calls);
        Assert.Equal(expectHidden, !go.ActiveSelf);
        // Spawning again must return the same object, which proves it went back to the pool and
        // was not merely hidden.
        if (expectHidden) Assert.Same(go, SharedSpawnPool.Spawn(Puff, Vector3.One, Quaternion.Identity));
    }

    [Fact]
    public void AnObjectThePoolDidNotMakeIsDestroyed()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Loose");
        go.AddComponent<ParticleEmitter>().PlayOnAwake = false;
        var cb = go.AddComponent<ParticleSystemCallback>();
        // No callback is set here, so the clean-up must work without one. As the pool did not
        // create this object, it is destroyed instead of being kept for reuse.
        cb.SetRootObject();
        var emitter = go.GetComponent<ParticleEmitter>()!;
        emitter.Emit(1);
        emitter.Stop(clear: true);
        host.Step(2);
        Assert.True(go.IsDestroyed);
    }
}

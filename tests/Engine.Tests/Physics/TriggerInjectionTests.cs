/*
 * Sends trigger notices by hand through the host and checks who hears them: the trigger's own
 * object and the object of the rigidbody above it, but not an unrelated one. An EventCounter on
 * each object records what arrives. No contact is simulated, so the colliders need not overlap.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>The headless host hands out trigger notices as the physics step does, so tests need no reflection.</summary>
public sealed class TriggerInjectionTests
{
    [Fact]
    public void NoticesReachTheTriggersObjectAndItsBodysObjectButNotAnInactiveOne()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        root.AddComponent<Rigidbody>();
        var onRoot = root.AddComponent<EventCounter>();
        var child = new GameObject("hand", root.Transform);
        var trigger = child.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        var onChild = child.AddComponent<EventCounter>();
        var other = new GameObject("ball").AddComponent<BoxCollider>();
        var bystander = new GameObject("ball-watcher").AddComponent<EventCounter>();
        host.Step();

        host.TriggerEnter(trigger, other);
        host.TriggerStay(trigger, other);
        host.TriggerExit(trigger, other);
        Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, onChild.Log);
        Assert.Equal(new[] { "trigger enter ball", "trigger exit ball" }, onRoot.Log);
        // Stay notices are counted but not logged, so three notices leave two log entries.
        Assert.Equal(1, onRoot.TriggerStay);
        Assert.Empty(bystander.Log);

        // With the trigger's object inactive, the still active root gets nothing either: both logs
        // stay at two entries.
        child.SetActive(false);
        host.TriggerEnter(trigger, other);
        Assert.Equal(2, onChild.Log.Count);
        Assert.Equal(2, onRoot.Log.Count);
    }
}

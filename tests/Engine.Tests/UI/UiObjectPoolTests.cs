/*
 * Checks that a pool hands returned objects out again, but just for the template they came from.
 * Spawn takes a template, position, rotation and parent; Return puts the object to sleep until a
 * later Spawn for that template wakes it. Objects destroyed while idle, or not made by the pool,
 * must stay out of circulation.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

public class UiObjectPoolTests
{
    /// <summary>
    /// The factory names its object "x", yet the spawned copy is expected to be called "Label", so
    /// the name comes from the template.
    /// </summary>
    private static readonly Prefab Label = new("Label", () => UiObject.Create("x").GameObject);
    private static readonly Prefab Badge = new("Badge", () => UiObject.Create("y").GameObject);

    [Fact]
    public void AReturnedCopyIsReusedForItsOwnTemplateOnly()
    {
        using var host = new HeadlessHost();
        var pool = new UiObjectPool();
        var parent = UiTestKit.Canvas().Transform;
        var first = pool.Spawn(Label, new Vector3(10f, 20f, 0f), Quaternion.Identity, parent);
        Assert.Equal("Label", first.Name);
        Assert.Same(parent, first.Transform.Parent);
        Assert.Equal(new Vector3(10f, 20f, 0f), first.Transform.Position);

        Assert.True(pool.Return(first));
        // A second return of the same object still reports true but must not store it twice, or
        // two later spawns would share one object.
        Assert.True(pool.Return(first));
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, pool.IdleCount);

        var badge = pool.Spawn(Badge, Vector3.Zero, Quaternion.Identity, parent);
        Assert.NotSame(first, badge);
        var again = pool.Spawn(Label, new Vector3(5f, 6f, 0f), Quaternion.Identity, parent);
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(new Vector3(5f, 6f, 0f), again.Transform.Position);
        // The one idle copy is in use again, so a further spawn has to build a new object.
        Assert.NotSame(again, pool.Spawn(Label, Vector3.Zero, Quaternion.Identity, parent));
    }

    [Fact]
    public void DestroyedAndForeignObjectsAreNeverHandedOut()
    {
        using var host = new HeadlessHost();
        var pool = new UiObjectPool();
        var parent = UiTestKit.Canvas().Transform;
        var copy = pool.Spawn(Label, Vector3.Zero, Quaternion.Identity, parent);
        pool.Return(copy);
        EngineObject.Destroy(copy);
        // The step lets the destruction take effect while the pool still holds the returned copy.
        host.Step();
        Assert.NotSame(copy, pool.Spawn(Label, Vector3.Zero, Quaternion.Identity, parent));
        Assert.False(pool.Return(new GameObject("stranger")));
        // Zero shows that the destroyed copy has left the pool and that the refused stranger was
        // not added.
        Assert.Equal(0, pool.IdleCount);
    }
}

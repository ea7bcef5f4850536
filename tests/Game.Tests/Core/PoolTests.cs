/*
 * Covers two object pools that differ in what they do when they run out. Tumblerun_ObjectPooling
 * hands out waiting objects, makes one more when none is left, and takes objects back through
 * EnQueueObj. Sut_Dat_ObjectPooler keeps a fixed set and hands it out in turn, even while the
 * objects are still in use. Both fill poolDictionary from their pools list in their first frame,
 * so a test adds its entries first and then steps the host.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Core;

namespace Game.Tests.Core;

public sealed class PoolTests
{
    /// <summary>
    /// Gives each created object a different name. It is shared by the tests of this class, which
    /// xUnit runs one after another, so no locking is needed.
    /// </summary>
    private static int made;

    private static Prefab Template(string name) => new(name, () => new GameObject(name + "#" + ++made));

    private static Tumblerun_ObjectPooling GrowingPool(HeadlessHost host, int size)
    {
        var pool = new GameObject("Pool").AddComponent<Tumblerun_ObjectPooling>();
        pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = "Square", prefab = Template("Square"), size = size });
        // The objects are made during this frame; the entry has to be in pools before it.
        host.Step();
        return pool;
    }

    [Fact]
    public void GrowingPoolHandsOutOldestFirstAndGrowsByOne()
    {
        using var host = new HeadlessHost();
        var pool = GrowingPool(host, 2);
        var prepared = pool.poolDictionary!["Square"].ToArray();
        Assert.All(prepared, o => Assert.False(o.ActiveSelf));
        Assert.All(prepared, o => Assert.Same(pool.Transform, o.Transform.Parent));

        var a = pool.SpawnFromPool("Square")!;
        var b = pool.SpawnFromPool("Square")!;
        // Both prepared objects are out, so this third request creates a new one under the same
        // parent.
        var c = pool.SpawnFromPool("Square")!;
        Assert.Equal(prepared, [a, b]);
        Assert.DoesNotContain(c, prepared);
        Assert.Same(pool.Transform, c.Transform.Parent);
        Assert.All([a, b, c], o => Assert.True(o.ActiveSelf));

        pool.EnQueueObj("Square", c);
        Assert.False(c.ActiveSelf);
        pool.EnQueueObj("Square", a);
        pool.EnQueueObj("Square", b);
        // Objects come back in the order they were returned, c, a, b, so a grown object is a full
        // member of the pool.
        Assert.Equal([c, a, b], [pool.SpawnFromPool("Square")!, pool.SpawnFromPool("Square")!, pool.SpawnFromPool("Square")!]);
    }

    [Fact]
    public void ObjectReturnedTwiceIsHandedOutOnce()
    {
        using var host = new HeadlessHost();
        var pool = GrowingPool(host, 1);
        var a = pool.SpawnFromPool("Square")!;
        pool.EnQueueObj("Square", a);
        pool.EnQueueObj("Square", a);
        var first = pool.SpawnFromPool("Square");
        var second = pool.SpawnFromPool("Square");
        Assert.Same(a, first);
        // If the second return had queued the object again, two callers would now share it.
        // Instead the pool is empty after the first request and creates another object.
        Assert.NotSame(a, second);
    }

    [Fact]
    public void GrowingPoolRefusesUnknownTagsAndRequestsBeforeItsFirstFrame()
    {
        using var host = new HeadlessHost();
        using var log = new LogLines();
        var early = new GameObject("Pool").AddComponent<Tumblerun_ObjectPooling>();
        early.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = "Square", prefab = Template("Square"), size = 1 });
        // Before the first frame there is no filled pool, so the request gives null and an error
        // line rather than an exception.
        Assert.Null(early.SpawnFromPool("Square"));
        host.Step();
        Assert.Null(early.SpawnFromPool("Hexagon"));
        var stray = new GameObject("stray");
        early.EnQueueObj("Hexagon", stray);
        Assert.True(stray.ActiveSelf);
        // One line each for the early request, the unknown tag on request and the unknown tag on
        // return. The stray object is left active, since no pool took it.
        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Error));
        Assert.Same(early, Tumblerun_ObjectPooling.ins);
    }

    [Fact]
    public void TurnPoolReusesObjectsInStrictTurnWithoutGrowing()
    {
        using var host = new HeadlessHost();
        var pooler = new GameObject("Pooler").AddComponent<Sut_Dat_ObjectPooler>();
        pooler.pools.Add(new Sut_Dat_ObjectPooler.pool { tag = "Ball", prefab = Template("Ball"), size = 3 });
        host.Step();
        var all = pooler.poolDictionary!["Ball"].ToArray();
        // Unlike the growing pool, this one leaves its objects without a parent.
        Assert.All(all, o => Assert.Null(o.Transform.Parent));

        var spins = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var first = pooler.SpawnFromPool("Ball", Vector3.One, Quaternion.Identity)!;
        pooler.SpawnFromPool("Ball", Vector3.One, Quaternion.Identity);
        pooler.SpawnFromPool("Ball", Vector3.One, Quaternion.Identity);
        var fourth = pooler.SpawnFromPool("Ball", new Vector3(4, 5, 6), spins)!;
        // With three objects the fourth request comes round to the first again, although nobody
        // gave it back. A caller must therefore expect its object to be moved once the pool has
        // gone full circle.
        Assert.Same(first, fourth);
        Assert.Equal(new Vector3(4, 5, 6), fourth.Transform.Position);
        // For unit quaternions a dot product near 1 means the same orientation, which allows for
        // rounding in the stored rotation.
        Assert.True(Quaternion.Dot(spins, fourth.Transform.Rotation) > 0.9999f);
        Assert.Equal(3, pooler.poolDictionary["Ball"].Count);
        Assert.Same(pooler, Sut_Dat_ObjectPooler.instance);
    }

    [Fact]
    public void TurnPoolLogsErrorForAnUnknownTag()
    {
        using var host = new HeadlessHost();
        var pooler = new GameObject("Pooler").AddComponent<Sut_Dat_ObjectPooler>();
        host.Step();
        // Collecting starts after the first frame, so the list holds only what the failed request
        // writes.
        using var log = new LogLines();
        Assert.Null(pooler.SpawnFromPool("VFX", Vector3.Zero, Quaternion.Identity));
        Assert.Equal([(LogLevel.Error, "error")], log.Lines);
    }
}

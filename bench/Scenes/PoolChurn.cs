/*
 * Exercises taking and returning pooled objects. Setup registers one pool under the tag "Hexagon"
 * and steps the host once; each Step then empties and refills it before a frame runs. The tag must
 * match in all three places.
 */
using Engine.Hosting;
using Engine.Objects;
using Game.Core;

namespace Bench.Scenes;

/// <summary>Each frame 200 floor tiles are taken from the growing pool and given back.</summary>
internal sealed class PoolChurn : IBenchScene
{
    private readonly GameObject[] taken = new GameObject[200];
    private HeadlessHost? host;
    private Tumblerun_ObjectPooling? pool;

    public string Name => "pool-churn";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost();
        pool = new GameObject("Pool").AddComponent<Tumblerun_ObjectPooling>();
        pool.pools.Add(new Tumblerun_ObjectPooling.Pool { tag = "Hexagon", prefab = new Prefab("Hexagon", () => new GameObject("Hexagon")), size = 200 });
        host.Step();
    }

    public void Step()
    {
        // All 200 are taken before any goes back, so the full count is out at once.
        for (var i = 0; i < taken.Length; i++) taken[i] = pool!.SpawnFromPool("Hexagon")!;
        for (var i = 0; i < taken.Length; i++) pool!.EnQueueObj("Hexagon", taken[i]);
        host!.Step();
    }

    public void Teardown() => host!.Dispose();
}

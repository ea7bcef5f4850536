using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class StepAllocationTests
{
    /// <summary>Something that queries every step: a ray down, an overlap and a sphere cast, into kept buffers.</summary>
    private sealed class Prober : Behaviour
    {
        public readonly Collider[] Found = new Collider[16];

        protected internal override void FixedUpdate()
        {
            Engine.Physics.Physics.Raycast(new Vector3(0f, 8f, 0f), -Vector3.UnitY, out _, 20f);
            Engine.Physics.Physics.OverlapSphereNonAlloc(new Vector3(0f, 1f, 0f), 1.5f, Found);
            Engine.Physics.Physics.SphereCast(new Vector3(1f, 8f, 0f), 0.3f, -Vector3.UnitY, out _, 20f);
        }
    }

    /// <summary>Bodies bumping on a tiled floor through a trigger, a joint chain, queries each step: once warm, steps allocate nothing of ours.</summary>
    [Fact]
    public void WarmStepsWithContactsTriggersJointsAndQueriesAllocateNothingOfOurs()
    {
        using var host = new HeadlessHost();
        Rng.Seed(9);
        for (var x = -4; x <= 4; x++)
            for (var z = -4; z <= 4; z++)
            {
                var tile = new GameObject("Tile");
                tile.Transform.Position = new Vector3(x, -0.25f, z);
                tile.AddComponent<BoxCollider>().Size = new Vector3(0.95f, 0.5f, 0.95f);
            }
        var zone = new GameObject("Zone").AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(3f, 1f, 3f);
        zone.GameObject.AddComponent<EventCounter>();
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 8; i++)
        {
            var ball = Ball(new Vector3(Rng.Range(-2f, 2f), 1f + i, Rng.Range(-2f, 2f)), 0.3f);
            ball.SleepThreshold = 0f;
            bodies.Add(ball);
        }
        var anchor = new GameObject("Anchor").AddComponent<Rigidbody>();
        anchor.IsKinematic = true;
        anchor.Transform.Position = new Vector3(0f, 3f, 0f);
        var link = Ball(new Vector3(0.8f, 3f, 0f), 0.2f);
        link.GameObject.AddComponent<ConfigurableJoint>().ConnectedBody = anchor;
        new GameObject("Prober").AddComponent<Prober>();
        void Push(int steps)
        {
            for (var s = 0; s < steps; s++)
            {
                // Keeps the bodies rolling over the tiles and in and out of the zone.
                var b = bodies[s % bodies.Count];
                b.AddForce(new Vector3(MathF.Sin(s * 0.1f), 0f, MathF.Cos(s * 0.13f)) * 4f, ForceMode.Acceleration);
                Steps(host, 1);
            }
        }
        Push(600);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Push(600);
        // Jitter2's step now and then grows a store of its own by a few hundred bytes (its tree boxes grow by a random
        // amount, so when differs from run to run); anything of ours done each step would be thousands.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 1024, allocated + " bytes in 600 steps");
    }
}

/*
 * Stresses collision between many static colliders and a few moving bodies. Setup lays a
 * checkerboard floor and drops runners onto it; Step advances the host by 0.02 seconds, and each
 * Runner steers itself in FixedUpdate. The random generator is seeded first, so placement,
 * headings and jump intervals come from a repeatable sequence.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;

namespace Bench.Scenes;

/// <summary>5,000 static floor tiles (squares and hexagons) and 30 capsule characters walking and jumping; one unit is one fixed step.</summary>
internal sealed class Tiles5000 : IBenchScene
{
    /// <summary>
    /// 71 x 71 = 5041 is the smallest square holding 5,000 tiles; the last row gets only 30.
    /// </summary>
    private const int Side = 71;
    private HeadlessHost? host;

    public string Name => "tiles5000";

    public int Iterations => 2000;

    public void Setup()
    {
        host = new HeadlessHost(0.02f);
        Rng.Seed(5000);
        var count = 0;
        for (var z = 0; z < Side && count < 5000; z++)
            for (var x = 0; x < Side && count < 5000; x++, count++)
            {
                var tile = new GameObject("Tile" + count);
                // Half the 0.5 thickness below zero, which puts the box tops at height 0.
                tile.Transform.Position = new Vector3(x - Side / 2f, -0.25f, z - Side / 2f);
                if ((x + z) % 2 == 0) tile.AddComponent<BoxCollider>().Size = new Vector3(1f, 0.5f, 1f);
                else
                {
                    var hex = tile.AddComponent<PrismCollider>();
                    hex.SetRegular(6, 0.577f);
                    hex.Height = 0.5f;
                }
            }
        for (var i = 0; i < 30; i++)
        {
            var go = new GameObject("Runner" + i);
            go.Transform.Position = new Vector3(Rng.Range(-30f, 30f), 1f, Rng.Range(-30f, 30f));
            go.AddComponent<CapsuleCollider>();
            // Added before Runner, whose Awake looks it up.
            var rb = go.AddComponent<Rigidbody>();
            rb.Constraints = RigidbodyConstraints.FreezeRotation;
            var runner = go.AddComponent<Runner>();
            runner.Heading = Rng.Range(0f, MathF.PI * 2f);
            // Must be nonzero before the first FixedUpdate, which takes a remainder by it.
            runner.JumpEvery = Rng.Range(40, 90);
        }
    }

    public void Step() => host!.Step();

    public void Teardown() => host!.Dispose();

    private sealed class Runner : Behaviour
    {
        public float Heading;
        public int JumpEvery;
        private int steps;
        private Rigidbody? rb;

        protected override void Awake() => rb = GetComponent<Rigidbody>();

        protected override void FixedUpdate()
        {
            var p = Transform.Position;
            var dx = MathF.Sin(Heading);
            var dz = MathF.Cos(Heading);
            // Bounce off the edges of the walking area, so the runners stay spread out.
            if (MathF.Abs(p.X) > 30f && p.X * dx > 0f) dx = -dx;
            // Only an outward heading is flipped, so a runner still past the edge but already
            // turned back is not flipped again.
            if (MathF.Abs(p.Z) > 30f && p.Z * dz > 0f) dz = -dz;
            // Stores the bounce for the next step: a heading of pi/2 at X = 31 has dx = 1, becomes
            // -1, and gives -pi/2.
            Heading = MathF.Atan2(dx, dz);
            var v = rb!.Velocity;
            // Vertical speed is kept so that falling and jumping continue while horizontal speed
            // stays at 4.
            rb.Velocity = new Vector3(dx * 4f, v.Y, dz * 4f);
            // Near-zero vertical speed serves as the standing test; a jump that falls due in
            // mid-air is dropped until the next multiple of JumpEvery.
            if (++steps % JumpEvery == 0 && MathF.Abs(v.Y) < 0.05f) rb.AddForce(Vector3.UnitY * 5f, ForceMode.VelocityChange);
        }
    }
}

/*
 * Checks that a physics scene replays identically. Run plays a small seeded pile and returns its
 * final poses as text; Scene plays a larger one with a trigger, a jointed chain and unrelated
 * allocations, and returns the poses as raw float bits with a log of every notice its Recorders
 * got. The tests play a scene several times and compare the strings. Both scenes seed Rng before
 * their first draw and make their bodies in a fixed order, on which the comparison depends.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

public class DeterminismTests
{
    private static string Run(int seed)
    {
        using var host = new HeadlessHost();
        // Seeding inside the run makes each call independent of the draws made before it.
        Rng.Seed(seed);
        Floor();
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 12; i++)
        {
            var shape = i % 3 == 0 ? PrimitiveShape.Cube : i % 3 == 1 ? PrimitiveShape.Sphere : PrimitiveShape.Capsule;
            var go = GameObject.CreatePrimitive(shape);
            go.Transform.Position = new Vector3(Rng.Range(-2f, 2f), 1f + i * 0.8f, Rng.Range(-2f, 2f));
            go.Transform.Rotation = Mathx.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), 0f);
            var rb = go.AddComponent<Rigidbody>();
            rb.AddForce(new Vector3(Rng.Range(-3f, 3f), 0f, Rng.Range(-3f, 3f)), ForceMode.VelocityChange);
            bodies.Add(rb);
        }
        Steps(host, 150);
        // The "R" format writes enough digits to give back the same float, so even a last-bit
        // difference in position shows.
        return string.Join(";", bodies.Select(b => b.Transform.Position.ToString("R") + b.Transform.Rotation.ToString()));
    }

    [Fact]
    public void SameInputsAndSeedGiveTheSameWorld()
    {
        var first = Run(7);
        Assert.Equal(first, Run(7));
        // Without this check, a Run that ignored its seed or never moved anything would pass the
        // line above.
        Assert.NotEqual(first, Run(8));
    }

    /// <summary>Writes every notice its object gets into one shared log, with the step it came on.</summary>
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Both fields are filled by Listen right after the component is added; a notice arriving
        /// earlier would hit null. One list is shared by all recorders, so the order of notices
        /// between objects is compared too.
        /// </summary>
        public List<string> Log = null!;
        /// <summary>
        /// A delegate, so the step is read when the notice arrives and not when the recorder is
        /// attached.
        /// </summary>
        public Func<int> StepOf = null!;

        /// <summary>
        /// Writes entries such as "41 Gate trigger enter Body3". The test searches for parts of
        /// this text, so the word order matters.
        /// </summary>
        private void Note(string what, Collider other) => Log.Add(StepOf() + " " + GameObject.Name + " " + what + " " + other.GameObject.Name);

        protected internal override void OnCollisionEnter(Collision collision) => Note("enter", collision.Collider);

        protected internal override void OnCollisionExit(Collision collision) => Note("exit", collision.Collider);

        protected internal override void OnTriggerEnter(Collider other) => Note("trigger enter", other);

        protected internal override void OnTriggerExit(Collider other) => Note("trigger exit", other);
    }

    /// <summary>
    /// A pile falling on a floor through a trigger, a swinging chain of jointed bodies knocking into it, and a late push
    /// that wakes what went to sleep. Between creations, <paramref name="noise"/> unrelated objects are made and hashed,
    /// so the hash codes of everything made after them differ from one run to the other.
    /// </summary>
    private static (string poses, List<string> log) Scene(int noise)
    {
        using var host = new HeadlessHost();
        // Holds references so that the extra objects stay alive to the end of the run.
        var keep = new List<object>();
        var step = 0;
        var log = new List<string>();
        void Noise()
        {
            for (var k = 0; k < noise; k++)
            {
                var o = new object();
                // Asking for the hash makes the runtime assign this object one, which shifts the
                // hashes handed out later.
                _ = o.GetHashCode();
                keep.Add(o);
                keep.Add(new HashSet<object> { o, new() });
                var far = new GameObject("Far");
                // Far outside the scene, whose tiles end before x = 20, so these colliders touch
                // none of its bodies.
                far.Transform.Position = new Vector3(100f + k * 2f, 0f, 100f);
                far.AddComponent<SphereCollider>();
                // Every other collider goes again: with a noise of 7, four are destroyed and three
                // stay.
                if (k % 2 == 0) EngineObject.Destroy(far);
            }
        }
        Recorder Listen(GameObject go)
        {
            var r = go.AddComponent<Recorder>();
            r.Log = log;
            r.StepOf = () => step;
            return r;
        }
        // Noise draws nothing from Rng, so bodies get the same places and turns whatever its
        // amount.
        Rng.Seed(3);
        Listen(Floor().GameObject);
        for (var x = 0; x < 40; x++)
            for (var z = 0; z < 40; z++)
            {
                var tile = new GameObject("Tile");
                // Tile tops lie at 0.05, just above the floor's top at 0, with gaps of 0.1 between
                // them, so one body can touch several colliders at once.
                tile.Transform.Position = new Vector3(-20f + x, -0.2f, -20f + z);
                tile.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 0.5f, 0.9f);
            }
        var gate = new GameObject("Gate");
        // The gate spans 1.75 to 2.25 in height and the pile starts at 3 or more, so bodies fall
        // through it on the way down.
        gate.Transform.Position = new Vector3(0f, 2f, 0f);
        var gateBox = gate.AddComponent<BoxCollider>();
        gateBox.Size = new Vector3(6f, 0.5f, 6f);
        gateBox.IsTrigger = true;
        Listen(gate);
        var bodies = new List<Rigidbody>();
        for (var i = 0; i < 24; i++)
        {
            Noise();
            var shape = (i % 3) switch { 0 => PrimitiveShape.Cube, 1 => PrimitiveShape.Sphere, _ => PrimitiveShape.Capsule };
            var go = GameObject.CreatePrimitive(shape, "Body" + i);
            go.Transform.Position = new Vector3(Rng.Range(-1.5f, 1.5f), 3f + i * 0.6f, Rng.Range(-1.5f, 1.5f));
            go.Transform.Rotation = Mathx.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), 0f);
            bodies.Add(go.AddComponent<Rigidbody>());
            Listen(go);
        }
        var anchor = new GameObject("Anchor");
        anchor.Transform.Position = new Vector3(-4f, 4f, 0f);
        var previous = anchor.AddComponent<Rigidbody>();
        previous.IsKinematic = true;
        for (var i = 0; i < 5; i++)
        {
            Noise();
            var link = GameObject.CreatePrimitive(PrimitiveShape.Sphere, "Link" + i);
            // Links start in a level row beside the kinematic anchor, so gravity swings the chain
            // down towards the pile.
            link.Transform.Position = new Vector3(-3.4f + i * 0.6f, 4f, 0f);
            link.Transform.LocalScale = new Vector3(0.5f);
            var rb = link.AddComponent<Rigidbody>();
            var joint = link.AddComponent<ConfigurableJoint>();
            joint.ConnectedBody = previous;
            joint.SetLinearMotion(JointMotion.Locked);
            bodies.Add(rb);
            Listen(link);
            // The next link joins to this one, which makes a chain and not a bundle on the anchor.
            previous = rb;
        }
        // Uses the variable the recorders read and raises it after each step, so notices of the
        // first step carry 0.
        for (; step < 300; step++) Steps(host, 1);
        Noise();
        bodies[0].AddForce(new Vector3(0f, 6f, 4f), ForceMode.VelocityChange);
        // Goes on from 300, giving the push another 150 steps, or 3 s, to play out.
        for (; step < 450; step++) Steps(host, 1);
        return (string.Join(";", bodies.Select(b => Bits(b.Transform.Position) + Bits(b.Transform.Rotation))), log);
    }

    /// <summary>
    /// Raw bits leave no rounding to hide a difference, and even 0 and -0 come out apart.
    /// </summary>
    private static string Bits(Vector3 v) => BitConverter.SingleToInt32Bits(v.X) + "," + BitConverter.SingleToInt32Bits(v.Y) + "," + BitConverter.SingleToInt32Bits(v.Z) + " ";

    private static string Bits(Quaternion q) => Bits(new Vector3(q.X, q.Y, q.Z)) + BitConverter.SingleToInt32Bits(q.W) + " ";

    [Fact]
    public void WorldsMadeInTheSameOrderReplayBitForBitWhateverElseWasAllocated()
    {
        var (poses, log) = Scene(0);
        // These two checks make sure the trigger and the floor did report, so that equal logs are
        // not just empty ones.
        Assert.Contains(log, e => e.Contains("Gate trigger enter"));
        Assert.Contains(log, e => e.Contains("Floor enter"));
        for (var noise = 1; noise <= 3; noise++)
        {
            var (again, againLog) = Scene(noise * 7);
            // The log is compared before the poses, so a failure points at a step and an object.
            Assert.Equal(log, againLog);
            Assert.Equal(poses, again);
        }
    }
}

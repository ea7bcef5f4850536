using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// The simulation: every live collider, rigidbody and joint, handed to the Jitter2 solver and advanced once per
/// fixed step on one thread. A step: bring bodies and shapes up to date with their transforms, drive the joints,
/// let the solver step, write the poses back, then report contacts and trigger overlaps.
/// Bodies are handled by depth then creation, pairs by creation order of their colliders, and the solver works in its repeatable
/// order (not the order of its hash sets, which differs from one process to the next), so the same inputs give the same results.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem, ITransformWatcher
{
    internal const float ContactOffset = 0.01f;
    private const float SleepDelay = 0.5f;

    internal readonly List<Collider> Colliders = new(1024);
    internal readonly List<Collider> Triggers = new(64);
    internal readonly List<Rigidbody> Bodies = new(64);
    internal readonly List<ConfigurableJoint> Joints = new();
    internal readonly ColliderTree Tree = new();
    internal readonly World Solver;
    private readonly Dictionary<ulong, Collider> byShape = new(1024);
    private readonly Dictionary<(float Friction, float Bounciness), JBody> staticBodies = new();
    private readonly List<Collider> pending = new(256);
    private readonly ContactReports reports;
    private readonly uint[] layerMatrix = new uint[32];
    private int nextSerial = 1;
    private bool attachmentsDirty;
    private bool triggersDirty;
    private bool bodyOrderDirty;

    public PhysicsWorld()
    {
        for (var i = 0; i < 32; i++) layerMatrix[i] = uint.MaxValue;
        Solver = new World
        {
            ThreadModel = World.ThreadModelType.Regular,
            SubstepCount = 1,
            SolverIterations = (8, 4),
            SolveMode = SolveMode.Deterministic,
        };
        Solver.NarrowPhaseFilter = new PairFilter(this);
        Solver.BroadPhaseFilter = new KinFilter(this);
        reports = new ContactReports(this);
    }

    public override int Order => -100;

    /// <summary>The number of fixed steps run so far.</summary>
    public int StepCount { get; private set; }

    /// <summary>Whether queries report triggers when they do not say.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The active scene's gravity.</summary>
    public static Vector3 Gravity => SceneLoader.ActiveScene.Gravity;

    public int ColliderCount => Colliders.Count;

    public int BodyCount => Bodies.Count;

    /// <summary>Pairs close enough to be reported on this step.</summary>
    public int PairCount => reports.PairCount;

    public override void FixedStep() => Step(Time.FixedDeltaTime);

    public override void PreLateUpdate() => Interpolate();

    public override void Shutdown()
    {
        for (var i = 0; i < Colliders.Count; i++) Colliders[i].Proxy = null;
        Colliders.Clear();
        Bodies.Clear();
        Joints.Clear();
        Tree.Clear();
        byShape.Clear();
        staticBodies.Clear();
        pending.Clear();
        Triggers.Clear();
        reports.Clear();
        Solver.Dispose();
    }

    internal bool ColliderOf(ulong shapeId, out Collider collider) => byShape.TryGetValue(shapeId, out collider!);

    void ITransformWatcher.Moved(Transform transform)
    {
        var comps = transform.GameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider c && c.World == this)
            {
                c.TransformMoved = true;
                Look(c);
            }
    }

    /// <summary>Lists a collider to be brought up to date at the next step.</summary>
    private void Look(Collider c)
    {
        if (c.Pending) return;
        c.Pending = true;
        pending.Add(c);
    }

    private void Rework(Collider c)
    {
        c.SolverDirty = true;
        Look(c);
    }
}

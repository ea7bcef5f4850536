using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Physics;

/// <summary>
/// The simulation: every live collider, rigidbody and joint, advanced once per fixed step.
/// Steps run in a fixed order (bodies by depth then creation, pairs by creation order of their colliders),
/// so the same inputs give the same results.
/// </summary>
public sealed class PhysicsWorld : EngineSystem
{
    internal const float ContactOffset = 0.01f;
    private const float BaseMargin = 0.02f;
    private const int VelocityIterations = 10;
    private const int PositionIterations = 4;
    private const float SleepDelay = 0.5f;

    internal readonly List<Collider> Colliders = new(1024);
    internal readonly List<Rigidbody> Bodies = new(64);
    internal readonly List<ConfigurableJoint> Joints = new();
    internal readonly BroadphaseGrid Grid = new(2f);
    private readonly Dictionary<long, ContactPair> pairMap = new(1024);
    private List<ContactPair> activePairs = new(256);
    private List<ContactPair> nextPairs = new(256);
    private readonly List<ContactPair> endedPairs = new(64);
    private readonly Stack<ContactPair> pairPool = new();
    private ContactBuffer contacts = new();
    private ContactBuffer previousContacts = new();
    private readonly ContactSolver solver = new();
    private readonly Manifold manifold = new();
    private readonly List<Collider> candidates = new(64);
    private readonly List<Behaviour> receivers = new(8);
    private readonly Collision collisionA = new();
    private readonly Collision collisionB = new();
    private readonly uint[] layerMatrix = new uint[32];
    private int nextSerial = 1;
    private bool attachmentsDirty;
    private bool bodyOrderDirty;

    public PhysicsWorld()
    {
        for (var i = 0; i < 32; i++) layerMatrix[i] = uint.MaxValue;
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

    /// <summary>Pairs close enough to be tested this step.</summary>
    public int PairCount => activePairs.Count;

    public override void FixedStep() => Step(Time.FixedDeltaTime);

    public override void PreLateUpdate() => Interpolate();

    public override void Shutdown()
    {
        Colliders.Clear();
        Bodies.Clear();
        Joints.Clear();
        Grid.Clear();
        pairMap.Clear();
        activePairs.Clear();
    }

    // Registration.

    internal void Add(Collider c)
    {
        c.World = this;
        if (c.Serial == 0) c.Serial = nextSerial++;
        c.WorldIndex = Colliders.Count;
        Colliders.Add(c);
        c.Body = c.FindBody();
        if (c.Body != null) c.Body.MassDirty = true;
        c.ShapeDirty = true;
        c.RefreshShape();
        c.MovedStep = StepCount + 1;
        Grid.Insert(c);
    }

    internal void Remove(Collider c)
    {
        if (c.World != this || c.WorldIndex < 0) return;
        var i = c.WorldIndex;
        var last = Colliders.Count - 1;
        if (i != last)
        {
            Colliders[i] = Colliders[last];
            Colliders[i].WorldIndex = i;
        }
        Colliders.RemoveAt(last);
        Grid.Remove(c);
        if (c.Body != null)
        {
            c.Body.MassDirty = true;
            c.Body.WakeUp();
        }
        c.WorldIndex = -1;
        c.World = null;
    }

    internal void Add(Rigidbody rb)
    {
        rb.World = this;
        if (rb.Serial == 0) rb.Serial = nextSerial++;
        rb.WorldIndex = Bodies.Count;
        Bodies.Add(rb);
        rb.SyncedVersion = -1;
        rb.MassDirty = true;
        rb.WakeUp();
        attachmentsDirty = true;
        bodyOrderDirty = true;
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.World != this || rb.WorldIndex < 0) return;
        Bodies.Remove(rb);
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].WorldIndex = i;
        rb.WorldIndex = -1;
        rb.World = null;
        attachmentsDirty = true;
    }

    internal void Add(ConfigurableJoint j)
    {
        if (!Joints.Contains(j)) Joints.Add(j);
    }

    internal void Remove(ConfigurableJoint j) => Joints.Remove(j);

    /// <summary>A collider's shape or kind changed: look at its pairs again at the next step.</summary>
    internal void MarkChanged(Collider c)
    {
        c.MovedStep = StepCount + 1;
        if (c.RefreshShape()) Grid.Update(c);
    }

    internal void MarkChanged(Rigidbody rb) => attachmentsDirty = true;

    /// <summary>Finds again which rigidbody each collider belongs to, after bodies came or went.</summary>
    internal void RefreshAttachments()
    {
        if (!attachmentsDirty) return;
        attachmentsDirty = false;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var body = c.FindBody();
            if (body == c.Body) continue;
            c.Body = body;
            c.MovedStep = StepCount + 1;
        }
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].MassDirty = true;
    }

    // Layers.

    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if (layer1 is < 0 or > 31 || layer2 is < 0 or > 31)
        {
            Log.Warning("Layer collision setting ignored: layers must be 0..31, got " + layer1 + " and " + layer2);
            return;
        }
        if (ignore)
        {
            layerMatrix[layer1] &= ~(1u << layer2);
            layerMatrix[layer2] &= ~(1u << layer1);
        }
        else
        {
            layerMatrix[layer1] |= 1u << layer2;
            layerMatrix[layer2] |= 1u << layer1;
        }
        for (var i = 0; i < Colliders.Count; i++) Colliders[i].MovedStep = StepCount + 1;
    }

    public bool GetIgnoreLayerCollision(int layer1, int layer2) =>
        layer1 is >= 0 and <= 31 && layer2 is >= 0 and <= 31 && (layerMatrix[layer1] & (1u << layer2)) == 0;

    // The step.

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        StepCount++;
        RefreshAttachments();
        SortBodies();
        SyncBodies(dt);
        SyncColliders();
        IntegrateVelocities(dt);
        FindPairs(dt);
        BuildConstraints(dt);
        for (var j = 0; j < Joints.Count; j++) Joints[j].Prepare(dt);
        for (var i = 0; i < VelocityIterations; i++)
        {
            for (var j = 0; j < Joints.Count; j++) Joints[j].Solve();
            solver.SolveVelocities((i & 1) == 1);
        }
        for (var i = 0; i < PositionIterations; i++) solver.SolvePositions();
        solver.StoreImpulses();
        MarkPushedPairsTouching();
        IntegratePositions(dt);
        WriteBack();
        UpdateSleep(dt);
        DispatchEvents();
    }

    private void SortBodies()
    {
        if (!bodyOrderDirty) return;
        bodyOrderDirty = false;
        Bodies.Sort(static (a, b) =>
        {
            var d = Depth(a.Transform).CompareTo(Depth(b.Transform));
            return d != 0 ? d : a.Serial.CompareTo(b.Serial);
        });
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].WorldIndex = i;
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }

    private void SyncBodies(float dt)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            var t = rb.Transform;
            _ = t.LocalToWorld;
            var v = t.WorldVersion;
            if (v != rb.SyncedVersion && v != rb.InterpolatedVersion)
            {
                rb.Pos = t.Position;
                rb.Rot = t.Rotation;
                rb.SyncedVersion = v;
                if (rb.IsDynamic) rb.WakeUp();
            }
            if (rb.MassDirty) rb.RefreshMass(Colliders);
            rb.PrevPos = rb.Pos;
            rb.PrevRot = rb.Rot;
            rb.PseudoV = rb.PseudoW = Vector3.Zero;
            if (!rb.IsDynamic)
            {
                rb.V = rb.MoveTarget.HasValue ? (rb.MoveTarget.Value - rb.Pos) / dt : Vector3.Zero;
                rb.W = rb.RotateTarget.HasValue ? AngularVelocity(rb.Rot, rb.RotateTarget.Value, dt) : Vector3.Zero;
            }
            else
            {
                if (rb.MoveTarget.HasValue) rb.Pos = rb.MoveTarget.Value;
                if (rb.RotateTarget.HasValue) rb.Rot = rb.RotateTarget.Value;
                rb.MoveTarget = null;
                rb.RotateTarget = null;
            }
            rb.RefreshWorldInertia();
        }
    }

    private static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var d = to * Quaternion.Conjugate(from);
        if (d.W < 0f) d = Quaternion.Negate(d);
        var s = MathF.Sqrt(MathF.Max(0f, 1f - d.W * d.W));
        if (s < 1e-6f) return Vector3.Zero;
        var angle = 2f * MathF.Acos(Math.Clamp(d.W, -1f, 1f));
        return new Vector3(d.X, d.Y, d.Z) / s * (angle / dt);
    }

    private void SyncColliders()
    {
        var step = StepCount;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (!c.RefreshShape()) continue;
            c.MovedStep = step;
            Grid.Update(c);
        }
    }

    private void IntegrateVelocities(float dt)
    {
        var g = Gravity;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (!rb.IsDynamic || rb.Sleeping)
            {
                ClearPushes(rb);
                continue;
            }
            var mask = rb.PositionMask;
            var invMass = 1f / rb.Mass;
            var a = (rb.UseGravity ? g : Vector3.Zero) + rb.ForceSum * invMass + rb.AccelSum;
            var v = rb.V + a * dt + rb.ImpulseSum * invMass + rb.VelocityChangeSum;
            v *= 1f / (1f + rb.Drag * dt);
            rb.V = v * mask;
            var rmask = rb.RotationMask;
            var w = rb.W + rb.ApplyInvInertia(rb.TorqueSum * dt + rb.AngularImpulseSum) + (rb.AngularAccelSum * dt + rb.AngularVelocityChangeSum) * rmask;
            w *= 1f / (1f + rb.AngularDrag * dt);
            var wl = w.Length();
            if (wl > rb.MaxAngularVelocity) w *= rb.MaxAngularVelocity / wl;
            rb.W = w * rmask;
            ClearPushes(rb);
        }
    }

    private static void ClearPushes(Rigidbody rb)
    {
        rb.ForceSum = rb.AccelSum = rb.ImpulseSum = rb.VelocityChangeSum = Vector3.Zero;
        rb.TorqueSum = rb.AngularAccelSum = rb.AngularImpulseSum = rb.AngularVelocityChangeSum = Vector3.Zero;
    }

    // Pairs.

    private static bool IsAwakeMover(Rigidbody? rb) => rb != null && ((rb.IsDynamic && !rb.Sleeping) || rb.V != Vector3.Zero || rb.W != Vector3.Zero);

    /// <summary>Awake and above its sleep threshold lately, or a kinematic body being moved.</summary>
    private static bool IsMoving(Rigidbody? rb) => rb != null && (rb.IsDynamic ? !rb.Sleeping && rb.SleepTimer == 0f : rb.V != Vector3.Zero || rb.W != Vector3.Zero);

    private void FindPairs(float dt)
    {
        (previousContacts, contacts) = (contacts, previousContacts);
        contacts.Clear();
        nextPairs.Clear();
        endedPairs.Clear();
        var step = StepCount;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var body = c.Body;
            if (c.MovedStep != step && !IsAwakeMover(body)) continue;
            c.QueriedStep = step;
            var box = c.Shape.Bounds;
            box.Expand(BaseMargin + (body != null ? body.V.Length() * dt : 0f));
            candidates.Clear();
            Grid.Query(box, candidates);
            for (var k = 0; k < candidates.Count; k++)
                if (candidates[k] != c) TestPair(c, candidates[k], dt);
        }
        // Pairs where neither side looked again keep their contacts from the last step.
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            if (p.SeenStep == step) continue;
            if (p.TestedStep != step && p.A.QueriedStep != step && p.B.QueriedStep != step && p.A.WorldIndex >= 0 && p.B.WorldIndex >= 0 && Eligible(p.A, p.B, out var solid) && solid == p.Solid)
            {
                var start = contacts.Count;
                for (var k = 0; k < p.ContactCount; k++)
                {
                    var j = p.ContactStart + k;
                    contacts.Add(previousContacts.Points[j], previousContacts.Normals[j], previousContacts.Separations[j]);
                }
                p.ContactStart = start;
                p.SeenStep = step;
                p.Impulse = Vector3.Zero;
                nextPairs.Add(p);
                continue;
            }
            pairMap.Remove(p.Key);
            endedPairs.Add(p);
            Wake(p.A.Body);
            Wake(p.B.Body);
        }
        SortByKey(nextPairs);
        (activePairs, nextPairs) = (nextPairs, activePairs);
    }

    /// <summary>Insertion sort: the pairs come nearly in order from one step to the next, and no comparer is allocated.</summary>
    private static void SortByKey(List<ContactPair> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var p = list[i];
            var j = i - 1;
            while (j >= 0 && list[j].Key > p.Key)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = p;
        }
    }

    private static void Wake(Rigidbody? rb)
    {
        if (rb != null && rb.Sleeping) rb.WakeUp();
    }

    private bool Eligible(Collider c, Collider o, out bool solid)
    {
        solid = false;
        var cb = c.Body;
        var ob = o.Body;
        if (cb == null && ob == null) return false;
        if (cb != null && cb == ob) return false;
        if (c.IgnoreGroup != 0 && c.IgnoreGroup == o.IgnoreGroup) return false;
        if ((layerMatrix[c.GameObject.Layer & 31] & (1u << (o.GameObject.Layer & 31))) == 0) return false;
        if (cb != null && ob != null && cb.JointPartners.Contains(ob)) return false;
        if (c.IsTrigger || o.IsTrigger) return true;
        solid = true;
        return (cb != null && cb.IsDynamic) || (ob != null && ob.IsDynamic);
    }

    private void TestPair(Collider c, Collider o, float dt)
    {
        if (!Eligible(c, o, out var solid)) return;
        var (a, b) = c.Serial < o.Serial ? (c, o) : (o, c);
        var key = ((long)a.Serial << 32) | (uint)b.Serial;
        pairMap.TryGetValue(key, out var p);
        if (p != null && p.TestedStep == StepCount) return;
        var ba = a.Body;
        var bb = b.Body;
        var margin = 0f;
        if (solid)
        {
            margin = BaseMargin;
            if (ba != null) margin += ba.V.Length() * dt;
            if (bb != null) margin += bb.V.Length() * dt;
        }
        var n = Narrowphase.Collide(a.Shape, b.Shape, margin, manifold);
        var kept = n > 0 && (solid || manifold.MinSeparation <= 0f);
        if (p != null)
        {
            p.TestedStep = StepCount;
            if (p.Solid && (!solid || !kept))
            {
                Wake(ba);
                Wake(bb);
            }
        }
        if (!kept) return;
        if (p == null)
        {
            p = pairPool.Count > 0 ? pairPool.Pop() : new ContactPair();
            p.Reset(a, b, key);
            p.TestedStep = StepCount;
            pairMap[key] = p;
        }
        p.SeenStep = StepCount;
        p.Solid = solid;
        p.Impulse = Vector3.Zero;
        p.ContactStart = contacts.Count;
        p.ContactCount = n;
        var sum = Vector3.Zero;
        for (var i = 0; i < n; i++)
        {
            contacts.Add(manifold.Points[i], manifold.Normals[i], manifold.Separations[i]);
            sum += manifold.Points[i];
        }
        var at = sum / n;
        p.RelativeVelocity = PointVelocity(bb, at) - PointVelocity(ba, at);
        var minSep = manifold.MinSeparation;
        p.Now = !solid ? PairEvent.Trigger : minSep <= ContactOffset ? PairEvent.Collision : PairEvent.None;
        if (solid && minSep <= ContactOffset)
        {
            // A touching sleeper wakes when the other side moves or is awake.
            if (ba != null && ba.Sleeping && (IsMoving(bb) || (bb == null && b.MovedStep == StepCount))) ba.WakeUp();
            if (bb != null && bb.Sleeping && (IsMoving(ba) || (ba == null && a.MovedStep == StepCount))) bb.WakeUp();
        }
        nextPairs.Add(p);
    }

    private static Vector3 PointVelocity(Rigidbody? rb, Vector3 p) => rb == null ? Vector3.Zero : rb.V + Vector3.Cross(rb.W, p - rb.ComWorld);

    private void BuildConstraints(float dt)
    {
        solver.Clear();
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            if (!p.Solid) continue;
            var ba = p.A.Body;
            var bb = p.B.Body;
            var awake = (ba != null && ba.IsDynamic && !ba.Sleeping) || (bb != null && bb.IsDynamic && !bb.Sleeping);
            if (!awake) continue;
            var warm = p.WarmCount;
            p.WarmCount = 0;
            for (var k = 0; k < p.ContactCount; k++)
            {
                var j = p.ContactStart + k;
                solver.Add(p, k, warm, ba, bb, contacts.Points[j], contacts.Normals[j], contacts.Separations[j], dt);
            }
        }
    }

    /// <summary>A speculative contact that had to push counts as touching.</summary>
    private void MarkPushedPairsTouching()
    {
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            if (p.Solid && p.Now == PairEvent.None && p.Impulse.LengthSquared() > 1e-12f) p.Now = PairEvent.Collision;
        }
    }

    private void IntegratePositions(float dt)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (!rb.IsDynamic)
            {
                if (rb.MoveTarget.HasValue) rb.Pos = rb.MoveTarget.Value;
                if (rb.RotateTarget.HasValue) rb.Rot = rb.RotateTarget.Value;
                rb.MoveTarget = null;
                rb.RotateTarget = null;
                continue;
            }
            if (rb.Sleeping) continue;
            var com = rb.ComWorld + (rb.V + rb.PseudoV) * dt;
            var w = rb.W + rb.PseudoW;
            var q = rb.Rot;
            if (w != Vector3.Zero)
            {
                var dq = new Quaternion(w.X, w.Y, w.Z, 0f) * q;
                q = Quaternion.Normalize(new Quaternion(q.X + dq.X * 0.5f * dt, q.Y + dq.Y * 0.5f * dt, q.Z + dq.Z * 0.5f * dt, q.W + dq.W * 0.5f * dt));
            }
            rb.Rot = q;
            rb.Pos = com - Vector3.Transform(rb.LocalCom, q);
        }
    }

    private void WriteBack()
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.Pos == rb.PrevPos && rb.Rot == rb.PrevRot) continue;
            rb.Transform.SetPositionAndRotation(rb.Pos, rb.Rot);
        }
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            var t = rb.Transform;
            _ = t.LocalToWorld;
            rb.SyncedVersion = t.WorldVersion;
            if (!rb.IsDynamic) rb.V = rb.W = Vector3.Zero;
        }
    }

    private void UpdateSleep(float dt)
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (!rb.IsDynamic || rb.Sleeping) continue;
            var energy = 0.5f * (rb.V.LengthSquared() + rb.W.LengthSquared() * 0.1f);
            if (energy > rb.SleepThreshold)
            {
                rb.SleepTimer = 0f;
                continue;
            }
            rb.SleepTimer += dt;
            if (rb.SleepTimer >= SleepDelay) rb.Sleep();
        }
    }

    private void Interpolate()
    {
        var dt = Time.FixedDeltaTime;
        var alpha = Math.Clamp((float)((Time.ScaledNow - Time.FixedNow) / dt), 0f, 1f);
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.Interpolation != RigidbodyInterpolation.Interpolate || !rb.IsDynamic) continue;
            var t = rb.Transform;
            _ = t.LocalToWorld;
            var v = t.WorldVersion;
            if (v != rb.SyncedVersion && v != rb.InterpolatedVersion) continue;
            t.SetPositionAndRotation(Vector3.Lerp(rb.PrevPos, rb.Pos, alpha), Quaternion.Slerp(rb.PrevRot, rb.Rot, alpha));
            _ = t.LocalToWorld;
            rb.InterpolatedVersion = t.WorldVersion;
        }
    }

    // Reports.

    private void DispatchEvents()
    {
        for (var i = 0; i < endedPairs.Count; i++)
        {
            var p = endedPairs[i];
            if (p.Last != PairEvent.None) Send(p, p.Last, Phase.Exit);
            pairPool.Push(p);
        }
        endedPairs.Clear();
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            var last = p.Last;
            var now = p.Now;
            p.Last = now;
            if (last == now)
            {
                if (now != PairEvent.None) Send(p, now, Phase.Stay);
                continue;
            }
            if (last != PairEvent.None) Send(p, last, Phase.Exit);
            if (now != PairEvent.None) Send(p, now, Phase.Enter);
        }
    }

    private enum Phase { Enter, Stay, Exit }

    private void Send(ContactPair p, PairEvent kind, Phase phase)
    {
        if (kind == PairEvent.Trigger)
        {
            SendTrigger(p.A, p.B, phase);
            SendTrigger(p.B, p.A, phase);
            return;
        }
        Fill(collisionA, p, true, phase);
        SendCollision(p.A, collisionA, phase);
        Fill(collisionB, p, false, phase);
        SendCollision(p.B, collisionB, phase);
    }

    private void Fill(Collision col, ContactPair p, bool forA, Phase phase)
    {
        var self = forA ? p.A : p.B;
        var other = forA ? p.B : p.A;
        col.Collider = other;
        col.Rigidbody = other.Body;
        col.RelativeVelocity = forA ? p.RelativeVelocity : -p.RelativeVelocity;
        col.Impulse = phase == Phase.Exit ? Vector3.Zero : forA ? -p.Impulse : p.Impulse;
        col.ContactList.Clear();
        if (phase == Phase.Exit) return;
        for (var k = 0; k < p.ContactCount; k++)
        {
            var j = p.ContactStart + k;
            var n = contacts.Normals[j];
            col.ContactList.Add(new ContactPoint(contacts.Points[j], forA ? -n : n, contacts.Separations[j], self, other));
        }
    }

    private void CollectReceivers(Collider self)
    {
        receivers.Clear();
        var go = self.GameObject;
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        AddReceivers(go);
        var body = self.Body;
        if (body != null && body.GameObject != go && !body.GameObject.IsDestroyed) AddReceivers(body.GameObject);
    }

    private void AddReceivers(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.IsDestroyed && b.Awakened) receivers.Add(b);
    }

    private void SendTrigger(Collider self, Collider other, Phase phase)
    {
        CollectReceivers(self);
        for (var i = 0; i < receivers.Count; i++)
        {
            var b = receivers[i];
            try
            {
                if (phase == Phase.Enter) b.OnTriggerEnter(other);
                else if (phase == Phase.Stay) b.OnTriggerStay(other);
                else b.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Trigger notice of " + b.GetType().Name + " on '" + b.GameObject.Name + "'");
            }
        }
    }

    private void SendCollision(Collider self, Collision col, Phase phase)
    {
        CollectReceivers(self);
        for (var i = 0; i < receivers.Count; i++)
        {
            var b = receivers[i];
            try
            {
                if (phase == Phase.Enter) b.OnCollisionEnter(col);
                else if (phase == Phase.Stay) b.OnCollisionStay(col);
                else b.OnCollisionExit(col);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, "Collision notice of " + b.GetType().Name + " on '" + b.GameObject.Name + "'");
            }
        }
    }
}

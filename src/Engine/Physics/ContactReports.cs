/*
 * Turns the solver's contacts and its own trigger tests into notices for behaviours. Record
 * gathers raw contacts while the solver runs, Collect groups them into pairs, adds trigger
 * overlaps and finds the pairs that ended, and Dispatch sends the notices; they must run in that
 * order. A pair lives in the map from step to step, and its Last and Now states decide between
 * enter, stay and exit. Contact points lie in two buffers that swap each step, and a pair holds
 * only a range in the current one. Ended pairs return to a pool after Dispatch.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Finds, each step, which colliders touch (from the solver's contacts) and which overlap a trigger (tested here,
/// as triggers are not in the solver), and sends enter, stay and exit notices in the order of the pairs' keys.
/// </summary>
internal sealed class ContactReports
{
    private readonly PhysicsWorld world;
    /// <summary>
    /// Between steps it holds the same pairs as activePairs. The lower serial comes first in the
    /// key, so two colliders have one entry whichever way round they are found.
    /// </summary>
    private readonly Dictionary<long, ContactPair> pairMap = new(1024);
    private List<ContactPair> activePairs = new(256);
    private List<ContactPair> nextPairs = new(256);
    private readonly List<ContactPair> endedPairs = new(64);
    private readonly Stack<ContactPair> pairPool = new();
    private ContactBuffer contacts = new();
    /// <summary>
    /// Last step's points, still needed by pairs whose bodies sleep.
    /// </summary>
    private ContactBuffer previous = new();
    private Found[] found = new Found[256];
    /// <summary>
    /// Runs parallel to found, so that Array.Sort can order by plain keys without a comparer.
    /// </summary>
    private long[] foundKeys = new long[256];
    private int foundCount;
    private readonly Manifold manifold = new();
    private readonly List<Collider> candidates = new(64);
    /// <summary>
    /// A copy of the behaviours to notify, so a callback may add or remove components without
    /// disturbing the loop.
    /// </summary>
    private readonly List<Behaviour> receivers = new(8);
    private readonly Collision collisionA = new();
    private readonly Collision collisionB = new();
    private int step;

    public ContactReports(PhysicsWorld world) => this.world = world;

    private readonly record struct Found(Collider A, Collider B, ulong IdA, ulong IdB, Vector3 Point, Vector3 Normal, float Separation, long Key, int Seq);

    public int PairCount => activePairs.Count;

    /// <summary>
    /// Forgets the pairs without sending exit notices for them.
    /// </summary>
    public void Clear()
    {
        pairMap.Clear();
        activePairs.Clear();
        nextPairs.Clear();
        endedPairs.Clear();
    }

    /// <summary>Wakes the bodies touching a collider that changes or goes away.</summary>
    public void WakeTouching(Collider c)
    {
        // The list also holds trigger overlaps and pairs that are close without touching, so their
        // bodies wake too.
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            if (p.A != c && p.B != c) continue;
            p.A.Body?.WakeUp();
            p.B.Body?.WakeUp();
        }
    }

    public void Collect(int stepCount)
    {
        // The number has to differ from the last step's, since a pair counts as seen when its
        // SeenStep equals it. It must not be -1, the mark of a fresh pair.
        step = stepCount;
        nextPairs.Clear();
        endedPairs.Clear();
        CollectContacts();
        CollectTriggers();
        for (var i = 0; i < activePairs.Count; i++)
        {
            // A known pair that neither the contacts nor the triggers marked this step has ended.
            // It leaves the map now but keeps its Last state for the exit notice.
            var p = activePairs[i];
            if (p.SeenStep == step) continue;
            pairMap.Remove(p.Key);
            endedPairs.Add(p);
        }
        // The notices go out in list order, so sorting makes that order independent of the
        // solver's.
        SortByKey(nextPairs);
        (activePairs, nextPairs) = (nextPairs, activePairs);
    }

    /// <summary>A contact the solver found this step (called from its narrow phase); the normal points from a to b.</summary>
    public void Record(Collider a, Collider b, ulong idA, ulong idB, Vector3 pointA, Vector3 pointB, Vector3 normal, float penetration)
    {
        if (foundCount == found.Length)
        {
            Array.Resize(ref found, foundCount * 2);
            Array.Resize(ref foundKeys, foundCount * 2);
        }
        // Serials 3 and 7 give the same key in either order, while a and b are stored as the
        // solver gave them and are turned round later.
        var key = a.Serial < b.Serial ? Key(a, b) : Key(b, a);
        // The point lies midway between the two surfaces, and the sign changes: a penetration of
        // 0.02 becomes a separation of -0.02.
        found[foundCount] = new Found(a, b, idA, idB, (pointA + pointB) * 0.5f, normal, -penetration, key, foundCount);
        foundKeys[foundCount++] = key;
    }

    private void CollectContacts()
    {
        (previous, contacts) = (contacts, previous);
        // The swap has to come first: this empties the older buffer and leaves last step's points
        // readable in previous.
        contacts.Clear();
        ContactPair? open = null;
        SortFound();
        for (var i = 0; i < foundCount; i++)
        {
            var f = found[i];
            // A is the collider with the lower serial. When the solver had them the other way
            // round, the normal and shape ids turn with them, so the normal points from A to B.
            var flip = f.A.Serial > f.B.Serial;
            var n = flip ? -f.Normal : f.Normal;
            // Gives the pair for its first contact and null for the later ones. Sorting has put
            // those directly behind it, so a pair's points fill one unbroken range of the buffer.
            var p = Seen(flip ? f.B : f.A, flip ? f.A : f.B);
            if (p == null)
            {
                // Further contacts of the pair just opened join it.
                if (open == null || open.Key != f.Key) continue;
                contacts.Add(f.Point, n, f.Separation);
                open.ContactCount++;
                continue;
            }
            open = p;
            p.IdA = flip ? f.IdB : f.IdA;
            p.IdB = flip ? f.IdA : f.IdB;
            p.ContactStart = contacts.Count;
            p.ContactCount = 1;
            contacts.Add(f.Point, n, f.Separation);
        }
        // Everything is read by now; the next step's Record calls start again from the front.
        foundCount = 0;
        KeepSleepingPairs();
        for (var i = 0; i < nextPairs.Count; i++)
        {
            var p = nextPairs[i];
            if (p.Now == PairEvent.Trigger && p.SeenStep == step) continue;
            Measure(p);
        }
    }

    /// <summary>
    /// Contacts by pair, then as found: the solver hands them out in an order of its own. The key sort moves the
    /// contacts along with their keys; contacts of one pair are then put back in the order they came.
    /// </summary>
    private void SortFound()
    {
        Array.Sort(foundKeys, found, 0, foundCount);
        // Array.Sort may shuffle entries with equal keys. This pass orders them by Seq, so 5, 2
        // becomes 2, 5. It moves entries only among equal keys, so foundKeys stays right.
        for (var i = 1; i < foundCount; i++)
        {
            var f = found[i];
            var j = i - 1;
            while (j >= 0 && found[j].Key == f.Key && found[j].Seq > f.Seq)
            {
                found[j + 1] = found[j];
                j--;
            }
            found[j + 1] = f;
        }
    }

    /// <summary>Pairs whose bodies all sleep are not looked at by the solver: they keep last step's contacts.</summary>
    private void KeepSleepingPairs()
    {
        for (var i = 0; i < activePairs.Count; i++)
        {
            var p = activePairs[i];
            // Trigger pairs are tested afresh each step and must not be carried over.
            if (p.SeenStep == step || p.Now == PairEvent.Trigger) continue;
            // A collider without a body counts as not awake, so a sleeping body resting on it
            // keeps its pair. A collider that has left the solver loses it.
            if (p.A.SolverShape == null || p.B.SolverShape == null || Awake(p.A.Body) || Awake(p.B.Body)) continue;
            var start = contacts.Count;
            for (var k = 0; k < p.ContactCount; k++)
            {
                var j = p.ContactStart + k;
                contacts.Add(previous.Points[j], previous.Normals[j], previous.Separations[j]);
            }
            // Set only after the copy, which reads the old start. Marking the pair as seen keeps
            // Collect from ending it.
            p.ContactStart = start;
            p.SeenStep = step;
            nextPairs.Add(p);
        }
    }

    private static bool Awake(Rigidbody? rb) => rb?.J != null && rb.J.IsActive;

    /// <summary>The push the solver gave and whether the pair touches.</summary>
    private void Measure(ContactPair p)
    {
        var impulse = Vector3.Zero;
        var minSep = float.MaxValue;
        var sum = Vector3.Zero;
        for (var k = 0; k < p.ContactCount; k++)
        {
            var j = p.ContactStart + k;
            minSep = MathF.Min(minSep, contacts.Separations[j]);
            sum += contacts.Points[j];
        }
        // The solver may have stored the pair under either order of ids, so both are tried.
        if (world.Solver.GetArbiter(p.IdA, p.IdB, out var arbiter) || world.Solver.GetArbiter(p.IdB, p.IdA, out arbiter))
        {
            ref var cd = ref arbiter.Handle.Data;
            // The pushes are stored for the solver's order; the sign turns their sum into the push
            // on B.
            var sign = cd.Key.Key1 == p.IdA ? 1f : -1f;
            impulse = (Impulse(ref cd.Contact0, cd.UsageMask & ContactData.MaskContact0) + Impulse(ref cd.Contact1, cd.UsageMask & ContactData.MaskContact1)
                + Impulse(ref cd.Contact2, cd.UsageMask & ContactData.MaskContact2) + Impulse(ref cd.Contact3, cd.UsageMask & ContactData.MaskContact3)) * sign;
        }
        // The average of the points is the one place at which both bodies' velocities are
        // compared.
        var mid = p.ContactCount > 0 ? sum / p.ContactCount : Vector3.Zero;
        p.Impulse = impulse;
        p.RelativeVelocity = PointVelocity(p.B.Body, mid) - PointVelocity(p.A.Body, mid);
        // A pair counts as touching when its closest point is within the contact offset or the
        // solver pushed it by more than about 1e-6. Otherwise it stays active as None and sends
        // nothing new.
        p.Now = p.ContactCount > 0 && (minSep <= PhysicsWorld.ContactOffset || impulse.LengthSquared() > 1e-12f) ? PairEvent.Collision : PairEvent.None;
    }

    /// <summary>
    /// Counts only the push along the normal, and nothing for a slot not in use.
    /// </summary>
    private static Vector3 Impulse(ref ContactData.Contact c, uint used) => used == 0 ? Vector3.Zero : c.Normal.ToV() * c.Impulse;

    /// <summary>
    /// The first serial fills the upper half: 3 and 7 give 12884901895. The uint cast keeps the
    /// second from spilling into it. Callers pass the lower serial first.
    /// </summary>
    private static long Key(Collider a, Collider b) => ((long)a.Serial << 32) | (uint)b.Serial;

    private void CollectTriggers()
    {
        var triggers = world.Triggers;
        for (var i = 0; i < triggers.Count; i++)
        {
            var t = triggers[i];
            candidates.Clear();
            world.Tree.Query(t.Shape.Bounds, candidates);
            for (var k = 0; k < candidates.Count; k++)
            {
                var o = candidates[k];
                // Two triggers find each other twice, so only the lower serial goes on: 3 tests 7,
                // but 7 skips 3.
                if (o == t || (o.IsTrigger && o.Serial < t.Serial)) continue;
                if (!world.TriggerPairAllowed(t, o)) continue;
                // The tree compares boxes only; the shapes themselves decide here. A separation of
                // exactly zero still counts as an overlap.
                if (Narrowphase.Collide(t.Shape, o.Shape, 0f, manifold) == 0 || manifold.MinSeparation > 0f) continue;
                var flip = t.Serial > o.Serial;
                var p = Seen(flip ? o : t, flip ? t : o);
                if (p == null) continue;
                // A trigger pair carries no points, and a pooled or formerly solid pair may hold
                // old values, so they are cleared.
                p.ContactCount = 0;
                p.ContactStart = contacts.Count;
                p.Impulse = p.RelativeVelocity = Vector3.Zero;
                p.Now = PairEvent.Trigger;
            }
        }
    }

    /// <summary>The pair of a and b (a made first) marked as seen this step; null when already seen.</summary>
    private ContactPair? Seen(Collider a, Collider b)
    {
        var key = Key(a, b);
        if (pairMap.TryGetValue(key, out var p))
        {
            // A known pair keeps its Last state, from which Dispatch tells stay from enter.
            if (p.SeenStep == step) return null;
        }
        else
        {
            p = pairPool.Count > 0 ? pairPool.Pop() : new ContactPair();
            p.Reset(a, b, key);
            pairMap[key] = p;
        }
        p.SeenStep = step;
        nextPairs.Add(p);
        return p;
    }

    /// <summary>
    /// Speed of the centre plus the turn about it: at rest, spinning at (0,0,2), a point at (1,0,0)
    /// from the centre moves at (0,2,0). No body means no motion.
    /// </summary>
    private static Vector3 PointVelocity(Rigidbody? rb, Vector3 p) => rb == null ? Vector3.Zero : rb.StepV + Vector3.Cross(rb.StepW, p - rb.StepCom);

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

    // Notices.

    public void Dispatch()
    {
        for (var i = 0; i < endedPairs.Count; i++)
        {
            var p = endedPairs[i];
            // A pair that was close but never touched has nothing to end.
            if (p.Last != PairEvent.None) Send(p, p.Last, Phase.Exit);
            // Only now may the pair be reused, as Send still needed its colliders.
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
            // A change of kind ends the old one first: Collision to Trigger sends a collision
            // exit, then a trigger enter. Collision to None sends only the exit, though the pair
            // stays active.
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
        // Each side has its own Collision object, so filling B's leaves A's unchanged.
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
        // The stored push is the one on B, so A sees its opposite.
        col.Impulse = phase == Phase.Exit ? Vector3.Zero : forA ? -p.Impulse : p.Impulse;
        col.ContactList.Clear();
        // An ended pair's range refers to the buffer before the swap, so reading it here would
        // give other pairs' points.
        if (phase == Phase.Exit) return;
        for (var k = 0; k < p.ContactCount; k++)
        {
            var j = p.ContactStart + k;
            var n = contacts.Normals[j];
            // The stored normal points from A to B; each side gets the one that points towards
            // itself.
            col.ContactList.Add(new ContactPoint(contacts.Points[j], forA ? -n : n, contacts.Separations[j], self, other));
        }
    }

    private void CollectReceivers(Collider self)
    {
        receivers.Clear();
        var go = self.GameObject;
        // When the collider's object is destroyed or inactive, its rigidbody's object is not told
        // from this side either.
        if (go.IsDestroyed || !go.ActiveInHierarchy) return;
        AddReceivers(go);
        var body = self.Body;
        // The rigidbody may sit on another object, which is told as well; the test against go
        // avoids telling the same object twice.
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
                // Caught for each behaviour, so one that throws does not keep the others from
                // their notice.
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

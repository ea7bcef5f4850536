/*
 * Enters bodies, colliders and joints in the world's lists and takes them out again; the solver's
 * own bodies and shapes are made later, during Step. Most changes only set flags such as
 * MassDirty, attachmentsDirty and triggersDirty, which the next step works off in one pass. A
 * collider's Body comes from FindBody, and RefreshAttachments looks it up again once bodies have
 * come or gone.
 */
using Engine.Hosting;
using Engine.Objects;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The physics world: registering bodies, colliders and joints with the solver.</summary>
public sealed partial class PhysicsWorld
{
    internal void Add(Collider c)
    {
        c.World = this;
        // A serial is given once and kept if the collider leaves and returns, so lists sorted by
        // it keep their order.
        if (c.Serial == 0) c.Serial = nextSerial++;
        c.WorldIndex = Colliders.Count;
        Colliders.Add(c);
        c.Body = c.FindBody();
        if (c.Body != null) c.Body.MassDirty = true;
        c.ShapeDirty = true;
        c.TransformMoved = true;
        c.Transform.Watcher = this;
        Rework(c);
        c.RefreshShape();
        Tree.Insert(c);
        triggersDirty = true;
    }

    internal void Remove(Collider c)
    {
        if (c.World != this || c.WorldIndex < 0) return;
        var i = c.WorldIndex;
        var last = Colliders.Count - 1;
        // The last collider fills the gap, so its WorldIndex must follow: removing index 2 of 5
        // moves the entry at 4 to 2.
        if (i != last)
        {
            Colliders[i] = Colliders[last];
            Colliders[i].WorldIndex = i;
        }
        Colliders.RemoveAt(last);
        Tree.Remove(c);
        triggersDirty = true;
        reports.WakeTouching(c);
        Detach(c);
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
        // No transform version has been taken in yet.
        rb.SyncedVersion = -1;
        rb.MassDirty = true;
        attachmentsDirty = true;
        bodyOrderDirty = true;
    }

    internal void Remove(Rigidbody rb)
    {
        if (rb.World != this || rb.WorldIndex < 0) return;
        Bodies.Remove(rb);
        // Unlike the colliders, bodies close the gap in order, because SortBodies has put parents
        // before children; the indexes are then counted anew.
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].WorldIndex = i;
        if (rb.J != null)
        {
            rb.KeepVelocities();
            for (var i = 0; i < Colliders.Count; i++)
                if (Colliders[i].SolverBody == rb.J)
                {
                    // Solver.Remove below takes the body out whole, so the links to its shapes are
                    // only dropped here, and Rework has each shape built again elsewhere.
                    Forget(Colliders[i]);
                    Rework(Colliders[i]);
                }
            Solver.Remove(rb.J);
            rb.J = null;
        }
        rb.WorldIndex = -1;
        rb.World = null;
        attachmentsDirty = true;
    }

    internal void Add(ConfigurableJoint j)
    {
        if (!Joints.Contains(j)) Joints.Add(j);
    }

    internal void Remove(ConfigurableJoint j) => Joints.Remove(j);

    /// <summary>A collider's shape or kind changed: build its solver shape again, and wake what touches it.</summary>
    internal void MarkChanged(Collider c)
    {
        Rework(c);
        triggersDirty = true;
        reports.WakeTouching(c);
        if (c.RefreshShape()) Tree.Update(c);
    }

    internal void MarkChanged(Rigidbody rb) => attachmentsDirty = true;

    /// <summary>
    /// Finds again which rigidbody each collider belongs to, after bodies came or went; only the bodies that lost or
    /// gained a collider weigh themselves again (the others keep their shapes and contacts).
    /// </summary>
    internal void RefreshAttachments()
    {
        if (!attachmentsDirty) return;
        attachmentsDirty = false;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var body = c.FindBody();
            if (body == c.Body) continue;
            if (c.Body != null) c.Body.MassDirty = true;
            if (body != null) body.MassDirty = true;
            c.Body = body;
            Rework(c);
        }
    }
}

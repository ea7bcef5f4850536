/*
 * Advances the physics world by one fixed step. Transforms, pending forces and move targets go
 * into the solver bodies through SyncBodies, collider shapes follow through SyncColliders, and
 * after the solver has run WriteBack carries the new poses to the transforms before contacts are
 * reported. Transform version numbers tell a move made by other code from the poses written here
 * or by Interpolate. The solver calls the two filters while it runs; they find colliders through
 * byShape, which Rebuild fills and Forget empties.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>The physics world: one fixed step: moving kinematic bodies, solving, reading back and reporting.</summary>
public sealed partial class PhysicsWorld
{
    internal void Step(float dt)
    {
        // Steer and TurnRate divide by dt, so a zero or negative step does nothing.
        if (dt <= 0f) return;
        StepCount++;
        // The order matters: attachments decide which colliders a body weighs, bodies must exist
        // in the solver before shapes are put on them, and joints are prepared once both are in
        // place.
        RefreshAttachments();
        SortBodies();
        Solver.Gravity = Gravity.ToJ();
        SyncBodies(dt);
        SyncColliders();
        for (var j = 0; j < Joints.Count; j++) Joints[j].Prepare(this);
        // False turns off the solver's worker threads, so the filters it calls run on this thread.
        Solver.Step(dt, false);
        WriteBack();
        reports.Collect(StepCount);
        // Dispatched after WriteBack, so code that hears of a contact sees the transforms as the
        // step left them.
        reports.Dispatch();
    }

    private void SortBodies()
    {
        if (!bodyOrderDirty) return;
        bodyOrderDirty = false;
        // Parents come before children, so WriteBack sets a parent first and the child's own pose
        // then overrides what it inherited. List.Sort is not stable, so the serial settles equal
        // depths the same way each time.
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
            // Read only for its effect: the matrix is brought up to date before its version is
            // compared.
            _ = t.LocalToWorld;
            var v = t.WorldVersion;
            var created = rb.J == null;
            if (created) Create(rb);
            var j = rb.J!;
            // The version matches SyncedVersion after WriteBack and InterpolatedVersion after
            // Interpolate; any other value means that other code moved the transform. An
            // interpolated pose is thus never taken for the body's real one, and rb.Pos stays
            // where the last step put it.
            var moved = v != rb.SyncedVersion && v != rb.InterpolatedVersion;
            if (moved)
            {
                rb.Pos = t.Position;
                rb.Rot = t.Rotation;
                rb.SyncedVersion = v;
            }
            // ApplyMass places the body itself, as the centre of mass may have shifted, so Place
            // is called only when the mass is unchanged.
            if (rb.MassDirty) ApplyMass(rb);
            else if (moved) Place(rb);
            // The pose before the step: Interpolate blends from it, and WriteBack compares with it
            // to skip bodies that did not move.
            rb.PrevPos = rb.Pos;
            rb.PrevRot = rb.Rot;
            // Setting the solver's values wakes a body, so only changes are passed on.
            var gravity = rb.UseGravity && rb.IsDynamic;
            if (j.AffectedByGravity != gravity) j.AffectedByGravity = gravity;
            var damping = (Fade(rb.Drag, dt), Fade(rb.AngularDrag, dt));
            if (j.Damping != damping) j.Damping = damping;
            if (rb.IsDynamic) Push(rb, dt);
            else Steer(rb, dt);
            rb.WakePending = false;
            // Taken after forces and targets are applied but before solving, so these hold the
            // motion with which the body enters the step.
            rb.StepV = j.Velocity.ToV();
            rb.StepW = j.AngularVelocity.ToV();
            rb.StepCom = j.Position.ToV();
        }
    }

    /// <summary>
    /// Turns drag into the share of velocity lost in a step. With drag 50 and dt 0.02 it is 1 - 1 /
    /// 2 = 0.5; however large the drag, the share does not pass 1, so damping cannot reverse a
    /// motion. Negative drag counts as zero.
    /// </summary>
    private static float Fade(float drag, float dt) => Math.Clamp(1f - 1f / (1f + MathF.Max(0f, drag) * dt), 0f, 1f);

    private void Create(Rigidbody rb)
    {
        var j = Solver.CreateRigidBody();
        // KinFilter recognises a rigidbody's shapes by this tag.
        j.Tag = rb;
        j.DeactivationTime = TimeSpan.FromSeconds(SleepDelay);
        rb.J = j;
        // Velocities saved when an earlier solver body was removed carry over to the new one.
        var (v, w) = rb.KeptVelocities;
        j.Velocity = v.ToJ();
        j.AngularVelocity = w.ToJ();
        // A new solver body has no mass, limits or shapes of ours yet; SyncBodies calls ApplyMass
        // right after this.
        rb.MassDirty = true;
    }

    /// <summary>Mass, inertia, kind, freezes and every shape of a body, after any of them changed.</summary>
    private void ApplyMass(Rigidbody rb)
    {
        var j = rb.J!;
        rb.RefreshMass(Colliders);
        j.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // The body stores inverse inertia and the solver call takes inertia itself, so each axis
        // is inverted into a diagonal matrix.
        var inertia = JSymmetricMatrix.CreateScale(1f / rb.InvInertiaLocal.X, 1f / rb.InvInertiaLocal.Y, 1f / rb.InvInertiaLocal.Z);
        j.SetMassInertia(in inertia, rb.Mass);
        j.AllowedMotion = Allowed(rb.Constraints);
        // The threshold is read as kinetic energy per unit of mass, so v = sqrt(2E): 0.005 gives a
        // linear speed of 0.1 and, times 3.2, an angular speed of 0.32. A negative threshold
        // counts as zero.
        var speed = MathF.Sqrt(2f * MathF.Max(0f, rb.SleepThreshold));
        j.DeactivationThreshold = (speed * 3.2f, speed);
        Place(rb);
        var material = PhysicsMaterial.Default;
        var first = true;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            if (c.Body != rb) continue;
            // Friction and bounciness belong to the whole solver body, so the first collider in
            // list order that is not a trigger decides them; without one the default material
            // holds.
            if (first && !c.IsTrigger)
            {
                material = c.Material;
                first = false;
            }
            Rework(c);
        }
        j.Friction = MathF.Max(0f, material.Friction);
        j.Restitution = Math.Clamp(material.Bounciness, 0f, 1f);
    }

    /// <summary>
    /// The solver's position is the centre of mass, not the transform's origin. A body at (0, 1,
    /// 0), unrotated, with LocalCom (0, 0.5, 0) is placed at (0, 1.5, 0); WriteBack subtracts the
    /// same offset.
    /// </summary>
    private static void Place(Rigidbody rb)
    {
        rb.J!.Position = (rb.Pos + Vector3.Transform(rb.LocalCom, rb.Rot)).ToJ();
        rb.J.Orientation = rb.Rot.ToJ();
    }

    /// <summary>
    /// Starts with all axes free and clears the flag of each frozen one.
    /// </summary>
    private static MotionAxes Allowed(RigidbodyConstraints c)
    {
        var m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }

    /// <summary>Pending forces and pushes of a dynamic body become velocity; a move asked of it places it.</summary>
    private static void Push(Rigidbody rb, float dt)
    {
        var j = rb.J!;
        if (rb.MoveTarget.HasValue || rb.RotateTarget.HasValue)
        {
            if (rb.MoveTarget.HasValue) rb.Pos = rb.MoveTarget.Value;
            if (rb.RotateTarget.HasValue) rb.Rot = rb.RotateTarget.Value;
            rb.MoveTarget = null;
            rb.RotateTarget = null;
            Place(rb);
        }
        var invMass = 1f / rb.Mass;
        // Forces count by time and mass, accelerations by time, impulses by mass, velocity changes
        // as they are. With mass 2 and dt 0.02, a force of 100 and an impulse of 2 each add a
        // speed of 1.
        var dv = rb.ForceSum * (invMass * dt) + rb.AccelSum * dt + rb.ImpulseSum * invMass + rb.VelocityChangeSum;
        var dw = rb.ApplyInvInertia(rb.TorqueSum * dt + rb.AngularImpulseSum) + rb.AngularAccelSum * dt + rb.AngularVelocityChangeSum;
        // Emptied once used, so a force acts for one step unless it is added again.
        rb.ForceSum = rb.AccelSum = rb.ImpulseSum = rb.VelocityChangeSum = Vector3.Zero;
        rb.TorqueSum = rb.AngularAccelSum = rb.AngularImpulseSum = rb.AngularVelocityChangeSum = Vector3.Zero;
        if (dv != Vector3.Zero) j.Velocity = (j.Velocity.ToV() + dv * PositionMask(rb.Constraints)).ToJ();
        var w = j.AngularVelocity.ToV();
        if (dw != Vector3.Zero) w += dw * RotationMask(rb.Constraints);
        var wl = w.Length();
        // Shortens the spin to the limit and keeps its axis. The velocity is written back only
        // when something changed, since setting it would wake a sleeping body.
        if (wl > rb.MaxAngularVelocity) w *= rb.MaxAngularVelocity / wl;
        if (dw != Vector3.Zero || wl > rb.MaxAngularVelocity) j.AngularVelocity = w.ToJ();
    }

    /// <summary>A kinematic body moves to where it was asked within the step, pushing what it meets.</summary>
    private static void Steer(Rigidbody rb, float dt)
    {
        var j = rb.J!;
        var com = rb.Pos + Vector3.Transform(rb.LocalCom, rb.Rot);
        var toPos = rb.MoveTarget ?? rb.Pos;
        var toRot = rb.RotateTarget ?? rb.Rot;
        // The solver moves the centre of mass, which also travels when the body turns about its
        // origin, so both ends of the path are worked out there. Without targets both are equal
        // and the velocity is zero.
        var toCom = toPos + Vector3.Transform(rb.LocalCom, toRot);
        j.Velocity = ((toCom - com) / dt).ToJ();
        j.AngularVelocity = (rb.RotateTarget.HasValue ? TurnRate(rb.Rot, toRot, dt) : Vector3.Zero).ToJ();
        // Forces do not move a kinematic body; they are dropped so that they do not pile up and
        // act once it turns dynamic.
        rb.ForceSum = rb.AccelSum = rb.ImpulseSum = rb.VelocityChangeSum = Vector3.Zero;
        rb.TorqueSum = rb.AngularAccelSum = rb.AngularImpulseSum = rb.AngularVelocityChangeSum = Vector3.Zero;
    }

    /// <summary>
    /// Gives 0 for a frozen axis and 1 for a free one, to be multiplied into a velocity change.
    /// </summary>
    private static Vector3 PositionMask(RigidbodyConstraints c) => new(
        (c & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : 1f,
        (c & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : 1f,
        (c & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : 1f);

    private static Vector3 RotationMask(RigidbodyConstraints c) => new(
        (c & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : 1f,
        (c & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : 1f,
        (c & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : 1f);

    /// <summary>
    /// The steady angular velocity that turns one rotation into the other within dt. A quarter turn
    /// about Y in 0.02 s has W and s near 0.707 and an angle of 1.571, which gives about 78.5
    /// radians per second about Y.
    /// </summary>
    private static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        var d = to * Quaternion.Conjugate(from);
        // A quaternion and its negative are the same rotation; the one with positive W takes the
        // shorter way round.
        if (d.W < 0f) d = Quaternion.Negate(d);
        var s = MathF.Sqrt(MathF.Max(0f, 1f - d.W * d.W));
        // The sine of half the angle is almost zero, so there is no usable axis to divide out.
        if (s < 1e-6f) return Vector3.Zero;
        var angle = 2f * MathF.Acos(Math.Clamp(d.W, -1f, 1f));
        return new Vector3(d.X, d.Y, d.Z) / s * (angle / dt);
    }

    /// <summary>Keeps the query shapes and the solver's shapes where the transforms are.</summary>
    private void SyncColliders()
    {
        var step = StepCount;
        if (triggersDirty) ListTriggers();
        for (var i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            c.Pending = false;
            // A collider can leave the world while it waits in the list; its flag is cleared, but
            // nothing is built for it.
            if (c.World != this) continue;
            var moved = c.TransformMoved;
            c.TransformMoved = false;
            if (c.RefreshShape()) Tree.Update(c);
            // A rebuild already uses the current pose, so Follow is needed only for shapes that
            // stay as built.
            if (c.SolverDirty) Rebuild(c);
            else if (moved && c.SolverShape != null) Follow(c);
        }
        pending.Clear();
    }

    /// <summary>Brings the query shapes of colliders moved since the last step up to date; their solver shapes wait for the step.</summary>
    internal void RefreshMoved()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            // Pending and TransformMoved are left set, so the next SyncColliders still brings the
            // solver's shape along.
            if (c.World == this && c.RefreshShape()) Tree.Update(c);
        }
    }

    private void ListTriggers()
    {
        triggersDirty = false;
        Triggers.Clear();
        for (var i = 0; i < Colliders.Count; i++)
            if (Colliders[i].IsTrigger) Triggers.Add(Colliders[i]);
        // Made in a fixed order, whatever order the colliders were removed in.
        Triggers.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    /// <summary>A moved collider: a static one moves its own body; one on a rigidbody is rebuilt when it moved on the body.</summary>
    private void Follow(Collider c)
    {
        var t = c.Transform;
        // Scale is built into the solver shape, so a new scale cannot be followed by moving a
        // body.
        if (Collider.AbsScale(t) != c.BuiltScale)
        {
            Rebuild(c);
            return;
        }
        var rb = c.Body;
        if (rb == null)
        {
            if (!c.MovesAlone)
            {
                // A static collider that moves leaves the shared body for one of its own, which follows it.
                c.MovesAlone = true;
                Rebuild(c);
                return;
            }
            c.SolverBody!.Position = t.Position.ToJ();
            c.SolverBody.Orientation = t.Rotation.ToJ();
            return;
        }
        // A collider on the body's own object keeps the same pose relative to it.
        if (rb.GameObject == c.GameObject) return;
        RelativePose(c, rb, out var offset, out var turn);
        // A child carried along by its body keeps its relative pose and needs no rebuild. The
        // limit is a shift of 0.00001 units, squared here; the absolute dot product lets a
        // quaternion and its negative count as the same turn.
        if (Vector3.DistanceSquared(offset, c.BuiltOffset) > 1e-10f || MathF.Abs(Quaternion.Dot(turn, c.BuiltTurn)) < 1f - 1e-9f) Rebuild(c);
    }

    /// <summary>
    /// The collider's pose in the body's frame. The conjugate serves as inverse because rotations
    /// are unit quaternions. For an unrotated body at (1, 0, 0) and a collider at (1, 2, 0) the
    /// offset is (0, 2, 0).
    /// </summary>
    private static void RelativePose(Collider c, Rigidbody rb, out Vector3 offset, out Quaternion turn)
    {
        var inv = Quaternion.Conjugate(rb.Rot);
        offset = Vector3.Transform(c.Transform.Position - rb.Pos, inv);
        turn = inv * c.Transform.Rotation;
    }

    private void Rebuild(Collider c)
    {
        Detach(c);
        c.SolverDirty = false;
        // Triggers have no solver shape, so they push nothing; ListTriggers gathers them apart.
        if (c.IsTrigger) return;
        var t = c.Transform;
        c.BuiltScale = Collider.AbsScale(t);
        var rb = c.Body;
        RigidBodyShape shape;
        if (rb != null && rb.J != null)
        {
            // Remembered so that Follow can tell whether the collider has since moved on the body.
            RelativePose(c, rb, out c.BuiltOffset, out c.BuiltTurn);
            shape = ColliderShape.Build(c, rb.Pos + Vector3.Transform(rb.LocalCom, rb.Rot), rb.Rot);
            // Preserve keeps the mass and inertia that ApplyMass set, instead of deriving them
            // from the shapes.
            rb.J.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.SolverBody = rb.J;
        }
        else if (c.MovesAlone)
        {
            var body = NewStaticBody(c.Material);
            body.Position = t.Position.ToJ();
            body.Orientation = t.Rotation.ToJ();
            shape = ColliderShape.Build(c, t.Position, t.Rotation);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.SolverBody = body;
        }
        else
        {
            var body = SharedStaticBody(c.Material);
            // The shared body stays at the origin, so the shape is built with its world pose
            // inside it.
            shape = ColliderShape.Build(c, Vector3.Zero, Quaternion.Identity);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.SolverBody = body;
        }
        c.SolverShape = shape;
        byShape[shape.ShapeId] = c;
    }

    /// <summary>
    /// The one static body holding the shapes of every static collider of a material that has not moved: each static body
    /// keeps its own contact store, so thousands of tiles on bodies of their own would each grow one as they are first met.
    /// Shared bodies are tagged with the world.
    /// </summary>
    private JBody SharedStaticBody(PhysicsMaterial material)
    {
        // The values are clamped as in NewStaticBody, so materials that act alike share a body:
        // bounciness 1 and 3 give the same key.
        var key = (MathF.Max(0f, material.Friction), Math.Clamp(material.Bounciness, 0f, 1f));
        if (staticBodies.TryGetValue(key, out var body)) return body;
        body = NewStaticBody(material);
        body.Tag = this;
        staticBodies[key] = body;
        return body;
    }

    /// <summary>
    /// The body is left untagged, which is how Detach knows that it belongs to one collider;
    /// SharedStaticBody sets the tag itself.
    /// </summary>
    private JBody NewStaticBody(PhysicsMaterial material)
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Friction = MathF.Max(0f, material.Friction);
        body.Restitution = Math.Clamp(material.Bounciness, 0f, 1f);
        return body;
    }

    /// <summary>Takes the collider's shape out of the solver (with its own static body, if it had one).</summary>
    private void Detach(Collider c)
    {
        // Both are read first, because Forget clears them.
        var shape = c.SolverShape;
        var body = c.SolverBody;
        Forget(c);
        if (shape == null || body == null) return;
        // A collider's own static body goes with its shape, a shared one loses only the shape, and
        // a rigidbody is also woken, since what it rested on may have been this shape.
        if (body.MotionType == MotionType.Static && body.Tag != this) Solver.Remove(body);
        else if (body.MotionType == MotionType.Static) body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        else if (body.IsValid)
        {
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            body.SetActivationState(true);
        }
    }

    /// <summary>
    /// Drops the links without touching the solver, so a caller must take out the shape or its body
    /// itself.
    /// </summary>
    private void Forget(Collider c)
    {
        if (c.SolverShape != null) byShape.Remove(c.SolverShape.ShapeId);
        c.SolverShape = null;
        c.SolverBody = null;
    }

    private void WriteBack()
    {
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            var j = rb.J!;
            if (rb.IsDynamic)
            {
                // A sleeping body has not moved, so its pose stands.
                if (!j.IsActive) continue;
                // Normalised so that rounding errors do not build up in the rotation over many
                // steps.
                var rot = Quaternion.Normalize(j.Orientation.ToQ());
                rb.Rot = rot;
                rb.Pos = j.Position.ToV() - Vector3.Transform(rb.LocalCom, rot);
                ClampTurn(rb);
            }
            else
            {
                // The target is taken exactly rather than read from the solver, and the velocity
                // is cleared so that the body stops there until it is asked to move again.
                if (rb.MoveTarget.HasValue) rb.Pos = rb.MoveTarget.Value;
                if (rb.RotateTarget.HasValue) rb.Rot = rb.RotateTarget.Value;
                rb.MoveTarget = null;
                rb.RotateTarget = null;
                j.Velocity = JVector.Zero;
                j.AngularVelocity = JVector.Zero;
            }
            if (rb.Pos == rb.PrevPos && rb.Rot == rb.PrevRot) continue;
            rb.Transform.SetPositionAndRotation(rb.Pos, rb.Rot);
        }
        // A second pass, because setting a parent after reading a child's version would change it
        // again. Once all poses are set, the recorded versions keep the next SyncBodies from
        // taking them for outside moves.
        for (var i = 0; i < Bodies.Count; i++)
        {
            var t = Bodies[i].Transform;
            _ = t.LocalToWorld;
            Bodies[i].SyncedVersion = t.WorldVersion;
        }
    }

    /// <summary>
    /// Contacts and joints can speed up the spin during the solve, after Push has limited it, so
    /// the limit is applied again.
    /// </summary>
    private static void ClampTurn(Rigidbody rb)
    {
        var w = rb.J!.AngularVelocity.ToV();
        var wl = w.Length();
        if (wl > rb.MaxAngularVelocity) rb.J.AngularVelocity = (w * (rb.MaxAngularVelocity / wl)).ToJ();
    }

    private void Interpolate()
    {
        var dt = Time.FixedDeltaTime;
        // How far the current time is past the last fixed step: 0.005 s into a step of 0.02 gives
        // 0.25, a quarter of the way from the previous pose to the latest. What is shown therefore
        // trails the simulation by up to one step.
        var alpha = Math.Clamp((float)((Time.ScaledNow - Time.FixedNow) / dt), 0f, 1f);
        for (var i = 0; i < Bodies.Count; i++)
        {
            var rb = Bodies[i];
            if (rb.Interpolation != RigidbodyInterpolation.Interpolate || !rb.IsDynamic) continue;
            var t = rb.Transform;
            _ = t.LocalToWorld;
            var v = t.WorldVersion;
            // Other code has moved the transform since; it is left alone for the next SyncBodies
            // to take in.
            if (v != rb.SyncedVersion && v != rb.InterpolatedVersion) continue;
            t.SetPositionAndRotation(Vector3.Lerp(rb.PrevPos, rb.Pos, alpha), Quaternion.Slerp(rb.PrevRot, rb.Rot, alpha));
            _ = t.LocalToWorld;
            // Marks the blended pose as written here, so that it does not feed back into the
            // simulation.
            rb.InterpolatedVersion = t.WorldVersion;
        }
    }

    /// <summary>
    /// The solver asks, each step, for every pair of shapes whose boxes overlap, whether to test them at all: kin and
    /// colliders that may not push each other are skipped before their shapes are tested.
    /// </summary>
    private sealed class KinFilter(PhysicsWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            // Pairs that are not both body shapes are none of this filter's concern and go on.
            if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return true;
            // Static bodies carry the world or no tag, so this test concerns two rigidbodies only.
            if (sa.RigidBody.Tag is Rigidbody a && sb.RigidBody.Tag is Rigidbody b && Kin(a, b)) return false;
            return !world.byShape.TryGetValue(sa.ShapeId, out var ca) || !world.byShape.TryGetValue(sb.ShapeId, out var cb)
                || world.SolidPairAllowed(ca, cb);
        }
    }

    /// <summary>The solver asks, for every pair of shapes it finds touching, whether they push each other.</summary>
    private sealed class PairFilter(PhysicsWorld world) : INarrowPhaseFilter
    {
        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
        {
            if (!world.byShape.TryGetValue(shapeA.ShapeId, out var a) || !world.byShape.TryGetValue(shapeB.ShapeId, out var b)) return true;
            if (!world.SolidPairAllowed(a, b)) return false;
            // Only pairs that may push each other are recorded, so the reports hold no contact
            // that the solver was told to ignore.
            world.reports.Record(a, b, shapeA.ShapeId, shapeB.ShapeId, pointA.ToV(), pointB.ToV(), normal.ToV(), penetration);
            return true;
        }
    }
}

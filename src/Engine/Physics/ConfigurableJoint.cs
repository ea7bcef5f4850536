/*
 * Keeps a joint's settings and turns them into solver constraints between its object's body and
 * the connected body or the solver's null body. Enabling finds the body, lists the two bodies as
 * partners and adds the joint to the physics world. Prepare then does the work: it records the
 * start pose once, calls Build when the set of constraints must change, and lets Drive pass on
 * spring values and targets. Setters only store a value, mark what is out of date and wake the
 * body, so a change reaches the solver at the next Prepare. Disabling removes the constraints
 * before it undoes the partnership.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ties its object's rigidbody to a connected body (or to the world): per axis the linear motion is locked,
/// limited or free, and springs drive the body towards a target. Axes are the body's own, as it sat relative
/// to the connected body when the joint started. The drives aim at "start minus <see cref="TargetPosition"/>"
/// and "start turned by the inverse of <see cref="TargetRotation"/>", so targets of zero and identity hold the start pose.
/// Joined bodies do not collide with each other.
/// </summary>
public sealed class ConfigurableJoint : Component
{
    private Rigidbody? connectedBody;
    private JointDrive angularYZDrive;
    private JointDrive angularXDrive;
    private JointDrive zDrive;
    private JointDrive yDrive;
    private JointDrive xDrive;
    private Quaternion targetRotation = Quaternion.Identity;
    private Vector3 targetPosition;
    private float linearLimit;
    private JointMotion zMotion = JointMotion.Free;
    private JointMotion yMotion = JointMotion.Free;
    private JointMotion xMotion = JointMotion.Free;
    /// <summary>
    /// Found when the joint is enabled; it stays null on an object without a rigidbody, and the
    /// setters then only store their values.
    /// </summary>
    private Rigidbody? body;
    /// <summary>
    /// False asks the next Prepare to record a new start pose. This is separate from shapeDirty,
    /// which rebuilds the constraints but keeps the recorded pose.
    /// </summary>
    private bool configured;
    private bool shapeDirty = true;
    private Quaternion startRelRot = Quaternion.Identity;
    private Vector3 connectedAnchor;
    /// <summary>
    /// Holds each constraint that Build makes, servos included, so Teardown and StillValid need to
    /// look at nothing else.
    /// </summary>
    private readonly List<Constraint> parts = new(4);
    /// <summary>
    /// Servo of each axis, x to z, null where that axis has no active drive. Drive skips the nulls.
    /// </summary>
    private readonly LinearAxisServo?[] linear = new LinearAxisServo?[3];
    private BallSocket? socket;
    private AngularServo? angular;
    private JBody? builtOwn, builtOther;
    /// <summary>
    /// DriveMask as it was at the last Build. A drive switched on or off changes the mask and
    /// forces a rebuild; a new strength alone does not.
    /// </summary>
    private int builtDrives;

    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (connectedBody == value) return;
            // Must run before the field changes, because it takes the partnership away from the
            // body still stored there.
            Unpartner();
            connectedBody = value;
            // The old start pose was measured against the old partner, so the next Prepare has to
            // measure again.
            configured = false;
            shapeDirty = true;
            Partner();
        }
    }

    /// <summary>The joint point in this body's local space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>
    /// A motion decides which constraints exist, so setting it asks for a rebuild. The start pose
    /// is kept, and a limited axis still measures from where the joint began.
    /// </summary>
    public JointMotion XMotion
    {
        get => xMotion;
        set { xMotion = value; shapeDirty = true; Touch(); }
    }
    public JointMotion YMotion
    {
        get => yMotion;
        set { yMotion = value; shapeDirty = true; Touch(); }
    }
    public JointMotion ZMotion
    {
        get => zMotion;
        set { zMotion = value; shapeDirty = true; Touch(); }
    }

    /// <summary>How far a limited axis may move from the start.</summary>
    public float LinearLimit
    {
        get => linearLimit;
        set { linearLimit = value; shapeDirty = true; Touch(); }
    }

    /// <summary>
    /// Needs no rebuild: Drive hands the target to the existing servos at each Prepare.
    /// </summary>
    public Vector3 TargetPosition
    {
        get => targetPosition;
        set { targetPosition = value; Touch(); }
    }

    public Quaternion TargetRotation
    {
        get => targetRotation;
        set { targetRotation = value; Touch(); }
    }

    public JointDrive XDrive
    {
        get => xDrive;
        set { xDrive = value; Touch(); }
    }
    public JointDrive YDrive
    {
        get => yDrive;
        set { yDrive = value; Touch(); }
    }
    public JointDrive ZDrive
    {
        get => zDrive;
        set { zDrive = value; Touch(); }
    }

    /// <summary>Spring about the joint's first axis (twist).</summary>
    public JointDrive AngularXDrive
    {
        get => angularXDrive;
        set { angularXDrive = value; Touch(); }
    }

    /// <summary>Spring about the other two axes (swing).</summary>
    public JointDrive AngularYZDrive
    {
        get => angularYZDrive;
        set { angularYZDrive = value; Touch(); }
    }

    /// <summary>A sleeping body wakes when its joint's settings change.</summary>
    private void Touch() => body?.WakeUp();

    /// <summary>Sets all three linear motions at once.</summary>
    public void SetLinearMotion(JointMotion motion) => XMotion = YMotion = ZMotion = motion;

    internal override void EngineEnable()
    {
        body = GetComponent<Rigidbody>();
        if (body == null)
        {
            Log.Warning("Joint on '" + GameObject.Name + "' has no rigidbody on its object; it does nothing");
            return;
        }
        // Enabling again takes the pose at the next Prepare as the new start.
        configured = false;
        Partner();
        Runtime.GetSystem<PhysicsWorld>().Add(this);
    }

    internal override void EngineDisable()
    {
        var world = Runtime.FindSystem<PhysicsWorld>();
        // Constraints can only be taken out while the world exists; when it is gone there is no
        // solver left to tell.
        if (world != null) Teardown(world);
        Unpartner();
        Runtime.FindSystem<PhysicsWorld>()?.Remove(this);
    }

    private void Partner()
    {
        // A joint that is not live only stores its connected body; EngineEnable calls this again
        // later.
        if (body == null || connectedBody == null || !IsLive) return;
        if (!body.JointPartners.Contains(connectedBody)) body.JointPartners.Add(connectedBody);
        if (!connectedBody.JointPartners.Contains(body)) connectedBody.JointPartners.Add(body);
        Refilter();
    }

    private void Unpartner()
    {
        // Does not ask for IsLive, unlike Partner, since it also has to work while the joint is
        // being disabled.
        if (body == null || connectedBody == null) return;
        body.JointPartners.Remove(connectedBody);
        connectedBody.JointPartners.Remove(body);
        Refilter();
    }

    private void Refilter()
    {
        // Both callers have checked the two bodies for null. A body that is in no world is passed
        // over.
        body!.World?.Refilter(body);
        connectedBody!.World?.Refilter(connectedBody);
    }

    /// <summary>
    /// Without a connected body in a world, the connected frame is the world itself: no turn here,
    /// and points pass unchanged through ConnPoint and ToConnLocal.
    /// </summary>
    private Quaternion ConnRot => connectedBody != null && connectedBody.World != null ? connectedBody.Rot : Quaternion.Identity;

    private Vector3 ConnPoint(Vector3 local) => connectedBody != null && connectedBody.World != null
        ? connectedBody.Pos + Vector3.Transform(local, connectedBody.Rot)
        : local;

    private Vector3 ToConnLocal(Vector3 world) => connectedBody != null && connectedBody.World != null
        ? Vector3.Transform(world - connectedBody.Pos, Quaternion.Conjugate(connectedBody.Rot))
        : world;

    /// <summary>Builds the solver's constraints when the joint's shape changed, and passes on drives and targets.</summary>
    internal void Prepare(PhysicsWorld world)
    {
        var own = body?.World != null ? body.J : null;
        // No connected body means a tie to the solver's null body, whereas a connected body
        // outside the world gives null and stops the joint.
        var other = connectedBody == null ? world.Solver.NullBody : connectedBody.World != null ? connectedBody.J : null;
        if (own == null || other == null || !body!.IsDynamic)
        {
            // The constraints go but the start pose stays. Teardown also clears builtOwn, so the
            // joint is built again as soon as both ends are usable.
            Teardown(world);
            return;
        }
        if (!configured)
        {
            configured = true;
            // Rotation of this body as seen from the connected one: with turns of 30 and 50
            // degrees about Z it is 20 degrees.
            startRelRot = Quaternion.Conjugate(ConnRot) * body.Rot;
            // The anchor is fixed in the connected body's space. With this body at (0,2,0), Anchor
            // (0,1,0) and the other at (1,0,0), none turned, it is (-1,3,0).
            connectedAnchor = ToConnLocal(body.Pos + Vector3.Transform(Anchor, body.Rot));
            shapeDirty = true;
        }
        if (shapeDirty || builtOwn != own || builtOther != other || builtDrives != DriveMask() || !StillValid()) Build(world, own, other);
        Drive(world);
    }

    private bool StillValid()
    {
        for (var i = 0; i < parts.Count; i++)
            if (!parts[i].IsValid) return false;
        return true;
    }

    private void Teardown(PhysicsWorld world)
    {
        // Constraints that are no longer valid must not be handed to the solver for removal again.
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].IsValid) world.Solver.Remove(parts[i]);
        parts.Clear();
        socket = null;
        angular = null;
        for (var i = 0; i < 3; i++) linear[i] = null;
        builtOwn = builtOther = null;
    }

    private void Build(PhysicsWorld world, JBody own, JBody other)
    {
        // Comes first because it clears builtOwn and builtOther, which are set just below.
        Teardown(world);
        shapeDirty = false;
        builtOwn = own;
        builtOther = other;
        builtDrives = DriveMask();
        var solver = world.Solver;
        var anchorBody = (body!.Pos + Vector3.Transform(Anchor, body.Rot)).ToJ();
        // Comes from the recorded anchor, not from the body's present place, so a rebuild in
        // mid-motion does not take the drift as the new rest position.
        var anchorConn = ConnPoint(connectedAnchor).ToJ();
        // The start axes carried along by the connected body: a start offset of 20 degrees and a
        // connected body now at 90 give 110.
        var frame = ConnRot * startRelRot;
        if (xMotion == JointMotion.Locked && yMotion == JointMotion.Locked && zMotion == JointMotion.Locked)
        {
            socket = solver.CreateConstraint<BallSocket>(other, own);
            socket.Initialize(anchorBody);
            // Initialize puts both ends at the body's anchor; the connected end, body 1, is then
            // moved to the recorded one.
            socket.Anchor1 = anchorConn;
            parts.Add(socket);
        }
        else
            for (var i = 0; i < 3; i++)
            {
                var motion = i == 0 ? xMotion : i == 1 ? yMotion : zMotion;
                if (motion == JointMotion.Free) continue;
                var plane = solver.CreateConstraint<PointOnPlane>(other, own);
                // The full name is needed because the joint has a LinearLimit property of its own.
                // A limit of 0.5 allows -0.5 to 0.5 along the axis.
                var limit = motion == JointMotion.Locked ? Jitter2.Dynamics.Constraints.LinearLimit.Fixed : new Jitter2.Dynamics.Constraints.LinearLimit(-linearLimit, linearLimit);
                plane.Initialize(Axis(frame, i).ToJ(), anchorConn, anchorBody, limit);
                parts.Add(plane);
            }
        for (var i = 0; i < 3; i++)
        {
            if (!Active(i == 0 ? xDrive : i == 1 ? yDrive : zDrive)) continue;
            var servo = solver.CreateConstraint<LinearAxisServo>(other, own);
            servo.Initialize(Axis(frame, i).ToJ(), anchorConn, anchorBody);
            linear[i] = servo;
            parts.Add(servo);
        }
        if (Active(angularYZDrive) || Active(angularXDrive))
        {
            angular = solver.CreateConstraint<AngularServo>(other, own);
            angular.Initialize();
            parts.Add(angular);
        }
    }

    /// <summary>Which drives are set, one bit each: the solver has a servo for each of them.</summary>
    private int DriveMask() =>
        (Active(xDrive) ? 1 : 0) | (Active(yDrive) ? 2 : 0) | (Active(zDrive) ? 4 : 0) | (Active(angularXDrive) || Active(angularYZDrive) ? 8 : 0);

    private static Vector3 Axis(Quaternion frame, int i) => Vector3.Transform(i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ, frame);

    private static bool Active(JointDrive d) => d.PositionSpring > 0f || d.PositionDamper > 0f;

    private void Drive(PhysicsWorld world)
    {
        // Springs are solved once per sub-step, so their values depend on its length: a step of
        // 0.02 with 4 sub-steps gives 0.005.
        var h = Time.FixedDeltaTime / world.Solver.SubstepCount;
        for (var i = 0; i < 3; i++)
        {
            var servo = linear[i];
            if (servo == null) continue;
            var drive = i == 0 ? xDrive : i == 1 ? yDrive : zDrive;
            Soften(drive, h, out var softness, out var bias, out var max);
            servo.Softness = softness;
            servo.Bias = bias;
            servo.MaximumForce = max;
            // The sign is turned: a target of 2 on x drives the body to -2 along the start x axis.
            servo.TargetPosition = -(i == 0 ? targetPosition.X : i == 1 ? targetPosition.Y : targetPosition.Z);
        }
        if (angular == null) return;
        // One servo turns about all three axes: it takes the swing drive, or the twist drive when no swing is set.
        Soften(Active(angularYZDrive) ? angularYZDrive : angularXDrive, h, out var s, out var b, out var m);
        angular.Softness = s;
        angular.Bias = b;
        angular.MaximumTorque = m;
        angular.TargetRelativeOrientation = Quaternion.Normalize(startRelRot * Quaternion.Conjugate(targetRotation)).ToJ();
    }

    /// <summary>A spring of stiffness k and damping c as the solver's softness and bias over a sub-step h.</summary>
    private static void Soften(JointDrive drive, float h, out float softness, out float bias, out float max)
    {
        var k = MathF.Max(0f, drive.PositionSpring);
        var c = MathF.Max(0f, drive.PositionDamper);
        // With k = 100, c = 1 and h = 0.005, d is 1.5, softness about 0.667 and bias about 0.333.
        // A stiffer spring lowers the softness and brings the bias closer to 1; a damper alone
        // gives a bias of 0, so it resists motion without pulling to the target.
        var d = c + h * k;
        softness = d > 0f ? 1f / d : 1f;
        bias = d > 0f ? h * k / d : 0f;
        // The largest float stands for no limit at all, and a negative force counts as zero.
        max = drive.MaximumForce >= float.MaxValue ? float.PositiveInfinity : MathF.Max(0f, drive.MaximumForce);
    }
}

using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;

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
    private const float Baumgarte = 0.2f;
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
    private Rigidbody? body;
    private bool configured;
    private Quaternion startRelRot = Quaternion.Identity;
    private Vector3 connectedAnchor;
    private readonly Vector3[] axes = new Vector3[3];
    private readonly float[] lambdas = new float[3];
    private readonly float[] masses = new float[3];
    private readonly float[] biases = new float[3];
    private readonly bool[] active = new bool[3];
    private Vector3 rConn, rBody;
    private float dt;

    public Rigidbody? ConnectedBody
    {
        get => connectedBody;
        set
        {
            if (connectedBody == value) return;
            Unpartner();
            connectedBody = value;
            configured = false;
            Partner();
        }
    }

    /// <summary>The joint point in this body's local space.</summary>
    public Vector3 Anchor { get; set; }

    public JointMotion XMotion
    {
        get => xMotion;
        set { xMotion = value; Touch(); }
    }
    public JointMotion YMotion
    {
        get => yMotion;
        set { yMotion = value; Touch(); }
    }
    public JointMotion ZMotion
    {
        get => zMotion;
        set { zMotion = value; Touch(); }
    }

    /// <summary>How far a limited axis may move from the start.</summary>
    public float LinearLimit
    {
        get => linearLimit;
        set { linearLimit = value; Touch(); }
    }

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
        configured = false;
        Partner();
        Runtime.GetSystem<PhysicsWorld>().Add(this);
    }

    internal override void EngineDisable()
    {
        Unpartner();
        Runtime.FindSystem<PhysicsWorld>()?.Remove(this);
    }

    private void Partner()
    {
        if (body == null || connectedBody == null || !IsLive) return;
        if (!body.JointPartners.Contains(connectedBody)) body.JointPartners.Add(connectedBody);
        if (!connectedBody.JointPartners.Contains(body)) connectedBody.JointPartners.Add(body);
    }

    private void Unpartner()
    {
        if (body == null || connectedBody == null) return;
        body.JointPartners.Remove(connectedBody);
        connectedBody.JointPartners.Remove(body);
    }

    private Quaternion ConnRot => connectedBody != null && connectedBody.World != null ? connectedBody.Rot : Quaternion.Identity;

    private Vector3 ConnPoint(Vector3 local) => connectedBody != null && connectedBody.World != null
        ? connectedBody.Pos + Vector3.Transform(local, connectedBody.Rot)
        : local;

    private Vector3 ToConnLocal(Vector3 world) => connectedBody != null && connectedBody.World != null
        ? Vector3.Transform(world - connectedBody.Pos, Quaternion.Conjugate(connectedBody.Rot))
        : world;

    private Rigidbody? Conn => connectedBody != null && connectedBody.World != null ? connectedBody : null;

    internal void Prepare(float step)
    {
        if (body == null || body.World == null || !body.IsDynamic) return;
        dt = step;
        var anchorWorld = body.Pos + Vector3.Transform(Anchor, body.Rot);
        if (!configured)
        {
            configured = true;
            startRelRot = Quaternion.Conjugate(ConnRot) * body.Rot;
            connectedAnchor = ToConnLocal(anchorWorld);
        }
        var frame = ConnRot * startRelRot;
        axes[0] = Vector3.Transform(Vector3.UnitX, frame);
        axes[1] = Vector3.Transform(Vector3.UnitY, frame);
        axes[2] = Vector3.Transform(Vector3.UnitZ, frame);
        var connWorld = ConnPoint(connectedAnchor);
        var d = anchorWorld - connWorld;
        var conn = Conn;
        rBody = anchorWorld - body.ComWorld;
        rConn = conn != null ? connWorld - conn.ComWorld : Vector3.Zero;

        DriveLinear(conn, d, 0, XDrive);
        DriveLinear(conn, d, 1, YDrive);
        DriveLinear(conn, d, 2, ZDrive);
        DriveAngular(conn);

        for (var i = 0; i < 3; i++)
        {
            var motion = i == 0 ? XMotion : i == 1 ? YMotion : ZMotion;
            var c = Vector3.Dot(d, axes[i]);
            lambdas[i] = 0f;
            active[i] = motion == JointMotion.Locked || (motion == JointMotion.Limited && MathF.Abs(c) > LinearLimit);
            if (!active[i]) continue;
            var err = motion == JointMotion.Locked ? c : c - MathF.CopySign(LinearLimit, c);
            masses[i] = PointMass(conn, axes[i]);
            biases[i] = Baumgarte * err / dt;
        }
    }

    internal void Solve()
    {
        if (body == null || body.World == null || !body.IsDynamic) return;
        var conn = Conn;
        for (var i = 0; i < 3; i++)
        {
            if (!active[i]) continue;
            var motion = i == 0 ? XMotion : i == 1 ? YMotion : ZMotion;
            var cdot = Vector3.Dot(ContactSolver.Relative(conn, body, rConn, rBody, false), axes[i]);
            var l = -masses[i] * (cdot + biases[i]);
            var total = lambdas[i] + l;
            if (motion == JointMotion.Limited) total = biases[i] > 0f ? MathF.Min(total, 0f) : MathF.Max(total, 0f);
            l = total - lambdas[i];
            lambdas[i] = total;
            ContactSolver.Apply(conn, body, rConn, rBody, axes[i] * l, false);
        }
    }

    private float PointMass(Rigidbody? conn, Vector3 e)
    {
        var rn = Vector3.Cross(rBody, e);
        var k = Vector3.Dot(body!.InvMassAxes, e * e) + Vector3.Dot(rn, body.ApplyInvInertia(rn));
        if (conn != null)
        {
            var rc = Vector3.Cross(rConn, e);
            k += Vector3.Dot(conn.InvMassAxes, e * e) + Vector3.Dot(rc, conn.ApplyInvInertia(rc));
        }
        return k > 1e-12f ? 1f / k : 0f;
    }

    /// <summary>Implicit spring-damper along one axis: stable for any stiffness.</summary>
    private static float SpringImpulse(float mass, float error, float velocity, JointDrive drive, float dt)
    {
        var k = drive.PositionSpring;
        var c = drive.PositionDamper;
        if (mass <= 0f || (k <= 0f && c <= 0f)) return 0f;
        var vNew = (mass * velocity - k * error * dt) / (mass + c * dt + k * dt * dt);
        var j = mass * (vNew - velocity);
        var max = drive.MaximumForce * dt;
        return Math.Clamp(j, -max, max);
    }

    private void DriveLinear(Rigidbody? conn, Vector3 d, int i, JointDrive drive)
    {
        if (drive.PositionSpring <= 0f && drive.PositionDamper <= 0f) return;
        var e = axes[i];
        var k = Vector3.Dot(body!.InvMassAxes, e * e) + (conn != null ? Vector3.Dot(conn.InvMassAxes, e * e) : 0f);
        if (k <= 0f) return;
        var target = i == 0 ? -TargetPosition.X : i == 1 ? -TargetPosition.Y : -TargetPosition.Z;
        var error = Vector3.Dot(d, e) - target;
        var v = Vector3.Dot(body.V - (conn?.V ?? Vector3.Zero), e);
        var j = SpringImpulse(1f / k, error, v, drive, dt);
        body.V += body.InvMassAxes * e * j;
        if (conn != null && conn.IsDynamic) conn.V -= conn.InvMassAxes * e * j;
    }

    private void DriveAngular(Rigidbody? conn)
    {
        var desired = ConnRot * startRelRot * Quaternion.Conjugate(TargetRotation);
        var err = desired * Quaternion.Conjugate(body!.Rot);
        if (err.W < 0f) err = Quaternion.Negate(err);
        var s = MathF.Sqrt(MathF.Max(0f, 1f - err.W * err.W));
        var theta = s < 1e-6f ? Vector3.Zero : new Vector3(err.X, err.Y, err.Z) / s * (2f * MathF.Acos(Math.Clamp(err.W, -1f, 1f)));
        for (var i = 0; i < 3; i++)
        {
            var drive = i == 0 ? AngularXDrive : AngularYZDrive;
            if (drive.PositionSpring <= 0f && drive.PositionDamper <= 0f) continue;
            var e = axes[i];
            var k = Vector3.Dot(e, body.ApplyInvInertia(e)) + (conn != null ? Vector3.Dot(e, conn.ApplyInvInertia(e)) : 0f);
            if (k <= 1e-12f) continue;
            var w = Vector3.Dot(body.W - (conn?.W ?? Vector3.Zero), e);
            // The spring pulls the turn still to go (theta) to zero.
            var j = SpringImpulse(1f / k, -Vector3.Dot(theta, e), w, drive, dt);
            body.W += body.ApplyInvInertia(e * j);
            if (conn != null && conn.IsDynamic) conn.W -= conn.ApplyInvInertia(e * j);
        }
    }
}

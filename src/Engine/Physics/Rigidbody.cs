using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Physics;

/// <summary>
/// Moves its object under forces, gravity and contacts, one fixed step at a time. A kinematic body is moved
/// only by <see cref="MovePosition"/>/<see cref="MoveRotation"/> or its transform, and pushes others without being pushed.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private bool isKinematic;
    private RigidbodyConstraints constraints;
    internal PhysicsWorld? World;
    internal int WorldIndex = -1;
    internal int Serial;

    // Pose and motion as the simulation sees them (origin of the transform, world space).
    internal Vector3 Pos;
    internal Quaternion Rot = Quaternion.Identity;
    internal Vector3 PrevPos;
    internal Quaternion PrevRot = Quaternion.Identity;
    internal Vector3 V, W;
    internal Vector3 PseudoV, PseudoW;
    internal int SyncedVersion = -1;
    internal int InterpolatedVersion = -1;

    // Pending pushes, applied at the next step.
    internal Vector3 ForceSum, AccelSum, ImpulseSum, VelocityChangeSum;
    internal Vector3 TorqueSum, AngularAccelSum, AngularImpulseSum, AngularVelocityChangeSum;
    internal Vector3? MoveTarget;
    internal Quaternion? RotateTarget;

    // Mass properties.
    internal bool MassDirty = true;
    internal Vector3 LocalCom;
    internal Vector3 InvInertiaLocal = Vector3.One;
    internal Vector3 InvMassAxes;
    internal Matrix4x4 InvInertiaWorld;
    internal Vector3 ComWorld;
    internal float SleepTimer;
    internal bool Sleeping;
    internal readonly List<Rigidbody> JointPartners = new(2);

    public float Mass
    {
        get => mass;
        set { mass = value > 1e-7f ? value : 1e-7f; MassDirty = true; }
    }

    /// <summary>Slows the motion by this much per second (0 none).</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Radians per second the body may turn at most.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    public RigidbodyInterpolation Interpolation { get; set; }

    /// <summary>Kinetic energy per unit mass below which the body falls asleep after a while.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            MassDirty = true;
            if (value)
            {
                V = W = Vector3.Zero;
            }
            WakeUp();
            World?.MarkChanged(this);
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set { constraints = value; MassDirty = true; WakeUp(); }
    }

    public Vector3 Velocity
    {
        get => V;
        set { V = value; WakeUp(); }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => W;
        set { W = value; WakeUp(); }
    }

    /// <summary>The position the simulation holds (the transform's, unless moved since the last step).</summary>
    public Vector3 Position
    {
        get => Synced ? Pos : Transform.Position;
        set
        {
            Transform.Position = value;
            WakeUp();
        }
    }

    public Quaternion Rotation
    {
        get => Synced ? Rot : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            WakeUp();
        }
    }

    /// <summary>Centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Position + Vector3.Transform(LocalCom, Rotation);

    private bool Synced => World != null && SyncedVersion >= 0 && TransformVersion == SyncedVersion;

    private int TransformVersion
    {
        get
        {
            _ = Transform.LocalToWorld;
            return Transform.WorldVersion;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: ForceSum += force; break;
            case ForceMode.Acceleration: AccelSum += force; break;
            case ForceMode.Impulse: ImpulseSum += force; break;
            default: VelocityChangeSum += force; break;
        }
        WakeUp();
    }

    /// <summary>A force at a world point: it pushes and, off the centre of mass, turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, force), mode);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: TorqueSum += torque; break;
            case ForceMode.Acceleration: AngularAccelSum += torque; break;
            case ForceMode.Impulse: AngularImpulseSum += torque; break;
            default: AngularVelocityChangeSum += torque; break;
        }
        WakeUp();
    }

    /// <summary>Velocity of the body at a world point, turning included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) => V + Vector3.Cross(W, worldPoint - WorldCenterOfMass);

    /// <summary>Moves the body to the position during the next step (a kinematic body pushes what it meets on the way).</summary>
    public void MovePosition(Vector3 position)
    {
        MoveTarget = position;
        WakeUp();
    }

    public void MoveRotation(Quaternion rotation)
    {
        RotateTarget = Quaternion.Normalize(rotation);
        WakeUp();
    }

    public bool IsSleeping() => Sleeping;

    public void Sleep()
    {
        Sleeping = true;
        V = W = Vector3.Zero;
    }

    public void WakeUp()
    {
        Sleeping = false;
        SleepTimer = 0f;
    }

    internal bool IsDynamic => !isKinematic;

    internal override void EngineEnable() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    internal override void EngineDisable() => World?.Remove(this);

    /// <summary>Inverse inertia in world space applied to a vector, frozen axes removed.</summary>
    internal Vector3 ApplyInvInertia(Vector3 w) => Vector3.TransformNormal(w, InvInertiaWorld);

    internal void RefreshWorldInertia()
    {
        var rot = Rot;
        var inv = Quaternion.Conjugate(rot);
        var mask = RotationMask;
        var m = new Matrix4x4();
        for (var i = 0; i < 3; i++)
        {
            var e = i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
            var r = isKinematic ? Vector3.Zero : Vector3.Transform(Vector3.Transform(e * mask, inv) * InvInertiaLocal, rot) * mask;
            if (i == 0) { m.M11 = r.X; m.M12 = r.Y; m.M13 = r.Z; }
            else if (i == 1) { m.M21 = r.X; m.M22 = r.Y; m.M23 = r.Z; }
            else { m.M31 = r.X; m.M32 = r.Y; m.M33 = r.Z; }
        }
        m.M44 = 1f;
        InvInertiaWorld = m;
        ComWorld = Pos + Vector3.Transform(LocalCom, rot);
    }

    internal Vector3 PositionMask => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : 1f);

    internal Vector3 RotationMask => new(
        (constraints & RigidbodyConstraints.FreezeRotationX) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezeRotationY) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezeRotationZ) != 0 ? 0f : 1f);

    /// <summary>Centre of mass and inertia from the attached colliders' extent in body space (a solid box of that size).</summary>
    internal void RefreshMass(List<Collider> colliders)
    {
        MassDirty = false;
        InvMassAxes = isKinematic ? Vector3.Zero : PositionMask / mass;
        var has = false;
        var min = Vector3.Zero;
        var max = Vector3.Zero;
        var pos = Transform.Position;
        var inv = Quaternion.Conjugate(Transform.Rotation);
        foreach (var c in colliders)
        {
            if (c.Body != this) continue;
            c.RefreshShape();
            var b = c.Shape.Bounds;
            var lc = Vector3.Transform(b.Center - pos, inv);
            var le = b.Extents;
            if (!has)
            {
                min = lc - le;
                max = lc + le;
                has = true;
            }
            else
            {
                min = Vector3.Min(min, lc - le);
                max = Vector3.Max(max, lc + le);
            }
        }
        var size = has ? max - min : Vector3.One;
        LocalCom = has ? (min + max) * 0.5f : Vector3.Zero;
        size = Vector3.Max(size, new Vector3(0.05f));
        var ix = mass / 12f * (size.Y * size.Y + size.Z * size.Z);
        var iy = mass / 12f * (size.X * size.X + size.Z * size.Z);
        var iz = mass / 12f * (size.X * size.X + size.Y * size.Y);
        InvInertiaLocal = new Vector3(1f / ix, 1f / iy, 1f / iz);
    }
}

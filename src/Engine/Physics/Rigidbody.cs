using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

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
    private Vector3? centerOfMass;
    private Vector3 v, w;
    internal PhysicsWorld? World;
    internal int WorldIndex = -1;
    internal int Serial;

    /// <summary>The solver's body; its position is the centre of mass.</summary>
    internal JBody? J;

    // Pose of the transform's origin (world space) after the last step and before it.
    internal Vector3 Pos;
    internal Quaternion Rot = Quaternion.Identity;
    internal Vector3 PrevPos;
    internal Quaternion PrevRot = Quaternion.Identity;
    internal int SyncedVersion = -1;
    internal int InterpolatedVersion = -1;

    /// <summary>Velocities as the step began, for the contact reports.</summary>
    internal Vector3 StepV, StepW, StepCom;

    // Pending pushes, applied at the next step.
    internal Vector3 ForceSum, AccelSum, ImpulseSum, VelocityChangeSum;
    internal Vector3 TorqueSum, AngularAccelSum, AngularImpulseSum, AngularVelocityChangeSum;
    internal Vector3? MoveTarget;
    internal Quaternion? RotateTarget;

    // Mass properties.
    internal bool MassDirty = true;
    internal Vector3 LocalCom;
    internal Vector3 InvInertiaLocal = Vector3.One;
    internal readonly List<Rigidbody> JointPartners = new(2);

    /// <summary>Bodies sharing a non-zero group never touch each other (the parts of one figure).</summary>
    internal int IgnoreGroup;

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
            if (value) Velocity = AngularVelocity = Vector3.Zero;
            WakeUp();
            World?.MarkChanged(this);
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set { constraints = value; MassDirty = true; WakeUp(); }
    }

    /// <summary>
    /// The centre of mass in the body's local space: worked out from the colliders until set; set it to place it
    /// anywhere (a boat's keel), <see cref="ResetCenterOfMass"/> to work it out again.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            if (centerOfMass.HasValue) return centerOfMass.Value;
            if (MassDirty && World == null) RefreshMass(null);
            return LocalCom;
        }
        set
        {
            if (centerOfMass == value) return;
            centerOfMass = value;
            MassDirty = true;
            WakeUp();
        }
    }

    public void ResetCenterOfMass()
    {
        centerOfMass = null;
        MassDirty = true;
    }

    public Vector3 Velocity
    {
        get => J != null ? J.Velocity.ToV() : v;
        set
        {
            v = value;
            if (J != null) J.Velocity = value.ToJ();
            WakeUp();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => J != null ? J.AngularVelocity.ToV() : w;
        set
        {
            w = value;
            if (J != null) J.AngularVelocity = value.ToJ();
            WakeUp();
        }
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
    public Vector3 WorldCenterOfMass => Position + Vector3.Transform(CenterOfMass, Rotation);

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

    /// <summary>
    /// A blast at <paramref name="explosionPosition"/>: pushes the body away from a point <paramref name="upwardsModifier"/>
    /// below it, at full <paramref name="explosionForce"/> at the blast and fading to nothing at <paramref name="explosionRadius"/>
    /// (a radius of 0 does not fade). Bodies farther than the radius are not touched.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius, float upwardsModifier = 0f,
        ForceMode mode = ForceMode.Force)
    {
        var at = WorldCenterOfMass;
        var distance = Vector3.Distance(at, explosionPosition);
        if (explosionRadius > 0f && distance > explosionRadius) return;
        var fade = explosionRadius > 0f ? 1f - distance / explosionRadius : 1f;
        var from = explosionPosition - Vector3.UnitY * upwardsModifier;
        var away = at - from;
        var dir = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
        AddForce(dir * (explosionForce * fade), mode);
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
    public Vector3 GetPointVelocity(Vector3 worldPoint) => Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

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

    public bool IsSleeping() => J != null && !J.IsActive && !WakePending;

    public void Sleep()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        WakePending = false;
        J?.SetActivationState(false);
    }

    public void WakeUp()
    {
        if (J == null || J.IsActive) return;
        WakePending = true;
        J.SetActivationState(true);
    }

    /// <summary>Asked to wake; the solver wakes it at the next step.</summary>
    internal bool WakePending;

    internal bool IsDynamic => !isKinematic;

    internal override void EngineEnable() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    internal override void EngineDisable() => World?.Remove(this);

    /// <summary>The velocities kept while the body is outside the world.</summary>
    internal void KeepVelocities()
    {
        if (J == null) return;
        v = J.Velocity.ToV();
        w = J.AngularVelocity.ToV();
    }

    internal (Vector3 v, Vector3 w) KeptVelocities => (v, w);

    /// <summary>Inverse inertia in world space applied to a vector.</summary>
    internal Vector3 ApplyInvInertia(Vector3 torque)
    {
        var inv = Quaternion.Conjugate(Rot);
        return Vector3.Transform(Vector3.Transform(torque, inv) * InvInertiaLocal, Rot);
    }

    /// <summary>Centre of mass and inertia from the attached colliders' extent in body space (a solid box of that size).</summary>
    internal void RefreshMass(List<Collider>? colliders)
    {
        MassDirty = false;
        var has = false;
        var min = Vector3.Zero;
        var max = Vector3.Zero;
        var pos = Transform.Position;
        var inv = Quaternion.Conjugate(Transform.Rotation);
        if (colliders != null)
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
        LocalCom = centerOfMass ?? (has ? (min + max) * 0.5f : Vector3.Zero);
        size = Vector3.Max(size, new Vector3(0.05f));
        var ix = mass / 12f * (size.Y * size.Y + size.Z * size.Z);
        var iy = mass / 12f * (size.X * size.X + size.Z * size.Z);
        var iz = mass / 12f * (size.X * size.X + size.Y * size.Y);
        InvInertiaLocal = new Vector3(1f / ix, 1f / iy, 1f / iz);
    }
}

using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// A solid or trigger shape on an object. Its rigidbody is the nearest one up the hierarchy;
/// without one it is static. Takes part while its object is active and it is enabled.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool isTrigger;
    private PhysicsMaterial? material;
    internal readonly Shape Shape = new();
    internal PhysicsWorld? World;
    internal int WorldIndex = -1;
    internal int Serial;
    internal Rigidbody? Body;
    internal int ShapeVersion = -1;
    internal bool ShapeDirty = true;
    internal ColliderProxy? Proxy;

    /// <summary>The solver's shape (none for a trigger) and the body it sits on: the rigidbody's, or a static one of its own.</summary>
    internal RigidBodyShape? SolverShape;
    internal JBody? SolverBody;

    /// <summary>A static collider that has moved: it has a static body of its own instead of the shared one.</summary>
    internal bool MovesAlone;
    internal bool SolverDirty = true;

    /// <summary>The transform moved since the world last looked; listed to be looked at in the next step.</summary>
    internal bool TransformMoved, Pending;
    internal Vector3 BuiltScale;
    internal Vector3 BuiltOffset;
    internal Quaternion BuiltTurn = Quaternion.Identity;

    /// <summary>Colliders sharing a non-zero group never touch each other (the parts of one ragdoll).</summary>
    internal int IgnoreGroup;

    /// <summary>A trigger reports overlaps but does not push; switchable at run time.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>Surface values; the shared default when none is set.</summary>
    public PhysicsMaterial Material
    {
        get => material ?? PhysicsMaterial.Default;
        set
        {
            material = value;
            World?.MarkChanged(this);
        }
    }

    /// <summary>The rigidbody this collider moves with, or null when static.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            if (World != null)
            {
                World.RefreshAttachments();
                return Body;
            }
            return FindBody();
        }
    }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            RefreshShape();
            return Shape.Bounds;
        }
    }

    /// <summary>The point of the collider nearest to <paramref name="position"/> (the position itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 position)
    {
        RefreshShape();
        return Shape.ClosestPoint(position, out _);
    }

    /// <summary>Casts a ray against this collider only.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        RefreshShape();
        hit = default;
        if (!Shape.Raycast(ray.Origin, ray.Direction, maxDistance, out var d, out var n)) return false;
        hit = new RaycastHit(this, ray.GetPoint(d), n, d);
        return true;
    }

    /// <summary>Fills the world-space shape from the transform.</summary>
    internal abstract void BuildShape();

    /// <summary>The solver's shape at the given scale, and where it sits in the collider's own frame (unscaled).</summary>
    internal abstract RigidBodyShape CreateLocalShape(Vector3 scale, out Vector3 offset, out Quaternion turn);

    /// <summary>Rebuilds the world shape when the transform or the settings changed; true when it did.</summary>
    internal bool RefreshShape()
    {
        _ = Transform.LocalToWorld;
        var v = Transform.WorldVersion;
        if (!ShapeDirty && v == ShapeVersion) return false;
        BuildShape();
        ShapeVersion = v;
        ShapeDirty = false;
        return true;
    }

    /// <summary>Marks the shape or settings as changed, so the world looks at this collider again.</summary>
    protected void Changed()
    {
        ShapeDirty = true;
        World?.MarkChanged(this);
    }

    internal Rigidbody? FindBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody>();
            if (rb != null && rb.IsLive) return rb;
        }
        return null;
    }

    internal static Vector3 AbsScale(Transform t) => Vector3.Abs(t.LossyScale);

    internal override void EngineEnable() => Runtime.GetSystem<PhysicsWorld>().Add(this);

    internal override void EngineDisable() => World?.Remove(this);
}

using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Navigation;

/// <summary>
/// Walks its object along the walkable area to a destination: accelerates to <see cref="Speed"/>, turns towards where it
/// goes, brakes to stop <see cref="StoppingDistance"/> short of the end. The path is worked out on the frame after
/// <see cref="SetDestination"/> (<see cref="PathPending"/> until then). Moves after the frame's updates.
/// It stands on the solid floor found under it: a floor that moves or turns carries it along, and where no floor is
/// left under it (the part was destroyed, disabled or turned into a trigger) it falls with gravity until it lands.
/// </summary>
public sealed class NavAgent : Behaviour
{
    private readonly List<Vector3> corners = new(16);
    private int corner;
    private Vector3 position;
    private bool placed;
    private bool isStopped;
    private Transform? floor;
    private Matrix4x4 floorPose;
    private Quaternion floorTurn = Quaternion.Identity;
    private float fallSpeed;
    private NavSystem? system;

    /// <summary>How far under its feet the agent still finds the floor it stands on.</summary>
    private const float FloorReach = 0.35f;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    /// <summary>Slow down on the way in so the agent stops at the stopping distance.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Height of the object's origin above the floor.</summary>
    public float BaseOffset { get; set; }

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Its paths may go through crossable obstacles (the fences a scene lets it jump).</summary>
    public bool CrossesFences { get; set; }

    /// <summary>
    /// When set, each move starts from wherever the object now is, so other motion (a drifting floor, a push) adds to the
    /// agent's own; when clear, the agent keeps its own position and outside moves are undone (use <see cref="Warp"/>).
    /// </summary>
    public bool AddToOutsideMotion { get; set; }

    public Vector3 Destination { get; private set; }

    public bool PathPending { get; private set; }

    public bool HasPath => corners.Count > 0 && corner < corners.Count;

    /// <summary>Stops walking (slowing down) while set; the path is kept.</summary>
    public bool IsStopped
    {
        get => isStopped;
        set => isStopped = value;
    }

    /// <summary>The velocity the agent wants: towards the next corner at its speed, or zero.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public Vector3 Velocity { get; set; }

    /// <summary>No floor under the agent: it drops with gravity.</summary>
    public bool IsFalling { get; private set; }

    /// <summary>Distance along the path still to go (0 without a path).</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            var d = Flat(Corner(corner) - position).Length();
            for (var i = corner + 1; i < corners.Count; i++) d += Flat(corners[i] - corners[i - 1]).Length();
            return d;
        }
    }

    /// <summary>The corners of the current path, from the start, in the walkable area's space (the world's unless it was built on a floor).</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public bool SetDestination(Vector3 target)
    {
        if (!IsLive) return false;
        Destination = target;
        PathPending = true;
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        corner = 0;
        PathPending = false;
    }

    /// <summary>Places the agent at once on the nearest walkable point; its path is dropped.</summary>
    public bool Warp(Vector3 target)
    {
        var ok = NavArea.SamplePosition(target, out var p, 5f);
        position = ok ? p : target;
        placed = true;
        Velocity = Vector3.Zero;
        floor = null;
        fallSpeed = 0f;
        IsFalling = false;
        ResetPath();
        Transform.Position = position + new Vector3(0f, BaseOffset, 0f);
        return ok;
    }

    internal override void EngineEnable()
    {
        placed = false;
        Runtime.GetSystem<NavSystem>().Add(this);
    }

    internal override void EngineDisable() => Runtime.FindSystem<NavSystem>()?.Remove(this);

    private Vector3 Corner(int i) => system?.ToWorld(corners[i]) ?? corners[i];

    internal void Tick(NavSystem nav, float dt)
    {
        system = nav;
        if (!placed || AddToOutsideMotion)
        {
            position = Transform.Position - new Vector3(0f, BaseOffset, 0f);
            placed = true;
        }
        RideFloor();
        if (PathPending)
        {
            PathPending = false;
            corner = 0;
            if (nav.FindPath(position, Destination, corners, CrossesFences)) corner = 1;
            else corners.Clear();
        }
        if (dt <= 0f) return;
        var desired = Vector3.Zero;
        var remaining = 0f;
        if (HasPath && !isStopped)
        {
            while (corner < corners.Count - 1 && Flat(Corner(corner) - position).Length() < 0.05f) corner++;
            remaining = RemainingDistance;
            var dir = Mathx.SafeNormalize(Flat(Corner(corner) - position));
            var speed = Speed;
            var left = remaining - StoppingDistance;
            if (left <= 0f) speed = 0f;
            else if (AutoBraking && corner == corners.Count - 1) speed = MathF.Min(speed, MathF.Sqrt(2f * Acceleration * left));
            desired = dir * speed;
        }
        DesiredVelocity = desired;
        Velocity = Mathx.MoveTowards(Velocity, desired, Acceleration * dt);
        var step = Velocity * dt;
        if (HasPath && !isStopped && corner == corners.Count - 1)
        {
            var left = remaining - StoppingDistance;
            if (step.Length() > MathF.Max(0f, left)) step = Mathx.ClampMagnitude(step, MathF.Max(0f, left));
        }
        var next = position + step;
        Stand(ref next, dt);
        position = next;
        if (HasPath && corner == corners.Count - 1 && RemainingDistance <= StoppingDistance + 1e-3f && Velocity.LengthSquared() < 1e-4f) Velocity = Vector3.Zero;
        Transform.Position = position + new Vector3(0f, BaseOffset, 0f);
        var flat = Flat(Velocity);
        if (UpdateRotation && flat.LengthSquared() > 0.01f)
            Transform.Rotation = Mathx.RotateTowards(Transform.Rotation, Mathx.LookRotation(flat), AngularSpeed * dt);
    }

    /// <summary>Carries the agent by the motion of the floor it stands on since the last frame, turning it as the floor turned.</summary>
    private void RideFloor()
    {
        if (floor == null) return;
        if (floor.GameObject.IsDestroyed)
        {
            floor = null;
            return;
        }
        var now = floor.LocalToWorld;
        if (now == floorPose) return;
        if (Matrix4x4.Invert(floorPose, out var inv))
        {
            var delta = inv * now;
            position = Vector3.Transform(position, delta);
            var turn = floor.Rotation * Quaternion.Conjugate(floorTurn);
            var yaw = MathF.Atan2(2f * (turn.W * turn.Y + turn.X * turn.Z), 1f - 2f * (turn.Y * turn.Y + turn.X * turn.X));
            if (MathF.Abs(yaw) > 1e-6f) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * Transform.Rotation;
            Transform.Position = position + new Vector3(0f, BaseOffset, 0f);
        }
        floorPose = now;
        floorTurn = floor.Rotation;
    }

    /// <summary>Puts the point on the solid floor under it, or lets it fall when there is none within reach.</summary>
    private void Stand(ref Vector3 next, float dt)
    {
        var drop = fallSpeed * dt;
        var origin = next + new Vector3(0f, 0.5f, 0f);
        if (Physics.Physics.Raycast(origin, -Vector3.UnitY, out var hit, 0.5f + FloorReach + drop, Physics.Physics.DefaultRaycastLayers,
                Physics.QueryTriggerInteraction.Ignore) && hit.Normal.Y > 0.5f)
        {
            next.Y = hit.Point.Y;
            fallSpeed = 0f;
            IsFalling = false;
            if (floor != hit.Collider.Transform)
            {
                floor = hit.Collider.Transform;
                floorPose = floor.LocalToWorld;
                floorTurn = floor.Rotation;
            }
            return;
        }
        floor = null;
        IsFalling = true;
        fallSpeed += MathF.Max(0f, -Physics.Physics.Gravity.Y) * dt;
        next.Y -= fallSpeed * dt;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

/*
 * Scans floor colliders with downward rays into a grid of cells, then derives two walkability maps
 * from it, one with crossable obstacles closed and one with them open. Grid data lives in area
 * space, which follows an optional frame transform, so queries convert world points with ToArea
 * and results go back through ToWorld. Queries reach the grid through EnsureGrid, which builds it
 * on first need and cuts it again when obstacles have changed. Once a frame PreLateUpdate ticks
 * the agents, which call back into FindPath when a destination is pending.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using EnginePhysics = Engine.Physics.Physics;

namespace Engine.Navigation;

/// <summary>Holds the walkable grid, cuts obstacles into it, and moves the agents once a frame after the updates.</summary>
public sealed class NavSystem : Hosting.EngineSystem
{
    private readonly List<NavAgent> agents = new();
    private readonly List<NavObstacle> obstacles = new();
    private readonly PathFinder finder = new();
    /// <summary>
    /// Raised when obstacles come or go or the floor is scanned, and lowered by Cut. Moves and
    /// property changes are noticed through SeenVersion instead.
    /// </summary>
    private bool obstaclesDirty;
    private Bounds area;
    private float agentRadius;
    private int floorMask;
    private Transform? frame;

    internal NavGrid? Grid { get; private set; }

    /// <summary>A world point in the walkable area's space: the frame's it was built on (turned and moved, not scaled), else the world's.</summary>
    internal Vector3 ToArea(Vector3 world) =>
        frame == null || frame.IsDestroyed ? world : Vector3.Transform(world - frame.Position, Quaternion.Conjugate(frame.Rotation));

    /// <summary>
    /// Exact inverse of ToArea. Both leave out the frame's scale, so distances in area space equal
    /// world distances.
    /// </summary>
    internal Vector3 ToWorld(Vector3 area) => frame == null || frame.IsDestroyed ? area : frame.Position + Vector3.Transform(area, frame.Rotation);

    internal void Add(NavAgent a) => agents.Add(a);

    internal void Remove(NavAgent a) => agents.Remove(a);

    internal void Add(NavObstacle o)
    {
        obstacles.Add(o);
        obstaclesDirty = true;
    }

    internal void Remove(NavObstacle o)
    {
        obstacles.Remove(o);
        obstaclesDirty = true;
    }

    /// <summary>
    /// Scans the area from above: a cell is walkable where a solid, upward-facing surface lies under its centre. With a
    /// <paramref name="onFrame"/> the area is in that object's space and turns and moves with it.
    /// </summary>
    internal void Build(Bounds bounds, float cellSize, float radius, int mask, Transform? onFrame = null)
    {
        if (cellSize <= 0.01f)
        {
            Log.Warning("Walkable area cell size " + cellSize + " is too small; using 0.25");
            cellSize = 0.25f;
        }
        area = bounds;
        agentRadius = MathF.Max(0f, radius);
        floorMask = mask;
        frame = onFrame;
        // Rays follow the frame's own down direction, so a tilted floor is scanned square to its
        // surface.
        var down = frame == null ? -Vector3.UnitY : Vector3.Transform(-Vector3.UnitY, frame.Rotation);
        // Rounds up so the cells cover the whole box, with at least one cell for a flat box: 10.1
        // wide at 0.25 gives 41 cells.
        var w = Math.Max(1, (int)MathF.Ceiling(bounds.Size.X / cellSize));
        var d = Math.Max(1, (int)MathF.Ceiling(bounds.Size.Z / cellSize));
        var grid = new NavGrid(new Vector3(bounds.Min.X, 0f, bounds.Min.Z), w, d, cellSize);
        // Rays start 1 above the box and reach its height plus 2, so they end 1 below it and
        // surfaces exactly on either face are still hit.
        var top = bounds.Max.Y + 1f;
        var reach = bounds.Size.Y + 2f;
        for (var z = 0; z < d; z++)
            for (var x = 0; x < w; x++)
            {
                var c = grid.CellCenter(x, z);
                var origin = ToWorld(new Vector3(c.X, top, c.Z));
                var i = grid.Index(x, z);
                // A dot product above 0.7 admits slopes up to about 45 degrees from the frame's
                // up. Only this one hit decides: if it is a non-kinematic body, the cell gets no
                // floor, whatever lies underneath.
                if (EnginePhysics.Raycast(origin, down, out var hit, reach, mask, QueryTriggerInteraction.Ignore) && Vector3.Dot(hit.Normal, -down) > 0.7f
                    && hit.Collider.AttachedRigidbody is not { IsKinematic: false })
                {
                    grid.Floor[i] = true;
                    grid.Height[i] = ToArea(hit.Point).Y;
                }
            }
        Grid = grid;
        obstaclesDirty = true;
        Cut();
    }

    internal void Rebuild()
    {
        // Takes the cell size from the grid, not from the caller's request, so a size corrected in
        // Build stays corrected.
        if (Grid == null) BuildFromScene();
        else Build(area, Grid.CellSize, agentRadius, floorMask, frame);
    }

    /// <summary>Builds over the box around every static collider, with the usual cell size and agent radius.</summary>
    internal void BuildFromScene()
    {
        var world = Hosting.Runtime.GetSystem<PhysicsWorld>();
        var any = false;
        var b = default(Bounds);
        foreach (var c in world.Colliders)
        {
            if (c.IsTrigger || c.AttachedRigidbody is { IsKinematic: false }) continue;
            // The first collider sets the box outright; growing a default one could pull in space
            // where no collider is.
            if (!any) b = c.Bounds;
            else b.Encapsulate(c.Bounds);
            any = true;
        }
        if (!any)
        {
            Log.Warning("No floor colliders to walk on; agents will stand still");
            // A grid is built even now, so EnsureGrid has something to return and later queries
            // don't search the colliders again.
            b = new Bounds(Vector3.Zero, new Vector3(1f));
        }
        Build(b, NavArea.DefaultCellSize, NavArea.DefaultAgentRadius, EnginePhysics.AllLayers);
    }

    internal NavGrid EnsureGrid()
    {
        if (Grid == null) BuildFromScene();
        // When the flag is already set the version check is skipped, which loses nothing because
        // Cut records every obstacle's version itself.
        if (obstaclesDirty || ObstaclesMoved()) Cut();
        return Grid!;
    }

    private bool ObstaclesMoved()
    {
        var moved = false;
        foreach (var o in obstacles)
        {
            _ = o.Transform.LocalToWorld;
            if (o.Transform.WorldVersion == o.SeenVersion) continue;
            // The loop runs on after a change so that all versions are brought up to date.
            // Obstacle setters reset SeenVersion to -1, which shows up here like a move.
            o.SeenVersion = o.Transform.WorldVersion;
            moved = true;
        }
        return moved;
    }

    /// <summary>
    /// Walkable = floor, minus obstacles, minus a margin of the agent radius around every edge; the crossing cells are the
    /// same but with the crossable obstacles (fences) left standing open.
    /// </summary>
    private void Cut()
    {
        // Works from the untouched Floor array each time, so an obstacle that leaves gives its
        // cells back without a new scan.
        obstaclesDirty = false;
        var grid = Grid;
        if (grid == null) return;
        var open = new bool[grid.Count];
        Array.Copy(grid.Floor, open, grid.Count);
        foreach (var o in obstacles)
        {
            _ = o.Transform.LocalToWorld;
            o.SeenVersion = o.Transform.WorldVersion;
            if (!o.Crossable) Carve(grid, o, open);
        }
        // Must run before the crossable obstacles are carved: both passes share the open array,
        // and carving first would close the fences in the crossing map too.
        Margin(grid, open, grid.Crossing);
        foreach (var o in obstacles)
            if (o.Crossable) Carve(grid, o, open);
        Margin(grid, open, grid.Walkable);
    }

    private void Carve(NavGrid grid, NavObstacle o, bool[] open)
    {
        var m = o.Transform.LocalToWorld;
        var inv = o.Transform.WorldToLocal;
        var half = o.Size * 0.5f;
        var middle = Vector3.Transform(o.Center, m);
        var box = Bounds.FromMinMax(ToArea(middle), ToArea(middle));
        // The three bits of k choose the sign on X, Y and Z, so k = 5 is the corner (+X, -Y, +Z).
        // The box around all eight corners limits which cells are tested.
        for (var k = 0; k < 8; k++)
            box.Encapsulate(ToArea(Vector3.Transform(o.Center + new Vector3((k & 1) != 0 ? half.X : -half.X, (k & 2) != 0 ? half.Y : -half.Y, (k & 4) != 0 ? half.Z : -half.Z), m)));
        for (var z = Math.Max(0, grid.CellZ(box.Min.Z)); z <= Math.Min(grid.Depth - 1, grid.CellZ(box.Max.Z)); z++)
            for (var x = Math.Max(0, grid.CellX(box.Min.X)); x <= Math.Min(grid.Width - 1, grid.CellX(box.Max.X)); x++)
            {
                var c = ToWorld(grid.CellCenter(x, z));
                // The centre's height is replaced by the obstacle's and local Y goes untested, so
                // an obstacle closes its footprint however far above or below the floor it is.
                var local = Vector3.Transform(new Vector3(c.X, middle.Y, c.Z), inv) - o.Center;
                if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Z) open[grid.Index(x, z)] = false;
            }
    }

    private void Margin(NavGrid grid, bool[] open, bool[] walkable)
    {
        // Radius in cells: 0.3 / 0.25 = 1.2, so k2 is 2 and the limit below is 1.44 + 0.5 = 1.94.
        // Side neighbours (1) count, while diagonals (2) and cells two away (4) don't.
        var r = agentRadius / grid.CellSize;
        var k2 = (int)MathF.Ceiling(r);
        for (var z = 0; z < grid.Depth; z++)
            for (var x = 0; x < grid.Width; x++)
            {
                var ok = open[grid.Index(x, z)];
                for (var dz = -k2; dz <= k2 && ok; dz++)
                    for (var dx = -k2; dx <= k2 && ok; dx++)
                    {
                        if (dx * dx + dz * dz > r * r + 0.5f) continue;
                        int nx = x + dx, nz = z + dz;
                        // Cells beyond the grid count as closed, so its outer edge gets the same
                        // margin as a hole.
                        if (!grid.InRange(nx, nz) || !open[grid.Index(nx, nz)]) ok = false;
                    }
                walkable[grid.Index(x, z)] = ok;
            }
    }

    /// <summary>
    /// A way from one world point to another, its corners in the walkable area's space; with <paramref name="crossFences"/>
    /// it may go through crossable obstacles.
    /// </summary>
    internal bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, bool crossFences = false)
    {
        var grid = EnsureGrid();
        // The switch sits on the shared grid and steers IsWalkable for both Sample and the finder;
        // the finally block resets it so later queries see fences as closed again.
        grid.CrossFences = crossFences;
        try
        {
            // The start must have a walkable point within 2 units, while the goal snaps to the
            // nearest one with only the ring cap in Sample as its limit.
            if (!Sample(grid, ToArea(from), 2f, out var start) || !Sample(grid, ToArea(to), float.MaxValue, out var goal))
            {
                corners.Clear();
                return false;
            }
            return finder.Find(grid, start, goal, corners);
        }
        finally
        {
            grid.CrossFences = false;
        }
    }

    /// <summary>The walkable point nearest to p within maxDistance (horizontally), at floor height.</summary>
    internal static bool Sample(NavGrid grid, Vector3 p, float maxDistance, out Vector3 result)
    {
        // On failure the caller gets its own point back, not a zero vector.
        result = p;
        int cx = grid.CellX(p.X), cz = grid.CellZ(p.Z);
        if (grid.IsWalkable(cx, cz))
        {
            result = new Vector3(p.X, grid.Height[grid.Index(cx, cz)], p.Z);
            return true;
        }
        // The grid's size caps the rings, which keeps an unlimited maxDistance finite: a 40 by 40
        // grid stops at ring 80.
        var maxRing = (int)MathF.Min(MathF.Ceiling(maxDistance / grid.CellSize) + 1, grid.Width + grid.Depth);
        var best = float.MaxValue;
        // Rings that can't reach the grid hold no cell: a point far off it costs nothing.
        var firstRing = (int)Math.Clamp(Math.Max(OutsideBy(cx, grid.Width), OutsideBy(cz, grid.Depth)), 1L, int.MaxValue);
        for (var ring = firstRing; ring <= maxRing; ring++)
        {
            // Visits only the rim of the square: the top and bottom rows step by 1, the rows
            // between jump from the left end to the right. Ring 2 has 5 + 5 + 3 * 2 = 16 cells.
            for (var dz = -ring; dz <= ring; dz++)
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    int x = cx + dx, z = cz + dz;
                    if (!grid.IsWalkable(x, z)) continue;
                    var c = grid.CellCenter(x, z);
                    var half = grid.CellSize * 0.499f;
                    // Takes the nearest point inside the cell rather than its centre; 0.499
                    // instead of 0.5 keeps it off the border, where rounding could put it in a
                    // neighbouring cell.
                    var q = new Vector3(Math.Clamp(p.X, c.X - half, c.X + half), c.Y, Math.Clamp(p.Z, c.Z - half, c.Z + half));
                    var d = MathF.Sqrt((q.X - p.X) * (q.X - p.X) + (q.Z - p.Z) * (q.Z - p.Z));
                    if (d < best && d <= maxDistance)
                    {
                        best = d;
                        result = q;
                    }
                }
            // Cells on the next ring are at least ring * CellSize away, so a result this close
            // can't be beaten. The first hit alone isn't enough, since a ring's corners lie
            // farther off than its sides.
            if (best < float.MaxValue && best <= (ring - 1) * grid.CellSize) break;
        }
        return best < float.MaxValue;
    }

    /// <summary>How many cells <paramref name="cell"/> lies outside 0..count-1 (0 inside).</summary>
    private static long OutsideBy(int cell, int count) => cell < 0 ? -(long)cell : cell >= count ? (long)cell - (count - 1) : 0L;

    public override void PreLateUpdate()
    {
        if (agents.Count == 0) return;
        var dt = Time.DeltaTime;
        // Indexing keeps the loop valid if a tick changes the list, where foreach would throw.
        for (var i = 0; i < agents.Count; i++) agents[i].Tick(this, dt);
    }

    public override void Shutdown()
    {
        agents.Clear();
        obstacles.Clear();
        // Without a grid the next query scans the scene afresh, and without a frame area space is
        // world space again.
        Grid = null;
        frame = null;
    }
}

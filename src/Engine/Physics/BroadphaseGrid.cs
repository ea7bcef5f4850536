using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A uniform grid over the ground plane (x, z): each collider is listed in the cells its box covers.
/// Colliders that do not move stay where they are; very large ones sit in a list every query looks at.
/// </summary>
internal sealed class BroadphaseGrid
{
    private const int MaxCellsPerCollider = 1024;
    private readonly Dictionary<long, List<Collider>> cells = new(4096);
    private readonly List<Collider> oversized = new();
    private int mark;

    public BroadphaseGrid(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    /// <summary>The box around everything ever inserted.</summary>
    public Bounds Extent { get; private set; } = Bounds.FromMinMax(Vector3.Zero, Vector3.Zero);

    public bool HasAny { get; private set; }

    public IReadOnlyList<Collider> Oversized => oversized;

    private static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;

    public int Cell(float v) => (int)MathF.Floor(v / CellSize);

    public void Insert(Collider c)
    {
        var b = c.Shape.Bounds;
        if (!HasAny)
        {
            Extent = b;
            HasAny = true;
        }
        else
        {
            var e = Extent;
            e.Encapsulate(b);
            Extent = e;
        }
        int x0 = Cell(b.Min.X), z0 = Cell(b.Min.Z), x1 = Cell(b.Max.X), z1 = Cell(b.Max.Z);
        c.CellMinX = x0; c.CellMinZ = z0; c.CellMaxX = x1; c.CellMaxZ = z1;
        c.InGrid = true;
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > MaxCellsPerCollider)
        {
            c.Oversized = true;
            oversized.Add(c);
            return;
        }
        c.Oversized = false;
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                var k = Key(x, z);
                if (!cells.TryGetValue(k, out var list)) cells[k] = list = new List<Collider>(4);
                list.Add(c);
            }
    }

    public void Remove(Collider c)
    {
        if (!c.InGrid) return;
        c.InGrid = false;
        if (c.Oversized)
        {
            oversized.Remove(c);
            return;
        }
        for (var x = c.CellMinX; x <= c.CellMaxX; x++)
            for (var z = c.CellMinZ; z <= c.CellMaxZ; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) list.Remove(c);
    }

    /// <summary>Moves a collider whose shape changed; cheap when it stays in the same cells.</summary>
    public void Update(Collider c)
    {
        var b = c.Shape.Bounds;
        if (c.InGrid && !c.Oversized && Cell(b.Min.X) == c.CellMinX && Cell(b.Min.Z) == c.CellMinZ
            && Cell(b.Max.X) == c.CellMaxX && Cell(b.Max.Z) == c.CellMaxZ)
        {
            var e = Extent;
            e.Encapsulate(b);
            Extent = e;
            return;
        }
        Remove(c);
        Insert(c);
    }

    /// <summary>Starts a query: colliders met are marked so each is reported once.</summary>
    public int BeginQuery() => ++mark;

    /// <summary>Adds every collider whose box meets <paramref name="box"/>, once each, in a fixed order.</summary>
    public void Query(Bounds box, List<Collider> results)
    {
        var m = BeginQuery();
        for (var i = 0; i < oversized.Count; i++) Consider(oversized[i], box, m, results);
        int x0 = Cell(box.Min.X), z0 = Cell(box.Min.Z), x1 = Cell(box.Max.X), z1 = Cell(box.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > cells.Count)
        {
            // A query wider than the populated cells: walk the cells instead.
            foreach (var list in cells.Values)
                for (var i = 0; i < list.Count; i++) Consider(list[i], box, m, results);
            return;
        }
        for (var x = x0; x <= x1; x++)
            for (var z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) continue;
                for (var i = 0; i < list.Count; i++) Consider(list[i], box, m, results);
            }
    }

    /// <summary>The colliders listed in one cell (none when it was never used).</summary>
    public List<Collider>? CellAt(int x, int z) => cells.TryGetValue(Key(x, z), out var list) ? list : null;

    private static void Consider(Collider c, Bounds box, int m, List<Collider> results)
    {
        if (c.QueryMark == m) return;
        c.QueryMark = m;
        if (c.Shape.Bounds.Intersects(box)) results.Add(c);
    }

    public void Clear()
    {
        cells.Clear();
        oversized.Clear();
        HasAny = false;
    }
}

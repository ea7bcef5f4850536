/*
 * Finds the cheapest way between two cells of a NavGrid and returns it as a short list of world
 * points. Find runs the search: Open records a cost and parent and pushes onto a binary heap, Pop
 * takes the lowest estimate, and the parent chain from the goal is reversed and handed to
 * Straighten. The buffers live on the instance and are reused by later searches, so an instance
 * can run one search at a time. Stamps tell which entries belong to the current search.
 */
using System.Numerics;

namespace Engine.Navigation;

/// <summary>A* over the walkable cells (eight neighbours, no corner cutting), then straightened into corners.</summary>
internal sealed class PathFinder
{
    private float[] g = [];
    private int[] parent = [];
    /// <summary>
    /// An entry counts for the current search only while it equals stamp, so raising stamp forgets
    /// the old marks without clearing arrays. g and parent are meaningful only where seen matches.
    /// </summary>
    private int[] seen = [];
    private int[] closed = [];
    private int[] heap = [];
    private float[] heapF = [];
    private int heapCount;
    private int stamp;
    private readonly List<int> cells = new(256);

    /// <summary>Fills <paramref name="corners"/> from start to goal (both walkable cells); false when no way exists.</summary>
    public bool Find(NavGrid grid, Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        int sx = grid.CellX(start.X), sz = grid.CellZ(start.Z), gx = grid.CellX(goal.X), gz = grid.CellZ(goal.Z);
        if (!grid.IsWalkable(sx, sz) || !grid.IsWalkable(gx, gz)) return false;
        // Reserve must come before the increment: it may reset stamp to 0, and new arrays are all
        // zeros, so a search needs a stamp of 1 or more.
        Reserve(grid.Count);
        stamp++;
        heapCount = 0;
        var s = grid.Index(sx, sz);
        var goalIndex = grid.Index(gx, gz);
        Open(s, -1, 0f, Heuristic(sx, sz, gx, gz));
        var found = false;
        while (heapCount > 0)
        {
            var cur = Pop();
            // A cell opened again at a lower cost leaves its older, dearer entry in the heap; that
            // one surfaces later and is dropped here.
            if (closed[cur] == stamp) continue;
            closed[cur] = stamp;
            if (cur == goalIndex)
            {
                found = true;
                break;
            }
            int cx = cur % grid.Width, cz = cur / grid.Width;
            for (var dz = -1; dz <= 1; dz++)
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dz == 0) continue;
                    int nx = cx + dx, nz = cz + dz;
                    if (!grid.IsWalkable(nx, nz)) continue;
                    if (dx != 0 && dz != 0 && (!grid.IsWalkable(cx + dx, cz) || !grid.IsWalkable(cx, cz + dz))) continue;
                    var n = grid.Index(nx, nz);
                    if (closed[n] == stamp) continue;
                    var cost = g[cur] + (dx != 0 && dz != 0 ? 1.41421356f : 1f);
                    if (seen[n] == stamp && cost >= g[n]) continue;
                    Open(n, cur, cost, cost + Heuristic(nx, nz, gx, gz));
                }
        }
        if (!found) return false;
        cells.Clear();
        for (var c = goalIndex; c != -1; c = parent[c]) cells.Add(c);
        cells.Reverse();
        Straighten(grid, start, goal, corners);
        return true;
    }

    private void Straighten(NavGrid grid, Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        var anchor = start;
        corners.Add(start);
        var last = start;
        for (var i = 1; i < cells.Count; i++)
        {
            var c = cells[i];
            var p = i == cells.Count - 1 ? goal : grid.CellCenter(c % grid.Width, c / grid.Width);
            // last is the latest point accepted in line from anchor; once p is out of line, last
            // becomes a corner and the next anchor.
            if (!grid.LineWalkable(anchor, p))
            {
                corners.Add(last);
                anchor = last;
            }
            last = p;
        }
        if (corners[^1] != goal) corners.Add(goal);
    }

    /// <summary>
    /// Cost of the way on an empty grid: offsets of 5 and 2 give 5 + 0.414 * 2 = 5.83, that is two
    /// diagonal and three straight steps. Walls can only make the way longer, which lets Find stop
    /// when the goal is first popped.
    /// </summary>
    private static float Heuristic(int x, int z, int gx, int gz)
    {
        var dx = Math.Abs(x - gx);
        var dz = Math.Abs(z - gz);
        return Math.Max(dx, dz) + 0.41421356f * Math.Min(dx, dz);
    }

    private void Reserve(int n)
    {
        if (g.Length >= n) return;
        g = new float[n];
        parent = new int[n];
        seen = new int[n];
        closed = new int[n];
        heap = new int[n * 8 + 8];
        heapF = new float[n * 8 + 8];
        stamp = 0;
    }

    private void Open(int cell, int from, float cost, float f)
    {
        g[cell] = cost;
        parent[cell] = from;
        seen[cell] = stamp;
        if (heapCount == heap.Length)
        {
            Array.Resize(ref heap, heapCount * 2);
            Array.Resize(ref heapF, heapCount * 2);
        }
        var i = heapCount++;
        while (i > 0)
        {
            var up = (i - 1) >> 1;
            // Equal estimates go by lower cell index, the same rule as in Pop, so ties come out in
            // a fixed order.
            if (heapF[up] < f || (heapF[up] == f && heap[up] < cell)) break;
            heap[i] = heap[up];
            heapF[i] = heapF[up];
            i = up;
        }
        heap[i] = cell;
        heapF[i] = f;
    }

    private int Pop()
    {
        var top = heap[0];
        var cell = heap[--heapCount];
        var f = heapF[heapCount];
        var i = 0;
        while (true)
        {
            var l = 2 * i + 1;
            if (l >= heapCount) break;
            var r = l + 1;
            var m = r < heapCount && (heapF[r] < heapF[l] || (heapF[r] == heapF[l] && heap[r] < heap[l])) ? r : l;
            if (heapF[m] > f || (heapF[m] == f && heap[m] > cell)) break;
            heap[i] = heap[m];
            heapF[i] = heapF[m];
            i = m;
        }
        heap[i] = cell;
        heapF[i] = f;
        return top;
    }
}

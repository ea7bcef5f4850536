using System.Numerics;
using Engine.Mathematics;

namespace Game.Minigames.SutDat;

/// <summary>
/// The staggered tile floor as plain data: tile centres row by row, each tile's neighbours (fixed once), which
/// tiles are still intact, and the search for connected patches the revive uses.
/// </summary>
public sealed class Sut_Dat_Floor
{
    public static readonly Vector3 offsetHorizontal1 = new(1.72f, 0f, 0f);
    public static readonly Vector3 offsetVertical1 = new(0f, 0f, 1.5f);
    public const float OddRowShift = 0.872f;
    public const float TileY = -0.28f;

    /// <summary>Centres closer than this are neighbours: the six tiles around a tile, no farther ones.</summary>
    public const float NeighbourReach = 2f;

    public const int MaxRows = 1000;
    public const int MaxColumns = 10000;

    public readonly List<Vector3> Tiles = [];
    public readonly List<int> RowStarts = [];
    public readonly List<int[]> scripts = [];
    public readonly List<bool> Intact = [];
    private bool[] isCheck = [];
    private readonly Stack<(int Tile, int Next)> stack = new();
    private readonly List<int> largest = [], patch = [];

    /// <summary>Lays rows from (<paramref name="minX"/>, <paramref name="minZ"/>): each row ends with its first tile past maxX, the floor with its first row past maxZ.</summary>
    public static Sut_Dat_Floor Build(float minX, float maxX, float minZ, float maxZ)
    {
        var floor = new Sut_Dat_Floor();
        var initPos1 = new Vector3(minX, TileY, minZ);
        for (var r = 0; r < MaxRows; r++)
        {
            var marker = initPos1 + offsetVertical1 * r;
            if (r % 2 == 1) marker.X += OddRowShift;
            floor.RowStarts.Add(floor.Tiles.Count);
            for (var c = 0; c < MaxColumns; c++)
            {
                var tile = marker + offsetHorizontal1 * c;
                floor.Tiles.Add(tile);
                if (tile.X > maxX) break;
            }
            if (marker.Z > maxZ) break;
        }
        floor.Link();
        return floor;
    }

    /// <summary>Fixes every tile's neighbours, in tile order: nearby columns of its own row and the rows beside it.</summary>
    private void Link()
    {
        isCheck = new bool[Tiles.Count];
        // Sized for the whole floor, so finding a patch during the round makes nothing.
        largest.Capacity = patch.Capacity = Tiles.Count;
        stack.EnsureCapacity(Tiles.Count);
        var near = new List<int>(6);
        for (var r = 0; r < RowStarts.Count; r++)
            for (var i = RowStarts[r]; i < RowEnd(r); i++)
            {
                Intact.Add(true);
                near.Clear();
                var c = i - RowStarts[r];
                for (var rr = Math.Max(0, r - 1); rr <= Math.Min(RowStarts.Count - 1, r + 1); rr++)
                {
                    var from = Math.Max(RowStarts[rr], RowStarts[rr] + c - 2);
                    var to = Math.Min(RowEnd(rr), RowStarts[rr] + c + 3);
                    for (var j = from; j < to; j++)
                        if (j != i && Vector3.Distance(Tiles[i], Tiles[j]) < NeighbourReach) near.Add(j);
                }
                scripts.Add([.. near]);
            }
    }

    private int RowEnd(int r) => r + 1 < RowStarts.Count ? RowStarts[r + 1] : Tiles.Count;

    /// <summary>The tile whose top holds the point, or -1.</summary>
    public int TileAt(float x, float z, float radius = 1f)
    {
        var best = -1;
        var bestSq = radius * radius;
        for (var i = 0; i < Tiles.Count; i++)
        {
            var dx = Tiles[i].X - x;
            var dz = Tiles[i].Z - z;
            var sq = dx * dx + dz * dz;
            if (sq < bestSq)
            {
                bestSq = sq;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// Depth-first from <paramref name="start"/> over intact unvisited neighbours in their fixed order, adding each
    /// tile reached to <paramref name="objs"/> in visiting order; an explicit stack, so a big floor cannot overflow.
    /// </summary>
    public void detectConnect(int start, List<int> objs)
    {
        if (isCheck[start]) return;
        isCheck[start] = true;
        objs.Add(start);
        stack.Clear();
        stack.Push((start, 0));
        while (stack.Count > 0)
        {
            var (tile, next) = stack.Pop();
            var near = scripts[tile];
            while (next < near.Length && (!Intact[near[next]] || isCheck[near[next]])) next++;
            if (next >= near.Length) continue;
            stack.Push((tile, next + 1));
            var child = near[next];
            isCheck[child] = true;
            objs.Add(child);
            stack.Push((child, 0));
        }
    }

    /// <summary>
    /// The connected groups of intact tiles, in the order their first tile comes; the first of the largest wins
    /// ties. Empty when no tile is intact.
    /// </summary>
    public List<int> FindArrayBrickMostConnect()
    {
        FindLargest();
        return [.. largest];
    }

    /// <summary>A tile drawn from the largest patch, or -1 when no tile is intact.</summary>
    public int RevivePoint()
    {
        FindLargest();
        return largest.Count == 0 ? -1 : largest[Rng.Range(0, largest.Count)];
    }

    private void FindLargest()
    {
        Array.Clear(isCheck);
        largest.Clear();
        for (var i = 0; i < Tiles.Count; i++)
        {
            if (!Intact[i] || isCheck[i]) continue;
            patch.Clear();
            detectConnect(i, patch);
            if (patch.Count <= largest.Count) continue;
            largest.Clear();
            largest.AddRange(patch);
        }
        Array.Clear(isCheck);
    }

    public bool AnyIntact()
    {
        foreach (var intact in Intact)
            if (intact) return true;
        return false;
    }

    /// <summary>The layout played at <paramref name="level"/>: its own entry for 0 to 4, a drawn one of 2 to 4 after; -1 for none.</summary>
    public static int LayoutIndex(int level, int layouts)
    {
        if (level is >= 0 and <= 4) return layouts > level ? level : -1;
        return layouts >= 5 ? Rng.Range(2, 5) : -1;
    }
}

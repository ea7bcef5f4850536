using System.Numerics;

namespace Engine.Navigation;

/// <summary>The walkable area as a grid of square cells over (x, z): which cells can be walked and at what height.</summary>
internal sealed class NavGrid
{
    public NavGrid(Vector3 origin, int width, int depth, float cellSize)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        Floor = new bool[width * depth];
        Walkable = new bool[width * depth];
        Crossing = new bool[width * depth];
        Height = new float[width * depth];
    }

    public Vector3 Origin { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize { get; }

    /// <summary>Cells with a floor under them, before obstacles and the agent radius are taken off.</summary>
    public bool[] Floor { get; }

    public bool[] Walkable { get; }

    /// <summary>Walkable cells when crossable obstacles (fences) may be walked through.</summary>
    public bool[] Crossing { get; }

    /// <summary>While set, the walkable cells asked about are the crossing ones.</summary>
    public bool CrossFences { get; set; }

    public float[] Height { get; }

    public int Count => Width * Depth;

    public bool InRange(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public int Index(int x, int z) => z * Width + x;

    public int CellX(float wx) => (int)MathF.Floor((wx - Origin.X) / CellSize);

    public int CellZ(float wz) => (int)MathF.Floor((wz - Origin.Z) / CellSize);

    public Vector3 CellCenter(int x, int z) => new(Origin.X + (x + 0.5f) * CellSize, Height[Index(x, z)], Origin.Z + (z + 0.5f) * CellSize);

    public bool IsWalkable(int x, int z) => InRange(x, z) && (CrossFences ? Crossing : Walkable)[Index(x, z)];

    public bool IsWalkable(Vector3 p) => IsWalkable(CellX(p.X), CellZ(p.Z));

    /// <summary>True when every cell the straight line from a to b crosses is walkable.</summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        var d = b - a;
        var len = MathF.Sqrt(d.X * d.X + d.Z * d.Z);
        var steps = (int)MathF.Ceiling(len / (CellSize * 0.25f)) + 1;
        for (var i = 0; i <= steps; i++)
        {
            var p = a + d * (i / (float)steps);
            if (!IsWalkable(p)) return false;
        }
        return true;
    }
}

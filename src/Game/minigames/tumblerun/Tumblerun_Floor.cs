using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// One floor: its grid size, its material and disc radius, and the tiles standing on it by column and row, so the
/// feet of a character find the tile under them without a physics query.
/// </summary>
public class Tumblerun_Floor : Behaviour
{
    public int mapWidth = 30;
    public int mapHeight = 30;
    public Material? mat;
    public float radius = 22f;

    /// <summary>The mesh this floor's tiles share.</summary>
    public Mesh? tileMesh;

    private Tumblerun_Brick?[,] grid = new Tumblerun_Brick?[0, 0];
    private BrickType type;
    private float spacingX = 1f;
    private float spacingZ = 1f;
    private float firstColumn;
    private float firstRow;

    /// <summary>Tiles standing on the floor now.</summary>
    public int Count { get; private set; }

    /// <summary>Readies an empty grid for tiles of <paramref name="shape"/> at spacings <paramref name="h"/>, <paramref name="v"/>.</summary>
    public void Prepare(BrickType shape, float h, float v)
    {
        type = shape;
        spacingX = h;
        spacingZ = v;
        firstColumn = -mapWidth * 0.5f;
        firstRow = -TumblerunRules.RowLimit(shape, mapHeight * 0.5f);
        grid = new Tumblerun_Brick?[mapWidth, (int)(-2f * firstRow)];
        Count = 0;
    }

    /// <summary>Puts <paramref name="brick"/> at column <paramref name="a"/>, row <paramref name="b"/>.</summary>
    public void Add(Tumblerun_Brick brick, float a, float b)
    {
        var c = (int)(a - firstColumn);
        var r = (int)(b - firstRow);
        if (c < 0 || r < 0 || c >= grid.GetLength(0) || r >= grid.GetLength(1)) return;
        grid[c, r] = brick;
        brick.column = c;
        brick.row = r;
        Count++;
    }

    /// <summary>Takes a removed tile off the grid.</summary>
    public void Remove(Tumblerun_Brick brick)
    {
        if (brick.column < 0 || grid[brick.column, brick.row] != brick) return;
        grid[brick.column, brick.row] = null;
        Count--;
    }

    /// <summary>The standing tile whose cell holds world point (<paramref name="x"/>, <paramref name="z"/>), widened by <paramref name="slack"/>; none over a hole.</summary>
    public Tumblerun_Brick? BrickUnder(float x, float z, float slack)
    {
        if (grid.Length == 0) return null;
        var centre = Transform.Position;
        x -= centre.X;
        z -= centre.Z;
        var row = (int)MathF.Round(z / spacingZ - firstRow);
        Tumblerun_Brick? best = null;
        var bestD = float.MaxValue;
        for (var r = row - 1; r <= row + 1; r++)
        {
            if (r < 0 || r >= grid.GetLength(1)) continue;
            var b = r + firstRow;
            var place = TumblerunRules.TilePlace(type, 0f, b, spacingX, spacingZ, out _);
            var col = (int)MathF.Round((x - place.X) / spacingX - firstColumn);
            for (var c = col - 1; c <= col + 1; c++)
            {
                if (c < 0 || c >= grid.GetLength(0)) continue;
                var brick = grid[c, r];
                if (brick == null) continue;
                var dx = MathF.Abs(x - (place.X + (c + firstColumn) * spacingX));
                var dz = MathF.Abs(z - place.Y);
                if (dx > spacingX * 0.5f + slack || dz > spacingZ * 0.5f + slack) continue;
                var d = dx * dx + dz * dz;
                if (d >= bestD) continue;
                bestD = d;
                best = brick;
            }
        }
        return best;
    }

    /// <summary>The floor's tile place of column <paramref name="a"/>, row <paramref name="b"/> in world space.</summary>
    public Vector3 PlaceOf(float a, float b, out bool turned)
    {
        var p = TumblerunRules.TilePlace(type, a, b, spacingX, spacingZ, out turned);
        var centre = Transform.Position;
        return new Vector3(centre.X + p.X, centre.Y, centre.Z + p.Y);
    }
}

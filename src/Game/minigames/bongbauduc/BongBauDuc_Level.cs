namespace Game.Minigames.BongBauDuc;

/// <summary>One level's charge schedule: cell (x, y) is the second gate x charges in wave y; negative is no charge.</summary>
public sealed class BongBauDuc_Level
{
    public float[,] level_design;

    public BongBauDuc_Level(int columns = 5, int rows = 5) => level_design = new float[columns, rows];

    public int Columns => level_design.GetLength(0);

    public int Rows => level_design.GetLength(1);

    /// <summary>A grid from the records of a level table: one row per record, its fifteen gates as columns.</summary>
    public static BongBauDuc_Level From(IReadOnlyList<BongBauDuc_ReadFile.Level> records)
    {
        var level = new BongBauDuc_Level(BongBauDuc_ReadFile.Level.Gates, records.Count);
        for (var y = 0; y < records.Count; y++)
            for (var x = 0; x < BongBauDuc_ReadFile.Level.Gates; x++)
                level.level_design[x, y] = records[y][x];
        return level;
    }
}

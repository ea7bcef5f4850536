namespace Game.Minigames.Dapchuot;

/// <summary>
/// One level's turns: <see cref="level_design"/> is a grid addressed by column and row. Row r is turn r;
/// the lane of participant p reads its start time in column 2p and its end time in column 2p + 1.
/// </summary>
public sealed class DapChuot_Level
{
    public string name = "";
    public float[,] level_design = new float[0, 0];

    public int Columns => level_design.GetLength(0);

    public int Rows => level_design.GetLength(1);

    public float Cell(int column, int row) => level_design[column, row];

    /// <summary>Whether the grid has the two columns of participant <paramref name="id"/>.</summary>
    public bool HasLane(int id) => id >= 0 && 2 * id + 1 < Columns;

    /// <summary>The grid of a comma-separated level table (see <see cref="DapChuot_ReadFileLevel.ReadRows"/>).</summary>
    public static DapChuot_Level FromTable(string name, string text)
    {
        var rows = DapChuot_ReadFileLevel.ReadRows(text, name);
        var grid = new float[Level.Fields, rows.Count];
        for (var r = 0; r < rows.Count; r++)
            for (var c = 0; c < Level.Fields; c++) grid[c, r] = rows[r][c];
        return new DapChuot_Level { name = name, level_design = grid };
    }
}

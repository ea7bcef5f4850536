using System.Globalization;
using Engine.Logging;
using Engine.Objects;

namespace Game.Minigames.NemBong;

/// <summary>
/// Reads a ball-throw level table (cells split at commas and line feeds, a header of nine cells, then nine cells
/// a row) and schedules each row's openings and closings from the start of the round.
/// </summary>
public class NemBong_ReadFileCSV : Behaviour
{
    public const int Cells = 9;

    public TimeGame_Manager? timeManager;
    public NemBong_LevelList myLevelList = new();

    /// <summary>The level tables; entry 0 is the one read.</summary>
    public string[] textAssets = [];

    /// <summary>Names of the tables, for log lines.</summary>
    public string[] textAssetNames = [];

    public NemBong_Goal? box_1, box_2, box_3, box_4;

    protected override void Awake()
    {
        if (timeManager != null) timeManager.ActionOnSecond += _ => { };
    }

    public void ReadCSV() => ReadCSVFile(0);

    public void ReadCSVFile(int a)
    {
        if (a < 0 || a >= textAssets.Length)
        {
            Log.Warning("Ball-throw level table " + a + " does not exist; the boxes stay closed");
            myLevelList.levels = [];
            return;
        }
        myLevelList.levels = Parse(textAssets[a], a < textAssetNames.Length ? textAssetNames[a] : "level table " + a);
    }

    /// <summary>
    /// The rows of a table. Numbers are read in the invariant culture, white space around them allowed; a row with a
    /// bad cell is skipped with a line naming the file, row and cell; cells that make no whole row are reported.
    /// </summary>
    public static NemBong_Level[] Parse(string text, string source)
    {
        var cells = text.Split([',', '\n']);
        var rows = cells.Length / Cells - 1;
        if (rows < 0) rows = 0;
        var spare = cells.Length - Cells * (rows + 1);
        if (rows > 0 && spare > 1 || rows == 0 && cells.Length > Cells + 1)
            Log.Warning("Ball-throw table '" + source + "': " + spare + " cells after the last whole row are not read");
        var list = new List<NemBong_Level>(rows);
        for (var r = 0; r < rows; r++)
        {
            var row = new NemBong_Level();
            var bad = -1;
            var values = new float[Cells - 1];
            for (var k = 0; k < Cells - 1 && bad < 0; k++)
                if (!float.TryParse(cells[Cells * (r + 1) + k].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out values[k]) || !float.IsFinite(values[k])) bad = k;
            if (bad < 0 && !int.TryParse(cells[Cells * (r + 1) + Cells - 1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out row.bonus)) bad = Cells - 1;
            if (bad >= 0)
            {
                Log.Warning("Ball-throw table '" + source + "': row " + (r + 2) + ", cell " + (bad + 1) + " ('" + cells[Cells * (r + 1) + bad].Trim() + "') is not a number; the row is skipped");
                continue;
            }
            (row.start_1, row.end_1, row.start_2, row.end_2, row.start_3, row.end_3, row.start_4, row.end_4) =
                (values[0], values[1], values[2], values[3], values[4], values[5], values[6], values[7]);
            list.Add(row);
        }
        return [.. list];
    }

    /// <summary>Starts each row's timed openings and closings; a bonus number outside 0 to 4 ends the scheduling.</summary>
    public void LevelGenerate()
    {
        foreach (var row in myLevelList.levels)
        {
            for (var k = 1; k <= 4; k++)
            {
                var box = k switch { 1 => box_1, 2 => box_2, 3 => box_3, _ => box_4 };
                if (box == null) continue;
                if (row.Start(k) != -1f) box.NewActiveBox(row.Start(k), row.bonus == k);
                if (row.End(k) != -1f) box.NewDeactiveBox(row.End(k));
            }
            if (row.bonus is < 0 or > 4) return;
        }
    }
}

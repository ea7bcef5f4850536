using System.Globalization;
using Engine.Logging;
using Engine.Objects;

namespace Game.Minigames.Dapchuot;

/// <summary>
/// Reads a comma-separated level table (a header line, then ten numbers a line) into <see cref="levelList"/>
/// on its first frame. Numbers are read in the invariant culture; a damaged line is skipped with a log line.
/// </summary>
public class DapChuot_ReadFileLevel : Behaviour
{
    public static DapChuot_ReadFileLevel? ins;

    public int tableSize;
    public LevelList levelList = new();
    public string? textAsset;

    protected override void Awake() => ins = this;

    protected override void Start() => ReadCSV();

    public void ReadCSV()
    {
        var rows = ReadRows(textAsset ?? "", GameObject.Name);
        tableSize = rows.Count;
        Log.Debug("Đây là độ dài danh sách: " + tableSize.ToString(CultureInfo.InvariantCulture));
        var levels = new Level[tableSize];
        for (var i = 0; i < levels.Length; i++) levels[i] = Level.From(rows[i]);
        levelList.levels = levels;
    }

    /// <summary>
    /// The data rows of <paramref name="text"/>: the first line is the header; blank lines (a trailing line feed
    /// among them) are ignored and a carriage return ends a line too. A line of other than ten fields, or with a
    /// field that is not a finite number, is skipped with a warning naming <paramref name="source"/> and the line.
    /// </summary>
    public static List<float[]> ReadRows(string text, string source)
    {
        var rows = new List<float[]>();
        var lines = text.Split('\n');
        for (var n = 1; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0) continue;
            var fields = line.Split(',');
            if (fields.Length != Level.Fields)
            {
                Log.Warning(Where(source, n) + " has " + fields.Length + " fields instead of " + Level.Fields + "; skipped");
                continue;
            }
            var cells = new float[Level.Fields];
            var bad = -1;
            for (var f = 0; f < fields.Length && bad < 0; f++)
                if (!float.TryParse(fields[f].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out cells[f]) || !float.IsFinite(cells[f])) bad = f;
            if (bad >= 0)
            {
                Log.Warning(Where(source, n) + ": field " + (bad + 1) + " '" + fields[bad].Trim() + "' is not a number; skipped");
                continue;
            }
            rows.Add(cells);
        }
        return rows;
    }

    private static string Where(string source, int index) => "Level table '" + source + "' line " + (index + 1);
}

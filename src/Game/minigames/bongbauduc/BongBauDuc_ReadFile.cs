using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>
/// Reads a gate-charge level table: comma-separated cells, rows ended by line feeds, read as one stream cut into
/// groups of fifteen; the first group is the header; an empty (or blank) cell is "-1", no charge.
/// </summary>
public class BongBauDuc_ReadFile : Behaviour
{
    /// <summary>One wave: the start second of each gate, up gates a1..a5, left b1..b5, right c1..c5; −1 is no charge.</summary>
    public sealed class Level
    {
        public const int Gates = 15;

        public float a1, a2, a3, a4, a5, b1, b2, b3, b4, b5, c1, c2, c3, c4, c5;

        public float this[int k]
        {
            get => k switch
            {
                0 => a1,
                1 => a2,
                2 => a3,
                3 => a4,
                4 => a5,
                5 => b1,
                6 => b2,
                7 => b3,
                8 => b4,
                9 => b5,
                10 => c1,
                11 => c2,
                12 => c3,
                13 => c4,
                14 => c5,
                _ => throw new ArgumentOutOfRangeException(nameof(k)),
            };
            set
            {
                switch (k)
                {
                    case 0: a1 = value; break;
                    case 1: a2 = value; break;
                    case 2: a3 = value; break;
                    case 3: a4 = value; break;
                    case 4: a5 = value; break;
                    case 5: b1 = value; break;
                    case 6: b2 = value; break;
                    case 7: b3 = value; break;
                    case 8: b4 = value; break;
                    case 9: b5 = value; break;
                    case 10: c1 = value; break;
                    case 11: c2 = value; break;
                    case 12: c3 = value; break;
                    case 13: c4 = value; break;
                    case 14: c5 = value; break;
                    default: throw new ArgumentOutOfRangeException(nameof(k));
                }
            }
        }
    }

    /// <summary>The records of one table.</summary>
    public sealed class LevelList
    {
        public Level[] levels = [];
    }

    public static BongBauDuc_ReadFile? ins;

    public int tableSize;
    public LevelList levelList = new();

    /// <summary>One table per level, in level order.</summary>
    public string[] textAsset = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start() => ReadCSV();

    /// <summary>Reads the table of the saved level (one drawn at random past the last table).</summary>
    public void ReadCSV()
    {
        if (textAsset.Length == 0)
        {
            Log.Warning("Gate-charge reader has no level tables");
            return;
        }
        var lv = RoundLevel.Saved();
        if (lv < 0 || lv >= textAsset.Length) lv = Rng.Range(0, textAsset.Length);
        levelList.levels = Parse(textAsset[lv], "gate-charge level table " + (lv + 1));
        tableSize = levelList.levels.Length;
    }

    /// <summary>
    /// The records of a table. Cells are trimmed (so a carriage return is no cell content) and numbers read in the
    /// invariant culture; a cell that is not a number ends the reading there, keeping only the whole records before it.
    /// </summary>
    public static Level[] Parse(string text, string source)
    {
        var cells = text.Split([',', '\n']);
        var size = Math.Max(0, cells.Length / Level.Gates - 1);
        Log.Debug("Đây là độ dài danh sách: " + size.ToString(CultureInfo.InvariantCulture));
        var records = new List<Level>(size);
        for (var i = 0; i < size; i++)
        {
            var record = new Level();
            for (var k = 0; k < Level.Gates; k++)
            {
                var cell = cells[Level.Gates * (i + 1) + k].Trim();
                if (cell.Length == 0) cell = "-1";
                if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
                {
                    Log.Warning(source + ": row " + (i + 2) + ", cell " + (k + 1) + " is not a number ('" + cell + "'); the table stops before that row");
                    return [.. records];
                }
                record[k] = value;
            }
            Log.Debug(cells[Level.Gates * (i + 1) + Level.Gates - 1]);
            records.Add(record);
        }
        return [.. records];
    }
}

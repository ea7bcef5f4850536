using System.Globalization;
using Engine.Logging;
using Engine.Objects;

namespace Game.Minigames.Dapchuot;

/// <summary>The bot set-up rows of the whack-a-mole levels, one row per 1-based level number.</summary>
public class DapChuot_setUpBot : Behaviour
{
    public static DapChuot_setUpBot? ins;

    public LevelSetup[] levelSetup = [];

    protected override void Awake() => ins = this;

    /// <summary>
    /// Adds to <paramref name="into"/> the rows of level <paramref name="levelNumber"/> in table order. A row whose
    /// level text is not a whole number (read in the invariant culture) is skipped with a log line.
    /// </summary>
    public void RowsOf(int levelNumber, List<LevelSetup> into)
    {
        for (var i = 0; i < levelSetup.Length; i++)
        {
            var row = levelSetup[i];
            if (row == null) continue;
            if (!int.TryParse(row.level, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
            {
                Log.Warning("Whack-a-mole bot set-up row " + i + " has the level '" + row.level + "', not a whole number; skipped");
                continue;
            }
            if (n == levelNumber) into.Add(row);
        }
    }
}

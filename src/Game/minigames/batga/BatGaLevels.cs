using System.Globalization;
using Engine.Logging;

namespace Game.Minigames.Batga;

/// <summary>Reads the bot table embedded beside this code: one line per level and bot.</summary>
public static class BatGaLevels
{
    public const string File = "BatGa_Levels.csv";

    /// <summary>The embedded table; empty (with a log line) when it is missing.</summary>
    public static LevelSetup[] Load()
    {
        var name = "Game.Minigames.Batga." + File;
        using var stream = typeof(BatGaLevels).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Catch-the-chicken bot table '" + name + "' is not in the assembly; the bots keep the scene's values");
            return [];
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>
    /// Rows of "level,bot,botSpeed,minDelayTime,maxDelayTime,chickenStealRate" after a header line, in the
    /// order of their first line; a line that does not read is logged and skipped.
    /// </summary>
    public static LevelSetup[] Parse(string text)
    {
        var rows = new List<LevelSetup>();
        var lines = text.Split('\n');
        for (var n = 1; n < lines.Length; n++)
        {
            var line = lines[n].Trim();
            if (line.Length == 0) continue;
            var cells = line.Split(',');
            if (cells.Length < 6 || !int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
                || !int.TryParse(cells[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var bot) || bot < 0 || bot > 8
                || !TryFloat(cells[2], out var speed) || !TryFloat(cells[3], out var min) || !TryFloat(cells[4], out var max)
                || !TryFloat(cells[5], out var steal))
            {
                Log.Warning("Catch-the-chicken bot table line " + (n + 1) + " does not read and is skipped: " + line);
                continue;
            }
            var row = rows.Find(r => r.level == level);
            if (row == null)
            {
                row = new LevelSetup { level = level, NumberOfBot = [] };
                rows.Add(row);
            }
            if (row.NumberOfBot.Length <= bot)
            {
                var grown = row.NumberOfBot;
                Array.Resize(ref grown, bot + 1);
                for (var i = 0; i < grown.Length; i++) grown[i] ??= new BotList();
                row.NumberOfBot = grown;
            }
            row.NumberOfBot[bot] = new BotList { botSpeed = speed, minDelayTime = min, maxDelayTime = max, chickenStealRate = steal };
        }
        return rows.ToArray();
    }

    private static bool TryFloat(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
}

using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Logging;

namespace Game.Minigames.Dapchuot;

/// <summary>The whack-a-mole designer data embedded beside this code: the level grids and the bot set-up rows.</summary>
public static class DapChuot_Tables
{
    public const int LevelCount = 4;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The level grids in order; a missing one is an empty grid (a round without turns).</summary>
    public static DapChuot_Level[] Levels()
    {
        var levels = new DapChuot_Level[LevelCount];
        for (var i = 0; i < levels.Length; i++)
        {
            var file = "DapChuot_Level" + (i + 1) + ".csv";
            levels[i] = DapChuot_Level.FromTable(file, Text(file) ?? "");
        }
        return levels;
    }

    /// <summary>The bot set-up rows; none when the file is missing or damaged.</summary>
    public static LevelSetup[] BotSetup()
    {
        const string file = "DapChuot_setUpBot.json";
        var text = Text(file);
        if (text == null) return [];
        try
        {
            return JsonSerializer.Deserialize<LevelSetup[]>(text, Options) ?? [];
        }
        catch (JsonException ex)
        {
            Log.Error("Bot set-up '" + file + "' is damaged (" + ex.Message + "); every level keeps its placed bots");
            return [];
        }
    }

    /// <summary>The text of an embedded file, or null with a log line.</summary>
    public static string? Text(string file)
    {
        var name = "Game.Minigames.Dapchuot." + file;
        using var stream = typeof(DapChuot_Tables).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Whack-a-mole data '" + name + "' is not in the assembly");
            return null;
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

/*
 * Turns an embedded JSON resource into speed rows and looks them up by level key. The first read
 * of the static table loads and parses the resource, and the resulting array is kept in a static
 * field for later reads. Each element passes through a row check that yields either a complete row
 * or null, so callers never see a half-filled one. Load problems are logged and end in an empty
 * array instead of an exception.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Logging;
using Engine.Objects;

namespace Game.Minigames.BurnStile;

/// <summary>The speed table of the sweeper-bar bars, read from the data file beside this code: end speeds and bot intelligence per level key.</summary>
public class BurnStile_speedSetup : Behaviour
{
    public const string File = "BurnStile_Speeds.json";

    public static BurnStile_speedSetup? ins;

    private static levelBT[]? table;

    /// <summary>
    /// Rows already set here win; only an empty array is replaced on Awake, and then by the shared
    /// static array itself, so editing its rows changes them for other holders too.
    /// </summary>
    public levelBT[] levelSpeeds = [];

    /// <summary>The rows of the data file, read once.</summary>
    public static levelBT[] Table => table ??= Read();

    protected override void Awake()
    {
        ins = this;
        if (levelSpeeds.Length == 0) levelSpeeds = Table;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    private static levelBT[] Read()
    {
        var name = "Game.Minigames.BurnStile." + File;
        using var stream = typeof(BurnStile_speedSetup).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            // The empty array is cached like a good one, so a missing resource is logged once and
            // not looked for again.
            Log.Error("Sweeper-bar speed table '" + name + "' is not in the assembly; the bars keep their speeds");
            return [];
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), File);
    }

    /// <summary>Rows from the text of a speed file; a damaged file gives no rows, a damaged row is skipped.</summary>
    public static levelBT[] Parse(string json, string source)
    {
        var rows = new List<levelBT>();
        try
        {
            using var doc = JsonDocument.Parse(json);
            // Thrown to reach the catch below, so a wrong root is reported the same way as
            // malformed text.
            if (doc.RootElement.ValueKind != JsonValueKind.Array) throw new JsonException("not a list of rows");
            var i = 0;
            foreach (var e in doc.RootElement.EnumerateArray())
            {
                i++;
                if (Row(e) is { } row) rows.Add(row);
                else Log.Warning("Sweeper-bar speed row " + i.ToString(CultureInfo.InvariantCulture) + " of " + source + " is damaged; skipped");
            }
        }
        catch (JsonException ex)
        {
            Log.Error("Sweeper-bar speed table " + source + " cannot be read (" + ex.Message + "); the bars keep their speeds");
        }
        return rows.ToArray();
    }

    private static levelBT? Row(JsonElement e)
    {
        // The object check must come first, because TryGetProperty throws
        // InvalidOperationException on other kinds, which Parse does not catch. Enum.TryParse also
        // accepts numeric text: "1" gives normal, while "7" parses but fails IsDefined.
        if (e.ValueKind != JsonValueKind.Object
            || !e.TryGetProperty("levelIndex", out var key) || key.ValueKind != JsonValueKind.String
            || !Speed(e, "speedOfTopSaw", out var topSpeed)
            || !Speed(e, "speedOfBottomSaw", out var bottomSpeed)
            || !e.TryGetProperty("botIntell", out var intell) || intell.ValueKind != JsonValueKind.String
            || !Enum.TryParse<Burnstile_BotIntell>(intell.GetString(), false, out var bots) || !Enum.IsDefined(bots))
            return null;
        return new levelBT { levelIndex = key.GetString()!, speedOfTopSaw = topSpeed, speedOfBottomSaw = bottomSpeed, botIntell = bots };
    }

    private static bool Speed(JsonElement row, string name, out float speed)
    {
        speed = 0f;
        // A number too large for a float, such as 1e40, can come back as infinity, hence the
        // finite test.
        return row.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out speed) && float.IsFinite(speed);
    }

    /// <summary>The last row keyed <paramref name="key"/>, or none.</summary>
    public static levelBT? Find(levelBT[] rows, string key)
    {
        levelBT? found = null;
        // No early exit, so a later duplicate key overrides an earlier one.
        foreach (var row in rows)
            if (row.levelIndex == key) found = row;
        return found;
    }
}

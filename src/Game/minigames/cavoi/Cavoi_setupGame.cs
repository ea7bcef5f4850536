using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Minigames.Cavoi;

/// <summary>The whale-mouth levels, read from the data file beside this code; a saved level past them gives a random one.</summary>
public class Cavoi_setupGame : Behaviour
{
    public const string File = "Cavoi_Levels.json";

    public static Cavoi_setupGame? ins;

    public Cavoi_level[] levels = [];

    private static Cavoi_level[]? cache;

    /// <summary>The levels of the game, read once.</summary>
    public static Cavoi_level[] All => cache ??= Read();

    protected override void Awake()
    {
        ins = this;
        if (levels.Length == 0) levels = All;
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>The level at <paramref name="_level"/> while there is one, else one drawn at random on each call.</summary>
    public Cavoi_level GetLevel(int _level)
    {
        if (levels.Length == 0) levels = All;
        return _level >= 0 && _level < levels.Length ? levels[_level] : levels[Rng.Range(0, levels.Length)];
    }

    private static Cavoi_level[] Read()
    {
        var name = "Game.Minigames.Cavoi." + File;
        using var stream = typeof(Cavoi_setupGame).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Whale-mouth levels '" + name + "' are not in the assembly; using one plain level");
            return [new Cavoi_level()];
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), File);
    }

    /// <summary>Levels from the text of a level file; a damaged or empty file gives one plain level.</summary>
    public static Cavoi_level[] Parse(string json, string source)
    {
        try
        {
            var list = JsonSerializer.Deserialize<Cavoi_level[]>(json, Options);
            if (list is { Length: > 0 } && Array.TrueForAll(list, l => l != null)) return list;
            Log.Error("Whale-mouth levels in '" + source + "' list no level; using one plain level");
        }
        catch (JsonException ex)
        {
            Log.Error("Whale-mouth levels in '" + source + "' are damaged (" + ex.Message + "); using one plain level");
        }
        return [new Cavoi_level()];
    }

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };
}

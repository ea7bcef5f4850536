using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Logging;

namespace Game.Core;

/// <summary>The mini-game and skin catalogues, read from the data files embedded beside this code.</summary>
public static class Catalogues
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The nine card mini-games, entry i playing the mini-game of value i + 1.</summary>
    public static Data_Minigame[] MiniGames() => Read<Data_Minigame>("Data_Minigame.json");

    /// <summary>The skins, index = skin id.</summary>
    public static Data_Skin[] Skins() => Read<Data_Skin>("Data_Skin.json");

    private static T[] Read<T>(string file)
    {
        var name = "Game.Core." + file;
        using var stream = typeof(Catalogues).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Catalogue '" + name + "' is not in the assembly; using an empty one");
            return [];
        }
        try
        {
            return JsonSerializer.Deserialize<T[]>(stream, Options) ?? [];
        }
        catch (JsonException ex)
        {
            Log.Error("Catalogue '" + name + "' is damaged (" + ex.Message + "); using an empty one");
            return [];
        }
    }
}

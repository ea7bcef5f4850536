/*
 * Loads the level table from an embedded resource on first use and keeps the text for later reads.
 */
using Engine.Logging;

namespace Game.Minigames.NemBong;

/// <summary>The ball-throw level table embedded beside this code.</summary>
public static class NemBongLevels
{
    public const string File = "NemBong_Level1.csv";

    private static string? table;

    public static string Table => table ??= Read();

    private static string Read()
    {
        var name = "Game.Minigames.NemBong." + File;
        using var stream = typeof(NemBongLevels).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Ball-throw level table '" + name + "' is not in the assembly; the boxes stay closed");
            // This result is cached like a real table, so a missing resource is looked up and
            // logged only once.
            return "";
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

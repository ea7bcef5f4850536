using Engine.Logging;

namespace Game.Minigames.BongBauDuc;

/// <summary>The gate-charge level tables embedded beside this code, one per level, and the grids read from them.</summary>
public static class BongBauDucLevels
{
    public const int Count = 8;

    private static string[]? tables;
    private static BongBauDuc_Level[]? grids;

    /// <summary>The text of every level table, in level order.</summary>
    public static string[] Tables => tables ??= Read();

    /// <summary>One grid per level table.</summary>
    public static BongBauDuc_Level[] All => grids ??= Grids();

    private static string[] Read()
    {
        var list = new List<string>(Count);
        for (var i = 1; i <= Count; i++)
        {
            var name = "Game.Minigames.BongBauDuc.BongBauDuc_Level" + i + ".csv";
            using var stream = typeof(BongBauDucLevels).Assembly.GetManifestResourceStream(name);
            if (stream == null)
            {
                Log.Error("Gate-charge level table '" + name + "' is not in the assembly; skipped");
                continue;
            }
            using var reader = new StreamReader(stream);
            list.Add(reader.ReadToEnd());
        }
        return [.. list];
    }

    private static BongBauDuc_Level[] Grids()
    {
        var list = new List<BongBauDuc_Level>(Tables.Length);
        for (var i = 0; i < Tables.Length; i++)
            list.Add(BongBauDuc_Level.From(BongBauDuc_ReadFile.Parse(Tables[i], "gate-charge level table " + (i + 1))));
        return [.. list];
    }
}

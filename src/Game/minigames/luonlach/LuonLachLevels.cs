/*
 * Turns an embedded JSON file into the array of levels, kept after the first read. Parse first
 * collects the named hole patterns, then builds each level by looking up its wall names among
 * them, and Checked fills short wall lists. Bad input is logged and replaced at the smallest scope
 * possible: a value by its default, a wall by random holes, a level by being left out, and the
 * whole file by one random level. Callers therefore get at least one level.
 */
using System.Text.Json;
using Engine.Logging;

namespace Game.Minigames.Luonlach;

/// <summary>
/// Reads the wall-dodge levels from the data file beside this code: named 5 × 5 hole patterns ('.' a hole,
/// 'X' solid, rows 0 to 4 top to bottom, columns left to right) and, per level, its numbers and one pattern
/// name (or "random") per wall.
/// </summary>
public static class LuonLachLevels
{
    public const string File = "LuonLach_Levels.json";
    public const string RandomWall = "random";

    /// <summary>
    /// Callers receive this same array and its level objects, so a change made to a level lasts for
    /// later rounds.
    /// </summary>
    private static LuonLach_level[]? cache;

    /// <summary>The levels of the game, read once.</summary>
    public static LuonLach_level[] All => cache ??= Read();

    private static LuonLach_level[] Read()
    {
        var name = "Game.Minigames.Luonlach." + File;
        // The lookup gives null unless the file is embedded under exactly this name, so moving or
        // renaming it means changing the name too.
        using var stream = typeof(LuonLachLevels).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Wall-dodge levels '" + name + "' are not in the assembly; using one random level");
            return [Checked(new LuonLach_level(), 0)];
        }
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd(), File);
    }

    /// <summary>Levels from the text of a level file; a damaged file gives one random level, a damaged level is skipped.</summary>
    public static LuonLach_level[] Parse(string json, string source)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var patterns = Patterns(doc.RootElement, source);
            var levels = new List<LuonLach_level>();
            if (doc.RootElement.TryGetProperty("levels", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                var i = 0;
                foreach (var entry in list.EnumerateArray())
                {
                    var level = Level(entry, patterns, source, i);
                    if (level != null) levels.Add(Checked(level, i));
                    // Counts skipped entries too, so log messages give the position in the file.
                    // If entry 1 is skipped, entry 2 is still logged as 2 but lands at index 1 of
                    // the result.
                    i++;
                }
            }
            if (levels.Count > 0) return levels.ToArray();
            Log.Error("Wall-dodge levels in '" + source + "' list no usable level; using one random level");
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error("Wall-dodge levels in '" + source + "' are damaged (" + ex.Message + "); using one random level");
        }
        return [Checked(new LuonLach_level(), 0)];
    }

    /// <summary>The design of wall <paramref name="wall"/>: random holes past the end of the level's list.</summary>
    public static trap_design DesignOf(LuonLach_level level, int wall) =>
        wall >= 0 && wall < level.listTrapInLevel.Count ? level.listTrapInLevel[wall] : trap_design.Random();

    /// <summary>A level with fewer designs than walls can take part gets random holes for the rest, said once here.</summary>
    private static LuonLach_level Checked(LuonLach_level level, int index)
    {
        var count = level.listTrapInLevel.Count;
        if (count >= LuonLachRules.MaxWalls) return level;
        // With 10 designs listed, the loop below adds 22 random ones to reach 32. They are drawn
        // once, so they stay the same for as long as the level is cached.
        Log.Warning("Wall-dodge level " + index + " lists " + count + " wall designs for up to " + LuonLachRules.MaxWalls + " walls; the rest get random holes");
        while (level.listTrapInLevel.Count < LuonLachRules.MaxWalls) level.listTrapInLevel.Add(trap_design.Random());
        return level;
    }

    private static Dictionary<string, trap_design> Patterns(JsonElement root, string source)
    {
        var patterns = new Dictionary<string, trap_design>();
        // With no patterns the levels still load; their wall names then find nothing and become
        // random holes.
        if (!root.TryGetProperty("patterns", out var list) || list.ValueKind != JsonValueKind.Object) return patterns;
        foreach (var entry in list.EnumerateObject())
        {
            var design = Grid(entry.Value);
            // A repeated name takes the later valid grid.
            if (design != null) patterns[entry.Name] = design;
            else Log.Warning("Wall-dodge pattern '" + entry.Name + "' in '" + source + "' is not five rows of five cells; skipped");
        }
        return patterns;
    }

    private static trap_design? Grid(JsonElement rows)
    {
        if (rows.ValueKind != JsonValueKind.Array || rows.GetArrayLength() != trap_design.Size) return null;
        var design = new trap_design { designTrap = true };
        var r = 0;
        foreach (var row in rows.EnumerateArray())
        {
            var text = row.ValueKind == JsonValueKind.String ? row.GetString() ?? "" : "";
            if (text.Length != trap_design.Size) return null;
            for (var c = 0; c < trap_design.Size; c++)
            {
                if (text[c] != '.' && text[c] != 'X') return null;
                // The column comes first in the index: "XX.XX" as the second row opens only [2,
                // 1].
                design.thietKeTrap[c, r] = text[c] == '.';
            }
            r++;
        }
        return design;
    }

    private static LuonLach_level? Level(JsonElement entry, Dictionary<string, trap_design> patterns, string source, int index)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            Log.Warning("Wall-dodge level " + index + " in '" + source + "' is not an object; skipped");
            return null;
        }
        var level = new LuonLach_level();
        if (entry.TryGetProperty("botIntelligence", out var skill))
        {
            // TryParse also accepts numbers, so "1" gives easy, while "7" parses but is turned
            // down by IsDefined. Case matters: "Hard" is unknown.
            if (skill.ValueKind == JsonValueKind.String && Enum.TryParse<LuonLachBotIntelligence>(skill.GetString(), out var parsed) && Enum.IsDefined(parsed))
                level.botIntelligence = parsed;
            else Log.Warning("Wall-dodge level " + index + " in '" + source + "' has an unknown bot skill; using hard");
        }
        level.numBots = Int(entry, "numBots", level.numBots);
        level.rotationTime = Float(entry, "rotationTime", level.rotationTime);
        // Only a literal true counts; a missing key or the text "true" gives false.
        level.isIncreaseSpeed = entry.TryGetProperty("isIncreaseSpeed", out var inc) && inc.ValueKind == JsonValueKind.True;
        // Falls back to the turn time read above, so that line must run first: a turn time of 8
        // with no maximum gives 8.
        level.maxRotationTime = Float(entry, "maxRotationTime", level.rotationTime);
        level.stepDoneToIncreaseSpeed = Int(entry, "stepDoneToIncreaseSpeed", 0);
        level.timeBetweenSpawns = Float(entry, "timeBetweenSpawns", level.timeBetweenSpawns);
        if (level.rotationTime <= 0f)
        {
            Log.Warning("Wall-dodge level " + index + " in '" + source + "' has a turn time of " + level.rotationTime + "; using 6");
            level.rotationTime = 6f;
        }
        if (entry.TryGetProperty("walls", out var walls) && walls.ValueKind == JsonValueKind.Array)
        {
            foreach (var wall in walls.EnumerateArray())
            {
                var name = wall.ValueKind == JsonValueKind.String ? wall.GetString() ?? "" : "";
                // Walls naming the same pattern share one design object, so editing it for one
                // wall would change the others.
                if (patterns.TryGetValue(name, out var design)) level.listTrapInLevel.Add(design);
                else
                {
                    // The word "random" is a valid choice and isn't logged; other unknown names
                    // are.
                    if (name != RandomWall) Log.Warning("Wall-dodge level " + index + " in '" + source + "' names an unknown pattern '" + name + "'; random holes");
                    level.listTrapInLevel.Add(trap_design.Random());
                }
            }
        }
        return level;
    }

    /// <summary>
    /// A fraction such as 2.5, a number beyond the int range or a quoted number gives the fallback,
    /// without a warning.
    /// </summary>
    private static int Int(JsonElement entry, string key, int fallback) =>
        entry.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : fallback;

    private static float Float(JsonElement entry, string key, float fallback) =>
        entry.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d) ? (float)d : fallback;
}

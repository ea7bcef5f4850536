using Engine.Logging;

namespace Engine.UI;

/// <summary>Pictures by name: the built-in icons plus whatever the game registers.</summary>
public static class SpriteRegistry
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    public static void Register(Sprite sprite)
    {
        lock (Gate) Sprites[sprite.Name] = sprite;
    }

    public static bool Contains(string name)
    {
        lock (Gate) return Sprites.ContainsKey(name) || BuiltinSprites.IsBuiltin(name);
    }

    /// <summary>The sprite with the name; a built-in one is made on first use. Null when unknown.</summary>
    public static Sprite? Find(string name)
    {
        lock (Gate)
        {
            if (Sprites.TryGetValue(name, out var s)) return s;
            var made = BuiltinSprites.Create(name);
            if (made != null) Sprites[name] = made;
            return made;
        }
    }

    /// <summary>The sprite with the name, or the plain white square (with a log line, once per name) when unknown.</summary>
    public static Sprite Get(string name)
    {
        var s = Find(name);
        if (s != null) return s;
        lock (Gate)
            if (Reported.Add(name)) Log.Warning("Unknown sprite '" + name + "'; drawing a plain square instead");
        return Find(BuiltinSprites.White)!;
    }
}

using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>The two character layers: "Character" (seen by the doll) and "CharacterNoPlay" (hidden from it).</summary>
public static class RedLightLayers
{
    public const string CharacterName = "Character";
    public const string NoPlayName = "CharacterNoPlay";

    public static int Character => Ensure(CharacterName);

    public static int NoPlay => Ensure(NoPlayName);

    /// <summary>The layer of that name, named on the first free user layer when it has none yet.</summary>
    private static int Ensure(string name)
    {
        var layer = LayerMask.NameToLayer(name);
        if (layer >= 0) return layer;
        for (var l = 8; l < 32; l++)
        {
            if (LayerMask.LayerToName(l).Length != 0) continue;
            LayerMask.SetName(l, name);
            return l;
        }
        Engine.Logging.Log.Error("No free layer for '" + name + "'; the default layer is used");
        return 0;
    }
}

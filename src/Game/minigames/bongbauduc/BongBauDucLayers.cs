namespace Game.Minigames.BongBauDuc;

/// <summary>The chargers' own layer, which a blinking character passes through.</summary>
public static class BongBauDucLayers
{
    public const int Charger = 27;
}

namespace Game.Minigames.Batga;

/// <summary>Physics layers of the catch-the-chicken scene.</summary>
public static class BatGaLayers
{
    /// <summary>The fences the characters' fence ray looks for.</summary>
    public const int Fence = 10;

    public const int FenceMask = 1 << Fence;
}

namespace Game.Minigames.Luonlach;

/// <summary>The shared character layers, and the walls' own layer that a blinking character passes through.</summary>
public static class LuonLachLayers
{
    public const int Character = 24;
    public const int Skeleton = 25;
    public const int Blink = 26;
    public const int Wall = 27;
}

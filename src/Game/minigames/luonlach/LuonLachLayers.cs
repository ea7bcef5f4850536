using Game.Shell;

namespace Game.Minigames.Luonlach;

/// <summary>The shared character layers, and the walls' own layer that a blinking character passes through.</summary>
public static class LuonLachLayers
{
    public const int Character = RoundLayers.Character;
    public const int Skeleton = RoundLayers.Skeleton;
    public const int Blink = RoundLayers.Blink;
    public const int Wall = 27;
}

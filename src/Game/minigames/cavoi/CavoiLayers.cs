using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>The shared character layers, and the back fence's own layer that crates pass through.</summary>
public static class CavoiLayers
{
    public const int Character = RoundLayers.Character;
    public const int Skeleton = RoundLayers.Skeleton;
    public const int Fence = 27;
}

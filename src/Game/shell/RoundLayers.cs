namespace Game.Shell;

/// <summary>The physics layers the mini-games share: characters, their skeletons, and a revived character while it blinks.</summary>
public static class RoundLayers
{
    public const int Character = 24;
    public const int Skeleton = 25;

    /// <summary>Kept out of every hazard for the 3 s of blinking after a revive.</summary>
    public const int Blink = 26;
}

namespace Game.Minigames.Sailing;

/// <summary>The tags and layers the race's scene carries.</summary>
public static class SailingTags
{
    public const string Victory = "Victory";
    public const string Bomb = "Bomb";
    public const string Obstacle = "B";
    public const string Edge = "out";

    /// <summary>Obstacles, edges, traps and the bomb: what a blinking kayak passes through and what the bots scan.</summary>
    public const int HazardLayer = 12;
}

namespace Game.Minigames.SutDat;

/// <summary>The snowball scene's physics layers: falling snowballs meet the obstacles only, never the tiles or the characters.</summary>
public static class Sut_Dat_Layers
{
    public const int Floor = 20;
    public const int Ball = 21;
    public const int Obstacle = 22;
}

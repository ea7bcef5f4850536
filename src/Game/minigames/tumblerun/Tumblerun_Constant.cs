namespace Game.Minigames.Tumblerun;

/// <summary>The tile shapes of the run-and-fall floors.</summary>
public static class Tumblerun_Constant
{
    public enum BrickType
    {
        Hexagon = 0,
        Square = 1,
        Rectangle = 2,
        Triangle = 3,
    }

    /// <summary>Number of tile shapes.</summary>
    public static int TYPE_NUM = 4;
}

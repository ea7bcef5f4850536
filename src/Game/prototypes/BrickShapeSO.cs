namespace Game.Prototypes;

/// <summary>A design asset of floors.</summary>
public sealed class BrickShapeSO
{
    public int numBots = 5;
    public float numFloors = 5f;
    public List<map_design> listmap = [];
}

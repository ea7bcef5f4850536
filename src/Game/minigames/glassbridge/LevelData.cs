namespace Shardline;

/// <summary>The size of one round's bridge.</summary>
public struct LevelData
{
    public int numOfBot;
    public int numOfGround;
}

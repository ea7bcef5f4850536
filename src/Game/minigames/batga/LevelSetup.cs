namespace Game.Minigames.Batga;

/// <summary>A row of the bot table: the level it is for (from 1) and one entry per bot.</summary>
public sealed class LevelSetup
{
    public int level;
    public BotList[] NumberOfBot = [new(), new(), new()];
}

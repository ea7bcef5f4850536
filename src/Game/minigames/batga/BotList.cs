namespace Game.Minigames.Batga;

/// <summary>One bot's tuning in a row of the bot table.</summary>
public sealed class BotList
{
    public float botSpeed;
    public float minDelayTime;
    public float maxDelayTime;
    public float chickenStealRate;
}

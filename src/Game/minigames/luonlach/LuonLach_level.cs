namespace Game.Minigames.Luonlach;

/// <summary>One wall-dodge level: the bots' skill and number, the walls' speeds and one hole design per wall.</summary>
public sealed class LuonLach_level
{
    public LuonLachBotIntelligence botIntelligence;
    public int numBots = 5;
    public float rotationTime = 6f;
    public bool isIncreaseSpeed;
    public float maxRotationTime;
    public int stepDoneToIncreaseSpeed;
    public float timeBetweenSpawns = 3f;
    public List<trap_design> listTrapInLevel = [];
}

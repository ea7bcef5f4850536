namespace Game.Minigames.Luonlach;

/// <summary>How well a wall-dodge bot picks its spot under a coming wall.</summary>
public enum LuonLachBotIntelligence
{
    hard = 0,
    easy = 1,
    medium = 2,
}

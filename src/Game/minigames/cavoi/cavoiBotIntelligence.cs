namespace Game.Minigames.Cavoi;

/// <summary>The skill a level gives every whale-mouth bot.</summary>
public enum cavoiBotIntelligence
{
    hard = 0,
    easy = 1,
    medium = 2,
}

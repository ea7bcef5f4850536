namespace Game.Minigames.BurnStile;

/// <summary>How early a sweeper-bar bot jumps before the bar reaches it.</summary>
public enum Burnstile_BotIntell
{
    easy = 0,
    normal = 1,
    hard = 2,
}

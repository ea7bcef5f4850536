namespace Game.Services;

/// <summary>Analytics user property names; the member name is the text sent.</summary>
public enum PropertyName
{
    retent_type = 0,
    days_played = 1,
    level_played = 2,
    minigame_played = 3,
    minigame_unlocked = 4,
    level_played_1stday = 5,
}

namespace Game.Minigames.Batga;

/// <summary>The round's state: before and during the countdown, play, after the clock ran out.</summary>
public enum GameState
{
    None = 0,
    Started = 1,
    Endgame = 2,
}

namespace Game.Minigames.Batga;

/// <summary>A character's animation states; each name is also the animator trigger that plays it.</summary>
public enum CharacterAnimState
{
    None = 0,
    Idle = 1,
    Jump = 2,
    Run = 3,
    Win = 4,
    StandUp = 5,
    Die = 6,
    Kick = 7,
    HoldAndRun = 8,
    Lose = 9,
    IdleAndHold = 10,
    HoldAndJump = 11,
}

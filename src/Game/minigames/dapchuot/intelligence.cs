namespace Game.Minigames.Dapchuot;

/// <summary>How quickly a whack-a-mole bot reacts; <c>none</c> is the placed default.</summary>
public enum intelligence
{
    superEasy = 0,
    easy = 1,
    medium = 2,
    hard = 3,
    superHard = 4,
    none = 5,
}

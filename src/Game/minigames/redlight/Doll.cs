using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>The red-light doll. This holds only its turn counter; the head-turn cycle comes with the mini-game.</summary>
public class Doll : Behaviour
{
    /// <summary>Completed green-and-red cycles.</summary>
    public int turn;
}

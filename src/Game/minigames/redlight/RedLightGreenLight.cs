using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>The red-light-green-light round controller. This holds only the doll the home figures read; the round comes with the mini-game.</summary>
public class RedLightGreenLight : Behaviour
{
    public Doll? doll;
}

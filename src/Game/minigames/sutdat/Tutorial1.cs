using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>The hint shown before the round: a hand over the screen, hidden when the round starts.</summary>
public class Tutorial1 : Behaviour
{
    public GameObject? obj_All;
    public GameObject? obj_Hand;
}

using Engine.Objects;

namespace Game.Popups.Endgame;

/// <summary>One star of the rate popup.</summary>
public class Card_Star : Behaviour
{
    public int idCard;
    public GameObject? obj_StarOn;
}

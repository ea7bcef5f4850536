namespace Game.Popups.Spin;

/// <summary>Kinds of special offer.</summary>
public enum SpecialOfferType
{
    skin = 0,
    minigame = 1,
    money = 2,
}

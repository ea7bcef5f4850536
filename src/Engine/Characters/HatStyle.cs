namespace Engine.Characters;

/// <summary>What a look wears on its head (or face).</summary>
public enum HatStyle
{
    None, Cap, Beanie, TopHat, WideBrim, PeakedCap, Fedora, Wizard, Crown, Helmet, BearEars, BunnyEars,
    Antenna, Bow, Comb, Buns, Jester, Fin, Horns, Leaves, Mask, Goggles,
}

namespace Game.Services;

/// <summary>The declared analytics names of the mini-games.</summary>
public enum minigame
{
    Deadly_Jaws = 0,
    Fill_in_blank = 1,
    Turbo_lawn = 2,
    Glass_bridge = 3,
    Hot_lave_floor = 4,
    Whac_a_mole = 5,
    Run_and_fall = 6,
    Match_the_tile = 7,
}

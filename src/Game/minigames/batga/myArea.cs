namespace Game.Minigames.Batga;

/// <summary>The yard's areas: the four corner pens (quadrants beyond radius 9) and the centre.</summary>
public enum myArea
{
    A_area = 0,
    B_area = 1,
    C_area = 2,
    D_area = 3,
    Center_area = 4,
}

/*
 * Holds the data of one floor: a 5 by 5 grid of flags and a separate trap flag.
 */
namespace Game.Prototypes;

/// <summary>One floor design.</summary>
public sealed class map_design
{
    public bool designTrap;
    public bool[,] MapShape = new bool[5, 5];
}

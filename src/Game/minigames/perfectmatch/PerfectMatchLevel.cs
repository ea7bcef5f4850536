namespace Game.Minigames.PerfectMatch;

/// <summary>One row of the level table: the board, the run speed, the bots and the whole-number box they spawn in.</summary>
public sealed record PerfectMatchLevel(bool Is4x4, int Speed, int Bots, int MinX, int MaxX, int MinZ, int MaxZ)
{
    /// <summary>Tiles along one side of the board.</summary>
    public int Side => Is4x4 ? 4 : 3;

    /// <summary>The row for saved level <paramref name="level"/>; any level past the table plays the last, slower row.</summary>
    public static PerfectMatchLevel For(int level) => level switch
    {
        0 => new(false, 7, 9, -6, 5, -2, 9),
        1 => new(false, 7, 10, -6, 5, -2, 9),
        2 => new(true, 8, 12, -8, 7, -2, 14),
        3 => new(true, 8, 16, -8, 7, -2, 14),
        _ => new(true, 7, 16, -8, 7, -2, 14),
    };
}

namespace Game.Minigames.Luonlach;

/// <summary>One wall's holes: a designed 5 × 5 grid (true marks a hole) or random holes.</summary>
public sealed class trap_design
{
    public const int Size = 5;

    public bool designTrap;

    /// <summary>Cells addressed [column, row]; row 4 is the wall's last row.</summary>
    public bool[,] thietKeTrap = new bool[Size, Size];

    public bool IsHole(int column, int row) => thietKeTrap[column, row];

    public static trap_design Random() => new() { designTrap = false };
}

namespace Game.Minigames.NemBong;

/// <summary>One row of a ball-throw level table: when each box opens and closes (−1 none), and which box opens with the bonus.</summary>
public sealed class NemBong_Level
{
    public float start_1, end_1, start_2, end_2, start_3, end_3, start_4, end_4;
    public int bonus;

    public float Start(int box) => box switch { 1 => start_1, 2 => start_2, 3 => start_3, _ => start_4 };

    public float End(int box) => box switch { 1 => end_1, 2 => end_2, 3 => end_3, _ => end_4 };
}

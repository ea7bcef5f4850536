namespace Game.Minigames.Dapchuot;

/// <summary>One row of a level table: a start and an end time for each of five lanes.</summary>
public sealed class Level
{
    public const int Fields = 10;

    public float bot1_start;
    public float bot1_end;
    public float bot2_start;
    public float bot2_end;
    public float player_start;
    public float player_end;
    public float bot4_start;
    public float bot4_end;
    public float bot5_start;
    public float bot5_end;

    /// <summary>The row of <paramref name="cells"/>, ten values in field order.</summary>
    public static Level From(float[] cells) => new()
    {
        bot1_start = cells[0],
        bot1_end = cells[1],
        bot2_start = cells[2],
        bot2_end = cells[3],
        player_start = cells[4],
        player_end = cells[5],
        bot4_start = cells[6],
        bot4_end = cells[7],
        bot5_start = cells[8],
        bot5_end = cells[9],
    };
}

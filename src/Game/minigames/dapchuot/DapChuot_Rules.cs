using System.Globalization;

namespace Game.Minigames.Dapchuot;

/// <summary>The whack-a-mole tables: level grid by saved level, countdown texts, points by reaction time, bot ranges and ranking.</summary>
public static class DapChuot_Rules
{
    /// <summary>Entry of the level grids for the 0-based saved level: the first four in turn, then 2 and 3 alternately.</summary>
    public static int LevelEntry(int savedLevel)
    {
        if (savedLevel < 4) return Math.Max(savedLevel, 0);
        return savedLevel % 2 == 1 ? 3 : 2;
    }

    /// <summary>The start countdown's text for the whole seconds left: 3, 2, 1, "Go"; null otherwise.</summary>
    public static string? CountdownText(int n) => n switch
    {
        4 or 3 or 2 => (n - 1).ToString(CultureInfo.InvariantCulture),
        1 => "Go",
        _ => null,
    };

    /// <summary>The round clock's text for the whole seconds left (at least 1): "0:30" down to "0:00".</summary>
    public static string ClockText(int n) => Game.Shell.RoundClock.Format(n - 1);

    /// <summary>Points of a hit <paramref name="t"/> seconds after the window opened: 5 under 0.2 s down to 1 under 1 s, else 0.</summary>
    public static int Points(float t)
    {
        if (t < 0.2f) return 5;
        if (t < 0.4f) return 4;
        if (t < 0.6f) return 3;
        if (t < 0.8f) return 2;
        if (t < 1f) return 1;
        return 0;
    }

    /// <summary>The floating text of a hit worth <paramref name="points"/>.</summary>
    public static string HitText(int points) => "+" + points.ToString(CultureInfo.InvariantCulture);

    /// <summary>The reaction range of an intelligence, in seconds after the pop.</summary>
    public static (float Sta, float End) ReactionRange(intelligence v) => v switch
    {
        intelligence.superEasy => (0.6f, 1.1f),
        intelligence.easy => (0.4f, 0.95f),
        intelligence.medium => (0.2f, 0.8f),
        intelligence.hard => (0.05f, 0.6f),
        intelligence.superHard => (0.05f, 0.4f),
        _ => (0.05f, 0.95f),
    };

    /// <summary>
    /// The intelligence a bot plays with after <paramref name="fails"/> losses on the level: one step easier from
    /// two losses on; <c>superEasy</c> and <c>none</c> stay as they are.
    /// </summary>
    public static intelligence Eased(intelligence v, int fails) =>
        fails >= 2 && v >= intelligence.easy && v <= intelligence.superHard ? v - 1 : v;

    /// <summary>Whether turn <paramref name="row"/> of lane <paramref name="id"/> ends after its next turn starts.</summary>
    public static bool Overlaps(DapChuot_Level level, int id, int row) =>
        row + 1 < level.Rows && level.Cell(2 * id + 1, row) > level.Cell(2 * id, row + 1);

    /// <summary>The user's place: 1 + the bots with strictly more points (a tie goes to the user).</summary>
    public static int Rank(int user, ReadOnlySpan<int> bots)
    {
        var rank = 1;
        foreach (var s in bots)
            if (s > user) rank++;
        return rank;
    }

    /// <summary>Index of the first bot with the highest score above 0, or −1 when every bot has 0.</summary>
    public static int BestBot(ReadOnlySpan<int> bots)
    {
        var best = -1;
        for (var i = 0; i < bots.Length; i++)
            if (bots[i] > 0 && (best < 0 || bots[i] > bots[best])) best = i;
        return best;
    }
}

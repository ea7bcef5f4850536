using System.Numerics;
using Engine.Objects;

namespace Game.Minigames.BongBauDuc;

/// <summary>The numbers of the gate-charge round: the clock text, the gate of each grid column, the charge lines and the spot choice.</summary>
public static class BongBauDucRules
{
    public const int ClockSteps = 31;
    public const int Spots = 25;
    public const int Side = 5;
    public const float ChargeLength = 15f;
    public const float OpenLead = 0.3f;
    public const float ReachSq = 100f;

    /// <summary>The clock after step i: "0:30" at the start, then 30 − i with a leading zero below ten.</summary>
    public static string ClockText(int i)
    {
        var r = 30 - i;
        return r > 9 ? "0:" + r : "0:0" + r;
    }

    /// <summary>The level grid used for a saved level: levels past the list wrap around.</summary>
    public static int GridIndex(int savedLevel, int grids) => grids <= 0 ? -1 : ((savedLevel % grids) + grids) % grids;

    /// <summary>The gate of grid column <paramref name="x"/> (0..14) and its place k in its group of five.</summary>
    public static (FishDirection Direction, int K) GateOf(int x) => x switch
    {
        < 5 => (FishDirection.up, x),
        < 10 => (FishDirection.left, x - 5),
        _ => (FishDirection.right, x - 10),
    };

    /// <summary>The spots of a charged line: a column for the up gates, a row for the side gates.</summary>
    public static int LineSpot(int lineDirection, int index, int n) => lineDirection == 0 ? index + Side * n : Side * index + n;

    /// <summary>Where a charger waits outside its gate, and its turn.</summary>
    public static Vector3 Outside(FishDirection d) => d switch
    {
        FishDirection.up => Vector3.UnitZ,
        FishDirection.left => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    public static Vector3 Euler(FishDirection d) => d switch
    {
        FishDirection.up => new Vector3(-90f, 180f, 0f),
        FishDirection.left => new Vector3(-90f, 90f, 0f),
        _ => new Vector3(-90f, -90f, 0f),
    };

    /// <summary>The way a charger runs across the arena.</summary>
    public static Vector3 RunDirection(FishDirection d) => d switch
    {
        FishDirection.up => -Vector3.UnitZ,
        FishDirection.left => Vector3.UnitX,
        _ => -Vector3.UnitX,
    };

    /// <summary>Seconds a charger waits past the end of its run before it goes back to the pool.</summary>
    public static float Linger(FishDirection d) => d == FishDirection.up ? 1.3f : 1.5f;

    /// <summary>
    /// The candidate spot nearest <paramref name="from"/> within 10 units, lower index first on a tie; with
    /// <paramref name="skipOwn"/> spots under 1 unit away do not count. −1 when there is none.
    /// </summary>
    public static int Nearest(Vector3 from, GameObject?[] options, bool skipOwn)
    {
        var best = -1;
        var bestD = ReachSq;
        for (var i = 0; i < options.Length; i++)
        {
            var spot = options[i];
            if (spot == null) continue;
            var d = Vector3.DistanceSquared(spot.Transform.Position, from);
            if (skipOwn && d < 1f) continue;
            if (d < bestD)
            {
                bestD = d;
                best = i;
            }
        }
        return best;
    }
}

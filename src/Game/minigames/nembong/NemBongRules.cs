using System.Numerics;
using Game.Shell;

namespace Game.Minigames.NemBong;

/// <summary>The numbers of the ball-throw round: the clock text, the thrower count, the throw arc and the bots' tables.</summary>
public static class NemBongRules
{
    public const float ArcShort = 12f;
    public const float ArcRise = 5f;
    public const float ReturnShort = 3f;
    public const float ReturnRise = 2f;
    public const float RowShift = 1.56f;

    public static string ClockText(int t) => RoundClock.Format(t);

    /// <summary>Throwers taking part by the user's wins: 2 (pl2, pl3) for 0 or 1 wins, 3 for 2, else 4.</summary>
    public static int Throwers(int wins) => wins <= 1 ? 2 : wins == 2 ? 3 : 4;

    /// <summary>The middle point of a throw: short of the landing point by <paramref name="shortBy"/>, raised by <paramref name="rise"/>.</summary>
    public static Vector3 ArcPoint(Vector3 p0, Vector3 p2, float shortBy, float rise)
    {
        var d = p2 - p0;
        var length = d.Length();
        var dir = length > 1e-6f ? d / length : Vector3.UnitZ;
        return p0 + dir * (length - shortBy) + Vector3.UnitY * rise;
    }

    /// <summary>Where a scoring ball bounces to off box position <paramref name="box"/> for a thrower at <paramref name="thrower"/>.</summary>
    public static Vector3 BounceTo(Vector3 thrower, Vector3 box)
    {
        var v = thrower - box;
        var r = new Vector3(v.X, v.Y, -v.Z);
        var len = r.Length();
        var u = len > 1e-6f ? -r / len : Vector3.Zero;
        return new Vector3(box.X + 4f * u.X, 0.51f, 2.51f);
    }

    /// <summary>The bots' aim values by the user's wins (reaction, aimed share, bonus share); null from 5 wins on.</summary>
    public static (float IntenseReact, int AccurateThrow, int AccurateBonus)? BotTable(int wins) => wins switch
    {
        0 => (1f, 50, 50),
        1 => (1.5f, 60, 50),
        2 => (1.75f, 60, 50),
        3 => (2f, 70, 70),
        4 => (2.5f, 90, 50),
        _ => null,
    };
}

using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Game.Shell;

namespace Game.Minigames.BurnStile;

/// <summary>The sweeper-bar game's numbers and small decisions, free of scene objects.</summary>
public static class BurnStileRules
{
    /// <summary>The speed table is in degrees per frame at this frame rate; the bars turn in degrees per second.</summary>
    public const float TableFrameRate = 90f;
    public const float StartSpeed = 0.92f * TableFrameRate;
    public const float RampSeconds = 30f;
    public const float Tick = 0.9f;
    public const int ClockSteps = 31;
    public const int Keys = 8;
    public const int Map2Parts = 9;
    public const int Map1Parts = 7;
    public const float InnerLimit = -3.42f;
    public const float OuterLimit = -8.7f;
    public const float FloorRayLift = 0.1f;
    public const float FloorRayLength = 4f;
    public const float TargetReachSq = 0.5f;
    public const int TargetWindow = 9;
    public const float EasyExtra = 0.198f;
    public const float NormalExtra = 0.178f;

    /// <summary>The level key 0 to 7 of a saved level.</summary>
    public static int LevelKey(int savedLevel) => (savedLevel % Keys + Keys) % Keys;

    /// <summary>The key text of the speed table: the level key plus one.</summary>
    public static string KeyText(int levelKey) => (levelKey + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The base interval of the floor drop by saved level.</summary>
    public static float TimeXut(int savedLevel) => savedLevel < 8 ? 5.1f : savedLevel < 16 ? 3.1f : 2.6f;

    /// <summary>How long a floor part shakes before it falls.</summary>
    public static float DropWait(bool isMap2, float timeXut) => isMap2 ? timeXut * Tick : 2.7f;

    /// <summary>The clock's text with <paramref name="left"/> steps to go: "0:29" … "0:10", "0:09" … "0:00".</summary>
    public static string ClockText(int left) => RoundClock.Format(left);

    /// <summary>A table speed (degrees per frame) in degrees per second.</summary>
    public static float PerSecond(float perFrame) => perFrame * TableFrameRate;

    /// <summary>One frame of the ramp towards the end speed (degrees per second); it may pass the end by under one step.</summary>
    public static float Ramp(float speed, float endSpeed, float dt) =>
        endSpeed > speed ? speed + dt * (endSpeed - StartSpeed) / RampSeconds : speed;

    /// <summary>The extra lead time of a bot by intelligence; a hard bot keeps its own.</summary>
    public static float Extra(Burnstile_BotIntell intell, float own) => intell switch
    {
        Burnstile_BotIntell.easy => EasyExtra,
        Burnstile_BotIntell.normal => NormalExtra,
        _ => own,
    };

    /// <summary>
    /// The angle in degrees the arm at <paramref name="arm"/> still has to turn to reach <paramref name="body"/> (both from the
    /// arena centre), positive ahead of the arm in its turning direction <paramref name="dir"/>.
    /// </summary>
    public static float AngleAhead(Vector3 arm, Vector3 body, int dir)
    {
        var a = Flat(arm);
        var b = Flat(body);
        if (a.LengthSquared() < 1e-8f || b.LengthSquared() < 1e-8f) return 0f;
        var cos = Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f);
        var angle = MathF.Acos(cos) * 180f / MathF.PI;
        var c = dir == 1 ? Vector3.Cross(a, b) : Vector3.Cross(b, a);
        return c.Y < 0f ? -angle : angle;
    }

    /// <summary>Seconds until the arm arrives, or infinity when it turns away or stands.</summary>
    public static float SecondsToArrive(float angleAhead, float degreesPerSecond) =>
        angleAhead > 0f && degreesPerSecond > 0f ? angleAhead / degreesPerSecond : float.PositiveInfinity;

    /// <summary>Whether a bot jumps now: the arm arrives within its lead time (strictly).</summary>
    public static bool ShouldJump(float angleAhead, float degreesPerSecond, float lead) => SecondsToArrive(angleAhead, degreesPerSecond) < lead;

    /// <summary>How far the user moves in or out: none outward past the outer limit nor inward past the inner one.</summary>
    public static float InOut(float dz, float z) => (dz < 0f && z < OuterLimit) || (dz > 0f && z > InnerLimit) ? 0f : dz;

    /// <summary>The window of target indices a bot draws from after <paramref name="last"/> (−1: all of them); end exclusive.</summary>
    public static (int From, int To) Window(int last, int count) =>
        last < 0 ? (0, count) : (Math.Max(0, last - TargetWindow), Math.Min(count, last + TargetWindow));

    /// <summary>
    /// A uniform draw among the points of the window that still exist; with none there, the existing point nearest
    /// <paramref name="from"/>; −1 when no point is left.
    /// </summary>
    public static int DrawTarget(IReadOnlyList<Vector3?> points, int last, Vector3 from)
    {
        var (lo, hi) = Window(last, points.Count);
        var n = 0;
        for (var i = lo; i < hi; i++)
            if (points[i] != null) n++;
        if (n > 0)
        {
            var k = Rng.Range(0, n);
            for (var i = lo; i < hi; i++)
            {
                if (points[i] == null) continue;
                if (k-- == 0) return i;
            }
        }
        var best = -1;
        var bestD = float.MaxValue;
        for (var i = 0; i < points.Count; i++)
        {
            if (points[i] is not { } p) continue;
            var d = Vector3.DistanceSquared(p, from);
            if (d >= bestD) continue;
            bestD = d;
            best = i;
        }
        return best;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}

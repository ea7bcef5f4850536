using Engine.Mathematics;
using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>The numbers of the whale-mouth round: the clock, the suction, the drift, the bots' skills and the crate waves.</summary>
public static class CavoiRules
{
    public const float Tick = 0.9f;
    public const int ClockStart = 30;
    public const float SwallowZ = 23f;
    public const float FastFromZ = 13f;
    public const float PowSpeedPlayer = 0.5f;
    public const float PowSpeedBox = 5f;
    public const int Turns = 60;
    public const float EdgeX = 3.6f;
    public const float SmallX = 3.8f;
    public const float FreeX = 3.2f;
    public const float PoolZ = 25.5f;

    /// <summary>"0:" and the clock value, with a leading zero under 10.</summary>
    public static string ClockText(int i) => RoundClock.Format(i);

    /// <summary>The clock step that arms the suction: the level's own, else 13 to 24.</summary>
    public static int SuctionStep(Cavoi_level level) => level.customPow ? level.timeStartPow : Rng.Range(13, 25);

    /// <summary>Whether clock step <paramref name="i"/> arms the suction.</summary>
    public static bool ArmsSuction(Cavoi_level level, int i, int step) => level.hasPow && i == step;

    /// <summary>Clock steps the suction phase lasts: the level's own, else 7 to 9.</summary>
    public static float SuctionSteps(Cavoi_level level) => level.customPow ? level.longPow : Rng.Range(7, 10);

    /// <summary>The user's drift along +z at <paramref name="z"/>.</summary>
    public static float PlayerDrift(float z, float pow) => (z < FastFromZ ? 2.5f : 2.8f) + pow;

    /// <summary>A bot's drift along +z at <paramref name="z"/>.</summary>
    public static float BotDrift(float z, float pow) => (z < FastFromZ ? 4f : 5f) + pow;

    /// <summary>A bot's agent speed and dizzy spell by skill; false for a skill outside the table.</summary>
    public static bool Skill(cavoiBotIntelligence intell, out float speed, out float dizzy)
    {
        (speed, dizzy) = intell switch
        {
            cavoiBotIntelligence.easy => (3f, 0.7f),
            cavoiBotIntelligence.medium => (4f, 0.6f),
            cavoiBotIntelligence.hard => (5f, 0.5f),
            _ => (0f, 0f),
        };
        return speed > 0f;
    }

    /// <summary>A crate's drift speed after <paramref name="dt"/>: slow growth before z = 10, fast after.</summary>
    public static float Accelerate(float tocDoTroi, float z, float dt) => tocDoTroi + dt * (z >= 10f ? 7f : 0.5f);

    /// <summary>Whether a wave turn sends crates: not after the end, nor under 2 on the clock.</summary>
    public static bool TurnSends(bool isEndGame, int timeInGame) => !isEndGame && timeInGame >= 2;

    /// <summary>The large template of a turn: any of <paramref name="n"/>, but never the last in the first two levels.</summary>
    public static int LargeTemplate(int n, int savedLevel) =>
        savedLevel is 0 or 1 ? Rng.Range(0, Math.Max(1, n - 1)) : Rng.Range(0, n);

    /// <summary>The wait before a wave, 20% shorter while the suction sequence runs.</summary>
    public static float WaveWait(Cavoi_level level, bool suction) => Rng.Range(level.min, level.max) * (suction ? 0.8f : 1f);

    /// <summary>A large crate's x: anywhere across, or one in four exactly at an edge unless it is the last template.</summary>
    public static float LargeX(int k, int n)
    {
        var x = Rng.Range(-EdgeX, EdgeX);
        if (Rng.Range(0, 4) == 0 && k != n - 1) x = Rng.Range(0, 2) == 0 ? EdgeX : -EdgeX;
        return x;
    }

    /// <summary>A crate's launch speed as recorded: 16 small; 8 large, plus 3 or 4 on every fourth turn.</summary>
    public static float LaunchSpeed(bool small, int turn) => small ? 16f : turn % 4 == 0 ? 8f + Rng.Range(3, 5) : 8f;

    /// <summary>A new crate's starting drift speed in the level's range.</summary>
    public static float StartSpeed(Cavoi_level level) =>
        level.minSpeed == level.maxSpeed ? level.minSpeed : Rng.Range(level.minSpeed, level.maxSpeed);
}

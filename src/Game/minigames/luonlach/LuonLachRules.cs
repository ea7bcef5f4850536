using System.Numerics;
using Engine.Mathematics;

namespace Game.Minigames.Luonlach;

/// <summary>The numbers of the wall-dodge round: the clock, the spawn rule, the walk box, revive spots and the bots' spot draw.</summary>
public static class LuonLachRules
{
    public const float Tick = 0.9f;
    public const int MaxWalls = 32;
    public const int SpawnedWalls = 30;
    public const int UpperPieces = 20;
    public const int HintLevels = 10;
    public const float MinX = -4.8f, MaxX = 4.8f, MinZ = -6.5f, MaxZ = 3.4f;
    public const float HardReachSq = 7f;
    public const float TipPassedY = -0.3f;

    /// <summary>Clock ticks of a round: 32 once the game has been won, else 27.</summary>
    public static int Ticks(int winCount) => winCount != 0 ? 32 : 27;

    /// <summary>The text the clock shows before its first tick.</summary>
    public static string FirstText(int winCount) => "0:" + (winCount != 0 ? 30 : 25);

    /// <summary>The text shown after tick <paramref name="k"/> of <paramref name="cout"/>.</summary>
    public static string TickText(int cout, int k)
    {
        var v = cout - k - 2;
        return v > 9 ? "0:" + v : "0:0" + v;
    }

    /// <summary>Whether another wall may come: not after the end, nor when too few ticks remain for its turn.</summary>
    public static bool KeepsSpawning(bool isEndGame, float rotationTime, int cout, int countTime) =>
        !isEndGame && !(rotationTime + 4f > cout - countTime - 1);

    /// <summary>The level played: the saved one while it has an asset, else one drawn at random.</summary>
    public static int LevelIndex(int savedLevel, int levels) =>
        savedLevel >= 0 && savedLevel < levels ? savedLevel : Rng.Range(0, levels);

    public static bool ShowsHints(int savedLevel) => savedLevel < HintLevels;

    /// <summary>One joystick step inside the walk box: the part that would leave it is dropped, so the body slides along the border.</summary>
    public static Vector3 BoxStep(Vector3 position, Vector3 direction, float length)
    {
        var x = direction.X;
        var z = direction.Z;
        if ((x < 0f && position.X < MinX) || (x > 0f && position.X > MaxX)) x = 0f;
        if ((z < 0f && position.Z < MinZ) || (z > 0f && position.Z > MaxZ)) z = 0f;
        return new Vector3(x, 0f, z) * MathF.Min(length, 1f);
    }

    /// <summary>The piece among 0..19 whose hole comes first, or -1 when all of them are solid.</summary>
    public static int FirstHole(IReadOnlyList<bool> solid)
    {
        var count = Math.Min(UpperPieces, solid.Count);
        for (var i = 0; i < count; i++)
            if (!solid[i]) return i;
        return -1;
    }

    /// <summary>
    /// Whether a bot of the given skill takes spot i as a candidate: holes always for easy and medium, near ones
    /// only for hard; solid pieces now and then (1 in 10 easy, 1 in 17 medium, never hard).
    /// </summary>
    public static bool TakesSpot(LuonLachBotIntelligence intelligence, bool solid, float distanceSq)
    {
        if (solid)
        {
            return intelligence switch
            {
                LuonLachBotIntelligence.medium => Rng.Range(0, 17) == 5,
                LuonLachBotIntelligence.easy => Rng.Range(0, 10) == 5,
                _ => false,
            };
        }
        return intelligence != LuonLachBotIntelligence.hard || distanceSq < HardReachSq;
    }

    /// <summary>Each place in turn swapped with one drawn from the whole list.</summary>
    public static void ShuffleInPlace<T>(IList<T> list)
    {
        for (var k = 0; k < list.Count; k++)
        {
            var j = Rng.Range(0, list.Count);
            (list[k], list[j]) = (list[j], list[k]);
        }
    }

    /// <summary>Holes a random wall makes: five to eight draws, which may repeat.</summary>
    public static int RandomHoleDraws() => Rng.Range(5, 9);
}

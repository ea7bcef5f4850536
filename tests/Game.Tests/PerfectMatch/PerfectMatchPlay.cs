using System.Numerics;
using Game.Minigames.PerfectMatch;

namespace Game.Tests.PerfectMatch;

/// <summary>What the match-the-tile round tests share: the round, the user's place, the tiles near it, the first move.</summary>
internal static class PerfectMatchPlay
{
    public static PerfectMatch_GameManager Round => PerfectMatch_GameManager.ins!;

    public static Vector3? Me() => PerfectMatch_PlayerControll.ins?.Transform.Position;

    /// <summary>The centre of the nearest tile that stays up this wave (<paramref name="stays"/>) or drops.</summary>
    public static Vector3? Tile(bool stays)
    {
        var me = Me();
        if (me == null) return null;
        Vector3? best = null;
        var bestD = float.MaxValue;
        for (var i = 0; i < Round.planes.Length; i++)
        {
            if (Round.planesAlive[i] != stays) continue;
            var at = Round.planes[i].Transform.Position;
            var d = Vector3.DistanceSquared(at, me.Value);
            if (d < bestD)
            {
                bestD = d;
                best = at;
            }
        }
        return best;
    }

    /// <summary>The first push of the stick, which starts the round.</summary>
    public static void Start(GameWorld world, StickHand stick)
    {
        Assert.True(world.Host.RunUntil(() =>
        {
            stick.Towards(Me()!.Value + new Vector3(0f, 0f, -3f));
            return PerfectMatch_UIManager.ins is { demNguocBatDauGame: false };
        }, 2f), "the first push of the stick did not start the round");
        Assert.True(Round.demNguocHienThiTheBai);
    }
}

using System.Numerics;
using Game.Minigames.BurnStile;
using Game.Shell;

namespace Game.Tests.BurnStile;

/// <summary>Plays the sweeper-bar game as a player does: waits out the intro, pushes the stick once, taps to jump the bar.</summary>
public static class BurnStilePlay
{
    public static readonly Vector2 StickBase = new(300f, 320f);
    public static readonly Vector2 TapAt = new(540f, 1200f);

    /// <summary>How long before the bar arrives the user taps.</summary>
    public const float TapLead = 0.4f;

    public static BurnStile_GameManager Manager => BurnStile_GameManager.ins!;

    /// <summary>Seconds until the bottom bar's first arm reaches the user.</summary>
    public static float BarArrives()
    {
        var bar = BurnStile_Spinner.ins!;
        var user = BurnStile_Player.ins!;
        var ahead = BurnStileRules.AngleAhead(bar.diemTinhGoc!.Position, user.Transform.Position, bar.dir);
        return BurnStileRules.SecondsToArrive(ahead, bar.angularSpeed);
    }

    /// <summary>Opens the game from its home card at <paramref name="savedLevel"/> and waits out the intro.</summary>
    public static RoundDriver Open(GameWorld world, int savedLevel = 0)
    {
        var driver = new RoundDriver(world);
        driver.PlayFromHome(MiniGame.Scene_burnstile, savedLevel);
        Assert.True(world.Host.RunUntil(() => BurnStile_Player.ins is { Enabled: true }, 8f), "the intro did not hand over to the user");
        return driver;
    }

    /// <summary>Pushes the stick until the round starts and lets it go.</summary>
    public static void StartRound(GameWorld world)
    {
        Assert.False(Manager.isStartGame);
        world.Host.PointerDown(StickBase);
        world.Host.Step();
        world.Host.PointerMove(StickBase + new Vector2(0f, 120f));
        Assert.True(world.Host.RunUntil(() => Manager.isStartGame, 1f), "the first push of the stick did not start the round (alive " + Manager.playerAlive + ", end " + Manager.isEndGame + ")");
        world.Host.PointerUp(StickBase + new Vector2(0f, 120f));
        world.Host.Step();
    }

    /// <summary>One frame of the jumping strategy: a tap when the bar is about to arrive. True when it tapped.</summary>
    public static bool JumpTheBar(GameWorld world)
    {
        var user = BurnStile_Player.ins;
        if (user == null || !Manager.playerAlive || Manager.isEndGame || user.isJumping || BarArrives() > TapLead) return false;
        world.Host.Tap(TapAt);
        return true;
    }

    /// <summary>Steps <paramref name="seconds"/> of game time while jumping the bar.</summary>
    public static void Survive(GameWorld world, float seconds) => world.Host.RunUntil(() =>
    {
        JumpTheBar(world);
        return false;
    }, seconds);
}

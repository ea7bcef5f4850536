using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.BurnStile;
using Game.Shell;

namespace Game.Tests.BurnStile;

/// <summary>Whole sweeper-bar rounds from the home card to the end-of-game popup, played with the stick and taps.</summary>
public sealed class BurnStileRoundTests
{
    private static readonly Vector2 StickBase = new(300f, 320f);
    private static readonly Vector2 TapAt = new(540f, 1200f);

    private static BurnStile_GameManager Manager => BurnStile_GameManager.ins!;

    /// <summary>Seconds until the bottom bar's first arm reaches the user.</summary>
    private static float BarArrives()
    {
        var bar = BurnStile_Spinner.ins!;
        var user = BurnStile_Player.ins!;
        var ahead = BurnStileRules.AngleAhead(bar.diemTinhGoc!.Position, user.Transform.Position, bar.dir);
        return BurnStileRules.SecondsToArrive(ahead, bar.angularSpeed);
    }

    /// <summary>Waits out the intro, then pushes the stick until the round starts and lets it go.</summary>
    private static void StartRound(GameWorld world)
    {
        Assert.True(world.Host.RunUntil(() => BurnStile_Player.ins is { Enabled: true }, 8f), "the intro did not hand over to the user");
        Assert.False(Manager.isStartGame);
        world.Host.PointerDown(StickBase);
        world.Host.Step();
        world.Host.PointerMove(StickBase + new Vector2(0f, 120f));
        Assert.True(world.Host.RunUntil(() => Manager.isStartGame, 1f), "the first push of the stick did not start the round");
        world.Host.PointerUp(StickBase + new Vector2(0f, 120f));
        world.Host.Step();
        Assert.Equal("0:30", Manager.countdownRunGameText!.Value);
    }

    /// <summary>Runs <paramref name="each"/> every frame until the end-of-game popup is open.</summary>
    private static Game.Popups.Endgame.Popup_EndGame PlayUntilEnd(RoundDriver driver, Action each, float seconds)
    {
        driver.World.Host.RunUntil(() =>
        {
            each();
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, seconds);
        return driver.WaitForEndGame(0.1f);
    }

    [Fact]
    public void UserWhoJumpsTheBarOutlastsTheClockAndWins()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(5);
        driver.PlayFromHome(MiniGame.Scene_burnstile);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        StartRound(world);
        var jumps = 0;
        var popup = PlayUntilEnd(driver, () =>
        {
            var user = BurnStile_Player.ins;
            if (user == null || !Manager.playerAlive || Manager.isEndGame) return;
            if (user.isJumping || BarArrives() > 0.4f) return;
            world.Host.Tap(TapAt);
            jumps++;
        }, 45f);
        Assert.True(popup.isWin);
        Assert.True(Manager.playerAlive);
        Assert.False(Manager.isRevived);
        Assert.True(jumps >= 5, "the bar came round only " + jumps + " times");
        driver.GoHome();
    }

    [Fact]
    public void UserSweptTwiceIsRevivedOnceThenLoses()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(9);
        driver.PlayFromHome(MiniGame.Scene_burnstile);
        StartRound(world);
        driver.WaitForRevive(12f);
        Assert.False(Manager.playerAlive);
        var clock = Manager.countdownRunGameText!.Value;
        var stopped = Manager.clockStep;
        world.Host.StepSeconds(2f);
        Assert.Equal(clock, Manager.countdownRunGameText.Value);
        driver.TakeRevive(pausedAfter: true);
        var revived = BurnStile_Player.ins!;
        Assert.Equal(BurnStile_GameManager.RevivePosition.Z, revived.Transform.Position.Z, 3);
        Assert.True(Manager.revivePanel!.ActiveSelf);
        Assert.Equal("3", Manager.countdownReviveText!.Value);
        Assert.True(SceneManager.ins!.isPause);
        Assert.True(world.Host.RunUntil(() => !Manager.revivePanel.ActiveSelf, 4f), "the revive countdown did not end");
        Assert.False(SceneManager.ins.isPause);
        Assert.False(Manager.isEndGame);
        Assert.True(revived.isJustRevive);
        Assert.True(world.Host.RunUntil(() => Manager.clockStep > stopped, 2f), "the clock did not go on after the revive");
        var popup = PlayUntilEnd(driver, () => { }, 20f);
        Assert.False(popup.isWin);
        Assert.False(Manager.playerAlive);
        Assert.False(SceneManager.ins.popup_Revive is { isOpened: true });
        driver.GoHome();
    }
}

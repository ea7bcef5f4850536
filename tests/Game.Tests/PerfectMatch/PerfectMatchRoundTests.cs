using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.PerfectMatch;
using Game.Shell;

namespace Game.Tests.PerfectMatch;

/// <summary>Whole match-the-tile rounds from the home card to the end-of-game popup, played with the joystick alone.</summary>
public sealed class PerfectMatchRoundTests
{
    private static PerfectMatch_GameManager Round => PerfectMatch_GameManager.ins!;

    private static Vector3? Me() => PerfectMatch_PlayerControll.ins?.Transform.Position;

    /// <summary>The centre of the nearest tile that stays up this wave (<paramref name="stays"/>) or drops.</summary>
    private static Vector3? Tile(bool stays)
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

    private static void Start(GameWorld world, StickHand stick)
    {
        Assert.True(world.Host.RunUntil(() =>
        {
            stick.Towards(Me()!.Value + new Vector3(0f, 0f, -3f));
            return PerfectMatch_UIManager.ins is { demNguocBatDauGame: false };
        }, 2f), "the first push of the stick did not start the round");
        Assert.True(Round.demNguocHienThiTheBai);
    }

    [Fact]
    public void UserOnTheTargetEveryWaveWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(5);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch);
        Assert.Equal("LEVEL 1", PerfectMatch_LevelManager.ins!.levelText!.Value);
        Assert.Equal("00:40", Round.textDemNguoc36s!.Value);
        Assert.Equal(9, Round.bots.Length);
        Assert.Equal(9, Round.planes.Length);
        Assert.Equal("10", Round.numCharacterText!.Value);
        world.Host.StepSeconds(1f);
        Assert.Equal(40f, Round.thoiGian36s);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        world.Host.RunUntil(() =>
        {
            var tile = Tile(stays: true);
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value);
            Assert.True(Round.playerAlive, "the user on the target fell");
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 50f);
        stick.Release();
        var popup = driver.WaitForEndGame(0.1f);
        Assert.True(popup.isWin);
        Assert.Equal("00:00", Round.textDemNguoc36s.Value);
        Assert.Equal(1, Round.warnings);
        Assert.True(Round.wave >= 3);
        Assert.Equal(Round.numCharacter - 1, Round.soBotConSong);
        driver.GoHome();
    }

    [Fact]
    public void UserOnAWrongTileFallsTakesTheReviveAndLosesAtTheSecondFall()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(8);
        driver.PlayFromHome(MiniGame.Scene_PerfectMatch, savedLevel: 3);
        Assert.Equal(16, Round.bots.Length);
        Assert.Equal(16, Round.planes.Length);
        var stick = new StickHand(world, Me, 0.3f);
        Start(world, stick);
        void Wrong()
        {
            var tile = Tile(stays: false);
            if (tile != null && Round.playerAlive) stick.Towards(tile.Value);
        }
        Assert.True(world.Host.RunUntil(() =>
        {
            Wrong();
            return SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 20f), "the user on a dropping tile was never offered the revive");
        stick.Release();
        Assert.False(Round.playerAlive);
        Assert.True(Round.endGame);
        var fellAt = Round.thoiGianLucChet;
        driver.TakeRevive();
        Assert.True(Round.playerAlive);
        Assert.False(Round.endGame);
        Assert.Equal(PerfectMatchRules.ResumeClock(PerfectMatchRules.ResumeFor(false, fellAt, Round.wave), Round.wave), Round.thoiGian36s, 0.5f);
        Assert.Equal(PerfectMatchRules.ClockText(PerfectMatchRules.Whole(Round.thoiGian36s)), Round.textDemNguoc36s!.Value);
        Assert.True(PerfectMatch_PlayerControll.ins!.joystick!.GameObject.ActiveSelf);
        world.Host.RunUntil(() =>
        {
            Wrong();
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 30f);
        stick.Release();
        var popup = driver.WaitForEndGame(0.1f);
        Assert.False(popup.isWin);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
        driver.GoHome();
    }
}

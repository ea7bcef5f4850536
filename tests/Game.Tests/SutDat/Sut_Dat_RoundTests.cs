using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Minigames.SutDat;
using Game.Shell;
using static Game.Tests.SutDat.SutDatScene;

namespace Game.Tests.SutDat;

/// <summary>Whole snowball rounds opened from the developer popup, played by holding and dragging, to the end-of-game popup.</summary>
public sealed class Sut_Dat_RoundTests
{
    private static Sut_Dat_GameController Round => SutDatScene.Round;

    /// <summary>The nearest ground point of a falling snowball within <paramref name="reach"/> of the user, if any.</summary>
    private static Vector3? Threat(float reach)
    {
        Vector3? best = null;
        var user = Round.myPlayer!.Transform.Position;
        var bestD = reach * reach;
        foreach (var ball in Engine.Objects.EngineObject.FindObjectsOfType<Sut_Dat_SnowBall>())
        {
            if (!ball.isFalling) continue;
            var d = Vector2.DistanceSquared(new Vector2(ball.posInit.X, ball.posInit.Z), new Vector2(user.X, user.Z));
            if (d < bestD)
            {
                bestD = d;
                best = ball.posInit;
            }
        }
        return best;
    }

    [Fact]
    public void AUserWhoDodgesTheSnowballsWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(5);
        OpenFromDeveloperPopup(driver, 3);
        Assert.False(Round.isPlay);
        Assert.Equal("00:30", Round.TMP_Timer!.Value);
        var hand = new StickHand(world, () => Round.myPlayer?.Transform.Position, 0.3f);
        world.Host.PointerDown(StickHand.Base);
        world.Host.Step();
        world.Host.PointerUp(StickHand.Base);
        Assert.True(Round.isPlay);
        Assert.True(world.Host.RunUntil(() =>
        {
            var user = Round.myPlayer!.Transform.Position;
            var threat = Threat(2.4f);
            if (threat == null) hand.Release();
            else
            {
                var away = new Vector3(user.X - threat.Value.X, 0f, user.Z - threat.Value.Z);
                if (away.LengthSquared() < 1e-3f) away = Vector3.UnitX;
                var to = user + Vector3.Normalize(away) * 3f;
                var safe = Round.floor!.RevivePoint();
                if (Round.floor.TileAt(to.X, to.Z) < 0 && safe >= 0) to = Round.floor.Tiles[safe];
                hand.Towards(to);
            }
            return SceneManager.ins?.popup_EndGame is { isOpened: true } || SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 40f));
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true }, "the user was hit");
        var end = driver.WaitForEndGame(0.1f);
        Assert.True(end.isWin);
        Assert.Equal("00:00", Round.TMP_Timer.Value);
    }

    [Fact]
    public void AUserHitTwiceIsRevivedOnTheLargestPatchThenLoses()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(9);
        OpenFromDeveloperPopup(driver, 5);
        Round.START();
        Round.START();
        Assert.Equal(30, Round.playTime);
        Assert.True(world.Host.RunUntil(() => Round.isDie, 40f), "the user was never hit");
        var patch = Round.floor!.FindArrayBrickMostConnect();
        driver.WaitForRevive();
        world.Host.Step(30);
        Assert.Single(Engine.Objects.EngineObject.FindObjectsOfType<Game.Popups.Endgame.Popup_Revive>(), p => p.isOpened);
        var interval = Round.pace.interval_SpawnPl;
        driver.TakeRevive();
        Assert.False(Round.isDie);
        var at = Round.myPlayer!.Transform.Position;
        Assert.Contains(Round.floor.TileAt(at.X, at.Z), patch);
        Assert.True(Round.pace.interval_SpawnPl >= interval);
        Assert.True(world.Host.RunUntil(() => Round.isDie, 40f), "the user was not hit again");
        driver.WaitForRevive();
        driver.DeclineRevive();
        var end = driver.WaitForEndGame();
        Assert.False(end.isWin);
    }

    [Fact]
    public void TheStartButtonAndAPressInOneFrameStartTheRoundOnce()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        OpenFromDeveloperPopup(driver, 2);
        var button = Round.startPopup!.GetComponentInChildren<Engine.UI.Button>()!;
        var rect = button.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var at = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        world.Host.PointerDown(at);
        world.Host.Step();
        world.Host.PointerUp(at);
        world.Host.Step();
        Assert.True(Round.isPlay);
        Assert.False(Round.startPopup.ActiveSelf);
        world.Host.StepSeconds(1.5f);
        Assert.Equal(29, Round.playTime);
    }

    [Fact]
    public void WithNoIntactTileLeftTheRoundEndsLostWithoutARevive()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        OpenFromDeveloperPopup(driver, 3);
        Round.START();
        world.Host.Step();
        for (var i = 0; i < Round.floor!.Intact.Count; i++) Round.Land(Round.floor.Tiles[i]);
        var end = driver.WaitForEndGame(4f);
        Assert.False(end.isWin);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
    }

    [Fact]
    public void ABotOverAHoleFallsAndDiesButABotOnTilesLives()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        OpenFromDeveloperPopup(driver, 3);
        Round.START();
        Round.botSpeed = 0f;
        var floor = Round.floor!;
        var hole = floor.RowStarts[2] + 2;
        floor.Intact[hole] = false;
        Round.bots[0].Transform.Position = floor.Tiles[hole] with { Y = 0f };
        Round.bots[1].Transform.Position = floor.Tiles[floor.RowStarts[4] + 3] with { Y = 0f };
        world.Host.StepSeconds(0.1f);
        Assert.False(Round.botDead[0]);
        world.Host.StepSeconds(1f);
        Assert.True(Round.botDead[0]);
        Assert.True(Round.bots[0].Transform.Position.Y < -1f);
        Assert.Equal(0f, Round.bots[1].Transform.Position.Y);
    }
}

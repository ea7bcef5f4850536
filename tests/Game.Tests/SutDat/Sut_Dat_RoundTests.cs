/*
 * Plays snowball rounds in a simulated world, from the developer popup to the win or loss popup.
 * Danger, Standable and Clear judge points on the floor, and Dodge combines them into a target
 * that a StickHand drags the user towards on each check of the run. The other tests start rounds
 * through START or the tutorial button and force the ending they need. Round and Timer look up the
 * current instances at each use, so a test has to open the game before touching them.
 */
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
    private static Sut_Dat_GameController Round => SutDatScene.Controller;

    private static Sut_Dat_Timer Timer => Sut_Dat_Timer.instance!;

    /// <summary>How badly the snowballs still falling threaten a point (the nearer their landing and the sooner, the worse), and the bots that could push the user.</summary>
    private static float Danger(Vector3 p)
    {
        // Balls count by their worst single threat, while live bots add up on top. A ball landing
        // 1.4 away with 0.4 left to fall gives (2.4 - 1.4) * (1 + 1 / 0.5) = 3; the added 0.1
        // keeps the division finite at the moment of landing.
        var worst = 0f;
        foreach (var ball in Engine.Objects.EngineObject.FindObjectsOfType<Sut_Dat_SnowBall>())
        {
            if (!ball.isFalling) continue;
            var d = Vector2.Distance(new Vector2(ball.posInit.X, ball.posInit.Z), new Vector2(p.X, p.Z));
            if (d < 2.4f) worst = MathF.Max(worst, (2.4f - d) * (1f + 1f / (ball.fall - ball.t + 0.1f)));
        }
        foreach (var bot in Sut_Dat_BotManager.instance!.bots)
        {
            var d = Vector2.Distance(new Vector2(bot.Transform.Position.X, bot.Transform.Position.Z), new Vector2(p.X, p.Z));
            if (!bot.isDead && d < 1.6f) worst += 1.6f - d;
        }
        return worst;
    }

    /// <summary>Whether the user could stand at <paramref name="p"/>: inside the area, clear of holes and obstacles.</summary>
    private static bool Standable(Vector3 p)
    {
        var floor = Round.floor!;
        var pace = Round.pace;
        // The low X side keeps an extra 0.5 from the bound, the other three sides none.
        if (p.X < pace.minX + 0.5f || p.X > pace.maxX || p.Z < pace.minZ || p.Z > pace.maxZ) return false;
        var flat = new Vector2(p.X, p.Z);
        // Intact and Tiles run in parallel by index. Holes need a distance of 1.2 from their
        // centre, obstacles 1.5.
        for (var i = 0; i < floor.Tiles.Count; i++)
            if (!floor.Intact[i] && Vector2.Distance(new Vector2(floor.Tiles[i].X, floor.Tiles[i].Z), flat) < 1.2f) return false;
        foreach (var obstacle in Engine.Objects.GameObject.FindGameObjectsWithTag(Sut_Dat_VatCanShapes.TagOut))
            if (Vector2.Distance(new Vector2(obstacle.Transform.Position.X, obstacle.Transform.Position.Z), flat) < 1.5f) return false;
        return true;
    }

    /// <summary>Whether the straight run from <paramref name="from"/> to <paramref name="to"/> stays standable.</summary>
    private static bool Clear(Vector3 from, Vector3 to)
    {
        // Samples six evenly spaced points, leaving out the start and including the end. On a run
        // of 3 they lie 0.5 apart, closer than the 1.2 kept around a hole, so a hole on the line
        // is noticed.
        for (var k = 1; k <= 6; k++)
            if (!Standable(Vector3.Lerp(from, to, k / 6f))) return false;
        return true;
    }

    /// <summary>
    /// Where the user should run to dodge: null to stand still where it is safe; otherwise the least threatened
    /// point within reach, runs over holes counting against a point and the last choice kept unless another is clearly better.
    /// </summary>
    private static Vector3? Dodge(Vector3? last)
    {
        var user = Round.myPlayer!.Transform.Position;
        // Both conditions are needed: a spot without any threat may still lie too near a hole or
        // an obstacle, and then the user has to move on.
        if (Danger(user) == 0f && Standable(user)) return null;
        Vector3? best = null;
        var bestScore = float.MaxValue;
        // Tries 16 directions, 22.5 degrees apart, at reaches of 1.5 and 3; the bound of 3.1 lets
        // the second reach in.
        for (var k = 0; k < 16; k++)
            for (var reach = 1.5f; reach <= 3.1f; reach += 1.5f)
            {
                var (sin, cos) = MathF.SinCos(k * MathF.PI / 8f);
                var p = user + new Vector3(cos, 0f, sin) * reach;
                // A blocked run costs 50 instead of being ruled out, so some target comes back
                // even when the user is hemmed in. The reach term is a tie-break: between two
                // quiet points, 0.015 for the near one beats 0.03 for the far one.
                var score = Danger(p) + (Clear(user, p) ? 0f : 50f) + 0.01f * reach;
                if (score < bestScore)
                {
                    bestScore = score;
                    best = p;
                }
            }
        // Sticking with the last target stops the user from dithering between near-equal points.
        // It is dropped once within 0.3, once the way is blocked, or once its danger exceeds the
        // best score by more than 1; with a best of 0.015 it holds up to 1.015.
        var kept = last != null && Vector3.Distance(user, last.Value) > 0.3f && Clear(user, last.Value);
        return kept && Danger(last!.Value) <= bestScore + 1f ? last : best;
    }

    [Fact]
    public void AUserWhoDodgesTheSnowballsWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        // Seeded before the game opens, so that draws made during opening are repeatable too.
        Rng.Seed(5);
        OpenFromDeveloperPopup(driver, 1);
        Assert.False(Round.isPlay);
        Assert.Equal("00:30", Timer.TMP_Timer!.Value);
        var hand = new StickHand(world, () => Round.myPlayer?.Transform.Position, 0.3f);
        Vector3? last = null;
        // The press and release on the tutorial start the round; until then isPlay is false and
        // the clock stands at 00:30.
        world.Host.PointerDown(StickHand.Base);
        world.Host.Step();
        world.Host.PointerUp(StickHand.Base);
        Assert.True(Round.isPlay);
        // The condition also steers: each check picks a new target and moves the hand before
        // asking whether a popup is open. Its limit of 40 outlasts the 30 on the clock, and
        // stopping on the revive popup as well lets a hit be reported at once.
        Assert.True(world.Host.RunUntil(() =>
        {
            var to = Dodge(last);
            last = to;
            if (to == null) hand.Release();
            else hand.Towards(to.Value);
            return SceneManager.ins?.popup_EndGame is { isOpened: true } || SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 40f));
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true }, "the user was hit");
        var end = driver.WaitForEndGame(0.1f);
        Assert.True(end.isWin);
        Assert.Equal("00:00", Timer.TMP_Timer.Value);
        Assert.True(Round.myPlayer!.rigid!.IsKinematic);
        Assert.False(Round.myPlayer.isCanControl);
        Assert.All(Sut_Dat_BotManager.instance!.bots, b => Assert.True(b.isWin));
    }

    [Fact]
    public void AUserHitTwiceIsRevivedOnTheLargestPatchThenLoses()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(9);
        OpenFromDeveloperPopup(driver, 5);
        // The second START must leave the round as the first set it up, with the full 30 still on
        // the clock.
        Round.START();
        Round.START();
        Assert.Equal(30, Timer.playTime);
        Assert.True(world.Host.RunUntil(() => Round.IsUserDead, 40f), "the user was never hit");
        // Taken at the moment of death, before the popup and the revive, as the expected set of
        // tiles for the user to return to.
        var patch = Round.floor!.FindArrayBrickMostConnect();
        driver.WaitForRevive();
        // Thirty further steps give a repeated death report time to open a second popup, which
        // Assert.Single would then catch.
        world.Host.Step(30);
        Assert.Single(Engine.Objects.EngineObject.FindObjectsOfType<Game.Popups.Endgame.Popup_Revive>(), p => p.isOpened);
        var interval = Round.pace.interval_SpawnPl;
        driver.TakeRevive();
        Assert.False(Round.IsUserDead);
        var at = Round.myPlayer!.Transform.Position;
        Assert.Contains(Round.floor.TileAt(at.X, at.Z), patch);
        // The revive must not shorten the spawn interval reached before the death.
        Assert.True(Round.pace.interval_SpawnPl >= interval);
        Assert.True(world.Host.RunUntil(() => Round.IsUserDead, 40f), "the user was not hit again");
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
        var popup = Engine.Objects.EngineObject.FindObjectOfType<Sut_Dat_PopupTutorial>()!;
        var button = popup.GetComponentInChildren<Engine.UI.Button>()!;
        var rect = button.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var at = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        // One tap reaches both the button and the press that starts a round. The popup must be
        // gone afterwards, and 1.5 seconds later the clock must have lost a single second, 30 to
        // 29; a doubled countdown would have lost more.
        world.Host.PointerDown(at);
        world.Host.Step();
        world.Host.PointerUp(at);
        world.Host.Step();
        Assert.True(Round.isPlay);
        Assert.True(popup.IsDestroyed);
        world.Host.StepSeconds(1.5f);
        Assert.Equal(29, Timer.playTime);
    }

    [Fact]
    public void WithNoIntactTileLeftTheRoundEndsLostWithoutARevive()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        OpenFromDeveloperPopup(driver, 3);
        Round.START();
        world.Host.Step();
        // Lands a ball on each tile by index. Intact keeps one flag per tile, so its count holds
        // steady while the floor empties. With nowhere left to stand, the loss must come without
        // the revive offer.
        for (var i = 0; i < Round.floor!.Intact.Count; i++) Round.Land(Round.floor.Tiles[i]);
        var end = driver.WaitForEndGame(4f);
        Assert.False(end.isWin);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
    }
}

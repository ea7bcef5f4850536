/*
 * Opens the real scene through the home card and checks how the manager, map, bars, floor parts,
 * bots and user act on one another. Tests move the game along by stepping the host, and some reach
 * a state directly by switching off a collider, setting a flag or calling a death method. Manager
 * and the other instances are static and belong to the open scene, so they are read after Open.
 * Timings are checked between two moments, because events land on whole frames.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Minigames.BurnStile;
using Game.Shell;
using static Game.Tests.BurnStile.BurnStilePlay;

namespace Game.Tests.BurnStile;

/// <summary>The sweeper-bar scene as the card opens it: the layout by level, the drop, the pause, the revive after a fall, the touch rules and the end.</summary>
public sealed class BurnStileSceneTests
{
    private static BurnStile_Map Map => Manager.map2!;

    /// <summary>
    /// A missing object counts as off, so a layout row can expect false for a piece that is absent
    /// or hidden.
    /// </summary>
    private static bool On(GameObject? go) => go != null && go.ActiveSelf;

    /// <summary>
    /// The saved level picks one of eight layouts by its remainder, so 12 must repeat the row of 4.
    /// The bottom bar's speed rises by 0.1 per key, from 1.3 to 2.0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1, true, false, true, false, false, false, false, false, 1.3f)]
    [InlineData(1, false, 1, true, true, false, false, true, true, true, true, 1.4f)]
    [InlineData(2, true, 1, false, false, true, false, false, false, false, false, 1.5f)]
    [InlineData(3, true, 5, true, false, true, false, false, true, false, true, 1.6f)]
    [InlineData(4, true, 2, false, false, true, false, true, false, false, false, 1.7f)]
    [InlineData(5, true, 2, true, true, false, true, true, true, true, true, 1.8f)]
    [InlineData(6, true, 5, true, false, true, false, false, true, false, true, 1.9f)]
    [InlineData(7, true, 4, true, false, true, false, true, true, true, true, 2.0f)]
    [InlineData(12, true, 2, false, false, true, false, true, false, false, false, 1.7f)]
    public void EachLevelKeySetsItsSawsBladesDropAndSpeed(int saved, bool isCua2, int numOfCua, bool noDrop, bool cua1, bool cua2, bool cua4,
        bool blade1, bool blade2, bool blade3, bool ring, float bottomPerFrame)
    {
        using var world = new GameWorld();
        Open(world, saved);
        Assert.Equal(saved % 8, Manager.intRealLv);
        Assert.True(Manager.isMap2);
        Assert.Equal(isCua2, Map.isCua2);
        Assert.Equal(numOfCua, Map.numOfCua);
        Assert.Equal(noDrop, Manager.noDropMap);
        // cua2 and cua3 are switched together, so one expected value serves for both.
        Assert.Equal((cua1, cua2, cua2, cua4), (On(Map.cua1), On(Map.cua2), On(Map.cua3), On(Map.cua4)));
        Assert.True(On(Map.luoiCua[0]));
        Assert.Equal((blade1, blade2, blade3, ring), (On(Map.luoiCua[1]), On(Map.luoiCua[2]), On(Map.luoiCua[3]), On(Map.tronTren)));
        // The table holds speeds per frame and the bars hold degrees per second: 1.3 becomes 117.
        Assert.Equal(bottomPerFrame * 90f, BurnStile_Spinner.ins!.endSpeed, 3);
        var row = BurnStile_speedSetup.Find(BurnStile_speedSetup.Table, BurnStileRules.KeyText(saved % 8))!;
        Assert.Equal(row.speedOfTopSaw * 90f, BurnStile_Spinner2.ins!.endSpeed, 3);
        Assert.All(Manager.bots, b => Assert.Equal(row.botIntell, b!.intellOfBot));
        Assert.Equal(RoundLevel.Caption(saved + 1), Manager.levelText!.Value);
        Assert.Equal(BurnStileSceneBuilder.Bots, Manager.botLenght);
        // The label counts the user as well as the bots, while botLenght counts the bots alone.
        Assert.Equal((BurnStileSceneBuilder.Bots + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Manager.numCharacterText!.Value);
        // Keys 1 and 5 show cua1 and cua4 together, and these are the layouts in which the saws
        // are shrunk by 1.1.
        var scaled = saved % 8 is 1 or 5;
        Assert.Equal(scaled ? 1f / 1.1f : 1f, Map.cua1!.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(2, 4.59f)]
    [InlineData(10, 2.79f)]
    [InlineData(18, 2.34f)]
    public void FloorPartsShakeThenFallAfterTheLevelsWait(int saved, float wait)
    {
        using var world = new GameWorld();
        Rng.Seed(2);
        Open(world, saved);
        StartRound(world);
        var first = Manager.parts[0];
        var second = Manager.parts[1];
        var floor = first.GetComponent<Collider>()!;
        // Survive keeps jumping the bar for the full time, so the user is not swept during the
        // long waits. The points of the first part go between 0.8 and 1 second after the start, so
        // bots stop choosing them before the floor falls.
        Survive(world, 0.8f);
        Assert.All(Manager.pointsInPart1, p => Assert.True(p.GameObject.ActiveSelf));
        Survive(world, 0.2f);
        Assert.All(Manager.pointsInPart1, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.All(Manager.pointsInPart2, p => Assert.True(p.GameObject.ActiveSelf));
        // The danger material on the part's child shows that the shaking has begun, while the
        // collider still carries whoever stands there.
        Assert.Same(Manager.dangerMaterial, first.Transform.GetChild(0).GetComponent<MeshRenderer>()!.SharedMaterial);
        // This brings the time to the wait plus 0.75 seconds and the next step to the wait plus
        // 0.95, which brackets the fall: for 4.59 it lies between 5.34 and 5.54.
        Survive(world, wait - 0.25f);
        Assert.True(floor.Enabled);
        Survive(world, 0.2f);
        Assert.False(floor.Enabled);
        Assert.Equal(1, Manager.partsDropped);
        Survive(world, 0.6f);
        Assert.True(first.IsDestroyed);
        // The next part has begun its own warning by now: its points are gone but its floor still
        // holds, so the parts go one after another.
        Survive(world, 0.7f);
        Assert.All(Manager.pointsInPart2, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.True(second.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void TheClockCountsThirtyStepsAndEndsTheRoundNoughtPointNineAfterNought()
    {
        using var world = new GameWorld();
        Rng.Seed(5);
        var driver = Open(world);
        StartRound(world);
        var started = Engine.Timing.Time.TimeSinceStart;
        Assert.True(world.Host.RunUntil(() =>
        {
            JumpTheBar(world);
            return Manager.clockStep == 20;
        }, 20f));
        Assert.Equal("0:10", Manager.countdownRunGameText!.Value);
        Assert.True(world.Host.RunUntil(() =>
        {
            JumpTheBar(world);
            return Manager.clockStep == 21;
        }, 2f));
        Assert.Equal("0:09", Manager.countdownRunGameText.Value);
        Assert.True(world.Host.RunUntil(() =>
        {
            JumpTheBar(world);
            return Manager.countdownRunGameText.Value == "0:00";
        }, 10f));
        // Thirty steps in about 27 seconds make 0.9 seconds a step, so the clock's seconds are
        // shorter than real ones. One more step passes between nought and the end, at about 27.9.
        Assert.InRange(Engine.Timing.Time.TimeSinceStart - started, 26.9f, 27.2f);
        Assert.False(Manager.isEndGame);
        Assert.True(world.Host.RunUntil(() => Manager.isEndGame, 1.2f));
        Assert.InRange(Engine.Timing.Time.TimeSinceStart - started, 27.8f, 28.1f);
        // The round also ends when no bots are left, so this makes sure that the clock was what
        // ended it.
        Assert.True(Manager.botLenght > 0, "the bots ended this round, not the clock");
        Assert.True(driver.PlayUntilEnd(() => { }, 6f).isWin);
    }

    [Fact]
    public void BothBarsStandStillWhileTheGameIsPaused()
    {
        using var world = new GameWorld();
        Open(world);
        StartRound(world);
        Survive(world, 0.3f);
        var bottom = BurnStile_Spinner.ins!.Transform;
        var top = BurnStile_Spinner2.ins!.Transform;
        // The rotations are compared exactly, so even a tiny turn during the pause fails the test.
        var (b, t) = (bottom.Rotation, top.Rotation);
        SceneManager.ins!.isPause = true;
        world.Host.StepSeconds(1f);
        Assert.Equal(b, bottom.Rotation);
        Assert.Equal(t, top.Rotation);
        SceneManager.ins.isPause = false;
        world.Host.Step(3);
        Assert.NotEqual(b, bottom.Rotation);
        Assert.NotEqual(t, top.Rotation);
    }

    [Fact]
    public void AUserWhoFellIsRevivedOnTheStayingPartWithTheArenaTurnedAndDiesAgainOverAHole()
    {
        using var world = new GameWorld();
        Rng.Seed(1);
        var driver = Open(world, 2);
        // Saved level 2 is one of the layouts whose floor drops, which a revive after a fall
        // depends on here.
        StartRound(world);
        var under = PartUnder(BurnStile_Player.ins!.Transform.Position);
        Assert.NotNull(under);
        // Switching off the floor under the user causes the fall at once, without waiting for the
        // part's turn to drop.
        under.GetComponent<Collider>()!.Enabled = false;
        driver.WaitForRevive(4f);
        Assert.True(Manager.isRoi);
        driver.TakeRevive(pausedAfter: true);
        // Euler angles may be reported from 0 to 360, so 245 is folded to -115 before comparing.
        Assert.Equal(-115f, Manager.controller!.Transform.EulerAngles.Y is var y && y > 180f ? y - 360f : y, 1);
        var user = BurnStile_Player.ins!;
        Assert.Equal(BurnStile_GameManager.RevivePosition, user.Transform.Position);
        world.Host.Step();
        // The turn of the arena brings the last part under the fixed revive position; without it
        // the user could come back over a hole.
        Assert.Same(Manager.parts[^1], PartUnder(user.Transform.Position));
        Assert.True(world.Host.RunUntil(() => !Manager.revivePanel!.ActiveSelf, 4f));
        Assert.True(user.isJustRevive2);
        // With the floor gone straight after the countdown, the user must still be alive at 0.06
        // seconds and dead by 0.16, which brackets the short grace in which falling is not tested.
        Manager.parts[^1].GetComponent<Collider>()!.Enabled = false;
        world.Host.StepSeconds(0.06f);
        Assert.True(Manager.playerAlive, "the fall test ran in the first tenth of a second after the revive");
        world.Host.StepSeconds(0.1f);
        Assert.False(Manager.playerAlive);
        Assert.False(driver.WaitForEndGame(4f).isWin);
    }

    private static GameObject? PartUnder(Vector3 at)
    {
        // The ray starts one unit above the point and reaches two below it, so a floor level with
        // the feet is found. It returns null over a hole, and also when the collider hit is not
        // one of the manager's parts.
        if (!Physics.Raycast(at + Vector3.UnitY, -Vector3.UnitY, out var hit, 3f, BurnStileBody.FloorMask, QueryTriggerInteraction.Ignore)) return null;
        return Array.Find(Manager.parts, p => p != null && !p.IsDestroyed && p.Transform == hit.Collider.Transform);
    }

    [Fact]
    public void TrapTouchesKillBotsOnceAndNeverWhileTheUserIsDownOrTheRoundIsOver()
    {
        using var world = new GameWorld();
        Open(world);
        StartRound(world);
        var bots = Manager.bots;
        var first = bots[0]!.Transform.GetChild(1).GetComponent<BurnStile_Collider>()!;
        // The second touch must change nothing: the label drops by one at once, from bots plus
        // user to the number of bots. The bot is hidden and botLenght lowered later, within the
        // 0.8 seconds stepped below.
        first.CharacterDie();
        first.CharacterDie();
        Assert.True(bots[0]!.isDie);
        Assert.Equal(BurnStileSceneBuilder.Bots.ToString(System.Globalization.CultureInfo.InvariantCulture), Manager.numCharacterText!.Value);
        world.Host.StepSeconds(0.8f);
        Assert.Equal(BurnStileSceneBuilder.Bots - 1, Manager.botLenght);
        Assert.False(bots[0]!.GameObject.ActiveSelf);
        // The two guards are tried separately by setting the flags by hand, and each flag is put
        // back so that it cannot mask the next check.
        Manager.playerAlive = false;
        bots[1]!.Transform.GetChild(1).GetComponent<BurnStile_Collider>()!.CharacterDie();
        Assert.False(bots[1]!.isDie);
        Manager.playerAlive = true;
        Manager.isEndGame = true;
        bots[2]!.Transform.GetChild(1).GetComponent<BurnStile_Collider>()!.CharacterDie();
        Assert.False(bots[2]!.isDie);
        Manager.isEndGame = false;
        Assert.True(BurnStileBody.HasFloor(BurnStile_Player.ins!.Transform.Position with { Y = 0f }));
        Assert.False(BurnStileBody.HasFloor(new Vector3(0f, 0f, -12f)));
    }

    [Fact]
    public void WhenTheLastBotIsOutTheUserWinsAtOnceAndTheEndRunsOnce()
    {
        using var world = new GameWorld();
        Rng.Seed(4);
        var driver = Open(world, 1);
        StartRound(world);
        // Killing the bots directly leaves the user alive with the clock barely begun, so the win
        // can come only from the empty field; the low clock step at the end confirms it.
        foreach (var bot in Manager.bots) bot!.StartDie();
        Assert.True(world.Host.RunUntil(() => Manager.isEndGame, 1.5f));
        Assert.Equal(0, Manager.botLenght);
        Assert.True(Manager.playerAlive);
        Assert.True(Map.isWoodSawStopped);
        Assert.False(Map.cua1Turn!.IsPlaying);
        // A death reported after the end must be ignored: it may not open the revive offer, mark a
        // revive as used or set the saw turning again.
        Manager.EndGamePlayerDie();
        world.Host.Step(3);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
        Assert.False(Manager.isRevived);
        Assert.False(Map.cua1Turn.IsPlaying);
        var popup = driver.WaitForEndGame(6f);
        Assert.True(popup.isWin);
        Assert.True(Manager.clockStep < 5);
    }

    [Fact]
    public void ATapAfterTheIntroJumpsAndTheTutorialButtonGivesTheBotsTargets()
    {
        using var world = new GameWorld();
        Open(world);
        var user = BurnStile_Player.ins!;
        // A tap jumps but does not start the round; a push of the stick or the tutorial button
        // does that.
        world.Host.Tap(TapAt);
        world.Host.Step();
        Assert.True(user.isJumping);
        Assert.False(Manager.isStartGame);
        // By 0.4 seconds the user is more than one unit up, and by 0.9 the jump is over with the
        // height back at exactly zero.
        world.Host.StepSeconds(0.4f);
        Assert.True(user.Transform.Position.Y > 1f);
        world.Host.StepSeconds(0.5f);
        Assert.False(user.isJumping);
        Assert.Equal(0f, user.Transform.Position.Y);
        Manager.Onclick_TutButton();
        Assert.True(Manager.isStartGame);
        // Starting through the button must also hand out targets, or the bots would have nowhere
        // to go.
        Assert.All(Manager.bots, b => Assert.NotNull(b!.target));
        world.Host.StepSeconds(1f);
        // One second holds a single clock step, since the second would come at about 1.8.
        Assert.Equal(1, Manager.clockStep);
    }
}

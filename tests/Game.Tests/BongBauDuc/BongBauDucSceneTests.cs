/*
 * Runs the gate-charge scene under simulated time and checks its rules one at a time. Open loads
 * the scene, with a saved level where the case needs one; OneCharge then swaps the level for a
 * grid holding at most one charge, which has to happen before the round starts. After that
 * StartGame or a stick move sets the clock going, and the tests read gates, chargers and the
 * locationAlive marks at chosen moments. Cases about line marks and fleeing bots stop the
 * manager's coroutines first, so that the timeline cannot interfere.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Game.Minigames.BongBauDuc;
using Game.Shell;

namespace Game.Tests.BongBauDuc;

/// <summary>The gate-charge round in its real scene: the clock, gates, chargers, line marks, bots and the end.</summary>
public sealed class BongBauDucSceneTests
{
    private static BongBauDuc_GameManager Manager => BongBauDuc_GameManager.ins!;

    private static GameWorld Open(int savedLevel = 0)
    {
        var world = new GameWorld();
        Rng.Seed(2);
        // Stored before the scene is entered, because its setup takes the level from the profile.
        // Zero leaves the profile untouched.
        if (savedLevel != 0)
            RoundDriver.StoreProfile(s => s.list_Minigames![(int)MiniGame.Scene_BongBauDuc - 1].level = savedLevel);
        world.Arrive(nameof(FormUI.Scene_BongBauDuc));
        if (GameWorld.Game != null) GameWorld.Game.formGamePlay = MiniGame.Scene_BongBauDuc;
        return world;
    }

    /// <summary>A one-cell grid: gate <paramref name="column"/> charges at <paramref name="second"/>.</summary>
    private static void OneCharge(int column, float second)
    {
        var grid = new BongBauDuc_Level(15, 1);
        for (var x = 0; x < 15; x++) grid.level_design[x, 0] = -1f;
        grid.level_design[column, 0] = second;
        // As the only grid it is used whatever the saved level, since levels wrap around the
        // number of grids.
        Manager.levels = [grid];
    }

    private static BongBauDuc_Fish? Charger()
    {
        // Gives the first charger found, or null; enough here because OneCharge sends out no more
        // than one.
        foreach (var f in EngineObject.FindObjectsOfType<BongBauDuc_Fish>()) return f;
        return null;
    }

    [Fact]
    public void NothingMovesUntilTheFirstMoveThenTheClockRunsThirtySeconds()
    {
        using var world = Open();
        OneCharge(0, -1f);
        world.Host.StepSeconds(3f);
        Assert.False(Manager.isStartGame);
        Assert.Null(Charger());
        Assert.Equal("0:30", Manager.countdownRunGameText!.Value);
        Manager.StartGame();
        // The second call must not start a second clock, which would take the text past 0:29 after
        // one second.
        Manager.StartGame();
        world.Host.StepSeconds(1.01f);
        Assert.Equal("0:29", Manager.countdownRunGameText.Value);
        // From 0:29 to 0:09 is twenty seconds, with 0.6 s to spare.
        Assert.True(world.Host.RunUntil(() => Manager.countdownRunGameText.Value == "0:09", 20.6f));
        GameWorld.Scene.isPause = true;
        world.Host.StepSeconds(5f);
        Assert.Equal("0:09", Manager.countdownRunGameText.Value);
        GameWorld.Scene.isPause = false;
    }

    [Fact]
    public void ACellOpensItsGateThenChargesItsLineOnTheTimeline()
    {
        using var world = Open();
        // Column 5 is left gate 0, whose line is the first row, spots 0 to 4. The charge is due at
        // 2 s.
        OneCharge(5, 2f);
        var gate = Manager.left_gates[0];
        var closedY = gate.Transform.Position.Y;
        Manager.StartGame();
        // The gate is still dark at 1.65 s, lit at 1.75 s, and the charger is out at 2.05 s.
        world.Host.StepSeconds(1.65f);
        Assert.False(gate.gateLight!.ActiveSelf);
        world.Host.StepSeconds(0.1f);
        Assert.True(gate.gateLight.ActiveSelf);
        Assert.True(gate.lightDanger!.ActiveSelf);
        world.Host.StepSeconds(0.3f);
        var fish = Charger()!;
        Assert.Equal(FishDirection.left, fish.direction);
        Assert.Same(Manager.left_Points[0], fish.startPoint);
        Assert.All([0, 1, 2, 3, 4], i => Assert.False(Manager.locationAlive[i]));
        // Spot 7 lies in the second row and must stay safe while the first is charged.
        Assert.True(Manager.locationAlive[7]);
        // A line stays unsafe for a quarter of fishSpeed, taken as seconds; the 0.05 steps just
        // past that end.
        world.Host.StepSeconds(Manager.fishSpeed * 0.25f + 0.05f);
        Assert.All([0, 1, 2, 3, 4], i => Assert.True(Manager.locationAlive[i]));
        Assert.True(gate.Transform.Position.Y < closedY - 1.5f);
        world.Host.StepSeconds(2f);
        Assert.Equal(closedY, gate.Transform.Position.Y, 2);
        Assert.False(gate.gateLight.ActiveSelf);
        world.Host.StepSeconds(2f);
        Assert.False(fish.GameObject.ActiveSelf);
        Assert.True(Manager.playerAlive);
    }

    [Fact]
    public void WarningLightsOnlyOnTheFirstThreeLevels()
    {
        // Saved level 3 is the fourth level, the first without the danger light; the gate's own
        // light still comes on before the charge.
        using var world = Open(savedLevel: 3);
        OneCharge(0, 1f);
        Manager.StartGame();
        world.Host.StepSeconds(0.8f);
        Assert.True(Manager.up_gates[0].gateLight!.ActiveSelf);
        Assert.False(Manager.up_gates[0].lightDanger!.ActiveSelf);
    }

    [Fact]
    public void CrossingChargesKeepASharedSpotUnsafeUntilBothAreDone()
    {
        using var world = Open();
        Manager.StartGame();
        Manager.StopAllCoroutines();
        // Column 2 covers spots 2, 7, 12, 17 and 22, and row 2 covers 10 to 14, so the two lines
        // meet at 12. The row starts 0.2 s after the column.
        Manager.StartCoroutine(Manager.FindLiveLocation2(0, 2));
        world.Host.StepSeconds(0.2f);
        Manager.StartCoroutine(Manager.FindLiveLocation2(1, 2));
        // This is 0.1 s after the column's line ends and 0.1 s before the row's does: 2 is safe
        // again, 11 is not, and 12 must not have been freed by the first to finish.
        world.Host.StepSeconds(Manager.fishSpeed * 0.25f - 0.1f);
        Assert.False(Manager.locationAlive[12]);
        Assert.True(Manager.locationAlive[2]);
        Assert.False(Manager.locationAlive[11]);
        world.Host.StepSeconds(0.25f);
        Assert.True(Manager.locationAlive[12]);
    }

    [Fact]
    public void LastBotOutEndsTheRoundOnceUnlessTheSwitchIsOn()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Manager.StartGame();
        // While onOff is 1 the round goes on with no bots left; clearing it lets the next step end
        // the round.
        Manager.onOff = 1;
        Manager.botLenght = 0;
        world.Host.StepSeconds(1f);
        Assert.False(Manager.isEndGame);
        Manager.onOff = 0;
        world.Host.Step();
        Assert.True(Manager.isEndGame);
        // The end check is started once more on a round already over; the popup must still come up
        // as a win.
        Manager.StartCoroutine(Manager.CheckEndGame());
        var popup = driver.WaitForEndGame(6f);
        Assert.True(popup.isWin);
        Assert.True(Manager.isEndSequence);
    }

    [Fact]
    public void RoundEndSendsEveryChargerBackWithItsEffect()
    {
        using var world = Open();
        OneCharge(12, 1f);
        Manager.StartGame();
        world.Host.StepSeconds(1.2f);
        var fish = Charger()!;
        Assert.True(fish.GameObject.ActiveSelf);
        Manager.isEndGame = true;
        world.Host.Step(2);
        // Two steps after the end flag the charger is inactive and its movement tween is gone as
        // well.
        Assert.False(fish.GameObject.ActiveSelf);
        Assert.False(Engine.Tweening.Tweens.IsTweening(fish.Transform));
    }

    [Fact]
    public void StickDirectionNotDistanceSetsTheSpeed()
    {
        using var world = Open();
        OneCharge(0, -1f);
        var player = BongBauDuc_Player.ins!;
        world.Host.PointerDown(new Vector2(300f, 320f));
        world.Host.Step(2);
        // The finger is 40 pixels right of where it went down, and later 150 pixels left of it;
        // both pushes must cover the same ground in 0.5 s.
        world.Host.PointerMove(new Vector2(340f, 320f));
        // A short run-in, so that the change of direction is not part of the measured stretch.
        world.Host.StepSeconds(0.1f);
        var from = player.Transform.Position.X;
        world.Host.StepSeconds(0.5f);
        var slow = player.Transform.Position.X - from;
        world.Host.PointerMove(new Vector2(150f, 320f));
        world.Host.StepSeconds(0.1f);
        from = player.Transform.Position.X;
        world.Host.StepSeconds(0.5f);
        var fast = from - player.Transform.Position.X;
        world.Host.PointerUp(new Vector2(150f, 320f));
        Assert.True(Manager.isStartGame);
        Assert.Equal(slow, fast, 1);
        Assert.Equal(player.moveSpeed * 0.5f, fast, 1);
    }

    [Fact]
    public void NormalBotsFleeToTheNearestSafeSpotAfterTheirReaction()
    {
        using var world = Open(savedLevel: 5);
        var bot = Manager.bots[0];
        Assert.Equal(BongBauDuc_BotThongMinh.normal, bot.botThongMinh);
        Manager.StartGame();
        Manager.StopAllCoroutines();
        bot.Transform.Position = Manager.locations[6].Transform.Position;
        // The bot stands on 6, and its row neighbours 5 and 7 are marked unsafe too. The nearest
        // safe spots are then 1 and 11, one row away on either side, and 1 is expected.
        for (var i = 0; i < Manager.locationAlive.Length; i++) Manager.locationAlive[i] = i != 6 && i != 5 && i != 7;
        var flee = bot.FindLocationToRun();
        Manager.StartCoroutine(flee);
        world.Host.StepSeconds(1.25f);
        // Either sign will do: the bot is still running, or its target has been set.
        Assert.True(bot.runToLive || bot.targetPoint != Vector3.Zero);
        var target = bot.targetPoint;
        var spot1 = Manager.locations[1].Transform.Position;
        // The target keeps the spot's X and Z but lies at height zero.
        Assert.Equal(new Vector3(spot1.X, 0f, spot1.Z), target);
        Assert.Equal(0.3f, bot.timeDelayRun);
    }

    [Theory]
    [InlineData(0, BongBauDuc_BotThongMinh.easy, 1f)]
    [InlineData(2, BongBauDuc_BotThongMinh.easy, 1f)]
    [InlineData(3, BongBauDuc_BotThongMinh.normal, 1f)]
    [InlineData(7, BongBauDuc_BotThongMinh.normal, 1f)]
    [InlineData(8, BongBauDuc_BotThongMinh.normal, 0.7f)]
    public void SetUpTakesTheBotsIntelligenceAndWarningTimeFromTheLevel(int saved, BongBauDuc_BotThongMinh intel, float delay)
    {
        var world = new GameWorld();
        try
        {
            RoundDriver.StoreProfile(s => s.list_Minigames![(int)MiniGame.Scene_BongBauDuc - 1].level = saved);
            Assert.True(GameBoot.Open(nameof(FormUI.Scene_BongBauDuc)));
            // Set before the scene is loaded again, so that this setup already knows which game is
            // being played.
            GameWorld.Game.formGamePlay = MiniGame.Scene_BongBauDuc;
            Assert.True(world.Host.LoadScene(nameof(FormUI.Scene_BongBauDuc)));
            world.Host.Step(2);
            Assert.All(Manager.bots, b => Assert.Equal(intel, b.botThongMinh));
            // The warning time stays at 1 s up to saved level 7 and shrinks to 0.7 s at level 8,
            // while the bots turn normal at level 3.
            Assert.Equal(delay, Manager.timeDelayFish);
            Assert.Equal("LEVEL " + (saved + 1), Manager.levelText!.Value);
            Assert.Equal(6, Manager.numCharacter);
        }
        finally
        {
            world.Dispose();
        }
    }

    [Fact]
    public void DeclinedReviveEndsTheRoundAndClearsTheField()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        // Column 7 is left gate 2, which charges the middle row, spots 10 to 14, where the user is
        // left standing.
        OneCharge(7, 1f);
        Manager.StartGame();
        Assert.True(world.Host.RunUntil(() => SceneManager.ins?.popup_Revive is { isOpened: true }, 8f), "the charge through the middle row missed the user");
        // Already true when the offer appears, before the user has accepted or declined.
        Assert.True(Manager.isRevived);
        driver.DeclineRevive();
        Assert.True(Manager.isEndGame);
        Assert.False(Manager.countdownRunGameText!.GameObject.ActiveSelf);
        var popup = driver.WaitForEndGame(2f);
        Assert.False(popup.isWin);
        world.Host.Step(2);
        Assert.Null(Charger());
    }
}

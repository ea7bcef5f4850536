/*
 * Plays Tumblerun rounds from the home card through intro, countdown and floors. Open starts the
 * game with a chosen number of wins, and TapAfterIntro must follow while the camera intro still
 * runs, since it first proves that an early tap is ignored. The tests then steer by pointer or
 * place characters directly, step time, and read the outcome from the manager, the player and the
 * popups. Manager and Player look up the scene's current instances at each use.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Game.Minigames.Tumblerun;
using Game.Shell;

namespace Game.Tests.Tumblerun;

/// <summary>Whole run-and-fall rounds from the home card to the end-of-game popup, with the intro, the tap, the countdown and the drag.</summary>
public sealed class TumblerunRoundTests
{
    private static Tumblerun_GameManager Manager => Tumblerun_GameManager.ins!;

    private static Tumblerun_PlayerController Player => Tumblerun_PlayerController.ins!;

    private static readonly Vector2 Press = new(540f, 700f);

    /// <summary>Opens the game from its card and waits for the camera's intro to end.</summary>
    private static RoundDriver Open(GameWorld world, int wins = 0)
    {
        var driver = new RoundDriver(world);
        // Stores the win count in the profile before the scene loads. It decides the level shown,
        // the bots' skill and whether shapes other than hexagons may appear.
        driver.PlayFromHome(MiniGame.Tumblerun_GamePlay, profile: s => s.list_Minigames![(int)MiniGame.Tumblerun_GamePlay - 1].winMiniGameCount = wins);
        return driver;
    }

    /// <summary>A tap during the intro does nothing; the first after it starts the countdown.</summary>
    private static void TapAfterIntro(GameWorld world)
    {
        world.Host.Tap(Press);
        Assert.False(Manager.startSetupGame);
        // Waits for the intro's own flag rather than a fixed time; the tutorial panel is up by
        // then, and the next tap closes it.
        Assert.True(world.Host.RunUntil(() => Tumblerun_CameraManager.ins!.finishMove, 6f), "the camera's intro did not end");
        Assert.True(Manager.tutPanel!.ActiveSelf);
        world.Host.Tap(Press);
        Assert.True(Manager.startSetupGame);
        Assert.True(Manager.startGame);
        Assert.False(Manager.tutPanel.ActiveSelf);
    }

    [Fact]
    public void UserWhoStandsStillFallsThroughEveryFloorAndLosesThreeSecondsLater()
    {
        using var world = new GameWorld();
        Rng.Seed(5);
        var driver = Open(world, wins: 2);
        Assert.Equal("LEVEL 3", Manager.levelText!.Value);
        Assert.Equal(TumblerunSceneBuilder.Players - 1, Manager.attendees.Count);
        // Two wins select entry 2 of the difficulty table, in step with the caption LEVEL 3.
        Assert.Equal(TumblerunSceneBuilder.Difficulty[2], Manager.botsLevel);
        TapAfterIntro(world);
        // Noted before a second tap half a second into the countdown, which must not move the
        // timer on or restart it.
        var timer = Manager.timer;
        world.Host.StepSeconds(0.5f);
        world.Host.Tap(Press);
        Assert.Equal(timer, Manager.timer);
        var trace = new List<string>();
        var went = world.Host.RunUntil(() =>
        {
            // Notes the height every 25 frames, with t for trigger, g for grounded and j for
            // jumping, so that a failed run tells where the user got stuck.
            if (Engine.Timing.Time.FrameCount % 25 == 0) trace.Add(Player.Transform.Position.Y.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + (Player.body!.isTrigger ? "t" : "") + (Player.groundCheck!.isGrounded ? "g" : "") + (Player.isJumping ? "j" : ""));
            return Player.isDie;
        }, 40f);
        Assert.True(went, "the user never went out: " + string.Join(" ", trace));
        // The run stops as soon as the player is out; one more step lets the manager react and end
        // the game.
        world.Host.Step();
        Assert.True(Manager.endGame);
        Assert.All(Player.IsLanding, Assert.False);
        Assert.DoesNotContain(Player.GameObject, Manager.characters);
        // Stops 0.15 short of the delay, then allows 0.3, so the popup has to open close to
        // LosePopupDelay and not merely at some later time.
        world.Host.StepSeconds(TumblerunRules.LosePopupDelay - 0.15f);
        Assert.False(SceneManager.ins!.popup_EndGame is { isOpened: true });
        var popup = driver.WaitForEndGame(0.3f);
        Assert.False(popup.isWin);
        Assert.False(SceneManager.ins.popup_Revive is { isOpened: true });
        driver.GoHome();
    }

    [Fact]
    public void CountdownStartsStepsAndDropsThePadsThenTheDragSteersAndTheUserWinsWhenTheBotsDropOut()
    {
        using var world = new GameWorld();
        Rng.Seed(8);
        var driver = Open(world);
        TapAfterIntro(world);
        Assert.True(Manager.countDownTxt!.GameObject.ActiveSelf);
        // Checkpoints since the tap: "3" at 0.5, "2" at 1.5, movement allowed at 2, "1" at 2.5
        // with the pads still whole, Go at 3.5 with the pads giving way, and at 4.5 the text and
        // pads gone and the game started. Sampling mid-second keeps the texts clear of the moments
        // when they change.
        world.Host.StepSeconds(0.5f);
        Assert.Equal("3", Manager.countDownTxt.Value);
        world.Host.StepSeconds(1f);
        Assert.Equal("2", Manager.countDownTxt.Value);
        Assert.False(Player.canMove);
        world.Host.StepSeconds(0.5f);
        Assert.True(Player.canMove);
        Assert.True(Manager.attendees.TrueForAll(b => b.canMove));
        Assert.False(Player.gameStarted);
        world.Host.StepSeconds(0.5f);
        Assert.Equal("1", Manager.countDownTxt.Value);
        Assert.DoesNotContain(Manager.ingameBase, p => p.GetComponent<FakeBrick>()!.isDeactive);
        world.Host.StepSeconds(1f);
        Assert.Equal(Tumblerun_GameManager.Go, Manager.countDownTxt.Value);
        Assert.All(Manager.ingameBase, p => Assert.True(p.GetComponent<FakeBrick>()!.isDeactive));
        world.Host.StepSeconds(1f);
        Assert.False(Manager.countDownTxt.GameObject.ActiveSelf);
        Assert.True(Player.gameStarted);
        Assert.True(Manager.miniGameInfo!.ActiveSelf);
        Assert.All(Manager.ingameBase, p => Assert.False(p.ActiveSelf));

        // The start position is of use only after landing; the height below 1 makes sure that the
        // grounded state belongs to the top floor at 0.
        Assert.True(world.Host.RunUntil(() => Player.groundCheck!.isGrounded && Player.Transform.Position.Y < 1f, 4f), "the user did not land on the top floor");
        var start = Player.Transform.Position;
        world.Host.PointerDown(Press);
        world.Host.Step();
        world.Host.PointerMove(Press + new Vector2(200f, 0f));
        world.Host.StepSeconds(0.4f);
        world.Host.PointerUp(Press + new Vector2(200f, 0f));
        // The field holds the raw drag in pixels, not an angle, and keeps its value after the
        // release.
        Assert.Equal(new Vector3(200f, 0f, 0f), Tumblerun_TouchRotateSingle.eulerRotation);
        Assert.True(Player.Transform.Position.X > start.X + 1f, "the drag to the right did not run right");
        Assert.InRange(Player.Transform.Position.Z - start.Z, -0.3f, 0.3f);

        // Puts each bot 1 below the height at which characters go out, so the following steps
        // remove them all. The loop runs over a copy, so a change to attendees could not break the
        // enumeration.
        foreach (var bot in Manager.attendees.ToArray()) bot.Transform.Position = new Vector3(0f, TumblerunRules.OutHeight - 1f, 0f);
        Assert.True(world.Host.RunUntil(() => Manager.endGame, 1f));
        Assert.Empty(Manager.attendees);
        Assert.False(Player.isDie);
        Assert.True(Player.isWin);
        world.Host.StepSeconds(2.1f);
        Assert.True(Manager.rewardBlock!.ActiveSelf);
        Assert.True(Manager.crown!.ActiveSelf);
        Assert.False(Manager.arrow!.ActiveSelf);
        // With the 2.1 already passed this stops about 0.1 before WinPopupDelay, and the wait of
        // 0.3 then brackets the moment the popup opens.
        world.Host.StepSeconds(TumblerunRules.WinPopupDelay - 2.2f);
        Assert.False(SceneManager.ins!.popup_EndGame is { isOpened: true });
        var popup = driver.WaitForEndGame(0.3f);
        Assert.True(popup.isWin);
        driver.GoHome();
    }

    [Fact]
    public void RunningOffTheEdgeJumpsOnceAlongTheDragWhileSteeringWaitsThenFallsAtHalfSpeed()
    {
        using var world = new GameWorld();
        Rng.Seed(13);
        Open(world);
        TapAfterIntro(world);
        Assert.True(world.Host.RunUntil(() => Player.gameStarted && Player.groundCheck!.isGrounded && Player.Transform.Position.Y < 1f, 8f), "the user did not land on the top floor");
        var floor = Tumblerun_MapGenerator.ins!.floorList[0];
        // Walks outwards along Z = 0 in steps of 0.5 until no tile lies ahead. The shape of the
        // disc's rim is thus measured, not assumed, and the user is set down 0.6 inside it.
        var edge = 12f;
        while (floor.BrickUnder(edge + 0.5f, 0f, Tumblerun_GroundCheck.FeetSlack) != null) edge += 0.5f;
        Player.Transform.Position = new Vector3(edge - 0.6f, 0f, 0f);
        world.Host.PointerDown(Press);
        world.Host.Step();
        world.Host.PointerMove(Press + new Vector2(150f, 0f));
        Assert.True(world.Host.RunUntil(() => Player.isJumping, 1f), "running off the edge gave no jump");
        var from = Player.Transform.Position;
        // Reverses the drag in mid-jump. The landing point must still be jumpPower to the right,
        // which shows that the jump kept its first direction.
        world.Host.PointerMove(Press + new Vector2(-150f, 0f));
        var top = from.Y;
        Assert.True(world.Host.RunUntil(() =>
        {
            // Tracked on each check because the peak lies somewhere inside the jump and cannot be
            // read afterwards.
            top = MathF.Max(top, Player.Transform.Position.Y);
            return !Player.isJumping;
        }, 1f));
        Assert.Equal(from.X + Player.jumpPower, Player.Transform.Position.X, 1);
        Assert.InRange(top - from.Y, 1.8f, 2.05f);
        Assert.True(Player.canMove);
        var x = Player.Transform.Position.X;
        // With the jump over, the reversed drag takes hold: in 0.2 seconds at half speed the user
        // moves left by speed * 0.1 while falling.
        world.Host.StepSeconds(0.2f);
        world.Host.PointerUp(Press + new Vector2(-150f, 0f));
        Assert.False(Player.groundCheck!.isGrounded);
        Assert.Equal(x - Player.speed * 0.5f * 0.2f, Player.Transform.Position.X, 1);
        Assert.True(Player.Transform.Position.Y < from.Y);
    }

    [Fact]
    public void CharacterFallingThroughHolesPassesTheFloorsAsATriggerAndLandsOnTheFirstTileBelow()
    {
        using var world = new GameWorld();
        Rng.Seed(17);
        Open(world);
        TapAfterIntro(world);
        Assert.True(world.Host.RunUntil(() => Player.gameStarted, 5f));
        var floors = Tumblerun_MapGenerator.ins!.floorList;
        // Takes X and Z from a real tile's centre. The floors share one layout, so the same spot
        // finds the matching tile on the floors below.
        var spot = floors[0].BrickUnder(-12f, -12f, 0f)!.Transform.Position;
        for (var f = 0; f < 2; f++) floors[f].BrickUnder(spot.X, spot.Z, 0f)!.DeactiveMesh();
        var landing = floors[2].BrickUnder(spot.X, spot.Z, 0f)!;
        Player.Transform.Position = spot with { Y = 0.5f };
        var wasTrigger = false;
        Assert.True(world.Host.RunUntil(() =>
        {
            // Accumulated over the fall, since the trigger state is passing and may be off again
            // by the time the user stands.
            wasTrigger |= Player.body!.isTrigger;
            return Player.body.standing != null;
        }, 4f), "the user did not land");
        Assert.True(wasTrigger, "the user did not pass the floor below as a trigger");
        Assert.Equal(-30f, Player.Transform.Position.Y);
        Assert.Same(landing, Player.body!.standing);
        Assert.True(landing.isDeactive);
        // Standing on floorList[2] leaves entry 1 set and entry 2 clear, so an index into
        // IsLanding is not that of the floor landed on.
        Assert.False(Player.IsLanding[2]);
        Assert.True(Player.IsLanding[1]);
    }

    [Fact]
    public void SceneWithMorePlayersThanPadsTakesThePadsWithALogLine()
    {
        using var world = new GameWorld();
        world.Arrive(nameof(FormUI.Tumblerun_GamePlay));
        var lines = new List<string>();
        Log.Sink = (level, message) => lines.Add(level + " " + message);
        var pads = Manager.baseStart.Length;
        // Emptied first because SetupPlayer fills the list again. Asking for 4 more than the pads
        // must be cut down to the pad count, and one pad goes to the user, which leaves pads - 1
        // bots.
        Manager.attendees.Clear();
        Manager.SetupPlayer(pads + 4);
        Assert.Equal(pads, Manager.numPlayers);
        Assert.Equal(pads, Manager.ingameBase.Count);
        Assert.Equal(pads - 1, Manager.attendees.Count);
        Assert.Contains(lines, l => l.StartsWith("Error", StringComparison.Ordinal) && l.Contains("start pads", StringComparison.Ordinal));
    }
}

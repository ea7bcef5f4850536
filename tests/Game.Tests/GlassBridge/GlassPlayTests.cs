/*
 * Plays the glass-bridge scene in a headless ShellWorld and checks it through simulated time. A
 * test calls Enter to prepare the preferences and load the scene, and those that need a running
 * round then use StartRound or TutorialRound to wait for canStartGame. After that it moves the
 * player, raises events or feeds pointer input, and steps the host until the effect is due. Scene
 * objects are reached through static Instance members, so they can be used only once the scene is
 * loaded. UserData is static too, so it is forgotten both in Enter and at the end of each test.
 */
using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;
using Game.Popups.Endgame;
using Game.Shell;
using Game.Tests.Hub;
using Game.Tests.Shell;
using Platform.Ads;
using Platform.Common;
using Platform.Device;
using Shardline;

namespace Game.Tests.GlassBridge;

/// <summary>Timings, contacts, the hint ad and the tutorial inside a loaded glass-bridge scene.</summary>
public sealed class GlassPlayTests
{
    /// <summary>
    /// The ad callbacks need a description of the ad, but no assertion depends on these values.
    /// </summary>
    private static readonly AdInfo Info = new("unit", "video_reward", "TestNetwork", "", 0.002);

    /// <summary>
    /// Sets up what the scene depends on before loading it, then runs two frames. With
    /// levelMinigame 1 the pairs are revealed before play, while 2 starts without that reveal. The
    /// returned recorder lets a test count vibrations.
    /// </summary>
    private static RecordingDeviceServices Enter(ShellWorld world, int levelMinigame, bool tutorialDone = true)
    {
        world.Arrive();
        var game = ShellWorld.Game;
        game.popup_EndGame = ShellWorld.Template<Popup_EndGame>("EndGame");
        game.popup_Revive = ShellWorld.Template<Popup_Revive>("Revive");
        game.formGamePlay = MiniGame.GlassGameAddAsset;
        game.levelMinigame = levelMinigame;
        // User data is kept under the persistent path, so this ties it to the same folder as the
        // world's preferences.
        Engine.Hosting.Application.PersistentDataPath = Preferences.Folder;
        // The stored value marks the tutorial as done. Deleting the key makes the scene start in
        // tutorial mode.
        if (tutorialDone) Preferences.SetString(GlassGameSetting.keyTutorial, ManageCanvasTutorial.Complete);
        else Preferences.DeleteKey(GlassGameSetting.keyTutorial);
        // This has to follow the path change and precede the load, or the scene could go on with
        // user data from an earlier test.
        UserData.Forget();
        var device = new RecordingDeviceServices();
        // The recorder is installed before the scene loads, so calls made while loading are caught
        // as well.
        PlatformServices.Device = device;
        Assert.True(world.Host.LoadScene(nameof(MiniGame.GlassGameAddAsset)));
        world.Host.Step(2);
        return device;
    }

    /// <summary>
    /// Returns once the game accepts play, within three seconds. The countdown has a further
    /// half-second delay, which timing tests must step over themselves.
    /// </summary>
    private static void StartRound(ShellWorld world)
    {
        ManageUIGlass.Instance!.StartGame();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame, 3f));
    }

    /// <summary>Presses the joystick's centre, drags right across ten frames and lets go; returns how far right it pointed.</summary>
    private static float DragJoystick(ShellWorld world, GlassJoystick joystick)
    {
        var centre = joystick.GetComponent<RectTransform>()!.ScreenRect.Center;
        world.Host.PointerDown(centre);
        world.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            world.Host.PointerMove(centre + new Vector2(15f * i, 0f));
            world.Host.Step();
        }
        // The value is read while the pointer is still down, because letting go ends the drag that
        // is being measured.
        var horizontal = joystick.Horizontal;
        world.Host.PointerUp(centre + new Vector2(150f, 0f));
        world.Host.Step();
        return horizontal;
    }

    [Fact]
    public void WalkingOffTheEdgeGivesTwoHardPulsesAndOneFall()
    {
        using var world = new ShellWorld(0.02f);
        var device = Enter(world, 2);
        StartRound(world);
        var falls = 0;
        GlassGameHandle.OnPlayerFall.Subscribe(() => falls++);
        var player = ManagePlayerGlass.Instance!;
        // Places the player directly at a spot off the tiles, so no walking has to be simulated.
        player.Transform.Position = new Vector3(4f, -4.2f, 6f);
        world.Host.StepSeconds(1.5f);
        Assert.Equal(1, falls);
        // One fall gives exactly two pulses. Handling the same contact again would raise this
        // count as well as the number of falls.
        Assert.Equal(2, device.Calls.FindAll(c => c == "Vibrate 25").Count);
        Assert.False(player.canFX);
        Assert.False(player.canJump);
        UserData.Forget();
    }

    [Fact]
    public void BreakingATileThenDroppingThroughTheZoneIsOneFallAndBotTriggersAreIgnored()
    {
        using var world = new ShellWorld(0.02f);
        var device = Enter(world, 2);
        StartRound(world);
        var falls = 0;
        GlassGameHandle.OnPlayerFall.Subscribe(() => falls++);
        var player = ManagePlayerGlass.Instance!;

        var bot = GameObject.CreatePrimitive(PrimitiveShape.Cube, "BotTrigger");
        bot.Tag = "bot";
        bot.GetComponent<Collider>()!.IsTrigger = true;
        // The bot's trigger is put where the player's body is, so the two overlap and only the tag
        // can make the player ignore it.
        bot.Transform.Position = player.Transform.Position + new Vector3(0f, 0.9f, 0f);
        world.Host.StepSeconds(0.3f);
        Assert.True(player.canFX);
        Assert.Empty(device.Calls.FindAll(c => c == "Vibrate 25"));

        // The starting ground links to the first pair of tiles through nextGround, and each pair
        // links to the following one in the same way.
        var pair = GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()!.nextGround!.GetComponent<ManageGlassObj>()!;
        player.Transform.Position = pair.BrokenGlass!.Transform.Position + new Vector3(0f, 1.2f, 0f);
        // Clearing the velocity makes the player drop straight onto the tile instead of drifting
        // past it.
        player.rig!.Velocity = Vector3.Zero;
        Assert.True(world.Host.RunUntil(() => player.Transform.Position.Y < -8f, 4f));
        // The player meets two causes on the way down, the breaking tile and the fall zone, yet
        // only one fall may be raised.
        Assert.Equal(1, falls);
        Assert.False(pair.BrokenGlass.ActiveSelf);
        Assert.False(pair.isPerfect);
        UserData.Forget();
    }

    /// <summary>
    /// The values are offsets along the bridge from the tile's centre: towards the near edge, in
    /// the middle and towards the far edge.
    /// </summary>
    [Theory]
    [InlineData(-0.8f)]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void AForwardHopFromAnywhereOnATileLandsOnTheNextTileOfThatSide(float along)
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var player = ManagePlayerGlass.Instance!;
        var first = GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()!.nextGround!.GetComponent<ManageGlassObj>()!;
        var second = first.nextGround!.GetComponent<ManageGlassObj>()!;
        // The side is taken from the safe tile of the first pair, and the same side is then used
        // in the second pair, where it may be the breaking one.
        var side = first.SafeGlass!.Name;
        // Both tiles of that side are made safe, so the hop lands whichever of them breaks.
        var from = first.GetGlass(side == "Glass1")!.Transform;
        var to = second.GetGlass(side == "Glass1")!;
        to.GetComponent<Collider>()!.IsTrigger = false;
        player.Transform.Position = from.Position + new Vector3(0f, 0.1f, along);
        player.rig!.Velocity = Vector3.Zero;
        world.Host.StepSeconds(0.5f);
        Assert.True(player.isOnGround);

        var stick = player.joyControl!;
        var centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        world.Host.PointerDown(centre);
        world.Host.Step();
        world.Host.PointerMove(centre + new Vector2(0f, 120f));
        world.Host.Step();
        world.Host.PointerUp(centre + new Vector2(0f, 120f));
        world.Host.Step();
        // The start is measured after the stick has been pushed and released, so any movement that
        // caused is not counted as part of the hop.
        var at = player.Transform.Position.Z;
        world.Host.PressKey(KeyCode.Space);
        // The player's nextGlass moves on to the third pair once the second has been reached,
        // which serves as the sign of landing.
        Assert.True(world.Host.RunUntil(() => player.nextGlass == second.nextGround, 3f));
        world.Host.StepSeconds(0.3f);
        Assert.True(player.canFX);
        // The hop covers one tile step and keeps the offset: a start 0.8 behind the centre should
        // land about 0.8 behind the next centre, within 0.35.
        Assert.Equal(at + GlassSceneBuilder.Step, player.Transform.Position.Z, 0.35f);
        UserData.Forget();
    }

    [Fact]
    public void TheFallCameraKeepsTheFallingPlayerInTheMiddleOfItsView()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var player = ManagePlayerGlass.Instance!;
        // The pairs are children of GenGlass, so the last child is the far end of the bridge.
        var last = GenGlass.Instance!.Transform.GetChild(GenGlass.Instance.Transform.ChildCount - 1).GetComponent<ManageGlassObj>()!;
        player.Transform.Position = last.BrokenGlass!.Transform.Position + new Vector3(0f, 0.3f, 0f);
        player.rig!.Velocity = Vector3.Zero;
        var camera = EngineObject.FindObjectOfType<ManageSubCamFXGlassGame>()!.GetComponent<Camera>()!;
        // The fall camera is switched on by the fall, so nothing can be measured before that.
        Assert.True(world.Host.RunUntil(() => camera.Enabled, 1f));
        foreach (var depth in new[] { -2f, -6f, -10f })
        {
            Assert.True(world.Host.RunUntil(() => player.Transform.Position.Y < depth, 3f));
            var seen = camera.WorldToScreenPoint(player.Transform.Position + ManageSubCamFXGlassGame.Aim);
            // A point behind the camera can still project to coordinates inside the screen, so the
            // depth is checked first.
            Assert.True(seen.Z > 0f);
            // Dividing by the pixel size makes the check independent of resolution: the player
            // must stay in the middle fifth of each axis.
            Assert.InRange(seen.X / camera.PixelWidth, 0.4f, 0.6f);
            Assert.InRange(seen.Y / camera.PixelHeight, 0.4f, 0.6f);
        }
        UserData.Forget();
    }

    [Fact]
    public void CountdownRunsTenNinthsOfTheClockAfterItsHalfSecondDelay()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        var ui = ManageUIGlass.Instance!;
        Assert.Equal("01:00", ui.tmp_textCountdown!.Value);
        StartRound(world);
        Assert.True(ManageUIGlass.canGlobalCD);
        // Steps over the delay, so that the measurement covers only time in which the clock runs.
        world.Host.StepSeconds(0.5f);
        var before = ui.globalCountDown;
        world.Host.StepSeconds(9f);
        // The clock runs 10/9 as fast as simulated time, so nine seconds take 9 × 10/9 = 10 off
        // it.
        Assert.Equal(10f, before - ui.globalCountDown, 1);
        UserData.Forget();
    }

    [Fact]
    public void HandOffsComeAfterTheirDelays()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var scene = ShellWorld.Scene;
        // Raising the event directly starts the delay at a known moment, without waiting for a
        // real fall.
        GlassGameHandle.OnPlayerFall.Raise();
        // The revive popup is due between 2.3 and 2.7 seconds after the fall.
        world.Host.StepSeconds(2.3f);
        Assert.Null(scene.popup_Revive);
        world.Host.StepSeconds(0.4f);
        Assert.True(scene.popup_Revive is { isOpened: true });
        scene.popup_Revive!.Close(true);
        // The pause is lifted so that the delay after the goal is measured in a running scene.
        scene.isPause = false;

        ManagePlayerGlass.RaiseGoal();
        world.Host.StepSeconds(2.3f);
        Assert.Null(scene.popup_EndGame);
        world.Host.StepSeconds(0.4f);
        Assert.True(scene.popup_EndGame is { isOpened: true, isWin: true });
        UserData.Forget();
    }

    [Fact]
    public void LossHandsOffOneSecondAfterTheClockEndsAndTheGoalIsRefusedAfterIt()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var ui = ManageUIGlass.Instance!;
        // Leaves the clock almost empty, so the loss comes at once and not after a full minute.
        ui.globalCountDown = 0.05f;
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.isGameOver, 2f));
        Assert.Equal("Game Over", ui.tmp_textCountdown!.Value);
        var goals = 0;
        GlassGameHandle.OnGoal.Subscribe(() => goals++);
        // The round is already lost, so this late goal must be refused and must not turn the
        // result into a win.
        ManagePlayerGlass.RaiseGoal();
        Assert.Equal(0, goals);
        // The end popup is due between 0.9 and 1.1 seconds after the loss.
        world.Host.StepSeconds(0.9f);
        Assert.Null(ShellWorld.Scene.popup_EndGame);
        world.Host.StepSeconds(0.2f);
        Assert.True(ShellWorld.Scene.popup_EndGame is { isOpened: true, isWin: false });
        UserData.Forget();
    }

    [Theory]
    [InlineData("notReady")]
    [InlineData("declined")]
    [InlineData("watched")]
    public void HintAdLetsTheCountdownRunAgainWhateverItsEnd(string end)
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var ads = (RecordingAdMediationClient)PlatformServices.Ads;
        ads.CompleteInitialization();
        ads.RewardedReady = end != "notReady";
        var hints = 0;
        GlassGameHandle.OnHintAllGlass.Subscribe(() => hints++);
        ManagePlayerGlass.Instance!.PlayerUseHint();
        // Without a ready ad nothing is displayed, so there are no callbacks to raise and the
        // countdown must simply be running afterwards.
        if (end != "notReady")
        {
            Assert.False(ManageUIGlass.canGlobalCD);
            ads.Rewarded.RaiseDisplayed("unit", Info);
            // The reward arrives between display and hiding. A declined ad goes straight to
            // hidden, so it must restart the countdown without giving a hint.
            if (end == "watched") ads.Rewarded.RaiseRewardReceived("unit", new AdReward("coins", 1), Info);
            ads.Rewarded.RaiseHidden("unit", Info);
        }
        world.Host.Step(2);
        Assert.True(ManageUIGlass.canGlobalCD);
        Assert.False(ShellWorld.Scene.isPause);
        Assert.Equal(end == "watched" ? 1 : 0, hints);
        UserData.Forget();
    }

    [Fact]
    public void TheHintAdPaysItsBlinkWhenItClosesAndTheClockStandsStillUnderIt()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        world.Host.StepSeconds(1f);
        var ui = ManageUIGlass.Instance!;
        var pair = GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()!.nextGround!.GetComponent<ManageGlassObj>()!;
        var hints = 0;
        GlassGameHandle.OnHintAllGlass.Subscribe(() => hints++);
        OnScreenAd.Ready(2f);
        HubWorld.Tap(world, ui.btHint!);
        Assert.NotNull(AdOverlay.Current);
        var shown = ui.tmp_textCountdown!.Value;
        // The ad stays up until it is closed, so during these four seconds there may be no hint
        // and the clock text may not change.
        world.Host.StepSeconds(4f);
        Assert.Equal((0, shown), (hints, ui.tmp_textCountdown.Value));
        Assert.NotSame(pair.hintMat, pair.HintRenderer()!.SharedMaterial);

        OnScreenAd.PressClose(world.Host);
        // The hint is raised by the close itself, while the tile's material needs further frames
        // to change.
        Assert.Equal(1, hints);
        world.Host.Step(2);
        Assert.Same(pair.hintMat, pair.HintRenderer()!.SharedMaterial);
        Assert.True(ManageUIGlass.canGlobalCD);
        UserData.Forget();
    }

    [Fact]
    public void AFallenPlayerComesBackWithAFullClockOnlyWhenTheReviveAdCloses()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var ui = ManageUIGlass.Instance!;
        var player = ManagePlayerGlass.Instance!;
        player.Transform.Position = new Vector3(4f, -4.2f, 6f);
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_Revive is { isOpened: true }, 4f));
        OnScreenAd.Ready(2f);
        ShellWorld.Scene.popup_Revive!.Btn_ReviveByAds();
        var shown = ui.tmp_textCountdown!.Value;
        // Ten seconds under the ad must neither move the clock nor bring the player back. Only the
        // close does that.
        world.Host.StepSeconds(10f);
        Assert.Equal(shown, ui.tmp_textCountdown.Value);
        Assert.False(player.canFX);

        OnScreenAd.PressClose(world.Host);
        Assert.True(player.canFX);
        world.Host.Step();
        // One frame has already run since the revival, so the clock may be slightly below its full
        // value.
        Assert.InRange(ui.globalCountDown, ui.originGlobalCountDown - 0.1f, ui.originGlobalCountDown);
        UserData.Forget();
    }

    [Fact]
    public void SafeTileBlinksForTwoSecondsAndEndsPlain()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        var pair = GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()!.nextGround!.GetComponent<ManageGlassObj>()!;
        var renderer = pair.HintRenderer()!;
        // The samples follow the blink from its start: lit at 0.04 and 0.32 seconds, plain at
        // 0.52, lit again at 0.72 and plain for good by 2.32.
        pair.Hint();
        world.Host.Step(2);
        Assert.Same(pair.hintMat, renderer.SharedMaterial);
        world.Host.StepSeconds(0.28f);
        Assert.Same(pair.hintMat, renderer.SharedMaterial);
        world.Host.StepSeconds(0.2f);
        Assert.Same(pair.matGlass, renderer.SharedMaterial);
        world.Host.StepSeconds(0.2f);
        Assert.Same(pair.hintMat, renderer.SharedMaterial);
        world.Host.StepSeconds(1.6f);
        Assert.Same(pair.matGlass, renderer.SharedMaterial);
        UserData.Forget();
    }

    [Fact]
    public void NewModeRevealsEachPairThenShowsTheBridgeAndStartsTheClock()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 1);
        var gen = GenGlass.Instance!;
        ManageUIGlass.Instance!.On1stTouch();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame, 2f));
        // The pairs light up one after another, so the last one is lit after the number of pairs
        // times RevealStep. The checks sit 0.1 seconds on either side of that moment.
        var reveal = gen.Transform.ChildCount * GenGlass.RevealStep;
        world.Host.StepSeconds(reveal - 0.1f);
        var last = gen.Transform.GetChild(gen.Transform.ChildCount - 1).GetComponent<ManageGlassObj>()!;
        Assert.NotSame(last.hintMat, last.HintRenderer()!.SharedMaterial);
        world.Host.StepSeconds(0.2f);
        Assert.Same(last.hintMat, last.HintRenderer()!.SharedMaterial);
        // Counted from the end of the reveal, the clock is still stopped at 2.4 seconds and
        // running at 2.7. The time between is spent showing the bridge.
        world.Host.StepSeconds(2.3f);
        Assert.False(ManageUIGlass.canGlobalCD);
        world.Host.StepSeconds(0.3f);
        Assert.True(ManageUIGlass.canGlobalCD);
        UserData.Forget();
    }

    [Fact]
    public void TutorialStepsFollowTheFirstDragAndTheJumpButton()
    {
        using var world = new ShellWorld(0.02f);
        // No app-open ad over the screen: it would take the pointer.
        PlatformServices.Settings.adFillRate = 0;
        Enter(world, 2, tutorialDone: false);
        Assert.True(GlassGameHandle.Instance!.isTutorial);
        var steps = EngineObject.FindObjectOfType<ManageCanvasTutorial>()!;
        var companion = EngineObject.FindObjectOfType<ManageUITutorial>()!;
        companion.Btn_Start();
        Assert.False(companion.btStart!.ActiveSelf);

        // A jump before the joystick step is done must not use up the jump step. Its panel stays
        // hidden now and still has to appear after the drag.
        steps.ActiveHideTutBtJump();
        world.Host.StepSeconds(2f);
        Assert.False(steps.tutBtJump!.ActiveSelf);

        var joystick = EngineObject.FindObjectOfType<GlassJoystick>()!;
        Assert.True(DragJoystick(world, joystick) > 0.5f);
        // A second drag must not hide the joystick panel early: it is still showing here and goes
        // only after its delay.
        DragJoystick(world, joystick);
        Assert.True(steps.tutJoystick!.ActiveSelf);
        world.Host.StepSeconds(1.6f);
        Assert.False(steps.tutJoystick.ActiveSelf);
        Assert.True(steps.tutBtJump.ActiveSelf);

        // The same call now counts because the jump panel is showing, and it leads on to the step
        // that uses both controls.
        steps.ActiveHideTutBtJump();
        world.Host.StepSeconds(1.6f);
        Assert.False(steps.tutBtJump.ActiveSelf);
        Assert.True(steps.tutUseBoth!.ActiveSelf);
        world.Host.StepSeconds(3.6f);
        Assert.True(steps.tutAUR!.ActiveSelf);
        // Pressing OK on the last panel stores the tutorial key and hides the whole tutorial.
        steps.HideTutAUR();
        Assert.True(Preferences.HasKey(GlassGameSetting.keyTutorial));
        Assert.False(steps.GameObject.ActiveSelf);
        UserData.Forget();
    }

    /// <summary>A first free-run play: its tutorial's start button, then (when asked) its closing panel's OK.</summary>
    private static ManageCanvasTutorial TutorialRound(ShellWorld world, bool closeIt)
    {
        PlatformServices.Settings.adFillRate = 0;
        Enter(world, 2, tutorialDone: false);
        var steps = EngineObject.FindObjectOfType<ManageCanvasTutorial>()!;
        EngineObject.FindObjectOfType<ManageUITutorial>()!.Btn_Start();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame, 3f));
        // Leaving the panel open gives tests the state in which play has begun but the tutorial
        // has not been confirmed.
        if (closeIt) steps.HideTutAUR();
        world.Host.Step();
        return steps;
    }

    [Fact]
    public void AfterTheTutorialTheRoundsInterfaceShowsAndAFallIsStillRevivedForFree()
    {
        using var world = new ShellWorld(0.02f);
        TutorialRound(world, closeIt: true);
        var ui = ManageUIGlass.Instance!;
        var handle = GlassGameHandle.Instance!;
        Assert.True(handle.canvasMain!.ActiveInHierarchy);
        Assert.False(ui.btStart!.ActiveSelf);
        Assert.True(ui.miniGameInfo!.ActiveInHierarchy);
        Assert.Equal(1f, ui.hintGroup!.Alpha);
        Assert.True(ui.btHint!.Interactable);
        // Confirming the tutorial hands over to the normal round, so its canvas, hint button and
        // clock must all be live.
        Assert.True(ManageUIGlass.canGlobalCD);

        var player = ManagePlayerGlass.Instance!;
        player.Transform.Position = new Vector3(4f, -4.2f, 6f);
        Assert.True(world.Host.RunUntil(() => !player.canFX, 2f));
        // The free revival is timed by ReviveAfter, and the extra 0.1 seconds step just past it.
        world.Host.StepSeconds(ManageUITutorial.ReviveAfter + 0.1f);
        Assert.True(player.canFX);
        // The tutorial is closed, but a fall in this same round must still not open the revive
        // popup.
        Assert.Null(ShellWorld.Scene.popup_Revive);
        UserData.Forget();
    }

    [Fact]
    public void AGoalReachedBeforeTheTutorialsOkEndsTheRound()
    {
        using var world = new ShellWorld(0.02f);
        TutorialRound(world, closeIt: false);
        // The closing panel has not been confirmed, and the goal must still lead to the winning
        // end popup.
        ManagePlayerGlass.RaiseGoal();
        Assert.True(world.Host.RunUntil(() => ShellWorld.Scene.popup_EndGame is { isOpened: true }, 4f));
        Assert.True(ShellWorld.Scene.popup_EndGame!.isWin);
        UserData.Forget();
    }

    [Fact]
    public void BotsTheTutorialShowsAtItsEndPlayAndMarkThePairsTheyLandOn()
    {
        using var world = new ShellWorld(0.02f);
        var steps = TutorialRound(world, closeIt: false);
        world.Host.StepSeconds(1.5f);
        Assert.False(steps.bots!.ActiveSelf);
        // The bots are inactive at this point, so the search has to include inactive objects or it
        // would find none.
        var bots = steps.bots.GetComponentsInChildren<ManageBotGlass>(true);
        Assert.NotEmpty(bots);
        steps.HideTutAUR();
        world.Host.StepSeconds(2f);
        Assert.All(bots, b => Assert.True(b.GameObject.ActiveInHierarchy));
        Assert.All(bots, b => Assert.True(b.isGameStart));
        // A bot has landed when the tile it last saved belongs to a pair that is no longer
        // perfect. The starting ground is left out so that merely standing there does not count.
        // Bots move in their own time, hence the long limit.
        Assert.True(world.Host.RunUntil(() => Array.Exists(bots, b => b.lastSave?.Parent?.GetComponent<ManageGlassObj>() is { isPerfect: false } pair && pair != GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()), 40f));
        UserData.Forget();
    }

    [Fact]
    public void ABotThatBreaksATileDropsToTheFloorAndStartsOverLater()
    {
        using var world = new ShellWorld(0.02f);
        var steps = TutorialRound(world, closeIt: true);
        var bot = steps.bots!.GetComponentsInChildren<ManageBotGlass>()[0];
        var pair = GenGlass.Instance!.groundStart!.GetComponent<ManageGlassObj>()!.nextGround!.GetComponent<ManageGlassObj>()!;
        // Puts the bot on the breaking tile directly, so the test does not depend on the path it
        // would choose.
        bot.Transform.Position = pair.BrokenGlass!.Transform.Position;
        Assert.True(world.Host.RunUntil(() => bot.isDeath, 1f));
        Assert.True(world.Host.RunUntil(() => bot.Transform.Position.Y < GlassSceneBuilder.DropFloorY + 0.6f, 3f));
        // After a short time to settle, the height must stay the same for a second, which shows
        // that the floor holds the bot.
        world.Host.StepSeconds(0.2f);
        var lying = bot.Transform.Position;
        world.Host.StepSeconds(1f);
        Assert.Equal(lying.Y, bot.Transform.Position.Y, 1);
        Assert.True(world.Host.RunUntil(() => !bot.isDeath, 9f));
        // Starting over puts the bot back exactly at its saved start position.
        Assert.Equal(bot.startPost, bot.Transform.Position);
        UserData.Forget();
    }

    [Fact]
    public void TheControlChooserSavesDragToJumpWhichSteersAndJumpsWithItsTutorial()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2);
        StartRound(world);
        var chooser = ManageSettingControlGlassGame.Instance!;
        var handle = GlassGameHandle.Instance!;
        var player = ManagePlayerGlass.Instance!;
        var open = handle.canvasMain!.Transform.Find("ButtonControls")!.GetComponent<Button>()!;
        HubWorld.Tap(world, open);
        Assert.True(chooser.panelSetting!.ActiveSelf);
        // Closing the chooser without picking anything must keep the first control scheme.
        HubWorld.Tap(world, chooser.buttonSmallClose!);
        Assert.False(chooser.panelSetting.ActiveSelf);
        Assert.True(UserData.Instance.isControl1);

        HubWorld.Tap(world, open);
        HubWorld.Tap(world, chooser.buttonControl2!);
        Assert.False(chooser.panelSetting.ActiveSelf);
        Assert.False(handle.buttonJump!.ActiveSelf);
        Assert.True(Preferences.HasKey(GlassGameSetting.keyTut2));
        // Forgetting the user data makes the next read load it again, so the check shows that the
        // choice was saved and not just held in memory.
        UserData.Forget();
        Assert.False(UserData.Instance.isControl1);

        var tutorial = EngineObject.FindObjectOfType<ManageCanvasTutorial2>()!;
        Assert.True(tutorial.tutDrag!.ActiveInHierarchy);
        var start = player.Transform.Position;
        var from = player.joyControl!.GetComponent<RectTransform>()!.ScreenRect.Center;
        // The pointer stays down after the drag, so the jump and the forward movement are checked
        // while the player is still steering.
        world.Host.Drag(from, from + new Vector2(0f, 700f), 20, release: false);
        Assert.True(world.Host.RunUntil(() => player.Transform.Position.Y > start.Y + 0.5f, 1f));
        Assert.True(player.Transform.Position.Z > start.Z + 0.5f);
        world.Host.PointerUp(from + new Vector2(0f, 700f));
        // The drag hint goes within 3.6 seconds of letting go, and the closing panel follows
        // within another half second.
        world.Host.StepSeconds(3.6f);
        Assert.False(tutorial.tutDrag.ActiveSelf);
        world.Host.StepSeconds(0.5f);
        Assert.True(tutorial.canvasAur!.ActiveSelf);
        tutorial.HideTutAUR();
        Assert.True(Preferences.HasKey(GlassGameSetting.keyTutorial));
        UserData.Forget();
    }

    [Fact]
    public void TutorialFallIsRevivedForFreeWithoutThePopup()
    {
        using var world = new ShellWorld(0.02f);
        Enter(world, 2, tutorialDone: false);
        EngineObject.FindObjectOfType<ManageUITutorial>()!.Btn_Start();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame, 3f));
        var revives = 0;
        GlassGameHandle.OnPlayerReviveComplete.Subscribe(() => revives++);
        var player = ManagePlayerGlass.Instance!;
        player.Transform.Position = new Vector3(4f, -4.2f, 6f);
        Assert.True(world.Host.RunUntil(() => !player.canFX, 2f));
        // The revival comes between 3.4 and 3.6 seconds after the fall is noticed.
        world.Host.StepSeconds(3.4f);
        Assert.False(player.canFX);
        world.Host.StepSeconds(0.2f);
        Assert.True(player.canFX);
        Assert.Equal(1, revives);
        // A further wait would reveal a second revival for the same fall, or a popup that opens
        // late.
        world.Host.StepSeconds(3f);
        Assert.Equal(1, revives);
        Assert.Null(ShellWorld.Scene.popup_Revive);
        UserData.Forget();
    }
}

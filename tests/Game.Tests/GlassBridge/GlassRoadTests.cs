/*
 * Plays whole glass-bridge rounds in a GameWorld, from the card on the home screen through a win,
 * or a fall with a revive and a timeout, and back home. Each test opens its own world, enters with
 * PlayFromHome, starts the round, moves the character, waits for a popup and leaves with GoHome.
 * The saved level picks the mode: 0 opens the new mode and 1 the free run. The round is reached
 * through static Instance properties, so they are read only after PlayFromHome has returned. Most
 * waits are capped in seconds, so a stuck round fails its assertion instead of hanging.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;
using Game.Shell;
using Shardline;

namespace Game.Tests.GlassBridge;

/// <summary>Whole rounds from the home card to the end-of-game popup and back home, in both play modes.</summary>
public sealed class GlassRoadTests
{
    /// <summary>Taps the glass-bridge card on the home screen with the record at <paramref name="savedLevel"/> and waits for the round.</summary>
    private static RoundDriver PlayFromHome(GameWorld world, int savedLevel)
    {
        var driver = new RoundDriver(world);
        // The tutorial is recorded as complete before the card is tapped, because the next call
        // already enters the round.
        Preferences.SetString(GlassGameSetting.keyTutorial, ManageCanvasTutorial.Complete);
        driver.PlayFromHome(MiniGame.GlassGameAddAsset, savedLevel);
        return driver;
    }

    /// <summary>
    /// Needs a countdown that is enabled and still at its starting value, so call it straight after
    /// a revive and before stepping the world. A round that has already used up some time fails the
    /// second assertion.
    /// </summary>
    private static void LoseToTheClock(GameWorld world)
    {
        var ui = ManageUIGlass.Instance!;
        Assert.True(ManageUIGlass.canGlobalCD);
        Assert.Equal(ui.originGlobalCountDown, ui.globalCountDown);
        // No input is given during this wait, so the round has to end by itself. The 70 is only a
        // cap, as the wait stops once the popup is open.
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_EndGame is { isOpened: true }, 70f));
        var end = GameWorld.Scene.popup_EndGame!;
        Assert.False(end.isWin);
        Assert.False(end.isLoseItRevive);
        Assert.Equal("Game Over", ui.tmp_textCountdown!.Value);
        Assert.True(GlassGameHandle.Instance!.isGameOver);
    }

    /// <summary>
    /// Waits for both flags because input and the countdown are enabled separately: a jump needs
    /// the round to be started, and LoseToTheClock needs the clock to be enabled.
    /// </summary>
    private static void StartRound(GameWorld world)
    {
        ManageUIGlass.Instance!.On1stTouch();
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame && ManageUIGlass.canGlobalCD, 8f));
    }

    /// <summary>
    /// Finds the pair through the parent of one of its tiles. It must not be called for the goal
    /// ground, which has no ManageGlassObj to return; callers check for the goal first.
    /// </summary>
    private static ManageGlassObj PairAhead(GameObject? ahead) =>
        ManagePlayerGlass.TargetOf(ahead, 1)!.Parent!.GetComponent<ManageGlassObj>()!;

    /// <summary>The free-run character drops onto <paramref name="tile"/> as a jump onto it would end.</summary>
    private static void HopOnto(GameWorld world, ManagePlayerGlass player, Transform tile)
    {
        // The character is put 1.2 above the tile with its speed cleared, so it drops straight
        // down instead of carrying over motion from the previous hop. One second then covers both
        // the landing and the tile's reaction.
        player.Transform.Position = tile.Position + new Vector3(0f, 1.2f, 0f);
        player.rig!.Velocity = Vector3.Zero;
        world.Host.StepSeconds(1f);
    }

    /// <summary>
    /// Crosses in the new mode, where a jump is a choice between tile 1 and tile 2 rather than a
    /// steered movement.
    /// </summary>
    [Fact]
    public void NewModeRoundFromTheHomeCardWinsAndReturnsHome()
    {
        using var world = new GameWorld();
        var driver = PlayFromHome(world, 0);
        Assert.True(GlassGameHandle.Instance!.isNewGamePlay);
        var player = PlayerGlassNewMod.Instance!;
        StartRound(world);
        while (!GlassGameHandle.Instance.isGoal)
        {
            var target = ManagePlayerGlass.TargetOf(player.nextGlass, 1)!;
            var pair = target.Parent!.GetComponent<ManageGlassObj>();
            // isGlass1 means that the first tile is the breaking one, so true leads to tile 2 and
            // false to tile 1. The goal ground has no pair component, and there 1 is passed.
            player.JumpToNextGlass(pair == null || !pair.isGlass1 ? 1 : 2);
            world.Host.StepSeconds(1f);
            Assert.True(player.canFX);
        }
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_EndGame is { isOpened: true }, 6f));
        Assert.True(GameWorld.Scene.popup_EndGame!.isWin);
        // The enum value is one higher than the index of its record, hence the minus 1. The round
        // was entered at level 0, so a single win must store 1.
        Assert.Equal(1, GameWorld.Save.list_Minigames![(int)MiniGame.GlassGameAddAsset - 1].level);
        driver.GoHome();
    }

    [Fact]
    public void NewModeFallFromTheHomeCardTakesTheReviveThenLosesToTheClock()
    {
        using var world = new GameWorld();
        var driver = PlayFromHome(world, 0);
        var player = PlayerGlassNewMod.Instance!;
        StartRound(world);
        var pair = PairAhead(player.nextGlass);
        // The winning choice turned round: when isGlass1 is true, tile 1 breaks, so 1 is the jump
        // that falls.
        player.JumpToNextGlass(pair.isGlass1 ? 1 : 2);
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_Revive is { isOpened: true }, 6f));
        Assert.False(player.canFX);
        driver.TakeRevive();
        Assert.True(player.canFX);
        // The assertions at the start of this helper also prove that the revive put the countdown
        // back to its full value.
        LoseToTheClock(world);
        driver.GoHome();
    }

    [Fact]
    public void FreeRunRoundFromTheHomeCardWinsAndReturnsHome()
    {
        using var world = new GameWorld();
        var driver = PlayFromHome(world, 1);
        Assert.False(GlassGameHandle.Instance!.isNewGamePlay);
        var player = ManagePlayerGlass.Instance!;
        StartRound(world);
        var hops = 0;
        // The goal ground is recognised by its name. The loop stops in front of it because
        // PairAhead cannot handle it.
        while (!player.nextGlass!.Name.Contains("Goal"))
        {
            var pair = PairAhead(player.nextGlass);
            HopOnto(world, player, pair.SafeGlass!.Transform);
            Assert.True(player.canFX);
            // Landing on the safe tile must move nextGlass on to the ground that the pair itself
            // names as its successor, or the next pass would aim at the same pair again.
            Assert.Same(pair.nextGround, player.nextGlass);
            hops++;
        }
        // The loop makes one hop for each pair. The hop to the goal comes after it and is not
        // counted here.
        Assert.Equal(GenGlass.Instance!.numOfG, hops);
        HopOnto(world, player, player.nextGlass.Transform.GetChild(0));
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance.isGoal, 3f));
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_EndGame is { isOpened: true }, 6f));
        Assert.True(GameWorld.Scene.popup_EndGame!.isWin);
        driver.GoHome();
    }

    /// <summary>Holds the stick pushed along the world direction <paramref name="along"/> (x, z) until <paramref name="until"/> holds, then lets go.</summary>
    private static void Steer(GameWorld world, Joystick stick, Vector2 along, Func<bool> until, float seconds)
    {
        // The press starts at the centre of the stick, so the later move alone decides the
        // direction.
        var centre = stick.GetComponent<RectTransform>()!.ScreenRect.Center;
        // Normalising makes the push 120 long however far away the target is. The direction must
        // not be zero, since normalising a zero vector gives NaN.
        var pushed = centre + Vector2.Normalize(along) * 120f;
        world.Host.PointerDown(centre);
        // A frame runs after the press and another after the move, so the stick handles them as
        // separate events.
        world.Host.Step();
        world.Host.PointerMove(pushed);
        world.Host.Step();
        Assert.True(world.Host.RunUntil(until, seconds), "the walk did not get there");
        world.Host.PointerUp(pushed);
        // Lets the release be processed before the caller taps the jump button.
        world.Host.Step();
    }

    /// <summary>
    /// Drops the height, so world Z becomes the second component, as Steer expects.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Crosses with pointer input alone, without placing the character by hand. The four seeds vary
    /// the random draws, such as which tile of a pair breaks.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FreeRunBridgeIsCrossedFromTheHomeCardWithTheStickAndJumpOnly(int seed)
    {
        using var world = new GameWorld();
        // Seeded before the round opens, so that the draws made while it is built repeat for the
        // same case.
        Engine.Mathematics.Rng.Seed(seed);
        var driver = PlayFromHome(world, 1);
        var player = ManagePlayerGlass.Instance!;
        var ui = ManageUIGlass.Instance!;
        driver.Tap(ui.btStart!.GetComponent<Button>()!);
        // Only canStartGame is awaited, since walking and jumping do not depend on the clock in
        // this test.
        Assert.True(world.Host.RunUntil(() => GlassGameHandle.Instance!.canStartGame, 3f));
        var stick = player.joyControl!;
        var jump = GlassGameHandle.Instance!.buttonJump!.GetComponent<Button>()!;
        var hops = 0;
        // The increment sits in the condition, so hops already includes the current pass, and 20
        // caps a run that never arrives. With 3 pairs the fourth pass goes to the goal and breaks
        // out, leaving hops at 4, which is numOfG + 1.
        while (!GlassGameHandle.Instance.isGoal && hops++ < 20)
        {
            // Kept from before the jump, because landing changes player.nextGlass and the wait
            // below detects the landing by that difference.
            var ahead = player.nextGlass!;
            var toGoal = ahead.Name.Contains("Goal");
            var pair = toGoal ? null : PairAhead(ahead);
            var target = toGoal ? ahead.Transform.GetChild(0).Position : pair!.SafeGlass!.Transform.Position;
            var along = Flat(target - player.Transform.Position);
            var from = player.Transform.Position.Z;
            // On the start platform walk up to its edge; on a tile only turn towards the target.
            if (from < 0f) Steer(world, stick, along, () => player.Transform.Position.Z >= -0.1f, 3f);
            else Steer(world, stick, along, () => true, 1f);
            driver.Tap(jump);
            if (toGoal)
            {
                // For the goal, landing is judged by position. Being on the ground is also true
                // before take-off, so the character must be more than 1 further along Z as well.
                Assert.True(world.Host.RunUntil(() => player.isOnGround && player.Transform.Position.Z > from + 1f, 3f), "the last hop did not land");
                Steer(world, stick, Flat(target - player.Transform.Position), () => GlassGameHandle.Instance.isGoal, 3f);
                break;
            }
            Assert.True(world.Host.RunUntil(() => player.nextGlass != ahead && player.isOnGround, 3f), "the hop did not land on the next tile");
            // canFX is read a little after the landing, so that a tile giving way just after
            // contact still fails the test.
            world.Host.StepSeconds(0.3f);
            Assert.True(player.canFX);
        }
        Assert.Equal(GenGlass.Instance!.numOfG + 1, hops);
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_EndGame is { isOpened: true }, 6f));
        Assert.True(GameWorld.Scene.popup_EndGame!.isWin);
        driver.GoHome();
    }

    [Fact]
    public void FreeRunFallFromTheHomeCardTakesTheReviveThenLosesToTheClock()
    {
        using var world = new GameWorld();
        var driver = PlayFromHome(world, 1);
        var player = ManagePlayerGlass.Instance!;
        StartRound(world);
        var falls = 0;
        // Subscribed before the hop, so the fall cannot be missed. The count is checked only once
        // the revive popup is open, which would also expose a fall raised twice.
        GlassGameHandle.OnPlayerFall.Subscribe(() => falls++);
        var pair = PairAhead(player.nextGlass);
        HopOnto(world, player, pair.BrokenGlass!.Transform);
        Assert.False(player.canFX);
        Assert.False(pair.BrokenGlass.ActiveSelf);
        Assert.True(world.Host.RunUntil(() => GameWorld.Scene.popup_Revive is { isOpened: true }, 6f));
        Assert.Equal(1, falls);
        driver.TakeRevive();
        Assert.True(player.canFX);
        // In the free run the revive returns the character to its starting point, not to the tile
        // before the broken one.
        Assert.Equal(player.startPost, player.Transform.Position);
        LoseToTheClock(world);
        driver.GoHome();
    }
}

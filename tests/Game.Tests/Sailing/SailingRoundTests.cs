/*
 * Runs seeded kayak races in a headless world and checks how each one ends: a win by steering, a
 * loss by drifting, and a death followed by a revive. Open and Start bring a race to the point
 * where it is running; from there a test steers by calling PaddleToward every frame, with
 * ClearLane choosing the target where hazards must be avoided. The tap rhythm lives in a frame
 * counter that the test owns and passes by reference.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Game.Core;
using Game.Minigames.Sailing;
using Game.Shell;

namespace Game.Tests.Sailing;

/// <summary>Whole kayak races from the start button to the end-of-game popup, the user paddling with taps on the two halves of the screen.</summary>
public sealed class SailingRoundTests
{
    private static readonly Vector2 LeftHalf = new(150f, 1500f);
    private static readonly Vector2 RightHalf = new(930f, 1500f);

    private static SailingGameManager Game => SailingGameManager.ins!;

    /// <summary>
    /// The profile and the seed are set before arriving, so random draws made while the scene is
    /// built repeat from run to run. The caller disposes the returned world.
    /// </summary>
    private static GameWorld Open(int seed)
    {
        var world = new GameWorld();
        RoundDriver.StoreProfile();
        Rng.Seed(seed);
        world.Arrive(nameof(FormUI.Sailing_Long));
        return world;
    }

    private static void Start(GameWorld world)
    {
        new RoundDriver(world).Tap(Game.startPanel!.GetComponentInChildren<Engine.UI.Button>()!);
        Assert.True(Game.firstInteract);
        Assert.True(world.Host.RunUntil(() => Game.startGame, 3.5f));
    }

    /// <summary>Taps the half that turns the kayak toward <paramref name="targetX"/>, a tap every few frames.</summary>
    private static void PaddleToward(GameWorld world, float targetX, ref int frame)
    {
        var kayak = KayakController.ins;
        if (kayak == null || frame++ % 6 != 0) return;
        var yaw = SailingRules.SignedYaw(kayak.Transform.LocalEulerAngles.Y);
        // Asks for 8 degrees of yaw per unit of sideways distance, at most 30. A target 2 units to
        // the right wants 16, so a yaw of 10 gets a left-half tap; 5 units would want 40 and is
        // cut to 30.
        var wanted = Math.Clamp((targetX - kayak.Transform.Position.X) * 8f, -30f, 30f);
        world.Host.Tap(yaw < wanted ? LeftHalf : RightHalf);
    }

    /// <summary>The lane with the most room from the hazards in the next stretch of the course.</summary>
    private static float ClearLane()
    {
        var kayak = KayakController.ins!;
        var at = kayak.Transform.Position;
        var hazards = Physics.OverlapBox(at + new Vector3(0f, 0f, 9f), new Vector3(9f, 3f, 9f), Quaternion.Identity, 1 << SailingTags.HazardLayer);
        var best = 0f;
        var room = float.MinValue;
        for (var lane = -5.5f; lane <= 5.5f; lane += 0.5f)
        {
            // With no hazards, the lane nearest the kayak wins: at x = 2, lane 2 scores 10 and
            // lane 0 scores 9.9. A hazard lowers the score to its sideways gap minus its radius,
            // so a log 6 units away leaves 1.6.
            var clearance = 10f - MathF.Abs(lane - at.X) * 0.05f;
            foreach (var h in hazards)
            {
                if (h.CompareTag(SailingTags.Edge) || h.Transform.Position.Z < at.Z - 1.5f) continue;
                var radius = h.GameObject.Name == "Log" ? 4.4f : 1.8f;
                clearance = MathF.Min(clearance, MathF.Abs(h.Transform.Position.X - lane) - radius);
            }
            if (clearance <= room) continue;
            room = clearance;
            best = lane;
        }
        return best;
    }

    [Fact]
    public void UserPaddlingPastTheObstaclesWins()
    {
        using var world = Open(2);
        var driver = new RoundDriver(world);
        Start(world);
        var frame = 0;
        world.Host.RunUntil(() =>
        {
            if (KayakController.ins != null) PaddleToward(world, ClearLane(), ref frame);
            // Also stops at a revive offer, so a crash fails on the short wait below.
            return Game.isDecided || SceneManager.ins!.popup_Revive is { isOpened: true };
        }, 60f);
        var popup = driver.WaitForEndGame(1f);
        Assert.True(popup.isWin);
        Assert.False(Game.gameplayPanel!.ActiveSelf);
        Assert.False(KayakController.ins!._canControl);
        Assert.All(Game.bots, b => Assert.False(b != null && b.isFinished));
        driver.GoHome();
    }

    [Fact]
    public void UserWhoNeverPaddlesLosesToAFasterBotWithNoRevive()
    {
        using var world = Open(4);
        var driver = new RoundDriver(world);
        Start(world);
        var popup = driver.WaitForEndGame(60f);
        Assert.False(popup.isWin);
        Assert.Null(SceneManager.ins!.popup_Revive);
        Assert.True(Game.isDecided);
        Assert.Single(Game.bots, b => b.isFinished);
        Assert.False(KayakController.ins!._canMove);
        // Lets the race run on after the decision to check that the loss stands.
        world.Host.StepSeconds(8f);
        Assert.False(popup.isWin);
    }

    [Fact]
    public void UserBlownUpOnTheBombTakesTheReviveAndPaddlesOnAtOnce()
    {
        using var world = Open(5);
        var driver = new RoundDriver(world);
        Start(world);
        var bomb = TrapManager.ins!.bombTrap!.Transform.Position;
        Assert.Equal(SailingRules.RevivePosition(bomb), Game.revivePosition);
        var first = KayakController.ins!;
        first.Transform.Position = new Vector3(bomb.X, first.Transform.Position.Y, bomb.Z - 6f);
        var frame = 0;
        Assert.True(world.Host.RunUntil(() =>
        {
            PaddleToward(world, bomb.X, ref frame);
            return first.isDie;
        }, 10f), "the kayak never reached the bomb");
        Assert.False(first.arrow!.ActiveSelf);
        driver.WaitForRevive(3f);
        driver.TakeRevive();
        // Read again because the revive puts a new kayak in place; first still refers to the dead
        // one.
        var revived = KayakController.ins!;
        Assert.NotSame(first, revived);
        world.Host.Step(2);
        Assert.True(revived._canControl && revived._canMove);
        Assert.Same(revived.Transform, CameraFollow.Ins!.player);
        Assert.True(Game.gameplayPanel!.ActiveSelf);
        Assert.True(Vector3.Distance(Game.revivePosition, revived.Transform.Position) < 1f);
        Assert.DoesNotContain(Game.bots, b => b.floatingObject!.waterLevel < SailingSceneBuilder.WaterLevel);
        var popup = driver.WaitForEndGame(60f);
        Assert.False(popup.isWin);
    }
}

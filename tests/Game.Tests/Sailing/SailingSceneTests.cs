/*
 * Drives the built sailing scene through a simulated host and checks what the player, the bots and
 * the course do over time. Open must come first: it creates the world, stores a profile, seeds the
 * generator and arrives at the scene, after which the managers can be reached through their static
 * instances. Race then presses start and waits out the countdown, which tests of moving craft need
 * because nobody can move before it ends. From there a test taps the screen or calls Collide
 * directly, steps the host and reads the state. Many waits sit just before or just after a
 * deadline, so their lengths matter.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Game.Core;
using Game.Minigames.Sailing;
using Game.Shell;

namespace Game.Tests.Sailing;

/// <summary>The race scene as built: the countdown, the course set-up, the strokes, the bounces and capsize, the bomb, the bots and the one decision.</summary>
public sealed class SailingSceneTests
{
    /// <summary>
    /// Looked up on each use instead of being cached, because a test may open several worlds in
    /// turn. It is null until a scene has been reached.
    /// </summary>
    private static SailingGameManager Game => SailingGameManager.ins!;

    private static KayakController Kayak => KayakController.ins!;

    private static GameWorld Open(int seed = 2)
    {
        var world = new GameWorld();
        RoundDriver.StoreProfile();
        // The seed has to be set before arriving, since the course picks its traps and bomb spot
        // while it is being set up.
        Rng.Seed(seed);
        world.Arrive(nameof(FormUI.Sailing_Long));
        return world;
    }

    private static void Race(GameWorld world)
    {
        Game.StartGame();
        // The countdown lasts 3 s, so 3.5 s leaves slack, and a race that fails to start stops the
        // test here instead of confusing later checks.
        Assert.True(world.Host.RunUntil(() => Game.startGame, 3.5f));
    }

    [Fact]
    public void TheStartButtonReleasesEveryoneExactlyThreeSecondsLater()
    {
        using var world = Open();
        Assert.True(Game.startPanel!.ActiveSelf);
        Assert.False(Game.gameplayPanel!.ActiveSelf);
        Assert.False(Game.winPanel!.ActiveSelf);
        // Two seconds pass before the button is pressed, to show that the countdown runs from the
        // press and not from the arrival.
        world.Host.StepSeconds(2f);
        Assert.False(Kayak._canMove || Kayak._canControl);
        Game.StartGame();
        Assert.False(Game.startPanel.ActiveSelf);
        Assert.True(Game.gameplayPanel.ActiveSelf);
        // The checks straddle each second: 0.96 s still shows 3, 1.02 s shows 2, 2.02 s shows 1,
        // 2.92 s is still locked and 3.02 s is released.
        world.Host.StepSeconds(0.96f);
        Assert.Equal("3", Game.countDownTxt!.Value);
        world.Host.StepSeconds(0.06f);
        Assert.Equal("2", Game.countDownTxt.Value);
        world.Host.StepSeconds(1f);
        Assert.Equal("1", Game.countDownTxt.Value);
        world.Host.StepSeconds(0.9f);
        Assert.False(Game.startGame || Kayak._canControl);
        Assert.All(Game.bots, b => Assert.False(b.canMove));
        world.Host.StepSeconds(0.1f);
        Assert.True(Game.startGame && Kayak._canControl && Kayak._canMove);
        Assert.All(Game.bots, b => Assert.True(b.canMove));
        Assert.False(Game.countDownTxt.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(21)]
    public void TheCourseSetsUpThreeFlagTrapsNeverTheLastAndTheBombOffItsLastSpot(int seed)
    {
        using var world = Open(seed);
        var traps = TrapManager.ins!;
        var active = traps.flagTrap.Where(t => t!.ActiveSelf).ToArray();
        Assert.Equal(SailingSceneBuilder.NumFlagTrap, active.Length);
        Assert.False(traps.flagTrap[^1]!.ActiveSelf);
        // Each active trap is turned by 20 to 40 degrees. The extra 0.01 absorbs the rounding of
        // the conversion to Euler angles.
        Assert.All(active, t => Assert.InRange(t!.Transform.LocalEulerAngles.Y, 19.99f, 40.01f));
        var bomb = traps.bombTrap!.Transform.Position;
        // The bomb must stand on one of the spots before the last. Positions are compared by
        // distance because they are floats.
        Assert.Contains(traps.fishPos[..^1], p => Vector3.Distance(p!.Position, bomb) < 0.01f);
        Assert.Equal(SailingRules.RevivePosition(bomb), Game.revivePosition);
    }

    [Fact]
    public void ATurningLogTurnsByItsRateTimesTheSteps()
    {
        using var world = Open();
        var log = Engine.Objects.EngineObject.FindObjectsOfType<Trap1>()[0];
        var before = log.m_Rigidbody!.Rotation;
        world.Host.StepSeconds(1f);
        // Undoing the starting rotation leaves only the turn made during this second. SignedYaw
        // then lets a negative rate compare correctly, and precision 0 compares to the whole
        // degree.
        var turned = Quaternion.Inverse(before) * log.m_Rigidbody.Rotation;
        var yaw = SailingRules.SignedYaw(Mathx.ToEuler(turned).Y);
        Assert.Equal(log.m_EulerAngleVelocity.Y, yaw, 0);
    }

    [Fact]
    public void ATapStrokesTheOppositeRowThenPushesAndSteersAndBothDemandsDecay()
    {
        using var world = Open();
        Race(world);
        var z = Kayak.Transform.Position.Z;
        // A tap at x = 100 is on the left, yet the right row strokes. The stroke shows at once,
        // while the push and the steering arrive later.
        world.Host.Tap(new Vector2(100f, 1500f));
        Assert.All(Kayak.right_players, p => Assert.True(p.cheo));
        Assert.All(Kayak.left_players, p => Assert.False(p.cheo));
        Assert.True(Kayak._isLeft);
        world.Host.StepSeconds(0.2f);
        Assert.Equal(1f, Kayak.steeringInput, 2);
        // At most one physics step of decay, 0.02 / 0.75, may have passed, so the push was applied
        // close to the end of the 0.2 s and not at the tap.
        Assert.InRange(Kayak.movementInput, 0.5f - 0.02f / 0.75f - 0.001f, 0.5f);
        Assert.All(Kayak.right_players, p => Assert.False(p.cheo));
        world.Host.StepSeconds(0.4f);
        // The push lasts 0.375 s, so after another 0.4 s it is exactly zero. Steering takes 5 s to
        // fade and has lost only about 0.08.
        Assert.Equal(0f, Kayak.movementInput);
        Assert.InRange(Kayak.steeringInput, 0.85f, 0.95f);
        Assert.True(Kayak.Transform.Position.Z > z + 0.05f, "the kayak did not go forward: " + (Kayak.Transform.Position.Z - z));
    }

    [Fact]
    public void TheSameTapsCarryTheKayakAsFastAt30And90FramesASecond()
    {
        var speed = new float[2];
        var deltas = new[] { 1f / 30f, 1f / 90f };
        for (var d = 0; d < deltas.Length; d++)
        {
            // The world is built by hand because Open offers no frame time. The profile, seed and
            // arrival keep the order used there, so both runs get the same course.
            using var world = new GameWorld(deltas[d]);
            RoundDriver.StoreProfile();
            Rng.Seed(2);
            world.Arrive(nameof(FormUI.Sailing_Long));
            Race(world);
            var z = Kayak.Transform.Position.Z;
            var start = Engine.Timing.Time.TimeSinceStart;
            for (var tap = 0; tap < 12; tap++)
            {
                world.Host.Tap(new Vector2(tap % 2 == 0 ? 100f : 1000f, 1500f));
                world.Host.StepSeconds(0.15f);
            }
            // Speed is divided by the engine clock and not by 12 × 0.15 s, so any time the taps
            // themselves take is counted at either frame rate.
            speed[d] = (Kayak.Transform.Position.Z - z) / (Engine.Timing.Time.TimeSinceStart - start);
        }
        // Without this floor, two kayaks that barely moved could still agree within a tenth and
        // pass.
        Assert.True(speed[0] > 3f, "the kayak hardly moved: " + speed[0]);
        Assert.InRange(speed[1], speed[0] * 0.9f, speed[0] * 1.1f);
    }

    [Fact]
    public void SideChangesSpeedUpTheSteeringUntilTheReleaseRestoresIt()
    {
        using var world = Open();
        Race(world);
        // The first tap counts as a change of side as well, lifting the rate from 1.25 to 5. The
        // opposite tap lifts it to the cap of 20, and 0.55 s without tapping puts it back.
        world.Host.Tap(new Vector2(100f, 1500f));
        Assert.Equal(5f, Kayak.steeringLerpTime);
        world.Host.Tap(new Vector2(1000f, 1500f));
        Assert.Equal(20f, Kayak.steeringLerpTime);
        world.Host.StepSeconds(0.55f);
        Assert.Equal(KayakController.RestSteeringLerpTime, Kayak.steeringLerpTime);
    }

    [Fact]
    public void AnObstacleFreezesTheKayakForHalfASecondAndPushesItOnlyAtSpeed()
    {
        using var world = Open();
        Race(world);
        // The race has only just begun and no stroke was made, so this hit freezes the kayak but
        // has no speed to turn into a bounce.
        Kayak.Collide(SailingTags.Obstacle, -Vector3.UnitZ, Kayak.Transform.Position);
        Assert.True(Kayak._collide);
        Assert.False(Kayak._canControl);
        world.Host.Step();
        Assert.True(Kayak.rb!.Velocity.Z < 0.5f);
        // A hit during the freeze is ignored, even by the bomb, so the kayak must survive this
        // one.
        Kayak.Collide(SailingTags.Bomb, Vector3.Zero, Kayak.Transform.Position);
        Assert.False(Kayak.isDie);
        world.Host.StepSeconds(0.52f);
        Assert.False(Kayak._collide);
        Assert.True(Kayak._canControl);

        // Top speed is set directly to avoid paddling up to it. Collide scales the bounce by this
        // factor and leaves it at zero, so it has to be set again before the edge hit.
        Kayak.movementFactor = KayakController.maximumSpeed;
        Kayak.Collide(SailingTags.Obstacle, -Vector3.UnitZ, Kayak.Transform.Position);
        Assert.Equal(0f, Kayak.movementFactor);
        Assert.Equal(20f, Kayak.steeringLerpTime);
        world.Host.Step(3);
        Assert.True(Kayak.rb.Velocity.Z > 0.5f, "no bounce at speed: " + Kayak.rb.Velocity.Z);
        // The half-second freeze must run out first, or the edge hit below would fall inside it.
        world.Host.StepSeconds(0.6f);

        Kayak.movementFactor = KayakController.maximumSpeed;
        // Some sideways speed may be left over, so the bounce is measured as a gain over this
        // value and not from zero.
        var x = Kayak.rb.Velocity.X;
        Kayak.Collide(SailingTags.Edge, -Vector3.UnitX, Kayak.Transform.Position);
        world.Host.Step(3);
        Assert.True(Kayak.rb.Velocity.X > x + 0.5f, "no bounce off the edge");
    }

    [Fact]
    public void AHitTurnedPastTheLimitCapsizesTheKayakWhichBlinksBackOnCourse()
    {
        using var world = Open();
        Race(world);
        var bomb = TrapManager.ins!.bombTrap!.Transform.Position;
        Kayak.Transform.Position = new Vector3(3f, Kayak.Transform.Position.Y, bomb.Z - 3f);
        // A yaw of 300 reads as -60, past the limit of 50, so this hit capsizes the kayak instead
        // of just freezing it.
        Kayak.Transform.LocalEulerAngles = new Vector3(0f, 300f, 0f);
        Kayak.Collide(SailingTags.Obstacle, -Vector3.UnitZ, Kayak.Transform.Position);
        var blink = Kayak.flickerObject!;
        Assert.True(blink._isFlickering);
        Assert.Equal(RoundLayers.Blink, Kayak.GameObject.Layer);
        Assert.False(Kayak._canMove || Kayak._canControl);
        // Starting a blink that is already running must do no harm: the layer and the end time
        // checked below still have to hold.
        blink.StartFlickering();
        // The steps come in order. By 1.05 s the kayak is upright at the middle, about 8 units
        // before the bomb and 5 behind where it was hit. By 2.05 s it can be steered but still
        // blinks, and by 3.05 s the blink is over and the normal layer is back.
        world.Host.StepSeconds(1.05f);
        Assert.Equal(0f, Kayak.Transform.Position.X, 1);
        Assert.InRange(Kayak.Transform.Position.Z, bomb.Z - 8.5f, bomb.Z - 7.5f);
        Assert.Equal(0f, SailingRules.SignedYaw(Kayak.Transform.LocalEulerAngles.Y), 0);
        world.Host.StepSeconds(1f);
        Assert.True(Kayak._canMove && Kayak._canControl);
        Assert.True(blink._isFlickering);
        world.Host.StepSeconds(1f);
        Assert.False(blink._isFlickering);
        Assert.Equal(RoundLayers.Character, Kayak.GameObject.Layer);
    }

    [Fact]
    public void TheBombThrowsThePaddlersOffSinksOnlyThatKayakAndOffersTheRevive()
    {
        using var world = Open();
        Race(world);
        var kayak = Kayak;
        var water = kayak.floatingObject!.waterLevel;
        kayak.Collide(SailingTags.Bomb, Vector3.Zero, kayak.Transform.Position);
        Assert.True(kayak.isDie);
        var paddlers = kayak.left_players.Concat(kayak.right_players).ToArray();
        Assert.All(paddlers, p => Assert.Null(p.Transform.Parent));
        Assert.All(paddlers, p => Assert.False(p.paddleRb!.IsKinematic));
        // Running total after the blast: the paddlers are still alive at 0.7 s, dead by 0.85 s and
        // without paddles by 1.95 s. The revive popup is absent until then and open by 2.05 s.
        world.Host.StepSeconds(0.7f);
        Assert.All(paddlers, p => Assert.False(p.isDead));
        world.Host.StepSeconds(0.15f);
        Assert.All(paddlers, p => Assert.True(p.isDead));
        world.Host.StepSeconds(1.1f);
        Assert.All(paddlers, p => Assert.True(p.padle!.GameObject.IsDestroyed));
        Assert.True(kayak.floatingObject.waterLevel < water);
        // The water level belongs to each craft's own floater, so sinking this kayak must leave
        // the bots at the old height.
        Assert.All(Game.bots, b => Assert.Equal(water, b.floatingObject!.waterLevel));
        Assert.Null(SceneManager.ins!.popup_Revive);
        world.Host.StepSeconds(0.1f);
        Assert.True(SceneManager.ins.popup_Revive is { isOpened: true });
    }

    [Fact]
    public void ABotAtRestTouchingAnObstacleStopsHalfASecondAndABotHitByTheBombVanishes()
    {
        using var world = Open();
        Race(world);
        var bot = Game.bots[0];
        // The bot has been free to move since the start, so its speed is cleared to make this a
        // hit at rest.
        bot.movementFactor = 0f;
        var v = bot.rb!.Velocity;
        bot.Collide(SailingTags.Obstacle, -Vector3.UnitZ, bot.Transform.Position);
        Assert.False(bot.canMove);
        Assert.Equal(4f, bot.steeringLerpTime);
        world.Host.StepSeconds(0.52f);
        Assert.True(bot.canMove);
        var other = Game.bots[1];
        other.Collide(SailingTags.Bomb, Vector3.Zero, other.Transform.Position);
        Assert.True(other.isDie);
        // A bot hit by the bomb is destroyed within 4.1 s. The player keeps control and gets no
        // revive offer, because that belongs to the player's own death.
        world.Host.StepSeconds(4.1f);
        Assert.True(other.GameObject.IsDestroyed);
        Assert.False(Kayak.isDie);
        Assert.True(Kayak._canControl);
        Assert.Null(SceneManager.ins!.popup_Revive);
    }

    [Fact]
    public void ABotKeepsSteeringByTheObstacleItPassed()
    {
        using var world = Open();
        var bot = Game.bots[0];
        // The mask limits the search to the hazard layer, so the first result is the rock near z =
        // 22 and not water or a craft.
        var rock = Physics.OverlapSphere(new Vector3(3f, 0f, 22f), 0.5f, 1 << SailingTags.HazardLayer)[0];
        bot.nearestCol = rock;
        // The bot now stands 8 units past the rock, which must remain its reference. The rock at x
        // = 3 lies to the right of x = 1.5, so the right side is chosen. The race is not started,
        // so the bot stays where it is put.
        bot.Transform.Position = new Vector3(1.5f, bot.Transform.Position.Y, 30f);
        bot.DetectObstacle();
        Assert.Same(rock, bot.nearestCol);
        Assert.True(bot._isRight);
        Assert.False(bot._isLeft);
    }

    [Fact]
    public void TheFirstFinisherDecidesTheRaceOnce()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Race(world);
        // One unit short of the line, the bot crosses under its own movement, so the finish is
        // reached the way it is in a race.
        Game.bots[0].Transform.Position = new Vector3(0f, 0.2f, SailingSceneBuilder.FinishZ - 1f);
        Assert.True(world.Host.RunUntil(() => Game.isDecided, 2f));
        Assert.False(Kayak._canControl || Kayak._canMove);
        var popup = driver.WaitForEndGame(1f);
        Assert.False(popup.isWin);
        Assert.Null(SceneManager.ins!.popup_Revive);
        // The result is already settled by now, so neither a later win nor a second loss may
        // change the popup.
        Game.SetWin();
        Game.SetLose(byBot: true);
        Assert.False(popup.isWin);
        Assert.True(Game.roundEnd.isEnded);
    }

    /// <summary>
    /// The rule is not a plain head count: 4 and 1 make five paddlers yet fit four points, while 3
    /// and 3 need all six. Empty rows fit.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 6, true)]
    [InlineData(3, 3, 5, false)]
    [InlineData(4, 1, 4, true)]
    [InlineData(0, 0, 2, true)]
    public void PaddlerRowsMustFitTheirLandingPoints(int left, int right, int jumpPos, bool fits) =>
        Assert.Equal(fits, KayakMotion.RowsFit(left, right, jumpPos));
}

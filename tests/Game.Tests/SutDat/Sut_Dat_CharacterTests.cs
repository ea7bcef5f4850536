/*
 * Plays the snowball scene frame by frame through a simulated host and checks how the user's
 * character and the bots move, fall and die. Each test starts from Quiet, which opens level 3,
 * starts the round and removes its disturbances, then places bodies on chosen tiles and steps the
 * world until the physics has answered. The controller, player and bot manager are static,
 * scene-wide objects, so they can be read once Quiet has returned. Positions written to a rigid
 * body are followed by a step before the outcome is checked.
 */
using System.Numerics;
using Engine.Objects;
using Game.Minigames.SutDat;
using static Game.Tests.SutDat.SutDatScene;

namespace Game.Tests.SutDat;

/// <summary>The user's run, facing, clamp and deaths, and the bots' probe, re-targeting and deaths, in the real scene.</summary>
public sealed class Sut_Dat_CharacterTests
{
    private static Sut_Dat_GameController Round => SutDatScene.Controller;

    /// <summary>
    /// Reads through the current controller on each use, so it follows the scene that is open now;
    /// before Quiet has opened one there is no player to return.
    /// </summary>
    private static Sut_Dat_MyPlayer Me => Round.myPlayer!;

    /// <summary>A started round at level 3 with no snowballs and still bots parked apart off the floor.</summary>
    private static GameWorld Quiet()
    {
        // Ownership passes to the caller, which disposes the world at the end of its test.
        var world = new GameWorld();
        OpenFromDeveloperPopup(new RoundDriver(world), 3);
        Round.START();
        // Both spawners have to stop after START, or a stray ball could kill the user or open a
        // hole in the middle of a measurement.
        Round.randomBalls!.Stop();
        Round.aimedBalls!.Stop();
        var bots = Sut_Dat_BotManager.instance!.bots;
        for (var i = 0; i < bots.Length; i++)
        {
            // Zero speed keeps a bot where it is put, and a gap of 3 units per index keeps the
            // bots apart: X is 30, 33, 36 and so on. Gravity goes off because there is no floor
            // under them, and they would otherwise fall and die.
            bots[i].speed = 0f;
            bots[i].rigid!.Position = new Vector3(30f + 3f * i, 0f, 30f);
            bots[i].rigid!.UseGravity = false;
        }
        // One frame lets the parked positions take effect before the test begins.
        world.Host.Step();
        return world;
    }

    [Fact]
    public void HoldingRunsAlongTheFacingADragTurnsItAndLettingGoStops()
    {
        using var world = Quiet();
        var start = Me.Transform.Position;
        var press = new Vector2(540f, 960f);
        world.Host.PointerDown(press);
        // One second of running should cover about one times the speed, hence the range from 0.8
        // to 1.05. X must stay near zero because a press without a drag leaves the facing along Z.
        world.Host.StepSeconds(1f);
        var straight = Me.Transform.Position - start;
        Assert.InRange(straight.Z, 0.8f * Me.speed, 1.05f * Me.speed);
        Assert.InRange(MathF.Abs(straight.X), 0f, 0.05f);
        Assert.Equal(Sut_Dat_Animator.Run, Me.animator!.CurrentStateName);

        world.Host.PointerMove(press + new Vector2(200f, 0f));
        // The turn gets two frames of its own, so the half second measured next holds only
        // movement along X, about 0.5 times the speed.
        world.Host.Step(2);
        var turned = Me.Transform.Position;
        world.Host.StepSeconds(0.5f);
        var along = Me.Transform.Position - turned;
        Assert.InRange(along.X, 0.4f * Me.speed, 0.55f * Me.speed);
        Assert.InRange(MathF.Abs(along.Z), 0f, 0.05f);
        Assert.Equal(1f, Me.moveDirection.X, 2);

        // The finger goes from right of the press to above it. A full 1 along Z shows the
        // direction is taken from the press point; taken from the previous finger position it
        // would be diagonal, with about 0.71 on Z.
        world.Host.PointerMove(press + new Vector2(0f, 200f));
        world.Host.Step(2);
        Assert.Equal(1f, Me.moveDirection.Z, 2);

        // The finger lifts away from the press point, so stopping can't depend on where it is
        // released. Two frames pass before the resting position is sampled.
        world.Host.PointerUp(press + new Vector2(200f, 0f));
        world.Host.Step(2);
        var stopped = Me.Transform.Position;
        world.Host.StepSeconds(0.5f);
        Assert.True(Vector3.Distance(stopped, Me.Transform.Position) < 0.02f);
        Assert.Equal(0f, Me.timeMove);
        Assert.InRange(Me.Transform.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void TheRunSoundPlaysOnlyWhileRunningAndHitsAndNearBallsBuzzTheDevice()
    {
        using var world = Quiet();
        var run = Me.audio_Run!.audioSource!;
        // Either a disabled source or one that is not playing counts as silence here, whereas
        // after the release the source itself must be disabled.
        Assert.False(run.Enabled && run.IsPlaying);
        var press = new Vector2(540f, 960f);
        world.Host.PointerDown(press);
        world.Host.StepSeconds(0.3f);
        Assert.True(run.Enabled && run.IsPlaying);
        world.Host.PointerUp(press);
        world.Host.StepSeconds(0.1f);
        Assert.False(run.Enabled);

        var device = (Platform.Device.RecordingDeviceServices)Platform.Common.PlatformServices.Device;
        // Opening the scene and running may already have recorded calls, and the comparisons below
        // expect the exact list.
        device.Calls.Clear();
        // A fall of 0.2 seconds ends within the 0.3 seconds stepped below, so the near ball's
        // whole flight is covered and must give a single short buzz.
        Round.pace.timeMove = 0.2f;
        Round.SpawnSnowBallToPlayer();
        world.Host.StepSeconds(0.3f);
        Assert.Equal(["Vibrate 50"], device.Calls);
        device.Calls.Clear();
        // Land resolves the hit at once, so the longer buzz is expected without stepping a frame.
        Round.Land(Me.Transform.Position with { Y = 0.1f });
        Assert.Equal(["Vibrate 100"], device.Calls);
    }

    /// <summary>
    /// Each row throws the user 30 units out along one axis and names the side it must come back
    /// to. The limits are not symmetric: X stops at minX but at maxX + 1, while Z stops half a unit
    /// outside either bound. The past column carries that half unit and applies to Z alone.
    /// </summary>
    [Theory]
    [InlineData(-30f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -30f, 0f, -1f, -0.5f)]
    [InlineData(0f, 30f, 0f, 1f, 0.5f)]
    public void TheUserCannotLeaveTheFloorAreaSideways(float x, float z, float atX, float atZ, float past)
    {
        using var world = Quiet();
        var pace = Round.pace;
        Me.rigid!.Position = new Vector3(x, 0f, z);
        world.Host.Step();
        var p = Me.Transform.Position;
        var wantX = atX < 0 ? pace.minX : atX > 0 ? pace.maxX + 1f : 0f;
        var wantZ = atZ < 0 ? pace.minZ + past : atZ > 0 ? pace.maxZ + past : 0f;
        Assert.Equal(wantX, p.X, 2);
        Assert.Equal(wantZ, p.Z, 2);
    }

    [Fact]
    public void AUserHitByASnowballDropsThroughTheFloorWithNoFallCry()
    {
        using var world = Quiet();
        // The landing point is the user's own position, so the hit is certain. Death is set at
        // once, and the collider becomes a trigger so that the body passes through tiles that are
        // still intact.
        Round.Land(Me.Transform.Position with { Y = 0.1f });
        Assert.True(Me.isDie);
        Assert.True(Round.Player!.isFall);
        Assert.True(Me.myCollider!.IsTrigger);
        Assert.False(Round.Player.SMF!.Enabled);
        Assert.True(world.Host.RunUntil(() => Me.Transform.Position.Y < -3f, 3f));
        // The silence tells this death from a fall through a hole, where the cry does play and
        // isFall stays false.
        Assert.False(Me.audio_Fall!.audioSource!.IsPlaying);
    }

    [Fact]
    public void AUserOverAHoleFallsAndDiesOnlyInTheCatchAreaWithACry()
    {
        using var world = Quiet();
        var tile = Round.floor!.TileAt(0f, 0f);
        // Starting 0.02 above the floor avoids placing the body inside the tile; two frames let it
        // settle before the tile goes.
        Me.rigid!.Position = Round.floor.Tiles[tile] with { Y = 0.02f };
        world.Host.Step(2);
        Round.tiles[tile].MakeHole();
        // After 0.2 seconds the body is already sinking yet still alive: leaving the floor does
        // not kill, reaching DeathDepth below its top does.
        world.Host.StepSeconds(0.2f);
        Assert.False(Me.isDie);
        Assert.True(Me.Transform.Position.Y < -0.1f);
        Assert.True(world.Host.RunUntil(() => Me.isDie, 3f));
        Assert.True(Me.Transform.Position.Y < Sut_Dat_Rules.FloorTop - Sut_Dat_Rules.DeathDepth);
        Assert.False(Round.Player!.isFall);
        Assert.True(Me.audio_Fall!.audioSource!.IsPlaying);
    }

    [Fact]
    public void AUserRunningAcrossAHoleDropsThroughItRatherThanHangingOnTheTileBeyond()
    {
        using var world = Quiet();
        var floor = Round.floor!;
        var row = floor.RowStarts[4];
        // The hole is two columns to the right of the start, 3.44 units away at 1.72 per column,
        // so the user arrives at a run instead of being dropped in.
        Round.tiles[row + 4].MakeHole();
        Me.rigid!.Position = floor.Tiles[row + 2] with { Y = 0.02f };
        world.Host.StepSeconds(0.3f);
        var press = new Vector2(540f, 960f);
        world.Host.PointerDown(press);
        world.Host.Step();
        world.Host.PointerMove(press + new Vector2(200f, 0f));
        Assert.True(world.Host.RunUntil(() => Me.isDie, 2.5f), "the user hangs in the hole at " + Me.Transform.Position);
        // Half a column is 0.86, so a death within 0.9 of the hole's centre means the user went
        // down in that hole and did not land on the tile beyond.
        Assert.InRange(Me.Transform.Position.X, floor.Tiles[row + 4].X - 0.9f, floor.Tiles[row + 4].X + 0.9f);
    }

    [Fact]
    public void ABotsProbeFindsAHoleAboutTwoAheadAndTheBotTurnsAway()
    {
        using var world = Quiet();
        var floor = Round.floor!;
        var bot = Sut_Dat_BotManager.instance!.bots[0];
        // Quiet left this bot without gravity and with zero speed. Gravity returns so it stands on
        // its tile, while the zero speed stays, so it can turn towards its target without walking
        // and the distances to the holes hold.
        bot.rigid!.UseGravity = true;
        var from = floor.RowStarts[4] + 2;
        var ahead = floor.TileAt(floor.Tiles[from].X + 1.72f, floor.Tiles[from].Z);
        bot.rigid.Position = floor.Tiles[from] with { Y = 0.02f };
        var target = floor.Tiles[from] + new Vector3(8f, 0f, 0f);
        bot.randomPos = target;
        world.Host.Step(2);
        Assert.Equal(1f, bot.Transform.Forward.X, 3);
        Assert.False(bot.HoleAhead());

        // Three columns ahead is 5.16 units, outside the probe's reach, so the bot must keep its
        // target. Without this check a probe that reacted to distant holes would pass too.
        var far = floor.TileAt(floor.Tiles[from].X + 3f * 1.72f, floor.Tiles[from].Z);
        Round.tiles[far].MakeHole();
        world.Host.Step(2);
        Assert.Equal(target, bot.randomPos);

        // One column ahead, 1.72 units, is within reach, and a single frame is enough for the bot
        // to choose another point.
        Round.tiles[ahead].MakeHole();
        world.Host.Step();
        Assert.NotEqual(target, bot.randomPos);
    }

    [Fact]
    public void ABotHitByASnowballDiesAndABotReachingItsPointPicksAnother()
    {
        using var world = Quiet();
        var bots = Sut_Dat_BotManager.instance!.bots;
        var floor = Round.floor!;
        var hit = bots[0];
        hit.rigid!.UseGravity = true;
        // The bot must stand on an intact tile, so that its later drop below -3 comes from the hit
        // and not from a missing floor.
        hit.rigid.Position = floor.Tiles[floor.RowStarts[3] + 3] with { Y = 0.02f };
        world.Host.Step();
        Round.Land(hit.Transform.Position with { Y = 0.1f });
        Assert.True(hit.isDead);
        Assert.True(hit.isHitBySnowBall);
        Assert.True(world.Host.RunUntil(() => hit.Transform.Position.Y < -3f, 3f));
        Assert.False(hit.Audio_Fall!.audioSource!.IsPlaying);

        var walker = bots[1];
        // Standing exactly on its target counts as arrival. The old point is kept for comparison,
        // and the tiny speed keeps the bot from leaving it during the one frame.
        walker.rigid!.Position = walker.randomPos;
        var reached = walker.randomPos;
        walker.speed = 0.01f;
        world.Host.Step();
        Assert.NotEqual(reached, walker.randomPos);
    }

    [Fact]
    public void ABotPushedOntoAHoleFallsAndDiesBelowTheFloorWhileABotOnTilesLives()
    {
        using var world = Quiet();
        var floor = Round.floor!;
        var bots = Sut_Dat_BotManager.instance!.bots;
        var row = floor.RowStarts[4];
        var hole = row + 5;
        Round.tiles[hole].MakeHole();
        var pushed = bots[0];
        // With its own movement off, the bot can reach the hole only by being pushed. It stands
        // one column before the hole and the user three columns before it, so a run to the right
        // drives the user into the bot.
        pushed.isMove = false;
        pushed.rigid!.UseGravity = true;
        pushed.rigid.Position = floor.Tiles[hole - 1] with { Y = 0.02f };
        // The second bot is a control on a row well away from the hole: it must outlive the whole
        // test, showing that ordinary standing does not trigger the death check.
        var standing = bots[1];
        standing.rigid!.UseGravity = true;
        standing.rigid.Position = floor.Tiles[floor.RowStarts[8] + 3] with { Y = 0.02f };
        Me.rigid!.Position = floor.Tiles[hole - 3] with { Y = 0.02f };
        world.Host.StepSeconds(0.5f);
        Assert.False(pushed.isDead);
        Assert.InRange(pushed.Transform.Position.Y, -0.05f, 0.05f);

        var press = new Vector2(540f, 960f);
        world.Host.PointerDown(press);
        world.Host.Step();
        world.Host.PointerMove(press + new Vector2(200f, 0f));
        // At 0.3 units short of the hole's centre most of the bot is over the gap, so the user can
        // let go there and gravity has to finish the fall.
        var over = floor.Tiles[hole].X - 0.3f;
        Assert.True(world.Host.RunUntil(() => pushed.Transform.Position.X > over, 4f), "the user never reached the bot");
        world.Host.PointerUp(press + new Vector2(200f, 0f));
        Assert.True(world.Host.RunUntil(() => pushed.isDead, 3f), "the pushed bot did not fall");
        Assert.True(pushed.Transform.Position.Y < Sut_Dat_Rules.FloorTop - Sut_Dat_Rules.DeathDepth);
        Assert.False(pushed.isHitBySnowBall);
        world.Host.StepSeconds(1f);
        Assert.False(standing.isDead);
        Assert.InRange(standing.Transform.Position.Y, -0.05f, 0.05f);
    }
}

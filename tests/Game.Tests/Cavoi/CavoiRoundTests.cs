/*
 * Plays two complete rounds through simulated pointer input, one won by dodging until the clock
 * runs out and one lost after a single revive. RoundDriver carries the game between the home card,
 * the round and its popups, while Stick turns a target on the raft into press, drag and release
 * events. In the winning round SafeSpot picks that target again from the live crates at each call.
 * The Manager, player, pool and spawner are reached through static instances, so a round must have
 * been opened with PlayFromHome before any of them is read.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Core;
using Game.Minigames.Cavoi;
using Game.Shell;

namespace Game.Tests.Cavoi;

/// <summary>Whole whale-mouth rounds from the home card to the end-of-game popup, played with the stick alone.</summary>
public sealed class CavoiRoundTests
{
    private static readonly Vector2 StickBase = new(300f, 320f);
    private const float StickReach = 150f;

    private static Cavoi_GameManager Manager => Cavoi_GameManager.ins!;

    /// <summary>Holds the stick towards a spot on the raft, or lets it go once the user stands there.</summary>
    private sealed class Stick(GameWorld world)
    {
        private bool held;

        public void Towards(Vector3 target)
        {
            var player = Cavoi_Player.ins;
            if (player == null) return;
            var d = new Vector2(target.X - player.Transform.Position.X, target.Z - player.Transform.Position.Z);
            // Inside 0.3 of the target the stick is let go; this also keeps a zero-length vector
            // away from Normalize below, which would give NaN.
            if (d.Length() < 0.3f)
            {
                Release();
                return;
            }
            if (!held)
            {
                // The press gets a frame of its own at StickBase before the drag, so the first
                // call of a push advances the world by one step and later calls don't.
                world.Host.PointerDown(StickBase);
                world.Host.Step();
                held = true;
            }
            world.Host.PointerMove(StickBase + Vector2.Normalize(d) * StickReach);
        }

        public void Release()
        {
            if (!held) return;
            world.Host.PointerUp(StickBase);
            held = false;
        }
    }

    private static readonly float[] Lanes = [0f, -1.5f, 1.5f, -3f, 3f];

    /// <summary>Keeps the user near the back of the raft, in the lane nearest to it that no crate is coming down.</summary>
    private static Vector3 SafeSpot()
    {
        var player = Cavoi_Player.ins!.Transform.Position;
        var pool = Tumblerun_ObjectPooling.ins!.Transform;
        var best = player.X;
        var bestCost = float.MaxValue;
        foreach (var lane in Lanes)
        {
            // Distance is weighted so low that one crate (10) outweighs the whole width of the
            // lanes. With the player at X 1.4 and one crate at X 1.5, lanes 0, 1.5 and 3 all lie
            // within 1.8 of it and cost over 10, so lane -1.5 wins at 0.29.
            var cost = MathF.Abs(lane - player.X) * 0.1f;
            for (var i = 0; i < pool.ChildCount; i++)
            {
                var crate = pool.GetChild(i);
                if (!crate.GameObject.ActiveSelf) continue;
                var at = crate.Position;
                // Crates further than 4 below or 1.5 above the player's Z are ignored, so a lane
                // counts as clear even if a crate is still far up or down it.
                if (at.Z < player.Z - 4f || at.Z > player.Z + 1.5f) continue;
                if (MathF.Abs(at.X - lane) < 1.8f) cost += 10f;
            }
            // The strict comparison lets the lane listed first win a tie: from X 0, lane -1.5 is
            // preferred to 1.5.
            if (cost < bestCost)
            {
                bestCost = cost;
                best = lane;
            }
        }
        return new Vector3(best, 0f, 4.5f);
    }

    [Fact]
    public void UserWhoKeepsAwayFromTheMouthWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        // Seeded before the scene opens, so that draws made while it is being set up repeat as
        // well.
        Rng.Seed(5);
        driver.PlayFromHome(MiniGame.Scene_Cavoi);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        Assert.Equal("6", Manager.numCharacterText!.Value);
        Assert.False(Manager.isStart);
        var stick = new Stick(world);
        Assert.True(world.Host.RunUntil(() =>
        {
            stick.Towards(new Vector3(0f, 0f, 5f));
            return Manager.isStart;
        }, 2f), "the first push of the stick did not start the round");
        Assert.Equal("0:30", Manager.txt_time!.Value);
        var popup = driver.PlayUntilEnd(() =>
        {
            stick.Towards(SafeSpot());
            // Checked during play, so a failure reports where the user was swallowed instead of a
            // lost popup later on.
            Assert.False(Cavoi_Player.ins!.isDie, "the user was swallowed at " + Cavoi_Player.ins.Transform.Position);
        }, 40f);
        stick.Release();
        Assert.True(popup.isWin);
        Assert.Equal("0:00", Manager.txt_time.Value);
        // Shows that the win came against real waves and not on an empty raft.
        Assert.True(Cavoi_TrapSpawner.ins!.sentLarge > 3);
        driver.GoHome();
    }

    [Fact]
    public void UserSwallowedTwiceLosesAfterOneRevive()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(9);
        driver.PlayFromHome(MiniGame.Scene_Cavoi, savedLevel: 2);
        Assert.Equal("LEVEL 3", Manager.levelText!.Value);
        var stick = new Stick(world);
        // The target lies far beyond the mouth, so this is a full push forward. It is held for one
        // step only, enough to start the round; afterwards the drift alone carries the user in.
        stick.Towards(new Vector3(0f, 0f, 30f));
        world.Host.Step();
        stick.Release();
        Assert.True(Manager.isStart, "a push of the stick did not start the round");
        Assert.True(world.Host.RunUntil(() => SceneManager.ins?.popup_Revive is { isOpened: true }, 20f), "the user carried into the mouth was never offered a revive " + Cavoi_Player.ins!.Transform.Position);
        Assert.True(Cavoi_Player.ins!.isDie);
        driver.TakeRevive(pausedAfter: true);
        Assert.Equal(Cavoi_GameManager.RevivePoint, Cavoi_Player.ins.Transform.Position);
        Assert.False(Cavoi_Player.ins.isDie);
        Assert.True(world.Host.RunUntil(() => !SceneManager.ins!.isPause, 5f), "the revive countdown never let the round go on");
        // No input is given after the revive, so the drift takes the user into the mouth a second
        // time.
        var popup = driver.PlayUntilEnd(() => { }, 20f);
        Assert.False(popup.isWin);
        Assert.False(SceneManager.ins!.popup_Revive is { isOpened: true });
        driver.GoHome();
    }
}

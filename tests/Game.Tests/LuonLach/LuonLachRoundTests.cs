/*
 * Plays two full rounds, one steering for the nearest hole until the clock runs out and one
 * steering for solid pieces until it is hit, revived and hit again. RoundDriver takes the game
 * from home into the round and back, StickHand turns a target position into stick movement, and
 * SpotUnder picks that target afresh from the current wall. Rng is seeded before the scene is
 * entered, so that its draws repeat between runs.
 */
using System.Numerics;
using Engine.Mathematics;
using Game.Minigames.Luonlach;
using Game.Shell;

namespace Game.Tests.LuonLach;

/// <summary>Whole wall-dodge rounds from the home card to the end-of-game popup, played with the joystick alone.</summary>
public sealed class LuonLachRoundTests
{
    private static LuonLach_GameManager Manager => LuonLach_GameManager.ins!;


    /// <summary>The nearest spot of the current wall that is a hole (<paramref name="hole"/>) or solid.</summary>
    private static Vector3? SpotUnder(bool hole)
    {
        var wall = Manager.currentTrap;
        var player = LuonLach_Player.ins;
        // There may be no wall or no character at a given moment; callers then skip steering for
        // that step.
        if (wall == null || player == null) return null;
        Vector3? best = null;
        var bestD = float.MaxValue;
        for (var i = 0; i < wall.childrenTrap.Count; i++)
        {
            // An active piece is solid and an inactive one is a hole, so equality with the flag
            // means the wrong kind.
            if (wall.childrenTrap[i].ActiveSelf == hole) continue;
            // Pieces and locations share an index; the shift along z gives the point to stand on
            // for that piece.
            var at = Manager.locations[i].Transform.Position + new Vector3(0f, 0f, LuonLachSceneBuilder.SpotShift);
            var d = Vector3.DistanceSquared(at, player.Transform.Position);
            if (d < bestD)
            {
                bestD = d;
                best = at;
            }
        }
        return best;
    }

    [Fact]
    public void UserWhoStandsInTheHolesWinsWhenTheClockRunsOut()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(21);
        driver.PlayFromHome(MiniGame.Scene_LuonLach);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        Assert.Equal("0:25", Manager.countdownGameText!.Value);
        Assert.False(Manager.isStartGame);
        var stick = new StickHand(world, () => LuonLach_Player.ins?.Transform.Position, 0.12f);
        // The round waits for input, so it begins only when the stick is pushed; the clock text
        // above is still at its start value.
        Assert.True(world.Host.RunUntil(() =>
        {
            stick.Towards(new Vector3(1f, 0f, -1f));
            return Manager.isStartGame;
        }, 2f), "the first push of the stick did not start the round");
        var popup = driver.PlayUntilEnd(() =>
        {
            var spot = SpotUnder(hole: true);
            if (spot != null) stick.Towards(spot.Value);
            // Checked on every step, so a hit fails at the moment it happens and not later as a
            // lost round.
            Assert.True(Manager.playerAlive, "the user was hit while standing in the holes");
        }, 40f);
        stick.Release();
        Assert.True(popup.isWin);
        // A player with no wins gets 27 ticks, although the clock first shows 25 seconds.
        Assert.Equal(27, Manager.cout);
        Assert.True(Manager.stepDone >= 5);
        driver.GoHome();
    }

    [Fact]
    public void UserHitTwiceLosesAfterOneRevive()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(4);
        // Two stored wins open level 3. The minigame list starts at zero while the scene values
        // are offset by one, hence the subtraction.
        driver.PlayFromHome(MiniGame.Scene_LuonLach, profile: s => s.list_Minigames![(int)MiniGame.Scene_LuonLach - 1].winMiniGameCount = 2);
        Assert.Equal("LEVEL 3", Manager.levelText!.Value);
        var stick = new StickHand(world, () => LuonLach_Player.ins?.Transform.Position, 0.12f);
        Assert.True(world.Host.RunUntil(() =>
        {
            var spot = SpotUnder(hole: false);
            if (spot != null) stick.Towards(spot.Value);
            return SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 20f), "the user standing under solid pieces was never hit");
        stick.Release();
        Assert.False(Manager.playerAlive);
        Assert.True(Manager.stopRotate);
        driver.TakeRevive();
        var revived = LuonLach_Player.ins!;
        Assert.True(Manager.playerAlive);
        Assert.Equal(LuonLachLayers.Blink, revived.GameObject.Layer);
        // The blink lasts three seconds and its layer ignores walls, so the second hit can only
        // come after the Character layer is back.
        world.Host.StepSeconds(3.2f);
        Assert.Equal(LuonLachLayers.Character, revived.GameObject.Layer);
        var popup = driver.PlayUntilEnd(() =>
        {
            var spot = SpotUnder(hole: false);
            if (spot != null) stick.Towards(spot.Value);
        }, 30f);
        stick.Release();
        Assert.False(popup.isWin);
        // The second hit must end the round without offering another revive.
        Assert.Null(SceneManager.ins!.popup_Revive is { isOpened: true } ? SceneManager.ins.popup_Revive : null);
        driver.GoHome();
    }
}

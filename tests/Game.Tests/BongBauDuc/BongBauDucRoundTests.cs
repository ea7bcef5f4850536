/*
 * Plays whole gate-charge rounds as a user would: RoundDriver starts the round from the home
 * screen, and a callback run during play steers a StickHand towards a chosen spot. Spot makes that
 * choice by asking Charged about each location, which compares it with the chargers found in the
 * scene. One round always seeks uncharged spots and must be won; the other seeks charged ones,
 * takes the revive, and must then be lost.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Game.Minigames.BongBauDuc;
using Game.Shell;

namespace Game.Tests.BongBauDuc;

/// <summary>Whole gate-charge rounds from the home card to the end-of-game popup, played with the joystick alone.</summary>
public sealed class BongBauDucRoundTests
{
    private static BongBauDuc_GameManager Manager => BongBauDuc_GameManager.ins!;


    /// <summary>Whether spot i lies on the line of a charger now out.</summary>
    private static bool Charged(int i)
    {
        var spot = Manager.locations[i].Transform.Position;
        foreach (var fish in EngineObject.FindObjectsOfType<BongBauDuc_Fish>())
        {
            // A charger without a start point has no line yet, so it endangers nothing here.
            if (fish.startPoint == null) continue;
            var p = fish.startPoint.Position;
            // An up charger runs along Z and so shares its X with the spots it sweeps; the other
            // two directions run along X and share Z.
            var onLine = fish.direction == FishDirection.up ? MathF.Abs(p.X - spot.X) < 0.5f : MathF.Abs(p.Z - spot.Z) < 0.5f;
            if (onLine) return true;
        }
        return false;
    }

    /// <summary>The spot nearest the user that is (or is not) on a charged line.</summary>
    private static Vector3? Spot(bool charged)
    {
        var player = BongBauDuc_Player.ins;
        // There may be no user at the moment; the callers then leave the stick as it is.
        if (player == null) return null;
        Vector3? best = null;
        var bestD = float.MaxValue;
        for (var i = 0; i < Manager.locations.Length; i++)
        {
            if (Charged(i) != charged) continue;
            var at = Manager.locations[i].Transform.Position;
            var d = Vector3.DistanceSquared(at, player.Transform.Position);
            // The strict comparison gives ties to the lower index. If no spot qualifies, as when
            // charged spots are sought and no charger is out, the result stays null.
            if (d < bestD)
            {
                bestD = d;
                best = at;
            }
        }
        return best;
    }

    [Fact]
    public void UserWhoKeepsOffTheChargedLinesWins()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(8);
        driver.PlayFromHome(MiniGame.Scene_BongBauDuc);
        Assert.Equal("LEVEL 1", Manager.levelText!.Value);
        Assert.Equal("0:30", Manager.countdownRunGameText!.Value);
        // Two seconds without input show that waiting alone does not start the round.
        world.Host.StepSeconds(2f);
        Assert.False(Manager.isStartGame);
        var stick = new StickHand(world, () => BongBauDuc_Player.ins?.Transform.Position, 0.15f);
        var popup = driver.PlayUntilEnd(() =>
        {
            if (!Manager.isStartGame)
            {
                // The first move starts the round, so the stick is pushed one spot along +X until
                // then.
                stick.Towards(new Vector3(BongBauDucSceneBuilder.Spacing, 0f, 0f));
                return;
            }
            var spot = Spot(charged: false);
            if (spot != null) stick.Towards(spot.Value);
            Assert.True(Manager.playerAlive, "the user was charged while keeping off the lines");
        }, 40f);
        stick.Release();
        Assert.True(popup.isWin);
        driver.GoHome();
    }

    [Fact]
    public void UserChargedTwiceLosesAfterOneRevive()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        Rng.Seed(3);
        // The saved level counts from zero, hence LEVEL 5 on screen.
        driver.PlayFromHome(MiniGame.Scene_BongBauDuc, savedLevel: 4);
        Assert.Equal("LEVEL 5", Manager.levelText!.Value);
        var stick = new StickHand(world, () => BongBauDuc_Player.ins?.Transform.Position, 0.15f);
        // Used both before and after the revive, so the two hits come about in the same way.
        Action seekCharge = () =>
        {
            if (!Manager.isStartGame)
            {
                stick.Towards(new Vector3(BongBauDucSceneBuilder.Spacing, 0f, 0f));
                return;
            }
            var spot = Spot(charged: true);
            if (spot != null) stick.Towards(spot.Value);
        };
        Assert.True(world.Host.RunUntil(() =>
        {
            seekCharge();
            return SceneManager.ins?.popup_Revive is { isOpened: true };
        }, 30f), "the user standing on charged lines was never hit");
        stick.Release();
        driver.TakeRevive();
        var revived = BongBauDuc_Player.ins!;
        Assert.True(Manager.playerAlive);
        Assert.Equal(Vector3.Zero, revived.Transform.Position);
        // The revived user is on the Blink layer for about 3 s and then returns to the Character
        // layer, where the second hit can count.
        Assert.Equal(RoundLayers.Blink, revived.GameObject.Layer);
        world.Host.StepSeconds(3.1f);
        Assert.Equal(RoundLayers.Character, revived.GameObject.Layer);
        var popup = driver.PlayUntilEnd(seekCharge, 30f);
        stick.Release();
        Assert.False(popup.isWin);
        driver.GoHome();
    }
}

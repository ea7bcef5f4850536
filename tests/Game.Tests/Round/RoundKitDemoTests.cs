/*
 * Plays the demo scene from loading to the end popup in one test. The profile is stored before the
 * scene is entered, the stick push starts both the round and the clock, and the driver waits for
 * the popup when the ten seconds are over. The winner's camera, fireworks and animations are
 * checked last.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Characters;
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Round;

/// <summary>The kit's demo scene plays a whole round: dressed characters, a push of the stick, ten seconds, the end-of-game popup.</summary>
public sealed class RoundKitDemoTests
{
    [Fact]
    public void StickPushStartsATenSecondRoundThatEndsWonWithTheCameraOnTheDancingWinner()
    {
        using var world = new GameWorld();
        RoundDriver.StoreProfile(save => save.idSkin = 5);
        var driver = new RoundDriver(world);
        world.Arrive(RoundKitDemo.SceneName);
        var round = EngineObject.FindObjectOfType<RoundKitDemoRound>()!;
        Assert.Equal(5, round.player!.idSkin);
        var skins = new HashSet<int> { round.player.idSkin };
        // Add returns false for a skin already in the set, so this catches a bot dressed like the
        // user or like another bot.
        foreach (var bot in round.bots) Assert.True(skins.Add(bot.idSkin), "two characters wear skin " + bot.idSkin);
        Assert.Equal(4, skins.Count);
        Assert.Equal("LEVEL 1", round.header!.levelText!.Value);

        world.Host.StepSeconds(2f);
        // Two seconds have passed and the clock still shows ten, because it waits for the first
        // move.
        Assert.Equal("0:10", round.clock!.txt_Time!.Value);
        var stick = round.joystick!.GetComponent<RectTransform>()!.ScreenRect;
        var centre = new Vector2(stick.X + stick.Width / 2f, stick.Y + stick.Height / 2f);
        var from = round.player.Transform.Position;
        // The stick is kept pushed, since the walk checked below needs the finger down.
        world.Host.Drag(centre, centre + new Vector2(0f, 150f), 5, release: false);
        Assert.True(round.start!.isStarted);
        world.Host.StepSeconds(1f);
        Assert.True(round.player.Transform.Position.Z > from.Z + 1f, "the stick did not walk the user forward");
        // The clock rounds up, so a little under nine seconds left still reads 0:09.
        Assert.Equal("0:09", round.clock.txt_Time.Value);
        world.Host.PointerUp(centre);

        var popup = driver.WaitForEndGame(10f);
        Assert.True(popup.isWin);
        var user = round.player.Transform.Position;
        var camera = Engine.Rendering.Camera.Main!.Transform.Position;
        Assert.Equal(user.X, camera.X, 2);
        // The camera stands behind the user along Z by WinnerCameraBack, at the same X.
        Assert.Equal(user.Z - RoundKitDemoRound.WinnerCameraBack, camera.Z, 2);
        Assert.NotNull(GameObject.Find("Fireworks"));
        // The animators are given half a second to reach their end states.
        world.Host.StepSeconds(0.5f);
        Assert.True(round.player.GetComponent<Animator>()!.IsState(HumanoidAnimations.Dance));
        foreach (var bot in round.bots) Assert.True(bot.GetComponent<Animator>()!.IsState(HumanoidAnimations.Lose));
    }
}

/*
 * Plays complete rounds through the shared `DapChuotWorld` fixture, from the home card to the end
 * popup, and checks what reaches the save. Two tests are opposites: one presses in every hit
 * window and wins, the other never presses and loses to the single bot. The third enters through
 * the home screen's own play button instead of the fixture. Each world is disposed with its test,
 * and the round and user are read only once that world exists.
 */
using Game.Shell;

namespace Game.Tests.DapChuot;

/// <summary>Whole whack-a-mole rounds from the home card to the end-of-game popup and back home.</summary>
public sealed class DapChuotRoadTests
{
    /// <summary>
    /// The save list is indexed one below the enum value.
    /// </summary>
    private const int Record = (int)MiniGame.Scene_DapChuot - 1;

    [Fact]
    public void HittingEveryMoleOnTimeWinsTheRoundAndRaisesTheLevel()
    {
        // One earlier loss is stored so that the reset to zero after the win can be seen.
        using var game = new DapChuotWorld(0, save => save.countFailInOneLevelWhacAMole = 1);
        var round = DapChuotWorld.Round;
        var user = DapChuotWorld.User;
        game.Start();
        var hits = 0;
        for (var frames = 0; !round.endGame && frames < 3000; frames++)
        {
            // Pressing 0.15 s into the window keeps the reaction under the 0.2 s and 0.4 s point
            // limits, hence the 4 to 5 points per hit asserted below.
            if (user.canFight && !user.waitToDapChuot && user.timeToCalculateScore >= 0.15f)
            {
                game.Press();
                hits++;
            }
            else game.World.Host.Step();
        }
        Assert.True(round.endGame);
        Assert.Equal(round.level!.Rows, hits);
        Assert.InRange(user.score, 4 * hits, 5 * hits);
        Assert.True(user.score > round.bots[0].score);

        var end = game.Driver.WaitForEndGame(8f);
        Assert.True(end.isWin);
        Assert.Equal(1, round.rank);
        var save = GameWorld.Save;
        Assert.Equal(1, save.list_Minigames![Record].level);
        Assert.Equal(1, save.list_Minigames[Record].winMiniGameCount);
        Assert.Equal(0, save.countFailInOneLevelWhacAMole);
        game.Driver.GoHome();
    }

    [Fact]
    public void PlayOnTheHomeScreenOfANewPlayerOpensTheRoundAtLevelOne()
    {
        using var world = new GameWorld();
        var driver = new RoundDriver(world);
        RoundDriver.StoreProfile();
        driver.ArriveHome().Btn_Play();
        Assert.True(world.Host.RunUntil(() => GameWorld.SceneName == nameof(MiniGame.Scene_DapChuot), 6f));
        world.Host.Step(2);
        Assert.Equal(MiniGame.Scene_DapChuot, GameWorld.Game.formGamePlay);
        Assert.Equal(RoundLevel.Caption(1), DapChuotWorld.Round.levelText!.Value);
        Assert.Equal(1, DapChuotWorld.Round.numOfBot);
        Assert.True(DapChuotWorld.Round.tutPanel!.ActiveSelf);
    }

    [Fact]
    public void LeavingTheMolesAloneLosesTheRoundToTheBot()
    {
        using var game = new DapChuotWorld();
        var round = DapChuotWorld.Round;
        game.Start();
        // The limit has to cover the start countdown, the half-minute clock and the closing scene.
        var end = game.Driver.WaitForEndGame(45f);
        Assert.False(end.isWin);
        Assert.Equal(0, DapChuotWorld.User.score);
        Assert.True(round.bots[0].score > 0);
        Assert.Equal(2, round.rank);
        Assert.Same(round.bots[0], round.maxBot);
        var save = GameWorld.Save;
        Assert.Equal(0, save.list_Minigames![Record].level);
        Assert.Equal(1, save.countFailInOneLevelWhacAMole);
        game.Driver.GoHome();
    }
}

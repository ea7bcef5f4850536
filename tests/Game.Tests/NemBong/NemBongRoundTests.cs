/*
 * Plays ball-throw rounds in the real scene, from the waiting screen to the end popup, and checks
 * the score, the winner and the popup together. Open stores a win count and then arrives at the
 * scene, so Game and User can be read only after it. Each test seeds Rng before the round starts.
 * One test then presses the user's buttons through ThrowAtOpenBoxes, and the other leaves the user
 * idle.
 */
using Engine.Mathematics;
using Game.Minigames.NemBong;
using Game.Shell;

namespace Game.Tests.NemBong;

/// <summary>Whole ball-throw rounds from the tap to the end-of-game popup, the user throwing with its buttons.</summary>
public sealed class NemBongRoundTests
{
    private static NemBong_GameManager Game => NemBong_GameManager.instance!;

    private static NemBong_PlayerController User => (NemBong_PlayerController)Game.players[(int)NemBongSceneBuilder.User];

    /// <summary>
    /// The profile is written before the scene is entered, because the level and the number of
    /// throwers come from it: 0 wins shows LEVEL 1, 4 wins shows LEVEL 5.
    /// </summary>
    private static GameWorld Open(int wins = 0)
    {
        var world = new GameWorld();
        RoundDriver.StoreProfile(s => s.list_Minigames![NemBong_GameManager.RecordIndex].winMiniGameCount = wins);
        world.Arrive(NemBongSceneBuilder.SceneName);
        return world;
    }

    /// <summary>Presses the button of an open box (the bonus first) whenever the user is ready.</summary>
    private static void ThrowAtOpenBoxes()
    {
        // This runs once per check of the round loop, so it has to do nothing until the user can
        // throw again.
        if (!User.isThrowAvailable) return;
        // With both lists empty the result is null, which matches no case below, so no button is
        // pressed.
        var name = Game.forBot_Boxx3.Count > 0 ? Game.forBot_Boxx3[0] : Game.forBot_BoxsActive.Count > 0 ? Game.forBot_BoxsActive[0] : (BoxName?)null;
        switch (name)
        {
            case BoxName.boxUp: User.OnBtnClickUp(); break;
            case BoxName.boxDown: User.OnBtnClickDown(); break;
            case BoxName.boxRight: User.OnBtnClickRight(); break;
            case BoxName.boxLeft: User.OnBtnClickleft(); break;
        }
    }

    [Fact]
    public void UserThrowingAtOpenBoxesOutscoresTheBotAndWins()
    {
        using var world = Open();
        var driver = new RoundDriver(world);
        Rng.Seed(5);
        Assert.Equal("LEVEL 1", Game.txtLevel!.Value);
        Assert.False(Game.players[0].GameObject.ActiveSelf);
        Assert.False(Game.players[3].GameObject.ActiveSelf);
        // Two idle seconds show that the round does not start without the tap.
        world.Host.StepSeconds(2f);
        Assert.False(Game.isStartGame);
        driver.Tap(TimeGame_Manager.instance!.tutPanel!.GetComponent<Engine.UI.Button>()!);
        world.Host.StepSeconds(1.5f);
        Assert.Equal("2", TimeGame_Manager.instance.countdownStartGameText!.Value);
        Assert.True(world.Host.RunUntil(() => Game.isStartGame, 3f));
        Assert.Equal("0:26", TimeGame_Manager.instance.countdown30sText!.Value);
        world.Host.RunUntil(() =>
        {
            ThrowAtOpenBoxes();
            return SceneManager.ins?.popup_EndGame is { isOpened: true };
        }, 40f);
        // The loop above ignores a timeout, so this short wait is what fails when the popup never
        // opened.
        var popup = driver.WaitForEndGame(0.1f);
        Assert.True(User.point > Game.players[2].point, "user " + User.point + ", bot " + Game.players[2].point);
        Assert.Same(User, Game.Winner);
        Assert.True(popup.isWin);
        driver.GoHome();
    }

    [Fact]
    public void UserWhoNeverThrowsLosesToTheBot()
    {
        using var world = Open(wins: 4);
        var driver = new RoundDriver(world);
        Rng.Seed(9);
        Assert.Equal("LEVEL 5", Game.txtLevel!.Value);
        Assert.All(Game.players, p => Assert.True(p.GameObject.ActiveSelf));
        TimeGame_Manager.instance!.Btn_TapToStart();
        var popup = driver.WaitForEndGame(40f);
        Assert.False(popup.isWin);
        Assert.Equal(0, User.point);
        // Needed beside the next check, since a round without a winner would also pass as "not the
        // user".
        Assert.NotNull(Game.Winner);
        Assert.NotSame(User, Game.Winner);
    }
}

/*
 * Opens the real ball-throw scene and sets its state by hand to check one behaviour at a time:
 * random waves, the winner, the bots' aim, the ball pool, the tuning panel and the throw arcs.
 * Most tests set isStartGame, the box lists or the scores directly instead of playing up to that
 * state. Game reads the manager's static instance, so it is usable only once a world has arrived
 * at the scene. The win count has to be stored before that arrival.
 */
using Engine.Mathematics;
using Engine.Objects;
using Game.Minigames.NemBong;
using Game.Shell;

namespace Game.Tests.NemBong;

/// <summary>Waves, the bots' aim, the winner and the pool in the real ball-throw scene.</summary>
public sealed class NemBongSceneTests
{
    private static NemBong_GameManager Game => NemBong_GameManager.instance!;

    /// <summary>
    /// Tests that need all four throwers pass three wins; the default leaves only two of them
    /// active.
    /// </summary>
    private static GameWorld Open(int wins = 0)
    {
        var world = new GameWorld();
        RoundDriver.StoreProfile(s => s.list_Minigames![NemBong_GameManager.RecordIndex].winMiniGameCount = wins);
        world.Arrive(NemBongSceneBuilder.SceneName);
        return world;
    }

    [Fact]
    public void RandomWavesOpenOneToFourBoxesWithOneBonusAndWaitForAllToClose()
    {
        using var world = Open();
        Game.isRandomLevel = true;
        // Setting the flag by hand lets waves begin without the tap and the start countdown.
        Game.isStartGame = true;
        for (var seed = 0; seed < 30; seed++)
        {
            Rng.Seed(seed);
            // The seed is set while the previous wave may still be open. Waiting for it to close
            // and then a further 0.05 s lands just inside the next wave, which is drawn from the
            // new seed.
            Assert.True(world.Host.RunUntil(() => !Game.isActiveBox, 8f));
            world.Host.StepSeconds(0.05f);
            Assert.True(Game.isActiveBox);
            Assert.InRange(Game.BoxsActive.Count, 1, 4);
            // Guards against the same box being picked twice in one wave.
            Assert.Equal(Game.BoxsActive.Count, Game.BoxsActive.Distinct().Count());
            Assert.Single(Game.forBot_Boxx3);
            // The bonus box is kept in its own list: a wave of three has one box in forBot_Boxx3
            // and two in forBot_BoxsActive.
            Assert.Equal(Game.BoxsActive.Count - 1, Game.forBot_BoxsActive.Count);
            var opened = Game.allBoxs.Count(b => b.classGoal!.stateBox == State.Open);
            Assert.Equal(Game.BoxsActive.Count, opened);
            // The wave has to count as active still after 3.5 s; the next pass then allows up to 8
            // s for it to end.
            world.Host.StepSeconds(3.5f);
            Assert.True(Game.isActiveBox, "a wave started before the pause after its boxes closed");
        }
    }

    /// <summary>
    /// The points go to players 1 and 2, the two active without wins; -1 stands for no winner. A
    /// tie at 3 goes to player 1, but a tie at 0 goes to nobody.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 }, -1)]
    [InlineData(new[] { 3, 3 }, 1)]
    [InlineData(new[] { 2, 5 }, 2)]
    [InlineData(new[] { 4, 1 }, 1)]
    public void HighestScoreAboveZeroWinsTheFirstInOrderOnATie(int[] points, int winner)
    {
        using var world = Open();
        Game.players[1].point = points[0];
        Game.players[2].point = points[1];
        // The scores are set before the start, so the result also depends on the start leaving
        // them as they are.
        TimeGame_Manager.instance!.Btn_TapToStart();
        TimeGame_Manager.instance.countdownStartGameTime = 0.1f;
        world.Host.Step(3);
        // The running clock is stopped first and a new one started from 0, so the round ends
        // within about a second. In the opposite order the new countdown would be stopped as well.
        TimeGame_Manager.instance.StopAllCoroutines();
        TimeGame_Manager.instance.StartCoroutine(TimeGame_Manager.instance.I_CountDownGameTime(0));
        world.Host.StepSeconds(1.1f);
        Assert.False(Game.isStartGame);
        Assert.Equal(winner < 0 ? null : Game.players[winner], Game.Winner);
        // An inactive player may keep its flag; only those in play must be barred from throwing.
        Assert.All(Game.players, p => Assert.False(p.isThrowAvailable && p.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Accuracy 100 stands for a sure hit and -1 for a sure miss. A miss goes to a closed box, as
    /// in the fifth case, but with no closed box it falls back to the open one, as in the sixth. A
    /// bonus accuracy of 0 still aims at the bonus when nothing else is open.
    /// </summary>
    [Theory]
    [InlineData(new BoxName[0], new[] { BoxName.boxUp }, new BoxName[0], 100, 0, BoxName.boxUp)]
    [InlineData(new BoxName[0], new[] { BoxName.boxUp }, new[] { BoxName.boxLeft }, 100, 0, BoxName.boxUp)]
    [InlineData(new[] { BoxName.boxDown }, new[] { BoxName.boxUp }, new BoxName[0], 100, 100, BoxName.boxUp)]
    [InlineData(new[] { BoxName.boxDown }, new BoxName[0], new[] { BoxName.boxLeft }, 100, 100, BoxName.boxDown)]
    [InlineData(new[] { BoxName.boxDown }, new BoxName[0], new[] { BoxName.boxLeft }, -1, 0, BoxName.boxLeft)]
    [InlineData(new[] { BoxName.boxDown }, new BoxName[0], new BoxName[0], -1, 0, BoxName.boxDown)]
    public void BotsAimAtOpenOrBonusBoxesAndMissAtClosedOnes(BoxName[] open, BoxName[] bonus, BoxName[] closed, int accurateThrow, int accurateBonus, BoxName aimed)
    {
        using var world = Open();
        // The lists are replaced and the throw made without a host step between them, so no wave
        // can refill them before the bot chooses.
        Game.forBot_BoxsActive = [.. open];
        Game.forBot_Boxx3 = [.. bonus];
        Game.forBot_BoxsClose = [.. closed];
        var bot = Game.players[2].GetComponent<NemBong_Bot>()!;
        bot.accurateThrow = accurateThrow;
        bot.accurateBonus = accurateBonus;
        Game.isStartGame = true;
        bot.ThrowBall();
        Assert.Equal(aimed switch
        {
            BoxName.boxUp => Game.boxUp,
            BoxName.boxDown => Game.boxDown,
            BoxName.boxLeft => Game.boxLeft,
            _ => Game.boxRight,
        }, Game.players[2].target);
    }

    [Fact]
    public void BotWithNothingOpenDoesNotThrow()
    {
        using var world = Open();
        Game.isStartGame = true;
        // Both lists have to be empty, because a bonus box alone is enough for a bot to throw at.
        Game.forBot_BoxsActive.Clear();
        Game.forBot_Boxx3.Clear();
        var bot = Game.players[2].GetComponent<NemBong_Bot>()!;
        bot.ThrowBall();
        Assert.Null(Game.players[2].target);
        Assert.True(Game.players[2].isThrowAvailable);
    }

    [Fact]
    public void PoolKeepsUpWithEveryThrowerThrowingAsFastAsItCan()
    {
        using var world = Open(wins: 3);
        TimeGame_Manager.instance!.Btn_TapToStart();
        Assert.True(world.Host.RunUntil(() => Game.isStartGame, 5f));
        // Passing true also counts inactive balls, so this is the whole pool and not just the
        // balls in play.
        var size = EngineObject.FindObjectsOfType<NemBong_Ball>(true).Count;
        var most = 0;
        world.Host.RunUntil(() =>
        {
            // Pressing for the bots too, as soon as they are ready, puts the heaviest load on the
            // pool that four throwers can make.
            foreach (var p in Game.players)
                if (p.isThrowAvailable) ((NemBong_PlayerController)p).OnBtnClickDown();
            var flying = 0;
            // Only active balls are searched here, and one counts as flying while a tween still
            // moves it.
            foreach (var ball in EngineObject.FindObjectsOfType<NemBong_Ball>())
                if (Engine.Tweening.Tweens.IsTweening(ball.Transform)) flying++;
            most = Math.Max(most, flying);
            return !Game.isStartGame;
        }, 30f);
        // Four throwers with one ball each in the air would give 4, so a higher count shows that
        // throws overlapped and the pool was really tested.
        Assert.True(most > 4, "the throwers hardly threw");
        Assert.True(most < size, "every pooled ball was flying at once (" + most + " of " + size + "), so a flying ball would be taken again");
    }

    [Fact]
    public void TuningSlidersSetTheChosenBotsAimWithinNoughtToAHundred()
    {
        var world = new GameWorld();
        try
        {
            // The flag is static and has to be set before the scene is entered; the finally block
            // clears it again so that later tests do not see a development build.
            Engine.Hosting.Application.IsDevelopmentBuild = true;
            world.Arrive(NemBongSceneBuilder.SceneName);
            var tool = EngineObject.FindObjectOfType<NemBong_ToolAIManager>()!;
            var bot = Game.players[2];
            // The chosen object is a child of the player, yet the panel has to find the bot script
            // on the player itself. It is chosen before the panel is switched on.
            tool.choosenBot = bot.Transform.GetChild(0);
            tool.ToolAdjustAI!.SetActive(true);
            var panel = tool.ToolAdjustAI.GetComponent<NemBong_ToolAdjustAI>()!;
            Assert.Same(bot.GetComponent<NemBong_Bot>(), panel.botScript);
            // 150 is past the upper end and has to arrive as 100, in the bot and in the label
            // alike.
            panel.slDoChinhXac!.Value = 150f;
            Assert.Equal(100, panel.botScript!.accurateThrow);
            Assert.Equal("100%", panel.txtDoChinhXac!.Value);
            // The fraction is cut off, not rounded: 37.8 gives 37.
            panel.slDoChinhXacBonus!.Value = 37.8f;
            Assert.Equal(37, panel.botScript.accurateBonus);
            panel.slDoNhay!.Value = 2.5f;
            Assert.Equal(2.5f, panel.botScript.intenseReact);
            tool.ClickBtnClose();
            Assert.False(tool.ToolAdjustAI.ActiveSelf);
        }
        finally
        {
            Engine.Hosting.Application.IsDevelopmentBuild = false;
            world.Dispose();
        }
    }

    [Fact]
    public void SceneLandingPointsAreFarEnoughForTheArcAndANearOneIsReported()
    {
        using var world = Open(wins: 3);
        Assert.Equal(0, Game.CheckArcs());
        var goal = Game.allBoxs[0].classGoal!.goal1!;
        // Only 5 units lie between this goal and the thrower. An arc point twelve short of the
        // landing would fall 7 units behind the thrower, so the check has to report it.
        goal.Position = Game.players[0].Transform.Position + new System.Numerics.Vector3(0f, 0f, 5f);
        Assert.Equal(1, Game.CheckArcs());
    }
}

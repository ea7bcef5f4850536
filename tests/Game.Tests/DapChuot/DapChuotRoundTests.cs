/*
 * Drives the round manager inside the built scene and checks its state against the rule tables.
 * The saved level decides grid, bots and lane layout as the scene loads, so those tests assert
 * straight after construction. The countdown test steps through time by hand, and the ranking test
 * starts a round without turns, writes the scores itself and waits for the clock to run out. Round
 * and user are static instances, so they belong to the latest world created.
 */
using Engine.Objects;
using Engine.Scenes;
using Engine.UI;
using Game.Minigames.Dapchuot;
using Game.Shell;
using Game.Tests.Core;

namespace Game.Tests.DapChuot;

/// <summary>The round manager in the real scene: lanes by bot count, level grid and bots by saved level, the two countdowns and the ranking.</summary>
public sealed class DapChuotRoundTests
{
    /// <summary>
    /// With no lanes given the grid has zero rows, so no turn can change scores that a test sets by
    /// hand.
    /// </summary>
    private static readonly DapChuot_Level NoTurns = DapChuotWorld.Grid();

    /// <summary>
    /// Each row gives saved level, bot count, grid index, bot ids, user id, then the expected x of
    /// the shown lanes in the world and on the score boards. Saved level 4 is played as level 5: it
    /// falls back to grid 2 with two bots, so three lanes stand at -3.2, 0 and 3.2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, new[] { 1 }, 0, new[] { -2.2f, 2.2f }, new[] { -280f, 280f })]
    [InlineData(1, 2, 1, new[] { 0, 2 }, 1, new[] { -3.2f, 0f, 3.2f }, new[] { -370f, 0f, 370f })]
    [InlineData(2, 3, 2, new[] { 0, 2, 3 }, 1, new[] { -4.8f, -1.6f, 1.6f, 4.8f }, new[] { -405f, -135f, 135f, 405f })]
    [InlineData(4, 2, 2, new[] { 0, 2 }, 1, new[] { -3.2f, 0f, 3.2f }, new[] { -370f, 0f, 370f })]
    [InlineData(5, 3, 3, new[] { 0, 2, 3 }, 1, new[] { -4.8f, -1.6f, 1.6f, 4.8f }, new[] { -405f, -135f, 135f, 405f })]
    [InlineData(40, 3, 2, new[] { 0, 2, 3 }, 1, new[] { -4.8f, -1.6f, 1.6f, 4.8f }, new[] { -405f, -135f, 135f, 405f })]
    public void TheSavedLevelChoosesTheGridTheBotsAndTheLaneLayout(int saved, int botCount, int grid, int[] botIds, int userId, float[] laneX, float[] boardX)
    {
        using var game = new DapChuotWorld(saved);
        var round = DapChuotWorld.Round;
        Assert.Equal(RoundLevel.Caption(saved + 1), round.levelText!.Value);
        // Same object, not equal content: the round must play the very grid held in its own list.
        Assert.Same(round.levels[grid], round.level);
        Assert.Equal(botCount, round.numOfBot);
        Assert.Equal(botCount, round.bots.Length);
        Assert.Equal(botIds, round.bots.Select(b => b.id));
        Assert.Equal(userId, DapChuotWorld.User.id);

        GameObject[] characters = [round.bot1!, round.player!, round.bot3!, round.bot4!];
        GameObject[] holes = [round.hangChuot1!, round.hangChuotPlayer!, round.hangChuot3!, round.hangChuot4!];
        GameObject[] boards = [round.UI_bot1!, round.UI_player!, round.UI_bot3!, round.UI_bot4!];
        var shown = characters.Where(c => c.ActiveSelf).ToArray();
        // The user adds one lane to the bot count.
        Assert.Equal(botCount + 1, shown.Length);
        for (var i = 0; i < characters.Length; i++)
        {
            Assert.Equal(characters[i].ActiveSelf, holes[i].ActiveSelf);
            Assert.Equal(characters[i].ActiveSelf, boards[i].ActiveSelf);
        }
        // Counts shown lanes only, so the expected positions are matched left to right with hidden
        // characters skipped. With two bots the fourth character is hidden and `lanes` ends at 3,
        // the length of `laneX`.
        var lanes = 0;
        for (var i = 0; i < characters.Length; i++)
        {
            if (!characters[i].ActiveSelf) continue;
            Assert.Equal(laneX[lanes], characters[i].Transform.Position.X, 3);
            Assert.Equal(DapChuot_GameManager.LaneZ, characters[i].Transform.Position.Z, 3);
            Assert.Equal(laneX[lanes], holes[i].Transform.Position.X, 3);
            // The user's hole is the reference depth, and the others must line up with it.
            Assert.Equal(round.hangChuotPlayer!.Transform.Position.Z, holes[i].Transform.Position.Z, 3);
            Assert.Equal(boardX[lanes], boards[i].GetComponent<RectTransform>()!.AnchoredPosition.X, 3);
            lanes++;
        }
    }

    /// <summary>
    /// Zero or one loss leaves the placed bots alone. From two on each drops one step, so easy,
    /// easy, medium becomes superEasy, superEasy, easy, and five losses lower them no further than
    /// two.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { intelligence.easy, intelligence.easy, intelligence.medium })]
    [InlineData(1, new[] { intelligence.easy, intelligence.easy, intelligence.medium })]
    [InlineData(2, new[] { intelligence.superEasy, intelligence.superEasy, intelligence.easy })]
    [InlineData(5, new[] { intelligence.superEasy, intelligence.superEasy, intelligence.easy })]
    public void FromTheSecondLossOnTheLevelEveryBotPlaysOneStepEasier(int fails, intelligence[] played)
    {
        // Saved level 3 is used because it brings three bots of two different strengths, which
        // shows the step applied to each bot separately.
        using var game = new DapChuotWorld(3, save => save.countFailInOneLevelWhacAMole = fails);
        var round = DapChuotWorld.Round;
        Assert.Equal(played, round.bots.Select(b => b.botintelligence));
        for (var i = 0; i < played.Length; i++)
            Assert.Equal(DapChuot_Rules.ReactionRange(played[i]), (round.bots[i].timeSta, round.bots[i].timeEnd));
    }

    /// <summary>
    /// The second case is the first after easing: medium turns into easy, easy into superEasy, and
    /// superEasy stays because nothing lies below it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { intelligence.medium, intelligence.superEasy, intelligence.easy })]
    [InlineData(2, new[] { intelligence.easy, intelligence.superEasy, intelligence.superEasy })]
    public void BotRowsOfTheLevelAreReadSafelyAndTheLastOneSetsTheCount(int fails, intelligence[] played)
    {
        const string fixture = "DapChuotRowsFixture";
        using var world = new GameWorld();
        LevelSetup Row(string level, params intelligence[] bots) => new() { level = level, numOfBot = bots.Select(b => new botSetup { botIntelligence = b }).ToArray() };
        // Four rows for a round at level 1. The first matches but is overruled by the third, whose
        // leading space is tolerated; "one" is not a number and is skipped with a warning; "2"
        // belongs to another level. The count of three therefore comes from the last matching row.
        LevelSetup[] rows =
        [
            Row("1", intelligence.hard),
            Row("one", intelligence.superHard, intelligence.superHard),
            Row(" 1", intelligence.medium, intelligence.superEasy, intelligence.easy),
            Row("2", intelligence.superHard),
        ];
        // Builds the normal scene and adds an object carrying the fixture rows, so the manager
        // finds them in place of the shipped set-up.
        SceneRegistry.Register(fixture, scene =>
        {
            DapChuot_SceneBuilder.Build(scene);
            new GameObject("Rows").AddComponent<DapChuot_setUpBot>().levelSetup = rows;
        });
        RoundDriver.StoreProfile(save => save.countFailInOneLevelWhacAMole = fails);
        StartupObject.Arrive();
        // The scene is loaded by its fixture name, so the game form is set by hand here.
        GameWorld.Game.formGamePlay = MiniGame.Scene_DapChuot;
        // Opened before the load because the warning about the bad row is logged while the scene
        // starts.
        using var log = new LogLines();
        Assert.True(world.Host.LoadScene(fixture));
        world.Host.Step(2);
        var round = DapChuot_GameManager.ins!;
        Assert.Equal(3, round.numOfBot);
        Assert.Equal(played, round.bots.Select(b => b.botintelligence));
        Assert.True(log.Has(Engine.Logging.LogLevel.Warning, "'one'"));
    }

    [Fact]
    public void CountdownShowsThreeTwoOneGoThenTheClockRunsFromHalfAMinuteAndBothStandStillWhilePaused()
    {
        using var game = new DapChuotWorld();
        var round = DapChuotWorld.Round;
        var host = game.World.Host;
        var text = round.countdownStartGameText!;
        Assert.False(round.miniGameInfo!.ActiveSelf);
        Assert.False(text.GameObject.ActiveInHierarchy);
        Assert.False(round.countdown30sText!.GameObject.ActiveInHierarchy);

        // This test taps the panel itself instead of calling `Start`, which would run past the
        // countdown it wants to watch.
        game.Driver.Tap(round.tutPanel!.GetComponent<RectTransform>()!);
        Assert.False(round.tutPanel.ActiveSelf);
        Assert.True(text.GameObject.ActiveInHierarchy);
        // Stopping at half seconds keeps every sample away from the moment the text changes: 0.5 s
        // shows 3, then 1.5, 2.5 and 3.5 s of unpaused time show 2, 1 and Go.
        host.StepSeconds(0.5f);
        Assert.Equal("3", text.Value);
        SceneManager.ins!.isPause = true;
        // Three paused seconds would have reached Go if the countdown ignored the pause.
        host.StepSeconds(3f);
        Assert.Equal("3", text.Value);
        Assert.True(round.isCountdownStartGame);
        SceneManager.ins.isPause = false;
        host.StepSeconds(1f);
        Assert.Equal("2", text.Value);
        host.StepSeconds(1f);
        Assert.Equal("1", text.Value);
        // The second child beside the number is visible with the 1 and gone again at Go.
        var ready = text.Transform.Parent!.GetChild(1).GameObject;
        Assert.True(ready.ActiveSelf);
        host.StepSeconds(1f);
        Assert.Equal("Go", text.Value);
        Assert.False(ready.ActiveSelf);
        // Go still belongs to the countdown; the turns begin only when this flag drops, within
        // about another half second.
        Assert.True(round.isCountdownStartGame);

        Assert.True(host.RunUntil(() => !round.isCountdownStartGame, 1.1f));
        Assert.False(round.countdownStartGamePanel!.ActiveSelf);
        Assert.True(round.miniGameInfo.ActiveSelf);
        Assert.True(round.countdown30sText.GameObject.ActiveInHierarchy);
        // One more frame lets the clock write its first text.
        host.Step();
        Assert.Equal("0:30", round.countdown30sText.Value);
        // About 20.5 s into the clock twenty whole seconds are gone, so 0:30 has become 0:10. The
        // paused 5 s that follow must not move it, and one more running second gives 0:09.
        host.StepSeconds(20.5f);
        Assert.Equal("0:10", round.countdown30sText.Value);
        SceneManager.ins.isPause = true;
        host.StepSeconds(5f);
        Assert.Equal("0:10", round.countdown30sText.Value);
        SceneManager.ins.isPause = false;
        host.StepSeconds(1f);
        Assert.Equal("0:09", round.countdown30sText.Value);
        Assert.True(host.RunUntil(() => round.endGame, 10f));
        Assert.Equal("0:00", round.countdown30sText.Value);
        Assert.InRange(DapChuotWorld.Elapsed, 30.9f, 31.1f + 5f + 0.1f);
    }

    /// <summary>
    /// Each row holds the user's score, both bots' scores, the rank, whether the user wins and the
    /// winner's lane. In 7, 7, 3 the tie goes to the user, who stays first. In 6, 7, 7 both bots
    /// are ahead, giving rank 3, and the first of the tied bots takes the camera.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 3, 1, true, 1)]
    [InlineData(0, 0, 0, 1, true, 1)]
    [InlineData(6, 7, 7, 3, false, 0)]
    [InlineData(5, 2, 9, 2, false, 2)]
    public void RankCountsTheBotsAheadOfTheUserAndTheCameraGoesToTheWinner(int user, int bot0, int bot1, int rank, bool win, int winnerLane)
    {
        using var game = new DapChuotWorld(1);
        var round = DapChuotWorld.Round;
        game.Start(NoTurns);
        // Scores are written after the start and stay put because the grid has no turns; the
        // manager ranks them when the clock ends.
        DapChuotWorld.User.score = user;
        (round.bots[0].score, round.bots[1].score) = (bot0, bot1);
        // Emitters are recognised by the start of their object's name, so renaming the effect
        // would break this check.
        static bool Firework() => EngineObject.FindObjectsOfType<Engine.Rendering.ParticleEmitter>().Any(e => e.GameObject.Name.StartsWith("Firework", StringComparison.Ordinal));
        // Either event ends the wait. A win shows the firework before the popup, while a loss has
        // no firework and would otherwise run into the time limit.
        Assert.True(game.World.Host.RunUntil(() => Firework() || SceneManager.ins!.popup_EndGame is { isOpened: true }, 45f));
        Assert.Equal(win, Firework());
        var end = game.Driver.WaitForEndGame(10f);
        Assert.Equal(rank, round.rank);
        Assert.Equal(win, end.isWin);
        Assert.True(round.isLockHammer);
        Assert.False(round.miniGameInfo!.ActiveSelf);

        // Two bots leave the fourth character unused, so lane 0 is the first bot, 1 the user and 2
        // the second bot.
        GameObject[] lanes = [round.bot1!, round.player!, round.bot3!];
        var winner = lanes[winnerLane];
        Assert.Equal(winner.Transform.Position.X, round.mainCamera!.Transform.Position.X, 3);
        Assert.Equal(DapChuot_GameManager.WinnerCameraY, round.mainCamera.Transform.Position.Y, 3);
        Assert.Equal(DapChuot_GameManager.WinnerCameraZ, round.mainCamera.Transform.Position.Z, 3);
        // The winner's animator must hold action 2 and everyone else's action 1, so exactly one
        // lane celebrates.
        var actions = lanes.Select(l => l.GetComponent<Engine.Animation.Animator>()!.GetInteger(DapChuot_Lane.Actions)).ToArray();
        Assert.Equal(2, actions[winnerLane]);
        Assert.All(actions.Where((_, i) => i != winnerLane), a => Assert.Equal(1, a));
        Assert.All(round.bots, b => Assert.False(b.hammer!.ActiveSelf));
        Assert.False(DapChuotWorld.User.hammer!.ActiveSelf);
    }
}

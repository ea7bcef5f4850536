/*
 * Checks single glass-bridge rules, mostly by calling static functions or one component method
 * without loading a scene. Random choices are made repeatable either by passing the draw in as an
 * argument or by seeding Rng. Tests that create components open a HeadlessHost first, and only the
 * level-option test boots the real scene.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Shardline;

namespace Game.Tests.GlassBridge;

public sealed class GlassRuleTests
{
    /// <summary>
    /// Levels 0 to 4 give the level plus 2 pairs.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 6)]
    public void BridgeLengthFollowsTheSavedLevel(int level, int pairs) => Assert.Equal(pairs, GlassGameHandle.GroundsForLevel(level));

    /// <summary>
    /// Levels outside 0 to 4, negative ones included, get a random length instead. Both ends of the
    /// range are allowed, and 200 draws with a fixed seed repeat the same check each run.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(40)]
    [InlineData(-3)]
    public void HighAndNegativeLevelsDrawFiveToSevenPairs(int level)
    {
        Rng.Seed(7);
        for (var i = 0; i < 200; i++) Assert.InRange(GlassGameHandle.GroundsForLevel(level), 5, 7);
    }

    /// <summary>
    /// Among the levels tried, 0 and the odd numbers open the new mode, while 2 and 4 open the free
    /// run.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void PlayModeFollowsTheLevelNumber(int levelMinigame, bool newMode) =>
        Assert.Equal(newMode, GlassGameHandle.IsNewPlayModeLevel(levelMinigame));

    [Fact]
    public void FirstTileBreaksForDrawsFiveToNine()
    {
        var breaks = 0;
        for (var draw = 1; draw <= 9; draw++) if (ManageGlassObj.FirstTileBreaks(draw)) breaks++;
        Assert.Equal(5, breaks);
        // The count of five alone would also fit other sets of draws; this pins the lower edge,
        // where 4 still holds and 5 breaks.
        Assert.False(ManageGlassObj.FirstTileBreaks(4));
    }

    /// <summary>
    /// Part seconds round up, so 0.4 shows as 1 and 59.5 carries over into a full minute. Negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(29.98f, "00:30")]
    [InlineData(0.4f, "00:01")]
    [InlineData(-0.5f, "00:00")]
    [InlineData(59.5f, "01:00")]
    public void CountdownText(float time, string text) => Assert.Equal(text, ManageUIGlass.FormatCountdown(time));

    [Theory]
    [InlineData(30f, "00:30")]
    [InlineData(60f, "01:00")]
    [InlineData(59.5f, "01:00")]
    public void TheClockBeforeTheStartShowsItsFirstTick(float time, string text)
    {
        Assert.Equal(text, ManageUIGlass.FormatBeforeStart(time));
        // Takes one frame of 1/60 second off the clock, scaled by CountdownSpeed. The label shown
        // before the start must match it, so the text does not jump when the clock begins to run.
        Assert.Equal(text, ManageUIGlass.FormatCountdown(time - 1f / 60f * ManageUIGlass.CountdownSpeed));
    }

    /// <summary>
    /// The label is the number of wins plus one. For int.MaxValue the sum no longer fits an int,
    /// and negative wins count as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "LEVEL 1")]
    [InlineData(41, "LEVEL 42")]
    [InlineData(int.MaxValue, "LEVEL 2147483648")]
    [InlineData(-7, "LEVEL 1")]
    public void TheLevelLabelCountsTheWinsWithoutOverflow(int wins, string text) => Assert.Equal(text, ManageUIGlass.LevelLabel(wins));

    /// <summary>
    /// The option counts levels from 1, so option 1 gives the 2 pairs of saved level 0, and option
    /// 5 gives the 6 pairs of saved level 4.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(4, false, 5)]
    [InlineData(5, true, 6)]
    public void TheLevelOptionOpensTheBridgeOfThatLevel(int level, bool newMode, int pairs)
    {
        using var world = new GameWorld();
        Assert.True(Game.Shell.GameBoot.Open(GlassSceneBuilder.SceneName, level));
        Assert.True(world.Host.LoadScene(GlassSceneBuilder.SceneName));
        world.Host.Step(2);
        Assert.Equal(newMode, GlassGameHandle.Instance!.isNewGamePlay);
        Assert.Equal(pairs, GenGlass.Instance!.numOfG);
    }

    /// <summary>
    /// On an untouched pair only the draw decides: up to 50 takes child 1, above that child 0. On a
    /// touched pair the draw is ignored and the safe tile is taken, which is child 1 when the first
    /// tile breaks. Child indexes start at 0, so child 1 is the second tile.
    /// </summary>
    [Theory]
    [InlineData(true, true, 50, 1)]
    [InlineData(true, true, 51, 0)]
    [InlineData(false, true, 10, 1)]
    [InlineData(false, false, 10, 0)]
    [InlineData(false, true, 90, 1)]
    public void BotsGuessOnUntouchedPairsAndTakeTheSafeTileOtherwise(bool untouched, bool firstBreaks, int draw, int child)
    {
        using var host = new HeadlessHost();
        var pair = new GameObject("pair").AddComponent<ManageGlassObj>();
        pair.isPerfect = untouched;
        pair.isGlass1 = firstBreaks;
        Assert.Equal(child, ManageBotGlass.ChildToTake(pair, draw));
    }

    [Fact]
    public void JumpForceGoesStraightUpStandingAndAddsTheFacingWhileSteering()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("p").AddComponent<ManagePlayerGlass>();
        player.forceUp = 100f;
        player.ratioForceUp = 1f;
        player.ratioForceMove = 0.5f;
        // The result is 130 from a forceUp of 100 and a ratio of 1, so the method applies a
        // further factor of 1.3. While steering, half of that 130 is added along the facing,
        // giving 65 on Z.
        Assert.Equal(new Vector3(0f, 130f, 0f), player.JumpForce(Vector2.Zero));
        var steering = player.JumpForce(new Vector2(0f, 1f));
        Assert.Equal(130f, steering.Y, 3);
        Assert.Equal(65f, steering.Z, 3);
    }

    [Fact]
    public void DragDirectionHasADeadZoneAndFollowsTheCamera()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject("cam").AddComponent<Engine.Rendering.Camera>();
        var player = new GameObject("p").AddComponent<ManagePlayerGlass>();
        player._camera = cam;
        // A drag of 20 lies in the dead zone and gives no direction. The drag of 400 passes it,
        // and its distance is left in dis for the comparison below.
        Assert.Equal(Vector3.Zero, player.DirectControl(Vector2.Zero, new Vector2(20f, 0f), 0f));
        var up = player.DirectControl(Vector2.Zero, new Vector2(0f, 400f), 0f);
        Assert.Equal(-1f, up.Z, 3);
        Assert.True(player.dis > ManagePlayerGlass.MinForceDistance);
    }

    [Fact]
    public void StayTimerSuggestsTheHintOnceNearTheLastTile()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("p").AddComponent<ManagePlayerGlass>();
        var raised = 0;
        // The event is static, so subscribers are cleared before and after the test to keep the
        // count independent of other tests.
        GlassGameHandle.OnOverLimitTimeStay.Clear();
        GlassGameHandle.OnOverLimitTimeStay.Subscribe(() => raised++);
        player.limitTimeStay = 1f;
        player.canFxHint = true;
        // Five seconds is well over the limit of 1, but nothing may be raised before the game has
        // started.
        player.StayTimer(5f);
        Assert.Equal(0, raised);
        player.isGameStart = true;
        // Thirty steps of 0.1 add up to about 3 seconds, three times the limit, yet the hint must
        // be raised only once.
        for (var i = 0; i < 30; i++) player.StayTimer(0.1f);
        Assert.Equal(1, raised);
        // Moving 10 units away counts as leaving the spot, so the next call must set the waiting
        // time back to zero.
        player.Transform.Position = new Vector3(0f, 0f, 10f);
        player.StayTimer(0.1f);
        Assert.Equal(0f, player.cdTime);
        GlassGameHandle.OnOverLimitTimeStay.Clear();
    }
}

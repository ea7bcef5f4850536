/*
 * Checks the rolling gold and cup counters: step sizes, the values shown on the way, when the
 * callback fires and what a pause does. Apart from the step table, a test builds a ShellWorld,
 * arrives in the fixture scene and sets the saved balance before it starts a roll, because the
 * call gets only the old value and the target comes from the save. Time moves only when the host
 * is stepped, so text and callbacks are read between known frames.
 */
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class RollUpTests
{
    /// <summary>
    /// Rows sit on both sides of a limit: 50 gives 2, 51 gives 4. From 1600 up they fit d / 30 cut
    /// to a whole number (1600 gives 53), from -1600 down d / 20 (-1610 gives -80). Zero counts as
    /// a fall, with -2.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 4)]
    [InlineData(99, 4)]
    [InlineData(100, 6)]
    [InlineData(199, 6)]
    [InlineData(200, 8)]
    [InlineData(399, 8)]
    [InlineData(400, 10)]
    [InlineData(499, 10)]
    [InlineData(500, 20)]
    [InlineData(799, 20)]
    [InlineData(800, 40)]
    [InlineData(1599, 40)]
    [InlineData(1600, 53)]
    [InlineData(3000, 100)]
    [InlineData(0, -2)]
    [InlineData(-29, -2)]
    [InlineData(-30, -5)]
    [InlineData(-99, -5)]
    [InlineData(-100, -10)]
    [InlineData(-199, -10)]
    [InlineData(-200, -20)]
    [InlineData(-799, -20)]
    [InlineData(-800, -40)]
    [InlineData(-1599, -40)]
    [InlineData(-1600, -80)]
    [InlineData(-1610, -80)]
    [InlineData(-4000, -200)]
    public void GoldStepFollowsTheTable(int d, int step) => Assert.Equal(step, CounterRollUp.GoldStep(d));

    /// <summary>Rolls with a text that records every value it shows.</summary>
    private static (Text text, List<string> shown) Counter(string start)
    {
        // Red at the start, so that white at the end shows the roll set the colour. The list stays
        // empty until the caller or Run adds to it.
        var text = new GameObject("counter").AddComponent<Text>();
        text.Value = start;
        text.Color = Color.Red;
        return (text, []);
    }

    /// <summary>
    /// Notes the text once a frame, skipping repeats, until the condition holds or the time is used
    /// up. Running out of time raises no failure, so callers must assert the callback themselves.
    /// </summary>
    private static void Run(ShellWorld world, Text text, List<string> shown, Func<bool> until, float seconds)
    {
        var frames = (int)(seconds / world.Host.Delta);
        for (var i = 0; i < frames && !until(); i++)
        {
            world.Host.Step();
            if (shown.Count == 0 || shown[^1] != text.Value) shown.Add(text.Value);
        }
    }

    [Fact]
    public void GoldRollsInStepsThenShowsTheBalanceAndCallsBackAfterAPause()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.gold = 200;
        var (text, shown) = Counter("100");
        var doneAt = -1;
        ShellWorld.Scene.OpenTweenGem(text, 100, () => doneAt = Engine.Timing.Time.FrameCount);
        // The first step is taken inside the call, so 106 is noted before a frame has run.
        shown.Add(text.Value);
        Run(world, text, shown, () => doneAt >= 0, 3f);
        var expected = new List<string>();
        // A rise of 100 moves by 6, so 202 is shown past the target before the exact 200 replaces
        // it.
        for (var v = 106; v <= 202; v += 6) expected.Add(v.ToString());
        expected.Add("200");
        Assert.Equal(expected, shown);
        Assert.Equal(Color.White, text.Color);
        Assert.True(doneAt >= 0);
    }

    [Fact]
    public void SpendingRollsDownToTheBalance()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.gold = 0;
        var (text, shown) = Counter("1000");
        var done = false;
        ShellWorld.Scene.OpenTweenGem(text, 1000, () => done = true);
        shown.Add(text.Value);
        Run(world, text, shown, () => done, 3f);
        Assert.True(done);
        // A fall of 1000 moves by -40: 1000 / 40 = 25 values, 960 down to 0.
        Assert.Equal(25, shown.Count);
        Assert.Equal("960", shown[0]);
        Assert.Equal("0", shown[^1]);
    }

    [Fact]
    public void CupsRollOneAtATime()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.cup = 8;
        var (text, shown) = Counter("5");
        var done = false;
        ShellWorld.Scene.OpenTweenCup(text, 5, () => done = true);
        shown.Add(text.Value);
        world.Host.StepSeconds(0.15f);
        Assert.Equal("7", text.Value);
        Run(world, text, shown, () => done, 2f);
        Assert.Equal(["6", "7", "8"], shown);
        Assert.True(done);
    }

    /// <summary>
    /// The balance comes from the save, so 150 must be reached even when the text cannot be read as
    /// a number.
    /// </summary>
    [Theory]
    [InlineData("120 ")]
    [InlineData("lots")]
    [InlineData("")]
    public void ATextThatIsNotAPlainNumberStillFinishesAndCallsBack(string start)
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.gold = 150;
        var (text, shown) = Counter(start);
        var done = false;
        ShellWorld.Scene.OpenTweenGem(text, 120, () => done = true);
        Run(world, text, shown, () => done, 2f);
        Assert.True(done);
        Assert.Equal("150", text.Value);
    }

    /// <summary>
    /// One roll has no text, the other starts at its target of 70. Both callbacks still wait longer
    /// than 0.25 s and fire by 0.35 s.
    /// </summary>
    [Fact]
    public void NoTextOrNothingToRollOnlyWaitsBeforeTheCallback()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.gold = 70;
        ShellWorld.Save.cup = 70;
        var calls = 0;
        ShellWorld.Scene.OpenTweenGem(null, 10, () => calls++);
        var (text, shown) = Counter("70");
        ShellWorld.Scene.OpenTweenCup(text, 70, () => calls++);
        world.Host.StepSeconds(0.25f);
        Assert.Equal(0, calls);
        world.Host.StepSeconds(0.1f);
        Assert.Equal(2, calls);
        Assert.Equal("70", text.Value);
        Assert.Empty(shown);
    }

    [Fact]
    public void ASecondRollRestartsFromItsOldValueAndKeepsTheFirstCallbackUnlessItBringsOne()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        var scene = ShellWorld.Scene;
        ShellWorld.Save.gold = 300;
        var (text, shown) = Counter("100");
        var first = 0;
        scene.OpenTweenGem(text, 100, () => first++);
        world.Host.StepSeconds(0.1f);
        scene.OpenTweenGem(text, 250, null);
        // The rise is now 300 - 250 = 50, so the first step is 2, whatever value the earlier roll
        // had reached.
        Assert.Equal("252", text.Value);
        Run(world, text, shown, () => first > 0, 2f);
        Assert.Equal(1, first);
        Assert.Equal("300", text.Value);

        var second = 0;
        ShellWorld.Save.gold = 400;
        scene.OpenTweenGem(text, 300, () => first++);
        world.Host.StepSeconds(0.05f);
        scene.OpenTweenGem(text, 300, () => second++);
        world.Host.StepSeconds(2f);
        // This time the second call brought its own callback, which replaced the waiting one;
        // first keeps the 1 from the earlier roll.
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void APausedSceneFreezesTheRoll()
    {
        using var world = new ShellWorld(0.01f);
        world.Arrive();
        ShellWorld.Save.gold = 500;
        var (text, _) = Counter("0");
        var done = false;
        ShellWorld.Scene.OpenTweenGem(text, 0, () => done = true);
        world.Host.StepSeconds(0.1f);
        ShellWorld.Scene.isPause = true;
        // One frame lets the pause take hold before the frozen value is read.
        world.Host.Step();
        var frozen = text.Value;
        world.Host.StepSeconds(3f);
        Assert.Equal(frozen, text.Value);
        Assert.False(done);
        ShellWorld.Scene.isPause = false;
        world.Host.StepSeconds(3f);
        Assert.True(done);
    }
}

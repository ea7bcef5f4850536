/*
 * Checks the arithmetic behind the loading bar, the placing of copies along a line and the length
 * of a walker's path, mostly as pure functions without a world. Only the banner test boots the
 * game.
 */
using System.Numerics;
using Game.Shell;

namespace Game.Tests.Hub;

public class LoadingTests
{
    /// <summary>
    /// The label is the width's share of 707, cut to a whole percent and held within 0 and 100: 300
    /// / 707 is 42.4 %, shown as 42%.
    /// </summary>
    [Theory]
    [InlineData(0f, "00%")]
    [InlineData(36f, "05%")]
    [InlineData(71f, "10%")]
    [InlineData(300f, "42%")]
    [InlineData(707f, "100%")]
    [InlineData(760f, "100%")]
    [InlineData(-20f, "00%")]
    public void Label(float width, string text) => Assert.Equal(text, LoadingBar.Label(width));

    /// <summary>
    /// The rows fit 707 * dt / (min(adTime, 8) - logo): an adTime of 100 with a logo of 2 leaves 6.
    /// When the span is zero or negative, the whole bar is filled in one step.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f, 2f, 707f / 6f)]
    [InlineData(0.5f, 4f, 2f, 707f / 4f)]
    [InlineData(1f, 12f, 0f, 707f / 8f)]
    [InlineData(0.1f, 2f, 2f, 707f)]
    [InlineData(0.1f, 1f, 2f, 707f)]
    public void BarStepNeverDividesByAnEmptySpan(float dt, float adTime, float logo, float step) =>
        Assert.Equal(step, LoadingBar.Step(dt, adTime, logo), 2);

    /// <summary>
    /// Spacing is length over count and the first copy stands one space in: 10 / 5 gives 2, 4 and
    /// so on up to the end point.
    /// </summary>
    public static TheoryData<Vector3[], int, float[]> Lines => new()
    {
        { [new(0, 0, 0), new(10, 0, 0)], 5, [2, 4, 6, 8, 10] },
        { [new(0, 0, 0), new(3, 0, 0), new(10, 0, 0)], 2, [5, 10] },
        { [new(4, 0, 0)], 3, [4, 4, 4] },
        { [new(0, 0, 0), new(10, 0, 0)], 0, [] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void CopiesStandEvenlyAlongTheLine(Vector3[] points, int count, float[] xs)
    {
        var placed = InitManager.Positions(points, count, [], [], out _);
        Assert.Equal(xs.Length, placed.Count);
        for (var i = 0; i < xs.Length; i++) Assert.Equal(xs[i], placed[i].X, 3);
    }

    [Fact]
    public void WalkerLengthCountsTheWayToTheFirstPoint() =>
        Assert.Equal(3f + 4f + 5f, MovePath.Length(Vector3.Zero, [new Vector3(3, 0, 0), new Vector3(3, 4, 0), new Vector3(3, 4, 5)]), 3);

    [Fact]
    public void TheBannerBackdropStaysHiddenWhileNoBannerAsksForIt()
    {
        using var world = new Game.Tests.Shell.ShellWorld(0.05f);
        world.Boot();
        world.Host.StepSeconds(2f);
        Assert.False(BG_Banner.ins!.background!.ActiveSelf);
    }
}

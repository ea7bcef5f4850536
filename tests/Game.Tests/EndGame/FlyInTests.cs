/*
 * Checks the icons that fly to a counter when a reward is shown: how many an amount gives, when
 * the completion callback runs, and the curve computed between two points. The effects sit on bare
 * game objects under a headless host, without the end-of-game world, and stepping that host is
 * what makes the icons fly.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Game.Popups.Endgame;

namespace Game.Tests.EndGame;

public sealed class FlyInTests
{
    /// <summary>
    /// Bucket tops are inclusive: 50 gold is one icon and 51 two, 350 is four and 351 five.
    /// Crystals are held between one and eight, so 0 still gives one icon and 20 gives eight.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(false, 50, 1)]
    [InlineData(false, 51, 2)]
    [InlineData(false, 200, 3)]
    [InlineData(false, 350, 4)]
    [InlineData(false, 351, 5)]
    [InlineData(false, 1000, 6)]
    [InlineData(false, 2000, 7)]
    [InlineData(false, 2001, 8)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 3, 3)]
    [InlineData(true, 20, 8)]
    public void GoldIconsComeInBucketsAndCrystalIconsOnePerUnitUpToEight(bool crystal, int amount, int icons)
    {
        using var host = new HeadlessHost();
        var effect = new GameObject("fx").AddComponent<EffectGem>();
        effect.isCrystal = crystal;
        Assert.Equal(icons, effect.IconCount(amount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void CupIconsAreOnePerCup(int cups)
    {
        using var host = new HeadlessHost();
        Assert.Equal(cups, new GameObject("fx").AddComponent<EffectCup>().IconCount(cups));
    }

    /// <summary>
    /// With amount 0 no icon lands, so the callback does not run at all.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    public void TheCompletionRunsOnceWhenTheFirstIconLandsAndIconsAreReused(int amount, int completions)
    {
        using var host = new HeadlessHost();
        var effect = new GameObject("fx").AddComponent<EffectCup>();
        var origin = new GameObject("from").Transform;
        var target = new GameObject("to").Transform;
        target.Position = new Vector3(300f, 500f, 0f);
        var done = 0;
        effect.ShowEffect(amount, origin, target, () => done++);
        host.StepSeconds(3f);
        Assert.Equal(completions, done);
        Assert.Equal(amount, effect.poolArrayGem.Count);
        Assert.All(effect.poolArrayGem, icon => Assert.False(icon.GameObject.ActiveSelf));
        // The second run must find its icons in the pool: the count stays at the amount, while
        // done doubles.
        effect.ShowEffect(amount, origin, target, () => done++);
        host.StepSeconds(3f);
        Assert.Equal(amount, effect.poolArrayGem.Count);
        Assert.Equal(2 * completions, done);
    }

    [Fact]
    public void TheCurveStartsAtTheOriginAndEndsOnTheTarget()
    {
        using var host = new HeadlessHost();
        var effect = new GameObject("fx").AddComponent<EffectGem>();
        // Fifty steps of 0.02 need 51 points, index 50 being the end of the curve.
        var path = new Vector2[51];
        effect.bezier_level2(new Vector2(0f, 0f), new Vector2(50f, 80f), new Vector2(100f, 10f), 0.02f, path, 50);
        Assert.Equal(Vector2.Zero, path[0]);
        Assert.Equal(new Vector2(100f, 10f), path[50]);
        // A straight line would pass the middle at height 5; the middle point's 80 lifts it, to
        // 42.5 on a quadratic curve.
        Assert.True(path[25].Y > 30f);
    }
}

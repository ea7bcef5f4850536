/*
 * Checks curve evaluation between keys, the holding of end values outside them, and the time order
 * of keys.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void EaseInOutIsFlatAtBothEndsAndHeldOutside(float t, float expected)
    {
        var c = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(expected, c.Evaluate(t), 4);
    }

    [Fact]
    public void LinearCurveIsAStraightLine()
    {
        var c = AnimationCurve.Linear(0, 2, 4, 10);
        // The slope is (10 - 2) / 4 = 2, so time 2 gives 2 + 4 = 6.
        Assert.Equal(6f, c.Evaluate(2f), 4);
        Assert.Equal(3f, c.Evaluate(0.5f), 4);
    }

    [Fact]
    public void KeysStayInTimeOrder()
    {
        var c = new AnimationCurve();
        c.AddKey(1f, 5f);
        c.AddKey(0f, 1f);
        // A second key at time 1 replaces the first, so two keys remain and the value becomes 7.
        c.AddKey(1f, 7f);
        Assert.Equal(2, c.Length);
        Assert.Equal(7f, c.Evaluate(1f));
        Assert.Equal(0f, c.Keys[0].Time);
    }
}

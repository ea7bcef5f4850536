/*
 * Pins down the shapes of the preset animation curves and the Bézier evaluation used for movement
 * along a path. The curves are sampled at chosen times, including times outside 0 to 1, where the
 * end value is held. The path function is checked with one, two, four and many control points,
 * against hand-worked values or the closed cubic formula, and must reject an empty list.
 */
using System.Numerics;
using Engine.Animation;
using UIHelper.UI.Animation;

namespace Game.Tests.UIToolkit;

public sealed class PresetCurvesTests
{
    /// <summary>
    /// The bounce curves leave the 0 to 1 range on purpose, down to -0.15 and up to 1.15, so users
    /// of a curve must not assume a bounded result. InOutElastic and Bobble end where they begin,
    /// at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("Linear", 0.25f, 0.25f)]
    [InlineData("Linear", 1.5f, 1f)]
    [InlineData("InOutEase", 0.25f, 0.15625f)]
    [InlineData("InOutEase", 0.5f, 0.5f)]
    [InlineData("InEase", 0.5f, 0.25f)]
    [InlineData("InOutClimb", 0.25f, 0.34375f)]
    [InlineData("InOutClimb", 0.5f, 0.5f)]
    [InlineData("InClimb", 0.5f, 0.75f)]
    [InlineData("InOutBounce", 0.2f, -0.15f)]
    [InlineData("InOutBounce", 0.5f, 0.5f)]
    [InlineData("InOutBounce", 0.8f, 1.15f)]
    [InlineData("InMiddleBounce", 0.5f, -0.15f)]
    [InlineData("InMiddleBounce", 0.75f, 0.425f)]
    [InlineData("OutMiddleBounce", 0.5f, 1.15f)]
    [InlineData("InBounce", 0.15f, -0.15f)]
    [InlineData("InBounce", 1f, 1f)]
    [InlineData("OutBounce", 0.85f, 1.15f)]
    [InlineData("InOutElastic", 0.5f, 1f)]
    [InlineData("InOutElastic", 1f, 0f)]
    [InlineData("InOutElastic", 0.25f, 0.5f)]
    [InlineData("Bobble", 0f, 1f)]
    [InlineData("Bobble", 0.1f, 1.1f)]
    [InlineData("Bobble", 0.2f, 1.2f)]
    [InlineData("Bobble", 1f, 1f)]
    [InlineData("Bobble", -1f, 1f)]
    public void PresetCurvesPassTheirPoints(string name, float time, float expected)
    {
        // Curves are looked up by field name through reflection, so renaming a field in
        // PresetCurves fails here at run time and not at compile time.
        var curve = (AnimationCurve)typeof(PresetCurves).GetField(name)!.GetValue(null)!;
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void OnePointIsEveryPoint(float t) =>
        Assert.Equal(new Vector2(3f, 4f), PresetCurves.GetBrizerRecusive(t, [new Vector2(3f, 4f)]));

    /// <summary>
    /// Inside the range the result is the plain blend, 0.25 giving (25, 50); t below 0 or above 1
    /// is held at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0f, 0f)]
    [InlineData(0.25f, 25f, 50f)]
    [InlineData(1.1f, 100f, 200f)]
    public void TwoPointsGiveTheSegmentHeldAtItsEnds(float t, float x, float y) =>
        Assert.Equal(new Vector2(x, y), PresetCurves.GetBrizerRecusive(t, [Vector2.Zero, new Vector2(100f, 200f)]));

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1.1f)]
    public void FourPointsGiveTheCubicCurve(float t)
    {
        Vector2[] p = [new(0f, 0f), new(10f, 40f), new(60f, 40f), new(80f, 0f)];
        var u = Math.Clamp(t, 0f, 1f);
        // The cubic Bernstein form. At t = 0.5 it gives x = (3 × 10 + 3 × 60 + 80) / 8 = 36.25 and
        // y = (3 × 40 + 3 × 40) / 8 = 30. Clamping t first makes 1.1 yield the last point.
        var expected = p[0] * (1 - u) * (1 - u) * (1 - u) + p[1] * 3 * u * (1 - u) * (1 - u) + p[2] * 3 * u * u * (1 - u) + p[3] * u * u * u;
        var got = PresetCurves.GetBrizerRecusive(t, p);
        Assert.Equal(expected.X, got.X, 3);
        Assert.Equal(expected.Y, got.Y, 3);
    }

    [Fact]
    public void ManyEvenPointsOnALineKeepTheirSpacing()
    {
        var p = new Vector2[40];
        for (var i = 0; i < p.Length; i++) p[i] = new Vector2(i, 0f);
        // Evenly spaced control points on a line make the curve linear in t, so the middle is 39 ×
        // 0.5 = 19.5. With 40 points, an evaluation that called itself twice per level would need
        // about 2^39 calls, so this also guards the cost.
        Assert.Equal(19.5f, PresetCurves.GetBrizerRecusive(0.5f, p).X, 3);
    }

    [Fact]
    public void NoPointsIsRefused()
    {
        using var host = new Engine.Hosting.HeadlessHost();
        Assert.Throws<ArgumentException>(() => PresetCurves.GetBrizerRecusive(0.5f, []));
        // The constructor itself must refuse the empty path, before anything is played.
        // Assert.Throws wants exactly ArgumentException; a derived type would fail.
        Assert.Throws<ArgumentException>(() => new AnimationUIMovePath(0f, 1f, PresetCurves.Linear, new Engine.Objects.GameObject("t").Transform, []));
    }
}

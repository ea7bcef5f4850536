/*
 * Checks how a MySlider drives its filled image and one of two handles, a turning needle or a
 * marker on a curved track. Make builds the gauge inside a live HeadlessHost, then each test sets
 * Value and reads the fill amount or the handle's transform. Nothing steps the host in between, so
 * a change of Value has to take effect at once.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using UIHelper.UI;

namespace Game.Tests.UIToolkit;

public sealed class SliderTests
{
    private sealed record Gauge(MySlider Slider, Image Fill, SliderHandlePiggy Needle, SliderHandleBackground Track);

    /// <summary>
    /// Builds both handles every time, but only the one picked by kind is given to the slider and
    /// follows its value.
    /// </summary>
    private static Gauge Make(float maxValue, BaseSliderHandleKind kind)
    {
        var canvas = UiObject.CreateCanvas("c");
        var root = UiObject.Create("Gauge", canvas.Transform);
        var fill = UiObject.Create("Fill", root.Transform).GameObject.AddComponent<Image>();
        fill.Type = ImageType.Filled;
        var needle = root.GameObject.AddComponent<SliderHandlePiggy>();
        needle.handle = UiObject.Create("Needle", root.Transform).Transform;
        var track = root.GameObject.AddComponent<SliderHandleBackground>();
        track.handle = UiObject.Create("Marker", root.Transform).Transform;
        // These four points shape a cubic Bezier curve that starts at the first and ends at the
        // last.
        Vector2[] marks = [new(100f, 100f), new(200f, 300f), new(400f, 300f), new(500f, 100f)];
        track.paths = marks.Select((m, i) =>
        {
            var t = UiObject.Create("P" + i, canvas.Transform).Transform;
            t.Position = new Vector3(m, 0f);
            return t;
        }).ToArray();
        var slider = root.GameObject.AddComponent<MySlider>();
        slider.maxValue = maxValue;
        slider.imgFill = fill;
        slider.handle = kind == BaseSliderHandleKind.Needle ? needle : track;
        return new Gauge(slider, fill, needle, track);
    }

    public enum BaseSliderHandleKind { Needle, Track }

    /// <summary>
    /// The fill is value / maxValue held to 0..1, and the needle turns -186 degrees times the fill,
    /// so 50 of 200 gives 0.25 and -46.5. A zero or negative maximum, or a NaN value, gives 0.
    /// </summary>
    [Theory]
    [InlineData(200f, 50f, 0.25f, -46.5f)]
    [InlineData(200f, 300f, 1f, -186f)]
    [InlineData(200f, -20f, 0f, 0f)]
    [InlineData(1f, 0.5f, 0.5f, -93f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0f, 5f, 0f, 0f)]
    [InlineData(-4f, 5f, 0f, 0f)]
    [InlineData(10f, float.NaN, 0f, 0f)]
    public void TheFillIsTheHeldShareAndTheNeedleTurnsWithIt(float maxValue, float value, float fill, float needle)
    {
        using var host = new HeadlessHost();
        var g = Make(maxValue, BaseSliderHandleKind.Needle);
        g.Slider.Value = value;
        Assert.Equal(fill, g.Fill.FillAmount, 4);
        // Compared as an angle difference, because -46.5 and 313.5 degrees are the same turn.
        Assert.Equal(0f, Mathx.DeltaAngle(needle, g.Needle.handle!.EulerAngles.Z), 2);
        // The slider keeps the value as it was set; only the displayed share is clamped, so 300 of
        // 200 still reads back as 300.
        Assert.Equal(value, g.Slider.Value);
    }

    /// <summary>
    /// At 50 of 100 the curve gives x = (100 + 3*200 + 3*400 + 500) / 8 = 300 and y = (100 + 3*300
    /// + 3*300 + 100) / 8 = 250. Values outside 0..100 stop at the ends.
    /// </summary>
    [Theory]
    [InlineData(-5f, 100f, 100f)]
    [InlineData(0f, 100f, 100f)]
    [InlineData(50f, 300f, 250f)]
    [InlineData(100f, 500f, 100f)]
    [InlineData(900f, 500f, 100f)]
    public void TheTrackMarkerRidesTheCurve(float value, float x, float y)
    {
        using var host = new HeadlessHost();
        var g = Make(100f, BaseSliderHandleKind.Track);
        g.Slider.Value = value;
        var at = g.Track.handle!.Position;
        Assert.Equal(x, at.X, 2);
        Assert.Equal(y, at.Y, 2);
        Assert.Equal(0f, at.Z);
    }

    /// <summary>
    /// The angle points from the marker to the curve point 0.1 further on. At 0 that point is
    /// (132.8, 154), and atan(54 / 32.8) is 58.73 degrees. From 95 the look-ahead stops at the end
    /// of the curve.
    /// </summary>
    [Theory]
    [InlineData(0f, 58.73f)]
    [InlineData(50f, -7.63f)]
    [InlineData(95f, -61.11f)]
    [InlineData(100f, -61.11f)]
    public void TheTrackMarkerTurnsInThePlaneToFaceAlongTheTrack(float value, float degrees)
    {
        using var host = new HeadlessHost();
        var g = Make(100f, BaseSliderHandleKind.Track);
        // At the very end there is no point ahead to face, so the marker keeps its last angle.
        // Visiting 95 first makes that angle a known one.
        if (value == 100f) g.Slider.Value = 95f;
        g.Slider.Value = value;
        var rotation = g.Track.handle!.EulerAngles;
        Assert.Equal(0f, rotation.X, 3);
        Assert.Equal(0f, rotation.Y, 3);
        Assert.Equal(degrees, Mathx.WrapAngle(rotation.Z), 1);
    }
}

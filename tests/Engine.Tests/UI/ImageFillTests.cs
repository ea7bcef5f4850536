/*
 * Checks the geometry an Image computes for drawing: the partial rectangle and texture coordinates
 * of linear fills, the arc of radial fills, aspect-preserving and native sizes, and slice borders.
 * The tests send no input and take no host step; they set properties and read the results straight
 * back, so these values must be up to date without a frame in between.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageFillTests
{
    // A 200×100 image with a centred pivot: its local rect is (-100, -50, 200, 100).
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, -100f, -50f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 50f, -50f, 50f, 100f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, -100f, -50f, 200f, 50f, 0f, 0f, 1f, 0.5f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, -100f, 0f, 200f, 50f, 0f, 0.5f, 1f, 0.5f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1.5f, -100f, -50f, 200f, 100f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, -1f, -100f, -50f, 0f, 100f, 0f, 0f, 0f, 1f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.3f, -100f, -50f, 200f, 100f, 0f, 0f, 1f, 1f)]
    public void FilledImagesDrawOnlyTheirShare(FillMethod method, FillOrigin origin, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        // Worked row: filling 0.25 from the right of a 200 wide image gives a width of 50 starting
        // at 100 - 50 = 50, and the texture part starts at 0.75 so that the picture is cropped,
        // not squeezed.
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Image("Bar", canvas.Transform, new Vector2(540, 960), new Vector2(200, 100));
        img.Type = ImageType.Filled;
        img.FillMethod = method;
        img.FillOrigin = origin;
        // Amounts are clamped to 0 to 1: 1.5 fills everything and -1 gives zero width. For
        // Radial360 the full rectangle comes back whatever the amount, since its share is
        // described by an arc instead.
        img.FillAmount = amount;
        var rect = img.GetFilledRect(out var uv);
        UiTestKit.AssertRect(new Rect(x, y, w, h), rect);
        UiTestKit.AssertRect(new Rect(u, v, uw, vh), uv);
    }

    /// <summary>
    /// Angles are in degrees, with Right at 0, Top at 90 and Bottom at 270. The sweep is 360 times
    /// the amount and negative when clockwise, so a quarter clockwise from the top is 90 and -90.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 0.25f, 90f, -90f)]
    [InlineData(FillOrigin.Bottom, false, 0.5f, 270f, 180f)]
    [InlineData(FillOrigin.Right, true, 1f, 0f, -360f)]
    public void RadialFillsGiveTheirArc(FillOrigin origin, bool clockwise, float amount, float start, float sweep)
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Image("Timer", canvas.Transform, new Vector2(540, 960), new Vector2(200, 200));
        img.Type = ImageType.Filled;
        img.FillOrigin = origin;
        img.FillClockwise = clockwise;
        img.FillAmount = amount;
        img.GetRadialArc(out var s, out var sw);
        Assert.Equal(start, s, 3);
        Assert.Equal(sweep, sw, 3);
    }

    [Fact]
    public void PreserveAspectNativeSizeAndSlices()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Image("Icon", canvas.Transform, new Vector2(540, 960), new Vector2(200, 100));
        img.SetSprite(BuiltinSprites.Star);
        img.PreserveAspect = true;
        // The star is square, so in a 200×100 box it shrinks to the smaller side and stays
        // centred.
        UiTestKit.AssertRect(new Rect(-50, -50, 100, 100), img.DrawRect);

        img.SetNativeSize();
        Assert.Equal(new Vector2(128, 128), img.RectTransform.Size);

        img.SetSprite(BuiltinSprites.Rounded);
        img.Type = ImageType.Sliced;
        img.RectTransform.SizeDelta = new Vector2(400, 60);
        // At a height of 60 the two vertical borders, Y and W, take 30 each and use up the whole
        // height; a larger sum would make them overlap. The width of 400 leaves ample room for the
        // 40 of X.
        var b = img.GetSliceBorders();
        Assert.Equal(40f, b.X, 3);
        Assert.Equal(30f, b.Y, 3);
        Assert.Equal(60f, b.Y + b.W, 3);
    }
}

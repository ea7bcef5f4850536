/*
 * Checks how anchors, pivot, size and scale turn into rectangles, and how the canvas scales to the
 * window. Rectangles are given as x, y, width, height with the origin at the lower left and y
 * going up. The layout tests build on the default 1080×1920 host, where canvas and screen
 * rectangles agree; the scaling test picks its own window size. Some results are read straight
 * after a setter, others after a host step.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The anchors span a part of the parent, SizeDelta is added to that span, and the pivot is
    /// placed at AnchoredPosition from the matching point of the span. In the last row the anchors
    /// span 540×960 from (270, 480); adding (10, 0) gives 550×960, and the lower-left pivot moved
    /// by (5, 5) lands on (275, 485).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Cases => new()
    {
        // anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> rect in canvas units
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(200, 100), Vector2.Zero, new Rect(440, 910, 200, 100) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 50), new(10, 20), new Rect(10, 20, 100, 50) },
        { Vector2.One, Vector2.One, Vector2.One, new(100, 50), new(-10, -20), new Rect(970, 1850, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-40, -40), Vector2.Zero, new Rect(20, 20, 1040, 1880) },
        { new(0, 1), Vector2.One, new(0.5f, 1), new(0, 200), Vector2.Zero, new Rect(0, 1720, 1080, 200) },
        { new(0.5f, 0), new(0.5f, 0), new(0.5f, 0), new(300, 150), new(0, 100), new Rect(390, 100, 300, 150) },
        { new(0.25f, 0.25f), new(0.75f, 0.75f), new(0, 0), new(10, 0), new(5, 5), new Rect(275, 485, 550, 960) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnchorsPivotAndSizeGiveTheRect(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 size, Vector2 pos, Rect expected)
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var rt = UiObject.Create("E", canvas.Transform);
        rt.AnchorMin = aMin;
        rt.AnchorMax = aMax;
        rt.Pivot = pivot;
        rt.SizeDelta = size;
        rt.AnchoredPosition = pos;
        UiTestKit.AssertRect(expected, rt.CanvasRect);
        UiTestKit.AssertRect(expected, rt.ScreenRect);
    }

    [Fact]
    public void NestedRectsScaleAndOffsets()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var parent = UiObject.Create("Parent", canvas.Transform);
        parent.SizeDelta = new Vector2(400, 400);
        var child = UiObject.Create("Child", parent.Transform);
        child.AnchorMin = child.AnchorMax = child.Pivot = Vector2.Zero;
        child.SizeDelta = new Vector2(50, 50);
        child.AnchoredPosition = new Vector2(10, 10);
        // The parent covers 340 to 740 by 760 to 1160, so an offset of 10 from its lower-left
        // corner gives (350, 770).
        UiTestKit.AssertRect(new Rect(350, 770, 50, 50), child.CanvasRect);

        // Scaling works about the parent's pivot at (540, 960): its corner moves to (140, 560),
        // the child's offset becomes 20 and its size 100.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        UiTestKit.AssertRect(new Rect(160, 580, 100, 100), child.CanvasRect);
        parent.Transform.LocalScale = Vector3.One;

        child.Stretch();
        // OffsetMin is measured from the parent's lower-left corner and OffsetMax from its
        // upper-right one, so insets there are negative: width 400 - 10 - 30 = 360, height 400 -
        // 20 - 40 = 340.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        UiTestKit.AssertRect(new Rect(350, 780, 360, 340), child.CanvasRect);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
    }

    [Fact]
    public void MovingTheTransformMovesTheAnchoredPositionAndSurvivesAParentResize()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var parent = UiObject.Create("Parent", canvas.Transform);
        parent.SizeDelta = new Vector2(400, 400);
        var child = UiObject.Create("Child", parent.Transform);
        child.AnchorMin = child.AnchorMax = new Vector2(1, 1);
        child.SizeDelta = new Vector2(50, 50);

        // Writing the transform must be carried back into AnchoredPosition; otherwise the next
        // layout would undo the move.
        child.Transform.Position += new Vector3(0, 50, 0);
        Assert.Equal(new Vector2(0, 50), child.AnchoredPosition);

        // The anchored corner goes from x 740 to 840 while y stays 1160. With the kept offset of
        // 50 the child's centre is (840, 1210), hence a corner at (815, 1185).
        parent.SizeDelta = new Vector2(600, 400);
        host.Step();
        UiTestKit.AssertRect(new Rect(815, 1185, 50, 50), child.CanvasRect);
    }

    /// <summary>
    /// Match 0 follows the width and 1 the height: 2400 / 1920 = 1.25. In between the two ratios
    /// are blended as powers, so ratios 2 and 1 at 0.5 give the square root of 2, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 2400, 0f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(2160, 1920, 0.5f, 1.41421f)]
    public void CanvasScalesTheReferenceResolutionToTheWindow(int w, int h, float match, float expected)
    {
        using var host = new HeadlessHost(width: w, height: h);
        var canvas = UiTestKit.Canvas();
        canvas.MatchWidthOrHeight = match;
        host.Step();
        Assert.Equal(expected, canvas.ScaleFactor, 3);
        Assert.Equal(w / expected, canvas.Size.X, 1);
        Assert.Equal(h / expected, canvas.Size.Y, 1);
        Assert.Equal(canvas.Size, canvas.RectTransform.Size);
    }

    [Fact]
    public void SafeAreaIsTheWholeWindowOnADesktop()
    {
        using var host = new HeadlessHost(width: 540, height: 960);
        Assert.Equal(new Rect(0, 0, 540, 960), Screen.SafeArea);
        Assert.Equal(Screen.Height, Screen.SafeArea.Height);
    }
}

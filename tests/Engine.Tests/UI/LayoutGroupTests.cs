/*
 * Checks how vertical, horizontal and grid groups place their children, and how a size fitter
 * adopts a group's preferred height. Panel supplies a container of known position and Children
 * fills a parent with equally sized items in creation order. Layout is applied by host.Step, so
 * the tests step after changing settings and before reading rectangles. CanvasRect values give the
 * lower-left corner with y pointing up, so later rows have smaller y.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutGroupTests
{
    // A 600×1000 panel in the middle of the canvas: its top-left corner is at (240, 1460).
    private static RectTransform Panel(HeadlessHost host)
    {
        var canvas = UiTestKit.Canvas();
        var panel = UiObject.Create("Panel", canvas.Transform);
        panel.SizeDelta = new Vector2(600, 1000);
        return panel;
    }

    private static RectTransform[] Children(RectTransform panel, int count, Vector2 size)
    {
        var list = new RectTransform[count];
        for (var i = 0; i < count; i++)
        {
            list[i] = UiObject.Create("C" + i, panel.Transform);
            list[i].SizeDelta = size;
        }
        return list;
    }

    /// <summary>
    /// Three children of 50 with two gaps of 5 make a block 160 high. Upper left starts at y = 1460
    /// - 20 - 50 = 1390; centred, the block's top is 960 + 80 = 1040, so the first child is at 990;
    /// lower right ends at 460 + 20 = 480, which puts the first child at 590.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 250f, 1390f, 55f)]
    [InlineData(TextAnchor.MiddleCenter, 490f, 990f, 55f)]
    [InlineData(TextAnchor.LowerRight, 730f, 590f, 55f)]
    public void VerticalGroupStacksChildrenWithPaddingSpacingAndAlignment(TextAnchor align, float x0, float y0, float step)
    {
        using var host = new HeadlessHost();
        var panel = Panel(host);
        var g = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        g.Padding = new RectOffset(10, 10, 20, 20);
        g.Spacing = 5;
        g.ChildAlignment = align;
        var kids = Children(panel, 3, new Vector2(100, 50));
        host.Step();
        for (var i = 0; i < 3; i++) UiTestKit.AssertRect(new Rect(x0, y0 - i * step, 100, 50), kids[i].CanvasRect);
    }

    [Fact]
    public void HorizontalGroupControlsAndExpandsWidthsAndSkipsInactiveChildren()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host);
        var g = panel.GameObject.AddComponent<HorizontalLayoutGroup>();
        g.ChildControlWidth = true;
        g.ChildForceExpandWidth = true;
        g.ChildControlHeight = true;
        g.ChildForceExpandHeight = true;
        var kids = Children(panel, 4, new Vector2(100, 80));
        // The inactive child takes no slot, so three children share the width of 600 at 200 each
        // and the last one moves up to x = 640.
        kids[2].GameObject.SetActive(false);
        host.Step();
        UiTestKit.AssertRect(new Rect(240, 460, 200, 1000), kids[0].CanvasRect);
        UiTestKit.AssertRect(new Rect(440, 460, 200, 1000), kids[1].CanvasRect);
        UiTestKit.AssertRect(new Rect(640, 460, 200, 1000), kids[3].CanvasRect);
    }

    [Fact]
    public void GridFillsRowsFromTheTopLeft()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host);
        var g = panel.GameObject.AddComponent<GridLayoutGroup>();
        // Cells replace the children's own size of 30. Five columns need 540 and a sixth would
        // need 650, more than the panel's 600, so index 6 lands in the second row, second column,
        // at x = 240 + 110 = 350.
        g.CellSize = new Vector2(100, 100);
        g.Spacing = new Vector2(10, 10);
        var kids = Children(panel, 7, new Vector2(30, 30));
        host.Step();
        UiTestKit.AssertRect(new Rect(240, 1360, 100, 100), kids[0].CanvasRect);
        UiTestKit.AssertRect(new Rect(680, 1360, 100, 100), kids[4].CanvasRect);
        UiTestKit.AssertRect(new Rect(350, 1250, 100, 100), kids[6].CanvasRect);

        // With two columns, index 6 opens the fourth row: 1360 - 3 × 110 = 1030.
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = 2;
        host.Step();
        UiTestKit.AssertRect(new Rect(240, 1030, 100, 100), kids[6].CanvasRect);
    }

    [Fact]
    public void ContentSizeFitterTakesTheGroupHeight()
    {
        using var host = new HeadlessHost();
        var panel = Panel(host);
        var content = UiObject.Create("Content", panel.Transform);
        // Anchors span the parent's top edge, so a SizeDelta.X of 0 means full width. The pivot at
        // the top keeps that edge fixed, so extra height grows downwards.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 10);
        var g = content.GameObject.AddComponent<VerticalLayoutGroup>();
        g.Padding = new RectOffset(0, 0, 20, 20);
        g.Spacing = 5;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var kids = Children(content, 3, new Vector2(100, 50));
        host.Step();
        // The preferred height is 20 + 3 × 50 + 2 × 5 + 20 = 200 and replaces the initial 10.
        Assert.Equal(200f, content.Size.Y, 3);
        UiTestKit.AssertRect(new Rect(240, 1260, 600, 200), content.CanvasRect);
        UiTestKit.AssertRect(new Rect(240, 1280, 100, 50), kids[2].CanvasRect);
    }
}

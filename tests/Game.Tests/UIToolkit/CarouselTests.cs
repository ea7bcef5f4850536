/*
 * Checks the scrolling carousel formed by MyScrollView and MyScrollViewEffect, from layout and
 * dragging to snapping and cell removal. Make builds a 300 by 300 viewport with a content object
 * and a cell prefab, sets up the view, hooks its callbacks and calls Init; the Carousel it returns
 * gathers the reported stages and filled indices. Tests then drag, tap or call the view, step the
 * host, and compare the content position with listPosition, which holds for each cell the content
 * position that centres it. With the default sizes neighbouring cells lie 120 apart.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using UIHelper.UI;

namespace Game.Tests.UIToolkit;

public sealed class CarouselTests
{
    /// <summary>
    /// Records the closeness the view sends. The value starts as NaN, so a cell that was never told
    /// anything can be recognised; SetAnimation is where the cell installs the delegate that the
    /// view calls.
    /// </summary>
    private sealed class TestCell : ScrollCell
    {
        public float closeness = float.NaN;

        public override void SetAnimation() => updateCellMethods = v => closeness = v;
    }

    private sealed class Carousel
    {
        public required MyScrollView View;
        public required MyScrollViewEffect Effect;
        public readonly List<int> Stages = new();
        public readonly List<int> Filled = new();

        public TestCell Cell(int i) => (TestCell)View.cells[i];

        /// <summary>
        /// Screen position of a cell, for use as a tap point.
        /// </summary>
        public Vector2 CellCentre(int i) => View.cells[i].GetComponent<RectTransform>()!.ScreenRect.Center;

        /// <summary>
        /// Content position along the scroll axis: X when Tab is 0, otherwise Y.
        /// </summary>
        public float At => View.Tab == 0 ? View.content.AnchoredPosition.X : View.content.AnchoredPosition.Y;
    }

    private static Carousel Make(int cells, bool snap, int tab = 0, float cellWidth = 100f, float cellHeight = 200f, float spacing = 20f, int fillOrigin = -1)
    {
        var canvas = UiObject.CreateCanvas("c");
        var viewport = UiObject.Create("Viewport", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, tab == 0 ? new Vector2(300f, 300f) : new Vector2(300f, 300f));
        viewport.GameObject.AddComponent<Image>();
        var content = UiObject.Create("Content", viewport.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var template = new Prefab("Card", () =>
        {
            var rt = UiObject.Create("Card");
            rt.SizeDelta = new Vector2(cellWidth, cellHeight);
            rt.GameObject.AddComponent<Image>();
            rt.GameObject.AddComponent<Button>();
            rt.GameObject.AddComponent<TestCell>();
            return rt.GameObject;
        });
        var view = viewport.GameObject.AddComponent<MyScrollView>();
        var effect = viewport.GameObject.AddComponent<MyScrollViewEffect>();
        view.Tab = tab;
        view.content = content;
        view.prefabItem = template;
        view.spacing = spacing;
        view.IsSnap = snap;
        view.fillOrigin = fillOrigin;
        // Very short smoothing, so that a snap settles within the few dozen steps the tests allow.
        view.smoothTime = 0.01f;
        var c = new Carousel { View = view, Effect = effect };
        // Both callbacks must be in place before Init, which already fills the cells and reports
        // the first stage.
        view.OnStageChange = c.Stages.Add;
        view.OnFill = (i, _) => c.Filled.Add(i);
        view.Init(cells);
        return c;
    }

    /// <summary>
    /// Length is n cells plus n - 1 gaps: 5 × 100 + 4 × 20 = 580, or 3 × 200 + 2 × 20 = 640 on the
    /// vertical axis. The offsets lie one cell plus one gap apart and symmetric about 0, so five
    /// cells start at 2 × 120 = 240 and four at 1.5 × 120 = 180.
    /// </summary>
    [Theory]
    [InlineData(5, 0, new[] { 240f, 120f, 0f, -120f, -240f }, 580f)]
    [InlineData(4, 0, new[] { 180f, 60f, -60f, -180f }, 460f)]
    [InlineData(3, 1, new[] { 220f, 0f, -220f }, 640f)]
    public void CellsAreLaidOutAroundTheCentre(int n, int tab, float[] offsets, float length)
    {
        using var host = new HeadlessHost();
        var c = Make(n, snap: true, tab);
        Assert.Equal(Enumerable.Range(0, n), c.Filled);
        Assert.Equal(n, c.View.maxItem);
        Assert.Equal(offsets, c.View.listPosition.Select(p => tab == 0 ? p.X : p.Y));
        Assert.Equal(length, tab == 0 ? c.View.content.Size.X : c.View.content.Size.Y);
        Assert.Equal("Card (1)", c.View.cells[1].GameObject.Name);
        for (var i = 0; i < n; i++)
        {
            var placed = c.View.cells[i].GetComponent<RectTransform>()!.AnchoredPosition;
            // A cell sits at the negated offset: moving the content by +240 brings the cell placed
            // at -240 to the centre.
            Assert.Equal(-offsets[i], tab == 0 ? placed.X : placed.Y);
        }
        Assert.Equal([0], c.Stages);
    }

    [Fact]
    public void EachCellHearsHowCloseItIsToTheCentre()
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: true);
        host.Step(60);
        Assert.Equal(240f, c.At, 0);
        // Closeness is 1 at the centre and drops by 0.5 per neighbour, 120 units here. It goes on
        // below zero, reaching -1 four cells away.
        float[] expected = [1f, 0.5f, 0f, -0.5f, -1f];
        for (var i = 0; i < 5; i++) Assert.Equal(expected[i], c.Cell(i).closeness, 2);

        c.View.LefpToStage(2);
        host.Step(60);
        Assert.Equal(0f, c.At, 0);
        Assert.Equal(1f, c.Cell(2).closeness, 2);
        Assert.Equal(0.5f, c.Cell(1).closeness, 2);
        Assert.Equal(0.5f, c.Cell(3).closeness, 2);
    }

    [Fact]
    public void ADragGlidesAndSnapsOnTheCellItSettlesOn()
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: true);
        host.Step(30);
        c.Stages.Clear();
        // Dragging left lowers the content position, which leads to higher indices because
        // listPosition falls as the index rises.
        host.Drag(new Vector2(540f, 960f), new Vector2(390f, 960f), 6);
        Assert.True(c.View.isScrolling);
        host.Step(240);
        Assert.False(c.View.isScrolling);
        // A range, because the distance of the glide is not fixed here; what matters is that the
        // view rests on the cell it reports.
        Assert.InRange(c.View.curIndex, 1, 4);
        // The stage is reported once, for the final cell, and not for the cells passed on the way.
        Assert.Equal([c.View.curIndex], c.Stages);
        Assert.Equal(c.View.listPosition[c.View.curIndex].X, c.At, 0);
    }

    /// <summary>
    /// Cells are centred at 240, 120, 0, -120 and -240. So 130 is 10 away from cell 1 and -10 is 10
    /// away from cell 2, while 400 and -400 lie beyond the ends and fall to cells 0 and 4.
    /// </summary>
    [Theory]
    [InlineData(400f, 0)]
    [InlineData(-400f, 4)]
    [InlineData(130f, 1)]
    [InlineData(-10f, 2)]
    public void AGlideThatEndsPicksTheCellUnderTheCentreOrTheEndCellBeyondHalf(float at, int index)
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: true);
        host.Step(30);
        c.Stages.Clear();
        c.View.content.AnchoredPosition = new Vector2(at, 0f);
        // Puts the view by hand into a glide with no speed left, so that the very next step has to
        // end it and choose a cell.
        c.View.isScrolling = c.View.isInertia = true;
        c.View.velocity = Vector2.Zero;
        host.Step();
        Assert.False(c.View.isScrolling || c.View.isInertia);
        Assert.Equal(index, c.View.curIndex);
        // Cell 0 was current already, so settling on it raises no stage change.
        Assert.Equal(index == 0 ? [] : new[] { index }, c.Stages);
        host.Step(60);
        Assert.Equal(c.View.listPosition[index].X, c.At, 0);
    }

    [Fact]
    public void ChoosingACellDuringAGlideEndsItAndSnapsThere()
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: true);
        host.Step(30);
        host.Drag(new Vector2(540f, 960f), new Vector2(440f, 960f), 4);
        Assert.True(c.View.isInertia);
        // The choice has to cancel the glide at once, before another step; otherwise the remaining
        // speed would compete with the snap to cell 3.
        c.View.LefpToStage(3);
        Assert.False(c.View.isScrolling);
        host.Step(90);
        Assert.Equal(3, c.View.curIndex);
        Assert.Equal(c.View.listPosition[3].X, c.At, 0);
    }

    [Fact]
    public void TappingACellMakesItCurrentAndTheStageButtonsStopAtTheEnds()
    {
        using var host = new HeadlessHost();
        // Cells of 80 lie 100 apart, so with cell 0 centred, cell 1 spans 60 to 140 right of the
        // centre and fits inside the viewport's half width of 150, where the tap can reach it.
        var c = Make(3, snap: true, cellWidth: 80f);
        host.Step(30);
        c.Stages.Clear();
        // At the first cell this is a no-op: no wrap to the last cell and no repeated stage
        // report.
        c.View.PreviousStage();
        Assert.Empty(c.Stages);
        Assert.Equal(0, c.View.curIndex);

        host.Tap(c.CellCentre(1));
        Assert.Equal([1], c.Stages);
        host.Step(60);
        Assert.Equal(c.View.listPosition[1].X, c.At, 0);

        c.View.NextStage();
        // The first call moves from 1 to 2, the last cell; the second finds no further cell and
        // reports nothing.
        c.View.NextStage();
        Assert.Equal([1, 2], c.Stages);
        Assert.Equal(2, c.View.curIndex);
    }

    [Fact]
    public void ReleasingPastTheEndSpringsBackWithoutAGlide()
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: false);
        host.Step(10);
        // The content may move by half of what overhangs the viewport: (580 - 300) / 2 = 140 to
        // either side.
        var limit = c.View.limitContentPosition.X;
        Assert.Equal(140f, limit);
        // Starts at the 140 end, so the drag to the right pulls the content past its limit from
        // the first movement.
        c.View.NormalizedPosition = 0f;
        host.Step();
        host.Drag(new Vector2(540f, 960f), new Vector2(940f, 960f), 8);
        Assert.True(c.At > limit + 20f);
        // Released out of bounds, the content must keep no direction and start no glide; the
        // spring alone brings it back to the limit.
        Assert.Equal(Vector2.Zero, c.View.direction);
        Assert.False(c.View.isScrolling);
        host.Step(90);
        Assert.Equal(limit, c.At, 0);
    }

    /// <summary>
    /// Two cells measure 220, less than the viewport, so the limit is (220 - 300) / 2 = -40. At -40
    /// the content's left edge is flush with the viewport's left edge (-40 - 110 = -150); at 40 the
    /// right edges meet.
    /// </summary>
    [Theory]
    [InlineData(-1, -40f)]
    [InlineData(1, 40f)]
    public void ShortContentRestsOnTheSideOfItsFillOrigin(int fillOrigin, float rest)
    {
        using var host = new HeadlessHost();
        var c = Make(2, snap: false, fillOrigin: fillOrigin);
        Assert.Equal(-40f, c.View.limitContentPosition.X);
        host.Step(60);
        Assert.Equal(rest, c.At, 0);
    }

    /// <summary>
    /// 0 stands for the +140 end and 1 for the -140 end, so 0.25 gives 140 - 0.25 × 280 = 70. Input
    /// above 1 is clamped, which is why 3 lands on -140 and reads back as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 140f)]
    [InlineData(0.25f, 70f)]
    [InlineData(1f, -140f)]
    [InlineData(3f, -140f)]
    public void NormalizedPositionMapsTheFreeRange(float value, float anchored)
    {
        using var host = new HeadlessHost();
        var c = Make(5, snap: false);
        c.View.NormalizedPosition = value;
        Assert.Equal(anchored, c.At, 3);
        Assert.Equal(Math.Clamp(value, 0f, 1f), c.View.NormalizedPosition, 3);

        // In snap mode the property reads 0 whatever was assigned.
        var snapped = Make(5, snap: true);
        snapped.View.NormalizedPosition = value;
        Assert.Equal(0f, snapped.View.NormalizedPosition);
    }

    [Fact]
    public void RemovingAMiddleCellClosesTheGapThenReportsDone()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Make(5, snap: true);
        host.Step(30);
        var done = 0;
        c.Effect.RemoveIndex(2, () => done++);
        // Removal runs in stages. By 0.55 s the cell is out of the list and the positions are
        // recomputed for four cells; by 1.05 s the rest have slid into place; the callback follows
        // before 1.3 s.
        host.StepSeconds(0.55f);
        Assert.Equal(4, c.View.maxItem);
        Assert.Equal([180f, 60f, -60f, -180f], c.View.listPosition.Select(p => p.X));
        host.StepSeconds(0.5f);
        for (var i = 0; i < 4; i++) Assert.Equal(-c.View.listPosition[i].X, c.View.cells[i].GetComponent<RectTransform>()!.AnchoredPosition.X, 1);
        Assert.Equal(0, done);
        host.StepSeconds(0.25f);
        Assert.Equal(1, done);
        // Objects keep the names given at Init, so after a removal the number in a name no longer
        // equals the cell's index.
        Assert.Equal(["Card (0)", "Card (1)", "Card (3)", "Card (4)"], c.View.cells.Select(x => x.GameObject.Name));
    }

    [Fact]
    public void RemovingTheCurrentLastCellKeepsTheIndexInRange()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Make(3, snap: true);
        c.View.LefpToStage(2);
        host.Step(20);
        // The current index 2 would point past the two remaining cells, so it has to drop to 1 and
        // the content has to move there. A null callback is accepted.
        c.Effect.RemoveIndex(2, null);
        host.StepSeconds(1.5f);
        Assert.Equal(1, c.View.curIndex);
        Assert.Equal(c.View.listPosition[1].X, c.At, 0);
        // An index outside the list is ignored, and the count stays at 2.
        c.Effect.RemoveIndex(5, null);
        host.Step(5);
        Assert.Equal(2, c.View.maxItem);
    }

    /// <summary>
    /// No cells, or cells of size 0 with no spacing, make the content length and the distance
    /// between cells 0, so any division by them would yield NaN or infinity. Both modes are dragged
    /// through that state.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, true)]
    [InlineData(0, 100f, false)]
    [InlineData(4, 0f, true)]
    [InlineData(4, 0f, false)]
    public void EmptyContentAndZeroSizedCellsGiveNoNaN(int cells, float size, bool snap)
    {
        using var host = new HeadlessHost();
        var c = Make(cells, snap, cellWidth: size, cellHeight: size, spacing: 0f);
        host.Drag(new Vector2(540f, 960f), new Vector2(400f, 960f), 5);
        host.Step(30);
        var values = new List<float> { c.At, c.View.NormalizedPosition, c.View.velocity.X };
        // As closeness starts as NaN, this also demands that each existing cell was updated at
        // least once.
        for (var i = 0; i < c.View.cells.Count; i++) values.Add(c.Cell(i).closeness);
        Assert.All(values, v => Assert.False(float.IsNaN(v) || float.IsInfinity(v)));
        Assert.InRange(c.View.curIndex, 0, Math.Max(0, cells - 1));
    }
}

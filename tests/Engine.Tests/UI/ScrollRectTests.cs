/*
 * Checks scrolling of tall content in a masked view, by property, by dragging and through a
 * scrollbar. Build makes the same scene for the tests, which differ in movement type and inertia,
 * and steps the host once so that layout is done before anything is read. The content is 1200 tall
 * in a 400 tall view, which leaves 800 units of travel. AnchoredPosition.Y of the content runs
 * from 0 at the top to 800 at the end, while the normalised position runs the other way, from 1 to
 * 0.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    private sealed class Fixture
    {
        public ScrollRect Scroll = null!;
        public RectTransform Content = null!;
        public Button Card = null!;
    }

    // A 400×400 view at the canvas centre (y 760 to 1160) over a 1200-tall content hanging from its top.
    private static Fixture Build(HeadlessHost host, MovementType movement, bool inertia)
    {
        var canvas = UiTestKit.Canvas();
        var view = UiTestKit.Image("View", canvas.Transform, new Vector2(540, 960), new Vector2(400, 400));
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = inertia;
        var content = UiObject.Create("Content", view.Transform);
        // Anchors and pivot sit on the view's top edge, so AnchoredPosition.Y is 0 when the tops
        // meet and grows as the content moves up. The zero width delta keeps it as wide as the
        // view.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 1200);
        scroll.Content = content;
        var card = UiObject.Create("Card", content.Transform);
        card.AnchorMin = card.AnchorMax = new Vector2(0.5f, 1);
        card.SizeDelta = new Vector2(300, 150);
        // Puts the card's centre 100 below the content top, at y 1060 on screen, well inside the
        // mask, so it can be tapped without scrolling.
        card.AnchoredPosition = new Vector2(0, -100);
        card.GameObject.AddComponent<Image>();
        var button = card.GameObject.AddComponent<Button>();
        host.Step();
        return new Fixture { Scroll = scroll, Content = content, Card = button };
    }

    /// <summary>
    /// Y is (1 - normalised) × 800, so 0.25 gives 600. The value -1 gives 1600, past the end, which
    /// needs the Unrestricted type.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 800f)]
    [InlineData(0.25f, 600f)]
    [InlineData(-1f, 1600f)]
    public void NormalisedPositionMovesTheContent(float normalised, float contentY)
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Unrestricted, false);
        f.Scroll.VerticalNormalizedPosition = normalised;
        Assert.Equal(contentY, f.Content.AnchoredPosition.Y, 2);
        Assert.Equal(normalised, f.Scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void StartsAtTheTop()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Elastic, true);
        Assert.Equal(1f, f.Scroll.VerticalNormalizedPosition, 3);
        // The content is exactly as wide as the view, so there is no sideways travel and the
        // position reads 0.
        Assert.Equal(0f, f.Scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ClampedContentStopsAtItsEnd()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Clamped, false);
        // The drag starts inside the view and asks for 1100 units, more than the 800 available, so
        // the clamp has to act. The drag back is also 1100 long and tests the other end.
        host.Drag(new Vector2(540, 800), new Vector2(540, 1900), 10);
        Assert.Equal(800f, f.Content.AnchoredPosition.Y, 2);
        Assert.Equal(0f, f.Scroll.VerticalNormalizedPosition, 3);
        host.Drag(new Vector2(540, 1100), new Vector2(540, 0), 10);
        Assert.Equal(0f, f.Content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ElasticContentCanBePulledPastTheEndAndSpringsBack()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Elastic, false);
        // The pointer stays down, because letting go would start the spring. The 300 unit pull
        // must move the content by less than the pointer travelled, which the bound of -290
        // checks.
        host.Drag(new Vector2(540, 1100), new Vector2(540, 800), 10, release: false);
        var pulled = f.Content.AnchoredPosition.Y;
        Assert.True(pulled < -20f && pulled > -290f, "pulled to " + pulled);
        host.PointerUp(new Vector2(540, 800));
        Assert.True(host.RunUntil(() => MathF.Abs(f.Content.AnchoredPosition.Y) < 0.5f, 2f));
    }

    [Fact]
    public void InertiaKeepsTheContentGlidingAfterRelease()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Elastic, true);
        host.Drag(new Vector2(540, 800), new Vector2(540, 1000), 4);
        var released = f.Content.AnchoredPosition.Y;
        // The pointer is already up, so movement in these five steps comes from the remaining
        // velocity alone. The upper bound below allows half a unit past the end once the glide has
        // stopped.
        host.Step(5);
        Assert.True(f.Content.AnchoredPosition.Y > released + 5f);
        Assert.True(host.RunUntil(() => f.Scroll.Velocity == Vector2.Zero, 10f));
        Assert.True(f.Content.AnchoredPosition.Y <= 800.5f);
    }

    [Fact]
    public void DraggingFromAButtonScrollsWithoutClicking()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Elastic, false);
        var clicks = 0;
        f.Card.OnClick.AddListener(() => clicks++);
        var at = UiTestKit.Center(f.Card.RectTransform);
        host.Tap(at);
        Assert.Equal(1, clicks);
        // The drag starts on the card and moves with it. The click count must stay at 1, so the
        // press was taken over by the scroll view.
        host.Drag(at, at + new Vector2(0, 120), 6);
        Assert.Equal(1, clicks);
        Assert.True(f.Content.AnchoredPosition.Y > 50f);
    }

    [Fact]
    public void AScrollBarFollowsAndDrivesTheContent()
    {
        using var host = new HeadlessHost();
        var f = Build(host, MovementType.Elastic, false);
        // The bar is a sibling of the view and not its child, since the view's mask would cut it
        // off at x 740.
        var track = UiTestKit.Image("Bar", f.Scroll.Transform.Parent!, new Vector2(760, 960), new Vector2(20, 400));
        var handle = UiObject.Create("Handle", track.Transform);
        handle.GameObject.AddComponent<Image>();
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        f.Scroll.VerticalScrollbar = bar;
        host.Step();
        Assert.Equal(1f / 3f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);

        // No step follows before the content is read, so the bar must move it directly. The
        // opposite direction, from content to bar, is read after a step.
        bar.Value = 0.5f;
        Assert.Equal(400f, f.Content.AnchoredPosition.Y, 2);
        f.Scroll.VerticalNormalizedPosition = 0f;
        host.Step();
        Assert.Equal(0f, bar.Value, 3);
        Assert.Equal(0f, handle.AnchorMin.Y, 3);
        // The handle spans a third of the track, 400 / 1200, and starts at the bottom when the
        // value is 0.
        Assert.Equal(1f / 3f, handle.AnchorMax.Y, 3);
    }
}

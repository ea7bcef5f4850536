/*
 * Verifies that a component handling drags is told of a potential drag as soon as the pointer goes
 * down, even when the press lands on a button that is its child. The nested Dragger writes its
 * callbacks to a list, so both their order and the Dragging flag at the time can be checked.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

public class PotentialDragTests
{
    private sealed class Dragger : Behaviour, IInitializePotentialDragHandler, IDragHandler
    {
        public readonly List<string> Heard = new();

        public void OnInitializePotentialDrag(PointerEventData eventData) => Heard.Add("potential " + eventData.Dragging);

        public void OnDrag(PointerEventData eventData) => Heard.Add("drag");
    }

    [Fact]
    public void TheDragHandlerUnderAPressHearsOfItBeforeAnyDragEvenBelowAButton()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var area = UiTestKit.Image("Area", canvas.Transform, new Vector2(540f, 960f), new Vector2(800f, 800f));
        var dragger = area.GameObject.AddComponent<Dragger>();
        var button = UiTestKit.Button("Cell", area.Transform, new Vector2(400f, 400f), new Vector2(200f, 200f));
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        host.Tap(UiTestKit.Center(button.GetComponent<RectTransform>()!));
        // The press reaches both objects: the parent hears of it and the button still gets its
        // click. No "drag" entry appears because a tap does not move.
        Assert.Equal(["potential False"], dragger.Heard);
        Assert.Equal(1, clicks);

        // Emptied so that index 0 below belongs to the new press.
        dragger.Heard.Clear();
        host.Drag(new Vector2(540f, 960f), new Vector2(740f, 960f), 5);
        Assert.Equal("potential False", dragger.Heard[0]);
        Assert.Contains("drag", dragger.Heard);
    }
}

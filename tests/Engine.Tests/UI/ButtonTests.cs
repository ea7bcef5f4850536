/*
 * Checks buttons and toggles end to end: pointer input sent through a HeadlessHost reaches
 * components on a test canvas, and the tests read back listener calls, tint, scale and toggle
 * state. Each test creates its host first, builds its own canvas and disposes the host on leaving.
 * Assertions may follow Tap directly, whereas the separate pointer down, move and up calls are
 * followed by Step before the result is read.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.UI;

namespace Engine.Tests.UI;

public class ButtonTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void ListenersAddedOrRemovedDuringAClickTakeEffectFromTheNextClick()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var button = UiTestKit.Button("Button", canvas.Transform, Middle, new Vector2(200, 100));
        var calls = new List<string>();
        // Declared before the lambda is assigned because the lambda refers to itself in order to
        // remove itself.
        Action? first = null;
        void Late() => calls.Add("late");
        void Second() => calls.Add("second");
        // On the first click this listener removes itself and Second and adds Late. Second must
        // still run and Late must not, so one click works through the listeners present when it
        // began.
        first = () =>
        {
            calls.Add("first");
            button.OnClick.RemoveListener(first!);
            button.OnClick.RemoveListener(Second);
            button.OnClick.AddListener(Late);
        };
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(Second);

        host.Tap(Middle);
        Assert.Equal(new[] { "first", "second" }, calls);
        calls.Clear();
        host.Tap(Middle);
        Assert.Equal(new[] { "late" }, calls);
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheRestStillRun()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        // The sink is static state shared with other code, so the old one is kept and put back in
        // the finally block even when an assertion throws.
        var sink = Log.Sink;
        Log.Sink = (_, m) => lines.Add(m);
        try
        {
            var canvas = UiTestKit.Canvas();
            var button = UiTestKit.Button("Button", canvas.Transform, Middle, new Vector2(200, 100));
            var ran = false;
            // The throwing listener is registered first; only then does the second one running
            // prove that the exception did not stop the rest.
            button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
            button.OnClick.AddListener(() => ran = true);
            host.Tap(Middle);
            Assert.True(ran);
            Assert.Contains(lines, l => l.Contains("boom"));
        }
        finally { Log.Sink = sink; }
    }

    [Fact]
    public void PressingTintsAndScalesAndOnlyAReleaseOnTheButtonClicks()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var button = UiTestKit.Button("Button", canvas.Transform, Middle, new Vector2(200, 100));
        button.PressedScale = 0.9f;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var image = button.GetComponent<Image>()!;

        host.PointerDown(Middle);
        host.Step();
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedColor, image.TintColor);
        Assert.Equal(0.9f, button.Transform.LocalScale.X, 4);

        // This point is 460 units from the button's centre, far beyond its half height of 50, so
        // the release that follows happens off the button and must not count as a click.
        host.PointerMove(new Vector2(540, 500));
        host.Step();
        host.PointerUp(new Vector2(540, 500));
        host.Step();
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
        Assert.Equal(button.NormalColor, image.TintColor);

        // A disabled button ignores the tap, so the count stays 0, and its image takes
        // DisabledColor.
        button.Interactable = false;
        host.Tap(Middle);
        Assert.Equal(0, clicks);
        Assert.Equal(button.DisabledColor, image.TintColor);
    }

    [Fact]
    public void AToggleGroupKeepsOneOn()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        var changes = new List<(int, bool)>();
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at x = 200, 500 and 800 with a width of 100, so a tap at x = 500 hits
            // only toggle 1.
            var img = UiTestKit.Image("T" + i, canvas.Transform, new Vector2(200 + 300 * i, 960), new Vector2(100, 100));
            var t = img.GameObject.AddComponent<Toggle>();
            // A for loop has one variable shared by all closures; without this copy the listeners
            // would all report 3.
            var index = i;
            t.OnValueChanged.AddListener(v => changes.Add((index, v)));
            t.Group = group;
            toggles[i] = t;
        }
        toggles[0].IsOn = true;
        host.Tap(new Vector2(500, 960));
        Assert.False(toggles[0].IsOn);
        Assert.True(toggles[1].IsOn);
        Assert.Same(toggles[1], group.ActiveToggle);

        // Tapping the toggle that is already on leaves it on and raises no event. The three
        // recorded changes come from the earlier steps, with the old toggle going off before the
        // new one is reported on.
        host.Tap(new Vector2(500, 960));
        Assert.True(toggles[1].IsOn);
        Assert.Equal(new[] { (0, true), (0, false), (1, true) }, changes);

        group.AllowSwitchOff = true;
        host.Tap(new Vector2(500, 960));
        Assert.False(group.AnyTogglesOn());
    }
}

/*
 * Tests on-screen joysticks by pressing, dragging and releasing a simulated pointer and reading
 * the stick's axes, handle position and base visibility. Build assembles the base, handle and
 * stick component, and the tests then set options before the first pointer event. Offsets are
 * measured from the base's centre and divided by its radius of 100, so the expected outputs can be
 * worked out by hand.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class JoystickTests
{
    private static readonly Vector2 Center = new(540, 500);

    // A fixed stick: a 200×200 base (radius 100) at (540, 500) that is also the touch area.
    private static T Build<T>(RectTransform? area = null) where T : Joystick, new()
    {
        var canvas = UiTestKit.Canvas();
        var bg = UiTestKit.Image("Base", (area ?? canvas.RectTransform).Transform, Center, new Vector2(200, 200)).RectTransform;
        var handle = UiObject.Create("Handle", bg.Transform);
        handle.SizeDelta = new Vector2(80, 80);
        // Without an area the component sits on the base itself, so only presses on the base reach
        // it. With one it sits on the area, which keeps receiving presses while the base is
        // hidden.
        var stick = (area ?? bg).GameObject.AddComponent<T>();
        stick.Background = bg;
        stick.Handle = handle;
        return stick;
    }

    /// <summary>
    /// Output is the offset over 100, so (60, 80) gives (0.6, 0.8). A dead zone of 0.2 turns 0.1
    /// into 0 but passes 0.3 unchanged, without rescaling. Snapping gives whole values: (60, 80)
    /// becomes (1, 1), while (90, 10) becomes (1, 0) because the minor axis is too small.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 0f, AxisOptions.Both, false, false, 0.5f, 0f)]
    [InlineData(99f, 0f, 0f, AxisOptions.Both, false, false, 0.99f, 0f)]
    [InlineData(0f, -100f, 0f, AxisOptions.Both, false, false, 0f, -1f)]
    [InlineData(10f, 0f, 0.2f, AxisOptions.Both, false, false, 0f, 0f)]
    [InlineData(30f, 0f, 0.2f, AxisOptions.Both, false, false, 0.3f, 0f)]
    [InlineData(60f, 80f, 0f, AxisOptions.Both, false, false, 0.6f, 0.8f)]
    [InlineData(60f, 80f, 0f, AxisOptions.Horizontal, false, false, 0.6f, 0f)]
    [InlineData(60f, 80f, 0f, AxisOptions.Vertical, false, false, 0f, 0.8f)]
    [InlineData(60f, 80f, 0f, AxisOptions.Both, true, true, 1f, 1f)]
    [InlineData(90f, 10f, 0f, AxisOptions.Both, true, true, 1f, 0f)]
    [InlineData(10f, 90f, 0f, AxisOptions.Both, true, true, 0f, 1f)]
    [InlineData(-50f, -5f, 0f, AxisOptions.Horizontal, true, false, -1f, 0f)]
    public void OutputsForAPressAtAnOffset(float dx, float dy, float deadZone, AxisOptions axes, bool snapX, bool snapY, float h, float v)
    {
        using var host = new HeadlessHost();
        var stick = Build<FixedJoystick>();
        stick.DeadZone = deadZone;
        stick.AxisOptions = axes;
        stick.SnapX = snapX;
        stick.SnapY = snapY;
        host.PointerDown(Center + new Vector2(dx, dy));
        host.Step();
        Assert.Equal(h, stick.Horizontal, 3);
        Assert.Equal(v, stick.Vertical, 3);
        // This comparison is exact, unlike the two above, which round to three decimals.
        Assert.Equal(new Vector2(h, v), stick.Direction);
    }

    [Fact]
    public void DragsPastTheRimClampTheHandleAndReleaseRecentres()
    {
        using var host = new HeadlessHost();
        var stick = Build<FixedJoystick>();
        stick.HandleRange = 0.5f;
        // The offset has length 500, so the direction is clamped to (0.6, 0.8). The handle travels
        // half the radius, 50, and ends at (30, 40). The pointer stays down because a release
        // would reset both.
        host.Drag(Center, Center + new Vector2(300, 400), 5, release: false);
        Assert.Equal(0.6f, stick.Horizontal, 3);
        Assert.Equal(0.8f, stick.Vertical, 3);
        Assert.True(Vector2.Distance(new Vector2(30, 40), stick.Handle!.AnchoredPosition) < 0.01f);
        Assert.True(Engine.Input.Input.PointerOverUI);
        host.PointerUp(Center + new Vector2(300, 400));
        host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, stick.Handle.AnchoredPosition);
    }

    [Fact]
    public void AFloatingStickAppearsUnderThePressAndADynamicOneFollows()
    {
        using var host = new HeadlessHost();
        var area = UiObject.Create("Area", UiTestKit.Canvas().Transform);
        area.Stretch();
        // The image is invisible but gives the area a graphic for the press to hit while the base
        // is inactive.
        area.GameObject.AddComponent<Image>().Color = Engine.Mathematics.Color.Clear;
        var stick = Build<DynamicJoystick>(area);
        stick.MoveThreshold = 1f;
        host.Step();
        Assert.False(stick.Background!.GameObject.ActiveSelf);

        // The 200×200 base is centred on the press, so its lower-left corner is (200, 600).
        var press = new Vector2(300, 700);
        host.PointerDown(press);
        host.Step();
        Assert.True(stick.Background.GameObject.ActiveSelf);
        UiTestKit.AssertRect(new Engine.Mathematics.Rect(200, 600, 200, 200), stick.Background.ScreenRect);

        // The pointer is now 300 from the base's centre, 200 past the rim. The base follows by
        // that excess, its left edge going from 200 to 400, and the output stays at 1.
        host.PointerMove(press + new Vector2(300, 0));
        host.Step();
        Assert.Equal(1f, stick.Horizontal, 3);
        UiTestKit.AssertRect(new Engine.Mathematics.Rect(400, 600, 200, 200), stick.Background.ScreenRect);

        host.PointerUp(press + new Vector2(300, 0));
        host.Step();
        Assert.False(stick.Background.GameObject.ActiveSelf);
        Assert.Equal(0f, stick.Horizontal);
    }
}

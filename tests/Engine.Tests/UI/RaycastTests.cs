/*
 * Checks which UI element a screen point hits, and what that means for clicks. A headless host is
 * created first, then canvases and images are built through UiTestKit, and the point is resolved
 * either by asking UiSystem.Instance directly or by sending pointer events through the host.
 * Direct raycasts are repeated after each change without a step in between, so a change to order,
 * group, mask or active state has to count at once. The pointer tests count clicks and read
 * PointerOverUI after a step.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Centre of the 1080×1920 canvas. A 300×300 image here covers x 390 to 690 and y 810 to 1110,
    /// which the corner points further down rely on.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);
    private static readonly Vector2 Size = new(300, 300);

    [Fact]
    public void TheLastSiblingAndTheHighestCanvasWin()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var under = UiTestKit.Image("Under", canvas.Transform, Middle, Size);
        var over = UiTestKit.Image("Over", canvas.Transform, Middle, Size);
        Assert.Same(over, UiSystem.Instance.Raycast(Middle));

        // The first sibling is the bottom of the stack, so the same point now falls to the other
        // image.
        over.Transform.SetAsFirstSibling();
        Assert.Same(under, UiSystem.Instance.Raycast(Middle));

        // The canvas with sorting order 5 is made before another one with order 0. The popup still
        // wins, so sorting order outranks creation order.
        var top = UiTestKit.Canvas(5);
        var popup = UiTestKit.Image("Popup", top.Transform, Middle, new Vector2(100, 100));
        var later = UiTestKit.Canvas(0);
        UiTestKit.Image("Later", later.Transform, Middle, Size);
        Assert.Same(popup, UiSystem.Instance.Raycast(Middle));
        Assert.Null(UiSystem.Instance.Raycast(new Vector2(10, 10)));
    }

    [Fact]
    public void GroupsMasksAndSwitchesTakeElementsOutOfTheRaycast()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var under = UiTestKit.Image("Under", canvas.Transform, Middle, Size);
        var panel = UiTestKit.Image("Panel", canvas.Transform, Middle, Size);
        var child = UiTestKit.Image("Child", panel.Transform, Vector2.Zero, new Vector2(50, 50));
        var group = panel.GameObject.AddComponent<CanvasGroup>();

        // Each switch is turned off alone and back on before the next, so a hit on the image
        // underneath can be blamed on one cause.
        group.BlocksRaycasts = false;
        Assert.Same(under, UiSystem.Instance.Raycast(Middle));
        group.BlocksRaycasts = true;

        panel.RaycastTarget = false;
        Assert.Same(under, UiSystem.Instance.Raycast(Middle));
        panel.RaycastTarget = true;

        panel.GameObject.SetActive(false);
        Assert.Same(under, UiSystem.Instance.Raycast(Middle));
        panel.GameObject.SetActive(true);

        // The child hangs off the panel's lower-left corner: half of it is outside.
        var outside = new Vector2(390 - 10, 810 - 10);
        // The child covers x 365 to 415 and y 785 to 835, so (380, 800) is on the child but off
        // the panel and off the image under it. That is why the masked case below gives null and
        // not the lower image.
        Assert.Same(child, UiSystem.Instance.Raycast(outside));
        panel.GameObject.AddComponent<Mask>();
        Assert.Null(UiSystem.Instance.Raycast(outside));
        Assert.Same(child, UiSystem.Instance.Raycast(new Vector2(390 + 10, 810 + 10)));
    }

    [Fact]
    public void AFullScreenBlockerStopsClicksAndMarksThePointerAsOverUi()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var button = UiTestKit.Button("Button", canvas.Transform, Middle, Size);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        host.Tap(Middle);
        Assert.Equal(1, clicks);

        // The blocker is the later sibling and fully transparent; it must stop the press all the
        // same, since colour plays no part in the hit.
        var blocker = UiObject.Create("Blocker", canvas.Transform);
        blocker.Stretch();
        blocker.GameObject.AddComponent<Image>().Color = Engine.Mathematics.Color.Clear;
        host.PointerDown(Middle);
        host.Step();
        Assert.True(Engine.Input.Input.PointerOverUI);
        host.PointerUp(Middle);
        host.Step();
        Assert.Equal(1, clicks);

        blocker.GameObject.SetActive(false);
        host.PointerMove(new Vector2(10, 10));
        host.Step();
        Assert.False(Engine.Input.Input.PointerOverUI);
    }

    [Fact]
    public void ANonInteractableGroupKeepsButtonsFromClicking()
    {
        using var host = new HeadlessHost();
        var canvas = UiTestKit.Canvas();
        var button = UiTestKit.Button("Button", canvas.Transform, Middle, Size);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The group sits on the canvas, above the button, so the button has to take its state from
        // an ancestor.
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        host.Tap(Middle);
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        group.Interactable = true;
        host.Tap(Middle);
        Assert.Equal(1, clicks);
    }
}

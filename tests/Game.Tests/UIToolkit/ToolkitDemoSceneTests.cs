/*
 * Plays through the toolkit's demo scene in a headless GameWorld. Each test opens the scene
 * afresh, taps or drags at the screen centre of a named object, steps the world's time and then
 * reads the state of the ToolkitDemo component. Assertions made straight after a tap cover what
 * must change at once, and those after a step cover what an animation must have reached by then.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Game.UiToolkit;
using UIHelper.UI;

namespace Game.Tests.UIToolkit;

/// <summary>The toolkit's development scene, opened from the scene table as the window opens it.</summary>
public sealed class ToolkitDemoSceneTests
{
    /// <summary>
    /// Arriving at the scene has to come first, since the component is looked up among the objects
    /// that the scene creates.
    /// </summary>
    private static ToolkitDemo Open(GameWorld world)
    {
        world.Arrive(UIToolkitDemoBuilder.SceneName);
        return EngineObject.FindObjectOfType<ToolkitDemo>()!;
    }

    /// <summary>
    /// Objects are found by name, so renaming one in the scene builder makes the lookup return null
    /// and the test throw.
    /// </summary>
    private static Vector2 Centre(string name) => GameObject.Find(name)!.GetComponent<RectTransform>()!.ScreenRect.Center;

    [Fact]
    public void TheWheelStopsOnTheChosenSectorAndTheEffectsLandOnTheirCounters()
    {
        using var world = new GameWorld();
        var demo = Open(world);
        // The first spin starts on opening the scene, without a tap.
        Assert.True(demo.wheel!.IsSpinning);
        Assert.Equal("Spinning to 6", demo.wheelCaption!.Value);
        Assert.True(world.Host.RunUntil(() => !demo.wheel.IsSpinning, 13f));
        // Sector 6 has index 5 and a sector is 45 degrees wide, so the wheel must rest between
        // 240.9 and 269.1 degrees, inside the 225 to 270 span.
        Assert.InRange(demo.wheel.Wheel!.LocalEulerAngles.Z, 5 * 45f + 15.9f, 5 * 45f + 44.1f);
        Assert.Equal("Stopped on 6", demo.wheelCaption.Value);
        Assert.Equal(10, demo.Count(ToolkitDemo.Coins));
        Assert.Equal(5, demo.Count(ToolkitDemo.Stars));
        Assert.Equal("10", demo.counters[ToolkitDemo.Coins].Value);

        world.Host.Tap(Centre("Spin"));
        Assert.Equal("Spinning to 1", demo.wheelCaption.Value);
        // Fuel is tapped while the second spin is still running, so its effect must reach its
        // counter independently of the wheel.
        world.Host.Tap(Centre("Fuel"));
        world.Host.StepSeconds(1.7f);
        Assert.Equal(1, demo.Count(ToolkitDemo.Fuel));
        Assert.Equal("1", demo.counters[ToolkitDemo.Fuel].Value);
    }

    [Fact]
    public void TheCarouselSnapsToADraggedCardAndTheButtonsStepAndTrimIt()
    {
        using var world = new GameWorld();
        var demo = Open(world);
        var view = demo.carousel!;
        Assert.Equal(7, view.maxItem);
        var centre = Centre("Viewport");
        // Dragging 260 to the left in 8 steps pulls later cards towards the centre.
        world.Host.Drag(centre, centre - new Vector2(260f, 0f), 8);
        Assert.True(world.Host.RunUntil(() => !view.isScrolling, 5f));
        // The extra second lets the card scales settle after scrolling has ended, before they are
        // compared.
        world.Host.StepSeconds(1f);
        Assert.True(view.curIndex > 0);
        var centred = view.cells[view.curIndex];
        Assert.Equal(1f, centred.Transform.LocalScale.X, 2);
        Assert.True(view.cells[0].Transform.LocalScale.X < 0.75f);

        var before = view.curIndex;
        world.Host.Tap(Centre("Previous"));
        Assert.Equal(before - 1, view.curIndex);
        world.Host.Tap(Centre("Remove"));
        world.Host.StepSeconds(1.5f);
        Assert.Equal(6, view.maxItem);
        // Cards are named from zero and Remove takes the current one. If the drag stopped at index
        // 2, Previous moves to 1 and "Card (1)" must be gone.
        Assert.DoesNotContain(view.cells, c => c.GameObject.Name == "Card (" + (before - 1) + ")");
    }

    [Fact]
    public void TheCurveDotsAndTheGaugesKeepMoving()
    {
        using var world = new GameWorld();
        Open(world);
        var dots = EngineObject.FindObjectsOfType<RectTransform>().Where(r => r.GameObject.Name == "Dot").ToList();
        Assert.Equal(12, dots.Count);
        var gauges = EngineObject.FindObjectsOfType<MySlider>();
        Assert.Equal(2, gauges.Count);
        // ToArray copies the positions now; a lazy query would be evaluated after the step and
        // compare each dot with itself.
        var first = dots.Select(d => d.AnchoredPosition.X).ToArray();
        var fill = gauges[0].imgFill!.FillAmount;
        world.Host.StepSeconds(0.5f);
        Assert.All(dots.Select((d, i) => d.AnchoredPosition.X - first[i]), moved => Assert.NotEqual(0f, moved));
        Assert.NotEqual(fill, gauges[0].imgFill!.FillAmount);
        // Both gauges must show exactly the same fill, not just both be moving.
        Assert.Equal(gauges[0].imgFill!.FillAmount, gauges[1].imgFill!.FillAmount);
    }

    [Fact]
    public void ThePanelTileBouncesThePanelInAndItsCloseButtonDropsItOut()
    {
        using var world = new GameWorld();
        var demo = Open(world);
        var card = demo.panel!.Panel;
        Assert.False(card.ActiveSelf);
        world.Host.Tap(Centre("Panel"));
        Assert.True(card.ActiveSelf);
        world.Host.StepSeconds(0.5f);
        // The comparison is exact, so the bounce must end on its final position and scale rather
        // than close to them.
        Assert.Equal(Vector2.Zero, card.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        world.Host.Tap(Centre("ClosePanel"));
        // The card must stay active while it drops out and is switched off only when that
        // animation ends.
        Assert.True(card.ActiveSelf);
        world.Host.StepSeconds(0.5f);
        Assert.False(card.ActiveSelf);
        Assert.False(demo.panel.IsShown);
    }
}

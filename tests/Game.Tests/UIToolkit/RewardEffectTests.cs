/*
 * Covers the reward effects, in which items fly along a path to a target, together with the
 * floating amount texts and the bounce of a BasePanel. Controller supplies a
 * RewardEffectController with simple prefabs. Effects share one controller and wait in its queue:
 * the running one keeps its items in objItems, and its callback and the start of the next effect
 * come when its first item lands or is gone. Amount texts live beside the controller under the
 * same canvas and are reused once hidden. Timing is checked with steps of 0.05 s.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using UIHelper.UI.Animation;
using UIHelper.UI.Home;

namespace Game.Tests.UIToolkit;

public sealed class RewardEffectTests
{
    /// <summary>
    /// The object carries the given name because Items counts spawned items by it.
    /// </summary>
    private static Prefab Item(string name) => new(name, () =>
    {
        var rt = UiObject.Create(name);
        rt.SizeDelta = new Vector2(40f, 40f);
        rt.GameObject.AddComponent<Image>();
        return rt.GameObject;
    });

    private static RewardEffectController Controller()
    {
        var canvas = UiObject.CreateCanvas("c");
        var controller = UiObject.Create("Rewards", canvas.Transform).GameObject.AddComponent<RewardEffectController>();
        controller.prefabStar = Item("Star");
        controller.prefabCoin = Item("Coin");
        controller.prefabGoldenTicket = Item("Ticket");
        controller.prefabFuel = Item("Fuel");
        controller.prefabText = new Prefab("Amount", () =>
        {
            var rt = UiObject.Create("Amount");
            UiObject.Create("Label", rt.Transform).GameObject.AddComponent<Text>();
            return rt.GameObject;
        });
        controller.curveText = PresetCurves.OutMiddleBounce;
        return controller;
    }

    /// <summary>
    /// Shared by the tests: the first point is where items start and the last is where they land.
    /// </summary>
    private static readonly Vector2[] Path = [new(200f, 300f), new(600f, 900f), new(900f, 1700f)];

    private static int Items(RewardEffectController c, string name)
    {
        var n = 0;
        foreach (var child in c.Transform.Children)
            if (child.GameObject.Name == name && !child.GameObject.IsDestroyRequested) n++;
        return n;
    }

    [Fact]
    public void QueuedEffectsRunInOrderEachStartingWhenTheFirstItemBeforeItLands()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Controller();
        var done = new List<string>();
        c.RunEffectStar(3, Path, () => done.Add("star"), 30);
        c.RunEffectCoin(Path, () => done.Add("coin"), 30);
        c.RunEffectFuel(Path, () => done.Add("fuel"), 0);
        // The first effect starts inside the call, so only the other two are in the queue.
        Assert.True(c.isRunning);
        Assert.Equal(2, c.queueEffect.Count);
        // An item lands between 1.4 s and 1.65 s after its effect starts. Until then the star
        // callback is silent and no coin exists.
        host.StepSeconds(1.4f);
        Assert.Empty(done);
        Assert.Equal(0, Items(c, "Coin"));
        host.StepSeconds(0.25f);
        Assert.Equal(["star"], done);
        // objItems now belongs to the coin effect, which always has ten items here because the
        // call takes no count.
        Assert.Equal(10, c.objItems.Length);
        host.StepSeconds(0.5f);
        Assert.Equal(10, Items(c, "Coin"));
        host.StepSeconds(1.2f);
        Assert.Equal(["star", "coin"], done);
        host.StepSeconds(1.6f);
        Assert.Equal(["star", "coin", "fuel"], done);
        Assert.False(c.isRunning);
        host.StepSeconds(0.5f);
        // Items that land after the first one must also be cleaned up, even though the queue has
        // long moved on.
        Assert.Equal(0, c.Transform.ChildCount);
    }

    [Fact]
    public void ItemsFlyFromTheStartAlongThePathToTheTarget()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Controller();
        c.RunEffectGoldenTicket(Path, null, 0);
        host.Step();
        Assert.Equal(new Vector3(200f, 300f, 0f), c.Transform.Position);
        var ticket = c.objItems[0];
        var seen = new List<Vector3>();
        // Positions are stored before each step, so seen[10] is a point in mid-flight. With the
        // step above, the loop reaches 1.5 s, when the ticket is at the target and still readable.
        for (var i = 0; i < 29; i++)
        {
            seen.Add(ticket.Transform.Position);
            host.Step();
        }
        Assert.True(seen[10].Y > 300f && seen[10].Y < 1700f);
        Assert.Equal(900f, ticket.Transform.Position.X, 0);
        Assert.Equal(1700f, ticket.Transform.Position.Y, 0);
    }

    [Fact]
    public void WithNoScatterAndOnePointEveryItemStaysOnTheStart()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Controller();
        // With a single point, start and target coincide, and a scatter of 0 adds no offset, so
        // any movement at all is an error.
        c.RunEffectCoin([new Vector2(500f, 500f)], null, 0);
        for (var f = 0; f < 25; f++)
        {
            host.Step();
            foreach (var item in c.objItems)
                if (item != null && !item.IsDestroyed) Assert.Equal(new Vector3(500f, 500f, 0f), item.Transform.Position);
        }
    }

    [Fact]
    public void AnEffectOfNoItemsOrWhoseFirstItemIsGoneCompletesAndLetsTheNextRun()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Controller();
        var done = new List<string>();
        c.RunEffectStar(0, Path, () => done.Add("none"), 10);
        // With no items there is nothing to wait for, so the callback runs inside the call and the
        // controller is free again without a step.
        Assert.Equal(["none"], done);
        Assert.False(c.isRunning);

        c.RunEffectStar(4, Path, () => done.Add("gone"), 10);
        c.RunEffectFuel(Path, () => done.Add("fuel"), 10);
        host.Step(2);
        // The first item's landing is what normally ends an effect. With it destroyed, the effect
        // has to complete anyway, or the queued fuel effect would never start.
        EngineObject.Destroy(c.objItems[0].GameObject);
        host.Step(3);
        Assert.Equal(["none", "gone"], done);
        Assert.Single(c.objItems);
        host.StepSeconds(1.6f);
        Assert.Equal(["none", "gone", "fuel"], done);
    }

    private static List<Transform> Amounts(RewardEffectController c) =>
        c.Transform.Parent!.Children.Where(t => t.GameObject.Name == "Amount").ToList();

    [Fact]
    public void AmountTextsPopDriftAndGoBackToThePool()
    {
        using var host = new HeadlessHost(0.05f);
        var c = Controller();
        c.ShowRewardAmount(new Vector3(300f, 400f, 0f), 25);
        // The 0.25 s between the two texts separates their lives: after a further 1.35 s the first
        // is 1.6 s old and hidden, while the second, at 1.35 s, is still shown.
        host.Step(5);
        c.ShowRewardAmount(new Vector3(700f, 400f, 0f), 7);
        var amounts = Amounts(c);
        Assert.Equal(["+25", "+7"], amounts.Select(a => a.GameObject.GetComponentInChildren<Text>()!.Value));
        Assert.True(amounts[0].LocalScale.X > 0f);
        Assert.Equal(0f, amounts[1].LocalScale.X);
        host.StepSeconds(1.35f);
        Assert.False(amounts[0].GameObject.ActiveSelf);
        Assert.True(amounts[1].GameObject.ActiveSelf);
        host.StepSeconds(0.3f);
        Assert.False(amounts[1].GameObject.ActiveSelf);

        c.ShowRewardAmount(new Vector3(100f, 100f, 0f), 3);
        // The count stays at 2, so a hidden text was taken again instead of a new one being
        // created; its old label must give way to "+3".
        Assert.Equal(2, Amounts(c).Count);
        c.RunEffectCoin(Path, null, 10);
        host.StepSeconds(0.75f);
        var shown = Amounts(c).Single(a => a.GameObject.ActiveSelf);
        Assert.Equal("+3", shown.GameObject.GetComponentInChildren<Text>()!.Value);
        Assert.Equal(100f, shown.Position.X, 1);
        // The text drifts upwards by 10 to 40 units within 0.75 s and keeps its X, even while a
        // coin effect is running.
        Assert.InRange(shown.Position.Y, 110f, 140f);
    }

    /// <summary>
    /// The smallest concrete panel; Reset opens the inherited ResetPanelAnchored to the test.
    /// </summary>
    private sealed class TestPanel(Transform root) : BasePanel(root)
    {
        public override string GetPrefabName() => "TestPanel";

        public override void SetActive() => Panel.SetActive(true);

        public override void SetDeactive() => Panel.SetActive(false);

        public void Reset() => ResetPanelAnchored();
    }

    [Fact]
    public void APanelKeepsItsRootAndBouncesInAndOut()
    {
        using var host = new HeadlessHost(0.05f);
        var root = UiObject.Create("Panel", UiObject.CreateCanvas("c").Transform);
        var panel = new TestPanel(root.Transform);
        Assert.Same(root.GameObject, panel.Panel);

        panel.onVisible();
        // Opening moves the panel to its start 600 below within the call, before any step, and
        // then brings it to rest at zero and full size within 0.45 s.
        Assert.Equal(-600f, root.AnchoredPosition.Y);
        host.StepSeconds(0.45f);
        Assert.Equal(Vector2.Zero, root.AnchoredPosition);
        Assert.Equal(Vector3.One, root.Transform.LocalScale);

        var closed = 0;
        panel.onInvisible(() => closed++);
        host.StepSeconds(0.45f);
        Assert.Equal(1, closed);
        Assert.Equal(-600f, root.AnchoredPosition.Y, 3);
        Assert.Equal(Vector3.Zero, root.Transform.LocalScale);

        // Closing leaves the panel shifted down and scaled to 0; the reset restores both at once,
        // without an animation or a step.
        panel.Reset();
        Assert.Equal(Vector2.Zero, root.AnchoredPosition);
        Assert.Equal(Vector3.One, root.Transform.LocalScale);
    }
}

/*
 * Holds the state behind the scene's buttons: four running totals, the wheel's next sector and
 * whether a card is being removed. A launch sends a burst to the reward controller, and the total
 * grows only when the landing callback comes back. UIToolkitDemoBuilder fills the public
 * references; a missing wheel, reward controller, carousel or panel makes its action do nothing.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using UIHelper.UI;
using UIHelper.UI.Animation;
using UIHelper.UI.LuckyWheel;

namespace Game.UiToolkit;

/// <summary>
/// Runs the toolkit's development scene: spins the wheel to a chosen sector, launches the reward effects onto
/// their counters, steps and trims the carousel from its buttons, and opens and closes the bouncing panel. On its first frame it starts a spin and two effects.
/// </summary>
public sealed class ToolkitDemo : Behaviour
{
    /// <summary>
    /// Each kind is the index into Gains, counts, launchers, counterIcons and counters, so all of
    /// them must keep one order.
    /// </summary>
    public const int Coins = 0, Stars = 1, Tickets = 2, Fuel = 3;
    private static readonly int[] Gains = [10, 5, 6, 1];

    public LuckyWheelController? wheel;
    public Text? wheelCaption;
    public MyScrollView? carousel;
    public MyScrollViewEffect? carouselEffect;
    public RewardEffectController? rewards;
    public Text[] counters = [];
    public RectTransform[] counterIcons = [];
    public RectTransform[] launchers = [];
    public ToolkitDemoPanel? panel;
    public int nextSector = 5;
    private readonly int[] counts = new int[4];
    private bool removing;

    public int Count(int kind) => counts[kind];

    public void SpinWheel()
    {
        if (wheel == null || !wheel.OnSpin(nextSector, OnWheelStopped)) return;
        if (wheelCaption != null) wheelCaption.Value = "Spinning to " + (nextSector + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Flies the effect of <paramref name="kind"/> from its button to its counter.</summary>
    public void Launch(int kind)
    {
        if (rewards == null || kind < 0 || kind >= launchers.Length || kind >= counterIcons.Length) return;
        var from = launchers[kind].Transform.Position;
        var to = counterIcons[kind].Transform.Position;
        // World points: the middle control point lies 160 left of the launcher and 240 above the
        // mid-height, which bows the flight.
        Vector2[] path = [new(from.X, from.Y), new(from.X - 160f, (from.Y + to.Y) * 0.5f + 240f), new(to.X, to.Y)];
        // Runs once per effect, normally when its first item lands, so ten coins add 10 in one
        // step.
        void Landed() => Count(kind, Gains[kind]);
        switch (kind)
        {
            case Coins: rewards.RunEffectCoin(path, Landed, 40); break;
            case Stars: rewards.RunEffectStar(Gains[Stars], path, Landed, 50); break;
            case Tickets: rewards.RunEffectGoldenTicket(path, Landed, 40); break;
            default: rewards.RunEffectFuel(path, Landed, 0); break;
        }
    }

    public void RemoveCard()
    {
        // Keeps the last card and refuses a second removal until the effect's callback clears the
        // flag.
        if (carousel == null || carouselEffect == null || removing || carousel.maxItem <= 1) return;
        removing = true;
        carouselEffect.RemoveIndex(carousel.curIndex, () => removing = false);
    }

    public void OpenPanel() => panel?.SetActive();

    public void ClosePanel() => panel?.SetDeactive();

    protected override void Start()
    {
        SpinWheel();
        Launch(Coins);
        Launch(Stars);
    }

    private void Count(int kind, int gain)
    {
        counts[kind] += gain;
        if (kind < counters.Length) counters[kind].Value = counts[kind].ToString(CultureInfo.InvariantCulture);
        rewards?.ShowRewardAmount(counterIcons[kind].Transform.Position, gain);
    }

    private void OnWheelStopped(int sector)
    {
        if (wheelCaption != null) wheelCaption.Value = "Stopped on " + (sector + 1).ToString(CultureInfo.InvariantCulture);
        // Three sectors on, wrapping at eight: 5 gives 0, then 3, 6, 1, 4, 7, 2 and 5 again.
        nextSector = (sector + 3) % 8;
    }
}

/*
 * Runs a repeating countdown that moves the fill on every update but rewrites the label only when
 * the rounded-up second changes.
 */
using System.Globalization;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;

namespace Desktop.Demos;

/// <summary>Counts ten seconds down on a radial fill, over and over.</summary>
internal sealed class UiDemoTimer : Behaviour
{
    private const float Length = 10f;
    private float left = Length;
    private int shown = -1;

    public Image? Fill { get; set; }

    public Text? Label { get; set; }

    protected override void Update()
    {
        left -= Time.DeltaTime;
        // Adding Length instead of assigning it keeps the overshoot: -0.02 becomes 9.98, so the
        // cycle does not drift.
        if (left <= 0f) left += Length;
        if (Fill != null) Fill.FillAmount = left / Length;
        var seconds = (int)MathF.Ceiling(left);
        if (seconds == shown || Label == null) return;
        shown = seconds;
        Label.Value = seconds.ToString(CultureInfo.InvariantCulture);
    }
}

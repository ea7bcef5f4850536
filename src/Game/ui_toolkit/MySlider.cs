using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;

namespace UIHelper.UI;

/// <summary>A display-only gauge: writing its value fills the image with the share of the maximum and moves the handle.</summary>
public sealed class MySlider : Behaviour
{
    public float maxValue = 1f;
    public float value;
    public Image? imgFill;
    public Action? onValueChanged;
    public BaseSliderHandle? handle;

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            onValueChanged.TryInvoke();
        }
    }

    protected override void Awake() => onValueChanged = onValueChangedMethod;

    /// <summary>Fills the image with value ÷ maximum held to 0..1 (empty for a maximum of 0 or less) and moves the handle there.</summary>
    public void onValueChangedMethod()
    {
        var share = maxValue > 0f ? Mathx.Clamp01(value / maxValue) : 0f;
        if (float.IsNaN(share)) share = 0f;
        if (imgFill != null) imgFill.FillAmount = share;
        handle?.onValueChanged(share);
    }
}

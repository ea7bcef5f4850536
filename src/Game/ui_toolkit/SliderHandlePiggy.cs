using Engine.Mathematics;
using Engine.Objects;

namespace UIHelper.UI;

/// <summary>A needle turning from 0 degrees (empty) to −186 degrees (full).</summary>
public sealed class SliderHandlePiggy : BaseSliderHandle
{
    public Transform? handle;

    public override void onValueChanged(float normalized)
    {
        if (handle != null) handle.Rotation = Mathx.Euler(0f, 0f, -186f * normalized);
    }
}

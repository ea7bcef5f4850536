using Engine.Objects;

namespace UIHelper.UI;

/// <summary>What a gauge moves: told the fill share from 0 to 1.</summary>
public abstract class BaseSliderHandle : Behaviour
{
    public abstract void onValueChanged(float normalized);
}

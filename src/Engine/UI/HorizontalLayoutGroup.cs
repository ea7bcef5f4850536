namespace Engine.UI;

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : AxisLayoutGroup
{
    public HorizontalLayoutGroup() : base(false) { }
}

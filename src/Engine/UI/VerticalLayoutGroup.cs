namespace Engine.UI;

/// <summary>Children one under the other, top to bottom.</summary>
public sealed class VerticalLayoutGroup : AxisLayoutGroup
{
    public VerticalLayoutGroup() : base(true) { }
}

using Engine.Objects;

namespace Engine.UI;

/// <summary>Tells layout groups a child's preferred size, or to leave the child alone.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool IgnoreLayout { get; set; }

    /// <summary>Negative means unset.</summary>
    public float PreferredWidth { get; set; } = -1f;

    /// <summary>Negative means unset.</summary>
    public float PreferredHeight { get; set; } = -1f;
}

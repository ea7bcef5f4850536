using Engine.Objects;

namespace Engine.UI;

/// <summary>Clips the children to this object's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Draw this object's own picture (the clip applies either way).</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}

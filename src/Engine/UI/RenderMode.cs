namespace Engine.UI;

/// <summary>Where a canvas is drawn: over the whole window, or as a flat panel in the 3D world.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,
    WorldSpace,
}

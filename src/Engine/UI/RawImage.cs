using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Shows a texture as it is — a picture made in code, or what a camera renders into a render texture.</summary>
public class RawImage : Graphic
{
    public RawImage() => RaycastTarget = false;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 from its bottom-left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);
}

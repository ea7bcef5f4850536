using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>
/// The revived character's look: its body's materials switched to premultiplied see-through and back, and the
/// layer moves that keep it out of the hazards while it blinks.
/// </summary>
public static class RoundBlink
{
    public const string SrcBlend = "_SrcBlend";
    public const string DstBlend = "_DstBlend";
    public const string ZWrite = "_ZWrite";
    public const string AlphaTestOn = "_ALPHATEST_ON";
    public const string AlphaBlendOn = "_ALPHABLEND_ON";
    public const string AlphaPremultiplyOn = "_ALPHAPREMULTIPLY_ON";

    /// <summary>Premultiplied transparency in the transparent queue.</summary>
    public static void SeeThrough(Material m)
    {
        m.SetInt(SrcBlend, 1);
        m.SetInt(DstBlend, 10);
        m.SetInt(ZWrite, 0);
        m.DisableKeyword(AlphaTestOn);
        m.DisableKeyword(AlphaBlendOn);
        m.EnableKeyword(AlphaPremultiplyOn);
        m.RenderQueue = RenderQueues.Transparent;
    }

    /// <summary>Back to solid, in the shader's own queue.</summary>
    public static void Solid(Material m)
    {
        m.SetInt(SrcBlend, 1);
        m.SetInt(DstBlend, 0);
        m.SetInt(ZWrite, 1);
        m.DisableKeyword(AlphaTestOn);
        m.DisableKeyword(AlphaBlendOn);
        m.DisableKeyword(AlphaPremultiplyOn);
        m.RenderQueue = RenderQueues.FromShader;
    }

    /// <summary>Sets the alpha of a material's colour, keeping red, green and blue.</summary>
    public static void Alpha(Material m, float a) => m.Color = m.Color with { A = a };

    /// <summary>Sets the layer of <paramref name="root"/> and of everything under it.</summary>
    public static void MoveToLayer(Transform root, int layer)
    {
        root.GameObject.Layer = layer;
        for (var i = 0; i < root.ChildCount; i++) MoveToLayer(root.GetChild(i), layer);
    }
}

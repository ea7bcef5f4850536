/*
 * Translates a material's blend factors into GL values and sets them, with depth writing, through
 * Rlgl. This state is global, so Reset has to follow the draws made after Apply, or later draws
 * inherit the material's settings.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>Applies a material's blend factors and depth writing to the GL state, and puts the usual state back.</summary>
internal static class GlBlend
{
    private const int FuncAdd = 0x8006;

    public static void Apply(Engine.Rendering.Material m)
    {
        // This call only stores the factors; switching to the custom mode below is what applies
        // them, so the order matters.
        Rlgl.SetBlendFactors(ToGl(m.SrcBlend), ToGl(m.DstBlend), FuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        if (m.ZWrite) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    public static void Reset()
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    private static int ToGl(BlendFactor f) => f switch
    {
        BlendFactor.Zero => 0,
        BlendFactor.One => 1,
        BlendFactor.SrcColor => 0x0300,
        BlendFactor.OneMinusSrcColor => 0x0301,
        BlendFactor.SrcAlpha => 0x0302,
        BlendFactor.OneMinusSrcAlpha => 0x0303,
        BlendFactor.DstAlpha => 0x0304,
        BlendFactor.OneMinusDstAlpha => 0x0305,
        BlendFactor.DstColor => 0x0306,
        BlendFactor.OneMinusDstColor => 0x0307,
        _ => 0x0308,
    };
}

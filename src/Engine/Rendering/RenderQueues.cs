namespace Engine.Rendering;

/// <summary>Usual draw-order values: lower draws first.</summary>
public static class RenderQueues
{
    public const int FromShader = -1;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}

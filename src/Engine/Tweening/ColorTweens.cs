using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Colour and alpha tweens for anything with a colour or an opacity (materials, UI images and texts, canvas groups).</summary>
public static class ColorTweens
{
    public static Tweener<Color> ColorTo(this IColorTarget target, Color end, float duration) =>
        Tweens.Of(target, static o => ((IColorTarget)o).Color, static (o, v) => ((IColorTarget)o).Color = v, end, duration, ColorOps.Instance);

    /// <summary>Changes only the alpha of the colour.</summary>
    public static Tweener<float> FadeTo(this IColorTarget target, float alpha, float duration) =>
        Tweens.Of(target, static o => ((IColorTarget)o).Color.A, static (o, v) => ((IColorTarget)o).Color = ((IColorTarget)o).Color.WithAlpha(v), alpha, duration, FloatOps.Instance);

    public static Tweener<float> FadeTo(this IAlphaTarget target, float alpha, float duration) =>
        Tweens.Of(target, static o => ((IAlphaTarget)o).Alpha, static (o, v) => ((IAlphaTarget)o).Alpha = v, alpha, duration, FloatOps.Instance);
}

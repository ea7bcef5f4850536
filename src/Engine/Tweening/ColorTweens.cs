using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>Colour and alpha tweens for anything with a colour or an opacity (materials, UI images and texts, canvas groups).</summary>
public static class ColorTweens
{
    public static Tweener<Color> ColorTo(this IColorTarget target, Color end, float duration) =>
        Tweens.To(() => target.Color, v => target.Color = v, end, duration).SetTarget(target);

    /// <summary>Changes only the alpha of the colour.</summary>
    public static Tweener<float> FadeTo(this IColorTarget target, float alpha, float duration) =>
        Tweens.To(() => target.Color.A, v => target.Color = target.Color.WithAlpha(v), alpha, duration).SetTarget(target);

    public static Tweener<float> FadeTo(this IAlphaTarget target, float alpha, float duration) =>
        Tweens.To(() => target.Alpha, v => target.Alpha = v, alpha, duration).SetTarget(target);
}

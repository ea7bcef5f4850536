/*
 * Builds tweens on renderers, lights and cameras by handing Tweens.Of the component, a getter, a
 * setter, the end value, the duration and the arithmetic for the value type. The lambdas are
 * static and capture nothing, so each receives the component as a plain object and casts it back.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Tweens of renderers' own materials, lights and cameras; each dies with its component.</summary>
public static class RenderTweens
{
    /// <summary>Tweens the renderer's own copy of its material, so other renderers keep theirs.</summary>
    public static Tweener<Color> ColorTo(this MeshRenderer r, Color end, float duration) =>
        Tweens.Of(r, static o => ((MeshRenderer)o).Material.Color, static (o, v) => ((MeshRenderer)o).Material.Color = v, end, duration, ColorOps.Instance);

    /// <summary>
    /// The setter reads the current colour at each write and replaces its alpha, so a colour change
    /// made during the fade is kept. ColorTo writes alpha as well, so both running on one renderer
    /// overwrite each other's alpha.
    /// </summary>
    public static Tweener<float> FadeTo(this MeshRenderer r, float alpha, float duration) =>
        Tweens.Of(r, static o => ((MeshRenderer)o).Material.Color.A, static (o, v) => ((MeshRenderer)o).Material.Color = ((MeshRenderer)o).Material.Color.WithAlpha(v), alpha, duration, FloatOps.Instance);

    public static Tweener<float> IntensityTo(this Light light, float end, float duration) =>
        Tweens.Of(light, static o => ((Light)o).Intensity, static (o, v) => ((Light)o).Intensity = v, end, duration, FloatOps.Instance);

    public static Tweener<Color> ColorTo(this Light light, Color end, float duration) =>
        Tweens.Of(light, static o => ((Light)o).Color, static (o, v) => ((Light)o).Color = v, end, duration, ColorOps.Instance);

    public static Tweener<float> FieldOfViewTo(this Camera camera, float end, float duration) =>
        Tweens.Of(camera, static o => ((Camera)o).FieldOfView, static (o, v) => ((Camera)o).FieldOfView = v, end, duration, FloatOps.Instance);
}

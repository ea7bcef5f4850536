using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>Tweens of renderers' own materials, lights and cameras; each dies with its component.</summary>
public static class RenderTweens
{
    /// <summary>Tweens the renderer's own copy of its material, so other renderers keep theirs.</summary>
    public static Tweener<Color> ColorTo(this MeshRenderer r, Color end, float duration) =>
        Tweens.To(() => r.Material.Color, v => r.Material.Color = v, end, duration).SetTarget(r);

    public static Tweener<float> FadeTo(this MeshRenderer r, float alpha, float duration) =>
        Tweens.To(() => r.Material.Color.A, v => r.Material.Color = r.Material.Color.WithAlpha(v), alpha, duration).SetTarget(r);

    public static Tweener<float> IntensityTo(this Light light, float end, float duration) =>
        Tweens.To(() => light.Intensity, v => light.Intensity = v, end, duration).SetTarget(light);

    public static Tweener<Color> ColorTo(this Light light, Color end, float duration) =>
        Tweens.To(() => light.Color, v => light.Color = v, end, duration).SetTarget(light);

    public static Tweener<float> FieldOfViewTo(this Camera camera, float end, float duration) =>
        Tweens.To(() => camera.FieldOfView, v => camera.FieldOfView = v, end, duration).SetTarget(camera);
}

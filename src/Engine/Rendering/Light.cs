using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>A light: directional lights shine along their forward axis, point lights from their position.</summary>
public class Light : Behaviour
{
    internal int Slot = -1;

    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Reach of a point or spot light.</summary>
    public float Range { get; set; } = 10f;

    public float SpotAngle { get; set; } = 30f;

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.LightList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.LightList, ref Slot, static (l, s) => l.Slot = s);
}

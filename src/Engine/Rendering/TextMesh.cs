using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Text shown in the world at its object's position, facing the camera (names over heads, scores on boards).</summary>
public class TextMesh : Behaviour
{
    internal int Slot = -1;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>Height of one line in world units.</summary>
    public float CharacterSize { get; set; } = 0.3f;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Drawn with a dark rim so it reads on any background.</summary>
    public bool Shadow { get; set; } = true;

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.TextList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.TextList, ref Slot, static (t, s) => t.Slot = s);
}

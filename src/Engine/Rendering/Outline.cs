using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>
/// Draws a coloured rim around every mesh of its object and the object's children.
/// The colour is one of <see cref="Colors"/>, picked by <see cref="ColorIndex"/>.
/// </summary>
public class Outline : Behaviour
{
    internal int Slot = -1;
    private readonly List<MeshRenderer> renderers = new(16);

    /// <summary>The outline colours shared by every outline: 0 the usual highlight, 1 the warning one.</summary>
    public static Color[] Colors { get; } = [Color.FromHex("#ffffff"), Color.FromHex("#ff3b3b")];

    public int ColorIndex { get; set; }

    /// <summary>Kept but not drawn.</summary>
    public bool Hidden { get; set; }

    /// <summary>Rim thickness in world units.</summary>
    public float Width { get; set; } = 0.035f;

    public Color Color
    {
        get
        {
            if ((uint)ColorIndex < (uint)Colors.Length) return Colors[ColorIndex];
            return Colors[0];
        }
    }

    /// <summary>The live renderers of the object and its children, gathered now into a list kept by the outline.</summary>
    public List<MeshRenderer> CollectRenderers()
    {
        renderers.Clear();
        GameObject.CollectInChildren(renderers);
        return renderers;
    }

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.OutlineList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.OutlineList, ref Slot, static (o, s) => o.Slot = s);
}

using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's transform with a material.</summary>
public class MeshRenderer : Behaviour
{
    private Material? instance;
    internal int Slot = -1;

    public Mesh? Mesh { get; set; }

    /// <summary>The material shared with other renderers.</summary>
    public Material SharedMaterial { get; set; } = Material.Default;

    /// <summary>This renderer's own copy of its material, made on first use, so changes stay local.</summary>
    public Material Material
    {
        get
        {
            if (instance == null || !ReferenceEquals(instance, SharedMaterial))
            {
                instance = SharedMaterial.Clone();
                SharedMaterial = instance;
            }
            return instance;
        }
        set
        {
            instance = value;
            SharedMaterial = value;
        }
    }

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.RendererList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.RendererList, ref Slot, static (r, s) => r.Slot = s);
}

using Engine.Mathematics;
using Engine.Objects;

namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's transform with a material, optionally with per-renderer overrides.</summary>
public class MeshRenderer : Behaviour
{
    private Material? instance;
    private Material[] extra = [];
    private bool[] ownExtra = [];
    private readonly MaterialPropertyBlock overrides = new();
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

    /// <summary>
    /// Every material of the renderer, the first being <see cref="SharedMaterial"/>. The mesh is drawn once with each,
    /// in order, the later ones over the earlier. Reading gives a new array.
    /// </summary>
    public Material[] SharedMaterials
    {
        get
        {
            var all = new Material[1 + extra.Length];
            all[0] = SharedMaterial;
            Array.Copy(extra, 0, all, 1, extra.Length);
            return all;
        }
        set
        {
            if (value is not { Length: > 0 })
            {
                SharedMaterial = Material.Default;
                extra = [];
            }
            else
            {
                SharedMaterial = value[0] ?? Material.Default;
                extra = new Material[value.Length - 1];
                for (var i = 1; i < value.Length; i++) extra[i - 1] = value[i] ?? Material.Default;
            }
            ownExtra = new bool[extra.Length];
        }
    }

    /// <summary>How many materials the renderer has after the first.</summary>
    public int ExtraMaterialCount => extra.Length;

    /// <summary>The material after the first at <paramref name="index"/> (0 is the second material), without making an array.</summary>
    public Material ExtraMaterial(int index) => extra[index];

    /// <summary>This renderer's own copies of all its materials, made on first use like <see cref="Material"/>'s.</summary>
    public Material[] Materials
    {
        get
        {
            _ = Material;
            for (var i = 0; i < extra.Length; i++)
            {
                if (ownExtra[i]) continue;
                extra[i] = extra[i].Clone();
                ownExtra[i] = true;
            }
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>Takes a copy of the block's values as this renderer's overrides.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock block) => overrides.CopyFrom(block);

    /// <summary>Copies this renderer's overrides into the block.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock block) => block.CopyFrom(overrides);

    public bool HasPropertyBlock => !overrides.IsEmpty;

    /// <summary>The colour drawn: the override, else the material's.</summary>
    public Color DrawColor => overrides.HasColor ? overrides.ColorValue : SharedMaterial.Color;

    public float DrawMetallic => overrides.HasMetallic ? overrides.MetallicValue : SharedMaterial.Metallic;

    public Color DrawEmission => overrides.HasEmission ? overrides.EmissionValue : SharedMaterial.Emission;

    internal override void EngineEnable() => RenderRegistry.Add(RenderRegistry.RendererList, this, ref Slot);

    internal override void EngineDisable() => RenderRegistry.Remove(RenderRegistry.RendererList, ref Slot, static (r, s) => r.Slot = s);
}

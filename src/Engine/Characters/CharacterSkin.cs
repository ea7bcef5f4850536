using Engine.Objects;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>Dresses a humanoid built by <see cref="CharacterBuilder"/> in a look.</summary>
public class CharacterSkin : Behaviour
{
    private readonly List<MeshRenderer>[] parts = [new(), new(), new(), new(), new()];
    private GameObject? accessory;

    /// <summary>The look worn; none before the first <see cref="Apply"/>.</summary>
    public SkinLook? Look { get; private set; }

    /// <summary>The head's anchor that hats hang from.</summary>
    public Transform? HatAnchor { get; internal set; }

    /// <summary>The hat or face piece of the look, if it has one.</summary>
    public GameObject? Accessory => accessory;

    public IReadOnlyList<MeshRenderer> PartRenderers(SkinPart part) => parts[(int)part];

    internal void AddPart(SkinPart part, MeshRenderer r) => parts[(int)part].Add(r);

    /// <summary>Puts on a look: its colours on the body and its hat or face piece on the head.</summary>
    public void Apply(SkinLook look)
    {
        if (ReferenceEquals(look, Look)) return;
        Look = look;
        var mats = SkinMaterials.For(look);
        for (var p = 0; p < parts.Length; p++)
            foreach (var r in parts[p]) r.SharedMaterial = mats[p];
        if (accessory != null)
        {
            accessory.SetActive(false);
            Destroy(accessory);
            accessory = null;
        }
        if (look.Hat != HatStyle.None && HatAnchor != null) accessory = Accessories.Build(look.Hat, SkinMaterials.Hat(look), HatAnchor);
    }
}

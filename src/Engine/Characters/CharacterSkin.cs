using Engine.Objects;
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>Dresses a humanoid built by <see cref="CharacterBuilder"/> in one of the looks of <see cref="SkinTable"/>.</summary>
public class CharacterSkin : Behaviour
{
    private readonly List<MeshRenderer>[] parts = [new(), new(), new(), new(), new()];
    private GameObject? accessory;

    /// <summary>The look worn; -1 before the first <see cref="Apply"/>.</summary>
    public int SkinId { get; private set; } = -1;

    /// <summary>The head's anchor that hats hang from.</summary>
    public Transform? HatAnchor { get; internal set; }

    /// <summary>The hat or face piece of the look, if it has one.</summary>
    public GameObject? Accessory => accessory;

    public IReadOnlyList<MeshRenderer> PartRenderers(SkinPart part) => parts[(int)part];

    internal void AddPart(SkinPart part, MeshRenderer r) => parts[(int)part].Add(r);

    /// <summary>Puts on a look; an unknown id logs a line and puts on look 0.</summary>
    public void Apply(int id)
    {
        if (!SkinTable.IsValid(id))
        {
            Logging.Log.Warning("Character '" + GameObject.Name + "': no skin " + id + "; skin 0 worn");
            id = 0;
        }
        if (id == SkinId) return;
        SkinId = id;
        var mats = SkinMaterials.For(id);
        for (var p = 0; p < parts.Length; p++)
            foreach (var r in parts[p]) r.SharedMaterial = mats[p];
        if (accessory != null)
        {
            accessory.SetActive(false);
            Destroy(accessory);
            accessory = null;
        }
        var look = SkinTable.Get(id);
        if (look.Hat != HatStyle.None && HatAnchor != null) accessory = Accessories.Build(look.Hat, SkinMaterials.Hat(id), HatAnchor);
    }
}

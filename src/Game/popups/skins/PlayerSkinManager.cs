using Engine.Characters;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>Dresses a character: the user's worn skin, or the next skin of the shuffled bot order.</summary>
public class PlayerSkinManager : Behaviour
{
    private bool user;
    private bool dressed;

    /// <summary>The bot order's count before and after this character took its entries; -1 when it took none.</summary>
    private int botTakenFrom = -1;
    private int botTakenTo = -1;

    /// <summary>
    /// The character is the user's own. Set after the character was dressed (a figure built outside a template
    /// wakes as soon as this is added), it dresses it again and gives back the bot entries it took, when no
    /// other character has taken one since.
    /// </summary>
    public bool isUser
    {
        get => user;
        set
        {
            if (user == value) return;
            user = value;
            if (dressed) Dress();
        }
    }

    public int idSkin = -1;

    /// <summary>One skin model per skin id; an entry may be empty. Unused on a humanoid, whose looks <see cref="characterSkin"/> puts on.</summary>
    public GameObject?[] listSkin = [];

    /// <summary>The humanoid's looks, when the character is one.</summary>
    public CharacterSkin? characterSkin;

    public bool isAddOutline;
    public bool isOutlineOn;
    public int idMaterialOutline;
    public List<Outline> list_Outlines = [];
    public Rigidbody[] ragdoll = [];

    protected override void Awake()
    {
        characterSkin ??= GetComponent<CharacterSkin>();
        Dress();
    }

    private void Dress()
    {
        var game = GameManager.ins;
        if (game != null && botTakenTo >= 0 && game.soBotDaDuocMacSkin == botTakenTo) game.soBotDaDuocMacSkin = botTakenFrom;
        botTakenFrom = botTakenTo = -1;
        var from = game?.soBotDaDuocMacSkin ?? -1;
        idSkin = ChooseSkin(isUser);
        if (game != null && game.soBotDaDuocMacSkin != from) (botTakenFrom, botTakenTo) = (from, game.soBotDaDuocMacSkin);
        dressed = true;
        ReloadSkin();
    }

    /// <summary>
    /// The user wears the profile's skin; a bot takes the next entry of the bot order, skipping the user's
    /// skin. Once the order is used up it starts again from its first entry.
    /// </summary>
    public static int ChooseSkin(bool user)
    {
        var save = DataManager.ins?.gameSave;
        if (user && DataManager.ins != null) return save?.idSkin ?? 0;
        var game = GameManager.ins;
        if (game == null || game.skinIds.Length == 0) return 0;
        var worn = save?.idSkin ?? -1;
        var order = game.skinIds;
        for (var tries = 0; tries <= order.Length; tries++)
        {
            if (game.soBotDaDuocMacSkin < 0 || game.soBotDaDuocMacSkin >= order.Length) game.soBotDaDuocMacSkin = 0;
            var id = order[game.soBotDaDuocMacSkin];
            game.soBotDaDuocMacSkin++;
            if (id != worn) return id;
        }
        return 0;
    }

    /// <summary>Shows the skin <see cref="idSkin"/> and keeps its outline in step.</summary>
    public void ReloadSkin()
    {
        var shown = Show(idSkin);
        if (!isAddOutline || shown == null) return;
        var outline = shown.GetComponent<Outline>();
        if (outline == null)
        {
            outline = shown.AddComponent<Outline>();
            list_Outlines.Add(outline);
        }
        outline.ColorIndex = idMaterialOutline;
        outline.Hidden = !isOutlineOn;
    }

    /// <summary>Previews a skin without changing <see cref="idSkin"/>; a negative id does nothing.</summary>
    public void WearSkin_Force(int idSkin)
    {
        if (idSkin < 0) return;
        Show(idSkin);
    }

    public void ReloadOutline(bool isOn, int isMaterial)
    {
        if (!isAddOutline || (isOn == isOutlineOn && isMaterial == idMaterialOutline)) return;
        isOutlineOn = isOn;
        idMaterialOutline = isMaterial;
        foreach (var outline in list_Outlines)
        {
            outline.Hidden = !isOn;
            outline.ColorIndex = isMaterial;
        }
    }

    /// <summary>Collects the bodies under the character's active parts and makes them kinematic; offered to animation events.</summary>
    public void OnRagdoll()
    {
        ragdoll = GetComponentsInChildren<Rigidbody>();
        Ragdoll_Setup(true);
    }

    public void Ragdoll_Setup(bool _b)
    {
        foreach (var body in ragdoll) body.IsKinematic = _b;
    }

    private GameObject? Show(int id)
    {
        if (characterSkin != null)
        {
            characterSkin.Apply(SkinTable.Get(id));
            return GameObject;
        }
        foreach (var skin in listSkin) skin?.SetActive(false);
        var shown = id >= 0 && id < listSkin.Length ? listSkin[id] : null;
        if (shown == null)
        {
            if (listSkin.Length > 0) Log.Warning("Character '" + GameObject.Name + "' has no model for skin " + id);
            return null;
        }
        shown.SetActive(true);
        return shown;
    }
}

using Game.Core;
using Game.Popups.Skins;
using Game.Shell;
using Game.Tests.EndGame;

namespace Game.Tests.Shop;

/// <summary>Arrives in the home scene of an end-of-game world and opens the skins shop.</summary>
public static class ShopHome
{
    public static Form_Home Arrive(EndGameWorld world, Action<GameSave>? change = null)
    {
        world.Arrive(scene: nameof(FormUI.Form_Home));
        world.Host.Step(2);
        change?.Invoke(EndGameWorld.Save);
        return SceneManager.ins!.form_Home!;
    }

    public static Popup_Skin OpenShop(EndGameWorld world)
    {
        SceneManager.ins!.ShowPopup_Skin();
        world.Host.Step(2);
        return (Popup_Skin)SceneManager.ins.popup_Skin!;
    }

    /// <summary>Skins <paramref name="from"/> to <paramref name="to"/> locked, every other one unlocked.</summary>
    public static void LockOnly(GameSave save, params int[] ids)
    {
        foreach (var skin in save.listSkins!) skin.isUnlock = Array.IndexOf(ids, skin.id) < 0;
    }

    public static int[] Range(int from, int to)
    {
        var ids = new int[to - from + 1];
        for (var i = 0; i < ids.Length; i++) ids[i] = from + i;
        return ids;
    }

    public static int Worn(Form_Home home) => IdOf(home.myPlayerHome!.playerSkinManager!.characterSkin!.Look);

    /// <summary>The skin id whose look a character wears, or -1.</summary>
    public static int IdOf(Engine.Characters.SkinLook? look)
    {
        for (var id = 0; id < SkinTable.Count; id++)
            if (ReferenceEquals(SkinTable.Get(id), look)) return id;
        return -1;
    }

    public static List<string> EventsStarting(EndGameWorld world, string prefix) =>
        world.Events().FindAll(e => e.StartsWith(prefix, StringComparison.Ordinal));
}

using Game.Core;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>Run when the shop or the lucky spin closes: a running special offer shows its button and, the first time, opens and starts counting down.</summary>
public static class OfferFirstView
{
    public static void Run()
    {
        var save = DataManager.ins?.gameSave;
        var home = SceneManager.ins?.form_Home;
        if (save == null || home == null || !save.isActiveSpecialOffer) return;
        home.ShowSpecialOffer(save, GameManager.ins);
    }
}

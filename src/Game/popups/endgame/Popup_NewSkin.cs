using Game.Popups.Skins;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Shows a skin over the end-of-game popup; closing brings the win panel back.</summary>
public class Popup_NewSkin : PopupBase
{
    public PlayerSkinManager? newSkin_Player;

    public void Btn_Close()
    {
        HubSound.Click();
        Close(true);
    }

    /// <summary>However it is closed (its button, the back key), the end-of-game win panel comes back.</summary>
    public override void Close(bool showUIForm)
    {
        SceneManager.ins?.popup_EndGame?.obj_WinPanel?.SetActive(true);
        base.Close(showUIForm);
    }
}

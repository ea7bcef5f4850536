/*
 * Holds one card's skin id and widgets, which Popup_Skin paints, and passes a tap on to that
 * popup, which selects by idCard.
 */
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Popups.Skins;

/// <summary>One skin's card in the shop.</summary>
public class Card_Skin : Behaviour
{
    public int idCard;
    public Image? image_BG;
    public Image? image_Avatar;
    public GameObject? obj_LockIcon;
    public GameObject? obj_Selecting;
    public GameObject? obj_Wearing;
    public Popup_Skin? popup_Skin;

    public void Btn_Select()
    {
        HubSound.Click();
        popup_Skin?.Btn_SelectSkin(this);
    }
}

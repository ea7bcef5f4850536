/*
 * Lays out the stage, the preview picture and three buttons, and stores in the popup the objects
 * it may need to show or hide. The ad button leads to the unlock, while the text button and the
 * corner button both call BtnClose. The root is returned inactive.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the offer-skin popup: the preview character filmed on its stage, and the unlock and decline buttons.</summary>
public static class OfferTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_Offer), new Vector2(900f, 1200f), new Vector2(0f, 60f), "NEW SKIN!", HubStyle.Purple);
        var popup = root.GameObject.AddComponent<Popup_Offer>();
        popup.idPopup = PopupUI.Popup_Offer;
        popup.isCloseByEscape = true;
        var stage = HubStyle.Box(panel.Transform, "Stage", HubStyle.Middle, new Vector2(0f, 90f), new Vector2(620f, 620f), Color.FromHex("#ffe7f1"));
        stage.RaycastTarget = false;
        var picture = UiObject.Create("Preview", stage.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(480f, 600f)).GameObject.AddComponent<RawImage>();
        popup.img_Preview = picture;
        // 384 to 480 is the same 4:5 ratio as the picture's 480 to 600, so change both pairs
        // together to keep the proportions.
        popup.newSkin = SkinPreview.Build(root.Transform, picture, 384, 480);
        var unlock = EndGameUi.AdButton(panel.Transform, "BtnVideoAds", HubStyle.Bottom, new Vector2(0f, 230f), new Vector2(560f, 140f), HubStyle.Green, "UNLOCK", 60f, popup.BtnVideoAds_Unlock);
        // Stores the holder, so that hiding it takes the lip away along with the button face.
        popup.obj_BtnVideoAds = EndGameUi.Group(unlock);
        // A fully transparent face with no caption: only the label added below is visible, but the
        // whole 400 by 90 area is the button. It has no lip, so its own object can be stored.
        var close = HubStyle.Button(panel.Transform, "BtnLoseIt", HubStyle.Bottom, new Vector2(0f, 80f), new Vector2(400f, 90f), new Color(1f, 1f, 1f, 0f), "", 0f, popup.BtnClose);
        HubStyle.Label(close.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(400f, 90f), "No, thanks", 46f, HubStyle.Locked).RaycastTarget = false;
        popup.obj_BtnLoseIt = close.GameObject;
        var corner = EndGameUi.Round(panel.Transform, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.BtnClose);
        // Differs from obj_BtnLoseIt only in the case of one letter: this is the corner button,
        // the other the text button.
        popup.obj_BtnLoseit = EndGameUi.Group(corner);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}

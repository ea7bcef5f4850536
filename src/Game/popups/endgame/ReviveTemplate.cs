/*
 * Assembles the revive popup in code and returns its root inactive. Build adds Popup_Revive to the
 * frame, then makes the dial and the buttons and hands the component the parts it drives: the
 * spinner, the tick sound, the time label and the ad picture. Children are drawn over earlier
 * siblings, so the order of creation on the dial matters.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the revive popup: a turning countdown ring, the seconds left, revive and give-up buttons.</summary>
public static class ReviveTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_Revive), new Vector2(860f, 1060f), new Vector2(0f, 60f), "REVIVE?", HubStyle.Pink);
        var popup = root.GameObject.AddComponent<Popup_Revive>();
        popup.idPopup = PopupUI.Popup_Revive;
        HubStyle.Label(panel.Transform, "Hint", HubStyle.Top, new Vector2(0f, -190f), new Vector2(780f, 80f), "Keep playing from where you fell!", 44f, HubStyle.Ink);

        var dial = UiObject.Create("Dial", panel.Transform, HubStyle.Middle, new Vector2(0f, 60f), new Vector2(380f, 380f));
        EndGameUi.Icon(dial.Transform, "Back", BuiltinSprites.Circle, HubStyle.Middle, Vector2.Zero, 380f).Color = HubStyle.PanelShade;
        EndGameUi.Icon(dial.Transform, "Ring", BuiltinSprites.Ring, HubStyle.Middle, Vector2.Zero, 360f).Color = HubStyle.Pink;
        // An invisible holder centred on the dial and as wide as the ring. The dot hangs near its
        // top edge, so turning the holder about its centre carries the dot round the ring.
        var spinner = UiObject.Create("Spinner", dial.Transform, HubStyle.Middle, Vector2.Zero, new Vector2(360f, 360f));
        EndGameUi.Icon(spinner.Transform, "Dot", BuiltinSprites.Circle, HubStyle.Top, new Vector2(0f, -18f), 54f).Color = HubStyle.Gold;
        popup.twn_Countdown = spinner.Transform;
        popup.soundCountdown = SoundObjects.Child(root.Transform, "SoundCountdown", new Data_Sound { clip = GameSounds.Tick });
        popup.txt_Time = HubStyle.Label(dial.Transform, "Time", HubStyle.Middle, Vector2.Zero, new Vector2(300f, 240f), "5", 200f, HubStyle.Pink, TextAnchor.MiddleCenter, true);

        var revive = EndGameUi.AdButton(panel.Transform, "BtnRevive", HubStyle.Bottom, new Vector2(0f, 230f), new Vector2(560f, 140f), HubStyle.Green, "REVIVE", 60f, popup.Btn_ReviveByAds);
        // Looks up the picture by its child name, which must match the one AdButton gives it; if
        // there is no such child, image_ButtonFree is null.
        popup.image_ButtonFree = revive.Transform.Find("Ad")?.GetComponent<Image>();
        var giveUp = HubStyle.Button(panel.Transform, "BtnLoseIt", HubStyle.Bottom, new Vector2(0f, 80f), new Vector2(400f, 90f), new Color(1f, 1f, 1f, 0f), "", 0f, popup.Btn_LoseIt);
        // The transparent button has no caption of its own, so this label supplies it. It ignores
        // raycasts so that taps reach the button beneath.
        HubStyle.Label(giveUp.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(400f, 90f), "No, thanks", 46f, HubStyle.Locked).RaycastTarget = false;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}

/*
 * Assembles the settings popup in code and returns its root inactive. Build adds Popup_Settings to
 * the frame, wires the buttons to its methods and gives it the objects it shows and hides. Switch
 * makes a row with both looks, Layer makes a holder for a set of buttons, and CheatPanel adds the
 * developer controls in development builds only. The values on show, such as switch states,
 * dropdown options and the gold amount, are filled in later by Popup_Settings.Show.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the settings popup: three switches, the home or in-game button rows and, in development builds, the developer panel.</summary>
public static class SettingsTemplate
{
    public static GameObject Build()
    {
        var cheat = Application.IsDevelopmentBuild;
        // The extra 400 of height makes room for the developer box. The rows above hang from the
        // top edge and the box from the bottom, so adding it does not disturb their layout.
        var size = new Vector2(900f, cheat ? 1360f : 960f);
        var (root, panel) = EndGameUi.Frame(nameof(Popup_Settings), size, new Vector2(0f, 60f), "SETTINGS", HubStyle.SkyDeep);
        var popup = root.GameObject.AddComponent<Popup_Settings>();
        popup.idPopup = PopupUI.Popup_Settings;
        popup.isCloseByEscape = true;
        (popup.obj_Music_On, popup.obj_Music_Off) = Switch(panel.Transform, "Music", -200f, popup.BtnReloadMusic);
        (popup.obj_Sound_On, popup.obj_Sound_Off) = Switch(panel.Transform, "Sound", -350f, popup.BtnReloadSound);
        (popup.obj_Vibration_On, popup.obj_Vibration_Off) = Switch(panel.Transform, "Vibration", -500f, popup.BtnVibration);

        // The home row (all on, close at the corner) and the in-game row (resume, home, restart) take turns over the whole panel.
        var home = Layer(panel.Transform, "SettingButton");
        EndGameUi.Button(home.Transform, "BtnReset", HubStyle.Top, new Vector2(0f, -740f), new Vector2(480f, 130f), HubStyle.Orange, "ALL ON", 52f, popup.BtnRestorePurchase);
        EndGameUi.Round(home.Transform, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.BtnClose);
        // Show activates either this layer or the pause layer, so buttons in the two may share the
        // same space.
        popup.SettingButton = home.GameObject;

        var pause = Layer(panel.Transform, "PauseButton");
        // Resume goes to BtnCloseInGame, which closes after a delay and leaves the loading canvas
        // alone, unlike BtnClose on the home layer.
        EndGameUi.Button(pause.Transform, "BtnResume", HubStyle.Top, new Vector2(0f, -660f), new Vector2(560f, 130f), HubStyle.Green, "RESUME", 56f, popup.BtnCloseInGame);
        EndGameUi.Button(pause.Transform, "BtnHome", HubStyle.Top, new Vector2(-150f, -820f), new Vector2(270f, 120f), HubStyle.SkyDeep, "HOME", 48f, popup.Btn_Home);
        EndGameUi.Button(pause.Transform, "BtnRestart", HubStyle.Top, new Vector2(150f, -820f), new Vector2(270f, 120f), HubStyle.Orange, "RESTART", 48f, popup.Btn_Restart);
        popup.PauseButton = pause.GameObject;
        // Without this call obj_Cheat stays null, which is how Show knows there is no developer
        // panel to fill.
        if (cheat) CheatPanel(popup, panel.Transform);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>
    /// Stretched over the whole panel, so the Top and TopRight anchors of its children are measured
    /// from the panel's own edges.
    /// </summary>
    private static RectTransform Layer(Transform panel, string name)
    {
        var layer = UiObject.Create(name, panel);
        layer.Stretch();
        return layer;
    }

    /// <summary>A labelled switch row; the button's on and off looks are its children.</summary>
    private static (GameObject On, GameObject Off) Switch(Transform panel, string caption, float y, Action flip)
    {
        // Only the y offset differs between the rows; the callers step it by 150, which leaves a
        // gap of 30 between rows 120 high.
        var row = HubStyle.Box(panel, caption + "Row", HubStyle.Top, new Vector2(0f, y), new Vector2(800f, 120f), HubStyle.PanelShade);
        row.RaycastTarget = false;
        HubStyle.Label(row.Transform, "Caption", new Vector2(0f, 0.5f), new Vector2(220f, 0f), new Vector2(380f, 100f), caption, 50f, HubStyle.Ink, TextAnchor.MiddleLeft);
        // This transparent button takes the taps for both looks. Their boxes and labels ignore
        // raycasts, so a press reaches flip whichever look is visible.
        var button = HubStyle.Button(row.Transform, "Btn" + caption, new Vector2(1f, 0.5f), new Vector2(-140f, 0f), new Vector2(220f, 96f), new Color(1f, 1f, 1f, 0f), "", 0f, flip);
        var on = HubStyle.Box(button.Transform, "On", HubStyle.Middle, Vector2.Zero, new Vector2(220f, 96f), HubStyle.Green);
        on.RaycastTarget = false;
        HubStyle.Label(on.Transform, "Text", HubStyle.Middle, new Vector2(-30f, 0f), new Vector2(140f, 90f), "ON", 44f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        // The knob is anchored to the right edge here and to the left edge in the off look, so
        // swapping the two looks reads as a sliding switch.
        EndGameUi.Icon(on.Transform, "Knob", BuiltinSprites.Circle, new Vector2(1f, 0.5f), new Vector2(-48f, 0f), 80f);
        var off = HubStyle.Box(button.Transform, "Off", HubStyle.Middle, Vector2.Zero, new Vector2(220f, 96f), HubStyle.Locked);
        off.RaycastTarget = false;
        HubStyle.Label(off.Transform, "Text", HubStyle.Middle, new Vector2(30f, 0f), new Vector2(140f, 90f), "OFF", 44f, Color.White, TextAnchor.MiddleCenter, true).RaycastTarget = false;
        EndGameUi.Icon(off.Transform, "Knob", BuiltinSprites.Circle, new Vector2(0f, 0.5f), new Vector2(48f, 0f), 80f);
        // Starts in the on look so that the two do not overlap; ShowSwitches then sets the real
        // state from the save.
        off.GameObject.SetActive(false);
        // The order matters: callers unpack the tuple straight into the on and off fields, and
        // swapping it would invert the display.
        return (on.GameObject, off.GameObject);
    }

    /// <summary>
    /// Builds the dropdown and gold field with their buttons and stores them on the popup. Choosing
    /// a level or typing an amount does nothing by itself; CheatLevel and CheatMoney read the
    /// controls when their buttons are pressed.
    /// </summary>
    private static void CheatPanel(Popup_Settings popup, Transform panel)
    {
        var box = HubStyle.Box(panel, "Cheat", HubStyle.Bottom, new Vector2(0f, 205f), new Vector2(820f, 330f), Color.FromHex("#eef0f6"));
        box.RaycastTarget = false;
        HubStyle.Label(box.Transform, "Title", HubStyle.Top, new Vector2(0f, -34f), new Vector2(600f, 50f), "DEVELOPER", 34f, HubStyle.Locked);
        var level = HubStyle.Box(box.Transform, "Level", HubStyle.Top, new Vector2(-150f, -120f), new Vector2(460f, 96f), Color.White, BuiltinSprites.RoundedSmall);
        // Left without options here; Popup_Settings.Show clears the list and fills it from the
        // mini-game catalogue.
        var dropdown = level.GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = HubStyle.Label(level.Transform, "Caption", HubStyle.Middle, new Vector2(-20f, 0f), new Vector2(400f, 90f), "", 32f, HubStyle.Ink, TextAnchor.MiddleLeft);
        dropdown.ItemFontSize = 32f;
        EndGameUi.Icon(level.Transform, "Arrow", BuiltinSprites.ArrowDown, new Vector2(1f, 0.5f), new Vector2(-36f, 0f), 40f).Color = HubStyle.Ink;
        popup.dropdown_Level = dropdown;
        HubStyle.Button(box.Transform, "BtnLevel", HubStyle.Top, new Vector2(250f, -120f), new Vector2(260f, 96f), HubStyle.Purple, "SET LEVEL", 34f, popup.CheatLevel);
        var money = HubStyle.Box(box.Transform, "Money", HubStyle.Top, new Vector2(-150f, -240f), new Vector2(460f, 96f), Color.White, BuiltinSprites.RoundedSmall);
        var field = money.GameObject.AddComponent<InputField>();
        field.ContentType = ContentType.IntegerNumber;
        // Six characters allow entries up to 999999, above MaxCheatMoney, so CheatMoney still has
        // to clamp the amount.
        field.CharacterLimit = 6;
        field.TextComponent = HubStyle.Label(money.Transform, "Text", HubStyle.Middle, Vector2.Zero, new Vector2(420f, 90f), "", 38f, HubStyle.Ink);
        popup.inputField_Money = field;
        HubStyle.Button(box.Transform, "BtnMoney", HubStyle.Top, new Vector2(250f, -240f), new Vector2(260f, 96f), HubStyle.Gold, "ADD GOLD", 34f, popup.CheatMoney);
        // Show tests this reference before it touches the controls, so the panel is not filled
        // unless it is set.
        popup.obj_Cheat = box.GameObject;
    }
}

/*
 * Lets the user choose between two control schemes and stores the choice in UserData.isControl1.
 * Until the keyTutorial preference exists, Start locks everything but buttonControl2, which leads
 * a new user through SelectControl2. Both choices save before raising OnSettingClose, so its
 * listeners read the new value.
 */
using Engine.Objects;
using Engine.Storage;
using Engine.UI;

namespace Shardline;

/// <summary>The control chooser: control 1 (joystick and jump button) or control 2 (drag to jump).</summary>
public class ManageSettingControlGlassGame : Singleton<ManageSettingControlGlassGame>
{
    public Button? buttonControl1;
    public Button? buttonControl2;
    public Button? buttonBigClose;
    public Button? buttonSmallClose;
    public GameObject? panelSetting;
    public GameObject? canvasTut2;
    public GameObject? canvasMain;

    protected override void Start()
    {
        buttonControl1?.OnClick.AddListener(SelectControl1);
        buttonControl2?.OnClick.AddListener(SelectControl2);
        if (Preferences.HasKey(GlassGameSetting.keyTutorial)) return;
        SetClosers(false);
        if (buttonControl2 != null && buttonControl2.Transform.ChildCount > 0) buttonControl2.Transform.GetChild(0).GameObject.SetActive(true);
    }

    public void SelectControl1()
    {
        if (Preferences.HasKey(GlassGameSetting.keyTut1)) canvasMain?.SetActive(true);
        var data = UserData.Instance;
        data.isControl1 = true;
        data.Save();
        GlassGameHandle.OnSettingClose.Raise();
        panelSetting?.SetActive(false);
    }

    public void SelectControl2()
    {
        var data = UserData.Instance;
        data.isControl1 = false;
        data.Save();
        // The first choice of control 2 shows its tutorial canvas instead of the main one. Only
        // the key's presence is tested, so the text stored with it does not matter here.
        if (Preferences.HasKey(GlassGameSetting.keyTut2)) canvasMain?.SetActive(true);
        else
        {
            canvasTut2?.SetActive(true);
            Preferences.SetString(GlassGameSetting.keyTut2, "done");
        }
        GlassGameHandle.OnSettingClose.Raise();
        panelSetting?.SetActive(false);
        // Releases the buttons that Start locked, since the required choice has now been made.
        if (!Preferences.HasKey(GlassGameSetting.keyTutorial)) SetClosers(true);
    }

    private void SetClosers(bool live)
    {
        if (buttonControl1 != null) buttonControl1.Interactable = live;
        if (buttonBigClose != null) buttonBigClose.Interactable = live;
        if (buttonSmallClose != null) buttonSmallClose.Interactable = live;
    }
}

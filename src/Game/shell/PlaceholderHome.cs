using Engine.Input;
using Engine.Objects;

namespace Game.Shell;

/// <summary>The way home from a stand-in scene: its HOME button and the back key (when no popup took the key).</summary>
public class PlaceholderHome : Behaviour
{
    private bool popupWasOpen;

    public void Btn_Home()
    {
        HubSound.Click();
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
    }

    protected override void Update()
    {
        // A popup open at the end of the last frame had this press; the scene manager closes it.
        if (!Input.BackPressed || popupWasOpen || SceneManager.ins?.TopPopup() != null) return;
        SceneManager.ins?.ChangeForm(nameof(FormUI.Form_Home), 0f);
    }

    protected override void LateUpdate() => popupWasOpen = SceneManager.ins?.TopPopup() != null;
}

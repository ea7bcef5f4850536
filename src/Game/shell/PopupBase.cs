using Engine.Objects;
using Engine.Rendering;

namespace Game.Shell;

/// <summary>A window above the form, created by the scene manager's openers and kept for reuse.</summary>
public class PopupBase : Behaviour
{
    /// <summary>How far the safe-area fix lifts the listed elements on a screen without a cut-out.</summary>
    public const float NotchLift = 50f;

    public PopupUI idPopup;
    public bool isCloseByEscape;
    public bool isOpened;

    /// <summary>Keeps the form's widgets on screen while open.</summary>
    public bool isHireUIForm;

    /// <summary>Runs once at the next close.</summary>
    public Action? OnClosed;

    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;

    public virtual void Show()
    {
        SetUIForNotchScreen();
        if (!isHireUIForm) SceneManager.ins?.HideForm(true, true);
        isOpened = true;
        GameObject.SetActive(true);
    }

    public virtual void Close(bool showUIForm)
    {
        isOpened = false;
        var closed = OnClosed;
        OnClosed = null;
        closed?.Invoke();
        var scene = SceneManager.ins;
        if (showUIForm && !isHireUIForm && scene != null && !scene.IsFormHiddenByOtherPopup(this))
            scene.HideForm(false, true);
        GameObject.SetActive(false);
    }

    /// <summary>Once per popup object: on a screen whose safe area is as tall as the screen, lifts the listed elements.</summary>
    public void SetUIForNotchScreen()
    {
        if (fixUINotch) return;
        fixUINotch = true;
        if (Screen.SafeArea.Height != Screen.Height) return;
        foreach (var element in UI_fixforNotchScreen)
            if (element != null) element.Position += element.Up * NotchLift;
    }
}

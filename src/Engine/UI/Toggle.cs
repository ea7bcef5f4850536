/*
 * Funnels clicks and code changes through Set, which turns off the group's other toggles first,
 * then updates the graphic, then tells listeners.
 */
namespace Engine.UI;

/// <summary>An on/off switch; its graphic (a check mark) shows while on. In a group, turning one on turns the others off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Remove(this);
            group = value;
            group?.Add(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        // Where switching off isn't allowed, clicking the toggle that is on does nothing, so a
        // click can't leave the group empty.
        if (isOn && group != null && !group.AllowSwitchOff) return;
        IsOn = !isOn;
    }

    protected internal override void Start() => ShowGraphic();

    private void Set(bool value, bool notify)
    {
        // Setting the value it already has raises no event.
        if (isOn == value) return;
        isOn = value;
        // NotifyOn skips this toggle, and the others get false, which never reaches this call, so
        // the group isn't re-entered.
        if (value) group?.NotifyOn(this);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowGraphic()
    {
        if (Graphic != null) Graphic.Enabled = isOn;
    }
}

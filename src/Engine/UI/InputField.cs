using Engine.Input;
using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// A one-line text box: a press focuses it, typed characters go in, Backspace removes the last one,
/// Return submits and ends the edit, a press elsewhere ends the edit.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    private string text = "";
    private float blink;

    /// <summary>Shows the entered text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends (Return, or focus lost).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when Return is pressed.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public void ActivateInputField()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        blink = 0f;
        Show();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(text);
    }

    public virtual void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    protected internal override void OnSelect() => ActivateInputField();

    protected internal override void OnDeselect() => DeactivateInputField();

    protected internal override void Start() => Show();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var typed = Engine.Input.Input.TypedChars;
        if (typed.Length > 0)
        {
            var next = text;
            foreach (var c in typed) next = Accept(next, c);
            SetText(next, true);
        }
        if (Engine.Input.Input.GetKeyDown(KeyCode.Backspace) && text.Length > 0) SetText(text[..^1], true);
        if (Engine.Input.Input.GetKeyDown(KeyCode.Return))
        {
            OnSubmit.Invoke(text);
            DeactivateInputField();
            return;
        }
        var before = blink % 1f < 0.5f;
        blink += Time.UnscaledDeltaTime;
        if (before != blink % 1f < 0.5f) Show();
    }

    private string Accept(string current, char c)
    {
        if (CharacterLimit > 0 && current.Length >= CharacterLimit) return current;
        if (ContentType == ContentType.IntegerNumber && !(char.IsAsciiDigit(c) || (c == '-' && current.Length == 0))) return current;
        return current + c;
    }

    private void SetText(string? value, bool notify)
    {
        var clean = "";
        foreach (var c in value ?? "") clean = Accept(clean, c);
        if (clean == text) return;
        text = clean;
        Show();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        if (TextComponent != null) TextComponent.Value = IsFocused && blink % 1f < 0.5f ? text + "|" : text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0 && !IsFocused;
    }
}

/// <summary>What an input field accepts.</summary>
public enum ContentType
{
    Standard,
    /// <summary>Digits, with a minus sign allowed first.</summary>
    IntegerNumber,
}

/*
 * Keeps a chosen index into a list of option strings and builds a temporary popup to change it. A
 * click toggles between Show, which creates the popup's objects under the canvas, and Hide, which
 * destroys them. Each item built by AddItem writes its index through Value and then hides the
 * popup. Value changes go through Set, which clamps, updates the caption and then notifies. The
 * list field is the sole record of whether the popup is open.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Shows the chosen option; a click opens a list of all options over everything else (scrolling when long).
/// Picking one sets <see cref="Value"/>; a click outside the list closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private int value;
    private GameObject? list;

    /// <summary>
    /// Editing this list directly leaves the caption as it was until RefreshShownValue is called;
    /// AddOptions and ClearOptions call it themselves.
    /// </summary>
    public List<string> Options { get; } = new();

    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }

    public UiEvent<int> OnValueChanged { get; } = new();

    public float ItemHeight { get; set; } = 96f;

    public float MaxListHeight { get; set; } = 640f;

    public float ItemFontSize { get; set; } = 40f;

    public Color ListColor { get; set; } = Color.White;

    public Color ItemTextColor { get; set; } = Color.FromHex("#3B3B58");

    public Color SelectedItemColor { get; set; } = Color.FromHex("#FFE7A3");

    public bool IsExpanded => list != null;

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        // Returns to index 0 without raising OnValueChanged, because the field is written directly
        // instead of through Set.
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText != null) CaptionText.Value = value >= 0 && value < Options.Count ? Options[value] : "";
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    protected internal override void Start() => RefreshShownValue();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // The popup hangs under the canvas, not under this object, so disabling the dropdown would
        // otherwise leave it on screen.
        Hide();
    }

    /// <summary>Opens the list under the dropdown (above it when there is no room below).</summary>
    public void Show()
    {
        if (IsExpanded || Options.Count == 0) return;
        var canvas = GetComponentInParent<Canvas>();
        if (canvas == null) return;
        var root = canvas.RectTransform;
        var own = RectTransform.CanvasRect;

        var holder = UiObject.Create("Dropdown List", root.Transform);
        holder.Stretch();
        list = holder.GameObject;
        // An invisible image filling the canvas catches clicks outside the panel, and its button
        // closes the list.
        var blocker = holder.GameObject.AddComponent<Image>();
        blocker.Color = Color.Clear;
        holder.GameObject.AddComponent<Button>().OnClick.AddListener(Hide);

        // The extra 16 is the layout's 8 units of padding at top and bottom. With the defaults, 6
        // options need 592 units and fit, while 7 need 688 and are cut to 640.
        var height = MathF.Min(Options.Count * ItemHeight + 16f, MaxListHeight);
        var below = own.YMin - 8f - height >= 0f;
        var panel = UiObject.Create("Panel", holder.Transform);
        // Anchoring to the lower-left corner lets the dropdown's canvas coordinates serve directly
        // as the panel's position. The pivot is the panel's top edge when it opens below and its
        // bottom edge when above, leaving an 8 unit gap.
        panel.AnchorMin = panel.AnchorMax = Vector2.Zero;
        panel.Pivot = new Vector2(0f, below ? 1f : 0f);
        panel.SizeDelta = new Vector2(own.Width, height);
        panel.AnchoredPosition = new Vector2(own.X, below ? own.YMin - 8f : own.YMax + 8f);
        var bg = panel.GameObject.AddComponent<Image>();
        bg.Sprite = SpriteRegistry.Get(BuiltinSprites.RoundedSmall);
        bg.Type = ImageType.Sliced;
        bg.Color = ListColor;
        panel.GameObject.AddComponent<Mask>();
        var scroll = panel.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;

        var content = UiObject.Create("Content", panel.Transform);
        // Pinned to the panel's top edge with a top pivot, so the content grows downward as its
        // height is fitted.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(0f, Options.Count * ItemHeight + 16f);
        content.AnchoredPosition = Vector2.Zero;
        var layout = content.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new RectOffset(8f, 8f, 8f, 8f);
        layout.ChildControlWidth = true;
        layout.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;

        for (var i = 0; i < Options.Count; i++) AddItem(content, i);
        // Lays out the new objects now, so the scroll position below is set against final sizes
        // and not those from before layout.
        UiSystem.Instance.Layout();
        var chosen = Math.Clamp(value, 0, Options.Count - 1);
        var room = Options.Count * ItemHeight + 16f - height;
        // Scrolls the chosen item towards the top, where 1 is the top and 0 the bottom. With 7
        // default options room is 48, so index 0 gives 1 and any later index gives 0.
        if (room > 0f) scroll.VerticalNormalizedPosition = 1f - Math.Clamp(chosen * ItemHeight / room, 0f, 1f);
    }

    public void Hide()
    {
        if (list == null) return;
        var l = list;
        // Cleared before the destroy, so IsExpanded is false at once and a repeated Hide does
        // nothing.
        list = null;
        Destroy(l);
    }

    private void AddItem(RectTransform content, int index)
    {
        var item = UiObject.Create("Item " + index, content.Transform);
        item.SizeDelta = new Vector2(0f, ItemHeight);
        var img = item.GameObject.AddComponent<Image>();
        img.Sprite = SpriteRegistry.Get(BuiltinSprites.RoundedSmall);
        img.Type = ImageType.Sliced;
        // Unselected items get zero alpha, so the panel colour shows through while the image still
        // gives the button an area to hit.
        img.Color = index == value ? SelectedItemColor : new Color(1f, 1f, 1f, 0f);
        var button = item.GameObject.AddComponent<Button>();
        button.PressedColor = new Color(0.9f, 0.9f, 0.9f);
        button.OnClick.AddListener(() =>
        {
            Value = index;
            Hide();
        });
        var label = UiObject.Create("Label", item.Transform);
        label.Stretch();
        label.OffsetMin = new Vector2(24f, 0f);
        var t = label.GameObject.AddComponent<Text>();
        t.Value = Options[index];
        t.FontSize = ItemFontSize;
        t.Color = ItemTextColor;
        t.Alignment = TextAnchor.MiddleLeft;
        t.Wrap = false;
    }

    private void Set(int v, bool notify)
    {
        // Out-of-range values are clamped: with 3 options, 7 becomes 2. With no options the result
        // is 0, so a value set before options are added is lost.
        var next = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        var changed = next != value;
        value = next;
        RefreshShownValue();
        // Runs last, so listeners already see the new value and caption; choosing the current
        // option again raises nothing.
        if (changed && notify) OnValueChanged.Invoke(value);
    }
}

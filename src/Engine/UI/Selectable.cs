using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Base of the widgets the pointer works: an interactable switch (also taken from the canvas groups above),
/// a tint of its target graphic for the normal, pressed and disabled states, and a pressed scale.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? targetGraphic;
    private Vector3 releasedScale = Vector3.One;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the graphic on this object when not set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.6f);

    /// <summary>Scale applied while pressed (1 leaves the size alone).</summary>
    public float PressedScale { get; set; } = 1f;

    public bool IsPressed { get; private set; }

    public RectTransform RectTransform => GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        releasedScale = Transform.LocalScale;
        if (PressedScale != 1f) Transform.LocalScale = releasedScale * PressedScale;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData) => Release();

    protected internal override void LateUpdate() => ApplyTint();

    protected internal override void OnDisable() => Release();

    protected internal override void OnDestroy() => Runtime.FindSystem<UiSystem>()?.Forget(this);

    /// <summary>Called when a press picks this widget (it becomes the selected one).</summary>
    protected internal virtual void OnSelect() { }

    /// <summary>Called when a press elsewhere takes the selection away.</summary>
    protected internal virtual void OnDeselect() { }

    private void Release()
    {
        if (!IsPressed) return;
        IsPressed = false;
        if (PressedScale != 1f) Transform.LocalScale = releasedScale;
        ApplyTint();
    }

    private void ApplyTint()
    {
        var g = TargetGraphic;
        if (g == null) return;
        var tint = !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;
        if (g.TintColor != tint) g.TintColor = tint;
    }
}

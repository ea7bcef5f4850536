namespace Engine.UI;

/// <summary>A joystick whose base appears under the press and hides on release.</summary>
public class FloatingJoystick : Joystick
{
    protected internal override void Start() => Background?.GameObject.SetActive(false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        PlaceBase(eventData);
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        Background?.GameObject.SetActive(false);
    }

    /// <summary>Puts the base's centre under the pointer and shows it.</summary>
    protected void PlaceBase(PointerEventData eventData)
    {
        var bg = Background;
        var area = bg?.ParentRect;
        if (bg == null || area == null || !area.ScreenPointToLocal(eventData.Position, out var local)) return;
        bg.GameObject.SetActive(true);
        var pr = area.Rect;
        var anchorRef = pr.Min + pr.Size * System.Numerics.Vector2.Lerp(bg.AnchorMin, bg.AnchorMax, bg.Pivot);
        bg.AnchoredPosition = local - anchorRef;
    }
}

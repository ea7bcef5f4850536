using System.Numerics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>
/// Turns the pointer into UI events: down, up and click go to the handlers above the top-most raycast target
/// under the press; the drag handler under a press hears of it at once; a press that moves past the drag threshold starts a drag of the nearest drag handler.
/// When the drag goes to another object than the press, the press is released and no click follows.
/// </summary>
internal sealed class PointerRouter
{
    private readonly UiSystem system;
    private readonly PointerEventData data = new();
    private IPointerDownHandler? press;
    private IPointerUpHandler? up;
    private IPointerClickHandler? click;
    private IDragHandler? drag;
    private bool pressing, pressedOverUi, upSent, clickEligible;

    public PointerRouter(UiSystem system) => this.system = system;

    public void Process()
    {
        var pos = Input.Input.MousePosition;
        var hit = system.Raycast(pos)?.GameObject;
        data.CurrentTarget = hit;
        if (Input.Input.GetMouseButtonDown(0)) Press(pos, hit);
        else if (pressing)
        {
            data.Delta = pos - data.Position;
            data.Position = pos;
        }
        if (pressing) Move(pos);
        if (pressing && Input.Input.GetMouseButtonUp(0)) Release(hit);
        if (hit != null || (pressing && pressedOverUi)) Input.Input.PointerOverUI = true;
    }

    private void Press(Vector2 pos, GameObject? hit)
    {
        data.BeginPress(pos, hit);
        pressing = true;
        pressedOverUi = hit != null;
        upSent = false;
        var selectable = Find<Selectable>(hit);
        system.Select(selectable != null && selectable.IsInteractable() ? selectable : null);
        press = Find<IPointerDownHandler>(hit);
        click = Find<IPointerClickHandler>(hit);
        drag = Find<IDragHandler>(hit);
        clickEligible = click != null;
        data.PointerPress = (press as Component ?? click as Component)?.GameObject;
        data.PointerDrag = (drag as Component)?.GameObject;
        up = Find<IPointerUpHandler>(data.PointerPress);
        if (press != null && Alive(press)) press.OnPointerDown(data);
        if (drag is IInitializePotentialDragHandler potential && Alive(drag)) potential.OnInitializePotentialDrag(data);
    }

    private void Move(Vector2 pos)
    {
        if (drag == null || !Alive(drag)) return;
        if (!data.Dragging)
        {
            if ((pos - data.PressPosition).Length() < system.DragThreshold) return;
            data.Dragging = true;
            if (data.PointerPress != data.PointerDrag)
            {
                if (up != null && Alive(up)) up.OnPointerUp(data);
                upSent = true;
                clickEligible = false;
            }
            if (drag is IBeginDragHandler begin) begin.OnBeginDrag(data);
        }
        if (data.Delta != Vector2.Zero && Alive(drag)) drag.OnDrag(data);
    }

    private void Release(GameObject? hit)
    {
        if (!upSent && up != null && Alive(up)) up.OnPointerUp(data);
        if (clickEligible && click != null && Alive(click) && ReferenceEquals(Find<IPointerClickHandler>(hit), click)) click.OnPointerClick(data);
        if (data.Dragging && drag is IEndDragHandler end && Alive(drag)) end.OnEndDrag(data);
        data.Dragging = false;
        pressing = false;
        press = null;
        up = null;
        click = null;
        drag = null;
        data.PointerPress = data.PointerDrag = null;
    }

    private static bool Alive(object handler) => handler is Behaviour b && !b.IsDestroyed && b.IsActiveAndEnabled;

    /// <summary>The first live behaviour of type <typeparamref name="T"/> on the object or above it.</summary>
    internal static T? Find<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T found && comps[i] is Behaviour { IsActiveAndEnabled: true }) return found;
        }
        return null;
    }
}

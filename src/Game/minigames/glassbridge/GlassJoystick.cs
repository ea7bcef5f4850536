using Engine.UI;

namespace Shardline;

/// <summary>The on-screen joystick of the free-run mode; the first drag of every press raises the round's drag event.</summary>
public class GlassJoystick : Joystick
{
    private bool draggedThisPress;

    public override void OnPointerDown(PointerEventData eventData)
    {
        draggedThisPress = false;
        base.OnPointerDown(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        if (draggedThisPress || Direction.LengthSquared() <= 0f) return;
        draggedThisPress = true;
        GlassGameHandle.OnDragJoy.Raise();
    }
}

namespace Engine.UI;

/// <summary>Called on the drag handler when the pointer goes down on it, before any drag begins.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}

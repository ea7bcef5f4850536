namespace Engine.UI;

/// <summary>Called when the pointer held on it starts to move.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

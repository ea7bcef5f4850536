namespace Engine.UI;

/// <summary>Called when a drag of it ends.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

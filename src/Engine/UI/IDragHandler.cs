namespace Engine.UI;

/// <summary>Called when the pointer held on it moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

namespace Engine.UI;

/// <summary>Called when the pointer that went down on it is released.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

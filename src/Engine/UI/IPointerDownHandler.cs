namespace Engine.UI;

/// <summary>Called when the pointer goes down on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

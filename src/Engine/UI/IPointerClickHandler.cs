namespace Engine.UI;

/// <summary>Called when the pointer is pressed and released on it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

namespace Hoofwick.Engine;

/// <summary>Hears that the left button was pressed and released on its object, without a drag between.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEventData pointer);
}

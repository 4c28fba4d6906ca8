namespace Hoofwick.Engine;

/// <summary>Hears that the left button went down on its object.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEventData pointer);
}

namespace Hoofwick.Engine;

/// <summary>Hears that a press on its object is over: released anywhere, or taken by another object's drag.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEventData pointer);
}

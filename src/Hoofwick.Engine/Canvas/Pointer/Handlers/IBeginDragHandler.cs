namespace Hoofwick.Engine;

/// <summary>Hears that a drag begins, on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEventData pointer);
}

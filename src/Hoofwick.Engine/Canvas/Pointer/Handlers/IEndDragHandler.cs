namespace Hoofwick.Engine;

/// <summary>Hears that its object's drag has ended, after the drop.</summary>
public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEventData pointer);
}

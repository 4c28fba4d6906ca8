namespace Hoofwick.Engine;

/// <summary>Hears that a drag was released over its object.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEventData pointer);
}

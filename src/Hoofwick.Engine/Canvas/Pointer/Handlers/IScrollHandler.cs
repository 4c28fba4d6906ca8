namespace Hoofwick.Engine;

/// <summary>Hears that the wheel was turned over its object.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEventData pointer);
}

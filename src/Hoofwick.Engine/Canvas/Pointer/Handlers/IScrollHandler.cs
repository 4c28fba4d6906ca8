namespace Hoofwick.Engine;

/// <summary>Hears that the wheel was turned over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData pointer);
}

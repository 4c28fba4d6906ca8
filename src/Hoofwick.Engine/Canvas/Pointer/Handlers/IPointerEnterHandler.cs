namespace Hoofwick.Engine;

/// <summary>Hears that the pointer has come over its object or anything below it.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEventData pointer);
}

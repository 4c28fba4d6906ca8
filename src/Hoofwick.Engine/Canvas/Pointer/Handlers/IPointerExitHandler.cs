namespace Hoofwick.Engine;

/// <summary>Hears that the pointer has left its object and everything below it.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEventData pointer);
}

namespace Hoofwick.Game.UI;

/// <summary>Tells when the pointer goes down on its element, and when it lets go.</summary>
public sealed class UIHoldButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action? onPress;
    public Action? onRelease;

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer) => onPress?.Invoke();

    void IPointerUpHandler.OnPointerUp(PointerEventData pointer) => onRelease?.Invoke();
}

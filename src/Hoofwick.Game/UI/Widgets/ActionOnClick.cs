namespace Hoofwick.Game.UI;

/// <summary>Raises an event when its object is clicked, on a canvas or in the world.</summary>
public sealed class ActionOnClick : Component, IPointerClickHandler
{
    public event Action? OnClick;

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer) => OnClick?.Invoke();
}

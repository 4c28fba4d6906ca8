namespace Hoofwick.Game.Activities;

/// <summary>An object in the world that answers as soon as the pointer goes down on it.</summary>
public sealed class PhysicalButton : Component, IPointerDownHandler
{
    public Action? onClickEvent;

    void IPointerDownHandler.OnPointerDown(PointerEventData pointer)
    {
        onClickEvent?.Invoke();
        Log.Info("Clicked");
    }
}

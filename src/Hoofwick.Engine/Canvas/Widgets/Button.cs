namespace Hoofwick.Engine;

/// <summary>Fires when the pointer is pressed and then released on it.</summary>
public sealed class Button(Action? onClick = null) : Widget, IPointerClickHandler
{
    public event Action? OnClick = onClick;

    /// <summary>Does what a click does, which is nothing while the button is disabled.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick?.Invoke();
    }

    public void RemoveAllListeners() => OnClick = null;

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer) => Click();
}

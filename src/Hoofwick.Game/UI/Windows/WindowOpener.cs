namespace Hoofwick.Game.UI;

/// <summary>Opens a window when its element is clicked.</summary>
public sealed class WindowOpener : Component, IPointerClickHandler
{
    public bool onClick = true;
    public bool hidePrevious;
    public bool closeOthers = true;

    /// <summary>Reports the opening to analytics.</summary>
    public bool uaGaEvent;

    public Link<WindowHandle> WindowHandle { get; set; } = new();

    public void OpenWindow()
    {
        if (uaGaEvent)
            FAHelper.LogEvent(GAKeys.UA.Category, GAKeys.UA.OpenedWindow);
        Core.Get<WindowManager>().OpenWindow(WindowHandle, hidePrevious, closeOthers);
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (onClick)
            OpenWindow();
    }
}

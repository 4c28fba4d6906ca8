namespace Hoofwick.Game.UI;

// The short ways to a message with one button.
public sealed partial class WindowManager
{
    [TextKey] public string defaultErrorPopupHeaderKey = "error_popup_header";
    [TextKey] public string defaultSuccessPopupHeaderKey = "success_popup_header";
    public Link<WindowHandle> popupDialog = Links.Windows.PopupDialog;

    public void ShowError(
        [TextKey] string messageLocalizationKey,
        bool hidePrevious = false,
        bool closeOthers = false,
        [TextKey] string? customHeader = null,
        Action? onClose = null) =>
        OpenWindow(
            popupDialog, hidePrevious, closeOthers,
            Message(customHeader ?? defaultErrorPopupHeaderKey, messageLocalizationKey), onClose);

    public void ShowSuccess(
        [TextKey] string messageLocalizationKey,
        bool hidePrevious = false,
        bool closeOthers = false,
        [TextKey] string? customHeader = null,
        Action? onClose = null) =>
        ShowError(messageLocalizationKey, hidePrevious, closeOthers, customHeader ?? defaultSuccessPopupHeaderKey, onClose);

    private static PopupDialog.WindowParams Message(string headerKey, string messageKey) =>
        new() { header = Texts.Get(headerKey), message = Texts.Get(messageKey) };
}

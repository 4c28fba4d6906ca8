namespace Hoofwick.Game.Online;

/// <summary>Tells the player what is wrong with the connection, and takes that back when it is mended.</summary>
internal sealed class ConnectionAlerts(WindowManager windowManager)
{
    // A window that waits for a fade is not on the stack yet, and each failed batch of an upload would ask for another.
    private bool _isReconnectWindowRequested;

    /// <summary>A header and a text that say what has gone wrong, and what to do about it.</summary>
    public static (string Header, string Body) Describe(BackendFault fault) => fault switch
    {
        BackendFault.Storage => (Texts.Get("disk_trouble_header"), Texts.Get("disk_trouble_body")),
        BackendFault.Content => (Texts.Get("damaged_game_header"), Texts.Get("damaged_game_body")),
        _ => (Texts.Get("connection_lost_header"), Texts.Get("connection_lost_body")),
    };

    public static void CloseInternetPopup()
    {
        foreach (var popup in Utilities.FindObjectsOfTypeAll<PopupDialog>())
            popup.Reconnected();
    }

    public void ShowInternetPopup(BackendFault fault)
    {
        var (header, body) = Describe(fault);
        ShowPopup(new() { header = header, message = body, internetConnectionPopup = true });
    }

    public void ShowTimeCheatedPopup() =>
        ShowPopup(new() { header = Texts.Get("wrong_clock_header"), message = Texts.Get("wrong_clock_body"), timeCheatPopup = true });

    public void ShowReconnectWindow(BackendFault fault, bool hidePrevious)
    {
        if (_isReconnectWindowRequested)
            return;

        _isReconnectWindowRequested = true;
        windowManager.OpenWindow(
            Links.Windows.NoInternetReconnect,
            hidePrevious,
            parameters: new NoInternetReconnectWindow.Parameters { fault = fault },
            onClose: () => _isReconnectWindowRequested = false);
    }

    private void ShowPopup(PopupDialog.WindowParams parameters)
    {
        parameters.type = PopupDialog.WindowParams.ErrorType.Restart;
        if (!windowManager.IsWindowOpen(Links.Windows.PopupDialog))
            windowManager.OpenWindow(Links.Windows.PopupDialog, hidePrevious: true, parameters: parameters);
    }
}

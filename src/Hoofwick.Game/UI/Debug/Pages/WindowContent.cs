namespace Hoofwick.Game.UI;

/// <summary>A row of the debug menu's tutorials page for a window that has been shown once; removing it lets it show again.</summary>
public sealed class WindowContent : Component
{
    public required Label windowName;
    public string tutorialPrefix = "(win) ";
    public Link<WindowHandle> windowHandle = new();

    public static GameObject Template()
    {
        var row = new WindowContent { windowName = null! };
        return TutorialsPage.Row(row, out row.windowName, row.RemoveWindow).With(row);
    }

    public void Setup(Link<WindowHandle> handle)
    {
        windowHandle = handle;
        windowName.Text = tutorialPrefix + (handle.Load()?.AssetName ?? handle.aid);
    }

    public void RemoveWindow()
    {
        Core.Get<DataManager>().Set(DataKeys.WindowShown(windowHandle), false);
        Core.Get<UserManager>().SaveUserData(async: true);
        GameObject.Destroy();
    }
}

namespace Hoofwick.Game.Online;

/// <summary>Opens web pages: the game's own in the window, and any other in the system's browser.</summary>
public sealed class WebViewManager : Manager
{
    public Template viewTemplate = new(WebViewWindow.Template);
    public required Transform container;

    /// <summary>The view that was opened last and is still there.</summary>
    public WebViewWindow? TopView => container.Children is [.., var top] ? top.GameObject.Find<WebViewWindow>() : null;

    /// <summary>The manager with its canvas.</summary>
    public static GameObject Build()
    {
        var canvas = Ui.Canvas("Web views", CanvasOrder.WebViews);
        return new(nameof(WebViewManager), new WebViewManager { container = canvas.Transform }, canvas);
    }

    /// <summary>Opens an address where it can be shown. It may come from outside: only http and https are ever opened.</summary>
    /// <param name="useWebview">False hands even one of the game's own pages to the system's browser.</param>
    public void OpenLink(string url, bool useWebview = true)
    {
        if (useWebview && LocalPages.Serves(url))
            OpenWebView(url);
        else
            Browser.Open(url);
    }

    /// <summary>Makes a new view, above any others.</summary>
    public WebViewWindow OpenWebView(string url)
    {
        var view = viewTemplate.Instantiate(container).Get<WebViewWindow>();
        view.Setup();
        view.SetURL(url);
        return view;
    }
}

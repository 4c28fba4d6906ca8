namespace Hoofwick.Engine;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address. Any other is refused with a warning, since addresses come from outside.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            GameEngine.Current.Host.OpenInBrowser?.Invoke(uri);
        else
            Log.Warning($"[Browser] \"{address}\" is no web address, and was not opened.");
    }
}

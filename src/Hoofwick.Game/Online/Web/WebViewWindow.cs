namespace Hoofwick.Game.Online;

/// <summary>Shows pages of the game's own site, with a history. It lies above the window stack, and is no part of it.</summary>
public sealed class WebViewWindow : Component
{
    public Action<string>? OnLoadComplete;
    public Action<string>? OnLoadError;

    private readonly Stack<string> _history = [];
    private Label _title = null!;
    private ScrollView _view = null!;

    /// <summary>The address that was loaded last.</summary>
    public string Url => _history.TryPeek(out var url) ? url : "";

    public static GameObject Template()
    {
        var window = new WebViewWindow();
        var frame = Frame(
            Ribbon().KeepPart(out window._title),
            ScrollList(Ui.Column().Spaced(12).StretchingChildren()).Sized(width: 960).AtMost(height: 520).KeepPart(out window._view),
            Button.Back(window.OnBackButton).CenteredOn(Anchor.TopLeft, 16, -16),
            CloseCorner(window.CloseNow));
        window._view.Content.GameObject.Padded(new Insets(28, 20, 48, 24));
        return Veiled(frame).With(window).Named(nameof(WebViewWindow));
    }

    public void SetURL(string url)
    {
        _history.Push(url);
        Load();
    }

    public void OnBackButton()
    {
        if (_history.Count <= 1)
        {
            CloseNow();
            return;
        }

        _history.Pop();
        Load();
    }

    public void CloseNow() => GameObject.Destroy();

    private void Load()
    {
        var markdown = LocalPages.Read(Url);
        Show(new(markdown ?? $"# {Texts.Get("error_popup_header")}\n{Texts.Get("page_missing")}", Follow));
        Log.Info($"{(markdown is null ? "CallOnError" : "CallOnLoaded")}[{Url}]");
        (markdown is null ? OnLoadError : OnLoadComplete)?.Invoke(Url);
    }

    private void Show(MarkdownPage page)
    {
        foreach (var old in _view.Content.Children.ToList())
            old.GameObject.Inactive().Destroy();

        _title.Text = page.Title;
        _view.Content.GameObject.With(page.Build());
        _view.StopMoving();
        _view.NormalizedPosition = 1;
    }

    private void Follow(string target)
    {
        var url = Uri.TryCreate(new Uri(Url), target, out var resolved) ? resolved.AbsoluteUri : target;
        if (LocalPages.Serves(url))
            SetURL(url);
        else
            Browser.Open(url);
    }
}

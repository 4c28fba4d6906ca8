namespace Hoofwick.Game.Online;

/// <summary>Shows pages of the game's own site, with a history. It lies above the window stack, and is no part of it.</summary>
public sealed class WebViewWindow : Component
{
    public Action<string>? OnLoadComplete;
    public Action<string>? OnLoadError;

    /// <summary>The address of the page on view, from which its links lead; empty until a page is loaded.</summary>
    public string url = "";

    private readonly Stack<Page> _history = [];
    private Label _title = null!;
    private ScrollView _view = null!;

    public static GameObject Template()
    {
        var window = new WebViewWindow();
        var frame = Frame(
            Ribbon().KeepPart(out window._title),
            ScrollList(Ui.Column().Spaced(12).StretchingChildren()).Sized(width: 960).AtMost(height: 520).KeepPart(out window._view),
            Button.Back(window.OnBackButton).CenteredOn(Anchor.TopLeft, 16, -16),
            CloseCorner(window.CloseNow));
        window._view.Content.GameObject.Padded(new Insets(28, 20, 48, 24));
        window._view.GameObject.Inactive();
        return Veiled(frame).With(window).Named(nameof(WebViewWindow));
    }

    /// <summary>Shows the page area. Until then nothing is loaded.</summary>
    public void Setup() => _view.GameObject.SetActive(true);

    public bool IsWebviewActive() => _view.Exists() && _view.GameObject.ActiveInHierarchy;

    /// <summary>Loads a page of the game's own site.</summary>
    public void SetURL(string url) => Open(new(url, Markdown: null));

    /// <summary>Shows the given Markdown, whose links lead from the given address.</summary>
    public void SetHTML(string html, string baseUrl) => Open(new(baseUrl, html));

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

    private void Open(Page page)
    {
        if (!IsWebviewActive())
            return;

        _history.Push(page);
        Load();
    }

    private void Load()
    {
        var page = _history.Peek();
        url = page.Address;
        var form = page.Markdown is null ? WebForms.For(url) : null;
        var markdown = page.Markdown ?? form?.Markdown ?? LocalPages.Read(url);
        Show(new(markdown ?? $"# {Texts.Get("error_popup_header")}\n{Texts.Get("page_missing")}", Follow), form?.Form);
        Log.Info($"{(markdown is null ? "CallOnError" : "CallOnLoaded")}[{url}]");
        (markdown is null ? OnLoadError : OnLoadComplete)?.Invoke(url);
    }

    private void Show(MarkdownPage page, GameObject? form)
    {
        foreach (var old in _view.Content.Children.ToList())
            old.GameObject.Inactive().Destroy();

        _title.Text = page.Title;
        _view.Content.GameObject.With(page.Build());
        if (form is not null)
            _view.Content.GameObject.With(form);
        _view.StopMoving();
        _view.NormalizedPosition = 1;
    }

    private void Follow(string target)
    {
        var address = Uri.TryCreate(new Uri(url), target, out var resolved) ? resolved.AbsoluteUri : target;
        if (LocalPages.Serves(address))
            SetURL(address);
        else
            Browser.Open(address);
    }

    /// <summary>An entry of the history: an address, and the Markdown that was given for it, if any.</summary>
    private readonly record struct Page(string Address, string? Markdown);
}

namespace Hoofwick.Game.Economy;

/// <summary>Asks whether to spend some gems, as on skipping the wait for a crop.</summary>
public sealed class SpendGemsConfirmationWindow : Window
{
    private const string PriceKey = "spend_gems_body";

    /// <summary>Asked instead when nothing is to be spent, as for the free skips of a new player.</summary>
    private const string FreeKey = "spend_gems_free_body";

    /// <summary>Holds "{gem_count}".</summary>
    public Label body = null!;

    public Label title = null!;

    private WindowParams _parameters = new();

    public static GameObject Template() =>
        Dialog<SpendGemsConfirmationWindow>(window => Ribbon("spend_gems_header").KeepPart(out window.title), window =>
        [
            Illustration(Icons.Gem),
            Paragraph(PriceKey).KeepPart(out window.body),
            Row(Button.Cancel("no", window.No), Button.Confirm("yes", window.Yes)),
        ]);

    public override bool AllowClose() => false;

    public override bool AllowBack() => true;

    public override void Setup(WindowParameters? parameters)
    {
        OnGoingBackAction = No;
        _parameters = parameters as WindowParams ?? throw new ArgumentException("It needs the gems to ask about.", nameof(parameters));
        var localizer = body.GameObject.Get<UILocalizer>();
        localizer.key = _parameters.AmoutGems > 0 ? PriceKey : FreeKey;
        localizer.OnLocalizationComplete += () =>
            body.Text = body.Text.Replace(InlinePrices.GemPlaceholder, InlinePrices.Gems(_parameters.AmoutGems));
    }

    public void Yes() => Answer(_parameters.OnYes);

    public void No() => Answer(_parameters.OnNo);

    private void Answer(Action? answer)
    {
        answer?.Invoke();
        Close();
    }

    public sealed class WindowParams : WindowParameters
    {
        public int AmoutGems;

        /// <summary>Not read: the window's labels carry their own keys.</summary>
        [TextKey] public string TitleLocaKey = "";

        /// <summary>Not read, like <see cref="TitleLocaKey"/>.</summary>
        [TextKey] public string DescriptionLocaKey = "";

        public Action? OnYes;
        public Action? OnNo;
    }
}

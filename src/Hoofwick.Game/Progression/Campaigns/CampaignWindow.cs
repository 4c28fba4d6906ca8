namespace Hoofwick.Game.Progression;

/// <summary>Announces a campaign with its picture, a title in capitals and a few lines on what it brings.</summary>
public sealed class CampaignWindow : Window
{
    /// <summary>The most room that the picture takes; it keeps its proportions within it.</summary>
    private static readonly Vector2 PictureRoom = new(560, 280);

    public Image bodyImage = null!;
    public Label headerText = null!;
    public Label bodyText = null!;

    [Inject] private readonly LocalizationManager _localizationManager = null!;

    private Parameters _parameters = new();

    public static GameObject Template() => Dialog<CampaignWindow>(window => Ribbon(enamel: Enamel.Rose).KeepPart(out window.headerText), window =>
    [
        CloseCorner(window.Close),
        Ui.Image(sprite: null).KeepPart(out window.bodyImage).Named("Picture"),
        Paragraph().KeepPart(out window.bodyText),
        Button.Confirm("continue", window.Close),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        _parameters = parameters as Parameters ?? new();
        headerText.Text = _localizationManager.Get(_parameters.HeaderLocaKey).ToUpperInvariant();
        bodyText.Text = _localizationManager.Get(_parameters.BodyLocaKey);
        bodyImage.Sprite = _parameters.BodyImage;
        bodyImage.GameObject.SetActive(_parameters.BodyImage is not null);
        if (_parameters.BodyImage is { Size: var size })
        {
            var scale = MathF.Min(PictureRoom.X / size.X, PictureRoom.Y / size.Y);
            bodyImage.GameObject.Sized(size.X * scale, size.Y * scale);
        }
    }

    /// <summary>What a campaign shows: its picture and the keys of its texts.</summary>
    public sealed class Parameters : WindowParameters
    {
        public Sprite? BodyImage { get; init; }

        public string BodyLocaKey { get; init; } = "";

        public string HeaderLocaKey { get; init; } = "";
    }
}

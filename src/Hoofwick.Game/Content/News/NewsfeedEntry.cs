namespace Hoofwick.Game.Content;

/// <summary>One item in the news feed: its picture, its title and the version it came with. A tap opens the whole item.</summary>
public sealed class NewsfeedEntry : Component
{
    private static readonly Vector2 PictureSize = new(135, 50);

    public Link<WindowHandle> windowHandle = Links.Windows.News;
    public Image picture = null!;
    public Label header = null!;
    public Label version = null!;

    [Inject] private readonly WindowManager _windowManager = null!;

    /// <summary>The item that the row shows.</summary>
    public NewsAsset NewsAsset { get; set; } = new();

    public static GameObject Template()
    {
        var entry = new NewsfeedEntry();
        var face = ListRow(
                Ui.Image(sprite: null).Sized(PictureSize.X, PictureSize.Y).KeepPart(out entry.picture).Named("Picture"),
                Column(
                        Text(TextStyles.Strong with { Alignment = Anchor.Left }).FullWidth().KeepPart(out entry.header),
                        Text(TextStyles.Note with { Wraps = false, Alignment = Anchor.Left }).KeepPart(out entry.version))
                    .Spaced(2)
                    .Aligned(Anchor.Left)
                    .Sized(width: 0)
                    .Flexible(),
                Ui.Row(Icon(Glyphs.Right, 24)).Backed(Enamel.Sky.Tag).Sized(44, 44).Named("Open"))
            .Named("Face");
        return Button.OfCard("News row", face, entry.OpenEntry).With(entry);
    }

    /// <summary>Shows an item, whose title is already in the player's language.</summary>
    public void Show(NewsAsset news, string title)
    {
        NewsAsset = news;
        (header.Text, version.Text) = (title, news.newestAppVersion);
        picture.Sprite = news.image;
        picture.GameObject.SetActive(news.image?.Value is not null);
        GameObject.Named($"News row {news.AssetName}");
    }

    /// <summary>Opens the item over the feed, which stays open beneath it.</summary>
    public void OpenEntry()
    {
        this.Inject();
        _windowManager.OpenWindow(windowHandle, hidePrevious: false, closeOthers: false, CMSNewsPopup.ParametersOfPopUp.Of(NewsAsset));
    }
}

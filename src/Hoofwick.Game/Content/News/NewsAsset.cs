namespace Hoofwick.Game.Content;

/// <summary>One item of news, which comes with downloaded content.</summary>
public sealed class NewsAsset : Asset
{
    [TextKey] public string headerLocalizationID = "";
    [TextKey] public string bodyLocalizationID = "";
    public ArtRef<Sprite>? image;
    public DateTimeAsset? expirationDate;

    /// <summary>The app version that the item belongs to. Items are ordered by it, as text.</summary>
    public string newestAppVersion = "";

    public bool showLink;

    /// <summary>Empty for a link button with only a picture.</summary>
    [TextKey] public string linkLocalizationID = "";

    public string linkAddress = "";

    public string HeaderLocalizationID => headerLocalizationID;
    public string BodyLocalizationID => bodyLocalizationID;
    public ArtRef<Sprite>? Image => image;
    public DateTimeAsset? ExpirationDate => expirationDate;
    public string NewestAppVersion => newestAppVersion;
    public bool ShowLink => showLink;
    public string LinkLocalizationID => linkLocalizationID;
    public string LinkAddress => linkAddress;

    public bool HasExpired => expirationDate?.DateTime < Time.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// The items with the greatest version first, comparing versions as text in the player's culture, so that "1.9" comes
    /// before "1.10". Items of the same version keep no particular order.
    /// </summary>
    public static IEnumerable<NewsAsset> NewestFirst(IEnumerable<NewsAsset> items) =>
        items.OrderBy(news => news.newestAppVersion, StringComparer.CurrentCulture).Reverse();
}

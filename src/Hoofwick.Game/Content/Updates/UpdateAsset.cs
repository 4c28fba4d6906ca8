namespace Hoofwick.Game.Content;

/// <summary>What every update bundle says of itself.</summary>
public sealed class UpdateAsset : Asset
{
    public const string UpdateAssetFileName = "UpdateInfo";

    public int bundleVersion;
    public string requiredAppVersion = "";
    public DateTimeAsset? releaseDate;
}

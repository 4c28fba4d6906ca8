namespace Hoofwick.Game.Progression;

/// <summary>A theme that the remote settings switch on, and the window that announces it.</summary>
public sealed class Campaign : Asset
{
    public string remoteSettingsName = "";
    public ArtRef<Sprite>? campaignImage;
    [TextKey] public string campaignWindowHeaderLocaKey = "";
    [TextKey] public string campaignWindowBodyLocaKey = "";

    public string RemoteSettingsName => remoteSettingsName;
    public ArtRef<Sprite>? CampaignImage => campaignImage;
    public string CampaignWindowHeaderLocaKey => campaignWindowHeaderLocaKey;
    public string CampaignWindowBodyLocaKey => campaignWindowBodyLocaKey;
}

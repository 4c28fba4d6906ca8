namespace Hoofwick.Game.Online;

/// <summary>The texts of one kind of reminder.</summary>
public sealed class NotificationAsset : Asset
{
    /// <summary>
    /// Negative for a reminder of which only the latest counts: it is scheduled under this id, and replaces the one before it.
    /// Any other is scheduled under the player's counter.
    /// </summary>
    public int notificationId;

    [TextKey] public string headerKey = "";
    [TextKey] public string bodyKey = "";

    public string Header => Core.Get<LocalizationManager>().Get(headerKey);
    public string Body => Core.Get<LocalizationManager>().Get(bodyKey);
}

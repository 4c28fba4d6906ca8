namespace Hoofwick.Game.Progression;

/// <summary>Keeps track of the current campaign.</summary>
public sealed class CampaignManager : Manager
{
    public override int Priority => 400;

    /// <summary>The saved record of the last campaign that the player has seen.</summary>
    public sealed class Data
    {
        public Link<Campaign> currentCampaign = new();
    }
}

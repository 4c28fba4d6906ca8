using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>Puts up a campaign's decoration in a scene, while that campaign is the current one.</summary>
public sealed class CampaignObjectSpawner : Component
{
    public Link<Campaign> campaign = new();
    public Template? objectToSpawn;

    /// <summary>Where the decoration goes; without one, under the spawner.</summary>
    public Transform? parent;

    private CampaignManager? _campaignManager;

    /// <summary>The decoration that has been put up, or null.</summary>
    public GameObject? Spawned { get; private set; }

    /// <summary>A spawner in its place, which puts up the decoration of a campaign when that is running.</summary>
    public static GameObject Build(Link<Campaign> campaign, Template decoration, Spot place) =>
        new GameObject("Campaign decoration", new CampaignObjectSpawner { campaign = campaign, objectToSpawn = decoration })
            .At(place.Position)
            .Turned(place.Yaw);

    // The campaign is chosen once all data is in, which is before any scene but the title screen's is entered.
    protected override void Wake()
    {
        _campaignManager = Core.Find<CampaignManager>();
        if (campaign.IsSet && _campaignManager?.CurrentCampaign == campaign)
            Spawned = objectToSpawn?.Instantiate(parent ?? Transform);
    }
}

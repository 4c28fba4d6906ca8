namespace Hoofwick.Game.Farming;

/// <summary>A kind of seed. Its grow time and its name come from the shop catalog.</summary>
public sealed class SeedItem : Asset
{
    public ArtRef<Sprite>? icon;

    /// <summary>The id of its catalog item.</summary>
    public string seedId = "";

    public CropType seedType;
    public int coinCost;

    /// <summary>Seconds from the end of watering to the harvest.</summary>
    public int growDuration;

    /// <summary>How many of a field's 100 points of fertility one planting takes.</summary>
    public int farmFertilityDepletionValue;

    [TextKey] public string localizationkey = "";

    public SeedItem() => isConfigurable = true;

    public override void SetUpItem() => Catalog.Configure<SeedItemConfig>(seedId, SetFromConfig);

    public void SetFromConfig(SeedItemConfig config) =>
        (growDuration, localizationkey) = (config.growDuration, config.localizationKey);
}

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

    /// <summary>
    /// The order in which the market stall and the crop basket show crops: the apple's seed first, and then the quickest to
    /// grow, where seeds that grow alike keep their order.
    /// </summary>
    internal static List<SeedItem> AppleFirstByGrowth(IEnumerable<SeedItem> seeds)
    {
        List<SeedItem> ordered = [.. seeds.OrderBy(seed => seed.growDuration)];
        if (ordered.FindIndex(seed => seed.seedType == CropType.Apple) is > 0 and var apple)
        {
            var appleSeed = ordered[apple];
            ordered.RemoveAt(apple);
            ordered.Insert(0, appleSeed);
        }

        return ordered;
    }
}

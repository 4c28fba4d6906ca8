namespace Hoofwick.Game.Farming;

/// <summary>A kind of crop. What it is worth comes from the shop catalog.</summary>
public sealed class CropItem : Asset
{
    /// <summary>The id of its catalog item.</summary>
    public string cropId = "";

    public CropType cropType;

    /// <summary>Coins for each one on the selling board.</summary>
    public int sellValue;

    public int expValue;
    public bool isFarmable;

    /// <summary>The energy that it gives a tired horse.</summary>
    public int tirednessValue;

    public ArtRef<Sprite>? icon;

    /// <summary>The growing plant, which carries a <see cref="CropStage"/>.</summary>
    public ArtRef<Template>? cropPrefab;

    public Link<PurchasableAsset> product = new();
    public bool isStarFruit;
    public ArtRef<Template>? basketPrefab;
    public ArtRef<Template>? rewardPrefab;

    /// <summary>How many one harvest gives.</summary>
    public int yieldValue;

    /// <summary>Whether the shop and the feeding buttons offer it.</summary>
    public bool isActive;

    public CropItem() => isConfigurable = true;

    public override void SetUpItem() => Catalog.Configure<CropItemConfig>(cropId, SetFromConfig);

    public void SetFromConfig(CropItemConfig config)
    {
        sellValue = config.sellValue;
        expValue = config.expValue;
        isFarmable = config.isFarmable;
        tirednessValue = config.tirednessValue;
        isActive = config.isActive;
        if (config is { isFarmable: true, yieldValue: 0 })
            Log.Error($"Error in crop yieldValue config {nameof(CropItemConfig)} for item {cropId}");
        else
            yieldValue = config.yieldValue;
    }
}

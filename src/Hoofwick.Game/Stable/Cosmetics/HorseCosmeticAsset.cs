namespace Hoofwick.Game.Stable;

/// <summary>A bow, ribbon, saddle or blanket. Where it may be worn comes from the shop catalog.</summary>
public sealed class HorseCosmeticAsset : CosmeticAsset
{
    public ArtRef<Material>? cosmeticMaterial;
    public List<HorseCosmeticPlacementSpecific> cosmeticPlacementSpecifics = [];
    public int pointsInCompetition;

    /// <summary>The full name of the horse that wears it now. This is never saved.</summary>
    public string wearingHorse = "";

    public override void SetUpItem() => Catalog.Configure<HorseCosmeticAssetConfig>(cosmeticName, SetFromConfig);

    public override void SetFromConfig(CosmeticAssetConfig config)
    {
        base.SetFromConfig(config);
        if (config is HorseCosmeticAssetConfig { cosmeticPlacementSpecifics: { } specifics })
            cosmeticPlacementSpecifics = specifics;
    }

    public void UpdateWornState(bool isWorn, string wearingHorse) => (isEquipped, this.wearingHorse) = (isWorn, wearingHorse);
}

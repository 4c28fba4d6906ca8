namespace Hoofwick.Game.Stable;

/// <summary>An owned copy of something that a horse wears.</summary>
public sealed class HorseCosmeticAssetModel : CosmeticAssetModel
{
    public string? EquippedHorseName;

    /// <summary>The only horse that may use this copy; none when any may.</summary>
    public string? boundHorseName;

    public HorseCosmeticAssetModel()
    {
    }

    public HorseCosmeticAssetModel(Link<CosmeticAsset> asset, CosmeticPlacement placement)
        : base(asset, placement) => EquippedHorseName = asset.LoadAs<HorseCosmeticAsset>()?.wearingHorse;

    public bool IsUsableBy(string? horseName) => string.IsNullOrEmpty(boundHorseName) || boundHorseName == horseName;

    protected override void OnEquippedStateSet(CosmeticAsset asset, string horseName)
    {
        EquippedHorseName = horseName;
        (asset as HorseCosmeticAsset)?.UpdateWornState(IsEquipped, horseName);
    }
}

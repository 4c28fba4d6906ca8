namespace Hoofwick.Game.Horses;

// What the horse wears and tries on.
public sealed partial class Horse
{
    /// <summary>Told of each cosmetic that is taken off. The asset is null when it is missing or of another kind.</summary>
    public delegate void UnequipAction(HorseCosmeticAsset? asset, CosmeticPlacement placement);

    public OrderedDictionary<CosmeticPlacement, HorseCosmeticAssetModel> EquippedCosmeticModels => Model.equippedCosmeticModels;

    public bool IsCosmeticEquipped(CosmeticPlacement placement, CosmeticAsset asset) =>
        EquippedCosmeticModels.GetValueOrDefault(placement)?.Cosmetic?.cosmeticName == asset.cosmeticName;

    /// <summary>Wears a new record of the same asset, in place of whatever was there.</summary>
    public void EquipSingleCosmetic(
        CosmeticPlacement placement, HorseCosmeticAssetModel assetModel, Template? particleSystemPrefab, UnequipAction unequipAction)
    {
        DeEquipSingleCosmetic(placement, unequipAction);
        if (assetModel.Cosmetic is not HorseCosmeticAsset)
            return;

        EquippedCosmeticModels[placement] = new(assetModel.CosmeticAsset, placement);
        View.EnableEquippedCosmetic(placement, particleSystemPrefab);
    }

    public void EquipCosmetics(
        IEnumerable<KeyValuePair<CosmeticPlacement, HorseCosmeticAssetModel>> items,
        Template? particleSystemPrefab,
        UnequipAction unequipAction)
    {
        foreach (var (placement, item) in items.ToList())
            EquipSingleCosmetic(placement, item, particleSystemPrefab, unequipAction);
    }

    public void DeEquipSingleCosmetic(CosmeticPlacement placement, UnequipAction unequipAction)
    {
        if (EquippedCosmeticModels.TryGetValue(placement, out var worn))
        {
            worn.SetEquippedState(isEquipped: false, equippedHorseName: "");
            unequipAction(worn.Cosmetic as HorseCosmeticAsset, placement);
        }

        EquippedCosmeticModels.Remove(placement);
        View.DisableEquippedCosmetic(placement);
    }

    public void StartCosmeticPreview(CosmeticPlacement placement, HorseCosmeticAsset asset) => View.EnablePreviewItem(placement, asset);

    /// <summary>Takes off whatever is being tried on at the placement, be it that asset or another.</summary>
    public void EndCosmeticPreview(CosmeticPlacement placement, HorseCosmeticAsset asset) => View.EndPreviewItem(placement);

    public void DisableAllCosmeticPreviews() => View.DisableAllPreviewItems();

    /// <inheritdoc cref="HorseView.DisableAllEquippedCosmetics"/>
    public void DisableAllEquippedCosmetics() => View.DisableAllEquippedCosmetics();

    public void EnableAllEquippedCosmetics() => View.EnableAllEquippedCosmetics();
}

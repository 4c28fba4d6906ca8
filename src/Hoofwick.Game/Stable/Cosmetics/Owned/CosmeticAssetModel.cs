using System.Text.Json.Serialization;

namespace Hoofwick.Game.Stable;

/// <summary>The saved record of one owned copy of a cosmetic.</summary>
public abstract class CosmeticAssetModel
{
    // The serializer would otherwise write a subclass's fields before these.
    private const int First = -1;

    [JsonPropertyOrder(First)] public bool IsEquipped;
    [JsonPropertyOrder(First)] public bool boughtButNotTested = true;
    [JsonPropertyOrder(First)] public Link<CosmeticAsset> CosmeticAsset = new();
    [JsonPropertyOrder(First)] public CosmeticPlacement PossiblePlacement;

    protected CosmeticAssetModel()
    {
    }

    /// <summary>A copy that starts out equipped if its cosmetic is being shown at this moment.</summary>
    protected CosmeticAssetModel(Link<CosmeticAsset> asset, CosmeticPlacement placement)
    {
        if (asset.IsSet)
            (CosmeticAsset, PossiblePlacement, IsEquipped) = (asset, placement, asset.Load()?.isEquipped ?? false);
    }

    /// <summary>Does nothing when the cosmetic no longer exists.</summary>
    public void SetEquippedState(bool isEquipped, string equippedHorseName)
    {
        if (CosmeticAsset.Load() is not { } asset)
            return;

        IsEquipped = isEquipped;
        boughtButNotTested &= !isEquipped;
        asset.UpdateWornState(isEquipped);
        OnEquippedStateSet(asset, equippedHorseName);
    }

    protected virtual void OnEquippedStateSet(CosmeticAsset asset, string horseName) { }
}

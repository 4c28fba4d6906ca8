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

    /// <summary>
    /// The cosmetic of this copy, or null when no asset has its id any more, as after an update that took it away. That is told
    /// once a run; the record stays in the save, so that an update that brings the cosmetic back brings the copy back too.
    /// </summary>
    [JsonIgnore]
    public CosmeticAsset? Cosmetic
    {
        get
        {
            if (!CosmeticAsset.IsSet)
                return null;
            if (Core.Get<AssetManager>().AssetExists(CosmeticAsset))
                return CosmeticAsset.Load();

            if (PerRun<GoneCosmetics>.Value.Add(CosmeticAsset.AssetIdentifier))
                Log.Warning($"[Cosmetics] A saved copy of {CosmeticAsset.AssetIdentifier.aid} is kept, but no such cosmetic is there.");
            return null;
        }
    }

    /// <summary>Does nothing when the cosmetic no longer exists.</summary>
    public void SetEquippedState(bool isEquipped, string equippedHorseName)
    {
        if (Cosmetic is not { } asset)
            return;

        IsEquipped = isEquipped;
        boughtButNotTested &= !isEquipped;
        asset.UpdateWornState(isEquipped);
        OnEquippedStateSet(asset, equippedHorseName);
    }

    protected virtual void OnEquippedStateSet(CosmeticAsset asset, string horseName) { }

    private sealed class GoneCosmetics : HashSet<AssetIdentifier>;
}

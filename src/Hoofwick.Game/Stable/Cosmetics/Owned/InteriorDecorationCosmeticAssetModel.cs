namespace Hoofwick.Game.Stable;

/// <summary>An owned copy of a stall decoration, which may be shown in several stalls at once.</summary>
public sealed class InteriorDecorationCosmeticAssetModel : CosmeticAssetModel
{
    /// <summary>The full names of the horses in whose stalls it is, each at most once.</summary>
    public List<string> EquippedOnHorsesSet = [];

    public InteriorDecorationCosmeticAssetModel()
    {
    }

    public InteriorDecorationCosmeticAssetModel(Link<CosmeticAsset> asset, CosmeticPlacement placement)
        : base(asset, placement)
    {
    }

    public void RenameHorse(string oldName, string newName) =>
        EquippedOnHorsesSet = [.. EquippedOnHorsesSet.Select(name => name == oldName ? newName : name).Distinct()];

    protected override void OnEquippedStateSet(CosmeticAsset asset, string horseName)
    {
        if (!IsEquipped)
            EquippedOnHorsesSet.Remove(horseName);
        else if (!EquippedOnHorsesSet.Contains(horseName))
            EquippedOnHorsesSet.Add(horseName);
    }
}

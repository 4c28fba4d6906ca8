namespace Hoofwick.Game.Stable;

/// <summary>An owned decoration of the paddock, the fence or the stable's front.</summary>
public sealed class WorldCosmeticAssetModel : CosmeticAssetModel
{
    public WorldCosmeticAssetModel()
    {
    }

    public WorldCosmeticAssetModel(Link<CosmeticAsset> asset, CosmeticPlacement placement)
        : base(asset, placement)
    {
    }
}

namespace Hoofwick.Game.Stable;

/// <summary>The custom data of a horse cosmetic's catalog item.</summary>
public sealed class HorseCosmeticAssetConfig : CosmeticAssetConfig
{
    public List<HorseCosmeticPlacementSpecific>? cosmeticPlacementSpecifics;
}

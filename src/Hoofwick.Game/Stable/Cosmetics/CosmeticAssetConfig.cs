namespace Hoofwick.Game.Stable;

/// <summary>The custom data of a cosmetic's catalog item.</summary>
public class CosmeticAssetConfig
{
    public List<CosmeticPlacement>? cosmeticPlacements;
}

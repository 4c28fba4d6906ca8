namespace Hoofwick.Game.Stable;

/// <summary>Something that dresses a horse or decorates the yard.</summary>
public class CosmeticAsset : Asset
{
    /// <summary>Whether it is worn or placed somewhere now. This is never saved.</summary>
    public bool isEquipped;

    /// <summary>The id of its catalog item, and the key under which the inventory groups the copies.</summary>
    public string cosmeticName = "";

    public CosmeticType cosmeticType;
    public List<CosmeticPlacement> cosmeticPlacements = [];
    public ArtRef<Sprite>? previewSprite;
    public ArtRef<Template>? cosmeticPrefab;

    public enum CosmeticType
    {
        /// <summary>Everything that a horse wears.</summary>
        Bow = 0,

        Paddock = 1,
        Fence = 2,
        Stable = 3,
        Interior = 4,
    }

    /// <summary>Takes the lists that the record has, and keeps the built-in ones that it lacks.</summary>
    public virtual void SetFromConfig(CosmeticAssetConfig config) =>
        cosmeticPlacements = config.cosmeticPlacements ?? cosmeticPlacements;

    public virtual void UpdateWornState(bool isEquipped) => this.isEquipped = isEquipped;
}

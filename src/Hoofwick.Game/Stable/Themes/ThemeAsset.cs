namespace Hoofwick.Game.Stable;

/// <summary>What the catalogue knows of a theme: which of its scene's looks it is, the product that sells it, and its name.</summary>
public sealed class ThemeAsset : Asset
{
    public int variationIndex;
    public Link<GenericNonConsumable> product = new();
    [TextKey] public string nameLocalizationKey = "";

    public int VariationIndex => variationIndex;

    public Link<GenericNonConsumable> Product => product;

    public string NameLocalizationKey => nameLocalizationKey;
}

namespace Hoofwick.Game.Stable;

/// <summary>One look of a scene: the root of its buildings, ground and props, with its sounds and its stand-ins at the anchors.</summary>
public sealed class Theme : Component
{
    public required string id;

    [TextKey] public required string titleLocalizationId;

    /// <summary>Music while the theme is shown; <see cref="SoundType.None"/> keeps the activity's.</summary>
    public SoundType overrideMusic;

    /// <summary>Ambience while the theme is shown; <see cref="SoundType.None"/> keeps the activity's.</summary>
    public SoundType overrideAmbience;

    /// <summary>The product that unlocks the theme; none for a free one.</summary>
    public Link<PurchasableAsset>? purchasable;

    /// <summary>A second product that unlocks this theme alone.</summary>
    public Link<PurchasableAsset>? singlePurchaseAsset;

    /// <summary>What stands at an anchor while the player has put nothing there.</summary>
    public SimpleSerializableDictionary<CosmeticPlacement, GameObject> defaultDecorationDict = [];

    /// <summary>More of the theme's own things that come and go with the stand-in of the same placement.</summary>
    public SimpleSerializableDictionary<CosmeticPlacement, GameObject> themeSpecificDecorationDict = [];

    /// <summary>Given to the plain furniture in the stalls while the theme is shown.</summary>
    public Material? themeInteriorMaterial;

    public string ID => id;

    public string TitleLocalizationID => titleLocalizationId;

    public SoundType OverrideMusic => overrideMusic;

    public SoundType OverrideAmbience => overrideAmbience;

    public Link<PurchasableAsset>? Product => purchasable;

    public Link<PurchasableAsset>? singleProduct => singlePurchaseAsset;

    public Material? ThemeInteriorMaterial => themeInteriorMaterial;

    /// <summary>Shows or hides the theme's stand-in and its own things at a placement, where it has them.</summary>
    public void SetDefaultDecorations(CosmeticPlacement placement, bool enabled)
    {
        defaultDecorationDict.GetValue(placement)?.SetActive(enabled);
        themeSpecificDecorationDict.GetValue(placement)?.SetActive(enabled);
    }
}

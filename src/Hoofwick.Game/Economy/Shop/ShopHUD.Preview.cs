namespace Hoofwick.Game.Economy;

// A look at a theme before it is bought: its scene's chooser shows it, and sends the player back to its card.
public sealed partial class ShopHUD
{
    /// <summary>
    /// Whether a card offers a look: a theme's card that the player has not bought, in the shop activity. Over another activity
    /// the shop is a HUD of that activity's, to which a chooser could not bring the player back.
    /// </summary>
    public bool CanPreview(ShopCard card) =>
        _startedInShopActivity
        && card.ShopItem.packageType == ShopItemAsset.PackageType.Themes
        && Core.Get<AssetManager>().LoadAll<ThemeAsset>().Any(theme => theme.Product.IsSet && theme.Product == card.ProductToPurchase);

    /// <summary>
    /// Opens the theme chooser of the scene that the player came to the shop from, the stable's or else the paddock's, as a
    /// preview of the card's theme. The shop's way out stays as it is, since the preview comes back to the shop.
    /// </summary>
    public void PreviewTheme(ShopCard card) => _activityManager.SetActivity(
        ChooserOfTheSceneLeft(),
        new CustomizationActivity.Parameters { inPreviewMode = true, shopProduct = card.ProductToPurchase });

    private Link<ActivityAsset> ChooserOfTheSceneLeft() =>
        _shopManager.ShopExitActivity.Load()?.activityScene == Links.Scenes.Stable
            ? Links.Activities.StableThemes
            : Links.Activities.PaddockThemes;
}

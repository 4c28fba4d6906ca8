namespace Hoofwick.Game.Economy;

// A look at a theme or at the photo filters before they are bought: the chooser or photo mode of the scene shows them, and sends
// the player back to the card.
public sealed partial class ShopHUD
{
    /// <summary>
    /// Whether a card offers a look: the card of a theme or of the filter pack that the player has not bought, in the shop
    /// activity. Over another activity the shop is a HUD of that activity's, to which a look could not bring the player back.
    /// </summary>
    public bool CanPreview(ShopCard card) =>
        _startedInShopActivity
        && card.ShopItem.packageType == ShopItemAsset.PackageType.Themes
        && (IsFilterPack(card) || Core.Get<AssetManager>().LoadAll<ThemeAsset>().Any(theme => theme.Product.IsSet && theme.Product == card.ProductToPurchase));

    /// <summary>
    /// Opens, in the scene that the player came to the shop from, the stable or else the paddock, the theme chooser as a preview
    /// of the card's theme, or photo mode as a preview of the pack's filters. The shop's way out stays as it is, since the
    /// preview comes back to the shop.
    /// </summary>
    public void Preview(ShopCard card)
    {
        if (IsFilterPack(card))
        {
            _activityManager.SetActivity(CameFromTheStable ? Links.Activities.StablePhoto : Links.Activities.PaddockPhoto, new() { inPreviewMode = true });
            return;
        }

        _activityManager.SetActivity(
            CameFromTheStable ? Links.Activities.StableThemes : Links.Activities.PaddockThemes,
            new CustomizationActivity.Parameters { inPreviewMode = true, shopProduct = card.ProductToPurchase });
    }

    private bool CameFromTheStable => _shopManager.ShopExitActivity.Load()?.activityScene == Links.Scenes.Stable;

    private static bool IsFilterPack(ShopCard card) => card.ProductToPurchase == Links.Products.FilterPack;
}
